using Core;
using Model;
using Mono;

namespace Common;

/// <summary>
/// An enemy that a card calls onto the table: its rarity drawn as every fought card's (<see cref="EnemyRules.RollRarity"/>),
/// its life and power drawn in the level's ranges (both ends included) and both scaled by the rarity's `rarePower` entry,
/// in hundredths.
/// </summary>
public static class SpawnedEnemyRule
{
    public const int Divisor = EnemyRules.RarityDivisor;

    /// <summary><paramref name="value"/> scaled by the <paramref name="rarity"/> entry of <paramref name="rarePower"/> (<see cref="EnemyRules.ScaleByRarity"/>).</summary>
    public static int Scale(int value, int[] rarePower, int rarity) => EnemyRules.ScaleByRarity(value, rarePower, rarity);

    /// <summary>Life and power of a spawned enemy of <paramref name="rarity"/>, at least 1 each.</summary>
    public static (int hp, int power) Roll(EnemyConfig enemy, int rarity)
    {
        var hp = RandomHelper.RandomInt(enemy.minHP, Math.Max(enemy.minHP, enemy.maxHP) + 1);
        var power = RandomHelper.RandomInt(enemy.minPower, Math.Max(enemy.minPower, enemy.maxPower) + 1);
        return (Math.Max(1, Scale(hp, enemy.rarePower, rarity)), Math.Max(1, Scale(power, enemy.rarePower, rarity)));
    }

    /// <summary>A new enemy card of <paramref name="row"/> for the role's level; a level without an enemy row gives the bare card.</summary>
    public static Card Spawn(CardConfig row, RoleInfo role, int kind)
    {
        var card = new Card(row);
        if (EnemyRules.LevelEnemy(role) is not { } enemy)
        {
            return card;
        }
        var rarity = EnemyRules.RollRarity(enemy);
        var (hp, power) = Roll(enemy, rarity);
        card.InitEnemy(enemy.ID, hp, power, rarity, kind);
        return card;
    }
}
