/*
 * Plays penalty tags (scripts 1 and 52) and the tag that suspends them (script 56) against a
 * running role, checking its experience bonus or an attribute's added level after each step.
 * EnterAndUse puts a tag on a new card, opens its rule and dispatches the use event; the returned
 * rule must be kept, because Leave needs it along with the tag. Penalties must apply at most once
 * and be undone only if they stand at that moment, whichever tag moves first. The current role and
 * the penalty ledger are static, so each test disposes its TagWorld to reset them.
 */
using Logic.Tests.Config;
using Tags;

namespace Logic.Tests.Tags;

/// <summary>The penalty tags and the tag that cancels them, entering and leaving in every order.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class TagPenaltyTests
{
    /// <summary>
    /// In this script's row the first effect value is the attribute type and the second the signed
    /// level change.
    /// </summary>
    private const int LevelPenalty = 1;
    private const int ExpPenalty = 52;
    private const int Canceller = 56;
    /// <summary>
    /// An attribute type, matched by world.Level against each attribute's own type; it is not a
    /// position in the list.
    /// </summary>
    private const int Combat = 3;
    /// <summary>
    /// Stored as a positive amount that script 52 subtracts, so a penalty in force reads as 0 - 15
    /// = -15.
    /// </summary>
    private const int P = 15;

    [Fact]
    public void A_penalty_used_first_is_taken_back_by_the_canceller_and_returns_when_it_goes()
    {
        using var world = new TagWorld();
        // The middle argument is the rarity. With 1 the canceller takes the penalty back and
        // raises it again; the tests further down use 2 and get neither.
        var penalty = TagWorld.CustomTag(ExpPenalty, 1, P);
        var cure = TagWorld.TagOf(Canceller);

        var penaltyRule = world.EnterAndUse(penalty);
        Assert.Equal((-P, true), (world.Role.expAdd, penalty.isUsed));

        var cureRule = world.EnterAndUse(cure);
        // The tag stays marked as used while its effect is suspended, so isUsed alone does not
        // tell whether the penalty is in force.
        Assert.Equal((0f, true), (world.Role.expAdd, penalty.isUsed));

        world.Leave(cure, cureRule, viewFirst: false);
        Assert.Equal((-P, true), (world.Role.expAdd, penalty.isUsed));

        world.Leave(penalty, penaltyRule, viewFirst: false);
        Assert.Equal((0f, false), (world.Role.expAdd, penalty.isUsed));
    }

    [Fact]
    public void A_penalty_used_while_the_canceller_is_in_play_is_held_back_and_applies_when_it_goes()
    {
        using var world = new TagWorld();
        var penalty = TagWorld.CustomTag(ExpPenalty, 1, P);
        var cure = TagWorld.TagOf(Canceller);

        var cureRule = world.EnterAndUse(cure);
        Assert.Equal((0f, false), (world.Role.expAdd, penalty.isUsed));

        var penaltyRule = world.EnterAndUse(penalty);
        Assert.Equal((0f, false), (world.Role.expAdd, penalty.isUsed));
        // The two flags part here: the rule has handled its use event, while the tag stays unused
        // until the penalty is really applied.
        Assert.True(penaltyRule.isUsed);

        world.Leave(cure, cureRule, viewFirst: false);
        Assert.Equal((-P, true), (world.Role.expAdd, penalty.isUsed));
    }

    [Fact]
    public void The_level_penalty_follows_the_same_two_sequences()
    {
        using var world = new TagWorld();
        var penalty = TagWorld.TagOf(LevelPenalty);
        // Read from the shipped row, so the expected level follows the data; the two checks below
        // fail if the row's layout or sign changes.
        var change = penalty.tagConfig!.effectValues[1];
        Assert.Equal(Combat, penalty.tagConfig.effectValues[0]);
        Assert.True(change < 0);

        var penaltyRule = world.EnterAndUse(penalty);
        Assert.Equal(change, world.Level(Combat));
        var cure = TagWorld.TagOf(Canceller);
        var cureRule = world.EnterAndUse(cure);
        Assert.Equal(0, world.Level(Combat));
        world.Leave(cure, cureRule, viewFirst: false);
        Assert.Equal(change, world.Level(Combat));

        // The first canceller's rule is disposed, so the second sequence needs a fresh tag. This
        // time the penalty leaves under the canceller and a new one enters under it.
        cure = TagWorld.TagOf(Canceller);
        cureRule = world.EnterAndUse(cure);
        // This penalty is already taken back, so leaving must not undo it again; a second undo
        // would lift the level above 0.
        world.Leave(penalty, penaltyRule, viewFirst: false);
        penalty = TagWorld.TagOf(LevelPenalty);
        world.EnterAndUse(penalty);
        Assert.Equal(0, world.Level(Combat));
        world.Leave(cure, cureRule, viewFirst: false);
        Assert.Equal(change, world.Level(Combat));
    }

    /// <summary>
    /// Two choices in each of four places give 2 x 2 x 2 x 2 = 16 cases.
    /// </summary>
    public static TheoryData<int, bool, bool, bool> Orders()
    {
        var data = new TheoryData<int, bool, bool, bool>();
        foreach (var script in new[] { ExpPenalty, LevelPenalty })
        {
            foreach (var penaltyEntersFirst in new[] { true, false })
            {
                foreach (var cancellerLeavesFirst in new[] { true, false })
                {
                    foreach (var viewFirst in new[] { true, false })
                    {
                        data.Add(script, penaltyEntersFirst, cancellerLeavesFirst, viewFirst);
                    }
                }
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Orders))]
    public void Whatever_the_order_the_penalty_is_in_force_exactly_while_it_is_in_play_without_the_canceller(
        int script, bool penaltyEntersFirst, bool cancellerLeavesFirst, bool viewFirst)
    {
        using var world = new TagWorld();
        var penalty = script == ExpPenalty ? TagWorld.CustomTag(ExpPenalty, 1, P) : TagWorld.TagOf(LevelPenalty);
        var cure = TagWorld.TagOf(Canceller);
        var inForce = script == ExpPenalty ? -P : penalty.tagConfig!.effectValues[1];
        // Without a card the snapshot holds the role's values and zeros for the card's. Records
        // compare by value, so a stray change to any other recorded value fails the test too.
        var none = world.Snapshot(null);

        TagEffectBase penaltyRule, cureRule;
        if (penaltyEntersFirst)
        {
            penaltyRule = world.EnterAndUse(penalty);
            cureRule = world.EnterAndUse(cure);
        }
        else
        {
            cureRule = world.EnterAndUse(cure);
            penaltyRule = world.EnterAndUse(penalty);
        }
        Assert.Equal(none, world.Snapshot(null));

        if (cancellerLeavesFirst)
        {
            world.Leave(cure, cureRule, viewFirst);
            // Only this branch has a moment with the penalty in play alone; in the other one the
            // canceller outlasts it.
            Assert.Equal(inForce, Value(world, script));
            world.Leave(penalty, penaltyRule, viewFirst);
        }
        else
        {
            world.Leave(penalty, penaltyRule, viewFirst);
            // The penalty left while suspended, so nothing may be given back: an undo here would
            // leave the bonus at +15.
            Assert.Equal(none, world.Snapshot(null));
            world.Leave(cure, cureRule, viewFirst);
        }

        Assert.Equal(none, world.Snapshot(null));
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(0, 2, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(2, 1, 0)]
    public void Two_cancellers_and_a_penalty_leave_the_role_as_it_was_in_any_order(int first, int second, int third)
    {
        using var world = new TagWorld();
        var tags = new[] { TagWorld.CustomTag(ExpPenalty, 1, P), TagWorld.TagOf(Canceller), TagWorld.TagOf(Canceller) };
        // ToArray runs the entries at once and in array order, penalty first, and keeps rules[i]
        // paired with tags[i] for the loop below.
        var rules = tags.Select(world.EnterAndUse).ToArray();

        foreach (var i in new[] { first, second, third })
        {
            // Tags 0 and 2 dispose their view first and tag 1 comes off its card first, so each
            // run mixes both ways of leaving.
            world.Leave(tags[i], rules[i], viewFirst: i % 2 == 0);
        }

        Assert.Equal(0f, world.Role.expAdd);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_positive_level_change_always_applies_and_always_undoes(bool cancellerFirst)
    {
        using var world = new TagWorld();
        // The same script as the level penalty but with +2, which the canceller must leave alone.
        var boon = TagWorld.CustomTag(LevelPenalty, 1, Combat, 2);
        var cure = TagWorld.TagOf(Canceller);
        // rules[0] belongs to whichever tag entered first, so the tags below also leave in the
        // order they came.
        var rules = cancellerFirst
            ? new[] { world.EnterAndUse(cure), world.EnterAndUse(boon) }
            : [world.EnterAndUse(boon), world.EnterAndUse(cure)];
        Assert.Equal(2, world.Level(Combat));

        world.Leave(cancellerFirst ? cure : boon, rules[0], viewFirst: false);
        // If the canceller went first the boon still stands at 2; otherwise the boon itself has
        // gone and the level is back to 0.
        Assert.Equal(cancellerFirst ? 2 : 0, world.Level(Combat));
        world.Leave(cancellerFirst ? boon : cure, rules[1], viewFirst: false);
        Assert.Equal(0, world.Level(Combat));
    }

    [Fact]
    public void A_penalty_not_of_the_penalty_form_is_held_back_but_neither_taken_back_nor_raised_again()
    {
        using var world = new TagWorld();
        var cure = TagWorld.TagOf(Canceller);
        var cureRule = world.EnterAndUse(cure);
        // Rarity 2 is the only difference from the penalties above. Such a tag is still held back
        // on use, but the canceller's leaving does not raise it, even though it stays in play.
        var held = TagWorld.CustomTag(ExpPenalty, 2, P);
        world.EnterAndUse(held);
        world.Leave(cure, cureRule, viewFirst: false);

        Assert.Equal(0f, world.Role.expAdd);
        Assert.False(held.isUsed);
    }

    [Fact]
    public void A_penalty_the_canceller_did_not_take_back_is_undone_when_it_leaves_while_the_canceller_stays()
    {
        using var world = new TagWorld();
        var penalty = TagWorld.CustomTag(ExpPenalty, 2, P);
        var penaltyRule = world.EnterAndUse(penalty);
        world.EnterAndUse(TagWorld.TagOf(Canceller));
        Assert.Equal(-P, world.Role.expAdd);

        // The canceller is still in play, yet 15 must be given back because this penalty was never
        // suspended. The undo has to depend on what was applied, not on whether a canceller is
        // present.
        world.Leave(penalty, penaltyRule, viewFirst: false);

        Assert.Equal(0f, world.Role.expAdd);
    }

    [Fact]
    public void A_penalty_entering_beside_a_canceller_that_was_never_used_is_held_back_and_undone_cleanly()
    {
        using var world = new TagWorld();
        var cure = TagWorld.TagOf(Canceller);
        // Enter opens the rule without dispatching a use, which shows that a canceller holds
        // penalties back by being in play, used or not.
        world.Enter(cure);
        var penalty = TagWorld.CustomTag(ExpPenalty, 1, P);
        var penaltyRule = world.EnterAndUse(penalty);
        Assert.Equal(0f, world.Role.expAdd);

        // The view goes while the tag is still on its card; undoing a penalty that was never
        // applied would show as +15.
        world.Leave(penalty, penaltyRule, viewFirst: true);

        Assert.Equal(0f, world.Role.expAdd);
    }

    /// <summary>
    /// The level is widened from int to float so that both scripts can be compared through one
    /// return type.
    /// </summary>
    private static float Value(TagWorld world, int script) =>
        script == ExpPenalty ? world.Role.expAdd : world.Level(Combat);
}
