using System.Numerics;

namespace Ui;

public partial class UiRoot
{
    private readonly UiEventContext _context = new();
    private readonly List<UiObject> _pressChain = new();
    private readonly List<UiObject> _keyChain = new();
    private List<UiObject> _hoverChain = new();
    private List<UiObject> _nextHoverChain = new();
    private UiObject? _pressTarget, _hoverTarget;
    private bool _hasPointer;

    /// <summary>Turns one frame of input into events: roll over and out, touch begin, move and end, click, and typing into the focused field.</summary>
    public void ProcessInput(InputState input)
    {
        var position = GlobalToLocalRoot(input.PointerPosition);
        var moved = !_hasPointer || position != TouchPosition;
        _hasPointer = true;
        TouchPosition = position;
        IsTouchDown = input.PointerDown;

        var hit = HitTestAt(position);
        UpdateHover(hit, position);

        if (input.PointerPressed)
        {
            if (Focus != null && (hit == null || !Focus.IsAncestorOf(hit))) SetFocus(null);
            _pressTarget = hit;
            ClickCancelled = false;
            TakeChain(hit, _pressChain);
            Dispatch(_pressChain, hit, position, static (o, e) => o.RaiseTouchBegin(e));
        }
        // The move that came with the release is a move too: a quick flick is mostly that move.
        else if (moved && _pressTarget != null && (input.PointerDown || input.PointerReleased))
            Dispatch(_pressChain, _pressTarget, position, static (o, e) => o.RaiseTouchMove(e));

        if (input.PointerReleased && _pressTarget != null)
        {
            var pressed = _pressTarget;
            _pressTarget = null;
            Dispatch(_pressChain, pressed, position, static (o, e) => o.RaiseTouchEnd(e));
            // The click goes to the deepest pressed element that the pointer is still over.
            UiObject? clicked = null;
            foreach (var o in _pressChain)
            {
                if (o.IsAncestorOf(hit))
                {
                    clicked = o;
                    break;
                }
            }
            _pressChain.Clear();
            if (clicked != null && !ClickCancelled)
            {
                TakeChain(clicked, _pressChain);
                Dispatch(_pressChain, pressed, position, static (o, e) => o.RaiseClick(e));
                _pressChain.Clear();
            }
        }

        // The wheel scrolls the innermost pane under the pointer that can still move its way.
        if (input.Wheel != 0)
        {
            for (var o = hit; o != null; o = o.TransformParent)
                if (o is UiComponent { ScrollPane: { } pane } && pane.TakeWheel(input.Wheel)) break;
        }

        if (Focus != null)
        {
            if (input.KeysPressed.Contains(Key.Escape)) SetFocus(null);
            else if (input.TypedCharacters.Count > 0 || input.KeysPressed.Count > 0) Focus.TakeInput(input);
        }
    }

    /// <summary>
    /// Presses and releases the pointer on <paramref name="target"/> as a tap on its middle would, for a key that stands
    /// for a button on screen. False, and nothing happens, when the target is not on this root or takes no input (it,
    /// or an element above it, is hidden, disabled or not touchable).
    /// </summary>
    public bool Press(UiObject target)
    {
        if (!TakesInput(target)) return false;
        var at = target.LocalToRoot(target.Size / 2);
        TakeChain(target, _keyChain);
        // A press the pointer holds meanwhile keeps its own say on whether it still clicks.
        var pointerCancelled = ClickCancelled;
        ClickCancelled = false;
        Dispatch(_keyChain, target, at, static (o, e) => o.RaiseTouchBegin(e));
        Dispatch(_keyChain, target, at, static (o, e) => o.RaiseTouchEnd(e));
        if (!ClickCancelled) Dispatch(_keyChain, target, at, static (o, e) => o.RaiseClick(e));
        ClickCancelled = pointerCancelled;
        _keyChain.Clear();
        return true;
    }

    /// <summary>Whether <paramref name="target"/> sits on this root and it and every element above it are shown, enabled and touchable.</summary>
    public bool TakesInput(UiObject target)
    {
        for (UiObject? o = target; o != null; o = o.TransformParent)
        {
            if (o == this) return true;
            if (!o.IsShown || !o.Touchable || !o.Enabled) return false;
        }
        return false;
    }

    private Vector2 GlobalToLocalRoot(Vector2 p) => ParentToLocal(p);

    /// <summary>Fills <paramref name="chain"/> with the element and its ancestors, deepest first, as the events bubble.</summary>
    private static void TakeChain(UiObject? deepest, List<UiObject> chain)
    {
        chain.Clear();
        for (var o = deepest; o != null; o = o.TransformParent) chain.Add(o);
    }

    private void Dispatch(List<UiObject> chain, UiObject? target, Vector2 position, Action<UiObject, UiEventContext> raise)
    {
        _context.Reset(target, position);
        // Listeners may change the tree; the chain taken at the start is the one that hears the event.
        var count = chain.Count;
        for (var i = 0; i < count && i < chain.Count; i++)
        {
            var o = chain[i];
            _context.Sender = o;
            raise(o, _context);
            if (_context.IsPropagationStopped) break;
        }
    }

    private void UpdateHover(UiObject? hit, Vector2 position)
    {
        if (hit == _hoverTarget && (hit != null || _hoverChain.Count == 0)) return;
        _hoverTarget = hit;
        TakeChain(hit, _nextHoverChain);
        for (var i = 0; i < _hoverChain.Count; i++)
        {
            var o = _hoverChain[i];
            if (_nextHoverChain.Contains(o)) continue;
            _context.Reset(o, position);
            o.RaiseRollOut(_context);
        }
        for (var i = _nextHoverChain.Count - 1; i >= 0; i--)
        {
            var o = _nextHoverChain[i];
            if (_hoverChain.Contains(o)) continue;
            _context.Reset(o, position);
            o.RaiseRollOver(_context);
        }
        (_hoverChain, _nextHoverChain) = (_nextHoverChain, _hoverChain);
    }
}
