namespace Mono;

/// <summary>The kind of value a <see cref="MaterialPropertyData"/> carries; the numbers are kept in saved settings.</summary>
public enum MaterialPropertyKind
{
    Int = 0,
    Float = 1,
    Color = 2,
    Vector = 3,
    Texture = 4,
}
