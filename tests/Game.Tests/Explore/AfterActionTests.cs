/*
 * Checks what follows a round of fighting on the explore screen: pets heal or use their skill,
 * focused cards gain experience, and a fallen table card cuts the sequence short. Each test puts
 * chosen cards into the role, opens an ExploreWorld, meets an enemy and awaits the after-action or
 * the whole round. The screen records the steps it took in AfterActionSteps and the pets' turns in
 * PetOrder, and the tests compare these with the changes in health and experience.
 */
using Common;
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class AfterActionTests
{
    private const int HealingPetRow = 1909, ShriekingPetRow = 1916;

    private static Card Pet(int row)
    {
        var pet = new Card(ConfigTables.Instance.GetConfig<CardConfig>(row)!);
        pet.SetupPetFromRow();
        return pet;
    }

    private static Card StrongEnemy(ExploreWorld world)
    {
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        // Both values are raised, so the enemy has health to spare and does not fall by accident,
        // which would lead to the short ending.
        enemy.hp = enemy.maxHp = 100_000;
        return enemy;
    }

    [Fact]
    public void After_a_round_the_healing_pet_tends_the_role_and_the_skill_pet_shrieks_at_the_standing_table_card()
    {
        var healer = Pet(HealingPetRow);
        var shrieker = Pet(ShriekingPetRow);
        // Raised by the whole range of the roll, so the skill does not depend on luck.
        shrieker.skillDesireAdd = AfterActionRules.DesireRoll;
        using var world = new ExploreWorld(role =>
        {
            // A card with this tag would add a TagExperience step, and the exact list of steps
            // expected below would no longer match.
            role.cards.RemoveAll(c => c.tags.Any(t => t.tagConfig?.scriptName == AfterActionRules.TagExperienceScript));
            role.cards.Add(healer);
            role.cards.Add(shrieker);
        });
        world.Open();
        var enemy = TableWorld.Meet(world, StrongEnemy(world));
        // Half health leaves room for the heal; at full health there would be nothing to gain.
        world.Role.hp = world.Role.maxHp / 2;
        var hp = world.Role.hp;
        // Worked out from the pet's own table row, so the test follows the configured value. The
        // same amount must show in the role's health and in the AddHealth event.
        var expectedHeal = world.Role.maxHp * healer.cardConfig!.effectValues[AfterActionRules.HealIndex] / AfterActionRules.HealDivisor;
        var enemyHp = enemy.hp;

        var heard = KeepWorld.Heard(CustomEventType.AddHealth, () => world.Await(world.Screen.AfterActionAsync(false)));

        Assert.Equal(hp + expectedHeal, world.Role.hp);
        Assert.Contains(heard, e => e is DefaultIntEventArgs { param1: var amount } && amount == expectedHeal);
        Assert.True(enemy.hp < enemyHp, "the shriek takes a share of the table card's health");
        Assert.Equal([AfterActionStep.PetHeal, AfterActionStep.PetSkill, AfterActionStep.Closing], world.Screen.AfterActionSteps);
        Assert.Equal(AfterActionRules.ClearedSkillDesire, shrieker.tempSkillDesireAdd);
        Assert.Equal(0, world.Screen.FailedFlows);
    }

    [Fact]
    public void A_fallen_table_card_takes_the_short_ending_and_no_pet_shrieks_at_it()
    {
        var shrieker = Pet(ShriekingPetRow);
        shrieker.skillDesireAdd = AfterActionRules.DesireRoll;
        using var world = new ExploreWorld(role =>
        {
            role.cards.RemoveAll(c => c.tags.Any(t => t.tagConfig?.scriptName == AfterActionRules.TagExperienceScript));
            role.cards.Add(shrieker);
        });
        world.Open();
        var enemy = TableWorld.Meet(world, StrongEnemy(world));
        // Set only after the meeting, so the card is still on the table but has no health when the
        // after-action starts.
        enemy.hp = 0;

        world.Await(world.Screen.AfterActionAsync(false));

        Assert.Equal([AfterActionStep.ShortEnding], world.Screen.AfterActionSteps);
        Assert.Equal(0, enemy.hp);
    }

    [Fact]
    public void A_focused_card_grows_by_its_focus_after_every_round()
    {
        using var world = new ExploreWorld();
        world.Open();
        TableWorld.Meet(world, StrongEnemy(world));
        var weapon = TableWorld.Armed(world);
        // The tag is found by its script, not by a fixed ID, and its configured effect value is
        // the growth expected after one round.
        var focus = new Tag(ConfigTables.Instance.GetAllConfigs<TagConfig>().First(r => r.scriptName == AfterActionRules.TagExperienceScript).ID);
        weapon.tags.Add(focus);
        var before = weapon.growExp;

        world.Await(world.Screen.AfterActionAsync(false));

        Assert.Equal(before + focus.tagConfig!.effectValues[AfterActionRules.TagExperienceIndex], weapon.growExp);
        Assert.Contains(AfterActionStep.TagExperience, world.Screen.AfterActionSteps);
    }

    [Fact]
    public void The_pets_of_the_slot_act_in_the_order_the_slot_shows_them()
    {
        using var world = new ExploreWorld();
        world.Open();
        var slot = world.Screen.EquipArea!.FindSlot(CardType.Pet)!;
        var pets = ConfigTables.Instance.GetAllConfigs<CardConfig>()
            .Where(r => r.type == CardType.Pet && r.scriptName == nameof(Skill1091)).Take(2).Select(r => Pet(r.ID)).ToList();
        foreach (var pet in pets)
        {
            // Lowered by the whole range of the roll, for attack and skill alike, so the pets are
            // held back from acting and the test is about their order alone.
            pet.attDesireAdd = -AfterActionRules.DesireRoll;
            pet.skillDesireAdd = -AfterActionRules.DesireRoll;
            world.Await(slot.InsertCardAsync(pet, false));
        }
        // The pets go back to the end of the role's list in table order, whatever the insertions
        // did to it. The expected order is therefore read from the slot's visuals, not from this
        // list.
        world.Role.cards.RemoveAll(pets.Contains);
        world.Role.cards.AddRange(pets);
        world.Frames(2);
        TableWorld.Meet(world, StrongEnemy(world));
        // Taken before the round, so it is the order on view when the pets' turns begin.
        var shown = slot.Visuals.Select(v => v.Card).Where(c => c != null && pets.Contains(c)).ToList();
        Assert.Equal(2, shown.Count);

        world.Await(world.Screen.AttackRoundAsync(false));

        // SlotPets gives the order the screen works out, and PetOrder below the order recorded in
        // the round; both must follow the slot. Filtering by the test's pets ignores others the
        // role may own.
        Assert.Equal(shown, world.Screen.SlotPets(world.Role).Where(pets.Contains));
        Assert.Equal(shown, world.Screen.PetOrder.Where(pets.Contains));
    }
}
