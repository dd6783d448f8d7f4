/*
 * Exercises pet cards from the pack draw through their part in a fight round. The fight tests open
 * a seeded world, put pets among the role's cards, set an enemy on the table with TableWorld.Meet
 * and then run a turn or a round. Results are read back from the screen's records, RoundShots for
 * strikes and PetMoves for skills, so a round must have finished before they are compared. The
 * last test calls the decision directly and needs no opened screen.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class TablePetTests
{
    /// <summary>
    /// Gives the enemy and also the role a million hit points, so that neither side falls and ends
    /// the fight before the round under test is over.
    /// </summary>
    private static Card StrongEnemy(ExploreWorld world)
    {
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1_000_000;
        world.Role.hp = world.Role.maxHp = 1_000_000;
        return enemy;
    }

    private static Card DrawnPet(ExploreWorld world)
    {
        // Whether a pack holds a pet depends on the seeded draw, so packs are drawn until one
        // does. Running out throws instead of returning null, which keeps a bad draw apart from a
        // failed assertion.
        for (var pack = 0; pack < 400; pack++)
        {
            if (CardPackArea.DrawCards(world.Role).FirstOrDefault(c => c.cardConfig!.type == CardType.Pet) is { } pet)
            {
                return pet;
            }
        }
        throw new InvalidOperationException("400 packs of the seeded run drew no pet");
    }

    [Fact]
    public void A_pet_drawn_from_a_pack_has_its_pet_row_and_an_enemy_strike_with_it_in_play_goes_through()
    {
        using var world = new ExploreWorld();
        world.Open();
        var pet = DrawnPet(world);

        Assert.Equal(pet.cardConfig!.PetID, pet.petConfigID);
        Assert.NotNull(pet.petConfig);
        Assert.True(pet.maxHp > 0 && pet.hp == pet.maxHp);

        world.Role.cards.Add(pet);
        TableWorld.Meet(world, StrongEnemy(world));
        for (var i = 0; i < 5; i++)
        {
            world.Await(world.Screen.TableCardTurnAsync(false));
        }
        Assert.Empty(world.World.Errors);
    }

    [Fact]
    public void A_pet_card_saved_without_its_pet_row_neither_acts_nor_breaks_the_enemy_strike()
    {
        using var world = new ExploreWorld();
        world.Open();
        var rowless = ExploreWorld.CardOfType(CardType.Pet);
        // Hit points alone make the card look alive; SetupPetFromRow is not called, so the round
        // has to cope with a living pet that has no row.
        rowless.hp = rowless.maxHp = 50;
        world.Role.cards.Add(rowless);
        TableWorld.Meet(world, StrongEnemy(world));

        TableWorld.Round(world);

        Assert.Equal(0, world.Screen.FailedFlows);
        Assert.DoesNotContain(world.Screen.RoundShots, s => s.Attacker == rowless);
        Assert.Empty(world.World.Errors);
    }

    /// <summary>Sure or never by the desires: (attack bonus, skill bonus) → strikes, uses its move.</summary>
    [Theory]
    [InlineData(TableRules.DesireRoll, -TableRules.DesireRoll, true, false)]
    [InlineData(-TableRules.DesireRoll, TableRules.DesireRoll, false, true)]
    [InlineData(TableRules.DesireRoll, TableRules.DesireRoll, true, true)]
    [InlineData(-TableRules.DesireRoll, -TableRules.DesireRoll, false, false)]
    public void Pets_act_in_card_order_by_their_desires_and_one_that_decides_neither_leaves_the_table_card_alone(
        int attackBonus, int skillBonus, bool strikes, bool moves)
    {
        using var world = new ExploreWorld();
        world.Open();
        // Takes one pet for each of two skill scripts, Skill1091 first. The list is built once, so
        // the same Card objects can be compared with the round's records in this order.
        var pets = ConfigTables.Instance.GetAllConfigs<CardConfig>().Where(r => r.type == CardType.Pet && r.scriptName == nameof(Common.Skill1091))
            .Take(1).Concat(ConfigTables.Instance.GetAllConfigs<CardConfig>().Where(r => r.type == CardType.Pet && r.scriptName == nameof(Common.Skill6001)).Take(1))
            .Select(r => new Card(r)).ToList();
        Assert.Equal(2, pets.Count);
        foreach (var pet in pets)
        {
            pet.SetupPetFromRow();
            pet.attDesireAdd = attackBonus;
            pet.skillDesireAdd = skillBonus;
            world.Role.cards.Add(pet);
        }
        var enemy = TableWorld.Meet(world, StrongEnemy(world));
        var before = enemy.hp;

        world.Await(world.Screen.AttackRoundAsync(false));

        // Shots by other attackers are filtered out, and the rest must equal the whole list in
        // order, or be empty.
        Assert.Equal(strikes ? pets : [], world.Screen.RoundShots.Select(s => s.Attacker).Where(pets.Contains));
        Assert.Equal(moves ? pets : [], world.Screen.PetMoves);
        // This also covers the row with moves but no strikes: these two skills must not cost the
        // enemy any life.
        if (!strikes)
        {
            Assert.Equal(before, enemy.hp);
        }
        Assert.Equal(0, world.Screen.FailedFlows);
    }

    [Fact]
    public void A_one_shot_skill_bonus_is_spent_by_one_decision()
    {
        using var world = new ExploreWorld();
        var pet = new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Pet));
        pet.SetupPetFromRow();
        // Cancels the pet's own desire to a sum of 0, so the one-shot bonus alone decides: the
        // first decision uses the skill, the second has lost the bonus and does not.
        pet.skillDesireAdd = -pet.petConfig!.skillDesire;
        pet.tempSkillDesireAdd = TableRules.DesireRoll;

        Assert.True(ExploreScreen.Decide(pet, pet.petConfig).UsesSkill);
        Assert.Equal(TableRules.ClearedSkillDesire, pet.tempSkillDesireAdd);
        Assert.False(ExploreScreen.Decide(pet, pet.petConfig).UsesSkill);
    }
}
