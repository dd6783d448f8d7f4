using System.Numerics;

namespace Ui;

/// <summary>One value of an element property as pages and keyframes carry it; which field counts depends on the property.</summary>
public readonly record struct UiValue(Vector2 Vector = default, float Number = 0, bool Flag = false, Color Color = default, string? Text = null)
{
    public static UiValue Of(Vector2 v) => new(Vector: v);
    public static UiValue Of(float f) => new(Number: f);
    public static UiValue Of(bool b) => new(Flag: b);
    public static UiValue Of(Color c) => new(Color: c);
    public static UiValue Of(string? s) => new(Text: s);
}
