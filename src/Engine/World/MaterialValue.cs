using System.Numerics;

namespace Engine;

/// <summary>One named value of a material or property block; colours are kept as 0..1 vectors, as shaders read them.</summary>
public readonly record struct MaterialValue(MaterialValueKind Kind, Vector4 Number, WritableTexture? Texture = null)
{
    public static Vector4 ToVector(Color c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static Color ToColor(Vector4 v) =>
        new((byte)MathF.Round(Math.Clamp(v.X, 0, 1) * 255), (byte)MathF.Round(Math.Clamp(v.Y, 0, 1) * 255),
            (byte)MathF.Round(Math.Clamp(v.Z, 0, 1) * 255), (byte)MathF.Round(Math.Clamp(v.W, 0, 1) * 255));
}
