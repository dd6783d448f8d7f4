namespace Model;

/// <summary>
/// The script names of the run's global events, each written once: every rule a running event changes reads its name
/// here, whatever it calls the event where it reads it.
/// </summary>
public static class GlobalEventScripts
{
    /// <summary>The spirit tide: experience flows in faster.</summary>
    public const string SpiritTide = "GlobalEvent1";

    /// <summary>The market boom: money in is raised, packs are cheaper and a won fight's spoils are doubled.</summary>
    public const string MarketBoom = "GlobalEvent2";

    /// <summary>
    /// The demonic unrest: experience drains, the road slows, packs cost more, more foes come, and every card that leaves
    /// the table costs the role health.
    /// </summary>
    public const string DemonicUnrest = "GlobalEvent3";

    /// <summary>Whether <paramref name="role"/>'s running global event is the one of <paramref name="script"/>.</summary>
    public static bool IsRunning(RoleInfo role, string script) => role.globalEvent?.globalEventConfig?.scriptName == script;
}
