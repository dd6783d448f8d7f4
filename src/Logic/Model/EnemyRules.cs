using Core;
using Mono;

namespace Model;

/// <summary>
/// The fought cards of a run: a rarity drawn by the level's `rareWeight`, then life and power drawn in the level's ranges
/// (both ends included) and scaled for the rarity. Every fought card a pack or a table card brings is made here.
/// </summary>
public static class EnemyRules
{
    /// <summary>Rarity scales of an enemy are in hundredths.</summary>
    public const int RarityDivisor = 100;

    /// <summary>The enemy row of the role's level (the first level without a level row).</summary>
    public static EnemyConfig? LevelEnemy(RoleInfo role) => Rows.Get<EnemyConfig>(role.levelConfig?.ID ?? 1);

    /// <summary>
    /// The one rarity roll of a fought card: an index drawn by the level's `rareWeight` (an all-zero list draws evenly);
    /// no level row or an empty list means the one rarity 0.
    /// </summary>
    public static int RollRarity(EnemyConfig? enemy) =>
        enemy == null || enemy.rareWeight.Length == 0 ? 0 : RandomHelper.RandomByWeight(enemy.rareWeight);

    /// <summary>
    /// <paramref name="value"/> times the scale of <paramref name="rarity"/> in hundredths, at most the largest integer; a
    /// rarity past the list takes its last entry, an empty list leaves the value. At 60, rarity 3 of [100, 130, 170, 220]: 132.
    /// </summary>
    public static int ScaleByRarity(int value, int[] scales, int rarity) =>
        scales.Length == 0 ? value : (int)Math.Min(int.MaxValue, (long)value * scales[Math.Clamp(rarity, 0, scales.Length - 1)] / RarityDivisor);

    /// <summary>A fought card of a pack with the strength of the role's level and a rarity of <see cref="RollRarity"/>.</summary>
    public static Card MakeEnemy(CardConfig row, RoleInfo role) => MakeEnemy(row, role, RollRarity(LevelEnemy(role)), 0);

    /// <summary>
    /// A fought card of <paramref name="rarity"/> with the strength of the role's level: life and power drawn in the row's
    /// ranges and scaled by the rarity's entries of `rareHp` and `rarePower` (<see cref="ScaleByRarity"/>), at least 1
    /// each. A level without an enemy row gives the bare card.
    /// </summary>
    public static Card MakeEnemy(CardConfig row, RoleInfo role, int rarity, int kind)
    {
        var card = new Card(row);
        if (LevelEnemy(role) is not { } enemy)
        {
            return card;
        }
        rarity = Math.Max(0, rarity);
        var hp = ScaleByRarity(RandomHelper.RandomInt(enemy.minHP, Math.Max(enemy.minHP, enemy.maxHP) + 1), enemy.rareHp, rarity);
        var power = ScaleByRarity(RandomHelper.RandomInt(enemy.minPower, Math.Max(enemy.minPower, enemy.maxPower) + 1), enemy.rarePower, rarity);
        card.InitEnemy(enemy.ID, Math.Max(1, hp), Math.Max(1, power), rarity, kind);
        return card;
    }

    /// <summary>The cards of a new pack for the role, its fought card made by <see cref="MakeEnemy(CardConfig, RoleInfo)"/>.</summary>
    public static List<Card> DrawPack(RoleInfo role, bool isStore = false, bool isAD = false) =>
        ExploreRules.DrawPack(role, isStore, isAD, row => MakeEnemy(row, role));
}
