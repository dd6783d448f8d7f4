using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>Steps of a fight on the headless exploration screen: put a pack's enemy on the table and play its rounds.</summary>
internal static class TableWorld
{
    /// <summary>Frames a single round may take before the test calls it a stall.</summary>
    public const int RoundFrameLimit = 900;

    /// <summary>A foe of <paramref name="row"/> (a beast by default) that stands through any round, before a role that does too.</summary>
    public static Card StrongEnemy(ExploreWorld world, int power = 1, CardConfig? row = null)
    {
        var enemy = CardPackArea.MakeEnemy(row ?? EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1_000_000;
        enemy.enemyPower = power;
        world.Role.hp = world.Role.maxHp = 1_000_000;
        return enemy;
    }

    public static CardConfig EnemyRow() => ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Beast);

    /// <summary>A card of <paramref name="type"/> given to the role: into its slot when the screen is open and the slot has room.</summary>
    public static Card Armed(ExploreWorld world, CardType type = CardType.Weapon)
    {
        var card = ExploreWorld.CardOfType(type);
        if (world.Screen?.EquipArea?.FindSlot(type, true) is { } slot)
        {
            world.Await(slot.InsertCardAsync(card, false));
        }
        else
        {
            world.Role.cards.Add(card);
        }
        return card;
    }

    /// <summary>A free, open pack whose only card is <paramref name="enemy"/>, tapped so the enemy goes to the table.</summary>
    public static Card Meet(ExploreWorld world, Card enemy)
    {
        var area = world.Screen.CardPackArea!;
        var pack = world.Await(area.GenerateCardPackAsync(false, false, false))!;
        pack.cards.Clear();
        pack.cards.Add(enemy);
        pack.isBuy = true;
        var view = area.PackViews.Single(v => v.Pack == pack);
        view.Refresh();
        view.Tap();
        world.World.RunUntil(() => world.Screen.TableCard == enemy, RoundFrameLimit);
        Assert.Same(enemy, world.Screen.TableCard);
        return enemy;
    }

    /// <summary>One touch of the table and the frames until its round is over.</summary>
    public static void Round(ExploreWorld world)
    {
        world.Screen.OnTableTapped();
        world.World.RunUntil(() => !world.Screen.TableBusy, RoundFrameLimit);
        Assert.False(world.Screen.TableBusy, "a round did not end");
    }

    /// <summary>Rounds until the table is empty or the role has fallen; returns how many were played.</summary>
    public static int FightOut(ExploreWorld world, int roundLimit = TableRules.FightRoundLimit + 1)
    {
        var rounds = 0;
        while (world.Screen.TableCard != null && !world.Screen.RoleFell && rounds < roundLimit)
        {
            Round(world);
            rounds++;
        }
        world.World.RunUntil(() => world.Screen.CardSlotController == null || world.Screen.RoleFell, RoundFrameLimit);
        return rounds;
    }
}
