namespace Model;

/// <summary>Forgets every pool table, so the next draw builds them from the configuration loaded now.</summary>
internal static class PoolTables
{
    public static void Reset()
    {
        CardQueries.Reset();
        CardFactory.Reset();
        WeightedPool.Reset();
        MateFortunePool.Reset();
        GlobalEventPool.Reset();
        TechnologyTables.Reset();
        RollHelper.Reset();
        LevelTable.Reset();
        DelayedCardAction.Reset();
    }
}
