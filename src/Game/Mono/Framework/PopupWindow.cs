using System.Numerics;
using Core;
using Ui;

namespace Mono;

/// <summary>
/// The window a pop-up panel is shown in: as large as the UI root's view, with an optional background behind the
/// content (which sits in the middle), an enter tween and an exit tween chosen by <see cref="Animation"/>, and a
/// clean-up once it has left the screen. The UI manager keeps these windows per animation kind and reuses free ones.
/// </summary>
public sealed partial class PopupWindow : UiWindow
{
    /// <summary>Seconds of every enter and exit tween.</summary>
    public const float AnimationDuration = 0.3f;

    /// <summary>Alpha of the closing background once it is in.</summary>
    public const float CloseBackgroundAlpha = 1f;

    /// <summary>Degrees a spinning pop-up starts tilted by (anticlockwise).</summary>
    public const float SpinDegrees = -25f;

    /// <summary>Where the window sits on the window layer: it covers the view from its corner.</summary>
    public static readonly Vector2 WindowPosition = Vector2.Zero;

    /// <summary>The point that growing and spinning pop-ups turn about: their middle.</summary>
    public static readonly Vector2 CentrePivot = new(0.5f, 0.5f);

    public const Ease EnterEase = Ease.CubicOut;
    public const Ease GrowEase = Ease.BackOut;
    public const Ease ExitEase = Ease.CubicIn;

    // The start scale of growing kinds (their end when they leave), and the scale they come to.
    private readonly Vector2 _shrunkScale;
    private readonly Vector2 _fullScale;
    private Vector2 _home;

    public PopupWindow()
    {
        _shrunkScale = new Vector2(0.6f, 0.6f);
        _fullScale = Vector2.One;
    }

    public PopupAnimation Animation { get; set; }

    /// <summary>The style the pop-up was opened with.</summary>
    public PopupStyle Style { get; private set; }

    /// <summary>The pop-up panel shown, from the start of <see cref="ShowAsync"/> until the window has cleared itself.</summary>
    public UIPanel? Content { get; private set; }

    public CloseBackground? CloseBackground { get; private set; }

    public TransparentBackground? TransparentBackground { get; private set; }

    /// <summary>A window is free while no pop-up is being put into it, shown in it or leaving it.</summary>
    public bool IsFree => Content == null && ContentPane == null;

    /// <summary>
    /// Puts <paramref name="content"/> into the window behind the asked background and shows the window; completes once
    /// the root has the window and the content's show has run, without waiting for the enter tween.
    /// </summary>
    public async CTask ShowAsync(UIPanel content, PopupBackground background, PopupStyle style)
    {
        Content = content;
        ReleaseBackgrounds();
        var manager = UIManager.Instance ?? throw new InvalidOperationException("There is no UI manager to open the pop-up's background");
        if (background == PopupBackground.Close)
        {
            CloseBackground = await manager.OpenPanelAsync<CloseBackground>(manager);
            if (CloseBackground != null)
            {
                AddBackground(CloseBackground.Component!, CloseBackgroundAlpha);
                CloseBackground.Action = CloseContent;
            }
        }
        else if (background == PopupBackground.Transparent)
        {
            TransparentBackground = await manager.OpenPanelAsync<TransparentBackground>(manager);
            if (TransparentBackground != null)
            {
                AddBackground(TransparentBackground.Component!, 1f);
            }
        }

        OnClick.Clear();
        ContentPane = content.Component;
        Style = style;
        Layout();

        var root = Root ?? UiRoot.Instance ?? throw new InvalidOperationException("There is no UI root to show the pop-up on");
        root.ShowWindow(this);
        SetPosition(WindowPosition.X, WindowPosition.Y);
        content.Show();
    }

    /// <summary>Moves the content back to the middle after it changed its size, keeping any tween's offset.</summary>
    public void CentreContent()
    {
        if (ContentPane is not { } pane)
        {
            return;
        }
        var home = HomeOf(pane);
        pane.Position += home - _home;
        _home = home;
    }

    protected override void OnInit()
    {
        FitToView();
        SetPosition(WindowPosition.X, WindowPosition.Y);
    }

    // Runs when the enter tween has ended.
    protected override void OnShown() => Content?.SecondaryHook();

    protected override void OnHide()
    {
        ReleaseBackgrounds();
        if (ContentPane is { } pane)
        {
            pane.KillTweens();
            ResetLooks(pane);
        }
        ContentPane = null;
        var content = Content;
        Content = null;
        content?.Hide();
    }

    // The close background's click closes the content as its own close button would, closing animation and all.
    private void CloseContent() => Content?.Close();

    private void AddBackground(UiComponent background, float alpha)
    {
        AddChild(background);
        background.Alpha = alpha;
        background.AddRelation(RelationKind.Cover);
    }

    private void ReleaseBackgrounds()
    {
        if (TransparentBackground != null)
        {
            TransparentBackground.Component?.KillTweens();
            TransparentBackground.Dispose();
            TransparentBackground = null;
        }
        if (CloseBackground != null)
        {
            CloseBackground.Component?.KillTweens();
            CloseBackground.Action = null;
            CloseBackground.Dispose();
            CloseBackground = null;
        }
    }

    // The window covers the view; the content sits in its middle and the backgrounds behind it cover the window.
    private void Layout()
    {
        FitToView();
        if (ContentPane is { } pane)
        {
            _home = HomeOf(pane);
            ResetLooks(pane);
        }
        foreach (var background in Backgrounds())
        {
            background.SetPosition(0, 0);
            background.SetSize(Width, Height);
            SetChildIndex(background, 0);
        }
    }

    private IEnumerable<UiComponent> Backgrounds()
    {
        if (CloseBackground?.Component is { } close)
        {
            yield return close;
        }
        if (TransparentBackground?.Component is { } transparent)
        {
            yield return transparent;
        }
    }

    private Vector2 HomeOf(UiComponent pane) =>
        new(MathF.Round((Width - pane.Width) / 2), MathF.Round((Height - pane.Height) / 2));

    private void FitToView()
    {
        if ((Root ?? UiRoot.Instance) is { } root)
        {
            SetSize(root.ViewWidth, root.ViewHeight);
        }
    }

    private void ResetLooks(UiComponent pane)
    {
        pane.SetPosition(_home.X, _home.Y);
        pane.Scale = _fullScale;
        pane.Rotation = 0;
        pane.Alpha = 1;
    }
}
