namespace Logic.Tests.Model;

/// <summary>A seeded source that first hands out queued numbers (clamped into each draw's range), then seeded ones.</summary>
internal sealed class ScriptedRandom(int seed) : Random(seed)
{
    private readonly Queue<int> _next = new();

    public ScriptedRandom Then(params int[] values)
    {
        foreach (var value in values)
        {
            _next.Enqueue(value);
        }
        return this;
    }

    public override int Next(int minValue, int maxValue)
    {
        if (_next.Count == 0)
        {
            return base.Next(minValue, maxValue);
        }
        var value = _next.Dequeue();
        return maxValue <= minValue ? minValue : Math.Clamp(value, minValue, maxValue - 1);
    }
}
