using System.Numerics;
using Ui;

namespace Game.Tests.Play;

/// <summary>
/// What a person sees on the screen: the elements drawn inside the view, the texts they read, the points where a tap
/// reaches something that answers it, and a fingerprint of the picture to tell a still screen from a moving one.
/// </summary>
internal static class DrawnScreen
{
    /// <summary>An element fainter than this is not seen.</summary>
    public const float SeenAlpha = 0.05f;

    /// <summary>Points across and down a target where a press is tried when its middle is covered.</summary>
    public const int ProbeGrid = 7;

    private static UiRoot Root => UiRoot.Instance ?? throw new InvalidOperationException("there is no screen");

    /// <summary>Every element drawn inside the view, the top-most first (the order a tap meets them).</summary>
    public static IEnumerable<UiObject> Drawn() => Walk().Select(d => d.Node);

    /// <summary>
    /// An element drawn inside the view: its transform into the root, its box on the screen, and whether the layer of the
    /// screen it lies in (a child of the root) takes taps.
    /// </summary>
    private readonly record struct Placed(UiObject Node, Matrix3x2 ToRoot, Engine.RectF Box, bool LayerTakesTaps);

    // The walk of the frame read last, with the frame and the root it was read at, and whether it holds every layer or
    // only the layers that take taps.
    private static (long Frame, UiRoot Root, List<Placed> Walk, bool EveryLayer)? _walked;

    /// <summary>
    /// The elements drawn inside the view, the top-most first, read once a frame while the player gives the frame (the
    /// screen changes only when a frame runs); every look in that frame (the texts, a caption, the picture) shares it.
    /// With <paramref name="layersTakingTapsOnly"/> the layers that take no taps may be left out.
    /// </summary>
    private static List<Placed> Walk(bool layersTakingTapsOnly = false)
    {
        var root = Root;
        if (SeenScreen.Frame?.Invoke() is not { } frame)
        {
            return WalkNow(root, layersTakingTapsOnly);
        }
        if (_walked is { } last && last.Frame == frame && last.Root == root && (last.EveryLayer || layersTakingTapsOnly))
        {
            return last.Walk;
        }
        var walk = WalkNow(root, layersTakingTapsOnly);
        _walked = (frame, root, walk, !layersTakingTapsOnly);
        return walk;
    }

    /// <summary>
    /// One walk down the tree: each element's transform into the root is built on its parent's on the way down, so a
    /// screen of a thousand elements costs one product each, not one for every element above it.
    /// </summary>
    private static List<Placed> WalkNow(UiRoot root, bool layersTakingTapsOnly)
    {
        var view = new Engine.RectF(0, 0, root.ViewWidth, root.ViewHeight);
        // As many as the last walk found: the list is not grown element by element on every walk.
        var drawn = new List<Placed>(_walked?.Walk.Count ?? 0);
        var stack = new Stack<(UiObject Node, float Alpha, Matrix3x2 ParentToRoot, bool LayerTakesTaps)>();
        for (var i = 0; i < root.ChildCount; i++)
        {
            var layer = root.GetChildAt(i);
            if (!layersTakingTapsOnly || layer.Touchable)
            {
                stack.Push((layer, 1f, Matrix3x2.Identity, layer.Touchable));
            }
        }
        while (stack.Count > 0)
        {
            var (node, parentAlpha, parentToRoot, takesTaps) = stack.Pop();
            var alpha = parentAlpha * node.EffectiveAlpha;
            if (!node.IsShown || alpha < SeenAlpha)
            {
                continue;
            }
            var toRoot = node.LocalMatrix * parentToRoot;
            if (node is UiComponent component)
            {
                for (var i = 0; i < component.ChildCount; i++) stack.Push((component.GetChildAt(i), alpha, toRoot, takesTaps));
            }
            var box = Engine.RenderState.TransformBounds(toRoot, new Engine.RectF(0, 0, node.Width, node.Height));
            if (Overlaps(box, view))
            {
                drawn.Add(new Placed(node, toRoot, box, takesTaps));
            }
        }
        return drawn;
    }

    /// <summary>Every element drawn inside the view with its box on the screen, the top-most first, as <see cref="Drawn"/> gives them.</summary>
    public static IEnumerable<(UiObject Element, Engine.RectF Box)> DrawnBoxes() => Walk().Select(d => (d.Node, d.Box));

    /// <summary>A point on <paramref name="target"/> where a tap reaches it (its middle first), or null when it is not drawn or covered all over.</summary>
    public static Vector2? PointOn(UiObject target)
    {
        if (!target.IsShownInTree || !Root.TakesInput(target))
        {
            return null;
        }
        var middle = target.LocalToRoot(target.Size / 2);
        if (Reaches(middle, target))
        {
            return middle;
        }
        for (var y = 0; y < ProbeGrid; y++)
        {
            for (var x = 0; x < ProbeGrid; x++)
            {
                var at = target.LocalToRoot(new Vector2((x + 0.5f) / ProbeGrid * target.Width, (y + 0.5f) / ProbeGrid * target.Height));
                if (Reaches(at, target))
                {
                    return at;
                }
            }
        }
        return null;
    }

    /// <summary>Whether a tap at <paramref name="at"/> reaches <paramref name="target"/> (it, or an element inside it, is the one hit).</summary>
    public static bool Reaches(Vector2 at, UiObject target)
    {
        for (var hit = Root.HitTestAt(at); hit != null; hit = hit.TransformParent)
        {
            if (hit == target)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The first drawn element, from the top, whose text reads <paramref name="text"/>.</summary>
    public static UiObject? WithText(string text)
    {
        var wanted = text.Trim();
        foreach (var d in Walk())
        {
            if (d.Node is UiText t && t.Text.Trim() == wanted)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>
    /// The element that answers a tap at <paramref name="at"/>: the deepest element hit, or one above it, that is
    /// enabled and listens for taps; null when a tap there changes nothing.
    /// </summary>
    public static UiObject? AnswerAt(Vector2 at)
    {
        for (var hit = Root.HitTestAt(at); hit != null; hit = hit.TransformParent)
        {
            if (hit.AnswersTaps && Root.TakesInput(hit))
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>Points across and down the view that <see cref="SomethingAnswers"/> tries first.</summary>
    public const int AnswerGridX = 5, AnswerGridY = 8;

    /// <summary>
    /// An element drawn on screen that answers a tap, with the point to tap; null when nothing on screen does. A few
    /// points across the view are tried first; only when none of them answers is every drawn element looked at.
    /// </summary>
    public static (UiObject Element, Vector2 At)? SomethingAnswers()
    {
        var root = Root;
        for (var y = 0; y < AnswerGridY; y++)
        {
            for (var x = 0; x < AnswerGridX; x++)
            {
                var at = new Vector2((x + 0.5f) / AnswerGridX * root.ViewWidth, (y + 0.5f) / AnswerGridY * root.ViewHeight);
                if (AnswerAt(at) is { } answer)
                {
                    return (answer, at);
                }
            }
        }
        foreach (var o in Drawn())
        {
            if (!o.AnswersTaps || !Root.TakesInput(o))
            {
                continue;
            }
            var middle = o.LocalToRoot(o.Size / 2);
            if (AnswerAt(middle) is { } answer)
            {
                return (answer, middle);
            }
        }
        return null;
    }

    /// <summary>
    /// A fingerprint of what the screen says, leaving out where things are: each drawn element's kind and name, its
    /// text, greying and whether it takes taps. A bobbing arrow or a drifting pack leaves it alone; a new line, a new
    /// button or a closed window changes it.
    /// </summary>
    public static int Content()
    {
        var hash = new HashCode();
        var stack = new Stack<UiObject>();
        var root = Root;
        for (var i = 0; i < root.ChildCount; i++) stack.Push(root.GetChildAt(i));
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            if (!o.IsShown || o.EffectiveAlpha < SeenAlpha)
            {
                continue;
            }
            hash.Add(o.Name);
            hash.Add(o.Grayed);
            hash.Add(o.Enabled);
            if (o is UiText text)
            {
                hash.Add(text.Text);
            }
            else if (o is UiComponent component)
            {
                for (var i = 0; i < component.ChildCount; i++) stack.Push(component.GetChildAt(i));
            }
        }
        return hash.ToHashCode();
    }

    /// <summary>A fingerprint of what is drawn: each element's kind, place, size, faintness, text and greying.</summary>
    public static int Fingerprint() => Picture(layersTakingTapsOnly: false);

    private static int Picture(bool layersTakingTapsOnly)
    {
        var hash = new HashCode();
        foreach (var (o, toRoot, _, layerTakesTaps) in Walk(layersTakingTapsOnly))
        {
            if (layersTakingTapsOnly && !layerTakesTaps)
            {
                continue;
            }
            var at = toRoot.Translation;
            hash.Add(o.GetType());
            hash.Add((int)at.X);
            hash.Add((int)at.Y);
            hash.Add((int)o.Width);
            hash.Add((int)o.Height);
            hash.Add((int)(o.EffectiveAlpha * 20));
            hash.Add(o.Grayed);
            if (o is UiText text)
            {
                hash.Add(text.Text);
            }
        }
        return hash.ToHashCode();
    }

    /// <summary>
    /// The picture <see cref="Fingerprint"/> takes, leaving out the layers of the screen that take no taps (numbers and
    /// notes floating up and fading): what only passes over the screen does not keep a person from going on. The player
    /// waits on it for the screen to be still.
    /// </summary>
    public static int Motion() => Picture(layersTakingTapsOnly: true);

    /// <summary>The texts on screen, top-most first, for a message.</summary>
    public static string Texts(int most = 12) =>
        string.Join(" | ", Drawn().OfType<UiText>().Select(t => t.Text.Trim()).Where(t => t.Length > 0).Distinct().Take(most));

    private static bool Overlaps(Engine.RectF a, Engine.RectF b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
