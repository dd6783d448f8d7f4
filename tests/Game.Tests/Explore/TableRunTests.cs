using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class TableRunTests
{
    private const int Cards = 200;

    /// <summary>Frames the strip may take to offer a card again (a pack drawn, slid in, unwrapped).</summary>
    private const int OfferFrameLimit = 120;

    private const int SwordLevel = 9, SwordPower = 1_000_000;

    // The run's role is given the health and the years to see 200 cards through; the table is what is under test.
    private static void Sturdy(RoleInfo role)
    {
        role.maxHp = role.hp = 1_000_000_000;
        role.lifeSpan = 1_000_000;
        role.currency = 1_000_000;
    }

    [Fact]
    public void Two_hundred_table_cards_taken_with_the_first_option_each_leave_the_table_and_keep_the_role_consistent()
    {
        using var world = new ExploreWorld(Sturdy);
        world.Open();
        // A sharp sword ends most fights in a round or two, which keeps the run short in frames.
        var sword = TableWorld.Armed(world);
        sword.configID2 = SwordLevel;
        sword.matePower = SwordPower;
        var area = world.Screen.CardPackArea!;
        var fights = 0;
        var met = 0;
        for (var taken = 0; taken < Cards; taken++)
        {
            var view = area.PackViews.FirstOrDefault(v => v.Pack.cards.Count > 0);
            if (view == null)
            {
                world.Await(area.GenerateCardPackAsync(false, false, false));
                view = area.PackViews.First(v => v.Pack.cards.Count > 0);
            }
            if (view.Pack.isAD)
            {
                view.OnAdWatched(true);
            }
            world.Role.cardBag1.Clear();
            world.Role.cardBag2.Clear();
            // A market met before is left, so that the table takes the next card.
            if (world.Screen.Store is { } store)
            {
                world.Await(store.ExitAsync());
                world.World.RunUntil(() => world.Screen.Store == null, OfferFrameLimit);
            }
            var card = view.Pack.cards[0];
            for (var tap = 0; tap < 3 && view.Pack.cards.Contains(card); tap++)
            {
                view.Tap();
            }
            Assert.DoesNotContain(card, view.Pack.cards);
            world.Frames(2);
            if (ExploreScreen.MeetsOnTable(card.cardConfig!.type))
            {
                met++;
                KeepWorld.SettleMetCard(world, card, taken);
            }
            else if (CardKinds.IsEnemy(card.cardConfig!.type))
            {
                fights++;
                world.World.RunUntil(() => world.Screen.TableCard != null, OfferFrameLimit);
                var rounds = TableWorld.FightOut(world);
                Assert.InRange(rounds, 1, TableRules.FightRoundLimit);
            }
            Assert.Null(world.Screen.TableCard);
            Assert.False(world.Screen.RoleFell);
            Assert.False(world.Role.isInFighting);
            Assert.Null(world.Role.enemyCard);
            Assert.InRange(world.Role.hp, 1, world.Role.maxHp);
            Assert.True(world.Screen.FailedFlows == 0, string.Join(" | ", world.World.Errors));
        }
        Assert.True(fights > 0);
        Assert.True(met > 0);
    }
}
