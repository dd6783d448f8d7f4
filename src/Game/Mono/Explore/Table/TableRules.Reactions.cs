using Common;
using Core;
using Model;

namespace Mono;

public static partial class TableRules
{
    /// <summary>
    /// The card rules whose cards take over what the card they replace had grown: its four progress values, its full-colour
    /// mark and its inherited tags. These are the legacy cards, which grow stage by stage.
    /// </summary>
    public static readonly string[] InheritingScripts = ExploreRules.InheritingScripts;

    /// <summary>A transformed card is in play at once: its rule's undo may act when it leaves.</summary>
    public const bool TransformedCardInUse = true;

    /// <summary>The event raised after a card has been transformed: the equipment area and the bars follow the new card.</summary>
    public const CustomEventType CardTransformedEvent = CustomEventType.UpdateEquipArea;

    /// <summary>The card row a spawned enemy is made of: a wolf of the mountains.</summary>
    public const int SpawnedEnemyCardId = 1301;

    /// <summary>The kind of a spawned enemy: a beast, never a human with a face and a name.</summary>
    public const int SpawnedEnemyKind = Card.EnemyKindNever;

    /// <summary>A pool card picked for a table card is a treasure one colour above the table card's (at most the highest colour).</summary>
    public const CardType PoolCardType = CardType.Treasure;

    public const int PoolColourStep = 1, LowestColour = 1, HighestColour = 7;

    /// <summary>The role's card at this index (the role's own card) hears of a picked pool card, as do the cards of <see cref="PoolEchoSkill"/>.</summary>
    public const int PoolEchoCardIndex = 0;

    /// <summary>Rune stones in play answer a picked pool card by refreshing their faces.</summary>
    public const string PoolEchoSkill = nameof(Skill1030);

    /// <summary>An experience transfer between the holder's cards: the curve of a card's `expMulti` times this gives its share of a level's growth.</summary>
    public const float TransferExpFactor = ExploreRules.TransferExpFactor;

    /// <summary>Treasures that raise the role's income also pay spoils for a won fight: their first effect value each, in spirit stones.</summary>
    public const string SpoilsSkill = FightPassiveRules.SpoilsSkill;

    /// <summary>Under the market boom the spoils are this many times larger (the boom's own bonus comes on top when they are added).</summary>
    public const string SpoilsBoomEvent = FightPassiveRules.SpoilsBoomEvent;

    public const int SpoilsBoomFactor = FightPassiveRules.SpoilsBoomFactor;

    /// <summary>Where a holder's gain tip shows: its centre, as fractions of its size.</summary>
    public const float GainTipX = 0.5f, GainTipY = 0.35f;

    /// <summary>The reacting tags and weapons and what each earns (the rules of <see cref="FightPassiveRules"/>).</summary>
    public const string FocusTagScript = FightPassiveRules.FocusTagScript;

    public static readonly string[] InsightTagScripts = FightPassiveRules.InsightTagScripts;

    public const float TagFightExp = FightPassiveRules.TagFightExp;

    public static readonly string[] WeaponSkills = FightPassiveRules.WeaponSkills;

    public const float WeaponFightExp = FightPassiveRules.WeaponFightExp;

    /// <summary>The leave of a table card follows the hourglass charms in play: none, one, or two and more.</summary>
    public const string LeaveEndingSkill = nameof(Skill1020);

    /// <summary>How far a leaving card drifts up (one charm) and how small it shrinks (two and more).</summary>
    public const float LeaveDrift = 60f, LeaveShrink = 0.6f;

    /// <summary>Sorting order of a holder lifted for its leave: above the table and its bullets.</summary>
    public const int LiftedSortingOrder = 950;

    /// <summary>Pets decide by rolls of 0 to 99 against their desires.</summary>
    public const int DesireRoll = ExploreRules.DesireRoll;

    /// <summary>What a pet's one-shot skill bonus is set to once the pet has decided.</summary>
    public const int ClearedSkillDesire = ExploreRules.ClearedSkillDesire;

    /// <summary>A recovering pet sits the round out unless it runs this rule, which fights on while recovering.</summary>
    public const string RecoveringFighterSkill = ExploreRules.RecoveringFighterSkill;

    /// <summary>The guardian pet acts first in a round, before the pets of the slot.</summary>
    public const string FirstPetSkill = ExploreRules.FirstPetSkill;

    /// <summary>Milliseconds between a pet's strike and its special move when it does both.</summary>
    public const long PetSkillGapMs = 200;
}
