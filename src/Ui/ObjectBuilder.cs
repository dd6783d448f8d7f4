/*
 * Turns package descriptions into trees of live UI objects. BuildComponent keeps the per-thread
 * stack of items and hands over to BuildItsParts, which creates the component and calls
 * BuildElement for its children; a child of component kind leads back to BuildComponent, so the
 * tree is built depth first. Within one component the order matters: groups and gears look
 * children up by name, so the children are added before them. Unknown kinds, items, groups and
 * pages throw InvalidDataException with a message that names the item at fault.
 */
namespace Ui;

/// <summary>Builds objects from package items: the class the factory names, then children, controllers, transitions, then the construction hook.</summary>
internal static class ObjectBuilder
{
    private const int MaxNesting = 16;

    // The components being built on this thread, outermost first: builds for loaders and lists nest here too, so
    // their depth counts against the limit and a component that comes back to itself through them is seen.
    [ThreadStatic] private static List<PackageItem>? _building;

    /// <summary>
    /// Created on first use in each thread, since an initializer on a ThreadStatic field would run
    /// for one thread only.
    /// </summary>
    private static List<PackageItem> Building => _building ??= new List<PackageItem>();

    /// <summary>
    /// A picture item becomes an image sized to its picture; without a picture the image keeps the
    /// size it was created with. Other items go through BuildComponent and its nesting check.
    /// </summary>
    public static UiObject Build(PackageItem item)
    {
        if (item.Kind == PackageItemKind.Picture)
        {
            var img = new UiImage { Picture = item.Picture, Name = item.Name, PackageItem = item, SourcePackage = item.Owner };
            if (item.Picture?.Size is { } size) img.SetSize(size.Width, size.Height);
            return img;
        }
        return BuildComponent(item);
    }

    /// <summary>
    /// Builds the component a loader or a list item shows (<paramref name="shower"/> names which), or logs an error and
    /// gives null when that component is already being built around it and would contain itself without end.
    /// </summary>
    public static UiComponent? BuildShown(PackageItem item, string shower)
    {
        var building = Building;
        // Finished builds are popped, so an item found here is one the new object would sit
        // inside. Showing the same item twice side by side is therefore allowed.
        if (!building.Contains(item)) return BuildComponent(item);
        Log.Error($"{building[^1]}: {shower} shows {item}, which is already being built around it; it shows nothing");
        return null;
    }

    /// <summary>Builds a component item, nested in whatever is being built on this thread.</summary>
    public static UiComponent BuildComponent(PackageItem item)
    {
        var building = Building;
        // The count is taken before this item is pushed: with 16 components around it a build
        // still goes ahead as the 17th, while the next level down throws.
        if (building.Count > MaxNesting) throw new InvalidDataException($"{item}: components nest deeper than {MaxNesting} (a component inside itself?)");
        building.Add(item);
        try
        {
            return BuildItsParts(item);
        }
        finally
        {
            // Popped on failure too; a leftover entry would count against the depth of later
            // builds on this thread and make BuildShown refuse the item.
            building.RemoveAt(building.Count - 1);
        }
    }

    private static UiComponent BuildItsParts(PackageItem item)
    {
        var desc = item.Description ?? throw new InvalidOperationException($"{item} is not a component");
        var kindClass = ComponentKinds.ClassOf(desc.KindOrDefault) ?? throw new InvalidDataException($"{item}: unknown kind \"{desc.Kind}\"");
        // A class registered for the URL wins over the class of the kind.
        var comp = ObjectFactory.Create(item.Url) ?? (UiComponent)Activator.CreateInstance(kindClass)!;
        // ObjectFactory takes any UiComponent class without knowing the item's kind, so the two
        // are compared here: the registered class must be the kind's class or derive from it.
        if (!kindClass.IsInstanceOfType(comp))
            throw new InvalidOperationException($"{item}: class {comp.GetType().Name} registered for {item.Url} is not a {kindClass.Name}");
        comp.PackageItem = item;
        comp.SourcePackage = item.Owner;
        comp.Name = item.Name;
        comp.IsBuilding = true;
        try
        {
            if (desc.Size != null) comp.Size = DescriptionValues.Vec(desc.Size, $"{item.Name}.size");
            // When the description leaves it out, a plain component is not opaque and the other
            // kinds, such as a button, are.
            comp.Opaque = desc.Opaque ?? desc.KindOrDefault != ComponentKinds.Component;
            comp.ClipChildren = desc.Clip ?? false;
            foreach (var cd in desc.Controllers)
                comp.AddController(new Controller(cd.Name, cd.Pages.Select(p => p.Name)));
            foreach (var ed in desc.Children)
                comp.AddChild(BuildElement(ed, item));
            // Groups are linked in a second pass because a child may name a group that stands
            // after it in the list.
            for (var i = 0; i < desc.Children.Count; i++)
            {
                var ed = desc.Children[i];
                if (ed.Group == null) continue;
                var child = comp.GetChild(ed.Name);
                if (child != null) child.Group = comp.GetChild(ed.Group) as UiGroup ?? throw new InvalidDataException($"{item}: child \"{ed.Name}\" names group \"{ed.Group}\", which is not a group of the component");
            }
            AddGears(comp, desc, item);
            comp.ApplyMaskDescription(desc, item);
            foreach (var td in desc.Transitions) comp.AddTransition(BuildTransition(td, item).QueueAutoPlay());
        }
        finally
        {
            comp.IsBuilding = false;
        }
        // Reached only when all parts were built, with IsBuilding already false. Nested components
        // ran their own hooks while the children were being added, so hooks run from the inside
        // out.
        comp.RunConstruct(desc);
        UiSettings.Built?.Invoke(comp);
        return comp;
    }

    private static UiObject BuildElement(ElementDescription ed, PackageItem owner)
    {
        // A child without a kind counts as a component if it names an item; otherwise the empty
        // kind ends in the unknown kind error below.
        var kind = string.IsNullOrEmpty(ed.Kind) ? (ed.Item != null ? ComponentKinds.Component : "") : ed.Kind;
        var where = $"{owner}: child \"{ed.Name}\"";
        UiObject o = kind switch
        {
            ComponentKinds.Image => new UiImage(),
            ComponentKinds.Text => new UiText(),
            ComponentKinds.RichText => new UiRichText(),
            ComponentKinds.TextInput => new UiTextInput(),
            ComponentKinds.Loader => new UiLoader(),
            ComponentKinds.Graph => new UiGraph(),
            ComponentKinds.Group => new UiGroup(),
            ComponentKinds.List => new UiList(),
            ComponentKinds.Component => BuildComponent(ResolveItem(ed.Item, owner.Owner, where)),
            _ => throw new InvalidDataException($"{where}: unknown kind \"{ed.Kind}\""),
        };
        // A nested component already carries the package of its own item, which may differ from
        // the owner's, so only objects without one get the owner's.
        o.SourcePackage ??= owner.Owner;
        // Replaces the resource name a nested component got from its item; groups and gears find
        // the child by this name.
        o.Name = ed.Name;
        try
        {
            if (ed.Position != null) o.Position = DescriptionValues.Vec(ed.Position, "position");
            // For a nested component this comes after its own description was applied, so the size
            // given here wins.
            if (ed.Size != null) o.Size = DescriptionValues.Vec(ed.Size, "size");
            if (ed.Scale != null) o.Scale = DescriptionValues.Vec(ed.Scale, "scale");
            if (ed.Pivot != null) o.Pivot = DescriptionValues.Vec(ed.Pivot, "pivot");
            if (ed.Rotation is { } rot) o.Rotation = rot;
            if (ed.Alpha is { } alpha) o.Alpha = alpha;
            if (ed.Visible is { } vis) o.Visible = vis;
            if (ed.Grayed is { } gr) o.Grayed = gr;
            if (ed.Enabled is { } en) o.Enabled = en;
            if (ed.Touchable is { } t) o.Touchable = t;
            if (ed.SortingOrder is { } so) o.SortingOrder = so;
            if (ed.Relations != null) o.Relations = DescriptionValues.Relations(ed.Relations);
            o.ApplyDescription(ed);
            if (ed.Effect != null) ParticleEmitter.FromDescription(ed.Effect).AttachTo(o);
        }
        catch (InvalidDataException e)
        {
            // Adds the owner and child to errors that name only the value. Nested components are
            // built before the try, so their errors pass through unwrapped.
            throw new InvalidDataException($"{where}: {e.Message}", e);
        }
        return o;
    }

    /// <summary>The component item a child or list item names: a "ui://" URL, or a resource name of <paramref name="package"/>.</summary>
    public static PackageItem ResolveItem(string? reference, UiPackage package, string where)
    {
        if (string.IsNullOrEmpty(reference)) throw new InvalidDataException($"{where}: a nested component needs \"item\"");
        var item = UiPackage.FindItem(reference, package);
        if (item == null) throw new InvalidDataException($"{where}: no item \"{reference}\"");
        // Refused here because a picture could not be built by BuildComponent, which needs a
        // component description.
        if (item.Kind != PackageItemKind.Component) throw new InvalidDataException($"{where}: \"{reference}\" is a picture, not a component");
        return item;
    }

    /// <summary>
    /// Turns the changes listed per page into gears. Pages share one gear per child and property:
    /// if pages 0 and 2 both set the alpha of a child, they fill entries 0 and 2 of the same gear.
    /// </summary>
    private static void AddGears(UiComponent comp, ComponentDescription desc, PackageItem item)
    {
        foreach (var cd in desc.Controllers)
        {
            // Not null, since BuildItsParts added a controller for each of these descriptions
            // before calling this.
            var controller = comp.GetController(cd.Name)!;
            for (var page = 0; page < cd.Pages.Count; page++)
            {
                if (cd.Pages[page].Set is not { } set) continue;
                foreach (var (childName, change) in set)
                {
                    var where = $"{item}: controller \"{cd.Name}\" page \"{cd.Pages[page].Name}\"";
                    var target = comp.GetChild(childName) ?? throw new InvalidDataException($"{where} sets unknown child \"{childName}\"");
                    void Set(GearProperty p, UiValue v) => controller.GetOrAddGear(target, p).SetPageValue(page, v);
                    if (change.Visible is { } vis) Set(GearProperty.Visible, UiValue.Of(vis));
                    if (change.Position != null) Set(GearProperty.Position, UiValue.Of(DescriptionValues.Vec(change.Position, "position")));
                    if (change.Size != null) Set(GearProperty.Size, UiValue.Of(DescriptionValues.Vec(change.Size, "size")));
                    if (change.Scale != null) Set(GearProperty.Scale, UiValue.Of(DescriptionValues.Vec(change.Scale, "scale")));
                    if (change.Rotation is { } r) Set(GearProperty.Rotation, UiValue.Of(r));
                    if (change.Alpha is { } a) Set(GearProperty.Alpha, UiValue.Of(a));
                    if (change.Text != null) Set(GearProperty.Text, UiValue.Of(change.Text));
                    if (change.Color != null) Set(GearProperty.Color, UiValue.Of(DescriptionValues.Col(change.Color, $"{where}: color")));
                    if (change.Icon != null) Set(GearProperty.Icon, UiValue.Of(change.Icon));
                    if (change.Picture != null) Set(GearProperty.Picture, UiValue.Of(change.Picture));
                }
            }
            // No named page means page 0; a name the controller does not know gives a negative
            // index and throws.
            var selected = cd.Selected == null ? 0 : controller.GetPageIndex(cd.Selected);
            if (selected < 0) throw new InvalidDataException($"{item}: controller \"{cd.Name}\" selects unknown page \"{cd.Selected}\"");
            if (controller.PageCount > 0)
            {
                controller.SetSelectedIndexQuietly(selected);
                // Runs after the loop above has filled in this controller's gears, so the starting
                // page's values are there to be applied.
                controller.Apply();
            }
        }
    }

    /// <summary>
    /// Parses the keys in the order given. The property is read first because it decides how
    /// KeyValue reads the value; a key without an ease is linear, and a transition without a count
    /// plays once.
    /// </summary>
    private static Transition BuildTransition(TransitionDescription td, PackageItem item)
    {
        var keys = new List<TransitionKey>(td.Keys.Count);
        foreach (var k in td.Keys)
        {
            var where = $"{item}: transition \"{td.Name}\"";
            var property = DescriptionValues.Enum<TransitionProperty>(k.Property, $"{where}: property");
            var ease = k.Ease == null ? Ease.Linear : DescriptionValues.Enum<Ease>(k.Ease, $"{where}: ease");
            keys.Add(new TransitionKey(k.Target, property, k.Time, DescriptionValues.KeyValue(property, k.Value, where), ease, k.Controller));
        }
        return new Transition(td.Name, keys, td.AutoPlay, td.Times ?? 1);
    }
}
