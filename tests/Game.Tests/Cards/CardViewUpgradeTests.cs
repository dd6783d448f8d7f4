using Model;
using Mono;

namespace Game.Tests.Cards;

[Collection(GameCollection.Cards)]
public sealed class CardViewUpgradeTests
{
    [Theory]
    // A herb needs its tags in play to add up to more than the threshold.
    [InlineData(201, new[] { "Tag98" }, new[] { 99 }, 1, false)]
    [InlineData(201, new[] { "Tag98" }, new[] { 100 }, 2, true)]
    // An ore counts both of its tags together.
    [InlineData(602, new[] { "Tag98", "Tag101" }, new[] { 60, 41 }, 3, true)]
    // The highest colour is kept, not passed.
    [InlineData(607, new[] { "Tag101" }, new[] { 500 }, 7, true)]
    // A weapon has no upgrade tags.
    [InlineData(701, new[] { "Tag98" }, new[] { 500 }, 1, false)]
    public void A_card_turns_into_a_better_card_of_its_kind_when_its_upgrade_tags_in_play_add_up(int rowId, string[] scripts, int[] values, int colourAfter, bool replaced)
    {
        using var world = new CardWorld();
        var holder = new Card(ConfigTables.Instance.GetConfig<CardConfig>(201)!) { tags = [] };
        for (var i = 0; i < scripts.Length; i++)
        {
            var tag = new Tag(int.Parse(scripts[i][3..]));
            tag.tagConfig = new TagConfig { ID = tag.tagConfigID, scriptName = scripts[i], effectValues = [values[i]] };
            holder.tags.Add(tag);
        }
        world.Role.cards.Add(holder);
        var card = new Card(ConfigTables.Instance.GetConfig<CardConfig>(rowId)!);
        var view = world.Open(card)!;

        world.Await(view.UpgradeByTagsAsync());

        var row = view.Card!.cardConfig!;
        Assert.Equal(replaced, !ReferenceEquals(card, view.Card));
        Assert.Equal(card.cardConfig!.type, row.type);
        Assert.Equal(colourAfter, row.colorID);
        Assert.Same(view.Card, view.Skill!.card);
    }
}
