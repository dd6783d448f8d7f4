using Core;
using Model;

namespace Mono;

public sealed partial class CardPackArea
{
    /// <summary>The event raised after a pack is made.</summary>
    public const CustomEventType GeneratedEvent = CustomEventType.UpdateCardPack;

    /// <summary>Where the pack's one fought card goes among its cards: the front, so the fight comes first.</summary>
    public const int EnemyIndex = ExploreRules.EnemyIndex;

    /// <summary>Most fought cards a pack holds.</summary>
    public const int MaxEnemiesPerPack = ExploreRules.MaxEnemiesPerPack;

    /// <summary>
    /// Draws a pack (<see cref="ExploreRules.DrawPack"/>: a sold or advertised pack holds no fought card, an advertised
    /// one more and better cards), adds it to the run and shows it.
    /// </summary>
    public async CTask<CardPack?> GenerateCardPackAsync(bool isPeek, bool isStore, bool isAD)
    {
        if (role == null)
        {
            return null;
        }
        var cards = DrawCards(role, isStore, isAD);
        var pack = new CardPack(cards, isPeek, isAD) { isStore = isStore };
        pack.generateAge = role.ElapsedTime;
        role.cardPacks.Add(pack);
        EventManager.Instance.Dispatch(GeneratedEvent, null);
        await AddViewAsync(pack);
        return pack;
    }

    /// <summary>The cards of a new pack of that kind for the role (a plain one by default).</summary>
    public static List<Card> DrawCards(RoleInfo role, bool isStore = false, bool isAD = false) =>
        ExploreRules.DrawPack(role, isStore, isAD, row => MakeEnemy(row, role));

    /// <summary>Rarity scales of an enemy are in hundredths.</summary>
    public const int RarityDivisor = 100;

    /// <summary>A fought card with the strength of the role's level: a rarity drawn by the row's weights, then life and power for it.</summary>
    public static Card MakeEnemy(CardConfig row, RoleInfo role)
    {
        var enemy = ConfigTables.Instance.GetConfig<EnemyConfig>(role.levelConfig?.ID ?? 1);
        // An all-zero weight list draws evenly; an empty one means the one rarity 0.
        var rarity = enemy == null || enemy.rareWeight.Length == 0 ? 0 : RandomHelper.RandomByWeight(enemy.rareWeight);
        return MakeEnemy(row, role, rarity, 0);
    }

    /// <summary>
    /// A fought card of <paramref name="rarity"/> with the strength of the role's level: life and power drawn in the row's
    /// ranges (both ends included) and scaled by the rarity's entries of `rareHp` and `rarePower` (hundredths; a rarity
    /// past a list takes its last entry, an empty list leaves the value as drawn), at least 1 each.
    /// </summary>
    public static Card MakeEnemy(CardConfig row, RoleInfo role, int rarity, int kind)
    {
        var card = new Card(row);
        var enemy = ConfigTables.Instance.GetConfig<EnemyConfig>(role.levelConfig?.ID ?? 1);
        if (enemy == null)
        {
            return card;
        }
        rarity = Math.Max(0, rarity);
        var hp = ScaleByRarity(RandomHelper.RandomInt(enemy.minHP, Math.Max(enemy.minHP, enemy.maxHP) + 1), enemy.rareHp, rarity);
        var power = ScaleByRarity(RandomHelper.RandomInt(enemy.minPower, Math.Max(enemy.minPower, enemy.maxPower) + 1), enemy.rarePower, rarity);
        card.InitEnemy(enemy.ID, Math.Max(1, hp), Math.Max(1, power), rarity, kind);
        return card;
    }

    /// <summary>
    /// <paramref name="value"/> times the scale of <paramref name="rarity"/> in hundredths, at most the largest integer;
    /// see <see cref="MakeEnemy(CardConfig, RoleInfo, int, int)"/>.
    /// </summary>
    public static int ScaleByRarity(int value, int[] scales, int rarity) =>
        scales.Length == 0 ? value : (int)Math.Min(int.MaxValue, (long)value * scales[Math.Clamp(rarity, 0, scales.Length - 1)] / RarityDivisor);
}
