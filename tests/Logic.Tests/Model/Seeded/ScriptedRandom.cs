namespace Logic.Tests.Model.Seeded;

/// <summary>
/// A random source that answers every draw from a script and keeps the bounds it was asked for, so a worked example
/// states its numbers outright instead of leaning on the built-in generator. A draw outside its bounds or past the end
/// of the script fails the test.
/// </summary>
public sealed class ScriptedRandom(params long[] script) : Random
{
    private readonly Queue<long> _script = new(script);

    /// <summary>The exclusive upper bound of every draw taken, in order.</summary>
    public List<long> Bounds { get; } = [];

    public int Left => _script.Count;

    public override int Next(int minValue, int maxValue) => (int)Take(minValue, maxValue);

    public override int Next(int maxValue) => (int)Take(0, maxValue);

    public override long NextInt64(long minValue, long maxValue) => Take(minValue, maxValue);

    public override int Next() => throw Unscripted(nameof(Next));

    public override double NextDouble() => throw Unscripted(nameof(NextDouble));

    public override void NextBytes(byte[] buffer) => throw Unscripted(nameof(NextBytes));

    public override void NextBytes(Span<byte> buffer) => throw Unscripted(nameof(NextBytes));

    protected override double Sample() => throw Unscripted(nameof(Sample));

    private long Take(long minValue, long maxValue)
    {
        Bounds.Add(maxValue);
        if (_script.Count == 0)
        {
            throw new InvalidOperationException($"draw {Bounds.Count} in [{minValue}, {maxValue}) is not scripted");
        }
        var value = _script.Dequeue();
        // Equal bounds give the lower one, as with the built-in source.
        var fits = maxValue <= minValue ? value == minValue : value >= minValue && value < maxValue;
        if (!fits)
        {
            throw new InvalidOperationException($"draw {Bounds.Count}: scripted {value} is outside [{minValue}, {maxValue})");
        }
        return value;
    }

    private static InvalidOperationException Unscripted(string name) => new($"the rules drew with {name}, which no script answers");
}
