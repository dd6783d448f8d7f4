using System.Numerics;

namespace Ui;

/// <summary>
/// Tweens of an element's own properties, run by the tween engine of the root it is on (or of the current root when
/// it is not on one yet). Each starts from the property's present value; a second tween of the same property replaces the first.
/// </summary>
public static class ElementTweens
{
    public const string PositionProperty = "position";
    public const string XProperty = "x";
    public const string YProperty = "y";
    public const string SizeProperty = "size";
    public const string ScaleProperty = "scale";
    public const string RotationProperty = "rotation";
    public const string AlphaProperty = "alpha";
    public const string ColourProperty = "colour";

    /// <summary>The engine that runs the element's tweens.</summary>
    public static TweenEngine EngineOf(UiObject element) =>
        element.Root?.Tweens ?? UiRoot.Instance?.Tweens
        ?? throw new InvalidOperationException($"{element} is on no UI root and no root exists to run its tweens");

    public static Tween TweenMove(this UiObject e, Vector2 to, float duration) =>
        EngineOf(e).Vector(e, PositionProperty, e.Position, to, duration, v => e.Position = v);

    public static Tween TweenMoveX(this UiObject e, float to, float duration) =>
        EngineOf(e).Number(e, XProperty, e.X, to, duration, v => e.X = v);

    public static Tween TweenMoveY(this UiObject e, float to, float duration) =>
        EngineOf(e).Number(e, YProperty, e.Y, to, duration, v => e.Y = v);

    public static Tween TweenResize(this UiObject e, Vector2 to, float duration) =>
        EngineOf(e).Vector(e, SizeProperty, e.Size, to, duration, v => e.Size = v);

    public static Tween TweenScale(this UiObject e, Vector2 to, float duration) =>
        EngineOf(e).Vector(e, ScaleProperty, e.Scale, to, duration, v => e.Scale = v);

    public static Tween TweenRotate(this UiObject e, float toDegrees, float duration) =>
        EngineOf(e).Number(e, RotationProperty, e.Rotation, toDegrees, duration, v => e.Rotation = v);

    public static Tween TweenFade(this UiObject e, float toAlpha, float duration) =>
        EngineOf(e).Number(e, AlphaProperty, e.Alpha, toAlpha, duration, v => e.Alpha = v);

    /// <summary>Tweens the kind's colour: a text's colour, an image's or loader's tint, a graph's fill.</summary>
    public static Tween TweenColour(this UiObject e, Color to, float duration) =>
        EngineOf(e).Colour(e, ColourProperty, e.GearColor, to, duration, c => e.GearColor = c);

    /// <summary>Shakes the element's position and settles it back where it was.</summary>
    public static Tween PunchPosition(this UiObject e, Vector2 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        EngineOf(e).Punch(e, PositionProperty, e.Position, strength, duration, vibrato, elasticity, v => e.Position = v);

    /// <summary>Shakes the element's rotation (degrees) and settles it back.</summary>
    public static Tween PunchRotation(this UiObject e, float strength, float duration, int vibrato = 10, float elasticity = 1f) =>
        EngineOf(e).Punch(e, RotationProperty, e.Rotation, strength, duration, vibrato, elasticity, v => e.Rotation = v);

    /// <summary>Kills every tween of the element; with <paramref name="complete"/> they jump to their ends first.</summary>
    public static int KillTweens(this UiObject e, bool complete = false) => EngineOf(e).Kill(e, complete);

    public static bool IsTweening(this UiObject e) => EngineOf(e).IsTweening(e);
}
