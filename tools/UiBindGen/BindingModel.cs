using System.Reflection;
using Ui;

namespace UiBindGen;

/// <summary>
/// Reads the binding classes out of package files: each component with a <c>binding</c> gets a class whose fields take
/// the kinds of the elements they name. Whatever would make the class wrong or not compile is a problem instead.
/// </summary>
public static class BindingModel
{
    /// <summary>The namespace every package's bindings live under, followed by the package name.</summary>
    public const string Namespace = "UIAutoBinding";

    /// <summary>A package's binder is its name followed by this.</summary>
    public const string BinderSuffix = "Binder";

    private static readonly HashSet<string> UiTypeNames =
        typeof(UiObject).Assembly.GetExportedTypes().Select(t => t.Name).ToHashSet(StringComparer.Ordinal);

    private static readonly string[] GeneratedMembers = ["URL", "CreateInstance", "OnConstruct"];

    private static readonly Dictionary<string, string> ElementTypes = new(StringComparer.Ordinal)
    {
        [ComponentKinds.Image] = nameof(UiImage),
        [ComponentKinds.Text] = nameof(UiText),
        [ComponentKinds.RichText] = nameof(UiRichText),
        [ComponentKinds.TextInput] = nameof(UiTextInput),
        [ComponentKinds.Loader] = nameof(UiLoader),
        [ComponentKinds.Graph] = nameof(UiGraph),
        [ComponentKinds.Group] = nameof(UiGroup),
        [ComponentKinds.List] = nameof(UiList),
    };

    /// <summary>Reads every <c>*.json</c> package file of <paramref name="folder"/> and takes their bindings.</summary>
    public static (IReadOnlyList<BoundPackage> Packages, IReadOnlyList<BindingProblem> Problems) Read(string folder)
    {
        var files = new List<(string, PackageFile)>();
        var problems = new List<BindingProblem>();
        foreach (var path in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            try
            {
                files.Add((path, UiPackage.ReadFile(path)));
            }
            catch (InvalidDataException e)
            {
                problems.Add(new BindingProblem(Path.GetFileName(path), null, e.Message));
            }
        }
        var (packages, more) = Build(files);
        problems.AddRange(more);
        return (packages, problems);
    }

    /// <summary>
    /// The binding classes of parsed package files. A package gets a binder when it has bindings or holds pictures
    /// only (the face package); the other packages of the folder have none.
    /// </summary>
    public static (IReadOnlyList<BoundPackage> Packages, IReadOnlyList<BindingProblem> Problems) Build(IReadOnlyList<(string Path, PackageFile File)> files)
    {
        var packages = new List<BoundPackage>();
        var problems = new List<BindingProblem>();
        foreach (var (path, file) in files.OrderBy(f => f.File.Name, StringComparer.Ordinal))
        {
            var fileName = Path.GetFileName(path);
            var bound = file.Components.Where(c => c.Binding != null).ToList();
            if (bound.Count == 0 && file.Components.Count > 0) continue;
            if (!CSharpNames.IsIdentifier(file.Name))
            {
                problems.Add(new BindingProblem(fileName, null, $"package name \"{file.Name}\" cannot name a namespace"));
                continue;
            }
            var classes = new List<BoundClass>();
            var owners = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var c in bound)
            {
                var cls = c.Binding!.Class;
                if (owners.TryGetValue(cls, out var other))
                    problems.Add(new BindingProblem(fileName, c.Name, $"binding class \"{cls}\" is also the binding of \"{other}\""));
                else owners[cls] = c.Name;
            }
            foreach (var c in bound)
                if (Resolve(file, c, owners, msg => problems.Add(new BindingProblem(fileName, c.Name, msg))) is { } cls)
                    classes.Add(cls);
            packages.Add(new BoundPackage(file.Name, fileName, classes));
        }
        return (packages, problems);
    }

    private static BoundClass? Resolve(PackageFile file, ComponentDescription c, IReadOnlyDictionary<string, string> classes, Action<string> report)
    {
        var binding = c.Binding!;
        var ok = true;
        void Fail(string message)
        {
            report(message);
            ok = false;
        }

        if (!CSharpNames.IsIdentifier(binding.Class)) Fail($"binding class \"{binding.Class}\" is not a C# name");
        else if (binding.Class == file.Name + BinderSuffix) Fail($"binding class \"{binding.Class}\" is the name of the package's binder");
        else if (UiTypeNames.Contains(binding.Class)) Fail($"binding class \"{binding.Class}\" is the name of a UI type the bindings use");
        var baseClass = ComponentKinds.ClassOf(c.KindOrDefault);
        if (baseClass == null)
        {
            Fail($"a binding needs a component, button, progress bar or slider, not \"{c.Kind}\"");
            return null;
        }

        var fields = new List<BoundField>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in binding.Fields)
        {
            if (!seen.Add(name))
            {
                Fail($"binding field \"{name}\" is listed twice");
                continue;
            }
            if (!CSharpNames.IsIdentifier(name) || name == binding.Class || GeneratedMembers.Contains(name))
            {
                Fail($"binding field \"{name}\" cannot be a field of {binding.Class}");
                continue;
            }
            if (baseClass.GetMember(name, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy)
                    .Any(m => m is FieldInfo { IsPublic: true } or FieldInfo { IsFamily: true } or PropertyInfo or MethodInfo { IsPublic: true } or MethodInfo { IsFamily: true } or EventInfo))
            {
                Fail($"binding field \"{name}\" would hide {baseClass.Name}.{name}");
                continue;
            }
            var controller = c.Controllers.FirstOrDefault(x => x.Name == name);
            var child = c.Children.FirstOrDefault(x => x.Name == name);
            var transition = c.Transitions.FirstOrDefault(x => x.Name == name);
            var count = (controller != null ? 1 : 0) + (child != null ? 1 : 0) + (transition != null ? 1 : 0);
            if (count == 0)
            {
                Fail($"binding field \"{name}\": the component has no controller, child or transition of that name");
                continue;
            }
            if (count > 1)
            {
                Fail($"binding field \"{name}\" names more than one of a controller, a child and a transition");
                continue;
            }
            if (controller != null) fields.Add(new BoundField(name, FieldKind.Controller, nameof(Controller), ElementSummary.OfController(controller)));
            else if (transition != null) fields.Add(new BoundField(name, FieldKind.Transition, nameof(Transition), ElementSummary.OfTransition(transition)));
            else if (ChildType(file, child!, classes, out var item, out var problem) is { } type)
                fields.Add(new BoundField(name, FieldKind.Child, type, ElementSummary.OfChild(c, child!, item)));
            else Fail($"binding field \"{name}\" {problem}");
        }
        for (var i = 1; i < fields.Count; i++)
            if (fields[i].Kind < fields[i - 1].Kind)
                Fail($"binding field \"{fields[i].Name}\" comes after {Describe(fields[i - 1].Kind)} \"{fields[i - 1].Name}\": controllers come first, then children, then transitions");
        return ok ? new BoundClass(binding.Class, UiPackage.UrlPrefix + file.Id + c.Id, c.Name, baseClass.Name, fields) : null;
    }

    private static string Describe(FieldKind kind) => kind switch
    {
        FieldKind.Controller => "the controller",
        FieldKind.Child => "the child",
        _ => "the transition",
    };

    /// <summary>
    /// The type of a child's field: its element class, or for a nested component the binding class of its item in the
    /// same package (that item comes back in <paramref name="item"/>).
    /// </summary>
    private static string? ChildType(PackageFile file, ElementDescription e, IReadOnlyDictionary<string, string> classes, out ComponentDescription? item, out string problem)
    {
        problem = "";
        item = null;
        var kind = string.IsNullOrEmpty(e.Kind) ? (e.Item != null ? ComponentKinds.Component : "") : e.Kind;
        if (ElementTypes.TryGetValue(kind, out var type)) return type;
        if (kind != ComponentKinds.Component)
        {
            problem = $"holds a child of unknown kind \"{kind}\"";
            return null;
        }
        var reference = e.Item ?? "";
        if (reference.StartsWith(UiPackage.UrlPrefix, StringComparison.Ordinal))
        {
            var rest = reference[UiPackage.UrlPrefix.Length..];
            if (!rest.StartsWith(file.Id, StringComparison.Ordinal))
            {
                problem = $"holds \"{reference}\", an item of another package; bindings hold items of their own package only";
                return null;
            }
            item = file.Components.FirstOrDefault(x => x.Id == rest[file.Id.Length..]);
        }
        else item = file.Components.FirstOrDefault(x => x.Name == reference);
        if (item == null)
        {
            problem = $"holds \"{reference}\", which is no component of the package";
            return null;
        }
        if (item.Binding == null || !classes.ContainsKey(item.Binding.Class))
        {
            problem = $"holds \"{item.Name}\", which has no binding";
            return null;
        }
        return item.Binding.Class;
    }
}
