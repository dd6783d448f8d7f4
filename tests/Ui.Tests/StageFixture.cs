using System.Numerics;
using Engine;

namespace Ui.Tests;

/// <summary>A headless root with scripted pointer input and a stepped clock of 1/64 s per frame (exact in binary, so times add up without drift).</summary>
public sealed class StageFixture
{
    public const float Frame = 1f / 64f;

    private readonly InputState _input = new();

    public StageFixture(float width = UiRoot.DesignWidth, float height = UiRoot.DesignHeight)
    {
        Root = new UiRoot(width, height);
    }

    public UiRoot Root { get; }

    /// <summary>Runs one frame: the input prepared so far, then every animation.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Root.ProcessInput(_input);
            _input.BeginFrame();
            Root.UpdateAnimations(Frame);
        }
    }

    public void Seconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    public void Press(float x, float y)
    {
        _input.PointerPosition = new Vector2(x, y);
        _input.PointerDown = true;
        _input.PointerPressed = true;
        Step();
    }

    public void MoveTo(float x, float y, int frames = 1)
    {
        var from = _input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            _input.PointerPosition = Vector2.Lerp(from, new Vector2(x, y), i / (float)frames);
            Step();
        }
    }

    public void Release()
    {
        _input.PointerDown = false;
        _input.PointerReleased = true;
        Step();
    }

    /// <summary>Moves the pointer and releases it in the same frame, as the end of a quick flick comes.</summary>
    public void ReleaseAt(float x, float y)
    {
        _input.PointerPosition = new Vector2(x, y);
        Release();
    }

    /// <summary>Turns the mouse wheel by <paramref name="notches"/> (up is positive) with the pointer at (x, y), in one frame.</summary>
    public void Wheel(float x, float y, float notches)
    {
        _input.PointerPosition = new Vector2(x, y);
        _input.Wheel = notches;
        Step();
    }

    public void Click(float x, float y)
    {
        Press(x, y);
        Release();
    }

    public static UiComponent Box(string name, float x, float y, float w, float h, bool opaque = true)
    {
        var c = new UiComponent { Name = name, Opaque = opaque };
        c.SetPosition(x, y);
        c.SetSize(w, h);
        return c;
    }
}
