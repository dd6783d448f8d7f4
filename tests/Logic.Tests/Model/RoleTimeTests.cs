/*
 * Checks what PassTime does to a role as steps go by: age, life span, income, growth, wear, global
 * and story events, packs, sleep and death. The tests build a RoleWorld, set the role's fields
 * directly, let time pass and then compare fields and recorded events. Random draws are scripted
 * with Then, and the values must be queued in the order in which PassTime draws them. A recorder
 * has to be created before time passes, since it sees what is raised from then on.
 */
using System.Text.Json.Nodes;
using Core;
using Engine;
using Logic.Tests.Config;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>
/// RoleWorld swaps process-wide state such as the random source, the clock and the stores, and
/// xunit runs the tests of one collection one after another.
/// </summary>
[Collection(RandomSourceCollection.Name)]
public sealed class RoleTimeTests
{
    /// <summary>
    /// The checks that nothing was raised rest on this list, so an event has to be here before its
    /// absence can be asserted.
    /// </summary>
    private static readonly CustomEventType[] TickEvents =
    [
        RoleEvents.GlobalEventStarted, RoleEvents.GlobalEventEnded, RoleEvents.CardPackDue, RoleEvents.Sleep,
        RoleEvents.Death, ModelEvents.StoryOptionDue, RoleEvents.CardWornOut, RoleEvents.CardsLifeEnded,
    ];

    [Fact]
    public void Passing_time_moves_money_life_span_the_global_and_story_events_and_the_packs()
    {
        using var world = new RoleWorld();
        // Row 5 is realm 3, where global events begin.
        var role = world.StartRole(5);
        role.currencyAdd = 2;
        role.lifeSpan = 50;
        role.storyOptionEffects.Add(new StoryOptionEffect(23, 2));
        using var events = new EventRecorder(TickEvents);
        // The global-event counter falls by 10 and is due; the event drawn is the second (weights 30, 30, 30, 0), for 4 steps.
        world.Random.Then(10, 35, 4);

        role.PassTime(1, true, false);

        Assert.Equal((1, 1, 1), (role.age, role.actionAge, role.actionAge2));
        // One step takes 1 from the life span of 50 and brings the income of 2; exploring counts
        // as one collection.
        Assert.Equal((49, 2, 2, 1), (role.lifeSpan, role.currency, role.totalCurrency, role.totalCollect));
        Assert.Equal(2, role.globalEvent!.configID);
        Assert.Equal(4, role.globalEvent.leftTime);
        Assert.Same(ConfigTables.Instance.GetConfig<GlobalEventConfig>(2), Assert.Single(events.Of(RoleEvents.GlobalEventStarted))!.args![0]);
        Assert.Equal(1, role.storyOptionEffects[0].delayTime);
        // The first step is a save point: the money before the income went to the store, and the run was saved.
        Assert.Equal(0, PrefsHelper.GetInt(RoleInfo.CurrencyPrefsKey));
        Assert.Equal(1 + ConfigTables.Instance.Constants.saveMonth, role.nextSaveAge);
        Assert.NotEqual("", RoleWorld.Profile.roleInfo);
        Assert.Empty(events.Of(RoleEvents.CardPackDue));

        role.PassTime(4, false, false);

        // Four more steps give 49 - 4 = 45 and 2 + 4 * 2 = 10; the collection count stays at 1
        // because this call does not explore.
        Assert.Equal((45, 10, 1), (role.lifeSpan, role.currency, role.totalCollect));
        Assert.Null(role.globalEvent);
        Assert.Single(events.Of(RoleEvents.GlobalEventEnded));
        Assert.Single(events.Of(ModelEvents.StoryOptionDue));
        Assert.Single(events.Of(RoleEvents.CardPackDue));
        // The counter drops by the interval when a pack falls due and keeps the remainder of the
        // five steps, instead of starting again from zero.
        Assert.Equal(5 - ConfigTables.Instance.Constants.cardPackInterval, role.cardPackInterval);
        Assert.Empty(events.Of(RoleEvents.Sleep));
        Assert.Empty(events.Of(RoleEvents.Death));
    }

    [Fact]
    public void A_due_global_event_with_every_weight_at_zero_starts_nothing_and_the_tick_goes_on()
    {
        using var world = new RoleWorld(tables: new ConfigFixture().With("GlobalEventConfig", GlobalEventsOfWeightZero()).Load());
        var role = world.StartRole(5);
        role.currencyAdd = 2;
        role.storyOptionEffects.Add(new StoryOptionEffect(23, 2));
        using var events = new EventRecorder(TickEvents);
        using var log = new LogRecorder();
        // The global-event counter falls by 10 and is due, but no row can be drawn.
        world.Random.Then(10);

        role.PassTime(1, true, false);

        Assert.Null(role.globalEvent);
        Assert.Empty(events.Of(RoleEvents.GlobalEventStarted));
        // The counter is back at the full interval, so a failed draw is not tried again on the
        // next step.
        Assert.Equal(RoleInfo.GlobalEventInterval, role.findGlobalEventInterval);
        // The steps after the global event ran: the story effect and the pack counter moved.
        Assert.Equal(1, role.storyOptionEffects[0].delayTime);
        Assert.Equal(1, role.cardPackInterval);
        Assert.Equal(2, role.currency);
        Assert.Empty(log.AtLeast(LogLevel.Warning));
    }

    /// <summary>
    /// The last value is the growth per step: 2 on level row 1, and 50 percent more, 2 * 1.5 = 3,
    /// with an expAdd of 50.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, true, 2f)]
    [InlineData(1, 50f, true, 3f)]
    [InlineData(3, 0f, true, 3f)]
    [InlineData(1, 0f, false, 0f)]
    public void A_day_on_the_road_cultivates_the_growth_the_role_names_per_day(int level, float expAdd, bool exploring, float expected)
    {
        using var world = new RoleWorld();
        var role = world.StartRole(level);
        role.expAdd = expAdd;
        // Moves the next save age out of reach, as the first step would otherwise be a save point.
        role.nextSaveAge = 100;

        role.PassTime(2, exploring, false);

        Assert.Equal(2 * expected, role.exp, 3);
        // Ties the growth applied to the rate that GrowthPerStep reports, so the two cannot drift
        // apart.
        Assert.Equal(exploring ? role.GrowthPerStep() * 2 : 0f, role.exp, 3);
    }

    [Fact]
    public void A_market_event_while_time_passes_adds_its_bonus_to_the_total()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.currencyAdd = 10;
        role.globalEvent = new GlobalEvent(2, 10);

        role.PassTime(2, false, false);

        // Two steps of 10 make 20 in hand; the 3 of the bonus shows in the total alone.
        Assert.Equal((20, 23), (role.currency, role.totalCurrency));
        Assert.Equal(8, role.globalEvent!.leftTime);
    }

    [Fact]
    public void Resting_sleeps_and_saves_the_run()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        // With the save age far off, the save checked below comes from the rest itself.
        role.nextSaveAge = 100;
        using var events = new EventRecorder(RoleEvents.Sleep);

        role.PassTime(1, false, true);

        Assert.True(role.isInSleeping);
        Assert.Equal(1, role.sleepCount);
        Assert.Single(events.Raised);
        Assert.Equal(JsonHelper.ToJson(role), RoleWorld.Profile.roleInfo);
    }

    [Fact]
    public void The_last_of_the_life_span_ends_the_run_by_age()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.lifeSpan = 1;
        using var events = new EventRecorder(RoleEvents.Death);

        role.PassTime(1, true, false);

        // A true flag marks a death by age.
        Assert.True(Assert.IsType<DefaultBoolEventArgs>(Assert.Single(events.Raised).args).param);
    }

    [Fact]
    public void Time_wears_weapons_out_ages_companions_and_lets_poison_and_regeneration_work()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        var weapon = RoleWorld.CardOf(CardType.Weapon, "Skill700");
        weapon.wastage = 95;
        var mate = RoleWorld.CardOf(CardType.Companion, "Skill8");
        mate.lifespan = 1;
        var herb = RoleWorld.CardOf(CardType.Herb, "Skill8");
        // Far above the weapon's 95, yet the herb stays: time does not remove it for its wastage.
        herb.wastage = 500;
        role.cards.AddRange([weapon, mate, herb, RoleWorld.CardOf(RoleInfo.DamageOverTimeSkill, 10)]);
        RoleWorld.GiveTag(role, RoleInfo.HealOverTimeTag, 5);
        using var events = new EventRecorder(TickEvents);
        // The poison's damage roll (collapsed to 100 %), the global-event counter's draw, then the weapon's wear roll (below the 30 % chance).
        world.Random.Then(100, 10, 0);

        role.PassTime(1, true, false);

        Assert.DoesNotContain(weapon, role.cards);
        Assert.Same(weapon, Assert.Single(events.Of(RoleEvents.CardWornOut))!.args![0]);
        Assert.Contains(herb, role.cards);
        Assert.Equal(new[] { mate }, (List<Card>)Assert.Single(events.Of(RoleEvents.CardsLifeEnded))!.args![0]!);
        // Regeneration at full health heals nothing; then the poison takes 10 % of the 100.
        Assert.Equal(90, role.hp);
    }

    /// <summary>The shipped global events, every one of weight 0.</summary>
    private static string GlobalEventsOfWeightZero()
    {
        // Works on a parsed copy, so the shipped file stays as it is, and keeps the rows: the draw
        // meets a full table whose weights sum to zero.
        var table = JsonNode.Parse(File.ReadAllText(Path.Combine(ConfigFixture.ShippedFolder, "GlobalEventConfig.json")))!;
        foreach (var row in table["configs"]!.AsArray())
        {
            row!["weight"] = 0;
        }
        return table.ToJsonString();
    }
}
