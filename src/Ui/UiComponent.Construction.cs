namespace Ui;

public partial class UiComponent
{
    /// <summary>True while the package builds this component's children.</summary>
    public bool IsBuilding { get; internal set; }

    internal void RunConstruct(ComponentDescription description) => OnConstruct(description);

    /// <summary>
    /// The construction hook: runs once the package has built this component with its children, controllers and
    /// transitions, and receives the item's description. Kinds find their parts here; subclasses call the base first.
    /// </summary>
    protected virtual void OnConstruct(ComponentDescription description) { }

    internal override void ApplyDescription(ElementDescription d)
    {
        if (d.Clip is { } clip) ClipChildren = clip;
        if (d.Opaque is { } opaque) Opaque = opaque;
        if (d.Pages != null)
        {
            foreach (var (name, page) in d.Pages)
            {
                var c = GetController(name) ?? throw new InvalidDataException($"component has no controller \"{name}\"");
                var i = c.GetPageIndex(page);
                if (i < 0) throw new InvalidDataException($"controller \"{name}\" has no page \"{page}\"");
                c.SelectedIndex = i;
            }
        }
        if (d.Text != null) ShowDesignText(d.Text);
        if (d.Title != null) ShowDesignText(d.Title);
        if (d.Icon != null) GearIcon = d.Icon;
    }
}
