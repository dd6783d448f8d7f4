/*
 * Holds the card and tag tables against the rules that DesignTables reads from the design notes.
 * The script test looks up each card's kind in the allowed scripts. The tag test first collects
 * the tags the content can give, then compares that set with the held-back list in both
 * directions.
 */
using Logic.Tests.Config;
using Model;
using Mono;
using static Logic.Tests.Content.ContentTables;

namespace Logic.Tests.Content;

/// <summary>Every row runs a rule that fits it, and every tag can be obtained or is held back on purpose.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class RuleContentTests
{
    [Fact]
    public void Every_card_runs_a_script_its_kind_may_use()
    {
        // A kind the notes do not list counts as wrong too, so a new card kind needs a row there
        // first.
        var wrong = Cards.Where(r => !DesignTables.ScriptsByKind.TryGetValue((int)r.type, out var allowed) || !allowed.Contains(r.scriptName))
            .Select(r => $"{r.ID} ({r.type}) runs {r.scriptName}").ToList();

        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    [Fact]
    public void Every_tag_can_be_obtained_or_is_held_back_on_purpose()
    {
        var obtainable = new HashSet<int>(Cards.SelectMany(r => r.tagIDs));
        // The first effect value of such an option is not a tag id, so it is skipped.
        obtainable.UnionWith(All<StoryOptionConfig>().Where(o => o.type == StoryOptionKinds.TaggedCard).SelectMany(o => o.effectValues.Skip(1)));
        foreach (var role in All<DefaultCardConfig>())
        {
            obtainable.UnionWith([.. role.gongfaTags, .. role.faQiTags, .. role.mateTags, .. role.petTags]);
        }
        foreach (var tag in All<TagConfig>().Where(t => t.weight > 0))
        {
            if (Cards.Any(r => Rolls(r, tag)))
            {
                obtainable.Add(tag.ID);
            }
        }
        var tags = All<TagConfig>();

        var lost = tags.Where(t => !obtainable.Contains(t.ID) && !DesignTables.HeldBackTags.Contains(t.ID)).Select(t => t.ID).ToList();
        // A held-back tag must also have weight 0, even when no card could roll it at present.
        var heldButGiven = tags.Where(t => DesignTables.HeldBackTags.Contains(t.ID) && (obtainable.Contains(t.ID) || t.weight > 0)).Select(t => t.ID).ToList();

        Assert.True(lost.Count == 0, "no way to obtain tags " + string.Join(", ", lost));
        Assert.True(heldButGiven.Count == 0, "held back, yet obtainable: " + string.Join(", ", heldButGiven));
        // An id in the notes without a tag row fails, which keeps the list from going stale.
        Assert.All(DesignTables.HeldBackTags, id => Assert.NotNull(Tables.GetConfig<TagConfig>(id)));
    }

    /// <summary>
    /// Rarity counts from 1, so a tag of rarity 3 reads the weight at index 2. The length check has
    /// to come before that read, or a tag rarer than the card's list would go out of range. Each
    /// special card the tag needs must exist and have a positive weight; a tag that needs none
    /// passes.
    /// </summary>
    private static bool Rolls(CardConfig card, TagConfig tag) =>
        card.weight > 0 && card.tagMaxCount > 0 && card.tagTypes.Contains(tag.type) && tag.rare >= card.tagLeastRare
        && tag.rare <= card.tagRareWeight.Length && card.tagRareWeight[tag.rare - 1] > 0
        && tag.needSpecialCardIDs.All(id => Tables.GetConfig<CardConfig>(id) is { weight: > 0 });
}
