namespace Logic.Tests.Skills;

/// <summary>
/// A random source that hands out scripted numbers in order. A draw whose range holds one value gives it without using
/// the script; any other draw once the script is spent fails the test, so an unexpected draw cannot pass unnoticed.
/// </summary>
internal sealed class ScriptedRandom : Random
{
    private readonly Queue<int> _draws;

    public ScriptedRandom(params int[] draws)
    {
        _draws = new Queue<int>(draws);
    }

    /// <summary>Draws made so far, as (lower, upper, value).</summary>
    public List<(int lower, int upper, int value)> Made { get; } = [];

    public int Left => _draws.Count;

    /// <summary>Once the script is spent, every further draw gives its lower bound instead of failing.</summary>
    public bool ThenLowest { get; set; }

    public void Add(params int[] draws)
    {
        foreach (var draw in draws)
        {
            _draws.Enqueue(draw);
        }
    }

    public override int Next(int minValue, int maxValue)
    {
        if (maxValue - minValue <= 1)
        {
            return minValue;
        }
        if (_draws.Count == 0)
        {
            if (ThenLowest)
            {
                return minValue;
            }
            throw new InvalidOperationException($"unscripted draw over [{minValue}, {maxValue}) after {Made.Count} draws");
        }
        var value = _draws.Dequeue();
        if (value < minValue || value >= maxValue)
        {
            throw new InvalidOperationException($"scripted {value} is outside [{minValue}, {maxValue}) at draw {Made.Count}");
        }
        Made.Add((minValue, maxValue, value));
        return value;
    }

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next() => Next(0, int.MaxValue);

    public override long NextInt64(long minValue, long maxValue) => Next((int)minValue, (int)maxValue);

    public override double NextDouble() => throw new InvalidOperationException("unscripted real draw");
}
