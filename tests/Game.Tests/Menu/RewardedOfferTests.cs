/*
 * Plays rewarded offers against the local ad service and checks that a showing is answered once,
 * and how reward, cooldown, guide and countdown follow from it. StartOffer shows an offer through
 * the client and gathers the answers in a list, so a doubled answer appears as an extra element. A
 * close without a reward is answered no only after a grace time, because the reward may still
 * arrive; tests wait that time out before judging. The cooldown runs in the client's memory and is
 * copied to the settings now and then, so the two values may differ.
 */
using Core;
using Engine;
using Model;
using Mono;

namespace Game.Tests.Menu;

[Collection(GameCollection.Name)]
public sealed class RewardedOfferTests
{
    /// <summary>
    /// Asserts readiness first, because a refused offer would answer no at once and open no panel.
    /// </summary>
    private static RewardedOfferPanel StartOffer(MenuWorld world, List<bool> answers)
    {
        var client = RewardedAdClient.Instance!;
        Assert.True(client.IsRewardedReady());
        client.ShowRewarded(answers.Add);
        return world.Popup<RewardedOfferPanel>();
    }

    [Fact]
    public void A_watched_offer_pays_once_then_the_cooldown_refuses_the_next()
    {
        using var world = new MenuWorld();
        var client = RewardedAdClient.Instance!;
        var profile = ProfileStore.Instance.GetProfile();
        var answers = new List<bool>();
        var panel = StartOffer(world, answers);
        Assert.Equal(AdState.Showing, client.adState);

        world.Seconds(RewardedOfferPanel.OfferSeconds);
        Assert.True(panel.Completed);
        Assert.Equal(MenuTexts.Get(MenuTexts.OfferDone), panel.Message);
        // The yes arrives when the offer has run its length, while the panel is still open;
        // closing is not needed for it.
        Assert.Equal([true], answers);
        Assert.Equal(1, profile.adCount);
        // The cooldown started with the reward and counts from there.
        Assert.InRange(client.Cooldown, RewardedAdClient.CooldownLength - 1f, RewardedAdClient.CooldownLength);
        // The stored value may lag behind the running one, so it lies at or above the client's and
        // never above the full length.
        Assert.InRange(ProfileStore.Instance.GetSettings().adCooldown, client.Cooldown, RewardedAdClient.CooldownLength);

        world.Click(panel.CloseButton);
        // Waits past the grace time, so that a wrong second answer caused by the close would be in
        // the list by now.
        world.Seconds(RewardedAdClient.RewardGraceSeconds + PopupWindow.AnimationDuration);
        Assert.Equal([true], answers);
        Assert.Equal(AdState.Idle, client.adState);

        Assert.False(client.IsRewardedReady());
        // During the cooldown the no comes within the call itself, without a frame being run.
        client.ShowRewarded(answers.Add);
        Assert.Equal([true, false], answers);
        Assert.Equal(1, profile.adCount);
        Assert.False(panel.GetHostWindow() is { IsShowing: true, IsHiding: false });
    }

    [Fact]
    public void The_first_reward_runs_the_guides_countdown_step_before_it_counts_the_countdown_as_explained_and_a_later_one_does_not()
    {
        using var world = new MenuWorld();
        var settings = ProfileStore.Instance.GetSettings();
        // Closes a guide that start-up may have opened, so that the one found later belongs to the
        // reward.
        GuideController.Instance?.Close();
        world.Frames(2);
        Assert.False(settings.adCountdownExplained);
        var answers = new List<bool>();
        var panel = StartOffer(world, answers);

        world.Seconds(RewardedOfferPanel.OfferSeconds);
        world.World.RunUntil(() => GuideController.Instance?.DialoguePanel is { LinesPlayed: > 0 }, 600);

        var guide = GuideController.Instance!;
        Assert.True(settings.adCountdownExplained);
        var countdown = AdCountdownWidget.Instance!.Component!;
        // The guide's n1 must cover exactly the countdown's rectangle in root coordinates, taken
        // with the same margin.
        var (position, size) = GuideController.RootRect(countdown, GuideController.AdCountdownMargin);
        Assert.Equal(position, guide.Binding.n0.n1.Position);
        Assert.Equal(size, guide.Binding.n0.n1.Size);
        // On the menu too, the countdown shows while the guide points at it, and goes with the guide.
        world.Frames(2);
        Assert.True(AdCountdownWidget.Instance.binding.Visible);
        world.World.RunUntil(() => guide.FinishOnTap, 600);
        guide.Close();
        world.Frames(2);
        Assert.False(AdCountdownWidget.Instance.binding.Visible);
        world.Click(panel.CloseButton);
        world.Seconds(RewardedAdClient.RewardGraceSeconds + PopupWindow.AnimationDuration);

        // Ends the cooldown by hand, since the second offer would otherwise be refused.
        SetCooldown(RewardedAdClient.Instance!, 0);
        StartOffer(world, answers);
        // The extra second gives a guide that wrongly starts again time to appear.
        world.Seconds(RewardedOfferPanel.OfferSeconds + 1);
        Assert.Equal([true, true], answers);
        Assert.True(GuideController.Instance is null or { IsDisposed: true });
    }

    [Fact]
    public void During_a_run_the_guide_points_at_the_countdown_where_it_shows_and_its_words_stand_clear_of_it()
    {
        // Uses a world with a run in progress, because the countdown stands at another height
        // there. StartOffer takes a MenuWorld, so the offer is started by hand.
        using var world = new Game.Tests.Explore.ExploreWorld();
        world.Open();
        GuideController.Instance?.Close();
        world.Frames(2);
        var client = RewardedAdClient.Instance!;
        Assert.True(client.IsRewardedReady());
        client.ShowRewarded(_ => { });

        // The same sum as MenuWorld.Seconds: sixty frames a second, rounded up, and one more.
        world.Frames((int)MathF.Ceiling(RewardedOfferPanel.OfferSeconds * 60f) + 1);
        world.World.RunUntil(() => GuideController.Instance?.DialoguePanel is { LinesPlayed: > 0 }, 600);
        world.Frames(2);

        var guide = GuideController.Instance!;
        var countdown = AdCountdownWidget.Instance!;
        Assert.True(countdown.binding.Visible);
        Assert.Equal(AdCountdownWidget.RunPositionY, countdown.binding.Y);
        var (position, size) = GuideController.RootRect(countdown.Component!, GuideController.AdCountdownMargin);
        Assert.Equal(position, guide.Binding.n0.n1.Position);
        Assert.Equal(size, guide.Binding.n0.n1.Size);
        var box = guide.DialoguePanel!.Component!;
        var (boxAt, boxSize) = GuideController.RootRect(box, 0);
        // Two spans are clear of each other when one ends where the other begins or earlier. Words
        // at 100..300 and a countdown at 300..360 would pass, as touching is allowed.
        Assert.True(boxAt.Y + boxSize.Y <= position.Y || position.Y + size.Y <= boxAt.Y,
            $"the guide's words at {boxAt.Y}..{boxAt.Y + boxSize.Y} cover the countdown at {position.Y}..{position.Y + size.Y}");
    }

    [Fact]
    public void Closing_before_the_end_answers_no_once_and_grants_nothing()
    {
        using var world = new MenuWorld();
        var answers = new List<bool>();
        var panel = StartOffer(world, answers);
        world.Seconds(RewardedOfferPanel.OfferSeconds / 2);

        world.Click(panel.CloseButton);
        // No answer yet: the client is still waiting for a reward that might follow the close.
        Assert.Empty(answers);
        world.Seconds(RewardedAdClient.RewardGraceSeconds);

        Assert.Equal([false], answers);
        Assert.Equal(0, ProfileStore.Instance.GetProfile().adCount);
        // Without a reward no cooldown starts, so the next offer is ready at once.
        Assert.Equal(0f, RewardedAdClient.Instance!.Cooldown);
        Assert.True(RewardedAdClient.Instance.IsRewardedReady());
    }

    [Theory]
    [InlineData(true)] // the service's close comes first and its reward just after
    [InlineData(false)] // the reward comes first, as the local panel sends them
    public void A_close_and_a_reward_in_either_order_give_exactly_one_yes(bool closeFirst)
    {
        using var world = new MenuWorld();
        var service = (LocalRewardedAdService)world.World.Services.RewardedAds;
        var answers = new List<bool>();
        StartOffer(world, answers);
        var placement = RewardedAdClient.Instance!.rewardedPlacementIds[0];

        // The service's callbacks come from another thread, as a real one's may.
        var raise = new Thread(() =>
        {
            if (closeFirst)
            {
                service.Close(placement, completed: true);
                service.Complete(placement);
            }
            else
            {
                service.Complete(placement);
                service.Close(placement, completed: true);
            }
        });
        raise.Start();
        // Both callbacks have been raised before any frame runs, so the result depends on their
        // order and not on thread timing.
        raise.Join();
        world.Seconds(RewardedAdClient.RewardGraceSeconds);

        Assert.Equal([true], answers);
        Assert.Equal(1, ProfileStore.Instance.GetProfile().adCount);
    }

    [Fact]
    public void The_countdown_stores_the_cooldown_at_whole_seconds_and_when_the_game_pauses()
    {
        using var world = new MenuWorld();
        var client = RewardedAdClient.Instance!;
        var settings = ProfileStore.Instance.GetSettings();
        // The countdown shows only in a run that earns currency, so such a run is set up here. The
        // instance is static and is cleared again at the end.
        var listener = world.World.GameRoot!.GameEntity.AddComponent<RoleEventListener>();
        RoleEventListener.Instance = listener;
        listener.RoleInfo = new RoleInfo { isGetCurrency = true };
        // Three and a half seconds left: the widget counts in memory and writes at 3, 2, 1 and 0.
        SetCooldown(client, 3.5f);
        // Read after the cooldown is set, so that only later writes are counted.
        var stores = client.CooldownStores;

        // 61 frames take 3.5 down to about 2.48. That passes 3 once, which gives one write of a
        // value just under 3, while memory runs on and the text shows 2.
        world.Seconds(1);
        Assert.Equal(stores + 1, client.CooldownStores);
        Assert.InRange(settings.adCooldown, 2.95f, 3f);
        Assert.InRange(client.Cooldown, 2.4f, 2.5f);
        Assert.True(AdCountdownWidget.Instance!.binding.Visible);
        Assert.Equal(TimeHelper.TimeToHSM(2, isEnglish: true), AdCountdownWidget.Instance.binding.n1.Text);

        // The focus going and coming back both save: one write each, none while paused.
        world.World.Host.HeadlessWindow.IsFocused = false;
        world.Frames(1);
        Assert.Equal(stores + 2, client.CooldownStores);
        Assert.Equal(client.Cooldown, settings.adCooldown);
        // Thirty more frames of counting would go from about 2.48 to below 2 and cause a write;
        // the unchanged count shows that the countdown stands still.
        world.Frames(30);
        Assert.Equal(stores + 2, client.CooldownStores);
        world.World.Host.HeadlessWindow.IsFocused = true;

        world.Seconds(3);
        Assert.Equal(0f, client.Cooldown);
        Assert.Equal(0f, settings.adCooldown);
        // Four more than before the focus returned: one for the return itself, then one each at 2,
        // 1 and 0.
        Assert.Equal(stores + 6, client.CooldownStores);
        // Running out also ends the currency earning, and the countdown hides with it.
        Assert.False(listener.RoleInfo.isGetCurrency);
        Assert.False(AdCountdownWidget.Instance.binding.Visible);
        RoleEventListener.Instance = null;
    }

    [Fact]
    public void The_cooldown_counts_down_in_the_menu_and_in_a_run_not_earning_currency_and_is_stored_for_a_restart()
    {
        using var world = new MenuWorld();
        var client = RewardedAdClient.Instance!;
        SetCooldown(client, 10);
        world.Seconds(2);
        Assert.InRange(client.Cooldown, 7.9f, 8f);
        Assert.False(AdCountdownWidget.Instance!.binding.Visible);
        // Hidden but still attached: the widget does the counting, so taking it off the screen
        // tree would stop the cooldown.
        Assert.NotNull(AdCountdownWidget.Instance.Component!.Parent);

        // A run that shows no countdown still counts it.
        var listener = world.World.GameRoot!.GameEntity.AddComponent<RoleEventListener>();
        RoleEventListener.Instance = listener;
        listener.RoleInfo = new RoleInfo { isGetCurrency = false };
        world.Seconds(2);
        Assert.InRange(client.Cooldown, 5.9f, 6f);
        Assert.False(AdCountdownWidget.Instance.binding.Visible);
        RoleEventListener.Instance = null;

        // What a restart reads: the file holds the seconds left at the last whole second, and at 0 once it ran out.
        ProfileStore.Instance.Flush();
        // A new store reads what is on disk, not the values the live one holds in memory. The file
        // can be up to a second ahead of the client's roughly 5.98.
        Assert.InRange(new PreferencesStore(PreferencesStore.Current.FilePath).GetFloat("settings.adCooldown"), 5.9f, 7f);
        world.Seconds(7);
        Assert.True(client.IsRewardedReady());
        // No flush is called this time: running out has to write the 0 to disk by itself.
        Assert.Equal(0f, new PreferencesStore(PreferencesStore.Current.FilePath).GetFloat("settings.adCooldown"));
    }

    [Fact]
    public void An_offer_plays_and_a_second_one_tells_the_time_left()
    {
        using var world = new MenuWorld();
        RewardedOffers.Offer();
        world.Frames(2);
        var panel = world.Popup<RewardedOfferPanel>();
        world.Seconds(RewardedOfferPanel.OfferSeconds);
        world.Click(panel.CloseButton);
        world.Seconds(RewardedAdClient.RewardGraceSeconds);
        Assert.True(RewardedOffers.LastOutcome);
        Assert.Contains(MenuTexts.Format(MenuTexts.OfferWatched, 1), world.Tips());

        // Lets the first tip rise and leave, because the comparison below expects the new tip to
        // be the only one.
        world.Seconds(TipsPanel.RiseDuration + 1);
        RewardedOffers.Offer();
        world.Frames(2);
        // The message gives whole seconds, so the fraction is cut off in the same way.
        var left = (int)RewardedAdClient.Instance!.Cooldown;
        Assert.InRange(left, RewardedAdClient.CooldownLength - 10, RewardedAdClient.CooldownLength - 1);
        Assert.Equal([MenuTexts.Format(MenuTexts.OfferCoolingDown, TimeHelper.TimeToHSM(left, isEnglish: true))], world.Tips());
    }

    /// <summary>
    /// Goes through the settings because LoadCooldown takes the client's value from there; changing
    /// the setting alone would leave the running cooldown as it was.
    /// </summary>
    internal static void SetCooldown(RewardedAdClient client, float seconds)
    {
        ProfileStore.Instance.GetSettings().adCooldown = seconds;
        client.LoadCooldown();
    }
}
