/*
 * Pins the arithmetic of FaQiAttackHelper.Attack, which works out a hit from the card, the role
 * and the tags in play, takes it from the enemy's health and returns it. Most tests start from the
 * same reference hit of 142, built by Sword, and change one tag, multiplier or argument at a time.
 * The cards are handed straight to the helper without a rule object, so no roll replaces the power
 * and wear set here. Rounding happens between steps, and several expected numbers depend on where.
 */
using Common;
using Core;
using Logic.Tests.Model;
using Model;
using Mono;

namespace Logic.Tests.Skills;

[Collection(SkillsCollection.Name)]
public sealed class WeaponDamageTests
{
    /// <summary>
    /// A wear of 10 takes 5 off a power of 100, and 95 × 150 percent is 142.5, rounded to the even
    /// 142. A matePowerAdd of 20 joins before the factor: 115 × 1.5 = 172.5, so 172. An add of 10
    /// raises the finished 142 by 14.2 to 156. The small rows separate rounding from truncation,
    /// since 70 × 5 percent is 3.5 and gives 4. Heavy wear stops at 0 and does not heal the enemy.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 0, 150, 0, 142)]
    [InlineData(100, 0, 0, 150, 0, 150)]
    [InlineData(100, 10, 20, 150, 0, 172)]
    [InlineData(100, 10, 0, 150, 10, 156)]
    [InlineData(50, 3, 0, 5, 0, 2)]
    [InlineData(70, 0, 0, 5, 0, 4)]
    [InlineData(100, 200, 0, 150, 0, 0)]
    public void A_plain_weapon_hit_follows_power_wear_bonus_and_factor(int matePower, int wastage, int matePowerAdd, int e0, int add, int expected)
    {
        using var world = new SkillWorld();
        var weapon = SkillWorld.Card(SkillWorld.Row("Skill700", CardType.Weapon, 3, e0));
        weapon.matePower = matePower;
        weapon.wastage = wastage;
        weapon.matePowerAdd = matePowerAdd;
        var enemy = SkillWorld.Enemy("Skill13", 10);

        var dealt = FaQiAttackHelper.Attack(weapon, enemy, world.Role, add, false);

        Assert.Equal(expected, dealt);
        Assert.Equal(1000 - expected, enemy.hp);
        // The added power lasts for one hit, so the helper must clear it even when it was 0 or the
        // hit came to nothing.
        Assert.Equal(0, weapon.matePowerAdd);
    }

    /// <summary>
    /// Which value holds the factor depends on the script: the first for Skill700, the second for
    /// Skill702. Skill5100 multiplies both, 142.5 × 50 percent = 71. Skill1091 has no factor here
    /// and deals 0 in spite of its power.
    /// </summary>
    [Theory]
    [InlineData("Skill700", new[] { 150, 0 }, 142)]
    [InlineData("Skill702", new[] { 0, 150 }, 142)]
    [InlineData("Skill5100", new[] { 150, 50 }, 71)]
    [InlineData("Skill1091", new[] { 150, 50 }, 0)]
    public void The_factor_comes_from_the_attacking_cards_own_row(string script, int[] values, int expected)
    {
        using var world = new SkillWorld();
        var card = SkillWorld.Card(SkillWorld.Row(script, CardType.Weapon, 3, values));
        card.matePower = 100;
        card.wastage = 10;

        Assert.Equal(expected, FaQiAttackHelper.Attack(card, SkillWorld.Enemy("Skill13", 10), world.Role, 0, false));
    }

    /// <summary>
    /// 10 percent of the maximum health of 200 is 20, and the added 10 percent applies to that
    /// bonus too, giving 22.
    /// </summary>
    [Fact]
    public void A_card_without_a_factor_deals_its_tag_bonus_and_percentage()
    {
        using var world = new SkillWorld();
        world.Role.maxHp = 200;
        var pet = SkillWorld.Card(SkillWorld.Row("Skill1091", CardType.Pet, 2), SkillWorld.Tag(TagScripts.Tag42, 10));

        Assert.Equal(22, FaQiAttackHelper.Attack(pet, SkillWorld.Enemy("Skill13", 10), world.Role, 10, false));
    }

    /// <summary>
    /// The bonus of 20 becomes 40 through a Tag18 that sits on another card, and it is added after
    /// the factor, so 150 percent does not scale it.
    /// </summary>
    [Fact]
    public void The_tag42_bonus_is_a_share_of_maximum_health_doubled_by_any_tag18()
    {
        using var world = new SkillWorld();
        world.Role.maxHp = 200;
        var weapon = Sword(world, SkillWorld.Tag(TagScripts.Tag42, 10));
        world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag18, 20));

        Assert.Equal(142 + 40, FaQiAttackHelper.Attack(weapon, SkillWorld.Enemy("Skill13", 10), world.Role, 0, false));
    }

    /// <summary>
    /// 284 is twice the rounded 142; doubling the unrounded 142.5 would give 285. The trigger set
    /// by the first hit is what keeps the second at 142.
    /// </summary>
    [Fact]
    public void Tag47_doubles_only_the_very_first_hit_while_a_tag23_is_in_play()
    {
        using var world = new SkillWorld();
        var weapon = Sword(world, SkillWorld.Tag(TagScripts.Tag47));
        world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag23, 1));
        var enemy = SkillWorld.Enemy("Skill13", 10, 5000);

        Assert.Equal(284, FaQiAttackHelper.Attack(weapon, enemy, world.Role, 0, false));
        Assert.Equal(142, FaQiAttackHelper.Attack(weapon, enemy, world.Role, 0, false));
        Assert.True(weapon.tag47Trigger);
    }

    /// <summary>
    /// The trigger is spent by the first hit even when the tag is missing, so a Tag47 added later
    /// finds nothing left to double.
    /// </summary>
    [Fact]
    public void A_first_hit_without_tag47_spends_the_doubling_for_good()
    {
        using var world = new SkillWorld();
        var weapon = Sword(world);
        world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag23, 1));
        var enemy = SkillWorld.Enemy("Skill13", 10, 5000);

        FaQiAttackHelper.Attack(weapon, enemy, world.Role, 0, false);
        weapon.tags.Add(SkillWorld.Tag(TagScripts.Tag47));

        Assert.Equal(142, FaQiAttackHelper.Attack(weapon, enemy, world.Role, 0, false));
    }

    /// <summary>
    /// 20 is 10 percent of the maximum health and 14 is 10 percent of the 142 dealt. The extra 71
    /// of Tag44 stays out of the heal, which would otherwise be larger.
    /// </summary>
    [Theory]
    [InlineData("Skill13", 20 + 14)]
    [InlineData("Skill132", 0)]
    public void The_heals_of_tag97_and_tag43_skip_a_skill132_enemy(string enemyScript, int healed)
    {
        using var world = new SkillWorld();
        // Starting at 10 of 200 leaves room for both heals, so the cap cannot hide a wrong amount.
        world.Role.hp = 10;
        world.Role.maxHp = 200;
        var weapon = Sword(world, SkillWorld.Tag(TagScripts.Tag97, 10), SkillWorld.Tag(TagScripts.Tag43, 10));
        var enemy = SkillWorld.Enemy(enemyScript, 10);
        // The Tag44 extra hit shows the damage is the same against both.
        weapon.tags.Add(SkillWorld.Tag(TagScripts.Tag44));

        var dealt = FaQiAttackHelper.Attack(weapon, enemy, world.Role, 0, false);

        Assert.Equal(142, dealt);
        Assert.Equal(10 + healed, world.Role.hp);
        Assert.Equal(1000 - 142 - 71, enemy.hp);
    }

    /// <summary>
    /// The extra hit is half the main one, 71, and a Tag20 in play raises it to the full 142.
    /// Callers that sum the returned values do not see it.
    /// </summary>
    [Fact]
    public void The_tag44_extra_hit_reaches_the_enemy_but_not_the_result()
    {
        using var world = new SkillWorld();
        var weapon = Sword(world, SkillWorld.Tag(TagScripts.Tag44));
        var enemy = SkillWorld.Enemy("Skill13", 10);

        Assert.Equal(142, FaQiAttackHelper.Attack(weapon, enemy, world.Role, 0, false));
        Assert.Equal(1000 - 142 - 71, enemy.hp);

        world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag20));
        FaQiAttackHelper.Attack(weapon, enemy, world.Role, 0, false);
        Assert.Equal(1000 - 142 - 71 - 142 - 142, enemy.hp);
    }

    /// <summary>
    /// A non-zero atkMulti works as a switch: its 150 does not scale the damage, but the hit is
    /// multiplied by tempAtkMulti percent, so an unarmed 0 deals nothing. 200 gives 284 and 50
    /// gives 71, after which the one-shot value is back at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 142, 0)]
    [InlineData(150, 0, 0, 0)]
    [InlineData(150, 200, 284, 0)]
    [InlineData(150, 50, 71, 0)]
    public void The_one_shot_multiplier_applies_only_with_an_attack_multiplier(int atkMulti, int tempAtkMulti, int expected, int tempAfter)
    {
        using var world = new SkillWorld();
        var weapon = Sword(world);
        weapon.atkMulti = atkMulti;
        weapon.tempAtkMulti = tempAtkMulti;

        Assert.Equal(expected, FaQiAttackHelper.Attack(weapon, SkillWorld.Enemy("Skill13", 10), world.Role, 0, false));
        Assert.Equal(atkMulti == 0 ? tempAtkMulti : tempAfter, weapon.tempAtkMulti);
    }

    /// <summary>
    /// The draw must be below the chance, so 24 arms at 25 percent and 25 does not. A Tag22 in play
    /// doubles the chance to 50. One draw is taken whether or not it succeeds.
    /// </summary>
    [Theory]
    [InlineData(false, 24, true)]
    [InlineData(false, 25, false)]
    [InlineData(true, 49, true)]
    [InlineData(true, 50, false)]
    public void Tag46_arms_the_skip_of_the_next_enemy_strike_on_its_chance(bool withTag22, int draw, bool armed)
    {
        using var world = new SkillWorld(draw);
        var weapon = Sword(world, SkillWorld.Tag(TagScripts.Tag46, 25));
        if (withTag22)
        {
            world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag22));
        }

        FaQiAttackHelper.Attack(weapon, SkillWorld.Enemy("Skill13", 10), world.Role, 0, false);

        Assert.Equal(armed, world.Listener.skipNextEnemyAttack);
        Assert.Equal(0, world.Random.Left);
    }

    /// <summary>
    /// With the last argument true the power comes from the role, 100, as the card's own is never
    /// set. In the second row half the health is gone, so a Tag93 of 60 gives 30 percent: 100 × 1.3
    /// × 1.3 = 169. The tag93 column is just a switch for that tag.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 0, 0, 1, 100)]
    [InlineData(100, 50, 30, 0, 1, 169)]
    [InlineData(100, 50, 0, 50, 1, 50)]
    [InlineData(0, 0, 0, 0, 1, 100)]
    // Tag93's share goes into the added percentage, which then counts twice: in the power and in the damage.
    public void A_special_hit_takes_the_roles_fighting_power(int maxHp, int hp, int tag93, int tag95, int e0Percent, int expected)
    {
        using var world = new SkillWorld();
        world.Role.maxHp = maxHp;
        world.Role.hp = hp;
        world.Role.power = 100;
        var tags = new List<Tag>();
        if (tag93 > 0)
        {
            tags.Add(SkillWorld.Tag(TagScripts.Tag93, 60));
        }
        if (tag95 > 0)
        {
            tags.Add(SkillWorld.Tag(TagScripts.Tag95, tag95));
        }
        var technique = SkillWorld.Card(SkillWorld.Row("Skill5200", CardType.Technique, 3, 100 * e0Percent), [.. tags]);
        // A Tag93 compares health with its maximum; with a maximum of 0 it must add nothing and
        // leave the hit at 100.
        if (maxHp == 0)
        {
            technique.tags.Add(SkillWorld.Tag(TagScripts.Tag93, 60));
        }

        Assert.Equal(expected, FaQiAttackHelper.Attack(technique, SkillWorld.Enemy("Skill13", 10), world.Role, 0, true));
    }

    [Fact]
    public void Every_hit_refreshes_the_card_and_the_role()
    {
        using var world = new SkillWorld();
        using var events = new EventRecorder(CustomEventType.UpdateCard, CustomEventType.UpdateRoleInfo);

        FaQiAttackHelper.Attack(Sword(world), SkillWorld.Enemy("Skill13", 10), world.Role, 0, false);

        // The role's event must come last, after the card's.
        Assert.Equal(CustomEventType.UpdateRoleInfo, events.Raised[^1].type);
        Assert.Contains(events.Raised, e => e.type == CustomEventType.UpdateCard);
    }

    /// <summary>
    /// Gives a card in play whose plain hit is 142: power 100, wear 10, factor 150 percent. Being
    /// among the role's cards, its own tags count as tags in play too.
    /// </summary>
    private static Card Sword(SkillWorld world, params Tag[] tags)
    {
        var weapon = world.InPlay(SkillWorld.Row("Skill700", CardType.Weapon, 3, 150), tags);
        weapon.matePower = 100;
        weapon.wastage = 10;
        return weapon;
    }
}
