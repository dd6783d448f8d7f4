namespace Core;

/// <summary>The one random source of the rules; every upper bound is excluded.</summary>
public static class RandomHelper
{
    private const int FloatSteps = 1_000_000;

    private static Random random = new();

    // Draws that only change how things look come from here, never from the rules' source: a seed then plays the
    // same run whether a screen shows it or not.
    private static Random _looks = new();

    /// <summary>The source every draw comes from; tests and replays swap it for a seeded or scripted one.</summary>
    public static Random Source => random;

    /// <summary>Makes every following draw repeatable: the same seed gives the same game.</summary>
    public static void SetSeed(int seed)
    {
        random = new Random(seed);
        _looks = new Random(~seed);
    }

    /// <summary>Draws from <paramref name="source"/> from now on (a subclass of <see cref="Random"/> can script the numbers).</summary>
    public static void UseSource(Random source) => random = source ?? throw new ArgumentNullException(nameof(source));

    /// <summary>Draws from <paramref name="source"/> until the returned scope is disposed, then restores the previous source.</summary>
    public static IDisposable UseSourceScoped(Random source)
    {
        var previous = random;
        UseSource(source);
        return new SourceScope(previous);
    }

    private sealed class SourceScope(Random previous) : IDisposable
    {
        public void Dispose() => random = previous;
    }

    /// <summary>A number in [<paramref name="lower"/>, <paramref name="upper"/>); equal bounds give <paramref name="lower"/>.</summary>
    public static int RandomInt(int lower, int upper) => random.Next(lower, upper);

    /// <summary>A number in [<paramref name="lower"/>, <paramref name="upper"/>) on a grid of one millionth.</summary>
    public static float RandomFloat(float lower, float upper) => RandomFloat(random, lower, upper);

    /// <summary>
    /// A number for the looks alone (a card's sway, a bullet's stretch, where a notice shows), drawn from a source of
    /// their own, as <see cref="RandomFloat(float, float)"/> draws: the rules' draws stay the same sequence around it.
    /// </summary>
    public static float LooksFloat(float lower, float upper) => RandomFloat(_looks, lower, upper);

    private static float RandomFloat(Random source, float lower, float upper)
    {
        // Scaled in 64 bits: bounds above ~2147 no longer fit a 32-bit step count.
        var low = (long)((double)lower * FloatSteps);
        var high = (long)((double)upper * FloatSteps);
        var value = (float)(source.NextInt64(low, high) / (double)FloatSteps);
        if (value < lower)
        {
            return lower;
        }
        if (value >= upper && upper > lower)
        {
            return MathF.BitDecrement(upper);
        }
        return value;
    }

    /// <summary>
    /// An index drawn with the chance of its weight; a uniform index when all weights are 0,
    /// and -1 for an empty array, which has no index to give.
    /// </summary>
    public static int RandomByWeight(int[] widgets)
    {
        if (widgets.Length == 0)
        {
            return -1;
        }
        var sum = 0;
        foreach (var weight in widgets)
        {
            sum += weight;
        }
        if (sum == 0)
        {
            return RandomInt(0, widgets.Length);
        }
        var r = RandomInt(0, sum);
        var running = 0;
        for (var i = 0; i < widgets.Length; i++)
        {
            running += widgets[i];
            if (running > r)
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>Draws over rows of (id, weight) and returns the id; the first row's id when no weight is positive.</summary>
    public static int RandomByWeight(int[,] ids)
    {
        var rows = ids.Length / ids.Rank;
        var sum = 0;
        for (var i = 0; i < rows; i++)
        {
            sum += ids[i, 1];
        }
        var r = RandomInt(0, sum);
        var running = 0;
        for (var i = 0; i < rows; i++)
        {
            running += ids[i, 1];
            if (running > r)
            {
                return ids[i, 0];
            }
        }
        return ids[0, 0];
    }

    public static ulong RandUInt64()
    {
        Span<byte> bytes = stackalloc byte[8];
        random.NextBytes(bytes);
        return BitConverter.ToUInt64(bytes);
    }

    public static long RandInt64()
    {
        Span<byte> bytes = stackalloc byte[8];
        random.NextBytes(bytes);
        return BitConverter.ToInt64(bytes);
    }
}
