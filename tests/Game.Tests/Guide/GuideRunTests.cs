/*
 * Plays a new player's whole first run by tapping only where the guide points, and checks
 * separately how the course picks a pack when the player must find a foe. The long test loops over
 * the guide's state: it taps the mask when a line waits, or the highlight when a task has a
 * target, then lets frames pass before looking again. Before tapping a target it checks that the
 * tap would reach it and that the task box leaves the table card uncovered.
 */
using Mono;
using Ui;

namespace Game.Tests.Guide;

[Collection(GameCollection.Name)]
public sealed class GuideRunTests
{
    /// <summary>Most taps a first run may need before the guide has ended.</summary>
    private const int MaxTaps = 200;

    [Fact]
    public void A_new_player_is_led_through_the_first_run_by_tapping_what_the_highlight_is_on()
    {
        using var world = new GuideWorld();
        Assert.NotNull(MainMenu.Instance);
        Assert.Same(MainMenu.Instance!.binding.n1, Ancestor(world.UnderHighlight(), MainMenu.Instance.binding.n1));

        var screen = world.StartFirstRun();
        world.PlayIntroduction();
        var log = new List<string>();
        var taps = 0;
        // The count goes up on every pass, also on one that finds nothing to tap, so a stuck guide
        // ends the loop and fails the check below.
        while (world.Guide != null && taps++ < MaxTaps)
        {
            var guide = world.Guide;
            // A waiting line comes first, since it wants a tap on the mask even while a highlight
            // is shown.
            if (guide.FinishOnTap || (guide.ContinueOnTap && guide.PendingStep != null))
            {
                log.Add("mask");
                world.TapMask();
            }
            else if (guide.HighlightShown && guide.Course?.Target is { } target)
            {
                log.Add($"task {guide.Course.CurrentTask}: {target.Name}");
                var hit = world.UnderHighlight();
                // Checked before the tap, so a covered target is reported with the last six steps
                // instead of showing up later as a guide that never ends.
                Assert.True(Ancestor(hit, target) == target, $"the highlight's middle reaches {hit?.Name} of {hit?.Parent?.Name}, not {target.Name}: " + string.Join(" | ", log.TakeLast(6)) + Describe(screen));
                // The task's words leave the card on the table readable: its name and round are what a fight's task is about.
                if (guide.TaskPanel?.Component is { Visible: true } box && screen.TableHolder?.CardView?.Component is { } card
                    && !Holds(GuideController.RootRect(card, 0), guide.Highlight.Position + guide.Highlight.Size / 2))
                {
                    Assert.False(Meets(GuideController.RootRect(box, 0), GuideController.RootRect(card, 0)),
                        $"the task box lies over the table card at task {guide.Course.CurrentTask}" + Describe(screen));
                }
                world.TapHighlight();
            }
            // Seconds rounds up and adds one: 0.75 s is 45 frames, so 46 are run.
            world.Seconds(0.75f);
        }

        Assert.True(world.Guide == null, "the guide did not end: " + string.Join(" | ", log.TakeLast(12)) + Describe(screen));
        Assert.True(world.Settings.guideFinished);
        // The sect's token goes into bag 1, unless the run filled it on the way.
        var role = screen.Role!;
        Assert.True(role.cardBag1.Exists(c => c.cardConfig?.ID == GuideController.DemoCardId) || BottomArea.IsBagFull(role, 0), Describe(screen));
    }

    /// <summary>
    /// Edges count as inside.
    /// </summary>
    private static bool Holds((System.Numerics.Vector2 At, System.Numerics.Vector2 Size) rect, System.Numerics.Vector2 point) =>
        point.X >= rect.At.X && point.X <= rect.At.X + rect.Size.X && point.Y >= rect.At.Y && point.Y <= rect.At.Y + rect.Size.Y;

    /// <summary>
    /// Strict comparisons, so rectangles that only touch do not meet: spans 0 to 10 and 10 to 20
    /// fail on 10 &lt; 10.
    /// </summary>
    private static bool Meets((System.Numerics.Vector2 At, System.Numerics.Vector2 Size) a, (System.Numerics.Vector2 At, System.Numerics.Vector2 Size) b) =>
        a.At.X < b.At.X + b.Size.X && b.At.X < a.At.X + a.Size.X && a.At.Y < b.At.Y + b.Size.Y && b.At.Y < a.At.Y + a.Size.Y;

    // The first pack is peeked and shows no foe in front: it holds none at all, or one behind its front card.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Finding_a_foe_points_at_the_pack_that_shows_one_not_at_a_pack_without_one_before_it(bool foeBehindFirstFront)
    {
        using var world = new Game.Tests.Explore.ExploreWorld();
        var screen = world.Open();
        var views = screen.CardPackArea!.PackViews;
        var closed = views[0].Pack;
        closed.isBuy = false;
        closed.isPeek = true;
        // Clears the pack of foes first, so that the one inserted below is its only foe. Inserting
        // at index 1 needs at least one other card left in front.
        closed.cards.RemoveAll(c => Model.CardKinds.IsEnemy(c.cardConfig!.type));
        if (foeBehindFirstFront)
        {
            closed.cards.Insert(1, Game.Tests.Explore.ExploreWorld.CardOfType(CardType.Beast));
        }
        var open = views[1].Pack;
        open.isBuy = true;
        open.cards.Insert(0, Game.Tests.Explore.ExploreWorld.CardOfType(CardType.Beast));
        // The packs were changed behind the views' backs, so both are refreshed before the choice
        // is made.
        views[0].Refresh();
        views[1].Refresh();

        var (target, _, hint) = GuideCourse.Choose(GuideCounters.Attack, screen);

        Assert.Same(views[1].Component, target);
        Assert.Equal(GuideTexts.FindFoeTakeHint, hint);
    }

    /// <summary>
    /// Returns the target if the hit is it or lies inside it, otherwise the hit itself, so callers
    /// compare the result with the target.
    /// </summary>
    private static UiObject? Ancestor(UiObject? hit, UiObject target)
    {
        for (var o = hit; o != null; o = o.Parent)
        {
            if (o == target)
            {
                return o;
            }
        }
        return hit;
    }

    /// <summary>
    /// Sums up the run for failure messages. A bought pack reads as open even if it was also
    /// peeked, because isBuy is tested first.
    /// </summary>
    private static string Describe(ExploreScreen screen)
    {
        var role = screen.Role!;
        var packs = string.Join(", ", screen.CardPackArea!.PackViews.Select(v => $"[{(v.Pack.isBuy ? "open" : v.Pack.isPeek ? "peek" : "closed")} {string.Join(" ", v.Pack.cards.Select(c => c.cardConfig?.type))}]"));
        return $" | bags {role.cardBag1.Count}/{role.cardBag2.Count}, table {screen.TableCard?.cardConfig?.type}, packs {packs}";
    }
}
