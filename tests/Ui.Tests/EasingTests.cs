/*
 * Pins the easing curves in two ways: single points worked out from the formulas, and shape rules
 * that hold for each member of Ease. The second test walks the enum itself, so a newly added curve
 * is covered without touching it.
 */
namespace Ui.Tests;

public class EasingTests
{
    /// <summary>
    /// In-out curves are sampled at 0.25 or 0.75, since at 0.5 they give 0.5 and could not be told
    /// apart. For QuadInOut, 2 * 0.25 * 0.25 = 0.125. The two BounceOut points fall in different
    /// arcs of the bounce, and the Back curves leave the range 0 to 1 on purpose.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.QuadIn, 0.5f, 0.25f)]
    [InlineData(Ease.QuadOut, 0.5f, 0.75f)]
    [InlineData(Ease.QuadInOut, 0.25f, 0.125f)]
    [InlineData(Ease.QuadInOut, 0.75f, 0.875f)]
    [InlineData(Ease.CubicIn, 0.5f, 0.125f)]
    [InlineData(Ease.CubicOut, 0.5f, 0.875f)]
    [InlineData(Ease.CubicInOut, 0.25f, 0.0625f)]
    [InlineData(Ease.QuartIn, 0.5f, 0.0625f)]
    [InlineData(Ease.QuartOut, 0.5f, 0.9375f)]
    [InlineData(Ease.QuartInOut, 0.25f, 0.03125f)]
    [InlineData(Ease.QuintIn, 0.5f, 0.03125f)]
    [InlineData(Ease.QuintOut, 0.5f, 0.96875f)]
    [InlineData(Ease.QuintInOut, 0.75f, 0.984375f)]
    [InlineData(Ease.SineIn, 0.5f, 0.2928932f)]
    [InlineData(Ease.SineOut, 0.5f, 0.7071068f)]
    [InlineData(Ease.SineInOut, 0.25f, 0.1464466f)]
    [InlineData(Ease.ExpoIn, 0.5f, 0.03125f)]
    [InlineData(Ease.ExpoOut, 0.5f, 0.96875f)]
    [InlineData(Ease.ExpoInOut, 0.25f, 0.015625f)]
    [InlineData(Ease.CircIn, 0.5f, 0.1339746f)]
    [InlineData(Ease.CircOut, 0.5f, 0.8660254f)]
    [InlineData(Ease.CircInOut, 0.25f, 0.0669873f)]
    [InlineData(Ease.BackIn, 0.5f, -0.0876975f)]
    [InlineData(Ease.BackOut, 0.5f, 1.0876975f)]
    [InlineData(Ease.BackInOut, 0.25f, -0.0996818f)]
    [InlineData(Ease.ElasticIn, 0.5f, -0.0156250f)]
    [InlineData(Ease.ElasticOut, 0.5f, 1.0156250f)]
    [InlineData(Ease.ElasticInOut, 0.25f, 0.0119694f)]
    [InlineData(Ease.BounceIn, 0.5f, 0.234375f)]
    [InlineData(Ease.BounceOut, 0.5f, 0.765625f)]
    [InlineData(Ease.BounceOut, 0.9f, 0.988125f)]
    [InlineData(Ease.BounceInOut, 0.25f, 0.1171875f)]
    public void Curve_at_a_fixed_point(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Every_curve_starts_at_zero_ends_at_one_and_in_out_is_symmetric()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f));
            Assert.Equal(1f, Easing.Evaluate(ease, 1f));
            // Time past the end is held at 1, so a late step cannot carry a value beyond its
            // target.
            Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
            // The in-out curves are picked by name, so a new one must end in "InOut" to get the
            // symmetry checks.
            if (!ease.ToString().EndsWith("InOut", StringComparison.Ordinal)) continue;
            Assert.Equal(0.5f, Easing.Evaluate(ease, 0.5f), 4);
            // Symmetry about (0.5, 0.5): QuadInOut gives 0.18 at 0.3 and 0.82 at 0.7.
            Assert.Equal(1f - Easing.Evaluate(ease, 0.3f), Easing.Evaluate(ease, 0.7f), 4);
        }
    }
}
