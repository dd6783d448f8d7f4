using Core;
using Model;

namespace Mono;

/// <summary>The numbers and names of a table card's resolution: its leave, the unrest's toll, the stories and the missions.</summary>
public static class ResolveRules
{
    /// <summary>The global event whose unrest costs the role health with every card that leaves the table.</summary>
    public const string UnrestEventScript = GlobalEventScripts.DemonicUnrest;

    /// <summary>The flag the resolution's opening raises; its own steps done, it starts the flow of the other.</summary>
    public const bool OpeningFlag = true;

    /// <summary>The entry of the unrest's <c>values</c> that sets its toll, and the share of the maximum health one point costs.</summary>
    public const int UnrestValueIndex = ExploreRules.UnrestValueIndex;
    public const float UnrestHealthShare = ExploreRules.UnrestHealthShare;

    /// <summary>How the unrest's toll strikes: it cannot be dodged, shows its number and goes through the shield.</summary>
    public const bool UnrestDodgeable = ExploreRules.UnrestDodgeable, UnrestShowsNumber = ExploreRules.UnrestShowsNumber, UnrestPiercing = ExploreRules.UnrestPiercing;

    /// <summary>A card is a special character when its row's <c>SpecialNPCID</c> is above this.</summary>
    public const int NotSpecial = ExploreRules.NotSpecial;

    /// <summary>The value of <c>missingCompleteDestoryThisCard</c> that takes the character's card away when its mission ends.</summary>
    public const int DestroyOnComplete = 1;

    /// <summary>The event that takes a card out of the equipment area and the role's cards.</summary>
    public const CustomEventType DestroyCardEvent = RoleEvents.CardWornOut;

    /// <summary>The events a holder raises, with itself, once its card has left, and the sound played between them.</summary>
    public const CustomEventType LeftEvent = CustomEventType.ShowCard, LeftEvent2 = CustomEventType.UpdateEquipArea;
    public const int LeftSound = SoundIds.CardPlaced;

    /// <summary>Role cards whose rule answers every resolved card in the equipment area: the income treasures.</summary>
    public static readonly string[] EquipmentReactionSkills = ["Skill2000"];

    /// <summary>Seconds a reacting holder flashes.</summary>
    public const float ReactionSeconds = 0.2f;

    /// <summary>Milliseconds the flow waits after a floating number at the holder.</summary>
    public const long FloatWaitMs = 150;

    /// <summary>The kind of the floating mission number at a character's holder.</summary>
    public const int MissionNumberKind = TableRules.KindGain;
}
