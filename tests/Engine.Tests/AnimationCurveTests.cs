/*
 * Checks a keyed curve against values worked out by hand from cubic Hermite segments. The tests
 * share one curve that is only read, and build others where a tangent or the key order is the
 * point.
 */
namespace Engine.Tests;

public class AnimationCurveTests
{
    /// <summary>
    /// The third number of a key is its incoming slope. At time 2 the last segment is half done: 1
    /// from the key values plus 0.125 * 2 * 1 from the slope of -1 gives 1.25.
    /// </summary>
    private static readonly AnimationCurve Curve = new(
        new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 2f, 0f, 0f), new Keyframe(3f, 0f, -1f, 0f));

    /// <summary>Keys are hit exactly, the curve holds its end values outside them, and flat keys give a smooth step.</summary>
    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.25f, 0.3125f)]
    [InlineData(1f, 2f)]
    [InlineData(2f, 1.25f)]
    [InlineData(3f, 0f)]
    [InlineData(9f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Evaluate_follows_the_Hermite_segments_between_keys(float time, float expected)
    {
        Assert.Equal(expected, Curve.Evaluate(time), 5);
    }

    /// <summary>
    /// With end slope 2 the segment becomes t squared, so 0.5 gives 0.25 and 0.9 gives 0.81.
    /// </summary>
    [Fact]
    public void Tangents_shape_a_segment()
    {
        var easeIn = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 2f, 0f));

        Assert.Equal(0.25f, easeIn.Evaluate(0.5f), 5);
        Assert.Equal(0.81f, easeIn.Evaluate(0.9f), 5);
    }

    /// <summary>
    /// Times must rise strictly, so equal times are refused as well as falling ones, and so is an
    /// empty key list.
    /// </summary>
    [Theory]
    [InlineData(new float[0])]
    [InlineData(new[] { 0f, 0f })]
    [InlineData(new[] { 1f, 0.5f })]
    public void Keys_out_of_order_are_refused(float[] times)
    {
        Assert.Throws<ArgumentException>(() => new AnimationCurve(times.Select(t => new Keyframe(t, 0f)).ToArray()));
    }
}
