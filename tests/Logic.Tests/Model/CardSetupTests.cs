/*
 * Checks the set-up methods that turn a bare card into an enemy, a companion or a pet, both within
 * a run and outside one. Much of the set-up is random, so the tests either compare against ranges
 * from the card's own row, repeat the roll many times, or work out expected values from what was
 * rolled. Row fetches the table rows to compare with, and AssertPerson holds the checks shared by
 * human enemies and companions.
 */
using Logic.Tests.Config;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>Enemies, companions and pets set up from the shipped rows.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class CardSetupTests
{
    /// <summary>
    /// Upper bound of a portrait choice; choices count from 1.
    /// </summary>
    private const int PortraitChoices = 6;

    /// <summary>
    /// Reads whichever tables are loaded at the time of the call, so ModelWorld must have set them
    /// up first.
    /// </summary>
    private static T Row<T>(int id) where T : class, Common.IConfig => ConfigTables.Instance.GetConfig<T>(id)!;

    /// <summary>
    /// Worked enemies. 1304 is a tough enemy ("Skill136", e0 50): its health rises by half. Kind 2 is always human, kind 0 never.
    /// </summary>
    [Theory]
    [InlineData(1301, 1, 40, 7, 0, 0, 40, false)]
    [InlineData(1304, 2, 80, 12, 0, 0, 120, false)]
    [InlineData(1304, 3, 101, 20, 1, 0, 151, false)]
    [InlineData(1301, 1, 40, 7, 0, 2, 40, true)]
    public void InitEnemy_gives_the_worked_values(int cardID, int enemyID, int hp, int power, int rarity, int kind, int expectedHp, bool human)
    {
        ModelWorld.StartRole();
        var card = new Card(ModelWorld.Row(cardID));

        // For 1304 with 101 hp, half as much again is 151.5, and the fraction is dropped to give
        // 151.
        card.InitEnemy(enemyID, hp, power, rarity, kind);

        Assert.Equal((expectedHp, expectedHp, power, enemyID, rarity), (card.hp, card.maxHp, card.enemyPower, card.enemyConfigID, card.rareWeightIndex));
        Assert.Same(Row<EnemyConfig>(enemyID), card.enemyConfig);
        Assert.Equal(human, card.isHuman);
        if (human)
        {
            AssertPerson(card);
        }
        var row = card.cardConfig!;
        // A row without tag kinds must give no tags at all, whatever its counts say. Otherwise
        // rarity raises the upper bound: a maximum of 2 with rarity 1 allows 3.
        Assert.InRange(card.tags.Count, row.tagTypes.Length == 0 ? 0 : row.tagMinCount, row.tagTypes.Length == 0 ? 0 : row.tagMaxCount + rarity);
    }

    [Fact]
    public void Enemy_tags_fix_and_then_lengthen_the_lifespan()
    {
        ModelWorld.StartRole();
        var fixedSeen = false;
        // Tags are rolled at random, so many cards are made to meet the different mixes.
        for (var i = 0; i < 300; i++)
        {
            var card = new Card(ModelWorld.Row(1304));
            card.InitEnemy(1, 50, 5, 0, Card.EnemyKindNever);
            var hasFixed = card.tags.Exists(t => t.tagConfig!.scriptName == Card.FixedLifespanTagScript);
            // Without the fixing tag the lifespan starts at 0, and the lengthening tags, which add
            // a share of it, leave it at 0.
            var expected = hasFixed ? Card.TagFixedLifespan : 0;
            foreach (var tag in card.tags.Where(t => t.tagConfig!.scriptName == Card.LongerLifespanTagScript))
            {
                // Each tag adds its share of the lifespan reached so far, in whole numbers, so
                // several tags compound.
                expected += expected * tag.tagConfig!.effectValues[0] / Card.D;
            }
            Assert.Equal(expected, card.lifespan);
            fixedSeen |= hasFixed;
        }
        // Without this the test could pass having never met the fixing tag.
        Assert.True(fixedSeen);
    }

    [Fact]
    public void Humans_appear_at_about_the_configured_rate()
    {
        ModelWorld.StartRole();
        var humans = 0;
        const int enemies = 4000;
        for (var i = 0; i < enemies; i++)
        {
            var card = new Card(ModelWorld.Row(1301));
            card.InitEnemy(1, 10, 1, 0, Card.EnemyKindMaybeHuman);
            humans += card.isHuman ? 1 : 0;
        }
        var expected = ConfigTables.Instance.Constants.HumanEnemyProb / 100.0;
        // Over 4000 enemies the standard deviation of the share is at most about 0.008, so a
        // tolerance of 0.04 is some five deviations and chance failures are very rare.
        Assert.InRange(humans / (double)enemies, expected - 0.04, expected + 0.04);
    }

    [Fact]
    public void InitMate_rolls_luck_hobbies_fortune_person_and_attributes()
    {
        ModelWorld.StartRole();
        var row = ModelWorld.Row(1202);
        var hobbyIDs = ConfigTables.Instance.GetAllConfigs<MateHobbyConfig>().Select(h => h.ID).ToList();

        // Repeated because luck, hobbies, fortune and person are rolled anew for each card.
        for (var i = 0; i < 200; i++)
        {
            var card = new Card(row);
            card.InitMate(2, 80);

            Assert.Equal((2, 80), (card.mateConfigID, card.lifespan));
            Assert.Same(Row<MateConfig>(2), card.mateConfig);
            Assert.InRange(card.luckValue, row.luckRange[0], row.luckRange[1]);
            // Counting after Distinct shows that the companion has two different hobbies, not one
            // drawn twice.
            Assert.Equal(2, card.mateHobby.Distinct().Count());
            Assert.All(card.mateHobby, h => Assert.Contains(h, hobbyIDs));
            var fortune = card.mateFortuneConfig!;
            Assert.Equal(fortune.ID, card.fortuneConfigID);
            Assert.InRange(card.fortuneTime, fortune.timeRange[0], fortune.timeRange[1]);
            // These two are not rolled: they are looked up by the colour of the card's row.
            Assert.Equal((Card.QiGanByColor[row.colorID], Card.TiZhiByColor[row.colorID]), (card.AttributeQiGan, card.AttributeTiZhi));
            AssertPerson(card);
        }
    }

    /// <summary>Elder Mo (NPC 1) leaves after `leaveTime`; Hermit Gu (NPC 2) is the character who stays.</summary>
    [Theory]
    [InlineData(1101, 80, 30, 3)]
    [InlineData(1102, 80, 80, 5)]
    public void InitMate_of_a_special_character_takes_its_errand_and_leave_time(int cardID, int lifespan, int expectedLifespan, int expectedTotal)
    {
        ModelWorld.StartRole();
        var card = new Card(ModelWorld.Row(cardID));

        // Both cards are given 80. Card 1101 ends with 30, because its own leave time overrides
        // the argument, while 1102 keeps the 80.
        card.InitMate(1, lifespan);

        Assert.Equal((expectedLifespan, expectedTotal), (card.lifespan, card.totalCount));
    }

    [Theory]
    [InlineData(4, 1101, 4, 30, new[] { 1, 2 }, 3)]
    [InlineData(1, 1102, 1, 40, new[] { 3, 4 }, 5)]
    [InlineData(10, 1202, 10, 0, new int[0], 0)]
    public void InitMateInRun_follows_the_roles_level_and_the_characters_row(int level, int cardID, int mateID, int lifespan, int[] hobbies, int total)
    {
        ModelWorld.StartRole(level);
        var card = new Card(ModelWorld.Row(cardID));

        // The role's level picks the companion row, so level 4 gives row 4. Lifespan, hobbies and
        // total come from the character's row. The ordinary card 1202 has no such row and keeps
        // zeros and an empty list, but still gets a fortune.
        card.InitMateInRun();

        Assert.Equal((mateID, lifespan, total), (card.mateConfigID, card.lifespan, card.totalCount));
        Assert.Equal(hobbies, card.mateHobby);
        Assert.Same(Row<MateConfig>(mateID), card.mateConfig);
        Assert.NotNull(card.mateFortuneConfig);
    }

    [Fact]
    public void InitMateInRun_without_a_run_takes_the_first_companion_level()
    {
        ModelWorld.Use();
        var card = new Card(ModelWorld.Row(1202));

        card.InitMateInRun();

        Assert.Equal(1, card.mateConfigID);
    }

    [Fact]
    public void A_pet_is_sized_by_its_talents_and_the_roles_level()
    {
        var role = ModelWorld.StartRole(level: 1);
        var pet = new Card(ModelWorld.Row(1904));
        var petRow = Row<PetConfig>(4);

        pet.SetPetConfig(4);

        Assert.Same(petRow, pet.petConfig);
        // The talents are rolled within the pet row's ranges, so the sizes below are computed from
        // the rolled values.
        Assert.InRange(pet.talentHp, petRow.hpArr[0], petRow.hpArr[1]);
        Assert.InRange(pet.talentPower, petRow.powerArr[0], petRow.powerArr[1]);
        Assert.InRange(pet.talentRecover, petRow.healArr[0], petRow.healArr[1]);
        var level1 = Row<PetLevelConfig>(1);
        // A talent is a share out of Card.D of the level's basic value, in whole-number division.
        Assert.Equal(level1.hpBasic * pet.talentHp / Card.D, pet.maxHp);
        Assert.Equal(pet.maxHp, pet.hp);
        Assert.Equal(pet.talentPower * level1.powerBasic / Card.D, pet.originPetPower);
        Assert.Equal(pet.originPetPower, pet.GetPetPower());
        // The bonus is also a share out of Card.D and is applied on reading; originPetPower itself
        // stays as it was.
        pet.petPowerAdd = 50;
        Assert.Equal(pet.originPetPower + pet.originPetPower * 50 / Card.D, pet.GetPetPower());

        pet.hp -= 10;
        // The level and its row are separate members, so both are changed to keep them in step
        // before the refresh.
        role.level = 5;
        role.levelConfig = Row<LevelConfig>(5);
        pet.RefreshPetLevel();
        var level5 = Row<PetLevelConfig>(5);
        var newMax = level5.hpBasic * pet.talentHp / Card.D;
        // The refresh keeps the hit points lost, not the proportion: a pet 10 short of the old
        // maximum is 10 short of the new one. Talents are not rolled again.
        Assert.Equal((newMax, newMax - 10), (pet.maxHp, pet.hp));
        Assert.Equal(level5.powerBasic * pet.talentPower / Card.D, pet.originPetPower);
    }

    [Fact]
    public void A_pet_set_up_outside_a_run_uses_the_first_pet_level()
    {
        ModelWorld.Use();
        var pet = new Card(ModelWorld.Row(1904));

        pet.SetPetConfigOutsideRun(4);

        // With no role to give a level, the level row comes from PetLevelOutsideRun.
        Assert.Equal(Row<PetLevelConfig>(Card.PetLevelOutsideRun).hpBasic * pet.talentHp / Card.D, pet.maxHp);
    }

    private static void AssertPerson(Card card)
    {
        Assert.InRange(card.sex, 0, 1);
        Assert.False(string.IsNullOrEmpty(card.name));
        // The number of portrait parts depends on the sex, so the sex must be settled before the
        // choices are made.
        Assert.Equal(PortraitLayout.PartsOf(card.sex).Length, card.pinchPaces.Length);
        Assert.All(card.pinchPaces, p => Assert.InRange(p, 1, PortraitChoices));
    }
}
