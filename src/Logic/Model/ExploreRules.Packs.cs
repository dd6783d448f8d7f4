using Core;
using Mono;

namespace Model;

public static partial class ExploreRules
{
    /// <summary>Cards a plain pack holds.</summary>
    public const int PackCards = 3;

    /// <summary>The two tags whose first values, summed over the role's tags, are the chance (of <see cref="ChanceRange"/>) of a pack's extra card.</summary>
    public const string PackBonusTag1 = "Tag79", PackBonusTag2 = "Tag80";

    /// <summary>The effect value of a pack tag that is its share of the chance.</summary>
    public const int PackBonusValueIndex = 0;

    /// <summary>The range a pack's bonus roll is drawn in (upper bound excluded).</summary>
    public const int ChanceRange = 100;

    /// <summary>Cards the bonus adds, and cards an advertised pack holds beyond a plain one.</summary>
    public const int BonusCards = 1, AdvertisedExtraCards = 1;

    /// <summary>Rows whose `zeroWeight` is above this come once a run: drawn, their id joins `zeroWidgetCards` and they are not drawn again.</summary>
    public const int ZeroWeightAbove = 0;

    /// <summary>Draws allowed per card before a pack is left short (a draw that keeps giving what the pack cannot hold).</summary>
    public const int DrawAttemptsPerCard = 8;

    /// <summary>Most fought cards a pack holds, and where it goes among the cards: the front, so the fight comes first.</summary>
    public const int MaxEnemiesPerPack = 1, EnemyIndex = 0;

    /// <summary>The flags of a pack: peeked, sold in the store, advertised.</summary>
    public readonly record struct PackFlags(bool IsPeek, bool IsStore, bool IsAD);

    /// <summary>The charms whose holder starts a run with an advertised pack among the first: the warding and fortune charms.</summary>
    public const string AdvertisedStartSkill = "Skill1010";

    /// <summary>The legacies; a run that starts with at most <see cref="StoreStartLegacies"/> of them gets a pack to buy among the first.</summary>
    public const string LegacySkill = "Skill3000";

    /// <summary>A run with more charms than this starts with an advertised pack; one with at most this many legacies with a store pack.</summary>
    public const int AdvertisedStartAbove = 0, StoreStartLegacies = 0;

    /// <summary>
    /// The first packs of a new run beyond the plain ones, in order: an advertised pack (one card more, first colours one
    /// higher) when the role holds more than <see cref="AdvertisedStartAbove"/> cards of <see cref="AdvertisedStartSkill"/>,
    /// then a pack sold in the store when it holds at most <see cref="StoreStartLegacies"/> of <see cref="LegacySkill"/>,
    /// so a run begun with no legacy can buy its way.
    /// </summary>
    public static List<PackFlags> ExtraFirstPacks()
    {
        var extra = new List<PackFlags>();
        if (CardFactory.FindCardsBySkill(AdvertisedStartSkill).Count > AdvertisedStartAbove)
        {
            extra.Add(new PackFlags(false, false, true));
        }
        if (CardFactory.FindCardsBySkill(LegacySkill).Count <= StoreStartLegacies)
        {
            extra.Add(new PackFlags(false, true, false));
        }
        return extra;
    }

    /// <summary>The sum of the pack tags' first values over the role's tags in play: the pack's chance of an extra card.</summary>
    public static int PackBonusChance()
    {
        var sum = 0;
        foreach (var script in new[] { PackBonusTag1, PackBonusTag2 })
        {
            foreach (var tag in CardQueries.FindTagsByScript(script))
            {
                sum += Rows.At(tag.tagConfig?.effectValues, PackBonusValueIndex);
            }
        }
        return sum;
    }

    /// <summary>
    /// The cards of a new pack for <paramref name="role"/>: <see cref="PackCards"/> from the run's draw for the role's level,
    /// one more when the bonus roll comes under <see cref="PackBonusChance"/>; an advertised pack (<paramref name="isAD"/>)
    /// holds <see cref="AdvertisedExtraCards"/> more and its lowest-colour cards are drawn one colour higher where that
    /// colour exists; a sold pack (<paramref name="isStore"/>) and an advertised one hold no fought card, any other at most
    /// one, at the front, made by <paramref name="makeEnemy"/>. A once-a-run row (`zeroWeight` above
    /// <see cref="ZeroWeightAbove"/>) is drawn once and kept in `zeroWidgetCards`; an ordinary companion joins at the
    /// companion level of the role's level row.
    /// </summary>
    public static List<Card> DrawPack(RoleInfo role, bool isStore, bool isAD, Func<CardConfig, Card> makeEnemy)
    {
        var key = role.levelConfig?.ID ?? 1;
        var count = PackCards + (isAD ? AdvertisedExtraCards : 0);
        var chance = PackBonusChance();
        if (chance > 0 && RandomHelper.RandomInt(0, ChanceRange) < chance)
        {
            count += BonusCards;
        }
        var enemiesAllowed = isStore || isAD ? 0 : MaxEnemiesPerPack;
        var cards = new List<Card>(count);
        Card? enemy = null;
        var attempts = 0;
        while (cards.Count + (enemy == null ? 0 : 1) < count && attempts++ < count * DrawAttemptsPerCard)
        {
            var row = WeightedPool.DrawPackCard(key);
            if (row == null)
            {
                break;
            }
            if (CardKinds.IsEnemy(row.type))
            {
                if (enemy == null && enemiesAllowed > 0)
                {
                    enemy = makeEnemy(row);
                }
                continue;
            }
            if (row.zeroWeight > ZeroWeightAbove)
            {
                if (role.zeroWidgetCards.Contains(row.ID))
                {
                    continue;
                }
                role.zeroWidgetCards.Add(row.ID);
            }
            if (isAD && row.colorID <= WeightedPool.FirstDrawColor && WeightedPool.PickCardConfig(row.type, row.colorID + 1) is { } higher)
            {
                row = higher;
            }
            cards.Add(MakePackCard(row));
        }
        if (enemy != null)
        {
            cards.Insert(Math.Min(EnemyIndex, cards.Count), enemy);
        }
        return cards;
    }

    // A drawn row as the pack's card: a pet takes its pet row, an ordinary companion its companion level.
    private static Card MakePackCard(CardConfig row)
    {
        var card = CardFactory.NewCard(row);
        if (row.type == CardKinds.Mate && row.SpecialNPCID == 0)
        {
            card.InitMateInRun();
        }
        return card;
    }
}
