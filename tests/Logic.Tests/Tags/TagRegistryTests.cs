/*
 * Checks the link between tag rows and rule classes: TagEffects.Find looks a class up by the row's
 * script name, and TagEffects.Create opens it as a rule under a view. The sets of names must match
 * both ways, and a failed creation must leave nothing behind.
 */
using Core;
using Logic.Tests.Config;
using Logic.Tests.Model;
using Mono;
using Model;
using Tags;

namespace Logic.Tests.Tags;

/// <summary>The tag rule classes are found by the script names of the tag rows, and every class has a row.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class TagRegistryTests
{
    [Fact]
    public void The_111_rule_classes_carry_their_own_names_in_the_tags_namespace()
    {
        // The count is fixed, so adding or removing a rule class means changing this number as
        // well.
        Assert.Equal(111, TagEffects.All.Count);
        Assert.All(TagEffects.All, pair =>
        {
            Assert.Equal(pair.Key, pair.Value.Name);
            Assert.Equal("Tags", pair.Value.Namespace);
            Assert.True(pair.Value.IsSubclassOf(typeof(TagEffectBase)));
            // The digits matter beyond style: other tests parse the text after "Tag" as the row
            // id.
            Assert.Matches(@"^Tag\d+$", pair.Key);
        });
    }

    [Fact]
    public void Every_row_names_a_class_and_every_class_is_used_by_a_row()
    {
        var rows = ModelWorld.Use().GetAllConfigs<TagConfig>();

        // Failures are turned into labels with id and script name, so a failing Assert.Empty lists
        // the rows at fault.
        var unresolved = rows.Where(r => TagEffects.Find(r.scriptName) == null).Select(r => $"TagConfig {r.ID} \"{r.scriptName}\"");
        var unused = TagEffects.All.Keys.Except(rows.Select(r => r.scriptName));

        Assert.Empty(unresolved);
        Assert.Empty(unused);
    }

    [Theory]
    [InlineData("tag56")]
    [InlineData("Tag56 ")]
    [InlineData("Tag2")]
    [InlineData("TagEffectBase")]
    [InlineData("Skill13")]
    public void Names_match_whole_and_case_sensitively(string scriptName)
    {
        Assert.Null(TagEffects.Find(scriptName));
    }

    [Fact]
    public void A_tag_whose_row_names_no_class_gets_no_rule_object()
    {
        using var world = new TagWorld();
        var tag = TagWorld.TagOf(56);
        tag.tagConfigID = 999_999;
        var views = new TreeRoot();

        Assert.Throws<InvalidOperationException>(() => TagEffects.Create(views, null, tag));
        // The exception must come without a half-made rule left attached to the view.
        Assert.Empty(views.children);
    }

    [Fact]
    public void Every_row_opens_under_its_view_awake_with_its_card_and_tag()
    {
        using var world = new TagWorld();
        foreach (var row in ModelWorld.Use().GetAllConfigs<TagConfig>())
        {
            var tag = TagWorld.TagOf(row.ID);
            var card = world.CardInPlay(tag);

            var rule = world.Open(card, tag);

            Assert.Equal(row.scriptName, rule.GetType().Name);
            Assert.Same(card, rule.card);
            Assert.Same(tag, rule.tag);
            // Opening a rule does not use it; that takes the UseTag event.
            Assert.False(rule.isUsed);
            Assert.NotEqual(0, rule.InstanceID);
        }
    }
}
