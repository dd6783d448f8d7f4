/*
 * Checks that random draws with nothing to draw from answer null, zero or an empty list, and that
 * card set-up copes with such answers. The cases arise in two ways: tables loaded with zero
 * weights or with tags of an unused kind, and lookups by a value that matches no row. Dispose puts
 * the usual tables back after each test, as they are shared.
 */
using Logic.Tests.Config;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>Draws over nothing drawable answer nothing, and the callers that can meet that carry on.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class EmptyDrawTests : IDisposable
{
    private const string NoLuck = """{"configs":[{"ID": 1, "typesWeights": [0, 0, 0, 0]}]}""";
    /// <summary>
    /// The row exists but weighs nothing, so the draw must look at the total weight and not only at
    /// the number of rows.
    /// </summary>
    private const string DormantEvents = """{"configs":[{"ID": 1, "weight": 0, "timeRange": [3, 7], "scriptName": "GlobalEvent1"}]}""";

    /// <summary>A tag kind that no card rolls from.</summary>
    private const int UnrolledTagKind = 999;

    public void Dispose() => ModelWorld.Use();

    private static void Load(ConfigFixture fixture) => ModelWorld.Use(fixture.Load());

    [Fact]
    public void No_global_event_is_drawn_when_every_weight_is_zero()
    {
        Load(new ConfigFixture().With("GlobalEventConfig", DormantEvents));

        Assert.Null(GlobalEventPool.PickGlobalEvent());
    }

    [Fact]
    public void A_companion_whose_luck_offers_no_fortune_is_left_without_one()
    {
        Load(new ConfigFixture().With("MateLuckConfig", NoLuck));
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(1202)!);

        card.InitMate(2, 80);

        Assert.Null(card.mateFortuneConfig);
        Assert.Equal((0, 0), (card.fortuneConfigID, card.fortuneTime));
        // Luck is still rolled when no fortune is found, so its value is noted here to show that
        // the tick leaves it unchanged.
        var luck = card.luckValue;
        using var events = new EventRecorder(ModelEvents.FortuneChanged);
        // Must run without a fortune row: no exception, no event and no change of luck.
        card.FortuneTick();
        Assert.Empty(events.Raised);
        Assert.Equal(luck, card.luckValue);
    }

    [Fact]
    public void A_card_of_a_row_whose_tag_kinds_have_no_rows_gets_no_tags()
    {
        Load(new ConfigFixture().With("TagConfig", NoTagsToRoll()));

        // The constructor itself rolls the tags, so finding no candidates must not make it fail.
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(703)!);

        Assert.Empty(card.tags);
    }

    [Fact]
    public void Loot_and_table_draws_answer_nothing_without_rows()
    {
        ModelWorld.StartRole();

        // The shipped tables stay loaded here; it is the 99 that matches no rows. Each draw has
        // its own empty answer: null, an empty list or 0.
        Assert.Null(WeightedPool.PickCardConfig(CardType.Weapon, 99));
        Assert.Empty(RollHelper.RollOpenBonuses(99, 3));
        Assert.Equal(0, RollHelper.RollDrop(99));
    }

    // The tags that other tables name must stay for the tables to load; they move to a kind no card rolls from.
    private static string NoTagsToRoll()
    {
        var shipped = new ConfigFixture().Load();
        // Collects the tag IDs that other tables refer to, through the declared references. A
        // field may hold one ID or an array; 0 means no reference and is dropped, and Distinct
        // keeps an ID from being written as two rows.
        var named = ConfigChecks.References
            .Where(r => r.TargetType == typeof(TagConfig))
            .SelectMany(r => shipped.Holders[r.RowType].GetAll().SelectMany(row => r.RowType.GetField(r.Field)!.GetValue(row) switch
            {
                int id => [id],
                int[] ids => ids,
                _ => Array.Empty<int>(),
            }))
            .Where(id => id != 0)
            .Distinct();
        return "{\"configs\":[" + string.Join(",", named.Select(id => $"{{\"ID\": {id}, \"type\": {UnrolledTagKind}}}")) + "]}";
    }
}
