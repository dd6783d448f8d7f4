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

    /// <summary>The cards of a new pack of that kind for the role (a plain one by default): <see cref="EnemyRules.DrawPack"/>.</summary>
    public static List<Card> DrawCards(RoleInfo role, bool isStore = false, bool isAD = false) => EnemyRules.DrawPack(role, isStore, isAD);

    /// <summary>Rarity scales of an enemy are in hundredths.</summary>
    public const int RarityDivisor = EnemyRules.RarityDivisor;

    /// <summary>A fought card with the strength of the role's level: <see cref="EnemyRules.MakeEnemy(CardConfig, RoleInfo)"/>.</summary>
    public static Card MakeEnemy(CardConfig row, RoleInfo role) => EnemyRules.MakeEnemy(row, role);

    /// <summary>A fought card of <paramref name="rarity"/>: <see cref="EnemyRules.MakeEnemy(CardConfig, RoleInfo, int, int)"/>.</summary>
    public static Card MakeEnemy(CardConfig row, RoleInfo role, int rarity, int kind) => EnemyRules.MakeEnemy(row, role, rarity, kind);

    /// <summary><paramref name="value"/> scaled for <paramref name="rarity"/>: <see cref="EnemyRules.ScaleByRarity"/>.</summary>
    public static int ScaleByRarity(int value, int[] scales, int rarity) => EnemyRules.ScaleByRarity(value, scales, rarity);
}
