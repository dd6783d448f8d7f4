using System.Numerics;

namespace Ui;

/// <summary>
/// A shake that leaves from the start value towards <see cref="Strength"/>, swings back and forth
/// <see cref="Vibrato"/> times with shrinking swings and settles on the start value.
/// </summary>
internal readonly record struct PunchShape(Vector4 Strength, int Vibrato, float Elasticity)
{
    public Vector4 OffsetAt(float t)
    {
        if (t <= 0f || t >= 1f) return Vector4.Zero;
        var swings = Math.Max(1, Vibrato);
        var wave = MathF.Sin(t * swings * MathF.PI);
        // Elasticity 0 never crosses to the other side of the start, 1 swings just as far back as forward.
        if (wave < 0f) wave *= Math.Clamp(Elasticity, 0f, 1f);
        return Strength * (wave * (1f - t));
    }
}
