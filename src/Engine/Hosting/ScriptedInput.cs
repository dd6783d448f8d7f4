/*
 * Gathers scripted pointer, wheel, key and text events between frames and hands them over when
 * GameHost polls at the start of a frame. Pointer position and held state carry over from poll to
 * poll, while presses, releases, wheel movement, characters and keys are delivered once and then
 * cleared.
 */
using System.Numerics;

namespace Engine;

/// <summary>Input that a test scripts: what it is told happens is delivered on the next frame.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<int> _typed = new();
    private readonly List<Key> _keys = new();
    private Vector2 _position;
    private bool _down;
    private bool _pressed;
    private bool _released;
    private float _wheel;

    public void MovePointer(Vector2 designPosition) => _position = designPosition;

    public void PressPointer()
    {
        // Only a change from up to down counts, so pressing again while held reports no second
        // press.
        if (!_down) _pressed = true;
        _down = true;
    }

    public void ReleasePointer()
    {
        if (_down) _released = true;
        _down = false;
    }

    /// <summary>Presses and releases at <paramref name="designPosition"/>, both seen by the next frame.</summary>
    public void Click(Vector2 designPosition)
    {
        MovePointer(designPosition);
        PressPointer();
        ReleasePointer();
    }

    public void Scroll(float wheel) => _wheel += wheel;

    public void Type(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            // A surrogate pair becomes one code point (D83D DE00 gives 1F600), and the extra
            // increment skips its second half.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length) _typed.Add(char.ConvertToUtf32(text[i], text[++i]));
            else _typed.Add(text[i]);
        }
    }

    public void PressKey(Key key) => _keys.Add(key);

    public void Poll(InputState state)
    {
        state.PointerPosition = _position;
        state.PointerDown = _down;
        state.PointerPressed = _pressed;
        state.PointerReleased = _released;
        state.Wheel = _wheel;
        // Appends, so InputState.BeginFrame must have emptied the lists first or the last frame's
        // characters would repeat.
        state.TypedCharacters.AddRange(_typed);
        state.KeysPressed.AddRange(_keys);
        _pressed = _released = false;
        _wheel = 0;
        _typed.Clear();
        _keys.Clear();
    }
}
