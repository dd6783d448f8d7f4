/*
 * Checks the named curves of CurveManager by value at chosen times and by direction between them,
 * then how the manager itself is created. The host supplies the scene in which the manager's
 * object is made, so it must exist before CurveManager.Instance is used.
 */
using Engine;
using Mono;

namespace Game.Tests.Framework;

[Collection(GameCollection.Name)]
public sealed class CurveManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Shutdown();

    /// <summary>Each curve at its key points and where its shape shows: a rise, an overshoot, a dip, a fall.</summary>
    [Theory]
    [InlineData("positioning", 0f, 0f)]
    [InlineData("positioning", 0.7f, 1.04f)]
    [InlineData("positioning", 1f, 1f)]
    [InlineData("positioning", 2f, 1f)]
    [InlineData("rotation", 0f, 0f)]
    [InlineData("rotation", 0.25f, 0.15625f)]
    [InlineData("rotation", 0.5f, 0.5f)]
    [InlineData("rotation", 1f, 1f)]
    [InlineData("shakingCurve", 0f, 1f)]
    [InlineData("shakingCurve", 0.2f, 0.35f)]
    [InlineData("shakingCurve", 0.5f, 0f)]
    [InlineData("shakingCurve", 3f, 0f)]
    [InlineData("mapInertiaCurve", 0f, 0.95f)]
    [InlineData("mapInertiaCurve", 0.8f, 0.85f)]
    [InlineData("mapInertiaCurve", 1.2f, 0f)]
    [InlineData("expCurve1", 0.5f, 0.25f)]
    [InlineData("expCurve1", 1f, 1f)]
    [InlineData("expCurve2", 0.5f, 0.75f)]
    [InlineData("expCurve2", 1f, 1f)]
    [InlineData("expCurve3", 0.5f, 0.5f)]
    [InlineData("expCurve4", 0.3f, -0.1f)]
    [InlineData("expCurve4", 1f, 1f)]
    [InlineData("expCurve5", 0.8f, 1.1f)]
    [InlineData("expCurve5", 1f, 1f)]
    [InlineData("immortal", 0f, 0f)]
    [InlineData("immortal", 0.6f, 1f)]
    [InlineData("immortal", 0.8f, 1f)]
    [InlineData("luck", 0.3f, 1f)]
    [InlineData("luck", 1f, 0f)]
    public void Curves_pass_through_their_key_points(string name, float time, float expected)
    {
        var curve = CurveManager.Instance.Find(name);

        Assert.NotNull(curve);
        // Compares to four decimals. Rotation at 0.25, for example, fits 3t² - 2t³ = 0.1875 -
        // 0.03125 = 0.15625. Times past the last key hold the end value, as positioning does at 2.
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    /// <summary>Name, start and end of the span, and whether the curve only rises (1), only falls (-1) over it.</summary>
    [Theory]
    [InlineData("rotation", 0f, 1f, 1)]
    [InlineData("shakingCurve", 0f, 0.5f, -1)]
    [InlineData("mapInertiaCurve", 0f, 1.2f, -1)]
    [InlineData("expCurve1", 0f, 1f, 1)]
    [InlineData("expCurve2", 0f, 1f, 1)]
    [InlineData("expCurve3", 0f, 1f, 1)]
    [InlineData("expCurve4", 0.3f, 1f, 1)]
    [InlineData("expCurve5", 0f, 0.8f, 1)]
    [InlineData("immortal", 0f, 0.6f, 1)]
    [InlineData("luck", 0.3f, 1f, -1)]
    public void Curves_move_one_way_between_their_keys(string name, float from, float to, int direction)
    {
        // Spans leave out the parts where a curve turns: expCurve4 starts at 0.3, after its dip to
        // -0.1, and expCurve5 stops at 0.8, before it falls from 1.1 back to 1.
        var curve = CurveManager.Instance.Find(name)!;
        var previous = curve.Evaluate(from);
        for (var i = 1; i <= 100; i++)
        {
            var value = curve.Evaluate(from + (to - from) * i / 100f);
            // Multiplying by the direction turns an expected fall into a positive number: from 0.5
            // to 0.4 with -1 gives 0.1. The small tolerance absorbs float rounding, and flat
            // stretches pass too.
            Assert.True((value - previous) * direction >= -1e-5f, $"{name} turns back near {from + (to - from) * i / 100f}");
            previous = value;
        }
    }

    [Fact]
    public void The_curves_live_on_one_object_made_on_first_use()
    {
        var first = CurveManager.Instance;

        Assert.Same(first, CurveManager.Instance);
        Assert.Same(first.Owner, _host.Scene.Find(CurveManager.ObjectName));
        // An unknown name gives null rather than an exception, so callers have to check.
        Assert.Null(first.Find("nothing"));
    }
}
