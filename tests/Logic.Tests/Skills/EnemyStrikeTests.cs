/*
 * Checks what an enemy's Attack deals, whom it hits and what it leaves behind: strike patterns,
 * skipped strikes, defence, taunting pets, bounces and running away. Each test builds a
 * SkillWorld, sets up the role and any pets or cards in play, and attacks through the Skill13 rule
 * of an enemy row. The returned damage is compared with the hit points lost, because the two can
 * differ. Taunts draw from the numbers given to the SkillWorld constructor, in order, and Left at
 * zero shows that all were used.
 */
using Common;
using Core;
using Logic.Tests.Model;
using Model;
using Mono;

namespace Logic.Tests.Skills;

[Collection(SkillsCollection.Name)]
public sealed class EnemyStrikeTests
{
    /// <summary>
    /// The base power is 100. Skill134 takes off 20 twice and then adds 50, over and over; Skill133
    /// adds its 40 to the first two strikes only; Skill131 grows by 10 after each strike. The
    /// Skill13 row shows that enemyPowerAdd is simply added: 100 + 50.
    /// </summary>
    [Theory]
    [InlineData("Skill134", new[] { 20, 50 }, 0, new[] { 80, 80, 150, 80, 80, 150 })]
    [InlineData("Skill133", new[] { 40 }, 0, new[] { 140, 140, 100, 100 })]
    [InlineData("Skill13", new[] { 0 }, 50, new[] { 150, 150 })]
    [InlineData("Skill131", new[] { 10 }, 0, new[] { 100, 110, 120 })]
    public void Enemies_strike_the_role_in_their_patterns(string script, int[] values, int powerAdd, int[] strikes)
    {
        using var world = new SkillWorld();
        // The strikes add up to as much as 620, more than the role's usual 100 hit points.
        world.Role.hp = world.Role.maxHp = 10_000;
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy(script, 100, 1000, values));
        enemy.card.enemyPowerAdd = powerAdd;

        // ToArray makes the strikes happen here and only once; a lazy Select would strike during
        // the comparison instead.
        var dealt = strikes.Select(_ => enemy.Attack(null!)).ToArray();

        Assert.Equal(strikes, dealt);
        Assert.Equal(10_000 - strikes.Sum(), world.Role.hp);
    }

    /// <summary>
    /// Even when the strike is skipped, Skill131 gains its 5 power and Skill135 heals from 500 to
    /// 525.
    /// </summary>
    [Theory]
    [InlineData("Skill131", 5, 1000)]
    [InlineData("Skill135", 0, 525)]
    public void A_skipped_strike_deals_and_reports_nothing_but_runs_its_aftermath(string script, int powerAdd, int enemyHp)
    {
        using var world = new SkillWorld();
        world.Listener.skipNextEnemyAttack = true;
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy(script, 100, 1000, script == "Skill131" ? 5 : 25));
        enemy.card.hp = 500;
        if (script == "Skill131")
        {
            enemy.card.hp = 1000;
        }

        Assert.Equal(0, enemy.Attack(null!));

        // The flag is used up, so it covers a single strike.
        Assert.False(world.Listener.skipNextEnemyAttack);
        Assert.Equal(100, world.Role.hp);
        // A skipped strike does not count as an attack.
        Assert.Equal(0, enemy.card.enemyAttackCount);
        Assert.Equal(powerAdd, enemy.card.enemyPowerAdd);
        Assert.Equal(enemyHp, enemy.card.hp);
    }

    /// <summary>
    /// Defence alone turns 100 into 70, and Tag45 values add up, so 5 and 5 do the same as 10. With
    /// Tag21 a value of 10 takes off 20. In the last row the damage ends at 0, where a flat 10 more
    /// would have left 10.
    /// </summary>
    [Theory]
    // Tag45 values in play, Tag21 in play → damage to the defending role
    [InlineData(new int[0], false, 70)]
    [InlineData(new[] { 10 }, false, 60)]
    [InlineData(new[] { 10 }, true, 50)]
    [InlineData(new[] { 5, 5 }, false, 60)]
    [InlineData(new[] { 50 }, true, 0)]
    public void Defence_reduces_a_strike_on_the_role_by_the_reduction_and_the_tag45_values(int[] tag45, bool tag21, int expected)
    {
        using var world = new SkillWorld();
        world.Role.hp = world.Role.maxHp = 1000;
        world.Role.isDefense = true;
        foreach (var value in tag45)
        {
            world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag45, value));
        }
        if (tag21)
        {
            world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag21, 10));
        }
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 100));

        Assert.Equal(expected, enemy.Attack(null!));
        Assert.Equal(1000 - expected, world.Role.hp);
        // One strike uses up the defence.
        Assert.False(world.Role.isDefense);
    }

    /// <summary>
    /// The strike of 30 lands in full although the Tag45 value of 40 exceeds it.
    /// </summary>
    [Fact]
    public void Without_defence_the_tag45_values_do_nothing()
    {
        using var world = new SkillWorld();
        world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag45, 40));

        Assert.Equal(30, world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 30)).Attack(null!));
    }

    /// <summary>
    /// The role's defence takes 30 off a strike, and a third of that is the 10 missing from the
    /// second row.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 90)]
    public void A_taunting_pet_takes_the_plain_power_less_a_third_of_the_defence(bool defended, int expected)
    {
        using var world = new SkillWorld(10, 80);
        world.Role.isDefense = defended;
        var pet = world.Pet("Skill1091", 50, hp: 200);
        // The pattern and the added power of 50 would change a strike on the role, but the pet
        // takes the plain 100.
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill134", 100, 1000, 20, 50));
        enemy.card.enemyPowerAdd = 50;

        Assert.Equal(expected, enemy.Attack(null!));

        Assert.Equal(200 - expected, pet.hp);
        Assert.Equal(100, world.Role.hp);
        // A strike on a pet counts as an attack too.
        Assert.Equal(1, enemy.card.enemyAttackCount);
        Assert.Equal(0, world.Random.Left);
    }

    /// <summary>
    /// All draws are 0, so the two pets before the guard get their chance to taunt as well; the
    /// guard still takes the hit although it was added last.
    /// </summary>
    [Fact]
    public void A_taunting_skill1097_pet_is_always_the_target()
    {
        using var world = new SkillWorld(0, 0, 0, 0);
        var first = world.Pet("Skill1091", 100, hp: 500);
        var second = world.Pet("Skill1091", 100, hp: 500);
        var guard = world.Pet("Skill1097", 100, hp: 500);
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 100));

        Assert.Equal(100, enemy.Attack(null!));

        Assert.Equal((500, 500, 400), (first.hp, second.hp, guard.hp));
        Assert.Equal(0, world.Random.Left);
    }

    /// <summary>
    /// In bouts 1 and 3 the guard roll decides against 60: 59 taunts even after a failed first
    /// roll, and 60 does not even after a first roll of 0. The pet then takes half of the 100. In
    /// bout 4 there is no guard roll, 29 passes the ordinary 30, and the pet takes the full strike.
    /// </summary>
    [Theory]
    // bout, draws (first taunt roll, guard roll, loop roll) → taunts, damage taken
    [InlineData(1, new[] { 99, 59, 99 }, 50)]
    [InlineData(1, new[] { 0, 60, 99 }, 0)]
    [InlineData(3, new[] { 99, 59, 99 }, 50)]
    [InlineData(4, new[] { 29, 99 }, 100)]
    public void A_guardian_pet_taunts_early_on_its_own_chance_and_takes_less(int bout, int[] draws, int taken)
    {
        using var world = new SkillWorld(draws);
        world.Role.boutCount = bout;
        world.Role.hp = world.Role.maxHp = 1000;
        var pet = world.Pet("Skill6017", 30, hp: 500, effectValues: [2, 60, 50, 10]);
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 100));

        enemy.Attack(null!);

        Assert.Equal(500 - taken, pet.hp);
        // When the pet does not taunt, the role takes the 100 instead.
        Assert.Equal(taken == 0 ? 900 : 1000, world.Role.hp);
        Assert.Equal(0, world.Random.Left);
    }

    /// <summary>
    /// At 40 of 100 hit points a second roll is made after the first fails, and it passes up to 74.
    /// At 60 there is only the ordinary roll, which 49 passes.
    /// </summary>
    [Theory]
    // pet hp, draws → pet hit
    [InlineData(40, new[] { 99, 74, 99 }, true)]
    [InlineData(40, new[] { 99, 75, 99 }, false)]
    [InlineData(60, new[] { 49, 99 }, true)]
    public void A_hurt_skill6001_pet_taunts_more_readily(int hp, int[] draws, bool hit)
    {
        using var world = new SkillWorld(draws);
        var pet = world.Pet("Skill6001", 50, hp: 100, effectValues: [50, 50, 10]);
        pet.hp = hp;
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 10));

        enemy.Attack(null!);

        Assert.Equal(hit ? hp - 10 : hp, pet.hp);
        Assert.Equal(0, world.Random.Left);
    }

    /// <summary>
    /// The strike is 100, so the share sent back equals a percentage from the row: the third value
    /// of Skill5400 and the sixth of Skill5500.
    /// </summary>
    [Theory]
    [InlineData("Skill5400", new[] { 3, 120, 50 }, 50)]
    [InlineData("Skill5500", new[] { 130, 0, 0, 40, 0, 60, 0, 6 }, 60)]
    public void A_bounce_sends_a_share_of_the_strike_back_and_spares_the_role(string technique, int[] values, int back)
    {
        using var world = new SkillWorld();
        world.Role.isBounce = true;
        world.InPlay(SkillWorld.Row(technique, CardType.Technique, 4, values));
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 100));

        // Attack still reports the full strike although the role loses nothing.
        Assert.Equal(100, enemy.Attack(null!));

        Assert.Equal(100, world.Role.hp);
        Assert.Equal(1000 - back, enemy.card.hp);
        Assert.False(world.Role.isBounce);
    }

    [Fact]
    public void A_bounce_without_a_bouncing_technique_lets_the_strike_land_and_says_why()
    {
        using var world = new SkillWorld();
        world.Role.isBounce = true;
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 30));
        using var log = new LogRecorder();

        Assert.Equal(30, enemy.Attack(null!));

        Assert.Equal(70, world.Role.hp);
        Assert.Equal(1000, enemy.card.hp);
        // The bounce is used up even though nothing was sent back.
        Assert.False(world.Role.isBounce);
        Assert.Contains(log.Lines, l => l.Contains("Bounce", StringComparison.Ordinal));
    }

    /// <summary>
    /// With a value of 2 the first strike raises no event and the second raises exactly one.
    /// </summary>
    [Fact]
    public void Skill138_runs_away_once_it_has_struck_e0_times()
    {
        using var world = new SkillWorld();
        world.Role.hp = world.Role.maxHp = 1000;
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill138", 10, 1000, 2));
        // Has to listen before the first strike, so that an escape one strike early would be
        // caught.
        using var events = new EventRecorder(CustomEventType.EnemyRunAway);

        enemy.Attack(null!);
        Assert.Empty(events.Raised);
        enemy.Attack(null!);
        Assert.Single(events.Raised);
    }
}
