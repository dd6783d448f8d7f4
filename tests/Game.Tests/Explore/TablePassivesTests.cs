/*
 * Covers the rewards that cards in play give after a foe is beaten: spoils from treasures,
 * experience for weapons and tags, and the numbers and tips that show them. Most tests put a foe
 * of 1 health on the table and call `ApplyCardPassivesAsync` on its controller directly, without a
 * fight; one plays the fight out to prove that the passes run there too. The remaining ones check
 * parts alone: number formatting, the spoils sum, the lift of a leaving card and the experience
 * flight. Cards and tags must be in place before the passes start.
 */
using System.Numerics;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class TablePassivesTests
{
    private static Card CardOf(int id) => new(ConfigTables.Instance.GetConfig<CardConfig>(id)!);

    private static Card WeakEnemy(ExploreWorld world)
    {
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1;
        return enemy;
    }

    /// <summary>
    /// Values are rounded to whole numbers, halves away from zero: 0.5 gives +1, where rounding
    /// halves to even would give 0. The sign is chosen after rounding, so -0.4 shows a plain 0 and
    /// not -0.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(-0.4f, "0")]
    [InlineData(0.5f, "+1")]
    [InlineData(12f, "+12")]
    [InlineData(-7f, "-7")]
    public void A_floating_number_carries_its_sign_and_nothing_carries_none(float value, string text)
    {
        Assert.Equal(text, ExploreScreen.FloatText(value));
    }

    [Fact]
    public void A_beaten_card_pays_the_income_treasures_spoils_with_a_tip_and_the_weapons_earn_experience_shown_as_one_sum()
    {
        using var world = new ExploreWorld();
        world.Open();
        // This treasure pays 5, the amount expected below in the purse and in the tip.
        world.Role.cards.Add(CardOf(803));
        // Two weapons, so that one shown sum can be told apart from a number for each weapon.
        var weapons = new[] { TableWorld.Armed(world), TableWorld.Armed(world) };
        var currency = world.Role.currency;
        var exp = world.Role.exp;
        TableWorld.Meet(world, WeakEnemy(world));
        var table = world.Screen.CardSlotController!;
        var texts = new List<string>();

        // Started without awaiting, so that the loop below can watch the screen while the passes
        // run.
        var passes = table.ApplyCardPassivesAsync();
        world.World.RunUntil(() =>
        {
            // Floating texts are short-lived, so they are gathered on every check. The same text
            // may be collected many times, which `Contains` does not mind.
            texts.AddRange(FloatingTextLayer.Instance!.Texts.Select(t => t.Text));
            return passes.IsCompleted;
        }, 600);

        Assert.Equal(currency + 5, world.Role.currency);
        Assert.Contains("5", Tips(world).Single().Text);
        Assert.True(world.Role.exp > exp);
        // Each weapon earns the base amount times its `colorID`: a 1 and a 3 would together show
        // four times the base.
        var sum = weapons.Sum(w => TableRules.WeaponFightExp * w.cardConfig!.colorID);
        Assert.Contains(ExploreScreen.FloatText(sum), texts);
        Assert.Equal(0, world.Screen.FailedFlows);
    }

    [Fact]
    public void The_focus_weapon_and_insight_passes_grow_their_cards_one_after_another_and_the_role_takes_the_weapons_sum()
    {
        // Removes tagged cards and weapons from the start, so the weapon armed below is the only
        // one the passes can grow.
        using var world = new ExploreWorld(role => role.cards.RemoveAll(c => c.tags.Count > 0 || c.cardConfig!.type == CardType.Weapon));
        world.Open();
        var weapon = TableWorld.Armed(world);
        Tag TagOf(string script) => new(ConfigTables.Instance.GetAllConfigs<TagConfig>().First(r => r.scriptName == script).ID);
        var focus = TagOf(TableRules.FocusTagScript);
        var insight = TagOf(TableRules.InsightTagScripts[0]);
        weapon.tags.Add(focus);
        weapon.tags.Add(insight);
        TableWorld.Meet(world, WeakEnemy(world));
        var table = world.Screen.CardSlotController!;
        var (grown, exp) = (weapon.growExp, world.Role.exp);

        world.Await(table.ApplyCardPassivesAsync());

        // The order is part of the contract: focus first, then the weapons' own share, then
        // insight, and the role's sum last, when the weapons have what they earned.
        Assert.Equal([PassStep.Focus, PassStep.Weapons, PassStep.Insight, PassStep.Sum], table.PassSteps);
        // Each share is cut to a whole number on its own before adding: 2.6 and 2.6 give 4, not 5.
        // Summing first would expect too much.
        var weaponShare = TableRules.WeaponFightExp * weapon.cardConfig!.colorID;
        var expected = (int)(focus.tagConfig!.effectValues[0] * TableRules.TagFightExp) + (int)weaponShare
            + (int)(insight.tagConfig!.effectValues[0] * TableRules.TagFightExp);
        Assert.Equal(grown + expected, weapon.growExp);
        Assert.True(world.Role.exp > exp, "the role takes the weapons' sum");
    }

    [Fact]
    public void Without_a_reacting_card_or_tag_the_passes_show_nothing_and_change_nothing()
    {
        using var world = new ExploreWorld(role => role.cards.RemoveAll(c => c.cardConfig!.type == CardType.Weapon));
        world.Open();
        // Checks the premise: with the weapons removed, no weapon may be left among the reactions.
        Assert.DoesNotContain(CardSlotController.Reactions(), r => r.Weapon);
        TableWorld.Meet(world, WeakEnemy(world));
        var (currency, exp) = (world.Role.currency, world.Role.exp);
        // A new role may still hold other reacting cards, and those may rightly earn experience.
        // The checks on experience and floating texts therefore apply only when this count is 0.
        var expected = CardSlotController.Reactions().Count;

        world.Await(world.Screen.CardSlotController!.ApplyCardPassivesAsync());
        // Leaves time for a tip that would open late, so that its absence means something.
        world.Frames(30);

        Assert.Equal(currency, world.Role.currency);
        Assert.Empty(Tips(world));
        if (expected == 0)
        {
            Assert.Equal(exp, world.Role.exp);
            Assert.Empty(FloatingTextLayer.Instance!.Texts);
        }
    }

    [Fact]
    public void Spoils_are_none_without_a_treasure_and_doubled_under_the_market_boom()
    {
        using var world = new ExploreWorld();
        // Without a treasure the sum is 0, so the 17 below comes wholly from the two added cards.
        Assert.Equal(0, CardSlotController.Spoils(world.Role, out _));
        world.Role.cards.Add(CardOf(803));
        world.Role.cards.Add(CardOf(810));
        Assert.Equal(17, CardSlotController.Spoils(world.Role, out var boom));
        Assert.False(boom);
        var row = ConfigTables.Instance.GetAllConfigs<GlobalEventConfig>().First(r => r.scriptName == TableRules.SpoilsBoomEvent);
        world.Role.globalEvent = new GlobalEvent(row.ID, 100);
        // The boom multiplies the total of both treasures and is reported through the `out`
        // argument, which was false a moment ago for the same cards.
        Assert.Equal(17 * TableRules.SpoilsBoomFactor, CardSlotController.Spoils(world.Role, out boom));
        Assert.True(boom);
    }

    [Fact]
    public void A_leaving_table_card_is_lifted_above_the_table_where_it_stood_and_then_closes()
    {
        using var world = new ExploreWorld();
        world.Open();
        TableWorld.Meet(world, WeakEnemy(world));
        var table = world.Screen.CardSlotController!;
        // The card gets a new parent when it is lifted, which changes its local coordinates. Only
        // the root position can show that it did not jump.
        var where = table.Binding.LocalToRoot(Vector2.Zero);

        var leave = table.LiftAndCloseAsync();
        world.Frames(1);

        Assert.Same(world.Screen.Component, table.Binding.Parent);
        Assert.Equal(TableRules.LiftedSortingOrder, table.Binding.SortingOrder);
        var now = table.Binding.LocalToRoot(Vector2.Zero);
        // Converting between parents works in floats, so half a unit of difference is accepted.
        Assert.Equal(where.X, now.X, 0.5f);
        Assert.Equal(where.Y, now.Y, 0.5f);
        world.Await(leave);
        Assert.True(table.IsDisposed);
    }

    [Fact]
    public void A_won_round_runs_the_reactions_before_the_table_moves_on()
    {
        using var world = new ExploreWorld();
        world.Open();
        world.Role.cards.Add(CardOf(803));
        TableWorld.Armed(world);
        var currency = world.Role.currency;
        TableWorld.Meet(world, WeakEnemy(world));

        TableWorld.FightOut(world);

        // At least 5 and not exactly 5, so that any other currency gained in the fight does not
        // fail the test.
        Assert.True(world.Role.currency >= currency + 5);
        Assert.Null(world.Screen.TableCard);
        Assert.Equal(0, world.Screen.FailedFlows);
    }

    [Fact]
    public void A_cards_experience_flight_lands_every_portion_with_the_screen_open()
    {
        using var world = new ExploreWorld();
        world.Open();
        var weapon = TableWorld.Armed(world);
        var landed = 0;
        // The event is raised for any card's flight, so only those whose first argument is this
        // weapon are counted.
        Core.CustomEventHandler onDone = e => { if (e?.args is [Card c, ..] && c == weapon) { landed++; } };
        Core.EventManager.Instance.AddEventListener(ModelEvents.ExpFlightDone, onDone);
        try
        {
            DelayedCardAction.StartFlyExp(3, weapon);
            world.World.RunUntil(() => landed == 1, 600);
        }
        finally
        {
            Core.EventManager.Instance.RemoveEventListener(ModelEvents.ExpFlightDone, onDone);
        }

        // The flown 3 are scaled by the role's level and rounded with halves away from zero. At a
        // `growExp` of 1.5 that is 4.5 and gives 5, where the default rounding to even would give
        // 4.
        Assert.Equal((int)MathF.Round(3 * world.Role.levelConfig!.growExp, MidpointRounding.AwayFromZero), weapon.growExp);
        Assert.Empty(world.World.Errors);
    }

    /// <summary>
    /// Tips that have closed are left out even if the screen still lists them, and the list is a
    /// snapshot that later frames do not change.
    /// </summary>
    private static List<GainTipsPanel> Tips(ExploreWorld world) =>
        world.Screen.children.Values.OfType<GainTipsPanel>().Where(t => !t.IsDisposed).ToList();
}
