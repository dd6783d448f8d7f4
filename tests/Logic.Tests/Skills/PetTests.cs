/*
 * Tests pet rules: the normal strike with its bonuses, the special moves, and the bonus a pet
 * gives to a weapon. Pets and weapons are put into play through SkillWorld, and the rules count
 * them there, since the calls pass only the target. Most expectations are whole-number percentages
 * of the pet's power, health or effect values, and the target's health is checked along with the
 * returned amount.
 */
using Common;
using Core;
using Logic.Tests.Model;
using Model;
using Mono;

namespace Logic.Tests.Skills;

[Collection(SkillsCollection.Name)]
public sealed class PetTests
{
    /// <summary>
    /// With power 20 and e0 of 50, one bonus step is 10. Skill1095 gains a step per other pet (3 in
    /// play give 20 + 2 * 10 = 40), Skill6022 a step per Skill701 weapon, and Skill6027 a single
    /// step while recovering. Skill1091 gets 20 even with all three present.
    /// </summary>
    [Theory]
    // script, e0, pets in play (this one included), Skill701 weapons, recovering → power dealt
    [InlineData("Skill1095", 50, 1, 0, false, 20)]
    [InlineData("Skill1095", 50, 3, 0, false, 40)]
    [InlineData("Skill6022", 50, 1, 0, false, 20)]
    [InlineData("Skill6022", 50, 1, 2, false, 40)]
    [InlineData("Skill6027", 50, 1, 0, false, 20)]
    [InlineData("Skill6027", 50, 1, 0, true, 30)]
    [InlineData("Skill1091", 50, 3, 2, true, 20)]
    [InlineData("Skill1096", 50, 1, 0, false, 20)]
    [InlineData("Skill1097", 50, 1, 0, false, 20)]
    [InlineData("Skill1098", 50, 1, 0, false, 20)]
    public void A_pet_strikes_with_its_power_and_its_rules_bonus(string script, int e0, int pets, int swords, bool recovering, int expected)
    {
        using var world = new SkillWorld();
        var pet = world.Pet(script, 0, power: 20, effectValues: [e0, 0, 0, 0]);
        pet.isInRecover = recovering;
        // Starts at 1 because the pet under test already counts as one of the pets in play.
        for (var i = 1; i < pets; i++)
        {
            world.Pet("Skill1091", 0);
        }
        for (var i = 0; i < swords; i++)
        {
            world.InPlay(SkillWorld.Row("Skill701", CardType.Weapon, 3, 120));
        }
        var rule = world.Rule<SkillBase>(pet);
        var enemy = SkillWorld.Enemy("Skill13", 10);

        Assert.Equal(expected, rule.Attack(enemy));
        Assert.Equal(1000 - expected, enemy.hp);
    }

    [Fact]
    public void The_pet_bonus_multiplies_before_it_divides()
    {
        using var world = new SkillWorld();
        var pet = world.Pet("Skill6022", 0, power: 7, effectValues: [10]);
        for (var i = 0; i < 3; i++)
        {
            world.InPlay(SkillWorld.Row("Skill701", CardType.Weapon, 3, 120));
        }

        // 7 * 10 * 3 / 100 is 2.1, cut to 2. Dividing first, or rounding per weapon, would give 0
        // each time and lose the bonus.
        Assert.Equal(7 + 2, PetAttackHelper.Attack(pet, SkillWorld.Enemy("Skill13", 10)));
    }

    /// <summary>
    /// Skill6005 and Skill6022 hit for 80 percent of power 20, which is 16. Skill6013 hits three
    /// times for 40 percent, 3 * 8 = 24, yet returns 0, and with a count of 0 it does no damage.
    /// Skill6028 takes 15 percent of the target's 1000, which is 150.
    /// </summary>
    [Theory]
    // script, values, pet power, pet hp/max → returned, target damage, pet hp after
    [InlineData("Skill6001", new[] { 50, 50, 10 }, 20, 99, 9, 0)]
    [InlineData("Skill6005", new[] { 20, 80 }, 20, 100, 16, 16)]
    [InlineData("Skill6022", new[] { 20, 80 }, 20, 100, 16, 16)]
    [InlineData("Skill6013", new[] { 10, 3, 40 }, 20, 100, 0, 24)]
    [InlineData("Skill6013", new[] { 10, 0, 40 }, 20, 100, 0, 0)]
    [InlineData("Skill6028", new[] { 0, 15 }, 20, 100, 0, 150)]
    [InlineData("Skill6027", new[] { 30, 0, 20 }, 20, 100, 0, 0)]
    public void Pet_special_moves(string script, int[] values, int power, int maxHp, int returned, int targetDamage)
    {
        using var world = new SkillWorld();
        var pet = world.Pet(script, 0, power: power, hp: maxHp, effectValues: values);
        // Half health leaves room for Skill6001 to heal without reaching the maximum.
        pet.hp = maxHp / 2;
        var rule = world.Rule<SkillBase>(pet);
        var target = SkillWorld.Enemy("Skill13", 10);

        Assert.Equal(returned, rule.Skill(target));
        Assert.Equal(1000 - targetDamage, target.hp);
        // Skill6001 heals 10 percent of 99, cut from 9.9 to 9, so the pet goes from 49 to 58.
        // Skill6027 costs the pet 20 of its own health, from 50 to 30.
        var expectedPetHp = script switch
        {
            "Skill6001" => maxHp / 2 + 9,
            "Skill6027" => maxHp / 2 - 20,
            _ => maxHp / 2,
        };
        Assert.Equal(expectedPetHp, pet.hp);
    }

    [Theory]
    [InlineData("Skill6017", new[] { 2, 60, 50, 10 })]
    [InlineData("Skill6021", new[] { 0, 0, 10 })]
    [InlineData("Skill6025", new[] { 0, 250 })]
    public void Growing_special_moves_accumulate(string script, int[] values)
    {
        using var world = new SkillWorld();
        var pet = world.Pet(script, 0, effectValues: values);
        var rule = world.Rule<SkillBase>(pet);

        // Each move runs twice to show that the gain adds up and is not overwritten: 10 + 10 for
        // Skill6017 and Skill6021, and 250 / 100 = 2 per call, so 4, for Skill6025. The return
        // value stays 0 because nothing is struck.
        Assert.Equal(0, rule.Skill(pet));
        Assert.Equal(0, rule.Skill(pet));

        Assert.Equal(script == "Skill6017" ? 20 : 0, pet.faQiuPowerAdd);
        Assert.Equal(script == "Skill6021" ? 20 : 0, world.Role.runAwayProb);
        Assert.Equal(script == "Skill6025" ? 4 : 0, pet.petPowerAdd);
    }

    /// <summary>
    /// 50 / 100 is 0 in whole numbers, so a value under 100 gives no gain at all.
    /// </summary>
    [Fact]
    public void Skill6025_below_100_adds_nothing()
    {
        using var world = new SkillWorld();
        var pet = world.Pet("Skill6025", 0, effectValues: [0, 50]);

        world.Rule<SkillBase>(pet).Skill(pet);

        Assert.Equal(0, pet.petPowerAdd);
    }

    [Fact]
    public void Skill6009_heals_its_role_and_announces_the_amount()
    {
        using var world = new SkillWorld();
        world.Role.hp = 50;
        var pet = world.Pet("Skill6009", 0, power: 20, effectValues: [0, 50]);
        var rule = world.Rule<SkillBase>(pet);
        using var events = new EventRecorder(CustomEventType.AddHealth);

        // Power 20 plus 50 percent of it is 30, which is returned, added to the role's health and
        // carried by the event.
        Assert.Equal(30, rule.Skill(pet));

        Assert.Equal(80, world.Role.hp);
        Assert.Equal(30, Assert.IsType<DefaultIntEventArgs>(Assert.Single(events.Raised).args).param1);
    }

    /// <summary>
    /// The amount is still worked out and returned, but with no role there is no healing and no
    /// event.
    /// </summary>
    [Fact]
    public void Skill6009_without_a_role_heals_nobody()
    {
        using var world = new SkillWorld();
        world.Role.hp = 50;
        var pet = world.Pet("Skill6009", 0, power: 20, effectValues: [0, 50]);
        var rule = world.Rule<SkillBase>(pet);
        rule.belongsToRole = null;
        using var events = new EventRecorder(CustomEventType.AddHealth);

        Assert.Equal(30, rule.Skill(pet));

        Assert.Equal(50, world.Role.hp);
        Assert.Empty(events.Raised);
    }

    [Fact]
    public void Skill702_gains_the_weapon_bonus_of_a_guardian_pet_in_play()
    {
        using var world = new SkillWorld();
        var pet = world.Pet("Skill6017", 0, effectValues: [2, 60, 50, 10]);
        pet.faQiuPowerAdd = 10;
        var weapon = SkillWorld.Card(SkillWorld.Row("Skill702", CardType.Weapon, 3, 0, 150));
        weapon.matePower = 100;
        weapon.wastage = 10;

        // The pet is not passed in; it counts because it is in play. The weapon alone gives 142,
        // and the 10 in faQiuPowerAdd adds 10 percent of that, 14.2 cut to 14.
        Assert.Equal(142 + 14, FaQiAttackHelper.Attack(weapon, SkillWorld.Enemy("Skill13", 10), world.Role, 0, false));
    }
}
