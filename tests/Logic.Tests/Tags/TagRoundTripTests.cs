/*
 * Measures what a tag rule does by comparing snapshots of the role and card before use, after use
 * and after disposal. Changers lists the scripts with an effect to check, and each remaining
 * registered class is run through the theory for rules without behaviour, so the two lists
 * together cover the registry. The later tests pin down particular amounts and the cases where the
 * role, the card or a matching attribute is missing. Uses travel as events through the static
 * EventManager, and rules find the current role through RoleEventListener.Instance, which some
 * tests swap or clear.
 */
using Core;
using Logic.Tests.Config;
using Logic.Tests.Model;
using Mono;
using Model;
using Tags;

namespace Logic.Tests.Tags;

/// <summary>Every tag that changes the role or its card: use applies the change once, disposal takes it back.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class TagRoundTripTests
{
    /// <summary>
    /// Names the snapshot field that a script changes; Expected turns it into the snapshot to
    /// compare with.
    /// </summary>
    public enum Target
    {
        StatModifier,
        ExpAdd,
        Attribute,
        AttDesire,
        Mocking,
        SkillDesire,
    }

    /// <summary>Script id, what it changes, the attribute type (for attributes), and whether the amount is e0 or a fixed one.</summary>
    public static TheoryData<int, Target, int, bool> Changers => new()
    {
        { 18, Target.StatModifier, 0, true },
        { 21, Target.StatModifier, 0, true },
        { 25, Target.ExpAdd, 0, true },
        { 59, Target.ExpAdd, 0, true },
        { 184, Target.ExpAdd, 0, true },
        { 65, Target.Attribute, 8, false },
        { 66, Target.Attribute, 1, false },
        { 67, Target.Attribute, 2, false },
        { 68, Target.Attribute, 3, false },
        { 69, Target.Attribute, 4, false },
        { 70, Target.Attribute, 5, false },
        { 71, Target.Attribute, 6, false },
        { 72, Target.Attribute, 7, false },
        { 89, Target.Attribute, 6, true },
        { 138, Target.AttDesire, 0, true },
        { 142, Target.Mocking, 0, true },
        { 146, Target.SkillDesire, 0, true },
        { 1, Target.Attribute, 3, true },
        { 52, Target.ExpAdd, 0, true },
        { 56, Target.ExpAdd, 0, false },
    };

    [Theory]
    [MemberData(nameof(Changers))]
    public void Use_applies_once_and_disposal_takes_it_back(int id, Target target, int attributeType, bool byEffectValue)
    {
        using var world = new TagWorld();
        var tag = TagWorld.TagOf(id);
        var row = tag.tagConfig!;
        var card = world.CardInPlay(tag);
        var rule = world.Open(card, tag);
        // Taken after opening and before use, so the comparison shows the effect of the use alone.
        var before = world.Snapshot(card);

        // Dispatched twice on purpose: the second use must be ignored, or an amount of 10 would
        // show up as 20.
        TagWorld.Use(tag);
        TagWorld.Use(tag);

        // Script 1 keeps its change in the second value, 52 subtracts its first, and 56 has no
        // effect of its own when no penalty is in play. The others move by their first value or by
        // exactly 1.
        var amount = id switch
        {
            1 => row.effectValues[1],
            52 => -row.effectValues[0],
            56 => 0,
            _ => byEffectValue ? row.effectValues[0] : 1,
        };
        Assert.Equal(Expected(before, target, attributeType, amount, world), world.Snapshot(card));
        Assert.True(rule.isUsed);

        rule.Dispose();

        Assert.Equal(before, world.Snapshot(card));
        Assert.False(tag.isUsed);
    }

    public static TheoryData<string> RulesWithoutBehaviour()
    {
        // Builds names such as "Tag18" from the first column of Changers, so a script added there
        // drops out of this list by itself.
        var changers = Changers.Select(row => "Tag" + row[0]).ToHashSet();
        var data = new TheoryData<string>();
        // Sorted by number, since text order would put Tag10 before Tag9.
        foreach (var name in TagEffects.All.Keys.Where(n => !changers.Contains(n)).OrderBy(n => int.Parse(n[3..])))
        {
            data.Add(name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(RulesWithoutBehaviour))]
    public void A_rule_without_behaviour_only_marks_itself_used_and_clears_its_tag_when_disposed(string scriptName)
    {
        using var world = new TagWorld();
        var tag = TagWorld.TagOf(int.Parse(scriptName[3..]));
        var card = world.CardInPlay(tag);
        var rule = world.Open(card, tag);
        var before = world.Snapshot(card);
        // Set by hand so that the check after disposal proves the flag was cleared, not merely
        // that it was never set.
        tag.isUsed = true;

        TagWorld.Use(tag);
        Assert.True(rule.isUsed);
        Assert.Equal(before, world.Snapshot(card));

        rule.Dispose();
        Assert.False(tag.isUsed);
        Assert.Equal(before, world.Snapshot(card));
    }

    [Theory]
    [InlineData(25, 30, 30f)]
    [InlineData(59, 10, 10f)]
    [InlineData(184, -7, -7f)]
    public void The_experience_bonus_takes_e0_as_a_float(int id, int e0, float after)
    {
        using var world = new TagWorld();
        var tag = TagWorld.CustomTag(id, 2, e0);
        var rule = world.EnterAndUse(tag);

        Assert.Equal(after, world.Role.expAdd);
        rule.Dispose();
        Assert.Equal(0f, world.Role.expAdd);
    }

    [Fact]
    public void The_max_hp_modifier_moves_by_e0_and_back()
    {
        using var world = new TagWorld();
        var tag = TagWorld.CustomTag(18, 2, 20);
        var maxHp = world.Role.maxHp;
        var rule = world.EnterAndUse(tag);

        Assert.Equal(20f, world.Role._maxHpAdd1);
        // Only a rise is checked here, while the modifier itself is compared exactly; after
        // disposal both must be back at their starting values.
        Assert.True(world.Role.maxHp > maxHp);
        rule.Dispose();
        Assert.Equal(0f, world.Role._maxHpAdd1);
        Assert.Equal(maxHp, world.Role.maxHp);
    }

    [Fact]
    public void Two_attributes_of_one_type_both_change_and_both_change_back()
    {
        // Two attributes of type 6 around one of type 2. Script 89 must reach both matches, not
        // just the first, so e0 = 4 gives 4, 0, 4.
        using var world = new TagWorld(6, 2, 6);
        var rule = world.EnterAndUse(TagWorld.CustomTag(89, 3, 4, 25));

        Assert.Equal([4, 0, 4], world.Role.attributes.Select(a => a.addLevel));
        rule.Dispose();
        Assert.Equal([0, 0, 0], world.Role.attributes.Select(a => a.addLevel));
    }

    [Fact]
    public void The_one_level_rules_move_by_one_whatever_their_row_holds_and_tell_the_attribute_views()
    {
        using var world = new TagWorld();
        // Must exist before the tag is used, or the update event would be missed.
        using var events = new EventRecorder(CustomEventType.UpdateAttribute);
        // The row holds 10 but the level moves by 1: this script ignores its effect value.
        var rule = world.EnterAndUse(TagWorld.CustomTag(69, 2, 10));

        Assert.Equal(1, world.Level(4));
        // Checked before disposal, so the count covers the use alone.
        Assert.Single(events.Of(CustomEventType.UpdateAttribute));
        rule.Dispose();
        Assert.Equal(0, world.Level(4));
    }

    [Fact]
    public void Without_an_attribute_of_its_type_a_one_level_rule_is_used_but_Tag89_is_not()
    {
        // Scripts 71 and 89 both target type 6, which this role lacks. They differ in what they
        // record: the first still counts as used, the second leaves rule and tag unused.
        using var world = new TagWorld(1, 2);
        var step = world.EnterAndUse(TagWorld.TagOf(71));
        var forging = world.EnterAndUse(TagWorld.TagOf(89));

        Assert.True(step.isUsed);
        Assert.False(forging.isUsed);
        Assert.False(forging.tag.isUsed);
        Assert.Equal("0,0", world.Snapshot(null).AttributeBonuses);
    }

    [Fact]
    public void The_undo_goes_to_the_role_that_was_changed_even_after_the_current_role_changed()
    {
        using var world = new TagWorld();
        var first = world.Role;
        var rule = world.EnterAndUse(TagWorld.CustomTag(25, 2, 30));
        var second = new RoleInfo();
        // An undo aimed at the current role would leave the first at 30 and push the second to
        // -30.
        RoleEventListener.Instance!.RoleInfo = second;

        rule.Dispose();

        Assert.Equal(0f, first.expAdd);
        Assert.Equal(0f, second.expAdd);
    }

    [Fact]
    public void After_the_run_has_ended_the_undo_leaves_the_values_as_they_are()
    {
        using var world = new TagWorld();
        var rule = world.EnterAndUse(TagWorld.CustomTag(25, 2, 30));
        // Without a listener the undo cannot reach a role, so the bonus stays at 30; the tag's
        // flag is still cleared. The world keeps its own reference to the role, which is why it
        // can be read below.
        RoleEventListener.Instance = null;

        rule.Dispose();

        Assert.Equal(30f, world.Role.expAdd);
        Assert.False(rule.tag.isUsed);
    }

    [Fact]
    public void A_use_with_no_run_changes_nothing_and_a_later_use_applies()
    {
        using var world = new TagWorld();
        var tag = TagWorld.CustomTag(25, 2, 30);
        var rule = world.Enter(tag);
        var listener = RoleEventListener.Instance;
        RoleEventListener.Instance = null;

        TagWorld.Use(tag);
        // A use that found no role must not mark the rule as used, or the second dispatch would be
        // ignored as a repeat.
        Assert.False(rule.isUsed);

        RoleEventListener.Instance = listener;
        TagWorld.Use(tag);
        Assert.Equal(30f, world.Role.expAdd);
    }

    [Fact]
    public void A_card_tag_opened_without_its_card_changes_nothing()
    {
        using var world = new TagWorld();
        // Script 142 changes a value of the card, so with no card it has nothing to act on and
        // stays unused; disposal must cope with that too.
        var tag = TagWorld.TagOf(142);
        var rule = world.Open(null, tag);

        TagWorld.Use(tag);
        rule.Dispose();

        Assert.False(rule.isUsed);
    }

    /// <summary>
    /// Copies the earlier snapshot and changes only the targeted field, so any side effect on
    /// another value makes the comparison fail.
    /// </summary>
    private static TagWorld.Values Expected(TagWorld.Values before, Target target, int attributeType, int amount, TagWorld world)
    {
        switch (target)
        {
            case Target.StatModifier:
                // Max HP is copied from the live role because it follows from the modifier, so
                // here only the modifier's amount is really tested.
                return before with { StatModifier = before.StatModifier + amount, MaxHp = world.Role.maxHp };
            case Target.ExpAdd:
                return before with { ExpAdd = before.ExpAdd + amount };
            case Target.AttDesire:
                return before with { AttDesire = before.AttDesire + amount };
            case Target.Mocking:
                return before with { Mocking = before.Mocking + amount };
            case Target.SkillDesire:
                return before with { SkillDesire = before.SkillDesire + amount };
            default:
                // Builds the list from zero, which holds because the world is new: type 3 with
                // amount 1 gives "0,0,1,0,0,0,0,0".
                var levels = world.Role.attributes.Select(a => (int)a.attributeType == attributeType ? amount : 0);
                return before with { AttributeBonuses = string.Join(",", levels) };
        }
    }
}
