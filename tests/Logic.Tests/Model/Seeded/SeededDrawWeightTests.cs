using Mono;
using Model;

namespace Logic.Tests.Model.Seeded;

/// <summary>
/// What raises a card type in the table draw, read from the bound of the draw's first number (the summed type weights).
/// At level 1 the shipped rows weigh 7450 in all, type 4 of them 300.
/// </summary>
[Collection(RandomSourceCollection.Name)]
public sealed class SeededDrawWeightTests : SeededWorld
{
    /// <summary>
    /// Characters 1 and 2 add 20 to types 11 and 28; pending option 4 names type 10 with no weight; card 2301 ("Skill1030")
    /// adds 30 to type 4; the draw technology at level 2 adds 10 to type 20 (its odd last value is no pair); the +100% bonus
    /// of type 4 doubles its weight after the additions.
    /// </summary>
    [Theory]
    [InlineData("", 7450)]
    [InlineData("characters", 7490)]
    [InlineData("option", 7450)]
    [InlineData("card", 7480)]
    [InlineData("technology", 7460)]
    [InlineData("bonus", 7750)]
    [InlineData("card bonus", 7810)]
    [InlineData("characters option card technology bonus", 7860)]
    public void Every_source_of_draw_weight_raises_its_card_type_before_the_bonus(string sources, int summedWeight)
    {
        var role = JoinRole(level: 1);
        if (sources.Contains("characters"))
        {
            role.selectNPC = [1, 2];
        }
        if (sources.Contains("option"))
        {
            role.storyOptionEffects.Add(new StoryOptionEffect(4, delayTime: 5));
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
