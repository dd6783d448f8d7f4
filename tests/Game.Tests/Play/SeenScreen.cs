using System.Numerics;
using Engine;
using Ui;

namespace Game.Tests.Play;

/// <summary>
/// Something a person sees on the screen, a text or a picture: the box it is drawn in (UI-root coordinates), the
/// element that draws it, and the element a tap on its middle reaches when that element answers taps.
/// </summary>
internal abstract class SeenElement(RectF box, UiObject element)
{
    private UiObject? _answer;
    private bool _answered;

    public RectF Box { get; } = box;

    public UiObject Element { get; } = element;

    /// <summary>The element a tap on the middle reaches when it answers taps (looked up the first time it is asked, in the frame the screen was read).</summary>
    public UiObject? Answer
    {
        get
        {
            if (!_answered)
            {
                _answer = DrawnScreen.AnswerAt(Middle);
                _answered = true;
            }
            return _answer;
        }
    }

    public Vector2 Middle => new(Box.X + Box.Width / 2, Box.Y + Box.Height / 2);

    /// <summary>Whether a tap on it presses a button drawn around it (a text is its caption, a picture its face).</summary>
    public bool IsOnButton => Answer != null && Answer.IsAncestorOf(Element);
}

/// <summary>A text a person reads on the screen: what it says, where, and whether it is greyed.</summary>
internal sealed class SeenText(string value, RectF box, bool greyed, UiObject element) : SeenElement(box, element)
{
    public string Value { get; } = value;

    public bool Greyed { get; } = greyed;

    /// <summary>Whether a tap on the text presses a button drawn around it (the text is its caption).</summary>
    public bool IsCaption => IsOnButton;

    /// <summary>Whether the text lies inside <paramref name="region"/> (its middle does).</summary>
    public bool Inside(RectF region) => region.Contains(Middle);

    /// <summary>The number the text shows (a price, a count), or null when it shows none.</summary>
    public int? Number => ScreenWords.Number(Value);

    /// <summary>
    /// A count shown as "have/most" (a bag's "6/6", a bar's "30/100"), or null. Health guarded by a shield reads
    /// "have+shield/most"; the count is the health.
    /// </summary>
    public (int Have, int Most)? Fraction =>
        CountPieces(Value) is var (have, _, most) && int.TryParse(have, out var h) && int.TryParse(most, out var m) ? (h, m) : null;

    /// <summary>The pieces of a count as the screens write it, "have/most" or "have+shield/most", or null.</summary>
    public static (string Have, string? Shield, string Most)? CountPieces(string text)
    {
        var parts = text.Split(Mono.TopAreaInExplorePanel.Separator);
        if (parts.Length != 2) return null;
        var guarded = parts[0].Split(Mono.TopAreaInExplorePanel.ShieldSeparator);
        return guarded.Length switch
        {
            1 => (guarded[0], null, parts[1]),
            2 => (guarded[0], guarded[1], parts[1]),
            _ => null,
        };
    }
}

/// <summary>
/// What the screen shows at one moment, as a person reads it: the texts drawn in front (not behind a window that dims
/// what is under it), each with its box and the button a tap on it reaches, and the points where a tap is answered.
/// The headless player recognises screens and finds its targets only through this.
/// </summary>
internal sealed class SeenScreen
{
    private SeenScreen(IReadOnlyList<SeenText> front, IReadOnlyList<SeenPicture> pictures)
    {
        Texts = front;
        Pictures = pictures;
    }

    /// <summary>The texts drawn in front, the top-most first.</summary>
    public IReadOnlyList<SeenText> Texts { get; }

    /// <summary>The pictures drawn in front (icons, pips, the boxes of list entries), the top-most first.</summary>
    public IReadOnlyList<SeenPicture> Pictures { get; }

    /// <summary>The frame the screen is at, for reading it once a frame; null reads it every time.</summary>
    public static Func<long>? Frame { get; set; }

    private static (long Frame, UiRoot Root, SeenScreen Seen)? _last;

    /// <summary>Reads the screen as it is drawn now (once a frame: the screen changes only when a frame runs).</summary>
    public static SeenScreen Now()
    {
        if (Frame?.Invoke() is { } frame && UiRoot.Instance is { } root)
        {
            if (_last is { } last && last.Frame == frame && last.Root == root)
            {
                return last.Seen;
            }
            var seen = Read();
            _last = (frame, root, seen);
            return seen;
        }
        return Read();
    }

    private static SeenScreen Read()
    {
        var front = new List<SeenText>();
        var pictures = new List<SeenPicture>();
        UiObject? top = null;
        var root = UiRoot.Instance!;
        var bottom = root.ChildCount > 0 && NoTapAboveBottom(root) ? root.GetChildAt(0) : null;
        foreach (var (o, box) in DrawnScreen.DrawnBoxes())
        {
            // The top-most layer drawn is in front all over; a text of a layer under it is in front where a tap is not caught above it.
            top ??= Layer(o);
            var text = o is UiText t && t.Text.Trim() is { Length: > 0 } value ? value : null;
            var picture = text == null ? PictureName(o) : null;
            if (text == null && picture == null)
            {
                continue;
            }
            var middle = new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2);
            var layer = Layer(o);
            if (layer != top && layer != bottom && !InFront(o, middle))
            {
                continue;
            }
            if (text != null)
            {
                front.Add(new SeenText(text, box, Greyed(o), o));
            }
            else
            {
                pictures.Add(new SeenPicture(picture!, box, o));
            }
        }
        return new SeenScreen(front, pictures);
    }

    /// <summary>Whether a text in front reads <paramref name="text"/>.</summary>
    public bool Reads(string text) => Find(text) != null;

    /// <summary>Whether the run's summary is drawn in front: a text of its pages is read.</summary>
    public bool ShowsSummary => _showsSummary ??= ScreenWords.AnySummaryLine(Texts.Select(t => t.Value));

    private bool? _showsSummary;

    /// <summary>
    /// Whether a heading reads <paramref name="title"/> in front: a text that is no button's caption (the title of a
    /// window or screen, not the menu's button that opens it; a window that takes taps all over is no button).
    /// </summary>
    public bool ShowsHeading(string title) => Texts.Any(t => t.Value == title.Trim() && !(t.IsCaption && t.Answer is UiButton));

    /// <summary>A picture named <paramref name="picture"/> drawn in front on a button that a tap on it presses (a gear, a close cross), or null.</summary>
    public SeenPicture? PictureButton(string picture) => Pictures.FirstOrDefault(p => p.Name == picture && p.IsOnButton);

    /// <summary>
    /// The button drawn beside <paramref name="label"/> that the label names: of the pictures within
    /// <see cref="BesideLabel"/> of the label's box whose tap presses something a tap on the label does not reach, the
    /// nearest; null when none is. (A round button whose name is written next to it, not on it.)
    /// </summary>
    public SeenPicture? ButtonBeside(SeenText label) =>
        Pictures.Where(p => p.IsOnButton && !p.Answer!.IsAncestorOf(label.Element) && Gap(p.Box, label.Box) <= BesideLabel)
            .OrderBy(p => Gap(p.Box, label.Box)).FirstOrDefault();

    /// <summary>Points at most between a label and the button it names beside it.</summary>
    public const float BesideLabel = 32f;

    /// <summary>The pictures in front named <paramref name="picture"/> inside <paramref name="region"/> (their middles are).</summary>
    public IEnumerable<SeenPicture> PicturesIn(RectF region, string picture) =>
        Pictures.Where(p => p.Name == picture && region.Contains(p.Middle));

    // The distance between two boxes: zero when they touch or overlap.
    private static float Gap(RectF a, RectF b)
    {
        var dx = Math.Max(0, Math.Max(a.X - b.Right, b.X - a.Right));
        var dy = Math.Max(0, Math.Max(a.Y - b.Bottom, b.Y - a.Bottom));
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>The first text in front that reads <paramref name="text"/>.</summary>
    public SeenText? Find(string text)
    {
        var wanted = text.Trim();
        return Texts.FirstOrDefault(t => t.Value == wanted);
    }

    /// <summary>A button whose caption reads <paramref name="caption"/> and that a tap on the caption presses, or null.</summary>
    public SeenText? Button(string caption)
    {
        var wanted = caption.Trim();
        return Texts.FirstOrDefault(t => t.Value == wanted && t.IsCaption);
    }

    /// <summary>The texts in front inside <paramref name="region"/>, the top-most first.</summary>
    public IEnumerable<SeenText> In(RectF region) => Texts.Where(t => t.Inside(region));

    /// <summary>The texts in front that begin a row with <paramref name="label"/>: those drawn to its right on the same line, nearest first.</summary>
    public IEnumerable<SeenText> RightOf(SeenText label) =>
        Texts.Where(t => t != label && t.Box.X >= label.Box.X + label.Box.Width - 1 && Math.Abs(t.Middle.Y - label.Middle.Y) < label.Box.Height / 2 + 4)
            .OrderBy(t => t.Box.X);

    /// <summary>
    /// The texts in front drawn under <paramref name="label"/> in its column, nearest first: their middles lie below the
    /// label's box (a line set close under it may overlap the label's box by a point or two).
    /// </summary>
    public IEnumerable<SeenText> Below(SeenText label) =>
        Texts.Where(t => t != label && t.Middle.Y > label.Box.Bottom && Math.Abs(t.Box.X - label.Box.X) < 8)
            .OrderBy(t => t.Box.Y);

    /// <summary>
    /// The distinct elements answering a tap inside <paramref name="region"/> that are drawn at least
    /// <paramref name="minHeight"/> tall (cards, not the buttons around them), left to right, each with the texts drawn on it.
    /// </summary>
    public IReadOnlyList<SeenCard> Cards(RectF region, float minHeight)
    {
        var root = UiRoot.Instance!;
        var found = new List<(UiObject Element, Vector2 At)>();
        for (var row = 0; row < CardProbeRows; row++)
        {
            var y = region.Y + (row + 1f) / (CardProbeRows + 1) * region.Height;
            for (var x = region.X + CardProbeStep / 2; x < region.Right; x += CardProbeStep)
            {
                var at = new Vector2(x, y);
                if (DrawnScreen.AnswerAt(at) is { } answer && found.All(f => f.Element != answer)
                    && answer.Height * answer.ScaleY >= minHeight && answer.Width < root.ViewWidth / 2)
                {
                    found.Add((answer, at));
                }
            }
        }
        return found.Select(f =>
        {
            var box = f.Element.LocalToRoot(new RectF(0, 0, f.Element.Width, f.Element.Height));
            var texts = Texts.Where(t => f.Element.IsAncestorOf(t.Element)).ToList();
            var price = texts.Count == 1 ? texts[0].Number : null;
            var advert = ShowsPicture(f.Element, AdvertPicture);
            return new SeenCard(f.Element, box, texts) { Price = price, ForAdvert = advert, At = f.At };
        }).OrderBy(c => c.Box.X).ToList();
    }

    /// <summary>Whether a picture named <paramref name="picture"/> is drawn on <paramref name="element"/> (a lock on a button, an advert's mark on a pack).</summary>
    public static bool ShowsPicture(UiObject element, string picture)
    {
        var stack = new Stack<UiObject>([element]);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            if (!o.IsShown || o.EffectiveAlpha < DrawnScreen.SeenAlpha)
            {
                continue;
            }
            if (PictureName(o) == picture)
            {
                return true;
            }
            if (o is UiComponent component)
            {
                for (var i = 0; i < component.ChildCount; i++) stack.Push(component.GetChildAt(i));
            }
        }
        return false;
    }

    /// <summary>The picture of a lock, drawn on a button that cannot be pressed yet.</summary>
    public const string LockPicture = "iconLock";

    /// <summary>The gear of the settings button, the cross of a close button.</summary>
    public const string SettingsPicture = "iconSettings", ClosePicture = "iconClose";

    /// <summary>Points apart at which <see cref="Cards"/> probes each of its rows across a region, and the rows.</summary>
    public const float CardProbeStep = 40f;

    public const int CardProbeRows = 2;

    /// <summary>The picture drawn on a pack that opens only after an advert.</summary>
    public const string AdvertPicture = "packAd";

    internal static string? PictureName(UiObject o) => o switch
    {
        UiImage image => image.Picture?.Name,
        UiLoader loader => loader.Picture?.Name,
        _ => null,
    };

    /// <summary>The texts in front, for a message.</summary>
    public override string ToString() => string.Join(" | ", Texts.Select(t => t.Value).Distinct().Take(20));

    // Whether no layer over the bottom one of the screen takes a tap anywhere: each is hidden, takes no taps or is
    // disabled, or is the layer of windows with none open. A tap on a text or picture of the bottom layer then reaches
    // that layer or nothing, so it is in front wherever it is drawn, without a tap tried on it.
    private static bool NoTapAboveBottom(UiRoot root)
    {
        for (var i = 1; i < root.ChildCount; i++)
        {
            var layer = root.GetChildAt(i);
            if (layer.IsShown && layer.Touchable && layer.Enabled && layer is not WindowLayer { ChildCount: 0, Opaque: false })
            {
                return false;
            }
        }
        return true;
    }

    // A text is in front when a tap on it is not caught by another layer of the screen (a dimming window over it).
    private static bool InFront(UiObject text, Vector2 middle)
    {
        var hit = UiRoot.Instance!.HitTestAt(middle);
        return hit == null || Layer(hit) == Layer(text);
    }

    /// <summary>The element of the screen's top level (a child of the root or of its window layer) that holds <paramref name="o"/>.</summary>
    public static UiObject? Layer(UiObject o)
    {
        for (var x = o; x != null; x = x.TransformParent)
        {
            if (x.TransformParent is null or UiRoot or WindowLayer)
            {
                return x;
            }
        }
        return null;
    }

    private static bool Greyed(UiObject o)
    {
        for (UiObject? x = o; x != null; x = x.TransformParent)
        {
            if (x.Grayed || !x.Enabled)
            {
                return true;
            }
        }
        return false;
    }
}

/// <summary>A picture a person sees on the screen (an icon, a pip, the box of a list entry): its name and where it is drawn.</summary>
internal sealed class SeenPicture(string name, RectF box, UiObject element) : SeenElement(box, element)
{
    public string Name { get; } = name;
}

/// <summary>A card drawn where the player can press it (a pack in the strip, the card on the table), with the texts drawn on it.</summary>
internal sealed record SeenCard(Ui.UiObject Element, Engine.RectF Box, IReadOnlyList<SeenText> Texts)
{
    /// <summary>Whether a text on the card reads <paramref name="text"/>.</summary>
    public bool Reads(string text) => Texts.Any(t => t.Value == text.Trim());

    /// <summary>The price drawn on a pack for sale, or null when it shows none (free, opened, or an advert's).</summary>
    public int? Price { get; init; }

    /// <summary>A point on the card where a tap reaches it.</summary>
    public System.Numerics.Vector2 At { get; init; }

    /// <summary>Whether the pack shows an advert's picture (it opens only after watching one).</summary>
    public bool ForAdvert { get; init; }

    /// <summary>Whether the pack shows the faces of cards in it (opened, or its top card turned up).</summary>
    public bool ShowsFaces => Texts.Count > 0 && Price == null;
}

/// <summary>What the top and bottom bars of the exploration screen read: the role's numbers as a person sees them.</summary>
internal sealed record SeenBars(int? Stones, (int Have, int Most)? Cultivation, (int Have, int Most)? Health);
