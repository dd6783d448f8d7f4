using Mono;
using Model;

namespace Logic.Tests.Model.Seeded;

/// <summary>
/// Enemies, companions and pets set up from the shipped rows with scripted draws, worked by hand. The kind-3 tags in file
/// order weigh 33:15, 138:15, 142:15, 48:20, 49:15, 50:15, 51:15 (110 in all), so a tag draw of 45 lands on 48. A companion
/// draws its rarity over 25:10:4 (rarities 2 to 4, rarity 2 holding 63 and 64), so a rarity draw of 25 lands on rarity 3.
/// Portrait parts each draw from 1 to 6; a name draws a surname of 12, then a given name of 8.
/// </summary>
[Collection(RandomSourceCollection.Name)]
public sealed class WorkedSetupTests : SeededWorld
{
    private static T Row<T>(int id) where T : class, Common.IConfig => ConfigTables.Instance.GetConfig<T>(id)!;

    /// <summary>
    /// Draw order: the tag count (plus the rarity index), per tag a rarity and a row, the human roll (kind 1 only, human
    /// below `HumanEnemyProb` 20 of 100), then sex, surname, given name and the five portrait parts.
    /// 1304 is tough ("Skill136", 50): health rises by half. Tag 48 fixes the lifespan at 12; tag 33 then adds 10% (12 → 13).
    /// </summary>
    [Theory]
    [InlineData(1301, 1, 40, 7, 0, 1, new long[] { 0, 20 }, 40, 0, new int[0], -1, "", new int[0])]
    [InlineData(1301, 1, 40, 7, 0, 1, new long[] { 0, 19, 1, 3, 2, 1, 2, 3, 4, 6 }, 40, 0, new int[0], 1, "刘婉儿", new[] { 1, 2, 3, 4, 6 })]
    [InlineData(1304, 2, 80, 12, 1, 1, new long[] { 2, 0, 45, 99, 0, 50, 30, 55 }, 120, 13, new[] { 48, 33, 49 }, -1, "", new int[0])]
    [InlineData(1304, 3, 101, 20, 0, 0, new long[] { 1, 0, 0 }, 151, 0, new[] { 33 }, -1, "", new int[0])]
    [InlineData(1304, 1, 50, 5, 0, 2, new long[] { 2, 0, 15, 0, 45, 0, 0, 7, 6, 5, 4, 3, 2 }, 75, 12, new[] { 138, 48 }, 0, "李道远", new[] { 6, 5, 4, 3, 2 })]
    public void InitEnemy_worked(
        int cardID, int enemyID, int hp, int power, int rarity, int kind, long[] script,
        int expectedHp, int expectedLifespan, int[] expectedTags, int expectedSex, string expectedName, int[] expectedFace)
    {
        JoinRole(level: 1);
        var card = new Card(ModelWorld.Row(cardID));
        var source = Script(script);

        card.InitEnemy(enemyID, hp, power, rarity, kind);

        Assert.Equal(0, source.Left);
        Assert.Equal((expectedHp, expectedHp, power, enemyID, rarity), (card.hp, card.maxHp, card.enemyPower, card.enemyConfigID, card.rareWeightIndex));
        Assert.Same(Row<EnemyConfig>(enemyID), card.enemyConfig);
        Assert.Equal(expectedTags, card.tags.Select(t => t.tagConfigID));
        Assert.Equal(expectedLifespan, card.lifespan);
        Assert.Equal(expectedSex >= 0, card.isHuman);
        if (card.isHuman)
        {
            Assert.Equal((expectedSex, expectedName), (card.sex, card.name));
            Assert.Equal(expectedFace, card.pinchPaces);
        }
    }

    /// <summary>
    /// Draw order: luck in `luckRange`, the tags, two hobbies (the first removed before the second), the fortune type by the
    /// luck row (luck 1 or less reads 0/40/30/30, 2 reads 0/30/30/40, 3 or more 0/20/30/50), a fortune row of that type (a
    /// shared hobby adds `MateHobbyFortune` 20 to the row's 25), the fortune time in [1, 5], sex, surname, given name, face.
    /// A held tag 49 shortens the time by 20%, the card's own tag 50 lengthens it by 50% (5 → 4 → 6); its own tag 48 fixes the
    /// lifespan at 999. Special character 1 leaves after 30 steps with an errand of 3; character 2 stays, with an errand of 5.
    /// Attributes by colour: colour 2 gives 3 and 3, colour 3 gives 4 and 4.
    /// </summary>
    [Theory]
    [InlineData(1202, 2, 80, false, new long[] { 3, 0, 2, 2, 60, 0, 3, 1, 3, 2, 1, 1, 1, 1, 1 }, 3, 80, 0, new int[0], new[] { 3, 4 }, 3, 3, 1, "刘婉儿", 3, 3)]
    [InlineData(1202, 1, 60, false, new long[] { 1, 0, 0, 1, 0, 40, 5, 0, 0, 0, 1, 1, 1, 1, 1 }, 1, 60, 0, new int[0], new[] { 1, 3 }, 1, 5, 0, "李长风", 3, 3)]
    [InlineData(1201, 3, 80, true, new long[] { 2, 1, 25, 80, 0, 0, 0, 0, 5, 1, 0, 0, 1, 1, 1, 1, 1 }, 2, 80, 0, new[] { 50 }, new[] { 1, 2 }, 1, 6, 1, "李若雪", 4, 4)]
    [InlineData(1201, 3, 80, false, new long[] { 0, 1, 25, 45, 3, 0, 99, 0, 1, 0, 11, 7, 1, 1, 1, 1, 1 }, 0, 999, 0, new[] { 48 }, new[] { 4, 1 }, 3, 1, 0, "叶道远", 4, 4)]
    [InlineData(1101, 1, 80, false, new long[] { 50, 0, 1, 2, 10, 30, 2, 1, 5, 1, 1, 1, 1, 1, 1 }, 50, 30, 3, new int[0], new[] { 2, 4 }, 4, 2, 1, "杨清影", 4, 4)]
    [InlineData(1102, 1, 80, false, new long[] { 2, 0, 3, 0, 30, 24, 1, 0, 1, 1, 1, 1, 1, 1, 1 }, 2, 80, 5, new int[0], new[] { 4, 1 }, 2, 1, 0, "王青云", 4, 4)]
    public void InitMate_worked(
        int cardID, int mateID, int lifespan, bool roleHoldsShortener, long[] script,
        int luck, int expectedLifespan, int total, int[] tags, int[] hobbies, int fortune, int fortuneTime,
        int sex, string name, int qiGan, int tiZhi)
    {
        var role = JoinRole(level: 1);
        if (roleHoldsShortener)
        {
            role.cards.Add(ModelWorld.CardWithTags(1201, 49));
        }
        var card = new Card(ModelWorld.Row(cardID));
        var source = Script(script);

        card.InitMate(mateID, lifespan);

        Assert.Equal(0, source.Left);
        Assert.Equal((mateID, luck, expectedLifespan, total), (card.mateConfigID, card.luckValue, card.lifespan, card.totalCount));
        Assert.Same(Row<MateConfig>(mateID), card.mateConfig);
        Assert.Equal(tags, card.tags.Select(t => t.tagConfigID));
        Assert.Equal(hobbies, card.mateHobby);
        Assert.Equal((fortune, fortuneTime), (card.fortuneConfigID, card.fortuneTime));
        Assert.Same(Row<MateFortuneConfig>(fortune), card.mateFortuneConfig);
        Assert.Equal((sex, name), (card.sex, card.name));
        Assert.Equal((qiGan, tiZhi), (card.AttributeQiGan, card.AttributeTiZhi));
    }

    /// <summary>
    /// Draw order: luck, fortune type, fortune row, fortune time; no tags and no person. The companion level is the role's
    /// level row; a special character brings its leave time, errand and hobbies, which raise its matching fortune rows
    /// (the row draw is over 70 = 45 + 25 when one of the two type-1 rows matches; over 80 = 45 + 35 when both type-3 rows do).
    /// </summary>
    [Theory]
    [InlineData(4, 1101, new long[] { 100, 19, 45, 5 }, 4, 100, 30, 3, new[] { 1, 2 }, 4, 5, new long[] { 101, 100, 70, 6 })]
    [InlineData(1, 1102, new long[] { 2, 60, 44, 3 }, 1, 2, 40, 5, new[] { 3, 4 }, 3, 3, new long[] { 3, 100, 80, 6 })]
    [InlineData(10, 1202, new long[] { 1, 39, 25, 4 }, 10, 1, 0, 0, new int[0], 4, 4, new long[] { 4, 100, 50, 6 })]
    public void InitMateInRun_worked(
        int level, int cardID, long[] script, int mateID, int luck, int lifespan, int total, int[] hobbies,
        int fortune, int fortuneTime, long[] bounds)
    {
        JoinRole(level);
        var card = new Card(ModelWorld.Row(cardID));
        var source = Script(script);

        card.InitMateInRun();

        Assert.Equal(bounds, source.Bounds);
        Assert.Equal((mateID, luck, lifespan, total), (card.mateConfigID, card.luckValue, card.lifespan, card.totalCount));
        Assert.Same(Row<MateConfig>(mateID), card.mateConfig);
        Assert.Equal(hobbies, card.mateHobby);
        Assert.Equal((fortune, fortuneTime), (card.fortuneConfigID, card.fortuneTime));
    }

    /// <summary>
    /// Draw order: talent health in `hpArr[0..1]`, talent power in `powerArr[0..1]` (a third entry is not a bound), recovery
    /// in `healArr` on a grid of one millionth. Health = `hpBasic` × talent / 100 and power = talent × `powerBasic` / 100,
    /// by the pet level row of the role's level: level 1 is 65/9, level 5 165/25, level 9 265/41. Level 0: no run, row 1.
    /// </summary>
    [Theory]
    [InlineData(1, 4, new long[] { 100, 120, 55000 }, 65, 10, 0.055, 121, 121)]
    [InlineData(9, 4, new long[] { 81, 97, 40000 }, 214, 39, 0.04, 121, 121)]
    [InlineData(5, 1, new long[] { 80, 96, 69999 }, 132, 24, 0.069999, 91, 111)]
    [InlineData(0, 2, new long[] { 50, 100, 40000 }, 32, 9, 0.04, 81, 121)]
    public void Pet_setup_worked(int level, int petID, long[] script, int hp, int power, double recover, long hpBound, long powerBound)
    {
        if (level > 0)
        {
            JoinRole(level);
        }
        var pet = new Card(ModelWorld.Row(1904));
        var source = Script(script);

        if (level > 0)
        {
            pet.SetPetConfig(petID);
        }
        else
        {
            pet.SetPetConfigOutsideRun(petID);
        }

        Assert.Equal(0, source.Left);
        Assert.Equal([hpBound, powerBound], source.Bounds.Take(2));
        Assert.Equal((script[0], script[1]), (pet.talentHp, pet.talentPower));
        Assert.Equal(recover, pet.talentRecover, 6);
        Assert.Equal((hp, hp, power, power), (pet.hp, pet.maxHp, pet.originPetPower, pet.GetPetPower()));
        Assert.Same(Row<PetConfig>(petID), pet.petConfig);
    }
}
