using Core;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Play;

[Collection(GameCollection.Name)]
public sealed class PlaythroughTests
{
    private const int Seed = 20261231;

    /// <summary>Moves of the second run before the player leaves it for the menu.</summary>
    private const int MovesBeforeLeaving = 30;

    /// <summary>Moves the player may need to play out what the table holds before the run's screen is at rest.</summary>
    private const int MovesToSettle = 200;

    /// <summary>Runs the player may need before the rewards buy a level of the technology tree.</summary>
    private const int RunsToAffordALevel = 10;

    private static int CheapestLevel() =>
        ConfigTables.Instance.GetAllConfigs<TechnologyConfig>().Where(r => r.level == 0).Min(r => r.cost);

    [Fact]
    public void A_new_player_follows_the_guide_into_a_first_run_spends_its_reward_visits_every_screen_and_continues_a_left_run_after_a_restart()
    {
        string copy;
        using (var player = new HeadlessPlayer(newPlayer: true))
        {
            RandomHelper.SetSeed(Seed);

            // The guide leads the first run; the player plays it on to its summary.
            player.FollowGuide();
            var summary = player.PlayToSummary();
            Assert.NotNull(summary.StatsPage);
            var reward = summary.RewardAmount;
            Assert.True(reward > 0, "the first run pays no reward");
            var shownReward = reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Assert.True(SeenScreen.Now().Reads(shownReward), $"the reward page does not show the reward {shownReward}; it reads {SeenScreen.Now()}");
            var before = TechnologyPanel.Currency;
            player.PressText(HeadlessPlayer.ReturnLabel);
            player.Until(() => MainMenu.Instance is { IsOpening: false } && ExploreScreen.Instance == null);
            player.MenuReady();
            Assert.False(player.MenuOffersContinue(), "a settled run is offered to continue");

            // A run at the first realm pays less than the cheapest level of the tree: more runs, until one is affordable.
            var runs = 1;
            while (TechnologyPanel.Currency < CheapestLevel())
            {
                Assert.True(runs < RunsToAffordALevel, $"{runs} runs paid {TechnologyPanel.Currency}, less than any level of the tree");
                player.StartNewRun();
                player.PlayToSummary();
                player.PressText(HeadlessPlayer.ReturnLabel);
                runs++;
            }

            // The reward is spent in the technology tree, on the first item it pays for.
            var tree = player.OpenFromMenu<TechnologyPanel>(MenuTexts.Technology);
            player.Until(() => tree.items.Count > 0);
            var item = tree.items.First(i => i.CanRise && i.ShownRow()?.cost <= TechnologyPanel.Currency);
            var level = item.technology.level;
            var currency = TechnologyPanel.Currency;
            Assert.True(currency >= before, "the reward did not reach the technology currency");
            player.Click(item.binding.n5);
            Assert.Equal(level + 1, item.technology.level);
            Assert.True(TechnologyPanel.Currency < currency, "the upgrade cost nothing");
            player.Click(tree.binding.n3);
            player.Until(() => tree.IsDisposed || !tree.IsShown);

            // Every screen the menu leads to opens and closes.
            var settings = player.OpenFromMenu<SettingsPanel>(MenuTexts.Settings);
            player.Click(settings.binding.n37);
            player.Until(() => player.Shown<CollectionBook>() != null);
            player.CloseByBackground(player.Shown<CollectionBook>()!);
            player.CloseByBackground(settings);
            player.CloseByButton(player.OpenFromMenu<AchievementPanel>(MenuTexts.Achievements), AchievementPanel.CloseButtonName);
            player.CloseByButton(player.OpenFromMenu<ADAchievementPanel>(MenuTexts.Offers), AchievementPanel.CloseButtonName);
            var rank = player.OpenFromMenu<RankPanel>(MenuTexts.Rank);
            player.Click((UiButton)rank.binding.GetChild(RankPanel.CloseButtonName)!);
            player.Until(() => rank.IsDisposed || !rank.IsShown);

            // A second run, left from its settings after a few moves: the run is saved for later.
            var screen = player.StartNewRun();
            player.PlayToSummary(MovesBeforeLeaving);
            // What the table still holds (a story being told, a fight, an open bag or market) is played out until the
            // screen is at rest as drawn.
            for (var moves = 0; !player.ExploreAtRest(); moves++)
            {
                Assert.True(moves < MovesToSettle, $"the run's screen did not come to rest within {MovesToSettle} moves; the screen reads {SeenScreen.Now()}");
                player.Move();
            }
            player.Click(screen.TopArea!.Binding.n24);
            player.Until(() => player.Shown<SettingsPanel>() != null);
            player.PressText(MenuTexts.Get(MenuTexts.LeaveRun));
            player.Until(() => MainMenu.Instance is { IsOpening: false } && ExploreScreen.Instance == null);
            player.MenuReady();
            Assert.True(player.MenuOffersContinue(), "the left run is not offered to continue");
            Assert.Empty(player.World.Errors);
            copy = player.CopyPreferencesAside();
        }

        // The game starts again over the same data, continues the left run and ends it.
        using (var player = new HeadlessPlayer(Run.SettleWorld.Restore(copy)))
        {
            var gameCount = HeadlessPlayer.Profile.gameCount;
            var screen = player.ContinueRun();
            var role = HeadlessPlayer.Role!;
            Assert.True(role.IsAlive);
            Assert.Same(role, screen.Role);
            var summary = player.PlayToSummary();
            player.PressText(HeadlessPlayer.ReturnLabel);
            player.Until(() => MainMenu.Instance is { IsOpening: false } && ExploreScreen.Instance == null);
            player.MenuReady();
            Assert.Equal(gameCount + 1, HeadlessPlayer.Profile.gameCount);
            Assert.False(player.MenuOffersContinue());
            Assert.Empty(player.World.Errors);
        }
    }
}
