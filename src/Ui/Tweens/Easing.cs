/*
 * Turns a play's linear progress into the weight that Tween.Write uses to blend the start and end
 * values; punch tweens bypass it. Evaluate picks the formula, and the private helpers supply the
 * power and bounce curves. Nothing is stored between calls, so the result depends only on the ease
 * and the progress. Back and elastic curves leave the 0 to 1 range on the way, so setters can
 * receive values beyond either end.
 */
namespace Ui;

/// <summary>Maps linear progress (0 to 1) through an <see cref="Ease"/>; every curve starts at 0 and ends at 1.</summary>
public static class Easing
{
    // How far the back curves pull past their ends; 1.70158 overshoots by about 10 %.
    private const float BackPull = 1.70158f;
    private const float BackPullInOut = BackPull * 1.525f;
    /// <summary>
    /// Radians per unit of 10t, so one full swing spans 3 such units, or 0.3 of the duration.
    /// </summary>
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticPeriodInOut = 2f * MathF.PI / 4.5f;

    public static float Evaluate(Ease ease, float t)
    {
        // The end checks make the ends exact: ExpoIn's formula would give about 0.001 at 0. They
        // also keep the circ curves from taking the square root of a negative number.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.QuadIn => In(t, 2), Ease.QuadOut => Out(t, 2), Ease.QuadInOut => InOut(t, 2),
            Ease.CubicIn => In(t, 3), Ease.CubicOut => Out(t, 3), Ease.CubicInOut => InOut(t, 3),
            Ease.QuartIn => In(t, 4), Ease.QuartOut => Out(t, 4), Ease.QuartInOut => InOut(t, 4),
            Ease.QuintIn => In(t, 5), Ease.QuintOut => Out(t, 5), Ease.QuintInOut => InOut(t, 5),
            Ease.SineIn => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.SineOut => MathF.Sin(t * MathF.PI / 2f),
            Ease.SineInOut => (1f - MathF.Cos(MathF.PI * t)) / 2f,
            Ease.ExpoIn => MathF.Pow(2f, 10f * t - 10f),
            Ease.ExpoOut => 1f - MathF.Pow(2f, -10f * t),
            Ease.ExpoInOut => t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            Ease.CircIn => 1f - MathF.Sqrt(1f - t * t),
            Ease.CircOut => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.CircInOut => t < 0.5f
                ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                : (MathF.Sqrt(1f - (2f - 2f * t) * (2f - 2f * t)) + 1f) / 2f,
            Ease.BackIn => (BackPull + 1f) * t * t * t - BackPull * t * t,
            Ease.BackOut => 1f + (BackPull + 1f) * Cube(t - 1f) + BackPull * (t - 1f) * (t - 1f),
            Ease.BackInOut => t < 0.5f
                ? 4f * t * t * ((BackPullInOut + 1f) * 2f * t - BackPullInOut) / 2f
                : ((2f * t - 2f) * (2f * t - 2f) * ((BackPullInOut + 1f) * (2f * t - 2f) + BackPullInOut) + 2f) / 2f,
            Ease.ElasticIn => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod),
            Ease.ElasticOut => MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticPeriod) + 1f,
            Ease.ElasticInOut => t < 0.5f
                ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ElasticPeriodInOut)) / 2f
                : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ElasticPeriodInOut) / 2f + 1f,
            Ease.BounceIn => 1f - BounceOut(1f - t),
            Ease.BounceOut => BounceOut(t),
            Ease.BounceInOut => t < 0.5f ? (1f - BounceOut(1f - 2f * t)) / 2f : (1f + BounceOut(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    private static float Cube(float x) => x * x * x;

    private static float In(float t, int power) => MathF.Pow(t, power);

    private static float Out(float t, int power) => 1f - MathF.Pow(1f - t, power);

    /// <summary>
    /// The factor 2^(power-1) makes both halves meet at 0.5. With power 2, 0.25 gives 0.125 and
    /// 0.75 gives 0.875.
    /// </summary>
    private static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2f, power - 1) * MathF.Pow(t, power) : 1f - MathF.Pow(-2f * t + 2f, power) / 2f;

    // Four arcs of shrinking height, like a ball dropped on the floor.
    private static float BounceOut(float t)
    {
        // Equals d squared, so the first arc reaches exactly 1 at t = 1/d.
        const float k = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return k * t * t;
        // Shifting t centres the arc on its low point, and the added constant brings both its
        // edges to 1. For example, 0.5 becomes about -0.045 and gives 0.766.
        if (t < 2f / d) { t -= 1.5f / d; return k * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return k * t * t + 0.9375f; }
        t -= 2.625f / d;
        return k * t * t + 0.984375f;
    }
}
