/*
 * Checks how a role grows: attribute levels and their bonuses, experience gain, the cost and
 * chance of a breakthrough, and direct level jumps. A test starts a role at a given level row,
 * adds skill cards, attributes, technology or a global event, and compares exact results.
 * Breakthrough rolls are queued in world.Random beforehand, so success and failure are fixed. The
 * expected numbers depend on the level table, so editing its rows can break them.
 */
using Mono;
using Model;
using Attribute = Model.Attribute;

namespace Logic.Tests.Model;

[Collection(RandomSourceCollection.Name)]
public sealed class RoleGrowthTests
{
    /// <summary>
    /// The enum counts from 0 and the config rows from 1, hence the added one.
    /// </summary>
    private static Attribute AttributeOf(AttributeType type, int level) =>
        new(ConfigTables.Instance.GetConfig<AttributeConfig>((int)type + 1)!, level);

    /// <summary>
    /// A bonus may lift a level past LevelMax, but only up to LevelTop, and no malus takes it under
    /// LevelFloor. The clamp is applied on reading, so a bonus of -50 is kept in full.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, 2, 5)]
    [InlineData(1, -50, Attribute.LevelFloor)]
    [InlineData(Attribute.LevelMax, 0, Attribute.LevelMax)]
    [InlineData(Attribute.LevelMax, 5, Attribute.LevelTop)]
    public void An_attribute_level_is_clamped_on_reading_but_its_bonus_is_kept(int baseLevel, int add, int expected)
    {
        using var world = new RoleWorld();
        var attribute = AttributeOf(AttributeType.LianQi, baseLevel);
        using var events = new EventRecorder(RoleEvents.AttributeChanged, RoleEvents.RoleChanged);

        attribute.AddLevel(add);

        Assert.Equal(expected, attribute.GetLevel());
        Assert.Equal(add, attribute.addLevel);
        // One change raises both events, even when the bonus added is 0.
        Assert.Equal(2, events.Raised.Count);
    }

    /// <summary>
    /// A bonus of 4 on base 3 becomes base 7 with no bonus left. A bonus of -2 stays a bonus, so a
    /// temporary loss is never made lasting.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 7)]
    [InlineData(3, -2, 3)]
    [InlineData(3, 0, 3)]
    public void Committing_makes_only_a_positive_bonus_lasting(int baseLevel, int add, int expectedBase)
    {
        using var world = new RoleWorld();
        var attribute = AttributeOf(AttributeType.LianQi, baseLevel);
        attribute.AddLevel(add);

        attribute.CommitAddLevel();

        Assert.Equal(expectedBase, attribute.baseLevel);
        Assert.Equal(add > 0 ? 0 : add, attribute.addLevel);
        // Drops what is left of the bonus, so the negative row also reads its plain base level
        // again.
        attribute.ResetAddLevel();
        Assert.Equal(expectedBase, attribute.GetLevel());
    }

    [Fact]
    public void Attributes_drive_max_hp_experience_and_power()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.attributes = [AttributeOf(AttributeType.TiZhi, 4), AttributeOf(AttributeType.WuXing, 3), AttributeOf(AttributeType.ZhanDou, 2), AttributeOf(AttributeType.MeiLi, 9)];

        role.ApplyAttributes();

        // Physique 4 × entry 1 counts 5 % per point: 100 × 1.2.
        Assert.Equal((120, 120), (role.maxHp, role.hp));
        // The levels 3 and 2 arrive here as plain points; their percentage is applied when
        // experience or power is worked out.
        Assert.Equal((3f, 2f), (role.expAdd3, role.powerAdd3));
        Assert.Same(role.attributes[3], role.GetAttribute((int)AttributeType.MeiLi));
        // The role was given no such attribute, and asking for it yields null instead of throwing.
        Assert.Null(role.GetAttribute(AttributeType.Luck));
    }

    /// <summary>
    /// expAdd counts in percent and each point of expAdd3 as 5 %: 100 × (1 + 0.10 + 0.10) = 120.
    /// The skill then multiplies by 1.1 to 132, and event 1 by 1.2 to 158.4. Event 3 alone
    /// multiplies by 0.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0, 100f)]
    [InlineData(10f, 2, 0, 120f)]
    [InlineData(10f, 2, 10, 132f)]
    [InlineData(10f, 2, -1, 158.4f)]
    [InlineData(0f, 0, -3, 75f)]
    public void Experience_grows_by_its_bonuses_the_skill_and_the_global_event(float expAdd, float expAdd3, int skillOrEvent, float expected)
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.expAdd = expAdd;
        role.expAdd3 = expAdd3;
        // A positive number is the value of the experience skill. The negative ones are codes: -1
        // is a skill of 10 together with event 1, and -3 is event 3 alone.
        if (skillOrEvent > 0)
        {
            role.cards.Add(RoleWorld.CardOf(RoleInfo.ExpBonusSkill, skillOrEvent));
        }
        else if (skillOrEvent == -1)
        {
            role.cards.Add(RoleWorld.CardOf(RoleInfo.ExpBonusSkill, 10));
            role.globalEvent = new GlobalEvent(1, 5);
        }
        else if (skillOrEvent == -3)
        {
            role.globalEvent = new GlobalEvent(3, 5);
        }

        role.AddExp(100f);

        Assert.Equal(expected, role.exp, 3);
    }

    /// <summary>
    /// The cuts are summed before they are applied to the base of 60: 20 and 10 give 60 × 0.70 =
    /// 42, and 20 with an expReduce of 5 gives 45. A cut of 200 stops at 6, a tenth of the base.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 60)]
    [InlineData(20, 0, 0, 0, 48)]
    [InlineData(20, 10, 0, 0, 42)]
    [InlineData(20, 10, 2, 0, 48)]
    [InlineData(20, 0, 0, 5, 45)]
    [InlineData(200, 0, 0, 0, 6)]
    public void The_experience_a_breakthrough_needs_is_cut_by_the_skills_down_to_a_floor(int cut, int sleepingCut, int sleepCount, int expReduce, int expected)
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        if (cut > 0)
        {
            role.cards.Add(RoleWorld.CardOf(RoleInfo.NeedExpSkills[0], cut));
        }
        if (sleepingCut > 0)
        {
            // The card's second value is 2. With sleepCount at 2 its cut no longer counts, and the
            // need goes back from 42 to 48.
            role.cards.Add(RoleWorld.CardOf(RoleInfo.SleepingNeedExpSkill, sleepingCut, 2));
        }
        role.sleepCount = sleepCount;
        role.expReduce = expReduce;

        Assert.Equal(expected, role.GetNeedExp());
        // The cuts touch experience only; the blood need stays the row's own value.
        Assert.Equal(role.levelConfig!.needBlood, role.GetNeedBlood());
    }

    [Fact]
    public void A_successful_breakthrough_moves_to_the_next_row_with_its_life_power_and_full_health()
    {
        using var world = new RoleWorld();
        var role = world.StartRole(2);
        role.exp = 500;
        role.hp = 10;
        role.upgradeProbAdd = 30;
        // Remembered before the breakthrough, because the next row's lifetime is added to what is
        // left and does not replace it.
        var lifeSpan = role.lifeSpan;
        var next = ConfigTables.Instance.GetConfig<LevelConfig>(3)!;
        using var events = new EventRecorder(RoleEvents.RoleChanged, RoleEvents.FinalLevel);
        // Row 2 has prob 0.55: with 30 % added the chance is 71.5 of 100.
        world.Random.Then(70);

        Assert.True(role.TryBreakthrough());

        Assert.Equal((3, 3), (role.level, role.maxLevel));
        Assert.Same(next, role.levelConfig);
        // The 80 needed is taken from the 500 and the surplus is kept.
        Assert.Equal(420f, role.exp);
        // The extra chance is spent by the attempt, so it can't carry over to the next level.
        Assert.Equal(RoleInfo.UpgradeProbAddReset, role.upgradeProbAdd);
        Assert.Equal(lifeSpan + next.addLifetime, role.lifeSpan);
        Assert.Equal(next.power, role.power);
        Assert.Equal((next.hp, next.hp), (role.maxHp, role.hp));
        Assert.Single(events.Of(RoleEvents.RoleChanged));
        Assert.Empty(events.Of(RoleEvents.FinalLevel));
    }

    /// <summary>
    /// On the blood path 15 is enough and 9 is not, while 15 falls short of the experience need on
    /// the ordinary path.
    /// </summary>
    [Theory]
    [InlineData(false, 15f, false)]
    [InlineData(true, 15f, true)]
    [InlineData(true, 9f, false)]
    public void A_legacy_puts_the_role_on_the_blood_path_whose_breakthrough_asks_the_blood_the_bar_shows(bool legacy, float exp, bool can)
    {
        using var world = new RoleWorld();
        var role = world.StartRole(1);
        if (legacy)
        {
            role.cards.Add(RoleWorld.CardOf(CardType.InheritanceSeal, RoleInfo.BloodPathSkill));
        }
        role.exp = exp;

        // Has to run after the seal is added, because the choice depends on the cards held. True
        // means the blood path, and the need and CanBreakThrough below follow it.
        Assert.Equal(legacy, role.ChooseGrowthPath());

        var need = legacy ? role.GetNeedBlood() : role.GetNeedExp();
        Assert.Equal(need, role.GetBreakthroughNeed());
        Assert.True(need > 0);
        Assert.Equal(can, role.CanBreakThrough());
        if (can)
        {
            world.Random.Then(0);
            Assert.True(role.TryBreakthrough());
            // The blood path pays from the same exp value, and only the amount needed is taken.
            Assert.Equal(exp - need, role.exp, 3);
        }
    }

    [Fact]
    public void Every_level_asks_some_experience_and_some_blood()
    {
        using var world = new RoleWorld();
        // This tests the table's data and not the code, so the message names the row to look at.
        Assert.All(ConfigTables.Instance.GetAllConfigs<LevelConfig>(), row => Assert.True(row.needExp > 0 && row.needBlood > 0, $"level {row.ID}"));
    }

    [Fact]
    public void A_failed_breakthrough_keeps_the_level_and_loses_part_of_the_experience()
    {
        using var world = new RoleWorld();
        var role = world.StartRole(2);
        role.exp = 500;
        // Row 2 has prob 0.55: the chance is 55 of 100.
        world.Random.Then(95);

        Assert.False(role.TryBreakthrough());

        // Neither the current nor the highest level moves. The loss below is half of all 500
        // experience, not half of the 80 the attempt asked for.
        Assert.Equal((2, 2), (role.level, role.maxLevel));
        // A failure costs half the experience.
        Assert.Equal(250f, role.exp);
    }

    [Fact]
    public void A_breakthrough_below_the_highest_level_reached_keeps_that_highest_and_the_healer_heals_part_of_the_wound()
    {
        using var world = new RoleWorld();
        var role = world.StartRole(2);
        // Stands for a role that has fallen back from level 6. Rising from 2 to 3 must not lower
        // that record to 3.
        role.maxLevel = 6;
        role.exp = 400;
        role.hp = 100;
        role.cards.Add(RoleWorld.CardOf(RoleInfo.BreakthroughHealSkill, 50));
        world.Random.Then(0);

        Assert.True(role.TryBreakthrough());

        Assert.Equal((3, 6), (role.level, role.maxLevel));
        // The maximum rose by 60, which raised health to 160; the healer then heals half of the 60 still missing.
        Assert.Equal((220, 190), (role.maxHp, role.hp));
    }

    [Fact]
    public void Reaching_the_final_realm_is_announced_and_the_last_row_has_nothing_to_break_through_to()
    {
        using var world = new RoleWorld();
        var role = world.StartRole(8);
        role.exp = 100_000;
        using var events = new EventRecorder(RoleEvents.FinalLevel);
        world.Random.Then(0);

        // The step from row 8 to row 9 enters the final realm, which is what raises the event.
        Assert.True(role.TryBreakthrough());
        Assert.Equal(RoleInfo.FinalLevelID, role.levelConfig!.levelID);
        Assert.Single(events.Of(RoleEvents.FinalLevel));

        // Row 10 has no successor, so the attempt is refused. Unlike a failed roll, this costs no
        // experience.
        role.SetLevel(10);
        var exp = role.exp = 50;
        Assert.False(role.TryBreakthrough());
        Assert.Equal((10, exp), (role.level, role.exp));
    }

    [Fact]
    public void The_breakthrough_chance_adds_the_skill_and_the_technology()
    {
        using var world = new RoleWorld();
        var role = world.StartRole(9);
        role.exp = 100_000;
        // Row 9 has prob 0.40: 40 alone, + 10 from the skill, + 2 levels × 5 from the technology = 60.
        role.cards.Add(RoleWorld.CardOf(RoleInfo.BreakthroughSkill, 10));
        var technology = world.Data.GetTechnology(TechnologyGroup.Breakthrough)!;
        technology.level = 2;
        world.Random.Then(58);
        // A roll of 58 passes only with both bonuses: the row and the skill alone would give 50.
        Assert.True(role.TryBreakthrough());

        // The success above moved the role on and spent experience, so both are put back before
        // the roll of 62, which is over 60 and fails.
        role.SetLevel(9);
        role.exp = 100_000;
        world.Random.Then(62);
        Assert.False(role.TryBreakthrough());
    }

    [Fact]
    public void Set_level_jumps_to_full_health_of_the_row_and_saves_the_run()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.exp = 70;

        // Experience is not carried over: the 70 is replaced by SetLevelExp. The highest level
        // rises along with the level.
        role.SetLevel(4);

        var row = ConfigTables.Instance.GetConfig<LevelConfig>(4)!;
        Assert.Equal((4, 4, RoleInfo.SetLevelExp), (role.level, role.maxLevel, role.exp));
        Assert.Equal((row.hp, row.hp, row.power), (role.maxHp, role.hp, role.power));
        // The jump also writes the role and its card packs into the profile texts.
        Assert.NotEqual("", RoleWorld.Profile.roleInfo);
        Assert.NotEqual("", RoleWorld.Profile.cardpack);
    }
}
