using Core;
using Model;
using Mono;

namespace Game.Tests.Play;

[Collection(GameCollection.Play)]
public sealed class GuideFirstFightTests
{
    /// <summary>Moves the simple strategy may take after the guide before its first foe has left the table.</summary>
    private const int MoveLimit = 200;

    private const int IronSword = 701, BreathingArt = 501;

    [Theory]
    [InlineData(20261231)]
    [InlineData(7)]
    [InlineData(424242)]
    public void The_guides_first_run_played_by_the_simple_strategy_wins_its_first_fight_with_what_the_guide_gives(int seed)
    {
        using var player = new HeadlessPlayer(newPlayer: true);
        RandomHelper.SetSeed(seed);
        var screen = player.FollowGuide();
        var role = HeadlessPlayer.Role!;

        // The arms and the art the first pack gives are in their slots, not in the bags.
        var slots = screen.EquipArea!;
        Assert.Contains(slots.FindSlot(CardType.Weapon)!.Cards, c => c.configID == IronSword);
        Assert.Contains(slots.FindSlot(CardType.Technique)!.Cards, c => c.configID == BreathingArt);
        Assert.DoesNotContain(role.cardBag2, c => c.configID is IronSword or BreathingArt);

        // The guide's fight goes on on the table; the player fights it to its end.
        var foe = screen.TableCard;
        Assert.True(foe != null && CardKinds.IsEnemy(foe.cardConfig!.type), $"the guide ended without its foe on the table; on screen: {player.ShownPanels()}");
        for (var moves = 0; screen.TableCard == foe; moves++)
        {
            Assert.True(moves < MoveLimit, $"the first fight did not end within {MoveLimit} moves; foe {foe.hp}, on screen: {player.ShownPanels()}");
            player.Move();
        }
        Assert.True(foe.hp <= TableRules.StandingAbove, $"the first foe left standing with {foe.hp} health");
        Assert.True(role.IsAlive);
        Assert.Empty(player.World.Errors);
    }
}
