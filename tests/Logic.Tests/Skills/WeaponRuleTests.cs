/*
 * Checks what a weapon's rule object does with its card: rolling level, power and wear when it is
 * made, then striking, costing health and spending combo bonuses. SkillWorld.Rule triggers the
 * roll, so inputs such as preset, colour and store flags are set before it, while tests that need
 * exact damage overwrite power and wear after it. The scripted draws follow a fixed order: the
 * chances that apply, then power, then wear. A count of 0 left proves that no scripted draw was
 * skipped.
 */
using Common;
using Core;
using Logic.Tests.Model;
using Model;
using Mono;

namespace Logic.Tests.Skills;

[Collection(SkillsCollection.Name)]
public sealed class WeaponRuleTests
{
    /// <summary>
    /// The power is scaled and the wear is not. At level 1 a draw of 6 stays 6 for colour 1,
    /// becomes 7 for colour 3 and 10 for colour 5; the preset 4 turns 20 into 35.
    /// </summary>
    [Theory]
    // preset level, colour, draws (power, wear) → level, power, wear
    [InlineData(4, 3, new[] { 20, 7 }, 4, 35, 7)]
    [InlineData(0, 3, new[] { 6, 10 }, 1, 7, 10)]
    [InlineData(0, 5, new[] { 6, 0 }, 1, 10, 0)]
    [InlineData(0, 1, new[] { 6, 0 }, 1, 6, 0)]
    public void A_new_weapon_rolls_its_level_power_and_wear_once(int preset, int colour, int[] draws, int level, int power, int wear)
    {
        using var world = new SkillWorld(draws);
        var card = SkillWorld.Card(SkillWorld.Row("Skill701", CardType.Weapon, colour, 120));
        card.defaultConfigID2 = preset;

        var rule = world.Rule<Skill701>(card);

        Assert.Equal(level, card.configID2);
        Assert.Equal(level, rule.weaponConfig!.ID);
        Assert.Equal(power, card.matePower);
        Assert.Equal(wear, card.wastage);
        Assert.Equal(0, world.Random.Left);
    }

    /// <summary>
    /// A chance is drawn just when its flag is set, so a card that is not inherited or not in the
    /// store has one draw fewer. The inheritance draw must be below 20, the last value of the sword
    /// in play, and the store draw below the row's 50. In realm 1 both together lift level 1 to 3;
    /// in realm 4 one gives 8 and both give 9.
    /// </summary>
    [Theory]
    // realm, inherited, in store, draws → level
    [InlineData(1, true, true, new[] { 19, 0, 15, 0 }, 3)]
    [InlineData(1, true, false, new[] { 20, 4, 0 }, 1)]
    [InlineData(4, true, true, new[] { 0, 0, 36, 0 }, 9)]
    [InlineData(4, true, false, new[] { 0, 32, 0 }, 8)]
    [InlineData(5, false, true, new[] { 0, 36, 0 }, 9)]
    public void The_inheritance_and_store_chances_raise_a_new_level_to_at_most_nine(int realm, bool inherited, bool inStore, int[] draws, int level)
    {
        using var world = new SkillWorld(draws);
        world.Role.levelConfig = new LevelConfig { ID = realm, levelID = realm };
        // The chance comes from this card being among the role's cards, so it must be in play
        // before the rule is made.
        world.InPlay(SkillWorld.Row("Skill1040", CardType.InheritanceSword, 4, 0, 0, 0, 0, 0, 20));
        var row = SkillWorld.Row("Skill700", CardType.Weapon, 2, 100);
        row.shopItemlevelUp = 50;
        var card = SkillWorld.Card(row);
        card.isInheritance = inherited;
        card.isInStore = inStore;

        world.Rule<Skill700>(card);

        Assert.Equal(level, card.configID2);
        Assert.Equal(0, world.Random.Left);
    }

    /// <summary>
    /// No draws are scripted here. The stored level 5 marks the card as rolled, and its power of 33
    /// has to survive while the rule looks up row 5 again.
    /// </summary>
    [Fact]
    public void A_weapon_that_was_rolled_before_keeps_its_power_and_only_reloads_its_row()
    {
        using var world = new SkillWorld();
        var card = SkillWorld.Card(SkillWorld.Row("Skill702", CardType.Weapon, 3, 0, 150));
        card.configID2 = 5;
        card.matePower = 33;
        card.wastage = 4;

        var rule = world.Rule<Skill702>(card);

        Assert.Equal((5, 33, 4), (rule.weaponConfig!.ID, card.matePower, card.wastage));
    }

    [Fact]
    public void A_stored_level_replaced_by_the_preset_still_rolls_on_the_stored_levels_row()
    {
        // Level 5 draws power in 20–35; the preset 2 only chooses the rarity factor (index 1: 1.2).
        using var world = new SkillWorld(30, 0);
        var card = SkillWorld.Card(SkillWorld.Row("Skill701", CardType.Weapon, 3, 120));
        card.configID2 = 5;
        card.defaultConfigID2 = 2;

        var rule = world.Rule<Skill701>(card);

        // The card and its rule end up on different levels, 2 and 5, and the power is 30 × 1.2 =
        // 36. Code that reads the level has to know which of the two it wants.
        Assert.Equal((2, 5, 36), (card.configID2, rule.weaponConfig!.ID, card.matePower));
    }

    /// <summary>
    /// Bout 2 equals the first value and does not strike yet. A held-back strike also raises no
    /// update events.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 142)]
    public void Skill702_strikes_only_after_bout_e0(int bout, int expected)
    {
        using var world = new SkillWorld(5);
        world.Role.boutCount = bout;
        var card = SkillWorld.Card(SkillWorld.Row("Skill702", CardType.Weapon, 3, 2, 150));
        var rule = world.Rule<Skill702>(card);
        // Power and wear are set after the rule is made, because making it rolls both and would
        // overwrite them.
        card.matePower = 100;
        card.wastage = 10;
        using var events = new EventRecorder(CustomEventType.UpdateCard, CustomEventType.UpdateRoleInfo);
        var enemy = SkillWorld.Enemy("Skill13", 10);

        Assert.Equal(expected, rule.Attack(enemy));
        Assert.Equal(expected == 0, events.Raised.Count == 0);
        Assert.Equal(1000 - expected, enemy.hp);
    }

    /// <summary>
    /// The herb's Tag68 counts as well as the weapon's own, while the Tag67 of 50 belongs to
    /// another kind and must stay out of the sum.
    /// </summary>
    [Fact]
    public void A_weapons_attack_adds_the_e0_of_its_kinds_tags_on_every_card_in_play()
    {
        using var world = new SkillWorld(5);
        var card = world.InPlay(SkillWorld.Row("Skill700", CardType.Weapon, 3, 150), SkillWorld.Tag(TagScripts.Tag68, 4));
        world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag68, 6), SkillWorld.Tag(TagScripts.Tag67, 50));
        var rule = world.Rule<Skill700>(card);
        card.matePower = 100;
        card.wastage = 10;

        // 142 raised by 4 + 6 percent: nearest(14.2 + 142).
        Assert.Equal(156, rule.Attack(SkillWorld.Enemy("Skill13", 10)));
        Assert.Equal(2f, rule.CalculateExp(2f));
    }

    /// <summary>
    /// The cost is the power at the moment of use, 30 here and not the rolled one: 100 − 30 = 70.
    /// </summary>
    [Fact]
    public void Using_skill700_costs_the_role_the_weapons_power()
    {
        using var world = new SkillWorld(5, 0);
        var rule = world.Rule<Skill700>(SkillWorld.Card(SkillWorld.Row("Skill700", CardType.Weapon, 3, 150)));
        rule.card.matePower = 30;

        Assert.Null(rule.Use(world.Role));
        Assert.Equal(70, world.Role.hp);
    }

    /// <summary>
    /// The rule has to move its gathered bonus into tempAtkMulti before the strike, because a card
    /// with an atkMulti and a tempAtkMulti of 0 deals nothing. Afterwards both are back at 0, and a
    /// single event tells the kind: 0 for the fist, 1 for the kick.
    /// </summary>
    [Theory]
    [InlineData("Skill1099", 30, 0)]
    [InlineData("Skill1105", 43, 1)]
    public void A_combo_arms_its_multiplier_with_the_gathered_bonus_and_spends_it(string script, int expected, int kind)
    {
        using var world = new SkillWorld();
        var card = SkillWorld.Card(SkillWorld.Row(script, script == "Skill1099" ? CardType.ComboFist : CardType.ComboKick, 3, 50));
        card.atkMulti = 100;
        var rule = (ComboSkill)SkillClassResolver.CreateSkill(world.Root, card);
        rule.belongsToRole = world.Role;
        rule.lianXieAdd = 20;
        using var events = new EventRecorder(CustomEventType.UpdateLianXie);

        Assert.Equal(expected, rule.Attack(SkillWorld.Enemy("Skill13", 10)));
        Assert.Equal(0, rule.lianXieAdd);
        Assert.Equal(0, card.tempAtkMulti);
        Assert.Equal(kind, Assert.IsType<DefaultIntEventArgs>(Assert.Single(events.Raised).args).param1);
    }
}
