using Logic.Tests.Config;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>The shipped tables as the process-wide configuration, fresh pools, and a current role when a test wants one.</summary>
internal static class ModelWorld
{
    private static ConfigTables? _tables;

    /// <summary>Makes the shipped tables current and forgets every pool table; no run is going afterwards.</summary>
    public static ConfigTables Use() => Use(_tables ??= new ConfigFixture().Load());

    /// <summary>Makes <paramref name="tables"/> current and forgets every pool table; no run is going afterwards.</summary>
    public static ConfigTables Use(ConfigTables tables)
    {
        if (!ReferenceEquals(ConfigTables.Instance, tables))
        {
            tables.Awake();
        }
        PoolTables.Reset();
        RoleEventListener.Instance = null;
        return tables;
    }

    /// <summary>A role of the given level row, made the current role of the run.</summary>
    public static RoleInfo StartRole(int level = 1)
    {
        Use();
        return JoinRole(level);
    }

    /// <summary>A role of the level row as the current role, without forgetting the pools already built.</summary>
    public static RoleInfo JoinRole(int level)
    {
        var role = new RoleInfo
        {
            level = level,
            maxLevel = level,
            levelConfig = ConfigTables.Instance.GetConfig<LevelConfig>(level),
        };
        RoleEventListener.Instance = new RoleEventListener { RoleInfo = role };
        return role;
    }

    public static CardConfig Row(int cardConfigID) =>
        ConfigTables.Instance.GetConfig<CardConfig>(cardConfigID) ?? throw new InvalidOperationException("no card row " + cardConfigID);

    /// <summary>A card of the row with exactly the given tags, whatever the row would roll.</summary>
    public static Card CardWithTags(int cardConfigID, params int[] tagIDs)
    {
        var card = new Card(Row(cardConfigID));
        card.tags = [.. tagIDs.Select(id => new Tag(id))];
        return card;
    }
}
