using Core;
using Model;

namespace Mono;

/// <summary>The numbers of taking table cards into the party: befriending, charming, obtaining and where kept cards go.</summary>
public static class KeepRules
{
    /// <summary>The technology branch whose level's value at <see cref="BefriendBonusIndex"/> adds to every befriending chance.</summary>
    public const TechnologyGroup BefriendTechnology = ExploreRules.BefriendTechnology;
    public const int BefriendBonusIndex = ExploreRules.BefriendBonusIndex;

    /// <summary>The colour of the first entry of <c>ConstantConfig.PetProb</c>; a card's chance is the entry at its colour less this.</summary>
    public const int ColourBase = ExploreRules.BefriendColourBase;

    /// <summary>A befriending roll draws from 0 up to (not including) this; it befriends when below the chance.</summary>
    public const int RollBound = ExploreRules.BefriendRollBound;

    /// <summary>The make-friends offer comes only while the role's <c>makeFriendsCount</c> is above this.</summary>
    public const int OfferFloor = 0;

    /// <summary>The slot type a befriended creature goes into.</summary>
    public const CardType PetSlotType = CardType.Pet;

    /// <summary>The flag every keeping path hands to the screen's next step.</summary>
    public const bool NextStepFlag = false;

    /// <summary>The event a keeping flow raises at its end: the equipment and the bags may have changed.</summary>
    public const CustomEventType KeptEvent = CustomEventType.UpdateEquipArea;

    /// <summary>The achievement each kind of befriended card advances.</summary>
    public static readonly (CardType Type, int AchievementID)[] BefriendReports =
    [
        (CardType.Pet, 14),
        (CardType.Companion, 12),
        (CardType.Companion, 13),
    ];

    /// <summary>Role cards whose rule eases charming by their row's first effect value: the companion-drawing treasures.</summary>
    public const string CharmHelperSkill = ExploreRules.CharmHelperSkill;
    public const int CharmHelperValueIndex = ExploreRules.CharmHelperValueIndex;

    /// <summary>Percent of a charm value that becomes evil-doing (at least one point), half when the charm is felt, half when it holds.</summary>
    public const int CharmEvilPercent = ExploreRules.CharmEvilPercent, CharmEvilMinimum = ExploreRules.CharmEvilMinimum, CharmEvilShares = ExploreRules.CharmEvilShares;

    /// <summary>Companions whose luck has fallen to this meet the newcomer gladly: their luck goes back to the default.</summary>
    public const int LuckLiftedFrom = Card.LuckFloor, LuckLiftedTo = Card.LuckDefault;

    /// <summary>An obtained card of this luck is read its fortune at once, from this fortune row.</summary>
    public const int FortuneLuck = 9, FortuneID = 1;

    /// <summary>The event an obtained card raises with itself.</summary>
    public const CustomEventType ObtainedEvent = CustomEventType.UpdateCard;
}
