/*
 * Pins the life of a tag's rule object: waking, hearing the UseTag event for its own tag, and
 * being disposed. The tests reach it through the event bus, so they cover the subscription as well
 * as the effect, which shows as the role's expAdd. Probe stands in where the order of the steps
 * matters: it raises the event from inside ProAwake and notes the tag's state in ProDestroy.
 */
using Core;
using Logic.Tests.Config;
using Model;
using Tags;

namespace Logic.Tests.Tags;

/// <summary>How a tag's rule object hears the <c>UseTag</c> event for its own tag, and how it is taken down.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class TagFrameTests
{
    private const int ExpBonus = 25;

    /// <summary>
    /// Both tags share a script, so matching by script would wake both rules. The bonus must be
    /// counted once.
    /// </summary>
    [Fact]
    public void Two_tags_of_one_script_have_their_own_rules_and_an_event_reaches_only_its_tags_rule()
    {
        using var world = new TagWorld();
        var first = TagWorld.TagOf(ExpBonus);
        var second = TagWorld.TagOf(ExpBonus);
        var firstRule = world.Enter(first);
        var secondRule = world.Enter(second);

        TagWorld.Use(second);

        Assert.False(firstRule.isUsed);
        Assert.True(secondRule.isUsed);
        Assert.Equal(first.tagConfig!.effectValues[0], world.Role.expAdd);
    }

    /// <summary>
    /// "other tag" has no arm of its own in the switch below and falls to the default, as would a
    /// new name added here without one.
    /// </summary>
    public static TheoryData<string> IgnoredEvents => new() { "null", "no args", "empty", "not a tag", "other tag" };

    [Theory]
    [MemberData(nameof(IgnoredEvents))]
    public void Events_that_do_not_name_the_tag_are_ignored(string kind)
    {
        using var world = new TagWorld();
        var tag = TagWorld.TagOf(ExpBonus);
        var rule = world.Enter(tag);
        CustomEventArgs? args = kind switch
        {
            "null" => null,
            "no args" => new CustomEventArgs(),
            "empty" => new CustomEventArgs { args = [] },
            "not a tag" => new CustomEventArgs { args = [tag.guid, tag] },
            _ => new CustomEventArgs { args = [TagWorld.TagOf(ExpBonus)] },
        };

        EventManager.Instance.Dispatch(CustomEventType.UseTag, args);

        Assert.False(rule.isUsed);
        Assert.Equal(0f, world.Role.expAdd);
    }

    /// <summary>
    /// The second Dispose must do nothing: undoing the bonus twice would push expAdd below 0.
    /// </summary>
    [Fact]
    public void A_disposed_rule_clears_its_tag_and_hears_no_more_events()
    {
        using var world = new TagWorld();
        var tag = TagWorld.TagOf(ExpBonus);
        var rule = world.EnterAndUse(tag);
        rule.Dispose();
        rule.Dispose();

        TagWorld.Use(tag);

        Assert.False(tag.isUsed);
        Assert.True(rule.IsDisposed);
        Assert.Equal(0f, world.Role.expAdd);
    }

    /// <summary>
    /// The event raised by ProAwake must go unheard, so Uses is still 0 after waking and reaches 1
    /// with the next event.
    /// </summary>
    [Fact]
    public void Awake_runs_ProAwake_before_listening_and_Dispose_runs_ProDestroy_before_clearing_the_tag()
    {
        using var world = new TagWorld();
        var tag = TagWorld.TagOf(ExpBonus);
        var views = new TreeRoot();
        var probe = new Probe { ID = IdGenerater.GenerateId() };
        probe.parent = views;

        EventSystem.Instance.Awake(probe, [null, tag]);
        Assert.Equal(0, probe.Uses);
        TagWorld.Use(tag);
        Assert.Equal(1, probe.Uses);

        // Set by hand so that ProDestroy has a used tag to see, whatever the event left behind.
        tag.isUsed = true;
        probe.Dispose();

        Assert.True(probe.SawTagUsedOnDestroy);
        Assert.False(tag.isUsed);
        Assert.Empty(views.children);
    }

    /// <summary>
    /// The exception reaches the caller, yet the clean-up after ProDestroy must still run;
    /// otherwise a dead rule would go on answering events and stay among its parent's children.
    /// </summary>
    [Fact]
    public void A_failing_undo_still_leaves_the_rule_unsubscribed_and_detached()
    {
        using var world = new TagWorld();
        var tag = TagWorld.TagOf(ExpBonus);
        var views = new TreeRoot();
        var probe = new Probe { ID = IdGenerater.GenerateId(), FailOnDestroy = true };
        probe.parent = views;
        EventSystem.Instance.Awake(probe, [null, tag]);

        Assert.Throws<InvalidOperationException>(probe.Dispose);
        TagWorld.Use(tag);

        Assert.True(probe.IsDisposed);
        Assert.Equal(0, probe.Uses);
        Assert.Empty(views.children);
    }

    /// <summary>A rule that raises its own tag's event while it wakes and records what its undo saw.</summary>
    private sealed class Probe : TagEffectBase
    {
        public int Uses;
        public bool SawTagUsedOnDestroy;
        public bool FailOnDestroy;

        public override void Use()
        {
            base.Use();
            Uses++;
        }

        protected override void ProAwake() => TagWorld.Use(tag);

        protected override void ProDestroy()
        {
            // Recorded before the possible throw, so the note is there in the failing case too.
            SawTagUsedOnDestroy = tag.isUsed;
            if (FailOnDestroy)
            {
                throw new InvalidOperationException("undo failed");
            }
        }
    }
}
