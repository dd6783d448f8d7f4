/*
 * Reports where the bindings described by the package files and the generated classes on disk
 * disagree. Run first turns the files into a binding model; problems found there become findings
 * and end the check. Otherwise it reads each class file back and compares its field list, then its
 * whole text, with what BindingWriter produces now. It writes no files and only adds to the
 * caller's findings.
 */
using Ui;
using UiBindGen;

namespace UiCheck;

/// <summary>
/// Checks the bindings of the package files: every field names an element the class can hold, and, when the game's
/// generated classes sit beside the packages, each of them declares what its binding asks for.
/// </summary>
internal static class BindingCheck
{
    public static void Run(string folder, IReadOnlyList<(string Path, PackageFile File)> files, List<Finding> findings)
    {
        var (packages, problems) = BindingModel.Build(files);
        foreach (var p in problems) findings.Add(new Finding(p.File, p.Component, p.Message));
        // For gives null when no src/Game folder stands beside the packages; then there is nothing
        // to compare and only the model's problems count.
        if (problems.Count > 0 || GeneratedFolder.For(folder) is not { } generated) return;

        var again = $"write it again with {BindingWriter.Command}";
        foreach (var p in packages)
        {
            foreach (var c in p.Classes)
            {
                var source = GeneratedFolder.Read(generated, $"{p.Name}/{c.Class}.cs");
                var wanted = BindingWriter.DeclaredFields(c);
                if (source == null)
                {
                    findings.Add(new Finding(p.File, c.Resource, $"binding {c.Class} has no generated class; {again}"));
                    continue;
                }
                var declared = BindingWriter.DeclaredFields(source);
                var disagreements = Disagreements(declared, wanted).ToList();
                foreach (var d in disagreements) findings.Add(new Finding(p.File, c.Resource, $"generated class {c.Class}: {d}; {again}"));
                // The whole text is compared only once the fields agree, so a class with field
                // findings is not also called out of date.
                if (disagreements.Count == 0 && source != BindingWriter.RenderClass(p, c))
                    findings.Add(new Finding(p.File, c.Resource, $"generated class {c.Class} is out of date; {again}"));
            }
            if (GeneratedFolder.Read(generated, $"{p.Name}/{p.Binder}.cs") != BindingWriter.RenderBinder(p))
                findings.Add(new Finding(p.File, null, $"binder {p.Binder} is missing or out of date; {again}"));
        }
        // Runs once with the rendered files of all packages; given one package's files, Unwanted
        // would list the classes of the others.
        foreach (var relative in GeneratedFolder.Unwanted(generated, BindingWriter.Render(packages)))
            findings.Add(new Finding(GeneratedFolder.RelativePath, null, $"{relative} belongs to no binding; {again}"));
    }

    /// <summary>How the declared fields ("Type name") differ from the wanted ones, one line per field.</summary>
    private static IEnumerable<string> Disagreements(IReadOnlyList<string> declared, IReadOnlyList<string> wanted)
    {
        static (string Type, string Name) Split(string field) => (field[..field.IndexOf(' ')], field[(field.IndexOf(' ') + 1)..]);
        var has = new Dictionary<string, string>(StringComparer.Ordinal);
        // A name repeated in the source keeps its first type here, while a repeated wanted name
        // would make ToDictionary throw.
        foreach (var (type, name) in declared.Select(Split)) has.TryAdd(name, type);
        var wants = wanted.Select(Split).ToDictionary(f => f.Name, f => f.Type, StringComparer.Ordinal);
        foreach (var (name, type) in wants)
        {
            if (!has.TryGetValue(name, out var declaredType)) yield return $"field \"{name}\" ({type}) is missing";
            else if (declaredType != type) yield return $"field \"{name}\" is {declaredType}, the package makes it {type}";
        }
        foreach (var (name, type) in has)
            if (!wants.ContainsKey(name)) yield return $"field \"{name}\" ({type}) is not in the binding";
        // Order is judged only when both sides hold the same names: wanted a, b against declared
        // b, a gives this line.
        if (has.Count == wants.Count && has.Keys.All(wants.ContainsKey) && !declared.Select(f => Split(f).Name).SequenceEqual(wanted.Select(f => Split(f).Name)))
            yield return "the fields are declared in another order than the binding lists them";
    }
}
