using Core;
using Mono;

namespace Model;

public static partial class ExploreRules
{
    /// <summary>The technology branch whose level's value at <see cref="BefriendBonusIndex"/> adds to every befriending chance.</summary>
    public const TechnologyGroup BefriendTechnology = TechnologyGroup.Befriend;

    public const int BefriendBonusIndex = 0;

    /// <summary>The colour of the first entry of <c>ConstantConfig.PetProb</c>; a card's chance is the entry at its colour less this.</summary>
    public const int BefriendColourBase = 1;

    /// <summary>A befriending roll draws from 0 up to (not including) this; it befriends when below the chance.</summary>
    public const int BefriendRollBound = 100;

    /// <summary>The chance (of <see cref="BefriendRollBound"/>) to befriend <paramref name="card"/>: its colour's entry of <c>PetProb</c> plus the run's befriending technology.</summary>
    public static int BefriendChance(Card card, RoleInfo role)
    {
        var odds = Rows.Constants.PetProb;
        var index = (card.cardConfig?.colorID ?? BefriendColourBase) - BefriendColourBase;
        var chance = odds.Length == 0 ? 0 : odds[Math.Clamp(index, 0, odds.Length - 1)];
        return chance + BefriendBonus(role);
    }

    /// <summary>The befriending technology's value at its index, at the level the run began with.</summary>
    public static int BefriendBonus(RoleInfo role) => role.GetTechnologyValue(BefriendTechnology, BefriendBonusIndex);

    /// <summary>One befriending roll: a card befriended before always comes, any other when the roll is below its chance.</summary>
    public static bool Befriends(Card card, RoleInfo role) =>
        RandomHelper.RandomInt(0, BefriendRollBound) is var roll && (card.isGet1 || roll < BefriendChance(card, role));

    /// <summary>Role cards whose rule eases charming by their row's effect value at <see cref="CharmHelperValueIndex"/>: the companion-drawing treasures.</summary>
    public const string CharmHelperSkill = "Skill2200";

    public const int CharmHelperValueIndex = 1;

    /// <summary>Percent of a charm value that becomes evil-doing (at least one point), half when the charm is felt, half when it holds.</summary>
    public const int CharmEvilPercent = 10, CharmEvilMinimum = 1, CharmEvilShares = 2;

    /// <summary>The charm value the role brings to bear on <paramref name="card"/>: its charm score plus the helping treasures' values, never below 0.</summary>
    public static int CharmValue(RoleInfo role, Card card)
    {
        var value = role.CardValueB(card);
        foreach (var helper in CardFactory.FindCardsBySkill(CharmHelperSkill))
        {
            value += Rows.At(helper.cardConfig?.effectValues, CharmHelperValueIndex);
        }
        return Math.Max(0, value);
    }

    /// <summary>The evil-doing a charm of <paramref name="value"/> costs in all: <see cref="CharmEvilPercent"/> of it, at least <see cref="CharmEvilMinimum"/>.</summary>
    public static int CharmEvil(int value) => Math.Max(CharmEvilMinimum, value * CharmEvilPercent / 100);
}
