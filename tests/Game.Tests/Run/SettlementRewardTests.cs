/*
 * Checks how a run's end award turns into technology points on the profile, and that it is paid a
 * single time. The theories cover the plain arithmetic of SettlementRules; the facts open a
 * SettleWorld, end the run with Fall, go on to the summary and compare the profile's points before
 * and after. The restart tests copy the preferences aside, dispose the world and open another one
 * on the copy, so the second world finds just what a stopped game had stored. Profile and Pending
 * are read statically, so each world is disposed before the next is opened.
 */
using Model;
using Mono;

namespace Game.Tests.Run;

[Collection(GameCollection.Name)]
public sealed class SettlementRewardTests
{
    /// <summary>
    /// The bonus is a percentage on top of the award: 7 with 15 gives 8.05 and pays 8, while 50
    /// with 35 gives 67.5 and pays 67, which tells truncation from rounding. A zero award stays
    /// zero whatever the bonus.
    /// </summary>
    [Theory]
    [InlineData(7, 15, 8)]
    [InlineData(7, 0, 7)]
    [InlineData(50, 35, 67)]
    [InlineData(0, 35, 0)]
    public void The_reward_adds_the_bonus_share_of_the_end_award_truncated(int award, int bonus, int reward) =>
        Assert.Equal(reward, SettlementRules.Reward(award, bonus));

    /// <summary>
    /// One pass of three fills 33.333 percent and five of three stop at 100. An award count of zero
    /// or below gives a full bar, so the share is not divided by it. The last argument of the
    /// assertion compares to three decimals.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 100f / 3)]
    [InlineData(5, 3, 100f)]
    [InlineData(0, 3, 0f)]
    [InlineData(2, 0, 100f)]
    [InlineData(2, -1, 100f)]
    public void The_pass_bar_is_a_share_of_the_award_count_and_full_when_the_award_needs_no_runs(int passes, int awardCount, float value) =>
        Assert.Equal(value, SettlementRules.PassBarValue(passes, awardCount), 3);

    /// <summary>
    /// A negative reward counts as zero and is not subtracted and then clamped: 100 with -5000
    /// stays 100, not 0. The last row would wrap to a negative number in plain int addition, since
    /// its sum is 5 above int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(100, -5000, 100)] // a damaged stored reward pays nothing
    [InlineData(100, int.MaxValue, int.MaxValue)] // a huge one saturates
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    public void A_stored_settlement_pays_a_reward_that_never_takes_the_points_below_zero_or_round(int points, int reward, int after)
    {
        using var world = new SettleWorld(openRun: false);
        SettleWorld.Profile.technologyPoint = points;
        // Written after the world has opened, because opening one already settles what is pending;
        // this way the explicit call below is what finds the record.
        PrefsHelper.SetString(RunSettlement.PendingKey, JsonHelper.ToJson(new PendingSettlement { reward = reward, levelID = 1 }));

        RunSettlement.SettleLeftover();

        Assert.Equal(after, SettleWorld.Profile.technologyPoint);
        // The record is cleared even when its reward paid nothing, so a damaged one is not met
        // again at the next start.
        Assert.Null(RunSettlement.Pending);
    }

    [Fact]
    public void The_reward_is_named_by_the_currency_it_pays_the_technology_points_the_tree_spends()
    {
        using var world = new SettleWorld();
        // Read before the fall, so that the last assertion measures only what this settlement
        // adds.
        var points = SettleWorld.Profile.technologyPoint;
        // The word of the menu's gift and the glossary for what the tree spends.
        var currency = Common.LanguageHelper.GetLanguage(TechnologyPointsText);
        // The name of another currency, which must not appear in the reward line.
        var stones = Common.LanguageHelper.GetLanguage(ExploreScreen.StonesTextId);

        var failure = world.Fall();
        Assert.Contains(currency, failure.Binding.n8.Text, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(stones, failure.Binding.n8.Text, StringComparison.OrdinalIgnoreCase);
        var summary = world.ContinueToSummary(failure);
        var page = summary.RewardPage!.GetBinding();

        // The caption is trimmed and compared without case, so only the word itself has to match
        // the currency's name.
        Assert.Equal(currency, Assert.IsType<Ui.UiText>(page.GetChild("unit")).Text.Trim(), ignoreCase: true);
        Assert.Equal(points + failure.Reward, SettleWorld.Profile.technologyPoint);
    }

    /// <summary>The language row of the profile currency's name, as the packages' captions read it.</summary>
    private const int TechnologyPointsText = 8123;

    [Fact]
    public void The_worked_example_is_paid_once_and_the_offer_doubles_it_once()
    {
        using var world = new SettleWorld();
        var row = world.Role.levelConfig!;
        // The row is changed in place, so its own award is kept here for the finally block to put
        // back.
        var award = row.endAward;
        row.endAward = 7;
        try
        {
            // The reward reads the technology the run began with.
            var rewardStudy = world.Role.technologies.Single(t => t.groupID == TechnologyGroup.SettlementReward);
            // Has to be set before Fall, as the reward is already fixed on the failure window: 7
            // becomes 8, as in the first row of the reward theory.
            rewardStudy.level = 1;
            var points = SettleWorld.Profile.technologyPoint;
            var failure = world.Fall();
            Assert.Equal(8, failure.Reward);
            Assert.Equal(SettlementTexts.Format(SettlementTexts.RewardLine, 8), failure.Binding.n8.Text);

            var summary = world.ContinueToSummary(failure);
            var page = summary.RewardPage!.GetBinding();
            Assert.Equal("8", page.n26.Text);
            Assert.Equal(points + 8, SettleWorld.Profile.technologyPoint);

            // Refreshing a summary that has already paid must not pay again, so the points are
            // compared once more after its pages have finished.
            summary.Refresh();
            world.Until(() => summary is { PagesDone: true, Scrolling: false });
            Assert.Equal(points + 8, SettleWorld.Profile.technologyPoint);

            // The page is fetched again because the refresh may have replaced the one read above.
            page = summary.RewardPage!.GetBinding();
            world.Click(page.n27);
            world.WatchOffer();
            // The offer adds the reward a second time, 8 + 8 = 16, and hides its button.
            Assert.Equal(points + 16, SettleWorld.Profile.technologyPoint);
            Assert.False(page.n27.Visible);
            Assert.Equal(SettlementTexts.Format(SettlementTexts.RewardTotal, 16), page.n26.Text);
            // Calls the finish handler directly, past the hidden button, to show that a repeated
            // success adds nothing to the 16.
            summary.OnDoubleRewardAdFinished(true);
            Assert.Equal(points + 16, SettleWorld.Profile.technologyPoint);
        }
        finally
        {
            row.endAward = award;
        }
    }

    [Fact]
    public void A_game_stopped_between_the_failure_window_and_the_summary_is_paid_once_at_the_next_start()
    {
        string stopped;
        int points, reward;
        using (var world = new SettleWorld())
        {
            points = SettleWorld.Profile.technologyPoint;
            world.Fall();
            // Settles without opening the summary, which leaves the state between the two windows:
            // the reward is pending, the saved run is gone and no points have been paid yet.
            var entry = RunRecord.Build(world.Role).Entry;
            RunSettlement.Settle(world.Role, entry, SettlementRules.ResultFailure);
            reward = RunSettlement.Pending!.reward;
            Assert.False(SettleWorld.RunSaved);
            stopped = world.CopyPreferencesAside();
        }

        string again;
        // Opening the world on the copy is what pays the pending reward; no settlement call is
        // needed here.
        using (var restarted = new SettleWorld(SettleWorld.Restore(stopped), openRun: false))
        {
            Assert.Equal(points + reward, SettleWorld.Profile.technologyPoint);
            Assert.Equal(1, SettleWorld.Profile.gameCount);
            Assert.Null(RunSettlement.Pending);
            Assert.False(MainMenu.HasSavedRun);
            Assert.Single(GameDataRoot.Instance!.GetLocalRanks());
            again = restarted.CopyPreferencesAside();
        }

        // Starts once more from what the second world stored, which proves that the payment and
        // the cleared record were both saved and not just held in memory.
        using var third = new SettleWorld(SettleWorld.Restore(again), openRun: false);
        Assert.Equal(points + reward, SettleWorld.Profile.technologyPoint);
        Assert.Equal(1, SettleWorld.Profile.gameCount);
    }

    [Fact]
    public void A_game_stopped_on_the_summary_after_the_payment_pays_nothing_more_and_one_stopped_at_the_window_keeps_its_run()
    {
        string onSummary, onWindow;
        int paid;
        using (var world = new SettleWorld())
        {
            world.Fall();
            // This copy must be taken before ContinueToSummary, which settles the run; the second
            // copy is taken after the payment.
            onWindow = world.CopyPreferencesAside();
            world.ContinueToSummary(world.Failure!);
            paid = SettleWorld.Profile.technologyPoint;
            onSummary = world.CopyPreferencesAside();
        }

        using (var restarted = new SettleWorld(SettleWorld.Restore(onSummary), openRun: false))
        {
            Assert.Equal(paid, SettleWorld.Profile.technologyPoint);
            Assert.Null(RunSettlement.Pending);
            Assert.False(MainMenu.HasSavedRun);
        }

        using var atWindow = new SettleWorld(SettleWorld.Restore(onWindow), openRun: false);
        // At the failure window nothing is settled yet, so the run can still be continued and is
        // not counted as a journey.
        Assert.True(MainMenu.HasSavedRun, "a run whose end was not settled stays to be continued");
        Assert.Null(RunSettlement.Pending);
        Assert.Equal(0, SettleWorld.Profile.gameCount);
    }
}
