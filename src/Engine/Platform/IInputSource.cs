using System.Numerics;

namespace Engine;

/// <summary>Fills the per-frame input state; the Raylib host reads the window, tests script it.</summary>
public interface IInputSource
{
    void Poll(InputState state);
}

/// <summary>Input of one frame, pointer already mapped into design coordinates.</summary>
public sealed class InputState
{
    public Vector2 PointerPosition;
    public bool PointerDown;
    public bool PointerPressed;
    public bool PointerReleased;
    public float Wheel;
    public readonly List<int> TypedCharacters = new();
    public readonly List<Key> KeysPressed = new();

    /// <summary>Whether the player did anything this frame: a press, a release, a held pointer, the wheel, a key or a character.</summary>
    public bool HasInput => PointerPressed || PointerReleased || PointerDown || Wheel != 0 || TypedCharacters.Count > 0 || KeysPressed.Count > 0;

    public void BeginFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        Wheel = 0;
        TypedCharacters.Clear();
        KeysPressed.Clear();
    }
}

public enum Key
{
    None,
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Tab,
}
