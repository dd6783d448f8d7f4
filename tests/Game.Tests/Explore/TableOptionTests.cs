using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>The table card's option buttons during a fight, pressed as the player presses them.</summary>
[Collection(GameCollection.Explore)]
public sealed class TableOptionTests
{
    [Fact]
    public void Fight_plays_one_round_that_counts_one_bout()
    {
        using var world = new ExploreWorld();
        world.Open();
        TableWorld.Armed(world);
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1_000_000;
        enemy.enemyPower = 1;
        TableWorld.Meet(world, enemy);
        var bouts = world.Role.boutCount;

        world.Screen.CardSlotController!.CardView!.OnFight();
        world.World.RunUntil(() => !world.Screen.TableBusy, TableWorld.RoundFrameLimit);

        Assert.True(enemy.hp < enemy.maxHp, "the round dealt nothing");
        Assert.Equal(bouts + 1, world.Role.boutCount);
        Assert.Same(enemy, world.Screen.TableCard);
    }

    [Fact]
    public void Flee_leaves_the_fight_without_loot_or_a_strike_back()
    {
        using var world = new ExploreWorld();
        world.Open();
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1_000_000;
        enemy.enemyPower = world.Role.maxHp * 10;
        TableWorld.Meet(world, enemy);
        var hp = world.Role.hp;
        var bags = world.Role.cardBag1.Count + world.Role.cardBag2.Count;

        world.Screen.CardSlotController!.CardView!.OnFlee();
        world.World.RunUntil(() => world.Screen.CardSlotController == null, TableWorld.RoundFrameLimit);

        Assert.Null(world.Screen.TableCard);
        Assert.False(world.Role.isInFighting);
        Assert.False(world.Screen.RoleFell);
        Assert.Equal(hp, world.Role.hp);
        Assert.Equal(bags, world.Role.cardBag1.Count + world.Role.cardBag2.Count);
        Assert.Equal(0, world.Screen.FailedFlows);
    }

    [Fact]
    public void A_fight_with_no_weapons_shows_its_way_out_and_a_click_on_Flee_leaves_it()
    {
        using var world = new ExploreWorld();
        world.Open();
        world.Role.cards.RemoveAll(c => c.cardConfig?.type is CardType.Weapon or CardType.Technique or CardType.Pet);
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1_000_000;
        TableWorld.Meet(world, enemy);
        var view = world.Screen.CardSlotController!.CardView!;
        world.World.RunUntil(() => view.LinkedItems.Any(w => w.Kind == CardOptionKind.Flee && !w.masked), TableWorld.RoundFrameLimit);
        var flee = view.LinkedItems.Single(w => w.Kind == CardOptionKind.Flee);
        Assert.Same(view.Binding.rightBtnList, flee.Component!.Parent);
        Assert.Contains(view.LinkedItems, w => w.Kind == CardOptionKind.Fight);

        var face = flee.VariantOf(CardOptionKind.Flee)!;
        var at = face.LocalToRoot(face.Size / 2);
        // As a person would, the click waits until the button is what the screen shows there.
        world.World.RunUntil(() => face.IsAncestorOf(Ui.UiRoot.Instance!.HitTestAt(at)), TableWorld.RoundFrameLimit);
        world.World.Host.ScriptedInput.Click(at);
        world.World.RunUntil(() => world.Screen.CardSlotController == null, TableWorld.RoundFrameLimit);

        Assert.Null(world.Screen.TableCard);
        Assert.False(world.Role.isInFighting);
        Assert.False(world.Screen.RoleFell);
    }

    // An armed role meets a foe that outlasts any test's rounds and strikes for power.
    private static Card MeetSturdyFoe(ExploreWorld world, int power)
    {
        world.Open();
        TableWorld.Armed(world);
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1_000_000;
        enemy.enemyPower = power;
        TableWorld.Meet(world, enemy);
        return enemy;
    }

    // Clicks the table card's button of the kind where it is drawn, once it is what a tap there reaches, and waits out the round.
    private static void ClickOption(ExploreWorld world, CardOptionKind kind)
    {
        var view = world.Screen.CardSlotController!.CardView!;
        world.World.RunUntil(() => view.LinkedItems.Any(w => w.Kind == kind && !w.masked), TableWorld.RoundFrameLimit);
        var face = view.LinkedItems.Single(w => w.Kind == kind).VariantOf(kind)!;
        var at = face.LocalToRoot(face.Size / 2);
        world.World.RunUntil(() => !world.Screen.TableBusy && face.IsAncestorOf(Ui.UiRoot.Instance!.HitTestAt(at)), TableWorld.RoundFrameLimit);
        world.World.Host.ScriptedInput.Click(at);
        world.World.RunUntil(() => world.Screen.TableBusy, TableWorld.RoundFrameLimit);
        world.World.RunUntil(() => !world.Screen.TableBusy, TableWorld.RoundFrameLimit);
    }

    [Fact]
    public void The_round_text_names_the_first_round_before_any_strike_then_the_round_each_click_on_Strike_played()
    {
        using var world = new ExploreWorld();
        MeetSturdyFoe(world, 1);
        var holder = world.Screen.CardSlotController!;
        string Round(int n) => ExploreTexts.Format(ExploreTexts.FightRound, n);

        Assert.True(holder.Binding.n24.IsShownInTree);
        Assert.Equal(Round(1), holder.Binding.n24.Text);
        foreach (var played in new[] { 1, 2 })
        {
            ClickOption(world, CardOptionKind.Fight);

            Assert.Equal(played, world.Role.boutCount);
            Assert.Equal(Round(played), holder.Binding.n24.Text);
        }
    }

    [Theory]
    [InlineData(CardOptionKind.Fight, true)]
    [InlineData(CardOptionKind.Defend, false)]
    public void A_click_on_Strike_or_Guard_plays_one_round_of_one_bout_and_Guard_braces_instead_of_striking(CardOptionKind kind, bool strikes)
    {
        using var world = new ExploreWorld();
        var enemy = MeetSturdyFoe(world, 10);
        var (bouts, hp) = (world.Role.boutCount, world.Role.hp);

        ClickOption(world, kind);

        Assert.Equal(bouts + 1, world.Role.boutCount);
        Assert.Equal(strikes, enemy.hp < enemy.maxHp);
        Assert.True(world.Role.hp < hp, "the foe did not strike back");
        // The guard is spent on the strike it met.
        Assert.False(world.Role.isDefense);
        Assert.Same(enemy, world.Screen.TableCard);
    }
}
