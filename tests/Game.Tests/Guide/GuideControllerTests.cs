/*
 * Plays the new player's guide through its edge cases: skipping, restarting, counting steps,
 * lifting a card slot, and dialogue lines that are empty, tapped twice or throw. The tests that
 * play the game begin at the main menu, where GuideWorld stops with the highlight on the first
 * run; StartFirstRun opens the exploration screen, and two tapped lines of introduction lead to
 * the course and its tasks. The open guide, the settings and the source of dialogue lines are
 * process-wide, so one world must be disposed before the next begins. Waiting means running frames
 * until a condition holds, which keeps the results independent of real time.
 */
using Core;
using Engine;
using Mono;
using Ui;

namespace Game.Tests.Guide;

[Collection(GameCollection.Name)]
public sealed class GuideControllerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skipping_asks_first_and_only_a_yes_finishes_the_guide_before_it_closes(bool confirm)
    {
        using var world = new GuideWorld();
        var guide = world.Guide!;
        var highlight = guide.Highlight;
        // The handler notes, at the moment of the event, whether this guide is still the current
        // one. Checking after the skip would be too late, as the guide has closed by then and the
        // order of the two could no longer be told.
        var openAtCompletion = new List<bool>();
        CustomEventHandler completion = _ => openAtCompletion.Add(GuideController.Instance == guide);
        EventManager.Instance.AddEventListener(GuideController.CompletionEvent, completion);
        try
        {
            world.Skip(confirm);
        }
        finally
        {
            // Removal needs the same delegate that was added, hence the variable; the finally runs
            // it even when an assertion inside Skip throws.
            EventManager.Instance.RemoveEventListener(GuideController.CompletionEvent, completion);
        }

        Assert.Equal(confirm, world.Settings.guideFinished);
        if (confirm)
        {
            // A single true means the event came exactly once and while the guide was still open;
            // a second event would add an entry, and closing first would record false.
            Assert.Equal([true], openAtCompletion);
            Assert.Null(world.Guide);
            // The flag must already be written out, because the restart test reads it back from
            // the preferences file.
            Assert.False(PreferencesStore.Current.HasUnsavedChanges);
        }
        else
        {
            Assert.Empty(openAtCompletion);
            Assert.Same(guide, world.Guide);
            // After a no the guide stands as before the question: same highlight, and no tap on
            // the mask would finish or continue it.
            Assert.Equal(highlight, guide.Highlight);
            Assert.False(guide.FinishOnTap || guide.ContinueOnTap);
        }
    }

    [Fact]
    public void The_finished_flag_survives_a_restart_and_the_player_is_not_led_again()
    {
        string saved;
        using (var first = new GuideWorld())
        {
            first.Skip(confirm: true);
            // The file is read inside the block, since disposing the world deletes its data
            // folder.
            saved = File.ReadAllText(Path.Combine(first.World.Data, "preferences.json"));
        }
        // The second game also starts with newPlayer set, so only the saved flag can keep the
        // guide away. The file is written by prepareData, before the game opens anything in the
        // folder.
        using var second = new GameWorld(newPlayer: true, prepareData: data => File.WriteAllText(Path.Combine(data, "preferences.json"), saved));
        second.RunStartup();
        second.RunUntil(() => MainMenu.Instance is { IsOpening: false });
        // At 60 frames a second this gives a wrongly started guide two seconds to appear after the
        // menu has opened.
        second.Host.RunFrames(120);

        Assert.True(Model.ProfileStore.Instance.GetSettings().guideFinished);
        Assert.Null(GuideController.Instance);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void After_a_skip_the_back_button_of_the_new_run_takes_the_player_to_the_menu_with_one_tap(int framesShown)
    {
        using var world = new GuideWorld();
        world.Skip(confirm: true);
        var menu = MainMenu.Instance!;
        world.TapAt(menu.binding.n1.LocalToRoot(menu.binding.n1.Size / 2));
        world.World.RunUntil(() => ExplorePreparePanel.Instance is { IsShown: true }, 600);
        var prepare = ExplorePreparePanel.Instance!;
        // With 0 the tap comes as soon as the screen counts as shown, with 30 half a second later.
        world.Frames(framesShown);

        // One tap where the back button is drawn, as soon as the screen shows.
        var back = prepare.binding.n1;
        // The hit test may return a child drawn inside the button, so the loop climbs through the
        // parents until it meets the button or runs out, which leaves null.
        var hit = UiRoot.Instance!.HitTestAt(back.LocalToRoot(back.Size / 2));
        while (hit != null && hit != back)
        {
            hit = hit.Parent;
        }
        Assert.Same(back, hit);
        world.TapAt(back.LocalToRoot(back.Size / 2));
        world.World.RunUntil(() => MainMenu.Instance is { IsShown: true }, 600);

        Assert.True(prepare.IsDisposed, "the preparation stayed after its back button");
        Assert.Null(ExplorePreparePanel.Instance);
        Assert.Null(world.Guide);
        Assert.Empty(world.World.Errors);
    }

    /// <summary>Each counted action raises its own step's counter, the one the step reads, and no other; a finished guide counts nothing.</summary>
    [Theory]
    [InlineData(GuideCounters.Advance)]
    [InlineData(GuideCounters.OpenPack)]
    [InlineData(GuideCounters.TakeCard)]
    [InlineData(GuideCounters.Attack)]
    public void ACountedActionRaisesOnlyItsOwnStepsCounter(int counter)
    {
        using var world = new GuideWorld();
        var settings = world.Settings;
        // A local function, so each call reads the four counters afresh; before and after are
        // separate snapshots.
        int[] Fields() => [settings.taskCounter1, settings.taskCounter2, settings.taskCounter3, settings.taskCounter4];
        var before = Fields();

        GuideCounters.Raise(counter, 2);

        var after = Fields();
        for (var n = 1; n <= 4; n++)
        {
            // The array starts at 0 and the counters at 1. For counter 3, after[2] must be
            // before[2] + 2 and the other three must be unchanged.
            Assert.Equal(before[n - 1] + (n == counter ? 2 : 0), after[n - 1]);
            Assert.Equal(after[n - 1], GuideSteps.Of(n).CountIn(settings));
        }
        Assert.Throws<ArgumentOutOfRangeException>(() => GuideCounters.Raise(GuideSteps.Menu));
        // The flag is set directly, without closing the guide, to show that the flag alone stops
        // the counting.
        settings.guideFinished = true;
        GuideCounters.Raise(counter);
        Assert.Equal(after, Fields());
    }

    /// <summary>Counters already at their targets (counter number, value) send the course past those tasks at once.</summary>
    [Theory]
    [InlineData(new[] { 3, GuideSteps.TakeCardTarget }, 1, "n1")]
    [InlineData(new[] { 3, GuideSteps.TakeCardTarget, 1, 3 }, GuideCourse.Uncounted, "n1")]
    [InlineData(new[] { 3, GuideSteps.TakeCardTarget, 1, 3, 2, 1 }, GuideCourse.Uncounted, "CardPack")]
    public void A_task_whose_counter_is_already_at_its_target_completes_at_once(int[] counters, int firstTask, string target)
    {
        using var world = new GuideWorld();
        // The array holds pairs, so i steps by two: { 3, target, 1, 3 } raises counter 3 by its
        // target, then counter 1 by 3. This happens at the menu, so the course finds the counters
        // full when it starts.
        for (var i = 0; i < counters.Length; i += 2)
        {
            GuideCounters.Raise(counters[i], counters[i + 1]);
        }
        world.StartFirstRun();
        world.PlayIntroduction();
        world.World.RunUntil(() => world.Guide?.Course?.Target != null, GameWorld.TapFrameLimit);

        var course = world.Guide!.Course!;
        Assert.Equal(firstTask, course.CurrentTask);
        Assert.Equal(target, course.Target!.Name);
        // Reached gives back the target when the hit lies within it, otherwise the hit itself, so
        // a failure names what covered the target.
        Assert.Equal(course.Target, Reached(world.UnderHighlight(), course.Target));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lifted_card_slot_goes_back_where_it_was_when_the_guide_closes(bool byTap)
    {
        using var world = new GuideWorld();
        var screen = world.StartFirstRun();
        world.PlayIntroduction();
        var slot = screen.EquipArea!.Slots[1];
        var component = slot.Component!;
        // Taken before the lift, because lifting moves the component under the guide's own binding
        // and its old parent, child index and position could not be read afterwards.
        var (parent, index, position) = (component.Parent!, component.Parent!.GetChildIndex(component), component.Position);
        var guide = world.Guide!;

        guide.HighlightCardSlot(slot);
        world.Frames(2);
        Assert.Same(guide.Binding, component.Parent);
        Assert.Same(slot, guide.LiftedSlot);
        if (byTap)
        {
            world.UntilLineWaits();
            // A tap ends the guide only once the line is over; FinishOnTap is what makes the next
            // tap on the mask close it.
            Assert.True(guide.SlotLifted && guide.FinishOnTap);
            world.TapMask();
        }
        else
        {
            guide.Close();
        }

        Assert.Null(world.Guide);
        Assert.Same(parent, component.Parent);
        Assert.Equal(index, parent.GetChildIndex(component));
        Assert.Equal(position, component.Position);
        // Both ways put the slot back, but only the tap marks the guide as finished; a bare Close
        // leaves the flag unset.
        Assert.Equal(byTap, world.Settings.guideFinished);
    }

    [Fact]
    public void A_tap_on_the_dialogue_box_goes_on_as_a_tap_on_the_mask_does()
    {
        using var world = new GuideWorld();
        world.StartFirstRun();
        world.UntilLineWaits();
        var guide = world.Guide!;
        var box = guide.DialoguePanel!.Component!;
        // The step waiting for a tap is the second line, which shows that the first is over and
        // that the tap below is what starts the next.
        Assert.Equal(nameof(GuideController.IntroSecondLine), guide.PendingStep?.Method.Name);

        world.TapAt(box.LocalToRoot(box.Size / 2));
        world.UntilLineWaits();

        Assert.Equal(2, guide.DialoguePanel!.LinesPlayed);
    }

    [Fact]
    public void Two_quick_taps_run_a_pending_step_only_once()
    {
        using var world = new GuideWorld();
        world.StartFirstRun();
        world.UntilLineWaits();
        var guide = world.Guide!;
        Assert.Equal(nameof(GuideController.IntroSecondLine), guide.PendingStep?.Method.Name);

        world.TapMask();
        // Each tap runs only two frames, so this one follows closely on the first. Were the
        // pending step run again, more than two lines would have played by the time a line waits.
        world.TapMask();
        world.UntilLineWaits();

        Assert.Equal(2, guide.DialoguePanel!.LinesPlayed);
        Assert.Equal(nameof(GuideController.EndIntroChain), guide.PendingStep?.Method.Name);
    }

    /// <summary>
    /// Both words have three characters and give 132 ms, or 44 ms a character. The length is thus
    /// counted in characters, not in bytes, and an empty line prints for no time.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("Tap", 132)]
    [InlineData("点卡包", 132)]
    public void A_step_waits_while_it_prints_for_the_length_of_its_line_times_both_factors(string text, long milliseconds) =>
        Assert.Equal(milliseconds, GuideDialoguePanel.PrintMilliseconds(text));

    [Fact]
    public void An_empty_line_ends_after_its_fixed_waits_alone()
    {
        using var world = new GuideWorld();
        // The source is static; GuideWorld remembers the previous one and restores it on disposal.
        GuideDialoguePanel.LineSource = _ => "";
        world.StartFirstRun();
        var frames = 0;
        // Counts single frames until the line hands over to the next step. The limit of 200 ends
        // the loop if it never does, and the range check then fails.
        while (world.Guide!.PendingStep == null && frames++ < 200)
        {
            world.Frames(1);
        }

        // Turns milliseconds into frames at 60 a second, rounding down: 500 ms would be 30 frames.
        // The range around it allows for frames spent starting and ending the line.
        var fixedWaits = (GuideDialoguePanel.EnterWaitMs + GuideDialoguePanel.CloseWaitMs) * 60 / 1000;
        Assert.InRange(frames, fixedWaits - 2, fixedWaits + 8);
        Assert.Equal("", world.Guide.DialoguePanel!.Binding.n2.Text);
    }

    [Fact]
    public void The_same_texts_twice_leave_the_task_box_as_it_was()
    {
        using var world = new GuideWorld();
        var box = world.Guide!.TaskPanel!;
        box.SetTexts("Take a card  (0/1)", "Tap the pack");
        // A tuple compares by value, so this one snapshot covers texts, place and sizes; a box
        // that grew or moved on a repeated text would differ.
        var before = (box.Binding.n2.Text, box.Binding.n3.Text, box.Binding.Position, box.Binding.Size, box.Binding.n2.Size);

        box.SetTexts("Take a card  (0/1)", "Tap the pack");

        Assert.Equal(before, (box.Binding.n2.Text, box.Binding.n3.Text, box.Binding.Position, box.Binding.Size, box.Binding.n2.Size));
    }

    [Fact]
    public void A_line_that_throws_is_logged_and_still_lets_the_guide_go_on()
    {
        using var world = new GuideWorld();
        // Only the first line throws; the others come from the usual texts, so what follows shows
        // the guide recovering.
        GuideDialoguePanel.LineSource = id => id == GuideTexts.IntroLine ? throw new InvalidOperationException("a broken line") : GuideTexts.Get(id);
        world.StartFirstRun();
        world.UntilLineWaits();

        var guide = world.Guide!;
        Assert.Contains(world.World.Errors, line => line.Contains("dialogue line 1 failed", StringComparison.Ordinal));
        Assert.Equal(nameof(GuideController.IntroSecondLine), guide.PendingStep?.Method.Name);

        world.TapMask();
        world.UntilLineWaits();
        Assert.Equal(GuideTexts.Get(GuideTexts.IntroSecondLine), guide.DialoguePanel!.Binding.n2.Text);
        world.TapMask();
        world.RunCourse();
        Assert.True(guide.Course!.Running);
    }

    private static UiObject? Reached(UiObject? hit, UiObject target)
    {
        // Climbs from the hit to the root. A null hit gives null.
        for (var o = hit; o != null; o = o.Parent)
        {
            if (o == target)
            {
                return o;
            }
        }
        return hit;
    }
}
