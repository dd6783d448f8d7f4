/*
 * Tests what rolling a companion's fortune leaves behind: a new card at the end of the role's
 * history, an announcement that closes itself, rows in MateEventPanel, and the LuckEffectPanel
 * that plays over the slot. Each test builds its own ExploreWorld and advances time by running
 * frames, so waits are bounded by frame counts. The history is two parallel lists on the role,
 * historyCards and historyFortuneTimes, matched by index; code that writes one must write the
 * other at the same position.
 */
using Engine;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class CompanionFortuneTests
{
    /// <summary>
    /// Ids of rows in the fortune config. The first theory expects isLevelUp to be false for 1 and
    /// true for 5, so changing those rows breaks it.
    /// </summary>
    private const int PlainFortune = 1, LevelUpFortune = 5;

    /// <summary>
    /// Gives the card known pinchPaces, so a test can check that the rolled fortune carries the
    /// same values.
    /// </summary>
    private static Card Companion(string name, int sex)
    {
        var card = ExploreWorld.CardOfType(CardType.Companion);
        card.name = name;
        card.sex = sex;
        card.pinchPaces = [1, 2, 3];
        return card;
    }

    [Theory]
    [InlineData(PlainFortune, false)]
    [InlineData(LevelUpFortune, true)]
    public void A_fortune_becomes_a_new_card_of_the_companion_announced_and_kept_in_the_history_at_the_roles_age(int fortuneId, bool levelUp)
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        var companion = Companion("Su Wan", FortuneText.Female);
        // Read before the roll, so the asserts can tell a companion that kept its guid from a
        // fortune that got a new one and points back through originGUID.
        var companionGuid = companion.guid;
        // Must be set before the roll, because the history records the role's age at that moment;
        // the last entry is expected to be 7.
        world.Role.age = 7;

        var fortune = world.Await(screen.RollMateFortuneAsync(companion, fortuneId));

        Assert.NotEqual(companionGuid, fortune.guid);
        Assert.Equal(companionGuid, companion.guid);
        Assert.Equal(companionGuid, fortune.originGUID);
        Assert.Equal((fortuneId, "Su Wan", FortuneText.Female, companion.configID, levelUp),
            (fortune.fortuneConfigID, fortune.name, fortune.sex, fortune.configID, fortune.isLevelUp));
        Assert.Equal(companion.pinchPaces, fortune.pinchPaces);
        // Only the last entry is checked, so entries already in the history do not matter.
        Assert.Same(fortune, world.Role.historyCards[^1]);
        Assert.Equal(7, world.Role.historyFortuneTimes[^1]);
        Assert.Equal(world.Role.historyCards.Count, world.Role.historyFortuneTimes.Count);

        var announcement = screen.Announcements.Single();
        Assert.StartsWith("Su Wan ", announcement.binding.n3.Text);
        // A brace left in the text would mean that a placeholder of the fortune's message was not
        // filled in.
        Assert.DoesNotContain("{", announcement.binding.n3.Text);
        // It plays its transition and closes itself.
        world.World.RunUntil(() => announcement.IsDisposed, GameWorld.TapFrameLimit);
        Assert.True(announcement.Shown);
        Assert.True(announcement.IsDisposed);
    }

    [Fact]
    public void The_history_is_listed_by_age_latest_first_with_one_heading_per_age_and_only_the_companions_own_events()
    {
        using var world = new ExploreWorld();
        world.Open();
        var role = world.Role;
        var mine = Companion("Su Wan", FortuneText.Female);
        var other = Companion("Lin Feng", 0);
        // Both lists are emptied together; clearing one alone would pair the cards added below
        // with the wrong ages.
        role.historyCards.Clear();
        role.historyFortuneTimes.Clear();
        // Recorded out of age order (a reloaded history): ages 3, 9, 3, other's 9, 5.
        var events = new[] { (mine, 3, 1), (mine, 9, 2), (mine, 3, 4), (other, 9, 1), (mine, 5, 6) }
            .Select(e => (Card: new Card(e.Item1.cardConfig!) { originGUID = e.Item1.guid, fortuneConfigID = e.Item3, name = e.Item1.name }, Age: e.Item2))
            .ToList();
        foreach (var (card, age) in events)
        {
            role.historyCards.Add(card);
            role.historyFortuneTimes.Add(age);
        }

        var rows = MateEventPanel.Order(mine, role);

        // Entries 1, 4, 2 and 0 have ages 9, 5, 3 and 3. Of two events at the same age, the one
        // recorded later comes first. Entry 3 is left out although its age is 9, because its
        // originGUID is the other companion's.
        Assert.Equal([events[1].Card, events[4].Card, events[2].Card, events[0].Card], rows);
        // The cards were built without an age, so these values come from Order matching each card
        // with its entry in historyFortuneTimes.
        Assert.Equal([9, 5, 3, 3], rows.Select(r => r.age));
        // The flag marks the first row of each age: 9, 5 and the first 3 carry a heading, the
        // second 3 does not.
        Assert.Equal([true, true, true, false], rows.Select(r => r.isHadTitle));
        Assert.Empty(MateEventPanel.Order(Companion("Nobody", 0), role));

        var panel = world.Await(world.Manager.OpenPopupAsync<MateEventPanel>(false, MateEventPanel.Style, MateEventPanel.Background, MateEventPanel.Animation, mine))!;
        // Its rows are made for the events of both ages shown.
        world.World.RunUntil(() => new[] { events[0].Card, events[1].Card }.All(c => panel.rowWidgets.Values.Any(w => ReferenceEquals(w.card, c))), GameWorld.TapFrameLimit);
        Assert.Equal(4, panel.binding.n3.NumItems);
        var first = panel.rowWidgets.Values.Single(w => ReferenceEquals(w.card, events[1].Card));
        Assert.True(first.binding.n2.Visible);
        Assert.Equal(CompanionTexts.Format(CompanionTexts.AgeHeading, 9), first.binding.n2.Text);
        Assert.Equal("Su Wan gifts you spirit stones.", first.binding.n3.Text);
        Assert.False(panel.rowWidgets.Values.Single(w => ReferenceEquals(w.card, events[0].Card)).binding.n2.Visible);
    }

    [Fact]
    public void A_history_opened_without_a_companion_is_an_empty_list()
    {
        using var world = new ExploreWorld();
        // No companion is passed as the last argument here, and the panel must still open, with no
        // rows and the empty-history text.
        var panel = world.Await(world.Manager.OpenPopupAsync<MateEventPanel>(false, MateEventPanel.Style, MateEventPanel.Background, MateEventPanel.Animation))!;
        Assert.Equal(0, panel.binding.n3.NumItems);
        Assert.Equal(CompanionTexts.Text(CompanionTexts.HistoryEmpty), panel.binding.n6.Text);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_luck_effect_lasts_as_long_at_any_frame_rate_and_calls_its_owner_once_at_its_start_and_end(int framesPerSecond)
    {
        using var world = new ExploreWorld();
        world.Open();
        var companion = Companion("Su Wan", FortuneText.Female);
        companion.fortuneConfigID = PlainFortune;
        var effect = world.Await(world.Manager.CreateWidgetAsync<LuckEffectPanel>(world.World.GameRoot!.GameEntity, false, false, companion))!;
        Assert.NotNull(effect.binding.cardLoader.Url);
        // A frame that passes before Play must not move the effect on from its starting progress.
        effect.OnFrame();
        Assert.Equal((false, LuckEffectRules.ProgressStart), (effect.isPlaying, effect.progress));

        var (starts, ends) = (0, 0);
        effect.Play(_ => starts++, _ => ends++);
        Assert.Equal(1, starts);
        var frame = 1f / framesPerSecond;
        var elapsed = 0f;
        // The ten-second cap stops the loop if the end callback never comes, so the next assert
        // fails instead of the test hanging.
        while (ends == 0 && elapsed < 10)
        {
            world.World.Host.RunFrame(frame);
            elapsed += frame;
        }

        Assert.Equal((1, 1), (starts, ends));
        // Each sweep ends in the first frame past its time: at most one frame late per sweep.
        var sweeps = 1 + LuckEffectRules.Pulses;
        // The last extra frame allows for the loop counting whole frames. At 30 frames a second
        // each is about 0.033 s, so the upper bound is the nominal time plus (sweeps + 1) × 0.033
        // s.
        Assert.InRange(elapsed, LuckEffectRules.NominalSeconds - frame, LuckEffectRules.NominalSeconds + sweeps * frame + frame);
        // With an end callback the effect is already gone when the loop stops; the next test shows
        // it staying one frame longer without one.
        Assert.True(effect.IsDisposed);
    }

    [Fact]
    public void Without_an_end_callback_the_effect_closes_one_frame_after_its_end_and_a_fortune_played_over_the_slot_waits_for_it()
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        var companion = Companion("Su Wan", FortuneText.Female);
        var effect = world.Await(world.Manager.CreateWidgetAsync<LuckEffectPanel>(world.World.GameRoot!.GameEntity, false, false, companion))!;
        // With no callbacks to count, the end has to be read from isFinished.
        effect.Play(null, null);
        world.World.RunUntil(() => effect.isFinished, 600);
        Assert.False(effect.IsDisposed);
        world.Frames(1);
        Assert.True(effect.IsDisposed);

        // Taken before the call, because the roll adds its card before PlayMateFortuneAsync
        // returns its unfinished task.
        var before = world.Role.historyCards.Count;
        var played = screen.PlayMateFortuneAsync(companion, PlainFortune);
        // The fortune is rolled as the effect starts; the flow goes on when it ends.
        Assert.Equal(before + 1, world.Role.historyCards.Count);
        Assert.False(played.IsCompleted);
        Assert.NotNull(screen.LuckEffect);
        var fortune = world.Await(played);
        // The task hands back the very card that was put in the history when the effect started,
        // not a second roll.
        Assert.Same(world.Role.historyCards[^1], fortune);
        Assert.Null(screen.LuckEffect);
    }
}
