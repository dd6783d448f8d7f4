using System.Text.Json;
using Core;
using Model;
using Mono;

namespace Game.Tests.Play;

/// <summary>How a run ended: the role fell in battle, its lifespan ran out, it reached the last realm (the pass window), or the ascended window.</summary>
internal enum RunEnd
{
    Fallen,
    OutOfLifespan,
    Passed,
    Ascended,
}

/// <summary>
/// What one seeded run from a new profile came to, as the balance report reads it. <see cref="EarlyCards"/> are the
/// cards the role held as it left the first realm (or at its end, when it never did): the cards that could have
/// decided how far it went.
/// </summary>
internal sealed record RunRecord(
    string Strategy, int Seed, int Level, int Realm, RunEnd End, int TableCards, int Age, int Moves,
    int SpiritStones, int TechnologyPoints, int PointsBefore, int CheapestTechnology,
    int[] KeptCards, int[] EarlyCards, Dictionary<int, string> CardNames, int SlotMoves = 0, string? Failure = null, int TableButtons = 0)
{
    /// <summary>The level the role must reach to have left the first realm.</summary>
    public const int SecondRealmLevel = 3;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public static RunRecord FromJson(string line) => JsonSerializer.Deserialize<RunRecord>(line, Json)!;

    /// <summary>A run that could not be played to its end: it counts as a failure of the player, not of the role.</summary>
    public static RunRecord Failed(string strategy, int seed, string why) =>
        new(strategy, seed, 0, 0, RunEnd.Fallen, 0, 0, 0, 0, 0, 0, 0, [], [], [], 0, why);
}

/// <summary>Plays one seeded run from a new profile with a strategy, through the screens, and says what it came to.</summary>
internal static class SeededRun
{
    /// <summary>Plays the seed with the strategy, the game shown in <paramref name="language"/> (the profile's own when null).</summary>
    public static RunRecord Play(PlayStrategy strategy, int seed, Engine.DeviceLanguage? language = null)
    {
        using var player = new HeadlessPlayer(language is { } shown ? data => Framework.LanguageWalkTests.WritePreferences(data, shown) : null) { Strategy = strategy };
        RandomHelper.SetSeed(seed);
        // The menu's opening questions (the sect's gift) are answered before the points the profile starts with are read.
        player.MenuReady();
        var pointsBefore = HeadlessPlayer.Profile.technologyPoint;
        var cheapest = ConfigTables.Instance.GetAllConfigs<TechnologyConfig>().Where(r => r.cost > 0).Select(r => r.cost).DefaultIfEmpty(0).Min();
        player.StartNewRun();
        var role = HeadlessPlayer.Role!;
        int[] early = [];
        player.AfterMove = _ =>
        {
            if (role.maxLevel < RunRecord.SecondRealmLevel)
            {
                early = Held(role);
            }
        };
        var summary = player.PlayToSummary();
        if (early.Length == 0 || role.maxLevel < RunRecord.SecondRealmLevel)
        {
            early = Held(role);
        }
        var top = Math.Max(role.level, role.maxLevel);
        var realm = ConfigTables.Instance.GetConfig<LevelConfig>(top)?.levelID ?? role.levelConfig?.levelID ?? 0;
        var end = summary.ResultKind switch
        {
            SettlementRules.ResultPassing => RunEnd.Passed,
            SettlementRules.ResultAscended => RunEnd.Ascended,
            _ => role.hp <= 0 ? RunEnd.Fallen : RunEnd.OutOfLifespan,
        };
        var kept = Held(role);
        var names = kept.Concat(early).Distinct().ToDictionary(id => id,
            id => ConfigTables.Instance.GetConfig<CardConfig>(id) is { } row ? Common.LanguageHelper.GetLanguage(row.name) : id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return new RunRecord(strategy.Name, seed, top, realm, end, player.TableCards, role.age, player.Moves,
            role.totalCurrency, HeadlessPlayer.Profile.technologyPoint - pointsBefore, pointsBefore, cheapest,
            kept, early, names, player.SlotMoves, TableButtons: player.TableButtons);
    }

    // The card rows the role holds in its slots, each once; its own card is not one it chose.
    private static int[] Held(RoleInfo role) =>
        role.cards.Where(c => c.cardConfig?.type != CardType.Role).Select(c => c.configID).Distinct().Order().ToArray();
}
