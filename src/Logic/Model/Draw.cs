using Core;

namespace Model;

/// <summary>Weighted draws that answer "nothing" when no candidate has a positive weight, instead of picking a zero-weight row.</summary>
internal static class Draw
{
    /// <summary>Most weights a draw keeps on the stack, so it allocates nothing; only a longer list (no table has one) takes an array.</summary>
    public const int StackWeights = 256;

    /// <summary>
    /// An index drawn by weight, or -1 when no weight is positive. Negative weights count as 0 (they are set to 0).
    /// One number is taken from <see cref="RandomHelper"/> when there is something to draw, as its weighted draw takes.
    /// </summary>
    public static int Index(Span<int> weights)
    {
        var sum = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] < 0)
            {
                weights[i] = 0;
            }
            sum += weights[i];
        }
        if (sum == 0)
        {
            return -1;
        }
        var r = RandomHelper.RandomInt(0, sum);
        var running = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            running += weights[i];
            if (running > r)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// One of the candidates drawn by the weight each gets, or the default when none has a positive weight. The weights are
    /// asked for twice (to sum them, then to find the drawn one) rather than kept, so <paramref name="weightOf"/> must give
    /// the same answer both times; the draw takes the same number as <see cref="Index"/> over those weights.
    /// </summary>
    public static T? One<T>(IReadOnlyList<T> candidates, Func<T, int> weightOf) where T : class
    {
        var count = candidates.Count;
        var sum = 0;
        for (var i = 0; i < count; i++)
        {
            sum += Math.Max(weightOf(candidates[i]), 0);
        }
        if (sum == 0)
        {
            return null;
        }
        var r = RandomHelper.RandomInt(0, sum);
        var running = 0;
        for (var i = 0; i < count; i++)
        {
            running += Math.Max(weightOf(candidates[i]), 0);
            if (running > r)
            {
                return candidates[i];
            }
        }
        return null;
    }
}
