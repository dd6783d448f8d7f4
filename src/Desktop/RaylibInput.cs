using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Reads mouse and keyboard from Raylib, the pointer mapped through the letterbox into design coordinates. The pointer
/// comes from the window's events, not from the frame's end states, so a press and release within one frame count, at
/// the spot where they were made.
/// </summary>
public sealed class RaylibInput(Func<Letterbox> view) : IInputSource
{
    private static readonly (KeyboardKey From, Key To)[] Keys =
    [
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.Tab, Key.Tab),
    ];

    public void Poll(InputState state)
    {
        var box = view();
        if (GlfwEvents.IsHooked) GlfwEvents.Take(state, box.ToDesign);
        else
        {
            state.PointerPosition = box.ToDesign(Raylib.GetMousePosition());
            state.PointerDown = Raylib.IsMouseButtonDown(MouseButton.Left);
            state.PointerPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
            state.PointerReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
            state.Wheel = Raylib.GetMouseWheelMove();
        }
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) state.TypedCharacters.Add(c);
        // The queue of pressed keys keeps a key pressed and released within the frame; held editing keys repeat, as
        // they do in any text box.
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
            if (Map(k) is var key and not Key.None) state.KeysPressed.Add(key);
        foreach (var (from, to) in Keys)
            if (Raylib.IsKeyPressedRepeat(from)) state.KeysPressed.Add(to);
    }

    private static Key Map(KeyboardKey key)
    {
        foreach (var (from, to) in Keys)
            if (from == key) return to;
        return Key.None;
    }
}
