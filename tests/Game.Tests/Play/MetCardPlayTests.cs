using Core;
using Game.Tests.Explore;
using Model;
using Mono;

namespace Game.Tests.Play;

[Collection(GameCollection.Name)]
public sealed class MetCardPlayTests
{
    /// <summary>Moves the simple strategy may take before the card it meets has left the table.</summary>
    private const int MoveLimit = 200;

    /// <summary>A stranger met on the table with two buttons: Take, then Leave.</summary>
    private const int Stranger = 1102;

    [Fact]
    public void A_stranger_met_on_the_table_is_taken_by_its_first_button_and_not_sent_away_by_the_leave_drawn_beside_it()
    {
        using var player = new HeadlessPlayer();
        RandomHelper.SetSeed(1);
        var screen = player.StartNewRun();
        var role = HeadlessPlayer.Role!;
        // Every free pack shows the stranger face up on top, so the first card the player takes is one.
        var packs = screen.CardPackArea!.PackViews.Where(v => v.Pack is { isAD: false, isStore: false, cards.Count: > 0 }).ToList();
        Assert.NotEmpty(packs);
        foreach (var view in packs)
        {
            view.Pack.cards.Insert(0, KeepWorld.CardOf(Stranger));
            view.Pack.isBuy = true;
            view.Refresh();
        }

        var met = false;
        for (var moves = 0; !met || screen.TableCard != null; moves++)
        {
            Assert.True(moves < MoveLimit, $"the stranger was not played within {MoveLimit} moves; on screen: {player.ShownPanels()}");
            player.Move();
            met |= screen.TableCard?.configID == Stranger;
        }

        // The simple strategy takes the first button (Take); the Leave beside it reads as the market's own does.
        var held = role.cards.Concat(role.cardBag1).Concat(role.cardBag2);
        Assert.Contains(held, c => c.configID == Stranger);
        Assert.Empty(player.World.Errors);
    }
}
