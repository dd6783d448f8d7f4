/*
 * Drives the rank list through its window and reads the rows it builds, for the player's local
 * records and for the online boards. Each test case puts a scripted leaderboard behind the static
 * service, so an online request stays open until the test answers it. A load asks for a page first
 * and for the player's own entry only after that page is accepted, so the tests wait for each
 * request to appear before they reply. Rows are read only after frames have run, since replies
 * reach the panel through them.
 */
using Game.Tests.Menu;
using Model;
using Mono;

namespace Game.Tests.Progress;

[Collection(GameCollection.Name)]
public sealed class RankScreenTests : IDisposable
{
    /// <summary>
    /// This card's journeys belong to the Inheritance board, and those of the next one to the
    /// InheritanceSword board.
    /// </summary>
    private const int Legacy = 2001;
    private const int SwordIntent = 4001;
    /// <summary>
    /// Neither this id nor the level below has a config row, which is what makes the panel leave a
    /// journey out.
    /// </summary>
    private const int UnknownCard = 999_999;
    private const int UnknownLevel = 77;
    /// <summary>
    /// Has to differ from RankInfo.AppVersion, or hiding other versions would remove nothing.
    /// </summary>
    private const string OldVersion = "0.9.0";

    /// <summary>
    /// xUnit builds a new instance for each test case, so the request counts start at zero every
    /// time.
    /// </summary>
    private readonly ScriptedLeaderboard _board = new();

    public RankScreenTests() => Leaderboards.Service = _board;

    /// <summary>
    /// The service is static: without the reset, later tests would talk to this test's leaderboard.
    /// </summary>
    public void Dispose() => Leaderboards.Reset();

    /// <summary>
    /// A journey counts as the running version's unless told otherwise. The token becomes the
    /// entry's PlayerId, so passing ScriptedLeaderboard.Me makes the journey the player's own.
    /// </summary>
    private static Rank Journey(string name, int card, int age, int level, string? version = null, string token = "") =>
        new() { name = name, cardConfigID = card, age = age, levelConfigID = level, version = version ?? RankInfo.AppVersion, token = token };

    /// <summary>
    /// rankItems also holds the player's own row, which hangs under n26, so only rows whose parent
    /// is the list n3 are counted.
    /// </summary>
    private static List<string> Names(RankPanel panel) =>
        panel.rankItems.Where(r => r.Component!.Parent == panel.binding.n3).Select(r => r.binding.n3.Text).ToList();

    private static ButtonInheritPanel Board(RankPanel panel, CardType type) => panel.inheritButtons.Single(b => b.cardType == type);

    [Fact]
    public void Local_boards_show_the_players_records_by_kind_of_card_from_the_minimum_age_and_can_hide_other_versions()
    {
        using var world = new MenuWorld();
        // The last two ages lie on either side of the limit: one year below is left out, the limit
        // itself is kept. Wanderer has neither card nor realm (both 0).
        Rank[] journeys =
        [
            Journey("Old Sage", Legacy, 90, 9, OldVersion),
            Journey("Sword Saint", SwordIntent, 80, 7),
            Journey("Wanderer", 0, 60, 0),
            Journey("Child", SwordIntent, RankPanel.MinimumAge - 1, 5),
            Journey("At the Line", Legacy, RankPanel.MinimumAge, 1),
        ];
        foreach (var journey in journeys)
        {
            ProgressWorld.Data.AddLocalRank(journey);
        }
        // Taken before the panel opens, to show at the end that filling the rows wrote nothing
        // back, such as a default realm.
        var stored = JsonHelper.ToJson(ProgressWorld.Data.GetLocalRanks());
        var panel = world.OpenRank();
        world.Click(panel.binding.n16);
        world.World.RunUntil(() => panel.showLocalRecords && panel.rankItems.Count > 0, 600);

        // The local view opens on its first board, every kind of card, in the records' own order.
        Assert.Equal(RankBoards.Local, panel.inheritButtons.Select(b => b.cardType));
        Assert.Same(panel.inheritButtons[RankPanel.FirstBoardIndex], panel.selectedButton);
        Assert.True(panel.selectedButton!.binding.n1.Selected);
        // The expected order is read from the store, so the test does not depend on how
        // AddLocalRank places a record.
        var expected = ProgressWorld.Data.GetLocalRanks().Where(r => r.age >= RankPanel.MinimumAge).Select(r => r.name).ToList();
        Assert.Equal(expected, Names(panel));
        Assert.Equal(4, expected.Count);
        // The first place shows n8 and leaves the number blank; the fourth shows its number.
        Assert.True(panel.rankItems[0].binding.n8.Visible);
        Assert.Equal("", panel.rankItems[0].binding.n2.Text);
        Assert.Equal("4", panel.rankItems[3].binding.n2.Text);
        Assert.False(panel.binding.n24.Visible);

        // A journey without a realm shows the default realm's badge; the record keeps its 0.
        var wanderer = panel.rankItems.Single(r => r.binding.n3.Text == "Wanderer");
        var defaultLevel = ConfigTables.Instance.GetConfig<LevelConfig>(RankItemPanel.DefaultLevelID)!;
        Assert.Equal(Ui.UiPackage.GetItemUrl(RankBoards.IconPackage, defaultLevel.assetName), wanderer.binding.n7.Url);

        Board(panel, CardType.InheritanceSword).binding.n1.FireClick();
        world.Frames(2);
        // Child has a sword card too but stays out by age, and Wanderer, without a card, is on
        // neither inheritance board.
        Assert.Equal(["Sword Saint"], Names(panel));

        Board(panel, CardType.Inheritance).binding.n1.FireClick();
        world.Frames(2);
        Assert.Equal(["Old Sage", "At the Line"], Names(panel));
        Assert.False(Board(panel, CardType.InheritanceSword).binding.n1.Selected);

        // Hiding other versions closes up the places: the journey left is first.
        world.Click(panel.binding.n23);
        Assert.Equal(["At the Line"], Names(panel));
        Assert.True(panel.rankItems[0].binding.n8.Visible);
        Assert.True(panel.binding.n23.Selected);

        // The fill changed no record, and the local boards asked the leaderboard nothing (the one page is the opening's).
        Assert.Equal(stored, JsonHelper.ToJson(ProgressWorld.Data.GetLocalRanks()));
        Assert.Single(_board.Pages);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_two_overlapping_board_loads_the_later_wins_and_the_earlier_result_is_dropped(bool laterAnswersFirst)
    {
        using var world = new MenuWorld();
        var panel = world.OpenRank();
        // The first request must be out before the second board is chosen, so that Pages[0] is the
        // earlier load and Pages[1] the later.
        world.World.RunUntil(() => _board.Pages.Count == 1, 600);
        Assert.Equal(LeaderboardIds.Default, _board.Pages[0].Board);
        Board(panel, CardType.InheritanceSword).binding.n1.FireClick();
        world.World.RunUntil(() => _board.Pages.Count == 2, 600);
        Assert.Equal(LeaderboardIds.For(CardType.InheritanceSword), _board.Pages[1].Board);

        var early = ScriptedLeaderboard.Page(Journey("Early One", 0, 70, 3), Journey("Early Two", SwordIntent, 60, 2));
        var late = ScriptedLeaderboard.Page(Journey("Late", SwordIntent, 50, 4));
        if (laterAnswersFirst)
        {
            _board.Pages[1].Reply.SetResult(late);
            // The own-entry request shows that the late page was accepted; only then does the
            // outdated answer arrive.
            world.World.RunUntil(() => _board.OwnEntries.Count == 1, 600);
            _board.Pages[0].Reply.SetResult(early);
        }
        else
        {
            _board.Pages[0].Reply.SetResult(early);
            // Gives the outdated answer time to do harm: the list must stay empty, because its
            // load has been replaced.
            world.Frames(3);
            Assert.Empty(panel.rankItems);
            _board.Pages[1].Reply.SetResult(late);
            world.World.RunUntil(() => _board.OwnEntries.Count == 1, 600);
        }
        // Null means the player has no entry on this board.
        _board.OwnEntries[0].Reply.SetResult(null);
        world.Frames(3);
        Assert.Equal(["Late"], Names(panel));
        // One request in all: the dropped load stopped before asking for the player's own entry.
        Assert.Single(_board.OwnEntries);

        // A load still waiting as the screen closes adds nothing.
        Board(panel, CardType.InheritanceSword).binding.n1.FireClick();
        world.World.RunUntil(() => _board.Pages.Count == 3, 600);
        // Closing takes the rows away, and the page answered afterwards must neither bring rows
        // back nor ask for an own entry.
        panel.Close();
        _board.Pages[2].Reply.SetResult(early);
        world.Frames(3);
        Assert.Empty(panel.rankItems);
        Assert.Single(_board.OwnEntries);
        Assert.Empty(world.World.Errors);
    }

    [Fact]
    public void Journeys_naming_unknown_cards_or_realms_are_left_out_and_names_show_as_written()
    {
        using var world = new MenuWorld();
        var panel = world.OpenRank();
        world.World.RunUntil(() => _board.Pages.Count == 1, 600);
        const string markup = "[color=#FF0000]Red[/color] [[b";
        var mine = Journey(markup, Legacy, 70, 5, token: ScriptedLeaderboard.Me);
        var page = ScriptedLeaderboard.Page(
            Journey("Lost Card", UnknownCard, 90, 3),
            Journey("Lost Realm", Legacy, 80, UnknownLevel),
            mine,
            Journey("Plain", 0, 40, 2, token: "local:other"));
        // With these two inserts the page has six entries, of which four cannot be shown: an
        // unknown card, no metadata, cut-off JSON and an unknown realm.
        page.Insert(1, new LeaderboardEntry { PlayerId = "local:quiet", Rank = 2, Metadata = null });
        page.Insert(2, new LeaderboardEntry { PlayerId = "local:broken", Rank = 3, Metadata = "{\"name\": [" });
        _board.Pages[0].Reply.SetResult(page);
        world.World.RunUntil(() => _board.OwnEntries.Count == 1, 600);
        // The rank given here differs from the journey's place in the page, so the slot's 5 can
        // only come from this entry.
        _board.OwnEntries[0].Reply.SetResult(ScriptedLeaderboard.Entry(mine, 5));
        // Three rows: two in the list and the player's own in the slot under it.
        world.World.RunUntil(() => panel.rankItems.Count == 3, 600);

        Assert.Equal([markup, "Plain"], Names(panel));
        Assert.Contains(world.World.Lines, l => l.Contains("unknown card " + UnknownCard, StringComparison.Ordinal));
        Assert.Contains(world.World.Lines, l => l.Contains("unknown level " + UnknownLevel, StringComparison.Ordinal));
        Assert.Contains(world.World.Lines, l => l.Contains("cannot be read", StringComparison.Ordinal));

        // The player's own journeys are marked, in the list and in the slot under it (place 5).
        var own = panel.rankItems.Single(r => r.Component!.Parent == panel.binding.n26);
        Assert.True(own.IsOwnRow);
        Assert.Equal("5", own.binding.n2.Text);
        Assert.Equal(RankItemPanel.OwnNameColor, own.binding.n3.Color);
        Assert.True(panel.rankItems[0].IsOwnRow);
        Assert.False(panel.rankItems[1].IsOwnRow);
        // The opening animation has to end before the drawn texts are read.
        world.Seconds(PopupWindow.AnimationDuration);
        Assert.True(world.DrawnTexts().Seen(markup), "the name with markup is not drawn as written");

        // A board that cannot be read says so and leaves the board on show as it was.
        Board(panel, CardType.InheritanceSword).binding.n1.FireClick();
        world.World.RunUntil(() => _board.Pages.Count == 2, 600);
        // The failure has to end as a tip to the player, with the rows of the earlier board kept.
        _board.Pages[1].Reply.SetException(new IOException("the leaderboard is out of reach"));
        world.World.RunUntil(() => world.Tips().Count > 0, 600);
        Assert.Equal([ProgressTexts.Get(ProgressTexts.BoardUnreadable)], world.Tips());
        Assert.Equal([markup, "Plain"], Names(panel));
    }
}
