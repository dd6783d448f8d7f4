/*
 * Presses the options offered beside a foe and checks what one press does to the bout count, to
 * both sides' health and to the fight. Most tests meet a foe with a million health, so a round
 * never ends the fight by itself, and choose its power to suit what is measured. Some call
 * `OnFight` or `OnFlee` on the card view; the others send a real click through `ClickOption`,
 * which waits for the button to be reachable and for the round to finish. `BesideTheCard` finds a
 * free point for the test that plays a round by touching the table.
 */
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
        // A strike of 1 keeps the role alive through the round.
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
        // With this power a single strike back would be fatal, so an unchanged `hp` proves that
        // fleeing drew none.
        enemy.enemyPower = world.Role.maxHp * 10;
        TableWorld.Meet(world, enemy);
        var hp = world.Role.hp;
        var bags = world.Role.cardBag1.Count + world.Role.cardBag2.Count;

        world.Screen.CardSlotController!.CardView!.OnFlee();
        // The holder is dropped when the foe has left the table, which marks the end of the
        // flight.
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
        // Takes away the types that could fight, so the role meets the foe with nothing to strike
        // with and must still be offered Flee.
        world.Role.cards.RemoveAll(c => c.cardConfig?.type is CardType.Weapon or CardType.Technique or CardType.Pet);
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1_000_000;
        TableWorld.Meet(world, enemy);
        var view = world.Screen.CardSlotController!.CardView!;
        // A button can be in the list while still masked, so presence alone does not mean that it
        // can be pressed.
        world.World.RunUntil(() => view.LinkedItems.Any(w => w.Kind == CardOptionKind.Flee && !w.masked), TableWorld.RoundFrameLimit);
        var flee = view.LinkedItems.Single(w => w.Kind == CardOptionKind.Flee);
        Assert.Same(view.Binding.rightBtnList, flee.Component!.Parent);
        Assert.Contains(view.LinkedItems, w => w.Kind == CardOptionKind.Fight);

        // The button's look for this kind is a child of its own. The click aims at that drawn
        // face, not at the surrounding component.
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
        // `Single` also checks that the option is not offered twice.
        var face = view.LinkedItems.Single(w => w.Kind == kind).VariantOf(kind)!;
        var at = face.LocalToRoot(face.Size / 2);
        // Waits for an idle table as well as an uncovered button, since `TableBusy` is what the
        // next two waits use to follow the round.
        world.World.RunUntil(() => !world.Screen.TableBusy && face.IsAncestorOf(Ui.UiRoot.Instance!.HitTestAt(at)), TableWorld.RoundFrameLimit);
        world.World.Host.ScriptedInput.Click(at);
        // Two waits, because the table is idle at the moment of the click: first the round must
        // start, then it must end. Waiting only for idle would return before anything had
        // happened.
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
        // No bout has been counted yet, but the text already reads round 1. After the first click
        // the count is 1 and the text still says 1; after the second both say 2.
        Assert.Equal(Round(1), holder.Binding.n24.Text);
        foreach (var played in new[] { 1, 2 })
        {
            ClickOption(world, CardOptionKind.Fight);

            Assert.Equal(played, world.Role.boutCount);
            Assert.Equal(Round(played), holder.Binding.n24.Text);
        }
    }

    /// <summary>
    /// Both options cost one bout and both let the foe strike back. They differ in whether the foe
    /// loses health, which is what `strikes` states.
    /// </summary>
    [Theory]
    [InlineData(CardOptionKind.Fight, true)]
    [InlineData(CardOptionKind.Defend, false)]
    public void A_click_on_Strike_or_Guard_plays_one_round_of_one_bout_and_Guard_braces_instead_of_striking(CardOptionKind kind, bool strikes)
    {
        using var world = new ExploreWorld();
        // A power of 10 leaves a loss the role can feel even while guarding, which the check on
        // its health needs.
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

    [Fact]
    public void A_click_on_Heal_heals_the_role_by_the_table_heal_in_place_of_its_strikes_as_one_round_of_one_bout()
    {
        using var world = new ExploreWorld();
        // The pill in play is what offers Heal.
        world.Role.cards.Add(new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.scriptName == CardOptionRules.HealPillSkill)));
        var enemy = MeetSturdyFoe(world, 1);
        // Half health leaves room for the heal, so that it is not cut off at the maximum. It is
        // set before `hp` is recorded below.
        world.Role.hp = world.Role.maxHp / 2;
        var (bouts, hp) = (world.Role.boutCount, world.Role.hp);
        var heal = ExploreRules.HealAmount(world.Role);
        Assert.True(heal > 1, "the heal would not show past the foe's strike");

        ClickOption(world, CardOptionKind.Heal);
        // The health may rise a little after the round is reported as finished, so the rise is
        // awaited too.
        world.World.RunUntil(() => world.Role.hp > hp, TableWorld.RoundFrameLimit);

        Assert.Equal(bouts + 1, world.Role.boutCount);
        // Full health on the foe shows that the role's weapons did not strike in the round spent
        // on healing.
        Assert.Equal(enemy.maxHp, enemy.hp);
        // The heal, less the foe's one strike of 1.
        Assert.InRange(world.Role.hp, hp + heal - 1, hp + heal);
        Assert.Same(enemy, world.Screen.TableCard);
    }

    // A point beside the table card that a tap reaches, once the screen shows it: the table under the card, or the holder
    // off the card's picture and its buttons.
    private static System.Numerics.Vector2 BesideTheCard(ExploreWorld world)
    {
        var holder = world.Screen.CardSlotController!;
        var view = holder.CardView!;
        var root = Ui.UiRoot.Instance!;
        bool Beside(System.Numerics.Vector2 at)
        {
            // What counts is the topmost thing at the point, so an overlay in front of the table
            // rules that point out.
            var hit = root.HitTestAt(at);
            var onHolder = holder.Binding.IsAncestorOf(hit) && !view.Binding.cardLoader.IsAncestorOf(hit)
                && !view.LinkedItems.Any(w => w.Component!.IsAncestorOf(hit));
            return onHolder || world.Screen.Binding.cardBg.IsAncestorOf(hit);
        }
        System.Numerics.Vector2? found = null;
        world.World.RunUntil(() =>
        {
            // Scans rows from the top in steps of 8 and stops at the first hit, because both loop
            // conditions test `found`. The scan is repeated until the screen shows such a point.
            for (var y = 0f; y < root.Height && found == null; y += 8)
            {
                for (var x = 0f; x < root.Width && found == null; x += 8)
                {
                    found = Beside(new(x, y)) ? new(x, y) : null;
                }
            }
            return found != null;
        }, TableWorld.RoundFrameLimit);
        // Reports a search without a result by name, instead of letting a null point fail
        // somewhere later.
        return found ?? throw new Xunit.Sdk.XunitException("no point beside the table card is drawn");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_weapon_that_waits_for_a_bout_strikes_in_that_round_whether_Strike_or_a_touch_beside_the_card_played_it(bool strikeButton)
    {
        using var world = new ExploreWorld();
        world.Open();
        var waiting = new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.scriptName == "Skill702"));
        // The tags are cleared so that none of them can affect the weapon's strike.
        waiting.tags.Clear();
        // Inserted through the slot and awaited, so the weapon is in place before the foe is met.
        world.Await(world.Screen.EquipArea!.FindSlot(CardType.Weapon)!.InsertCardAsync(waiting, false));
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1_000_000;
        enemy.enemyPower = 1;
        TableWorld.Meet(world, enemy);
        // The round about to be played is the first after the bout the weapon waits for.
        var waitsFor = waiting.cardConfig!.effectValues[0];
        // With an effect value of 3 the count is set to 3, the round played is the fourth, and the
        // count afterwards must be 4.
        world.Role.boutCount = waitsFor;

        if (strikeButton)
        {
            ClickOption(world, CardOptionKind.Fight);
        }
        else
        {
            var at = BesideTheCard(world);
            // Searching for the point lets frames go by, so the table is checked to be idle again
            // before the click.
            world.World.RunUntil(() => !world.Screen.TableBusy, TableWorld.RoundFrameLimit);
            world.World.Host.ScriptedInput.Click(at);
            world.World.RunUntil(() => world.Screen.TableBusy, TableWorld.RoundFrameLimit);
            world.World.RunUntil(() => !world.Screen.TableBusy, TableWorld.RoundFrameLimit);
        }

        Assert.Equal(waitsFor + 1, world.Role.boutCount);
        // Looks for a shot by this very card that did damage, since another weapon's hit would
        // prove nothing about the wait.
        Assert.Contains(world.Screen.RoundShots, s => s.Attacker == waiting && s.Damage > 0);
    }
}
