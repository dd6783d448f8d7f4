namespace Mono;

/// <summary>The list of every revealer pool.</summary>
public static class FogRevealerPools
{
    public static readonly List<IFogRevealerPool> All = new();

    public static void ClearAll()
    {
        foreach (var pool in All) pool.Clear();
    }
}
