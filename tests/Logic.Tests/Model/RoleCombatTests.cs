/*
 * Checks what changes a role's health, shield, money and life span, and what the fight reset
 * clears. Each test starts a role in a fresh RoleWorld, where it has 100 health out of 100, then
 * gives it tags or skill cards and calls one of its methods. Chance is scripted through
 * world.Random, so a roll has to be queued before the call that uses it. EventRecorder is opened
 * just before the action, so that it catches only the events under test.
 */
using Core;
using Mono;
using Model;

namespace Logic.Tests.Model;

[Collection(RandomSourceCollection.Name)]
public sealed class RoleCombatTests
{
    /// <summary>
    /// The shield absorbs first and the rest reaches health: 80 against a shield of 50 leaves 30,
    /// so health falls to 70. A piercing hit leaves the shield at 50 and takes its full 30 from
    /// health.
    /// </summary>
    [Theory]
    [InlineData(50, 30, false, 20, 100, 0)]
    [InlineData(50, 50, false, 0, 100, 0)]
    [InlineData(50, 80, false, 0, 70, 30)]
    [InlineData(50, 30, true, 50, 70, 30)]
    [InlineData(0, 40, false, 0, 60, 40)]
    public void A_hit_goes_through_the_shield_into_health(int shield, int hit, bool piercing, int expectedShield, int expectedHp, int expectedTaken)
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.shield = shield;
        using var events = new EventRecorder(RoleEvents.Hit, RoleEvents.Death);

        // The result is what health lost, not the size of the hit, so a fully absorbed hit returns
        // 0.
        var taken = role.TakeDamage(hit, false, true, piercing);

        Assert.Equal(expectedTaken, taken);
        Assert.Equal(expectedShield, role.shield);
        Assert.Equal(expectedHp, role.hp);
        // The hit is announced once even when the shield takes it all, and the first parameter is
        // the health left afterwards.
        var args = Assert.IsType<DefaultIntEventArgs>(Assert.Single(events.Of(RoleEvents.Hit)));
        Assert.Equal((expectedHp, 1), (args.param1, args.param2));
        Assert.Empty(events.Of(RoleEvents.Death));
    }

    /// <summary>
    /// The roll has to be strictly below the chance: with 30, a roll of 29 dodges and 30 does not.
    /// In the last row a roll of 0 would dodge, but the hit is marked as not dodgeable.
    /// </summary>
    [Theory]
    [InlineData(29, true, 100)]
    [InlineData(30, true, 60)]
    [InlineData(0, false, 60)]
    public void A_dodge_tag_turns_a_hit_aside_when_the_roll_is_below_its_chance(int roll, bool dodgeable, int expectedHp)
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        RoleWorld.GiveTag(role, RoleInfo.DodgeTag, 30);
        using var log = new LogRecorder();
        world.Random.Then(roll);

        role.TakeDamage(40, dodgeable, false, false);

        Assert.Equal(expectedHp, role.hp);
        Assert.Equal(expectedHp == 100, log.Lines.Contains(RoleInfo.DodgeLogText));
    }

    [Fact]
    public void The_low_health_guard_takes_more_off_the_lower_the_health()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        RoleWorld.GiveTag(role, RoleInfo.DesperateTag, 50);
        role.hp = 50;

        var taken = role.TakeDamage(40, false, false, false);

        // Half the health gone: the guard takes 50 % × 0.5 = 25 % off the hit.
        Assert.Equal(30, taken);
        Assert.Equal(20, role.hp);
    }

    [Fact]
    public void A_survival_tag_saves_the_role_once_then_the_next_lethal_hit_kills()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        var card = RoleWorld.GiveTag(role, RoleInfo.SurvivalTag, 1);
        using var events = new EventRecorder(RoleEvents.Hit, RoleEvents.Death, RoleEvents.RoleChanged);

        // The lethal hit returns 0, sets health to SurvivalHp and uses up the tag, which is
        // removed from its card. The change is announced, but no death.
        Assert.Equal(0, role.TakeDamage(150, false, true, false));
        Assert.Equal(RoleInfo.SurvivalHp, role.hp);
        Assert.Empty(card.tags);
        Assert.Empty(events.Of(RoleEvents.Death));
        Assert.Single(events.Of(RoleEvents.RoleChanged));

        // With the tag gone the same hit kills, and again returns 0. Callers can't tell the two
        // outcomes apart by the result and have to look at health or the death event.
        Assert.Equal(0, role.TakeDamage(150, false, true, false));
        Assert.Equal(0, role.hp);
        var death = Assert.IsType<DefaultBoolEventArgs>(Assert.Single(events.Of(RoleEvents.Death)));
        // False marks a death in combat; dying of age sends true.
        Assert.False(death.param);
        Assert.Equal(0, ((DefaultIntEventArgs)events.Of(RoleEvents.Hit)[^1]!).param1);
        // The role is already dead, so a further hit takes nothing.
        Assert.Equal(0, role.TakeDamage(10, false, true, false));
    }

    /// <summary>
    /// Tags add percentages when they are switched on: two of 10 turn 20 into 24. The skill takes
    /// off its percentage, and 150 would go below zero, so the heal stops at 0. The text shows the
    /// computed amount even when the maximum cuts it, as with +20 at 95 health. A dead role gets an
    /// empty text and no health.
    /// </summary>
    [Theory]
    [InlineData(50, 20, false, 0, 0, "+20", 70)]
    [InlineData(50, 20, true, 2, 0, "+24", 74)]
    [InlineData(50, 20, false, 2, 0, "+20", 70)]
    [InlineData(95, 20, false, 0, 0, "+20", 100)]
    [InlineData(50, 20, true, 0, 50, "+10", 60)]
    [InlineData(50, 20, true, 1, 150, "+0", 50)]
    [InlineData(0, 20, false, 0, 0, "", 0)]
    public void Heal_is_raised_by_tags_lowered_by_the_skill_and_never_takes_health(int hp, int amount, bool withTags, int healTags, int reduce, string text, int expectedHp)
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.hp = hp;
        for (var i = 0; i < healTags; i++)
        {
            RoleWorld.GiveTag(role, RoleInfo.HealTag, 10);
        }
        if (reduce > 0)
        {
            role.cards.Add(RoleWorld.CardOf(RoleInfo.HealReduceSkill, reduce));
        }
        using var events = new EventRecorder(RoleEvents.TopAreaChanged);

        Assert.Equal(text, role.Heal(amount, withTags));

        Assert.Equal(expectedHp, role.hp);
        var shares = events.Of(RoleEvents.TopAreaChanged);
        // Each heal tag reports its own share, 10 % of 20 = 2, together with its index. Without
        // tags, or for a dead role, no share is sent.
        Assert.Equal(withTags && hp > 0 ? healTags : 0, shares.Count);
        for (var i = 0; i < shares.Count; i++)
        {
            Assert.Equal(2f, shares[i]!.args![1]);
            Assert.Equal(i, shares[i]!.args![2]);
        }
    }

    [Fact]
    public void A_fall_of_the_maximum_clamps_health_and_a_rise_raises_it()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.hp = 80;

        // Lowering the maximum touches health only if it stands above the new maximum: 80 becomes
        // 70, but a later 50 stays 50. A rise adds the same amount to both.
        role.AddMaxHp(-30);
        Assert.Equal((70, 70), (role.maxHp, role.hp));
        role.hp = 50;
        role.AddMaxHp(-10);
        Assert.Equal((60, 50), (role.maxHp, role.hp));
        role.AddMaxHp(20);
        Assert.Equal((80, 70), (role.maxHp, role.hp));
        // Takes a positive amount, unlike AddMaxHp, and clamps health in the same way.
        role.ReduceMaxHp(30);
        Assert.Equal((50, 50), (role.maxHp, role.hp));
    }

    [Fact]
    public void Max_hp_bonuses_scale_the_level_health_and_take_back_cleanly()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();

        // The added and the set bonus are kept apart and summed against the level's 100 health: 20
        // + 10 gives 130, not the 132 of compounding. Taking both back must end at exactly 100.
        role.AddStatModifier(20);
        Assert.Equal((120, 120), (role.maxHp, role.hp));
        role.SetStatModifier(10);
        Assert.Equal((130, 130), (role.maxHp, role.hp));
        role.AddStatModifier(-20);
        role.SetStatModifier(0);
        Assert.Equal((100, 100), (role.maxHp, role.hp));
    }

    [Fact]
    public void A_max_hp_reduction_tag_holds_the_maximum_down_without_healing_on_every_step()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.hp = 60;
        var card = RoleWorld.GiveTag(role, RoleInfo.MaxHpReduceTag, 20);

        // Two steps in a row show that the reduction is not lifted and applied again each time.
        // Since a rise of the maximum also raises health, that would heal the role on every
        // action.
        role.AdvanceActions(1, false);
        role.AdvanceActions(1, false);
        Assert.Equal((80, 60), (role.maxHp, role.hp));

        role.cards.Remove(card);
        // The reduction is lifted on the next step after the card is gone, and the rise of 20
        // brings health along from 60 to 80.
        role.AdvanceActions(1, false);
        Assert.Equal((100, 80), (role.maxHp, role.hp));
    }

    /// <summary>
    /// Event 2 adds 15 % to the running total only: 100 earned is 100 to spend but 115 in the
    /// total. Event 1 changes nothing here.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100, 100)]
    [InlineData(2, 100, 100, 115)]
    [InlineData(2, 0, 0, 0)]
    [InlineData(2, -10, 0, 0)] // money never goes below zero
    [InlineData(1, 100, 100, 100)]
    public void Currency_bonus_of_the_market_event_counts_in_the_total_only(int globalEventID, int n, int currency, int total)
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        if (globalEventID != 0)
        {
            role.globalEvent = new GlobalEvent(globalEventID, 5);
        }

        using var events = new EventRecorder(RoleEvents.CurrencyChanged);

        role.AddCurrency(n);

        Assert.Equal((currency, total), (role.currency, role.totalCurrency));
        // Spending more than there is stops at 0. It still raises an event when the money stays at
        // 0, so the row with -10 counts two events and the row with 0 just one.
        role.SpendCurrency(30);
        Assert.Equal(Math.Max(0, currency - 30), role.currency);
        // Every change of the money tells the bars that show it, at once.
        Assert.Equal(n == 0 ? 1 : 2, events.Raised.Count);
    }

    [Fact]
    public void Life_span_running_out_is_death_by_age()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.lifeSpan = 5;
        using var events = new EventRecorder(RoleEvents.Death);

        role.ConsumeLifeSpan(3);
        Assert.Empty(events.Raised);
        // 5 - 3 - 2 reaches exactly 0, which is already death.
        role.ConsumeLifeSpan(2);

        Assert.True(Assert.IsType<DefaultBoolEventArgs>(Assert.Single(events.Of(RoleEvents.Death))).param);
        Assert.False(role.IsAlive);
    }

    [Fact]
    public void A_body_art_inheritance_grants_grace_before_death_by_age()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.cards.Add(RoleWorld.CardOf(RoleInfo.LongLifeInheritType, "Skill8"));
        // Called once the card is in the list, so that the role can pick up the inheritance from
        // it.
        role.RefreshInheritCard();
        role.lifeSpan = 1;
        using var events = new EventRecorder(RoleEvents.Death);

        // Runs OvertimeGrace times. From a life span of 1 this ends one short of -OvertimeGrace,
        // where the role still lives; the next year reaches it and kills.
        for (var i = 0; i <= RoleInfo.OvertimeGrace - 1; i++)
        {
            role.ConsumeLifeSpan(1);
        }
        Assert.Empty(events.Raised);
        role.ConsumeLifeSpan(1);

        Assert.Single(events.Of(RoleEvents.Death));
    }

    [Fact]
    public void Revive_brings_health_back_in_part_or_in_full_with_life_span()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.hp = 0;
        role.lifeSpan = -3;

        // A partial revive sets health to 30 and leaves the life span at -3. The full revive below
        // ignores its second argument's 0, fills health and replaces the life span.
        role.Revive(true, 30);
        Assert.Equal((30, -3), (role.hp, role.lifeSpan));

        role.Revive(false, 0);
        Assert.Equal((100, RoleInfo.ReviveLifeSpan), (role.hp, role.lifeSpan));
    }

    [Fact]
    public void A_rewarded_revive_event_revives_the_current_role()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.hp = 0;

        // The event carries no arguments, so the handler works on the current role, which
        // StartRole has to set first.
        EventManager.Instance.Dispatch(RoleEvents.AdRevive, null);

        Assert.Equal(role.maxHp, role.hp);
        Assert.True(role.isADRevive);
    }

    [Fact]
    public void The_fight_reset_puts_up_the_tag_shield_and_clears_the_fight_values()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        RoleWorld.GiveTag(role, RoleEventListener.FightShieldTag, 10);
        RoleWorld.GiveTag(role, RoleEventListener.FightShieldTag, 5);
        role.shield = 3;
        role.boutCount = 4;
        role.runAwayProb = 30;
        role.powerAddInFighting = 12;
        role.cards[0].tag47Trigger = true;
        var listener = RoleEventListener.Instance!;
        listener.skipNextEnemyAttack = true;

        listener.ResetFightState(true);

        // The two shield tags give 10 + 5, and the old shield of 3 is replaced, not added to.
        Assert.Equal(15, role.shield);
        Assert.Equal((0, 0, 0f, true), (role.boutCount, role.runAwayProb, role.powerAddInFighting, role.isInFighting));
        // The reset reaches the trigger flags on the cards and the listener's pending skip as well
        // as the role's own values.
        Assert.False(role.cards[0].tag47Trigger);
        Assert.False(listener.SkipEnemyAttack);
    }
}
