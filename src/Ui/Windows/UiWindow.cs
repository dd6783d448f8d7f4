namespace Ui;

/// <summary>
/// A component that the root shows on its window layer. Subclasses override the steps: <see cref="OnInit"/> once on the
/// first show, <see cref="DoShowAnimation"/> on every show (ending with <see cref="OnShown"/>), <see cref="DoHideAnimation"/>
/// on a hide (ending with <see cref="HideImmediately"/>), and <see cref="OnHide"/> when it has left the screen.
/// </summary>
public class UiWindow : UiComponent
{
    private UiComponent? _contentPane;
    private bool _hooked;

    public UiWindow()
    {
        Opaque = true;
    }

    /// <summary>The component the window shows; setting it replaces the old pane and sizes the window to the new one.</summary>
    public UiComponent? ContentPane
    {
        get => _contentPane;
        set
        {
            if (_contentPane == value) return;
            if (_contentPane is not null && _contentPane.Parent == this) RemoveChild(_contentPane);
            _contentPane = value;
            if (value is null) return;
            AddChildAt(value, 0);
            value.SetPosition(0, 0);
            SetSize(value.Width, value.Height);
        }
    }

    /// <summary>A modal window dims everything behind it and keeps clicks from reaching it.</summary>
    public bool Modal { get; set; }

    /// <summary>A press anywhere on the window moves it above the other windows.</summary>
    public bool BringToFrontOnClick { get; set; } = true;

    public bool IsInitialized { get; private set; }

    /// <summary>True from the show until the window has left its layer.</summary>
    public bool IsShowing => Parent is WindowLayer;

    /// <summary>True while the hide animation runs.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>Shows the window on the current root's window layer.</summary>
    public void Show() => Show(UiRoot.Instance ?? throw new InvalidOperationException("No UI root to show the window on"));

    public void Show(UiRoot root) => WindowLayer.Of(root).ShowWindow(this);

    /// <summary>Starts the hide animation; the window leaves the screen when it ends.</summary>
    public void Hide()
    {
        if (!IsShowing || IsHiding) return;
        IsHiding = true;
        DoHideAnimation();
    }

    /// <summary>Takes the window off the screen now, without animation, and runs <see cref="OnHide"/>.</summary>
    public void HideImmediately()
    {
        IsHiding = false;
        if (Parent is not WindowLayer layer) return;
        layer.RemoveWindow(this);
        OnHide();
    }

    public void BringToFront() => (Parent as WindowLayer)?.BringToFront(this);

    /// <summary>Places the window in the middle of the root's view.</summary>
    public void CenterOnRoot()
    {
        var root = Root ?? UiRoot.Instance;
        if (root is null) return;
        SetPosition(MathF.Round((root.Width - Width) / 2), MathF.Round((root.Height - Height) / 2));
    }

    internal void RunShow()
    {
        // A show during the hide animation takes over: the hide's tweens stop without hiding the window.
        if (IsHiding && (Root ?? UiRoot.Instance) is not null) this.KillTweens();
        IsHiding = false;
        if (!_hooked)
        {
            _hooked = true;
            OnTouchBegin.Add(() =>
            {
                if (BringToFrontOnClick) BringToFront();
            });
        }
        if (!IsInitialized)
        {
            IsInitialized = true;
            OnInit();
        }
        DoShowAnimation();
    }

    /// <summary>Runs once, before the first show animation.</summary>
    protected virtual void OnInit() { }

    /// <summary>Plays the enter animation; the default has none. An override calls <see cref="OnShown"/> when it ends.</summary>
    protected virtual void DoShowAnimation() => OnShown();

    /// <summary>Runs when the window is fully shown.</summary>
    protected virtual void OnShown() { }

    /// <summary>Plays the leave animation; the default has none. An override calls <see cref="HideImmediately"/> when it ends.</summary>
    protected virtual void DoHideAnimation() => HideImmediately();

    /// <summary>Runs when the window has left the screen.</summary>
    protected virtual void OnHide() { }
}
