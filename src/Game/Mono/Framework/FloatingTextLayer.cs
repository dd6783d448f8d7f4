using System.Numerics;
using Core;
using Engine;
using Ui;

namespace Mono;

/// <summary>
/// The floating texts of every screen (amounts, heals, gains): a layer on the UI root above the screens and below the
/// pop-up windows, made once as a component of the UI manager. Each text rises from its point and fades on the game's
/// frame clock; a text started while an earlier one still covers its point starts a row below it, so none overlap.
/// </summary>
public sealed class FloatingTextLayer : Entity
{
    /// <summary>Sorting order of the layer on the UI root: above every screen, below the pop-up windows and the tips.</summary>
    public const int LayerSortingOrder = UIManager.ScreenSortingOrder + 50_000;

    /// <summary>Seconds a text lives, from its start to the end of its fade.</summary>
    public const float LifeSeconds = 0.9f;

    /// <summary>How far a text rises over its life (design units).</summary>
    public const float RiseDistance = 90f;

    /// <summary>The part of its life a text stays whole before it fades out.</summary>
    public const float FadeFrom = 0.45f;

    /// <summary>Font size of a text asked for with a size of 0 or less.</summary>
    public const int DefaultSize = 40;

    /// <summary>The box of a text: this wide, its font size times <see cref="RowFactor"/> high; texts a row apart never overlap.</summary>
    public const float BoxWidth = 320f, RowFactor = 1.25f;

    /// <summary>A flagged text pops: it starts at this scale and settles to its size in <see cref="PopSeconds"/>.</summary>
    public const float PopScale = 1.5f, PopSeconds = 0.15f;

    /// <summary>Texts alive at once; a new one past this ends the oldest at once.</summary>
    public const int MaxTexts = 32;

    public const float OutlineSize = 2f;

    private readonly List<Entry> _live = [];
    private readonly Stack<UiText> _spare = new();
    private UiComponent? _layer;

    /// <summary>The layer of the running game's UI manager, made the first time a text is shown; null without a manager or a UI root.</summary>
    public static FloatingTextLayer? Instance
    {
        get
        {
            if (UIManager.Instance is not { IsDisposed: false } manager || UiRoot.Instance == null)
            {
                return null;
            }
            return manager.GetComponent<FloatingTextLayer>() ?? manager.AddComponent<FloatingTextLayer>();
        }
    }

    /// <summary>The texts on screen, oldest first.</summary>
    public IEnumerable<UiText> Texts => _live.Select(e => e.Text);

    /// <summary>
    /// Shows <paramref name="text"/> centred on <paramref name="rootPoint"/> (UI root coordinates) in <paramref name="colour"/>,
    /// at font <paramref name="size"/> (0 or less: <see cref="DefaultSize"/>); a set <paramref name="flag"/> makes it pop in.
    /// Returns the text shown, or null when the game has no UI to show it on (logged).
    /// </summary>
    public static UiText? Show(string text, Vector2 rootPoint, Color colour, int size, bool flag)
    {
        if (Instance is not { } layer)
        {
            Log.Warning($"floating text \"{text}\" not shown: the game has no UI root or manager yet");
            return null;
        }
        return layer.Add(text, rootPoint, colour, size, flag);
    }

    /// <summary>Adds a text to this layer; see <see cref="Show"/>.</summary>
    public UiText Add(string text, Vector2 rootPoint, Color colour, int size, bool flag)
    {
        var layer = EnsureLayer();
        if (_live.Count >= MaxTexts)
        {
            Retire(0);
        }
        var fontSize = size > 0 ? size : DefaultSize;
        var ui = _spare.Count > 0 ? _spare.Pop() : new UiText
        {
            OutlineColor = Color.Black,
            OutlineSize = OutlineSize,
            Align = TextAlign.Center,
            VerticalAlign = VerticalAlign.Middle,
            SingleLine = true,
            Touchable = false,
            Pivot = new Vector2(0.5f, 0.5f),
        };
        ui.Text = text;
        ui.Color = colour;
        ui.FontSize = fontSize;
        ui.Alpha = 1f;
        ui.Visible = true;
        var height = fontSize * RowFactor;
        ui.SetSize(BoxWidth, height);
        var scale = flag ? PopScale : 1f;
        ui.SetScale(scale, scale);
        var local = layer.RootToLocal(rootPoint);
        var x = local.X - BoxWidth / 2;
        var y = SpacedTop(x, local.Y - height / 2, height);
        ui.SetPosition(x, y);
        layer.AddChild(ui);
        _live.Add(new Entry(ui, y, flag));
        return ui;
    }

    /// <summary>The layer's frame step: every text rises and fades by the frame's time, and those whose life is over go.</summary>
    [CustomMethod(CustomMethodType.Update)]
    public void Step()
    {
        var dt = FrameClock.Current.DeltaTime;
        for (var i = _live.Count - 1; i >= 0; i--)
        {
            var entry = _live[i];
            entry.Age += dt;
            if (entry.Age >= LifeSeconds)
            {
                Retire(i);
                continue;
            }
            var t = entry.Age / LifeSeconds;
            var rise = 1 - (1 - t) * (1 - t);
            entry.Text.Y = entry.StartY - RiseDistance * rise;
            entry.Text.Alpha = t <= FadeFrom ? 1f : 1f - (t - FadeFrom) / (1f - FadeFrom);
            if (entry.Pops)
            {
                var scale = entry.Age >= PopSeconds ? 1f : PopScale + (1f - PopScale) * (entry.Age / PopSeconds);
                entry.Text.SetScale(scale, scale);
            }
        }
    }

    /// <summary>Ends every text at once (a screen that goes takes its numbers with it).</summary>
    public void Clear()
    {
        for (var i = _live.Count - 1; i >= 0; i--)
        {
            Retire(i);
        }
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        Clear();
        foreach (var text in _spare)
        {
            text.Dispose();
        }
        _spare.Clear();
        if (_layer != null)
        {
            _layer.RemoveFromParent();
            _layer.Dispose();
            _layer = null;
        }
        base.Dispose();
    }

    // A text starts a row below every earlier text that still covers the rows it would take at its column.
    private float SpacedTop(float x, float top, float height)
    {
        foreach (var entry in _live)
        {
            var other = entry.Text;
            var sideBySide = other.X + other.Width <= x || x + BoxWidth <= other.X;
            if (!sideBySide && other.Y < top + height && top < other.Y + other.Height)
            {
                top = other.Y + other.Height;
            }
        }
        return top;
    }

    private void Retire(int index)
    {
        var text = _live[index].Text;
        _live.RemoveAt(index);
        text.RemoveFromParent();
        text.Visible = false;
        _spare.Push(text);
    }

    private UiComponent EnsureLayer()
    {
        if (_layer is { Parent: not null })
        {
            return _layer;
        }
        var root = UiRoot.Instance ?? throw new InvalidOperationException("The UI root has not been made yet");
        _layer ??= new UiComponent { Name = nameof(FloatingTextLayer), Touchable = false };
        _layer.SetSize(root.ViewWidth, root.ViewHeight);
        root.AddChild(_layer, LayerSortingOrder);
        return _layer;
    }

    private sealed class Entry(UiText text, float startY, bool pops)
    {
        public UiText Text { get; } = text;
        public float StartY { get; } = startY;
        public bool Pops { get; } = pops;
        public float Age { get; set; }
    }
}
