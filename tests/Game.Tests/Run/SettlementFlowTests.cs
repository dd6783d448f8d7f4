/*
 * Drives a run from its end to the summary and on to the menu, frame by frame in a SettleWorld. A
 * fatal blow or a crushed maximum health brings up the failure window, a level in the final realm
 * a success window, and the continue button of either leads to the summary. The saved run, the
 * pending settlement and the profile counters are read along the way because they must change at
 * set steps: a fall that can be revived leaves the run saved, continuing drops it.
 */
using Model;
using Mono;

namespace Game.Tests.Run;

[Collection(GameCollection.Name)]
public sealed class SettlementFlowTests
{
    /// <summary>The first level row of the final realm.</summary>
    private const int FinalRealmLevel = 9;

    [Fact]
    public void A_fall_offers_one_revive_keeps_the_saved_run_until_continue_and_a_second_fall_only_continues()
    {
        using var world = new SettleWorld();
        var failure = world.Fall();
        Assert.True(world.Screen.RoleFell);
        Assert.True(failure.ReviveOffered);
        Assert.Equal((ExploreFailurePanel.ReviveX, ExploreFailurePanel.ContinueX), (failure.ReviveButton.X, failure.ContinueButton.X));
        Assert.Equal(SettlementTexts.Get(SettlementTexts.CauseFell), failure.Binding.n19.Text);
        Assert.True(SettleWorld.RunSaved, "the window must not drop the saved run before the player chose");
        Assert.False(RunSettlement.IsSettled);

        world.Click(failure.ReviveButton);
        world.WatchOffer();
        world.Until(() => world.Failure == null);
        Assert.True(world.Role.IsAlive);
        Assert.True(world.Role.isADRevive);
        Assert.False(world.Screen.RoleFell);
        Assert.True(SettleWorld.RunSaved);
        // The profile's own JSON is read back, because the live role says nothing about what a
        // restart would load.
        Assert.True(JsonHelper.FromJson<RoleInfo>(SettleWorld.Profile.roleInfo)!.isADRevive, "the revived run is what the profile keeps");

        // The revive is spent, so the window shows continue alone, at a position of its own.
        var second = world.Fall();
        Assert.False(second.ReviveOffered);
        Assert.Equal(ExploreFailurePanel.ContinueAloneX, second.ContinueButton.X);
        // Calls the handler directly, past the withheld offer; the role must stay fallen.
        second.OnReviveClicked();
        Assert.True(world.Screen.RoleFell);

        // A known amount on the role makes the settlement's share visible: the profile's tally
        // must grow by exactly 40 on continue.
        var tally = SettleWorld.Profile.totalCurrency;
        world.Role.totalCurrency = 40;
        var summary = world.ContinueToSummary(second);
        Assert.Equal(SettlementRules.ResultFailure, summary.ResultKind);
        Assert.False(SettleWorld.RunSaved);
        Assert.Equal(tally + 40, SettleWorld.Profile.totalCurrency);
        Assert.Contains(GameDataRoot.Instance!.GetLocalRanks(), r => r.name == "Mei Lan");
        Assert.Empty(world.Role.historyCards);
    }

    [Fact]
    public void A_maximum_health_held_at_nothing_opens_the_failure_window_its_revive_brings_a_breath_back_and_the_next_recount_ends_the_run()
    {
        using var world = new SettleWorld();

        // A penalty far past the whole maximum: the role falls with it, not only when a blow lands.
        world.Role.AddStatModifier(-500);
        world.Until(() => world.Failure is { ContinueReady: true });
        var failure = world.Failure!;
        Assert.True(world.Screen.RoleFell);
        Assert.True(failure.ReviveOffered);

        world.Click(failure.ReviveButton);
        world.WatchOffer();
        world.Until(() => world.Failure == null);
        Assert.True(world.Role.IsAlive);
        // The penalty still holds the maximum down, so the revive gives the floor value instead of
        // a share of the maximum.
        Assert.Equal(RoleInfo.ReviveFloorHp, world.Role.hp);
        Assert.False(world.Screen.RoleFell);

        // The recount applies the penalty again and takes the floor health away; with the revive
        // spent, this fall can only continue.
        world.Role.RecalcMaxHp();
        world.Until(() => world.Failure is { ContinueReady: true });
        var second = world.Failure!;
        Assert.False(second.ReviveOffered);
        var summary = world.ContinueToSummary(second);
        Assert.Equal(SettlementRules.ResultFailure, summary.ResultKind);
        Assert.False(SettleWorld.RunSaved);
    }

    [Fact]
    public void A_failed_upload_is_logged_and_the_run_still_reaches_its_summary_rank_and_reward()
    {
        using var world = new SettleWorld();
        var failing = new FailingLeaderboard();
        // Swapped in before the fall, as the upload happens on the way to the summary; the world's
        // Dispose resets the service.
        Leaderboards.Service = failing;
        var points = SettleWorld.Profile.technologyPoint;
        var summary = world.ContinueToSummary(world.Fall());

        Assert.Equal(1, failing.Adds);
        Assert.Contains(world.World.Lines, l => l.Contains("could not be added to the leaderboard", StringComparison.Ordinal));
        Assert.Equal(points + summary.RewardAmount, SettleWorld.Profile.technologyPoint);
        Assert.Contains(GameDataRoot.Instance!.GetLocalRanks(), r => r.name == "Mei Lan");
        Assert.True(summary.RewardAmount > 0);
    }

    [Fact]
    public void The_run_goes_to_the_local_leaderboard_under_the_public_id_without_the_sign_in_token()
    {
        using var world = new SettleWorld();
        var token = "";
        ((LocalSignInService)world.World.Services.SignIn).RequestToken(t => token = t.IdentityToken);
        world.ContinueToSummary(world.Fall());

        var file = File.ReadAllText(Path.Combine(world.World.Data, LocalLeaderboard.FileName));
        Assert.Contains("Mei Lan", file, StringComparison.Ordinal);
        Assert.Contains(SignInClient.Instance!.User!.Id, file, StringComparison.Ordinal);
        Assert.DoesNotContain(token, file, StringComparison.Ordinal);
        Assert.DoesNotContain(world.World.Lines, l => l.Contains(token, StringComparison.Ordinal));
    }

    /// <summary>
    /// The third pass fills the bar and still opens the passing window; with 3 passes before, the
    /// fourth opens the ascended one.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(ExploreSuccessIngPanel), SettlementRules.ResultPassing)]
    [InlineData(2, typeof(ExploreSuccessIngPanel), SettlementRules.ResultPassing)]
    [InlineData(3, typeof(ExploreSuccessEdPanel), SettlementRules.ResultAscended)]
    public void A_pass_counts_the_run_and_opens_the_success_window_of_the_pass_count(int passedBefore, Type window, int resultKind)
    {
        using var world = new SettleWorld();
        SettleWorld.Profile.passCount = passedBefore;
        world.Role.SetLevel(FinalRealmLevel);
        world.Until(() => world.Shown<ExploreSuccessIngPanel>() != null || world.Shown<ExploreSuccessEdPanel>() != null);

        // Either window is accepted here, so a wrong one fails at the type check below rather than
        // by a wait running out.
        SuccessWindow shown = world.Shown<ExploreSuccessIngPanel>() ?? (SuccessWindow)world.Shown<ExploreSuccessEdPanel>()!;
        Assert.IsType(window, shown);
        Assert.Equal(passedBefore + 1, SettleWorld.Profile.passCount);
        // RankIndex counts from zero while the text shows place 1; this run is the first in the
        // ranking.
        Assert.Equal(0, shown.RankIndex);
        Assert.Equal(SettlementTexts.Format(SettlementTexts.PlaceLine, 1), shown.RankText);
        if (shown is ExploreSuccessIngPanel bar)
        {
            // Three passes make 100: none before gives 33.333, two before give 100.
            Assert.Equal(100.0 * (passedBefore + 1) / 3, bar.Binding.n18.Value, 3);
        }
        // A pass is settled by the time its window is up, whereas a fall stays unsettled while its
        // revive is offered.
        Assert.True(RunSettlement.IsSettled);
        Assert.Equal(resultKind, RunSettlement.Pending!.resultKind);

        world.Until(() => shown.ContinueReady);
        var summary = world.ContinueToSummary(shown);
        Assert.Equal(resultKind, summary.ResultKind);
        Assert.Equal(resultKind == SettlementRules.ResultAscended, summary.Binding.title3.Visible);
        // Settled at the window already, the run must not be ranked again by the summary.
        Assert.Single(GameDataRoot.Instance!.GetLocalRanks());

        // The return button leads to the menu, where neither a saved run nor a pending settlement
        // may remain.
        world.Click(summary.RewardPage!.GetBinding().n23);
        world.Until(() => ExploreScreen.Instance == null && world.Summary == null && MainMenu.Instance is { IsShown: true });
        Assert.False(MainMenu.HasSavedRun);
        Assert.Null(RunSettlement.Pending);
    }

    [Fact]
    public void A_second_run_of_the_same_session_ends_on_its_own_summary()
    {
        using var world = new SettleWorld();
        var first = world.ContinueToSummary(world.Fall());
        world.Click(first.RewardPage!.GetBinding().n23);
        world.Until(() => ExploreScreen.Instance == null && world.Summary == null && MainMenu.Instance is { IsShown: true });

        // Started and felled by hand, since Fall works on the world's own Role, which is the
        // finished first run.
        var role = GameDataRoot.Instance!.StartRun();
        var task = ExploreScreen.OpenRunAsync(role);
        world.Until(() => task.IsCompleted);
        role.shield = 0;
        role.TakeDamage(role.hp + role.maxHp, false, true, true);
        world.Until(() => world.Failure is { ContinueReady: true });
        var second = world.ContinueToSummary(world.Failure!);

        Assert.False(second.IsDisposed);
        // Its return takes the press, as the first summary's did.
        Assert.True(Play.HeadlessPlayer.Reachable(second.RewardPage!.GetBinding().n23), "the return is switched off or covered");
        // Both runs count, one each, so the first one's settled state did not swallow the second.
        Assert.Equal(2, SettleWorld.Profile.gameCount);
    }

    /// <summary>Frames between two taps of a player hammering one place: ten taps a second.</summary>
    private const int HammerFrames = 6;

    [Fact]
    public void Taps_hammered_from_the_fall_on_pass_the_failure_window_only_after_it_opened_and_waited_and_skip_nothing_while_the_summary_fades_in()
    {
        using var world = new SettleWorld();
        world.Role.shield = 0;
        world.Role.TakeDamage(world.Role.hp + world.Role.maxHp, false, true, true);
        world.Until(() => world.Failure != null);
        var failure = world.Failure!;
        // Counted from when the window is first found, before its growth is over.
        var opened = world.World.Host.Clock.FrameCount;
        // The place where the button stands once the window has grown in; the taps land there from the start.
        var point = failure.ContinueButton.LocalToRoot(failure.ContinueButton.Size / 2);
        for (var taps = 0; taps < PopupWindow.AnimationDuration * 60 / HammerFrames; taps++)
        {
            world.World.Host.ScriptedInput.Click(point);
            world.Frames(HammerFrames);
            // The window grows while it is tapped, so the button's middle moves and is measured
            // again after each tap.
            point = failure.ContinueButton.LocalToRoot(failure.ContinueButton.Size / 2);
        }

        // Tapping goes on until the summary shows; the limit is in frames, so 1200 / 6 allows 200
        // taps.
        for (var taps = 0; world.Summary == null; taps++)
        {
            Assert.True(taps * HammerFrames < SettleWorld.FrameLimit, "the hammered continue never passed");
            world.World.Host.ScriptedInput.Click(point);
            world.Frames(HammerFrames);
        }
        // At 60 frames a second, the wait must cover the growth and then the continue delay, which
        // is given in milliseconds.
        var waited = (world.World.Host.Clock.FrameCount - opened) / 60f;
        Assert.True(waited >= PopupWindow.AnimationDuration + SettlementRules.ContinueDelayMs / 1000f, $"the failure window passed on after {waited} s");

        var summary = world.Summary!;
        // One tap fewer than the fade has room for, so that the last one still falls within it;
        // the point stays where continue stood.
        for (var taps = 0; taps < PopupWindow.AnimationDuration * 60 / HammerFrames - 1; taps++)
        {
            world.World.Host.ScriptedInput.Click(point);
            world.Frames(HammerFrames);
        }
        Assert.True(summary.StatsPage is { Playing: true }, "a tap while the summary faded in skipped its first page");
    }
}
