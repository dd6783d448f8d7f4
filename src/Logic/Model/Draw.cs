using Core;

namespace Model;

/// <summary>Weighted draws that answer "nothing" when no candidate has a positive weight, instead of picking a zero-weight row.</summary>
internal static class Draw
{
    /// <summary>An index drawn by weight, or -1 when no weight is positive. Negative weights count as 0.</summary>
    public static int Index(int[] weights)
    {
        var any = false;
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] < 0)
            {
                weights[i] = 0;
            }
            any |= weights[i] > 0;
        }
        return any ? RandomHelper.RandomByWeight(weights) : -1;
    }

    /// <summary>One of the candidates drawn by the weight each gets, or the default when none has a positive weight.</summary>
    public static T? One<T>(IReadOnlyList<T> candidates, Func<T, int> weightOf) where T : class
    {
        if (candidates.Count == 0)
        {
            return null;
        }
        var weights = new int[candidates.Count];
        for (var i = 0; i < weights.Length; i++)
        {
            weights[i] = weightOf(candidates[i]);
        }
        var at = Index(weights);
        return at < 0 ? null : candidates[at];
    }
}
