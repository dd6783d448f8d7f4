using System.Numerics;

namespace Ui;

/// <summary>
/// Carries a picture and a piece of data under the pointer on the root's top layer. When the pointer is released the
/// agent hides and raises <see cref="UiObject.OnDrop"/> on the nearest element under the pointer (or above it) that listens.
/// </summary>
public sealed class DragAgent : IFrameTicker
{
    private readonly UiRoot _root;
    private readonly UiLoader _picture;
    private readonly UiEventContext _context = new();
    private bool _ticking;

    private DragAgent(UiRoot root)
    {
        _root = root;
        _picture = new UiLoader { Name = "dragAgent", Touchable = false, Fill = LoaderFill.Scale };
        _picture.Pivot = new Vector2(0.5f, 0.5f);
    }

    /// <summary>The agent of <paramref name="root"/>, made on first use.</summary>
    public static DragAgent Of(UiRoot root) => root.DragAgentSlot ??= new DragAgent(root);

    /// <summary>The element that shows the carried picture.</summary>
    public UiLoader Picture => _picture;

    public bool IsDragging { get; private set; }

    /// <summary>What the drop listeners receive as the context's data.</summary>
    public object? Data { get; private set; }

    /// <summary>The element the drag came from.</summary>
    public UiObject? Source { get; private set; }

    /// <summary>Starts carrying the picture at <paramref name="pictureUrl"/> (a "ui://" address or null for none) with <paramref name="data"/>.</summary>
    public void StartDrag(UiObject? source, string? pictureUrl, object? data, Vector2 size = default)
    {
        if (IsDragging) Cancel();
        Source = source;
        Data = data;
        IsDragging = true;
        _picture.Url = pictureUrl;
        _picture.Size = size == default ? new Vector2(100, 100) : size;
        TopLayer.Of(_root).AddChild(_picture);
        Follow();
        if (_ticking) return;
        _ticking = true;
        _root.Tweens.AddTicker(this);
    }

    /// <summary>Drops nothing: hides the agent and forgets its data.</summary>
    public void Cancel()
    {
        if (!IsDragging) return;
        Finish();
    }

    bool IFrameTicker.Tick(float delta)
    {
        if (!IsDragging)
        {
            _ticking = false;
            return false;
        }
        Follow();
        if (_root.IsTouchDown) return true;
        var data = Data;
        var point = _root.TouchPosition;
        Finish();
        Drop(point, data);
        _ticking = false;
        return false;
    }

    private void Follow() => _picture.Position = _picture.TransformParent is { } p
        ? p.RootToLocal(_root.TouchPosition) - _picture.Size / 2
        : _root.TouchPosition - _picture.Size / 2;

    private void Finish()
    {
        IsDragging = false;
        _picture.RemoveFromParent();
        _picture.Url = null;
        Data = null;
        Source = null;
    }

    private void Drop(Vector2 point, object? data)
    {
        for (var o = _root.HitTestAt(point); o != null; o = o.TransformParent)
        {
            if (!o.HasDropListeners) continue;
            _context.Reset(o, point, data);
            o.OnDrop.Invoke(_context);
            return;
        }
    }
}
