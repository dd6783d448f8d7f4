namespace Game.Tests.Explore;

/// <summary>A random source whose next whole-number draws are given, each kept within the bounds asked for; then the seed's own.</summary>
internal sealed class FixedRoll(params int[] draws) : Random(ExploreWorld.Seed)
{
    private int _next;

    public override int Next(int minValue, int maxValue) =>
        _next < draws.Length ? Math.Clamp(draws[_next++], minValue, Math.Max(minValue, maxValue - 1)) : base.Next(minValue, maxValue);
}
