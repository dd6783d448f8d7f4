/*
 * Checks the summary shown after a run: the order and timing of its pages, how the list reacts to
 * taps and drags, and which cards a card page lists. The first test drives a whole SettleWorld
 * through the failure window and moves time on with Until, Seconds and Frames, so its steps depend
 * on one another. The second needs no open run and calls Sumup02Panel.CardsOf on a role filled by
 * hand.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Run;

[Collection(GameCollection.Name)]
public sealed class SettlementSummaryTests
{
    private static CardConfig[] RowsOf(CardType type) =>
        ConfigTables.Instance.GetAllConfigs<CardConfig>().Where(r => r.type == type).ToArray();

    /// <summary>
    /// The grade goes into configID2, the value by which the card page sorts first.
    /// </summary>
    private static Card CardOf(CardConfig row, int grade)
    {
        var card = new Card(row) { configID2 = grade };
        return card;
    }

    [Fact]
    public void The_pages_play_one_after_another_a_tap_finishes_the_playing_one_and_the_list_scrolls_to_the_reward()
    {
        using var world = new SettleWorld();
        // One technique and one companion give two card pages; with no weapon in the bags, no page
        // for weapons appears.
        world.Role.cardBag1_Statistics.Add(new Card(RowsOf(CardType.Technique)[0]));
        world.Role.cardBag2_Statistics.Add(new Card(RowsOf(CardType.Companion)[0]));
        var failure = world.Fall();
        world.Click(failure.ContinueButton);
        world.Until(() => world.Summary?.StatsPage is { Playing: true });
        var summary = world.Summary!;
        Assert.True(summary.Scrolling);
        Assert.Null(summary.NotePage);

        // Taps count once the summary has faded in.
        world.Seconds(PopupWindow.AnimationDuration);
        Assert.True(summary.StatsPage!.Playing, "the tap on continue must not skip the first page");
        world.Click(summary.Binding.n1);
        var stats = summary.StatsPage!;
        Assert.True(stats.Finished);
        Assert.Equal(1f, stats.Binding.n12.Alpha);
        world.Until(() => summary.CardPages.Any(p => p.Playing));
        // Pages join the list as their turn comes, so the companions page is still missing while
        // the techniques page plays.
        Assert.Equal([Sumup02Panel.KindTechniques], summary.CardPages.Select(p => p.ListKind));

        world.Until(() => summary is { PagesDone: true, Scrolling: false });
        Assert.Equal([Sumup02Panel.KindTechniques, Sumup02Panel.KindCompanions], summary.CardPages.Select(p => p.ListKind));
        var list = summary.Binding.n21;
        // Five children: the stats page, two card pages, the note page and the reward page, which
        // comes last.
        Assert.Equal(5, list.ChildCount);
        Assert.Same(summary.RewardPage!.Component, list.GetChildAt(list.ChildCount - 1));
        Assert.Equal(list.ScrollPane!.MaxPosition.X, list.ScrollPane.PosX, 1);
        Assert.Matches("^[0-9]+$", summary.RewardPage.GetBinding().n26.Text);

        // Dragged back by less than half a page and let go slowly, the list settles on a whole page again.
        var pane = list.ScrollPane;
        // The distance between two neighbouring pages, so any gap between them is included.
        var step = list.GetChildAt(1).X - list.GetChildAt(0).X;
        var input = world.World.Host.ScriptedInput;
        var at = list.LocalToRoot(list.Size / 2);
        input.MovePointer(at);
        input.PressPointer();
        world.Frames(2);
        // Ten small moves add up to 0.4 of a page, short of the half that would turn it.
        for (var i = 1; i <= 10; i++)
        {
            input.MovePointer(at + new System.Numerics.Vector2(step * 0.4f * i / 10, 0));
            world.Frames(2);
        }
        // Held still until the pane sees no speed left, so the release is slow and not a flick.
        world.Until(() => pane.Velocity.Length() < Ui.ScrollPane.StopSpeed);
        input.ReleasePointer();
        world.Until(() => !pane.IsScrolling);
        // No remainder means that the scroll position is a whole number of pages.
        Assert.Equal(0f, pane.PosX % step, 1);

        var note = summary.NotePage!;
        var journeys = SettleWorld.Profile.gameCount;
        // Neither a late skip event nor a refresh of the note may count the journey a second time.
        EventManager.Instance.Dispatch(ExploreSumupPanel.SkipEvent, null);
        note.Refresh();
        Assert.Equal(1, journeys);
        Assert.Equal(journeys, SettleWorld.Profile.gameCount);
        Assert.Equal(SettlementTexts.Format(SettlementTexts.NoteJourney, 1), note.Binding.n13.Text);
    }

    [Fact]
    public void A_card_page_shows_its_kind_best_grade_then_finest_colour_first_cut_to_the_maximum()
    {
        using var world = new SettleWorld(openRun: false);
        var role = new RoleInfo();
        var techniques = RowsOf(CardType.Technique).OrderBy(r => r.colorID).ToArray();
        var low = techniques.First();
        var high = techniques.Last();
        // Guards the test data: with a single colour in the table, the order by colour would go
        // untested.
        Assert.True(high.colorID > low.colorID);
        role.cardBag1_Statistics.Add(CardOf(low, 3));
        role.cardBag1_Statistics.Add(CardOf(high, 3));
        role.cardBag1_Statistics.Add(CardOf(low, 5));
        // The weapon lies in the same bag as the techniques, so the page has to pick by card type
        // and not by bag.
        role.cardBag1_Statistics.Add(new Card(RowsOf(CardType.Weapon)[0]));
        // With the three cards above, this makes MaxCards + 3 techniques. The cut has to come
        // after the sorting, or a good card could be lost to one of these grade 1 fillers.
        for (var i = 0; i < Sumup02Panel.MaxCards; i++)
        {
            role.cardBag1_Statistics.Add(CardOf(low, 1));
        }

        var shown = Sumup02Panel.CardsOf(role, Sumup02Panel.KindTechniques);
        Assert.Equal(Sumup02Panel.MaxCards, shown.Count);
        // Grade beats colour, so the low colour at grade 5 leads; between the two cards of grade 3
        // the higher colorID comes first.
        Assert.Equal([(5, low.colorID), (3, high.colorID), (3, low.colorID)], shown.Take(3).Select(c => (c.configID2, c.cardConfig!.colorID)));
        Assert.All(shown, c => Assert.Equal(CardType.Technique, c.cardConfig!.type));
        Assert.Single(Sumup02Panel.CardsOf(role, Sumup02Panel.KindWeapons));
        Assert.Empty(Sumup02Panel.CardsOf(role, Sumup02Panel.KindCompanions));
    }
}
