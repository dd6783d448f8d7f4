using Core;
using Model;

namespace Logic.Tests.Model.Seeded;

/// <summary>
/// The shipped tables with fresh pools and no game data root, for tests that swap the shared random source.
/// Disposing puts back the source, the data root and the empty run.
/// </summary>
public abstract class SeededWorld : IDisposable
{
    private readonly GameDataRoot? _dataRoot = GameDataRoot.Instance;
    private readonly Random _source = RandomHelper.Source;

    protected SeededWorld()
    {
        ModelWorld.Use();
        GameDataRoot.Instance = null;
    }

    public void Dispose()
    {
        RandomHelper.UseSource(_source);
        GameDataRoot.Instance = _dataRoot;
        RoleEventListener.Instance = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>A role of the level as the current role, without forgetting the pools already built.</summary>
    protected static RoleInfo JoinRole(int level)
    {
        var role = new RoleInfo
        {
            level = level,
            maxLevel = level,
            levelConfig = Mono.ConfigTables.Instance.GetConfig<Mono.LevelConfig>(level),
        };
        RoleEventListener.Instance = new RoleEventListener { RoleInfo = role };
        return role;
    }

    /// <summary>Answers the following draws from <paramref name="script"/>.</summary>
    protected static ScriptedRandom Script(params long[] script)
    {
        var source = new ScriptedRandom(script);
        RandomHelper.UseSource(source);
        return source;
    }
}
