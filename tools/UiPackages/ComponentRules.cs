/*
 * Verifies a finished component description and throws one exception that lists all the problems
 * found, one per line. Check looks for repeated names, then compares the description with its
 * catalogue entry if it has one, then applies the rules of its kind. The helpers do not throw for
 * a broken rule; they add to the shared problems list, so one mistake does not hide the next.
 */
using Ui;

namespace UiPackages;

/// <summary>
/// What every built component must satisfy: the elements its binding names, with their kinds; a button's looks
/// controller; a bar's and a slider's parts; unique names.
/// </summary>
public static class ComponentRules
{
    /// <summary>
    /// The pages a button's looks controller must have; their order is not checked and further
    /// pages are allowed.
    /// </summary>
    public static readonly IReadOnlyList<string> ButtonPages = [UiButton.UpPage, UiButton.DownPage, UiButton.OverPage, UiButton.DisabledPage];
    public const string BarChild = "bar";
    public const string GripChild = "grip";

    /// <summary>Throws naming the component and every field or part that is wrong.</summary>
    public static void Check(string package, ComponentDescription d, CatalogueEntry? entry, BindingCatalogue catalogue)
    {
        var problems = new List<string>();
        Duplicates(d.Children.Select(c => c.Name), "child", problems);
        Duplicates(d.Controllers.Select(c => c.Name), "controller", problems);
        Duplicates(d.Transitions.Select(t => t.Name), "transition", problems);
        // Without an entry there are no bound fields to compare, so only unique names and the
        // rules of the kind apply.
        if (entry != null) Fields(package, d, entry, catalogue, problems);
        switch (d.KindOrDefault)
        {
            case ComponentKinds.Button:
                // Each missing page is a problem of its own: a looks controller with just UpPage
                // and DownPage gives two.
                var looks = d.Controllers.FirstOrDefault(c => c.Name == UiButton.LooksController);
                if (looks == null) problems.Add($"has no {UiButton.LooksController} controller");
                else
                    foreach (var page in ButtonPages.Where(p => looks.Pages.All(x => x.Name != p)))
                        problems.Add($"controller {UiButton.LooksController} has no page {page}");
                break;
            case ComponentKinds.ProgressBar:
                NeedChild(d, BarChild, ComponentKinds.Image, problems);
                break;
            case ComponentKinds.Slider:
                // The bar must be an image, while the grip may be of any kind, a nested instance
                // included.
                NeedChild(d, BarChild, ComponentKinds.Image, problems);
                if (d.Children.All(c => c.Name != GripChild)) problems.Add($"has no child {GripChild}");
                break;
        }
        if (problems.Count > 0)
            throw new InvalidDataException(string.Join(Environment.NewLine, problems.Select(p => $"{package}/{d.Name}: {p}")));
    }

    private static void Fields(string package, ComponentDescription d, CatalogueEntry entry, BindingCatalogue catalogue, List<string> problems)
    {
        // Order counts: a binding that lists a, b differs from catalogue fields b, a. The null
        // test comes first so that a missing binding is reported and not dereferenced.
        if (d.Binding == null || d.Binding.Class != entry.Binding || !d.Binding.Fields.SequenceEqual(entry.Fields.Select(f => f.Name)))
            problems.Add($"binding differs from the catalogue's {entry.Binding}");
        foreach (var f in entry.Fields)
        {
            if (f.IsController)
            {
                if (d.Controllers.All(c => c.Name != f.Name)) problems.Add($"field {f.Name}: no controller of that name");
                continue;
            }
            if (f.IsTransition)
            {
                if (d.Transitions.All(t => t.Name != f.Name)) problems.Add($"field {f.Name}: no transition of that name");
                continue;
            }
            var child = d.Children.FirstOrDefault(c => c.Name == f.Name);
            if (child == null)
            {
                problems.Add($"field {f.Name}: no child of that name");
            }
            else if (f.IsNested)
            {
                // ByClass throws for an unknown class, but the catalogue's constructor has already
                // resolved each nested kind within the entry's package.
                var target = catalogue.ByClass(package, f.Kind).Resource;
                if (child.Item != target) problems.Add($"field {f.Name}: is {Describe(child)}, not an instance of {target}");
            }
            else if (child.Item != null || child.Kind != f.ElementKind)
            {
                // Item is tested along with Kind because an instance of another component never
                // counts as a plain element, whatever its Kind holds.
                problems.Add($"field {f.Name}: is {Describe(child)}, not a {f.ElementKind}");
            }
        }
    }

    private static string Describe(ElementDescription e) => e.Item != null ? $"an instance of {e.Item}" : $"a {e.Kind}";

    private static void NeedChild(ComponentDescription d, string name, string kind, List<string> problems)
    {
        // Name and kind must match on the same child: a text named bar does not pass for the image
        // a progress bar needs.
        if (!d.Children.Any(c => c.Name == name && c.Kind == kind)) problems.Add($"has no {kind} child {name}");
    }

    private static void Duplicates(IEnumerable<string> names, string what, List<string> problems)
    {
        // A repeated name gives one problem with its count, so three children called icon read
        // "child icon is there 3 times".
        foreach (var g in names.GroupBy(n => n).Where(g => g.Count() > 1)) problems.Add($"{what} {g.Key} is there {g.Count()} times");
    }
}
