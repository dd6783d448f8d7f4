/*
 * Checks one package file and adds a finding for each broken rule instead of stopping at the
 * first. Run registers the ids and names of pictures and components, then sends each component
 * through CheckComponent, which checks its children with CheckElement and then its controllers and
 * transitions. The small helpers at the end test single values and references. Report labels a
 * finding with the item held in _item, so that field must be set before an item's checks begin.
 * Resolve is static because CycleCheck follows references with it too.
 */
using System.Text.Json;
using Ui;

namespace UiCheck;

/// <summary>The checks of one package file.</summary>
internal sealed class FileCheck(string path, PackageFile file, IReadOnlyDictionary<string, PackageFile> packagesById, List<Finding> findings)
{
    private readonly string _file = Path.GetFileName(path);
    /// <summary>
    /// Pictures lie in a folder named after the package, beside its file: x/Shop.json with the name
    /// Shop gives x/Shop.
    /// </summary>
    private readonly string _pictureFolder = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, file.Name);
    /// <summary>
    /// Name of the item under check, which Report puts into the finding; Run moves it on from item
    /// to item.
    /// </summary>
    private string? _item;

    private void Report(string message) => findings.Add(new Finding(_file, _item, message));

    public void Run()
    {
        // Pictures and components share both sets, so a picture and a component with the same name
        // or id also clash.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        var names = new HashSet<string>(StringComparer.Ordinal);
        void Item(string id, string name)
        {
            _item = name;
            if (string.IsNullOrEmpty(name)) Report("item has no name");
            if (!PackageChecker.IsItemId(id)) Report($"item id \"{id}\" is not one to eight lower-case letters and digits");
            if (!ids.Add(id)) Report($"item id \"{id}\" is used twice");
            if (!names.Add(name)) Report($"item name \"{name}\" is used twice");
        }
        foreach (var p in file.Pictures)
        {
            Item(p.Id, p.Name);
            if (!File.Exists(Path.Combine(_pictureFolder, p.FileName))) Report($"picture file {file.Name}/{p.FileName} is missing");
            // The pattern matches only a non-null array, so a picture without nineSlice passes.
            if (p.NineSlice is { Length: not 4 }) Report("nineSlice needs four numbers: left, top, right, bottom");
        }
        foreach (var c in file.Components) Item(c.Id, c.Name);
        foreach (var c in file.Components)
        {
            // The registration loop left _item at the last component, so it is set again for each
            // one here.
            _item = c.Name;
            CheckComponent(c);
        }
    }

    private void CheckComponent(ComponentDescription c)
    {
        if (!ComponentKinds.ComponentItemKinds.Contains(c.KindOrDefault)) Report($"unknown kind \"{c.Kind}\"");
        Pair(c.Size, "size");
        if (c.Mode != null) Enum<ButtonMode>(c.Mode, "mode");
        if (c.TitleType != null) Enum<ProgressTitleType>(c.TitleType, "titleType");
        // Filled completely before any child is checked, because a child may name a group that
        // comes later in the list. Of children with the same name the first is kept, yet each of
        // them still goes through CheckElement.
        var children = new Dictionary<string, ElementDescription>(StringComparer.Ordinal);
        foreach (var e in c.Children)
        {
            if (string.IsNullOrEmpty(e.Name)) Report("a child has no name");
            else if (!children.TryAdd(e.Name, e)) Report($"child name \"{e.Name}\" is used twice");
        }
        foreach (var e in c.Children) CheckElement(e, children);
        // The "or" belongs to the pattern, so the missing "bar" is tested for both kinds. A slider
        // without "bar" and "grip" gets two findings, one from here and one from the next test.
        if (c.KindOrDefault is ComponentKinds.ProgressBar or ComponentKinds.Slider && !children.ContainsKey("bar"))
            Report($"a {c.KindOrDefault} needs a child named \"bar\"");
        if (c.KindOrDefault == ComponentKinds.Slider && !children.ContainsKey("grip")) Report("a slider needs a child named \"grip\"");

        var controllers = new HashSet<string>(StringComparer.Ordinal);
        foreach (var ctrl in c.Controllers)
        {
            if (!controllers.Add(ctrl.Name)) Report($"controller name \"{ctrl.Name}\" is used twice");
            // Page names need to be unique only within their controller, so the set starts afresh
            // for each.
            var pages = new HashSet<string>(StringComparer.Ordinal);
            foreach (var page in ctrl.Pages)
            {
                if (!pages.Add(page.Name)) Report($"controller \"{ctrl.Name}\": page \"{page.Name}\" is used twice");
                foreach (var (child, change) in page.Set ?? [])
                {
                    var where = $"controller \"{ctrl.Name}\" page \"{page.Name}\"";
                    if (!children.ContainsKey(child)) Report($"{where} sets unknown child \"{child}\"");
                    Pair(change.Position, $"{where}: position");
                    Pair(change.Size, $"{where}: size");
                    Pair(change.Scale, $"{where}: scale");
                    if (change.Color != null) Colour(change.Color, $"{where}: color");
                    if (change.Picture != null) PictureRef(change.Picture, $"{where}: picture");
                    if (change.Icon != null) AnyRef(change.Icon, $"{where}: icon");
                }
            }
            // Has to follow the page loop, which fills the set; a controller that selects no page
            // passes.
            if (ctrl.Selected != null && !pages.Contains(ctrl.Selected)) Report($"controller \"{ctrl.Name}\" selects unknown page \"{ctrl.Selected}\"");
        }
        var transitions = new HashSet<string>(StringComparer.Ordinal);
        foreach (var t in c.Transitions)
        {
            if (!transitions.Add(t.Name)) Report($"transition name \"{t.Name}\" is used twice");
            foreach (var k in t.Keys)
            {
                var where = $"transition \"{t.Name}\"";
                // An empty target stands for the component itself, so only a non-empty one must
                // name a child.
                if (k.Target.Length > 0 && !children.ContainsKey(k.Target)) Report($"{where} animates unknown child \"{k.Target}\"");
                if (k.Ease != null) Enum<Ease>(k.Ease, $"{where}: ease");
                // System.Enum is written out because the plain name means this class's own Enum
                // method. Case is ignored in the property's name.
                if (!System.Enum.TryParse<TransitionProperty>(k.Property, true, out var property))
                {
                    Report($"{where}: unknown property \"{k.Property}\"");
                    // The value's form depends on the property, so with an unknown one the rest of
                    // this key's checks are skipped.
                    continue;
                }
                // The parsed value is thrown away; only the InvalidDataException for a bad one
                // matters, which Try turns into a finding.
                Try(() => DescriptionValues.KeyValue(property, k.Value, where));
                // A page key must name a controller of this same component; a missing controller
                // name is reported as well.
                if (property == TransitionProperty.Page && (k.Controller == null || !c.Controllers.Any(x => x.Name == k.Controller)))
                    Report($"{where}: a page key needs a controller of the component, not \"{k.Controller}\"");
                if (k.Time < 0) Report($"{where}: key time {k.Time} is negative");
            }
        }
    }

    private void CheckElement(ElementDescription e, Dictionary<string, ElementDescription> siblings)
    {
        var where = $"child \"{e.Name}\"";
        // A child with an item but no kind counts as a component; with neither, kind stays null
        // and is reported below.
        var kind = string.IsNullOrEmpty(e.Kind) ? (e.Item != null ? ComponentKinds.Component : null) : e.Kind;
        if (kind == null) Report($"{where} has neither kind nor item");
        else if (!ComponentKinds.ElementKinds.Contains(kind)) Report($"{where}: unknown kind \"{e.Kind}\"");
        if (kind == ComponentKinds.Component) ComponentRef(e.Item, $"{where}: item");
        Pair(e.Position, $"{where}: position");
        Pair(e.Size, $"{where}: size");
        Pair(e.Scale, $"{where}: scale");
        Pair(e.Pivot, $"{where}: pivot");
        // The group must be a child of the same component whose kind is written as group; naming
        // any other child is reported.
        if (e.Group != null && (!siblings.TryGetValue(e.Group, out var g) || g.Kind != ComponentKinds.Group)) Report($"{where} names group \"{e.Group}\", which is not a group of the component");
        if (e.Relations != null) Try(() => DescriptionValues.Relations(e.Relations));
        foreach (var (value, field) in new[] { (e.Color, "color"), (e.OutlineColor, "outlineColor"), (e.LineColor, "lineColor") })
            if (value != null) Colour(value, $"{where}: {field}");
        if (e.Align != null) Enum<TextAlign>(e.Align, $"{where}: align");
        if (e.Valign != null) Enum<VerticalAlign>(e.Valign, $"{where}: valign");
        if (e.AutoSize != null) Enum<TextAutoSize>(e.AutoSize, $"{where}: autoSize");
        if (e.FillMethod != null) Enum<FillMethod>(e.FillMethod, $"{where}: fillMethod");
        if (e.FillOrigin != null) Enum<FillOrigin>(e.FillOrigin, $"{where}: fillOrigin");
        if (e.Fill != null) Enum<LoaderFill>(e.Fill, $"{where}: fill");
        if (e.Shape != null) Enum<GraphShape>(e.Shape, $"{where}: shape");
        if (e.Layout != null) Enum<ListLayout>(e.Layout, $"{where}: layout");
        foreach (var p in e.Points ?? []) Pair(p, $"{where}: points");
        if (e.Picture != null) PictureRef(e.Picture, $"{where}: picture");
        if (e.Url != null) AnyRef(e.Url, $"{where}: url");
        // An icon is checked as a reference only on a loader; on other kinds it is not looked up.
        if (e.Icon != null && kind == ComponentKinds.Loader) AnyRef(e.Icon, $"{where}: icon");
        if (e.DefaultItem != null) ComponentRef(e.DefaultItem, $"{where}: defaultItem");
        foreach (var it in e.Items ?? [])
        {
            // An entry may leave its item out only when the list has a default item to take its
            // place.
            if (it.Item != null) ComponentRef(it.Item, $"{where}: list item");
            else if (e.DefaultItem == null) Report($"{where}: a list item names no item and the list has no default item");
        }
    }

    private (PackageFile? Package, object? Item) Resolve(string reference) => Resolve(reference, file, packagesById);

    /// <summary>The item a reference names, by "ui://" URL or by name in <paramref name="from"/>.</summary>
    public static (PackageFile? Package, object? Item) Resolve(string reference, PackageFile from, IReadOnlyDictionary<string, PackageFile> packagesById)
    {
        // A URL is the prefix, the package id and the item id with no separator: with a package
        // abcd1234, the rest "abcd1234x7" means its item x7. If no package has the item, both
        // parts of the result are null, and the URL is not tried as a name.
        if (reference.StartsWith(UiPackage.UrlPrefix, StringComparison.Ordinal))
        {
            var rest = reference[UiPackage.UrlPrefix.Length..];
            foreach (var (id, pkg) in packagesById)
            {
                if (!rest.StartsWith(id, StringComparison.Ordinal)) continue;
                var itemId = rest[id.Length..];
                object? item = (object?)pkg.Components.FirstOrDefault(x => x.Id == itemId) ?? pkg.Pictures.FirstOrDefault(x => x.Id == itemId);
                if (item != null) return (pkg, item);
            }
            return (null, null);
        }
        // A plain name is looked up only in the given package, components before pictures. The
        // package is returned even when nothing matches, so callers must test the item.
        return (from, (object?)from.Components.FirstOrDefault(x => x.Name == reference) ?? from.Pictures.FirstOrDefault(x => x.Name == reference));
    }

    private void ComponentRef(string? reference, string where)
    {
        // A reference that leads to a picture fails just like one that leads nowhere.
        if (string.IsNullOrEmpty(reference)) Report($"{where}: a nested component needs \"item\"");
        else if (Resolve(reference).Item is not ComponentDescription) Report($"{where}: \"{reference}\" is no component item");
    }

    private void PictureRef(string reference, string where)
    {
        if (Resolve(reference).Item is not PictureDescription) Report($"{where}: \"{reference}\" is no picture item");
    }

    private void AnyRef(string reference, string where)
    {
        // Either sort of item will do, and an empty reference passes as naming nothing.
        if (reference.Length > 0 && Resolve(reference).Item == null) Report($"{where}: \"{reference}\" names no item");
    }

    private void Pair(float[]? a, string where)
    {
        // Null means the value was not given and passes; an array of any length but two is
        // reported.
        if (a is { Length: not 2 }) Report($"{where} needs two numbers");
    }

    private void Colour(string s, string where) => Try(() => DescriptionValues.Col(s, where));

    private void Enum<T>(string s, string where) where T : struct, System.Enum => Try(() => DescriptionValues.Enum<T>(s, where));

    /// <summary>
    /// Turns the exception a parser throws for a bad value into a finding under the current item,
    /// so the checks after it still run. Other exception types pass through to the caller.
    /// </summary>
    private void Try(Action check)
    {
        try
        {
            check();
        }
        catch (InvalidDataException e)
        {
            Report(e.Message);
        }
    }
}
