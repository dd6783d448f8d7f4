namespace Ui;

/// <summary>
/// A clickable component with a title, an icon and its looks as pages of its <c>button</c> controller:
/// up, down, over, selected and disabled (missing pages fall back to up, or down for selected).
/// </summary>
public class UiButton : UiComponent
{
    public const string LooksController = "button";
    public const string UpPage = "up";
    public const string DownPage = "down";
    public const string OverPage = "over";
    public const string SelectedPage = "selected";
    public const string DisabledPage = "disabled";

    private bool _selected, _down, _over;
    private string? _title, _icon;
    private UiEventContext? _fireContext;

    public UiButton()
    {
        Opaque = true;
    }

    public ButtonMode Mode { get; set; }

    /// <summary>Whether a click toggles or sets <see cref="Selected"/> in check and radio mode.</summary>
    public bool ChangeStateOnClick { get; set; } = true;

    /// <summary>The <c>button</c> controller whose pages are the looks, or null.</summary>
    public Controller? LooksControllerObject { get; private set; }

    /// <summary>The child named "title", when it is a text field.</summary>
    public UiText? TitleObject { get; private set; }

    /// <summary>The child named "icon", when it is a loader.</summary>
    public UiLoader? IconObject { get; private set; }

    public string? Title
    {
        get => TitleObject?.Text ?? _title;
        set
        {
            _title = value;
            if (TitleObject != null) TitleObject.Text = value ?? "";
        }
    }

    /// <summary>URL of the picture or component the icon loader shows.</summary>
    public string? Icon
    {
        get => IconObject?.Url ?? _icon;
        set
        {
            _icon = value;
            if (IconObject != null) IconObject.Url = value;
        }
    }

    public bool Selected
    {
        get => _selected;
        set
        {
            if (_selected == value) return;
            _selected = value;
            UpdateLook();
        }
    }

    /// <summary>True while the pointer that pressed the button is held down over it.</summary>
    public bool IsPressed => _down && _over;

    /// <summary>Clicks the button from code: check and radio buttons change state, then the click listeners run.</summary>
    public void FireClick()
    {
        var e = (_fireContext ??= new UiEventContext()).Reset(this, Root?.TouchPosition ?? default);
        RaiseClick(e);
    }

    internal override string? GearText { get => Title; set => Title = value; }
    internal override string? GearIcon { get => Icon; set => Icon = value; }

    protected override void OnConstruct(ComponentDescription description)
    {
        base.OnConstruct(description);
        LooksControllerObject = GetController(LooksController);
        TitleObject = GetChild(nameof(Title).ToLowerInvariant()) as UiText;
        IconObject = GetChild(nameof(Icon).ToLowerInvariant()) as UiLoader;
        if (description.Mode != null) Mode = DescriptionValues.Enum<ButtonMode>(description.Mode, $"{description.Name}.mode");
        if (_title != null && TitleObject != null) TitleObject.Text = _title;
        if (_icon != null && IconObject != null) IconObject.Url = _icon;
        UpdateLook();
    }

    internal override void ApplyDescription(ElementDescription d)
    {
        base.ApplyDescription(d);
        if (d.Selected is { } s) Selected = s;
    }

    protected override void OnEnabledChanged() => UpdateLook();

    internal override void HandlePress(UiEventContext e)
    {
        _down = true;
        _over = true;
        UpdateLook();
    }

    internal override void HandleRelease(UiEventContext e)
    {
        _down = false;
        UpdateLook();
    }

    internal override void HandleRollOver(UiEventContext e)
    {
        _over = true;
        UpdateLook();
    }

    internal override void HandleRollOut(UiEventContext e)
    {
        _over = false;
        UpdateLook();
    }

    internal override void HandleClick(UiEventContext e)
    {
        if (!ChangeStateOnClick) return;
        if (Mode == ButtonMode.Check) Selected = !Selected;
        else if (Mode == ButtonMode.Radio) Selected = true;
    }

    private void UpdateLook()
    {
        var c = LooksControllerObject;
        AutoGrayed = false;
        if (c == null)
        {
            AutoGrayed = !Enabled;
            return;
        }
        string page;
        if (!Enabled)
        {
            page = DisabledPage;
            if (!c.HasPage(DisabledPage)) AutoGrayed = true;
        }
        else if (_down && _over) page = DownPage;
        else if (_selected) page = SelectedPage;
        else if (_over) page = OverPage;
        else page = UpPage;
        var i = c.GetPageIndex(page);
        if (i < 0 && page == SelectedPage) i = c.GetPageIndex(DownPage);
        if (i < 0) i = c.GetPageIndex(_selected ? SelectedPage : UpPage);
        if (i < 0) i = c.GetPageIndex(DownPage) >= 0 && _selected ? c.GetPageIndex(DownPage) : 0;
        if (i >= 0 && i < c.PageCount) c.SelectedIndex = i;
    }
}
