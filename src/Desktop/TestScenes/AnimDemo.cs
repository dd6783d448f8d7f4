using System.Numerics;
using Engine;
using Ui;

namespace Desktop.TestScenes;

/// <summary>
/// The animation layer shown in the window (hidden flag <c>--test-scene anim-demo</c>): a virtual list scrolling by
/// itself, a modal window sliding in, and two painted cards, one dissolving and one with a shine sweeping over it.
/// Every motion runs on the engine clock, so a fixed-step run shows the same picture at the same frame.
/// </summary>
public static class AnimDemo
{
    public const string Name = "anim-demo";
    /// <summary>The demos share one backdrop.</summary>
    public static readonly Color Background = UiDemo.Background;

    /// <summary>Number of rows of the scrolling list.</summary>
    public const int RowCount = 1000;

    /// <summary>The list scrolls this far (design units) per second.</summary>
    public const float ScrollSpeed = 160f;

    /// <summary>Seconds after the start when the modal window begins to slide in, and how long it slides.</summary>
    public const float WindowDelay = 1.5f, WindowSlide = 0.6f;

    /// <summary>One dissolve, from whole to <see cref="DissolveEnd"/>, and one shine sweep across the card, in seconds.</summary>
    public const float DissolveTime = 4f, ShineTime = 2f;

    public const float DissolveEnd = 0.85f;

    /// <summary>Where the window comes to rest (its top-left corner in design units).</summary>
    public static readonly Vector2 WindowRest = new(115, 507);

    public static readonly Vector2 DissolveCardAt = new(75, 730), ShineCardAt = new(435, 730), CardSize = new(240, 336);
    public static readonly RectF ListRect = new(30, 150, 690, 500);

    /// <summary>Builds the demonstration and has the host step and draw it each frame; returns the colour to clear to.</summary>
    public static Color Attach(GameHost host, IRenderBackend renderer, string assetsFolder)
    {
        UiSettings.TextMetrics = renderer.Text;
        UiPackage.AddPackage(Path.Combine(assetsFolder, "ui", "DemoPkg.json"));
        UiPackage.AddPackage(Path.Combine(assetsFolder, "ui", "AnimDemoPkg.json"));
        var root = new UiRoot();
        var stage = (UiComponent)UiPackage.CreateObject("AnimDemoPkg", "Stage")!;
        root.AddChild(stage);

        StartList(stage.GetChild<UiList>("rows")!, root.Tweens);
        StartDissolve(stage.GetChild<UiComponent>("dissolveCard")!, root.Tweens);
        StartShine(stage.GetChild<UiComponent>("shineCard")!, root.Tweens);
        var window = new SlidingWindow((UiComponent)UiPackage.CreateObject("AnimDemoPkg", "Dialog")!);
        root.Tweens.After(WindowDelay, () => root.ShowWindow(window));

        host.Draw = () =>
        {
            root.ProcessInput(host.Input);
            root.UpdateAnimations(host.Clock.DeltaTime);
            root.Draw(renderer);
        };
        return Background;
    }

    private static void StartList(UiList list, TweenEngine tweens)
    {
        list.ItemRenderer = (i, item) =>
        {
            var row = (UiComponent)item;
            row.GetChild<UiText>("title")!.Text = $"Realm {i + 1} · 第 {i + 1} 境";
            row.GetChild<UiGraph>("pip")!.FillColor = i % 3 == 0 ? new Color(0xC9, 0xA2, 0x27) : new Color(0xCF, 0xE3, 0xDA);
        };
        list.SetVirtual();
        list.NumItems = RowCount;
        var pane = list.ScrollPane!;
        var end = pane.MaxPosition.Y;
        tweens.Number(pane, "demoScroll", 0, end, end / ScrollSpeed, y => pane.PosY = y).WithEase(Ease.Linear);
    }

    private static void StartDissolve(UiComponent card, TweenEngine tweens)
    {
        var painting = card.EnterPaintingMode();
        painting.ShaderName = "dissolve";
        painting.SetUvRect("uvRect", new RectF(0, 0, 1, 1));
        painting.SetFloat("edgeWidth", 0.08f);
        painting.SetColour("edgeColor", new Color(0xF6, 0xC4, 0x5A));
        painting.SetFloat("noiseScale", 7f);
        painting.SetFloat("progress", 0f);
        tweens.Number(painting, "progress", 0, DissolveEnd, DissolveTime, p => painting.SetFloat("progress", p))
            .WithEase(Ease.Linear).Repeating(-1, yoyo: true);
    }

    private static void StartShine(UiComponent card, TweenEngine tweens)
    {
        var painting = card.EnterPaintingMode();
        painting.ShaderName = "shine";
        painting.SetUvRect("uvRect", new RectF(0, 0, 1, 1));
        painting.SetFloat("bandWidth", 0.3f);
        painting.SetFloat("slant", 0.35f);
        painting.SetColour("shineColor", new Color(0xFF, 0xF4, 0xD0, 0xD0));
        painting.SetFloat("progress", 0f);
        tweens.Number(painting, "progress", 0, 1, ShineTime, p => painting.SetFloat("progress", p))
            .WithEase(Ease.Linear).Repeating(-1);
    }

    /// <summary>A modal window that slides in from the right edge and settles with a small overshoot.</summary>
    private sealed class SlidingWindow : UiWindow
    {
        public SlidingWindow(UiComponent content)
        {
            Modal = true;
            ContentPane = content;
        }

        protected override void DoShowAnimation()
        {
            SetPosition(Root!.Width, WindowRest.Y);
            this.TweenMoveX(WindowRest.X, WindowSlide).WithEase(Ease.BackOut).WhenCompleted(OnShown);
        }

        protected override void DoHideAnimation() =>
            this.TweenMoveX(-Width, WindowSlide).WithEase(Ease.QuadIn).WhenCompleted(HideImmediately);

        protected override void OnInit() => ContentPane!.GetChild("ok")!.OnClick.Add(Hide);
    }
}
