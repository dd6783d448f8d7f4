/*
 * Plays whole fights on the explore table and checks how each one ends: the foe beaten, the foe
 * merely inspected, or the role fallen. Each test opens a world, makes an enemy, overrides its
 * health or power to force the outcome, and puts it on the table with `TableWorld.Meet`.
 * `FightOut` then plays the fight to its end, while the tap test clicks the picture and the Strike
 * button itself. Those overrides must come before the meeting.
 */
using Bootstrap;
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class TableFightTests
{
    [Fact]
    public void A_beaten_enemy_leaves_its_loot_and_the_table_moves_on()
    {
        using var world = new ExploreWorld();
        world.Open();
        TableWorld.Armed(world);
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        // One point of health lets the first hit that lands end the fight. Setting `maxHp` as well
        // keeps the two consistent.
        enemy.hp = enemy.maxHp = 1;
        var bags = world.Role.cardBag1.Count + world.Role.cardBag2.Count;
        TableWorld.Meet(world, enemy);
        Assert.True(world.Role.isInFighting);

        TableWorld.FightOut(world);

        Assert.Null(world.Screen.TableCard);
        Assert.Null(world.Screen.CardSlotController);
        Assert.Null(world.Role.enemyCard);
        Assert.False(world.Role.isInFighting);
        // Loot may go to either bag, so the two are summed. Equal counts pass too, so this only
        // proves that the bags lost nothing.
        Assert.True(world.Role.cardBag1.Count + world.Role.cardBag2.Count >= bags);
        Assert.Equal(0, world.Screen.FailedFlows);
        Assert.False(world.Screen.IsTableBlocked);
    }

    [Fact]
    public void A_tap_on_a_foe_reads_it_and_plays_no_round_while_its_Strike_plays_one()
    {
        using var world = new ExploreWorld();
        world.Open();
        TableWorld.Armed(world);
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        // So much health that the foe outlives the single round played below.
        enemy.hp = enemy.maxHp = 1_000_000;
        TableWorld.Meet(world, enemy);
        var view = world.Screen.CardSlotController!.CardView!;
        // Kept from before the tap, so that the tap must leave it unchanged and Strike must raise
        // it by exactly one.
        var bouts = world.Role.boutCount;
        var picture = view.Binding.cardLoader;
        // The loading screen has gone, as it has when a player first sees a foe.
        world.World.RunUntil(() => Ui.UiRoot.Instance!.GetChild(Main.FirstScene.LoadingComponent) == null, TableWorld.RoundFrameLimit);

        world.World.Host.ScriptedInput.Click(picture.LocalToRoot(picture.Size / 2));
        world.World.RunUntil(() => CardTipsManager.Instance?.IsShowing == true, TableWorld.RoundFrameLimit);

        // The tip must belong to this very card view, not just be open.
        Assert.Same(view, CardTipsManager.Instance!.ShownFor);
        Assert.False(world.Screen.TableBusy);
        Assert.Equal(bouts, world.Role.boutCount);

        // The tip is closed and waited out first, so that the click on Strike is not made while it
        // is showing.
        CardTipsManager.Instance.OnHideTips(null);
        world.World.RunUntil(() => !CardTipsManager.Instance.IsShowing, TableWorld.RoundFrameLimit);
        var strike = view.LinkedItems.First(w => w.Kind == CardOptionKind.Fight).Component!;
        world.World.UntilTapReaches(strike);
        world.World.Host.ScriptedInput.Click(strike.LocalToRoot(strike.Size / 2));
        // The table is not busy until the click has been handled. Without these frames the next
        // wait would be met at once and the bout count read too early.
        world.Frames(GameWorld.ClickFrames);
        world.World.RunUntil(() => !world.Screen.TableBusy, TableWorld.RoundFrameLimit);

        Assert.Equal(bouts + 1, world.Role.boutCount);
    }

    [Fact]
    public void The_role_falling_raises_the_run_end_event_and_the_table_takes_no_more_touches()
    {
        using var world = new ExploreWorld();
        world.Open();
        var deaths = 0;
        // Held in a variable so that the very same delegate can be removed in the `finally` block.
        CustomEventHandler onDeath = _ => deaths++;
        EventManager.Instance.AddEventListener(RoleEvents.Death, onDeath);
        try
        {
            var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
            enemy.hp = enemy.maxHp = 1_000_000;
            // Ten times the role's full health against 1 health and no shield: the first strike
            // fells the role, while the foe's million health keeps it standing.
            enemy.enemyPower = world.Role.maxHp * 10;
            world.Role.hp = 1;
            world.Role.shield = 0;
            TableWorld.Meet(world, enemy);

            TableWorld.FightOut(world);

            Assert.True(world.Screen.RoleFell);
            // The event must be raised once per fall; a second raise would make this 2.
            Assert.Equal(1, deaths);
            Assert.Equal(0, world.Role.hp);
            // Once the role has fallen, a tap must be ignored and start no round.
            world.Screen.OnTableTapped();
            Assert.False(world.Screen.TableBusy);
        }
        finally
        {
            // `EventManager` is shared beyond this world, so a listener left behind would go on
            // counting in later tests, even if an assertion above had failed.
            EventManager.Instance.RemoveEventListener(RoleEvents.Death, onDeath);
        }
    }
}
