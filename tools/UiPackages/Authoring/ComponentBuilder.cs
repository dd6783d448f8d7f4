/*
 * Collects the description of one component while an authoring method runs; each setter writes
 * into the same ComponentDescription, which is the result. Methods that add a child, controller or
 * transition put it in the list at once and return a small builder over that same object, so later
 * fluent calls change what the list already holds. Pictures and the sizes of nested components are
 * asked of the owning PackageBuilder. The rules a description must satisfy are in ComponentRules,
 * not here.
 */
using Ui;

namespace UiPackages;

/// <summary>
/// Authors one component: its size and kind, children in drawing order, controllers and transitions. Pictures used
/// through it are declared in its package; nested items are looked up (and built first) through the package.
/// </summary>
public sealed class ComponentBuilder
{
    private readonly PackageBuilder _package;

    internal ComponentBuilder(PackageBuilder package, string id, string name, string kind, CatalogueEntry? entry)
    {
        _package = package;
        Entry = entry;
        // A plain component leaves the description's Kind null; the Kind property below reads it
        // through KindOrDefault, so compare with that and not with the raw value.
        Description = new ComponentDescription { Id = id, Name = name, Kind = kind == ComponentKinds.Component ? null : kind };
    }

    public ComponentDescription Description { get; }

    internal PackageBuilder Package() => _package;

    internal BindingCatalogue Catalogue() => _package.Catalogue;

    /// <summary>The catalogue entry this component fills; null for components no binding names.</summary>
    public CatalogueEntry? Entry { get; }

    public string Name => Description.Name;
    public string Kind => Description.KindOrDefault;
    public string PackageName => _package.Name;
    /// <summary>
    /// Zero until Size is called, so an authoring method that places children by Width or Height
    /// must call Size first.
    /// </summary>
    public float Width => Description.Size is { } s ? s[0] : 0;
    public float Height => Description.Size is { } s ? s[1] : 0;

    public ComponentBuilder Size(float w, float h) { Description.Size = [w, h]; return this; }
    public ComponentBuilder Opaque(bool opaque = true) { Description.Opaque = opaque; return this; }
    public ComponentBuilder Clip() { Description.Clip = true; return this; }
    public ComponentBuilder Mode(string mode) { Description.Mode = mode; return this; }
    public ComponentBuilder Value(float value, float max = 100) { Description.Value = value; Description.Max = max; return this; }
    public ComponentBuilder TitleType(string type) { Description.TitleType = type; return this; }
    public ComponentBuilder WholeNumbers() { Description.WholeNumbers = true; return this; }
    public ComponentBuilder Mask(string child, bool reversed = false)
    {
        Description.Mask = child;
        if (reversed) Description.ReversedMask = true;
        return this;
    }

    /// <summary>
    /// Without a picture the child has none until the caller sets one through El.Pic.
    /// </summary>
    public El Image(string name, float x, float y, float w, float h, PictureLook? picture = null)
    {
        var e = Add(name, ComponentKinds.Image, x, y, w, h);
        if (picture != null) e.Pic(picture);
        return e;
    }

    public El Text(string name, float x, float y, float w, float h, string text, float fontSize, string color)
        => Add(name, ComponentKinds.Text, x, y, w, h).Txt(text).Font(fontSize, color);

    public El RichText(string name, float x, float y, float w, float h, string text, float fontSize, string color)
        => Add(name, ComponentKinds.RichText, x, y, w, h).Txt(text).Font(fontSize, color);

    /// <summary>
    /// Prompt gets no length here, so MaxLength stays unset unless the caller calls Prompt again
    /// with one.
    /// </summary>
    public El TextInput(string name, float x, float y, float w, float h, string prompt, float fontSize, string color)
        => Add(name, ComponentKinds.TextInput, x, y, w, h).Prompt(prompt).Font(fontSize, color);

    public El Loader(string name, float x, float y, float w, float h) => Add(name, ComponentKinds.Loader, x, y, w, h);
    public El Graph(string name, float x, float y, float w, float h) => Add(name, ComponentKinds.Graph, x, y, w, h);
    public El Group(string name, float x, float y, float w, float h) => Add(name, ComponentKinds.Group, x, y, w, h);
    public El List(string name, float x, float y, float w, float h) => Add(name, ComponentKinds.List, x, y, w, h);

    /// <summary>An instance of another component of this package, at its own size unless given.</summary>
    public El Nested(string name, string resource, float x, float y, float? w = null, float? h = null)
    {
        var (iw, ih) = _package.SizeOf(resource);
        // Item is set and Kind is not, and ComponentRules recognises an instance by its Item. Each
        // dimension falls back by itself: for a resource of 80 by 30, giving only w = 100 makes
        // the child 100 by 30.
        var d = new ElementDescription { Name = name, Item = resource, Position = [x, y], Size = [w ?? iw, h ?? ih] };
        Description.Children.Add(d);
        return new El(d, this);
    }

    /// <summary>The size another component of this package has (building it first when needed).</summary>
    public (float W, float H) SizeOf(string resource) => _package.SizeOf(resource);

    public ControllerBuilder Controller(string name)
    {
        var d = new ControllerDescription { Name = name };
        // Added before it has any pages; the returned builder fills this same object.
        Description.Controllers.Add(d);
        return new ControllerBuilder(d);
    }

    public TransitionBuilder Transition(string name)
    {
        var d = new TransitionDescription { Name = name };
        Description.Transitions.Add(d);
        return new TransitionBuilder(d);
    }

    /// <summary>
    /// Sees only the children added so far, and matches the exact name.
    /// </summary>
    public bool Has(string child) => Description.Children.Any(c => c.Name == child);

    /// <summary>
    /// Wraps the existing description in a new El, so changes land on the child already in the
    /// list. If a name repeats, the first child is taken.
    /// </summary>
    public El Child(string name) =>
        new(Description.Children.FirstOrDefault(c => c.Name == name) ?? throw new KeyNotFoundException($"{Name} has no child {name}"), this);

    /// <summary>Declares the picture in the package and gives the name to refer to it by.</summary>
    public string UsePicture(PictureLook picture) => _package.UsePicture(picture);

    private El Add(string name, string kind, float x, float y, float w, float h)
    {
        var d = new ElementDescription { Name = name, Kind = kind, Position = [x, y], Size = [w, h] };
        // The list order is the drawing order, so the order of calls in an authoring method
        // matters.
        Description.Children.Add(d);
        return new El(d, this);
    }
}
