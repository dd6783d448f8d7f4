using Model;

namespace Mono;

/// <summary>The balance of the card table: who strikes in a round, how long a fight may last and how the strikes are paced.</summary>
public static partial class TableRules
{
    /// <summary>The cards that fire first in an attack round, one after another in the role's card order: the arms.</summary>
    public const CardType AttackSlotType = ExploreRules.AttackSlotType;

    /// <summary>The cards that strike after the pets: the combat arts.</summary>
    public const CardType ExtraAttackType = CardType.Technique;

    /// <summary>A table card stands while its health is above this.</summary>
    public const int StandingAbove = ExploreRules.StandingAbove;

    /// <summary>A fight that has run this many rounds ends: the enemy withdraws and leaves nothing.</summary>
    public const int FightRoundLimit = ExploreRules.FightRoundLimit;

    /// <summary>The table card's turn takes its ending once the bouts counted are above this: the bout limit reached.</summary>
    public const int BoutBound = ExploreRules.BoutBound;

    /// <summary>Seconds a bullet flies from its card to the table card.</summary>
    public const float BulletFlightSeconds = 0.3f;

    /// <summary>Milliseconds between two hits of one slot.</summary>
    public const long HitGapMs = 150;

    /// <summary>Milliseconds between the launches of two pets; all of them are then awaited together.</summary>
    public const long PetStaggerMs = 100;

    /// <summary>Milliseconds between the last hit of the round and the enemy's strike back.</summary>
    public const long StrikeBackDelayMs = 250;

    /// <summary>Milliseconds the table waits after a resolved card before it takes the next one.</summary>
    public const long ResolveWaitMs = 400;

    /// <summary>Milliseconds amounts shown at a holder are collected into one number; a delayed amount waits this much longer.</summary>
    public const long AmountWindowMs = 120, AmountDelayMs = 200;

    /// <summary>Floating number size and kinds: damage to the table card, damage to the role (it pops), loot and heals.</summary>
    public const int FloatFontSize = 44;
    public const int KindDamage = 0, KindRoleDamage = 1, KindGain = 2;

    /// <summary>The table card's holder: its scale on the screen and its lift above the pack strip's centre (design units).</summary>
    public const float TableScale = 1.3f, TableLift = 20f;
}
