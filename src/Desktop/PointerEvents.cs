using System.Numerics;
using Engine;

namespace Desktop;

/// <summary>
/// The window's pointer events in the order they came, each button event with the pointer position it came at. A frame
/// takes one press and its release, so a click made and followed by a move within one frame still lands where it was
/// made, and a second click in the same frame waits for the next one instead of being merged into the first.
/// </summary>
public sealed class PointerEvents
{
    private readonly record struct ButtonEvent(bool Press, Vector2 At);

    private readonly Queue<ButtonEvent> _buttons = new();
    private Vector2 _cursor;
    private float _wheel;
    private bool _down;

    /// <summary>Where the pointer is, in window pixels.</summary>
    public void Move(Vector2 at) => _cursor = at;

    public void Button(bool press) => _buttons.Enqueue(new ButtonEvent(press, _cursor));

    public void Scroll(float notches) => _wheel += notches;

    /// <summary>
    /// Fills the frame's pointer from the events not yet taken: the first press and, when it came at the same spot, its
    /// release, at that spot; a release alone at its own spot; else the pointer where it is now. The rest stays for later frames.
    /// </summary>
    public void Take(InputState state, Func<Vector2, Vector2> toDesign)
    {
        state.PointerPressed = state.PointerReleased = false;
        var at = _cursor;
        if (_buttons.TryPeek(out var first))
        {
            at = first.At;
            _buttons.Dequeue();
            if (first.Press)
            {
                state.PointerPressed = true;
                _down = true;
                if (_buttons.TryPeek(out var next) && !next.Press && next.At == first.At)
                {
                    _buttons.Dequeue();
                    state.PointerReleased = true;
                    _down = false;
                }
            }
            else
            {
                state.PointerReleased = true;
                _down = false;
            }
        }
        state.PointerPosition = toDesign(at);
        state.PointerDown = _down;
        state.Wheel = _wheel;
        _wheel = 0;
    }
}
