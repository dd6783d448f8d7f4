using Core;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Play;

[Collection(GameCollection.Play)]
public sealed class PlaythroughTests
{
    private const int Seed = 20261231;

    /// <summary>Moves of the second run before the player leaves it for the menu.</summary>
    private const int MovesBeforeLeaving = 30;

    /// <summary>Moves the player may need to play out what the table holds before the run's screen is at rest.</summary>
    private const int MovesToSettle = 200;

    /// <summary>Runs the player may need before the rewards buy a level of the technology tree.</summary>
    private const int RunsToAffordALevel = 10;

    // Opens the technology tree from the menu and reads the points it shows to spend and its entries as drawn, once the
    // entries are drawn and have come to rest.
    private static (int Points, IReadOnlyList<SeenTechnologyEntry> Entries) OpenTheTree(HeadlessPlayer player)
    {
        player.OpenFromMenu(MenuTexts.Technology, ScreenWords.TechnologyTitle);
        player.Until(() => SeenScreen.Now() is var seen && SeenTechnologyEntry.Points(seen) != null && SeenTechnologyEntry.All(seen).Any(e => e.Buy != null),
            why: () => "the tree's points and entries; the screen reads " + SeenScreen.Now());
        player.UntilStill();
        var now = SeenScreen.Now();
        return (SeenTechnologyEntry.Points(now)!.Value, SeenTechnologyEntry.All(now));
    }

    // The entry drawn where <paramref name="entry"/> was.
    private static SeenTechnologyEntry? Entry(SeenScreen seen, SeenTechnologyEntry entry) =>
        SeenTechnologyEntry.All(seen).FirstOrDefault(e => Math.Abs(e.Box.Y - entry.Box.Y) < 1 && Math.Abs(e.Box.X - entry.Box.X) < 1);

    // The collection book is open when its tiles are drawn in front.
    private static bool BookShown(SeenScreen seen) => seen.Reads(ScreenWords.FirstBookTile);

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
            player.MenuReady();
            Assert.False(player.MenuOffersContinue(), "a settled run is offered to continue");

            // A run at the first realm pays less than the cheapest level of the tree: the player looks at the tree and,
            // while no entry drawn there costs what it shows to spend, plays another run.
            var runs = 1;
            var (currency, shown) = OpenTheTree(player);
            while (!shown.Any(e => e.Cost <= currency))
            {
                Assert.True(runs < RunsToAffordALevel, $"{runs} runs paid {currency}, less than any level of the tree; the tree reads {SeenScreen.Now()}");
                player.CloseByButton(ScreenWords.TechnologyTitle);
                player.StartNewRun();
                player.PlayToSummary();
                player.PressText(HeadlessPlayer.ReturnLabel);
                runs++;
                (currency, shown) = OpenTheTree(player);
            }

            // The reward is spent in the technology tree, on the first entry the points drawn pay for.
            var item = shown.First(e => e.Cost <= currency && e.CanBuy);
            Assert.True(currency >= before, "the reward did not reach the technology currency");
            player.PressAt(item.Buy!.Middle);
            player.Until(() => Entry(SeenScreen.Now(), item) is { } now && now.Level != item.Level, why: () => "the bought level; the tree reads " + SeenScreen.Now());
            Assert.Equal(item.Level + 1, Entry(SeenScreen.Now(), item)!.Level);
            Assert.True(SeenTechnologyEntry.Points(SeenScreen.Now()) < currency, "the upgrade cost nothing");
            player.CloseByButton(ScreenWords.TechnologyTitle);

            // Every screen the menu leads to opens and closes.
            player.OpenFromMenu(MenuTexts.Settings, ScreenWords.SettingsTitle);
            player.PressButtonBeside(ScreenWords.Collection);
            player.Until(() => BookShown(SeenScreen.Now()), why: () => "the collection book; the screen reads " + SeenScreen.Now());
            player.CloseBeside(BookShown, "the collection book");
            player.CloseBeside(s => s.ShowsHeading(ScreenWords.SettingsTitle), "the settings");
            player.OpenFromMenu(MenuTexts.Achievements, ScreenWords.AchievementsTitle);
            player.CloseByButton(ScreenWords.AchievementsTitle);
            player.OpenFromMenu(MenuTexts.Offers, ScreenWords.OffersTitle);
            player.CloseByButton(ScreenWords.OffersTitle);
            player.OpenFromMenu(MenuTexts.Rank, ScreenWords.RankTitle);
            player.CloseByButton(ScreenWords.RankTitle);

            // A second run, left from its settings after a few moves: the run is saved for later.
            player.StartNewRun();
            player.PlayToSummary(MovesBeforeLeaving);
            // What the table still holds (a story being told, a fight, an open bag or market) is played out until the
            // screen is at rest as drawn.
            for (var moves = 0; !player.ExploreAtRest(); moves++)
            {
                Assert.True(moves < MovesToSettle, $"the run's screen did not come to rest within {MovesToSettle} moves; the screen reads {SeenScreen.Now()}");
                player.Move();
            }
            player.PressPicture(SeenScreen.SettingsPicture);
            player.Until(() => SeenScreen.Now().ShowsHeading(ScreenWords.SettingsTitle), why: () => "the run's settings; the screen reads " + SeenScreen.Now());
            player.PressText(MenuTexts.Get(MenuTexts.LeaveRun));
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
            player.MenuReady();
            Assert.Equal(gameCount + 1, HeadlessPlayer.Profile.gameCount);
            Assert.False(player.MenuOffersContinue());
            Assert.Empty(player.World.Errors);
        }
    }
}
