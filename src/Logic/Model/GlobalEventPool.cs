using Mono;

namespace Model;

/// <summary>The global event pool.</summary>
public static class GlobalEventPool
{
    private static GlobalEventConfig[]? _rows;

    /// <summary>One row drawn by `weight`, or nothing when no row has a positive weight.</summary>
    public static GlobalEventConfig? PickGlobalEvent()
    {
        _rows ??= Rows.All<GlobalEventConfig>();
        return Draw.One(_rows, r => r.weight);
    }

    internal static void Reset() => _rows = null;
}
