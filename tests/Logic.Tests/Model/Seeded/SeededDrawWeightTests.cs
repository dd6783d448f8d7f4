using Mono;
using Model;

namespace Logic.Tests.Model.Seeded;

/// <summary>
/// What raises a card type in the table draw, read from the bound of the draw's first number (the summed type weights).
/// At level 1 the shipped rows weigh 6000 in all, type 4 of them 200.
/// </summary>
[Collection(RandomSourceCollection.Name)]
public sealed class SeededDrawWeightTests : SeededWorld
{
    /// <summary>
    /// Characters 1 and 2 add 20 to types 11 and 28, and only type 11 is drawn at level 1 (the fox comes from level 3); a
    /// pending option of the extra-weight kind names type 10 with no weight; card 2301 ("Skill1030") adds 30 to type 4; the
    /// draw technology at level 2 adds 20 to type 3 and 15 to type 7; the +100% bonus of type 4 doubles its weight after
    /// the additions.
    /// </summary>
    [Theory]
    [InlineData("", 6000)]
    [InlineData("characters", 6020)]
    [InlineData("option", 6000)]
    [InlineData("card", 6030)]
    [InlineData("technology", 6035)]
    [InlineData("bonus", 6200)]
    [InlineData("card bonus", 6260)]
    [InlineData("characters option card technology bonus", 6315)]
    public void Every_source_of_draw_weight_raises_its_card_type_before_the_bonus(string sources, int summedWeight)
    {
        var role = JoinRole(level: 1);
        if (sources.Contains("characters"))
        {
            role.selectNPC = [1, 2];
        }
        if (sources.Contains("option"))
        {
            var option = new StoryOptionConfig { ID = 4, type = RoleInfo.ExtraWeightOptionType, effectValues = [10] };
            role.storyOptionEffects.Add(new StoryOptionEffect { storyOptionConfigID = option.ID, delayTime = 5, storyOptionConfig = option });
        }
        if (sources.Contains("card"))
        {
            role.cards.Add(new Card(ModelWorld.Row(2301)));
        }
        if (sources.Contains("technology"))
        {
            var row = TechnologyTables.GetRow(WeightedPool.DrawTechnologyGroup, 2)!;
            GameDataRoot.Instance = new GameDataRoot { technologies = [new Technology(row)] };
        }
        if (sources.Contains("bonus"))
        {
            role.cardType4ProbAdd = 100;
        }
        var script = Script(0, 0, 0);

        Assert.NotNull(WeightedPool.DrawCardConfig(role.level));

        Assert.Equal(summedWeight, script.Bounds[0]);
    }
}
