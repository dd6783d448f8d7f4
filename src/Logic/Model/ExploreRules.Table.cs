using Common;
using Core;
using Mono;

namespace Model;

public static partial class ExploreRules
{
    /// <summary>The entry of the unrest's <c>values</c> that sets its toll, and the share of the maximum health one point costs.</summary>
    public const int UnrestValueIndex = 0;

    public const float UnrestHealthShare = 0.0004f;

    /// <summary>How the unrest's toll strikes: it cannot be dodged, shows its number and goes through the shield.</summary>
    public const bool UnrestDodgeable = false, UnrestShowsNumber = true, UnrestPiercing = true;

    /// <summary>
    /// The toll the demonic unrest (<see cref="GlobalEventScripts.DemonicUnrest"/>) takes as a card leaves the table: the
    /// event's value times the maximum health times <see cref="UnrestHealthShare"/>, a whole number; 0 while it does not run.
    /// </summary>
    public static int UnrestToll(RoleInfo role)
    {
        if (!GlobalEventScripts.IsRunning(role, GlobalEventScripts.DemonicUnrest))
        {
            return 0;
        }
        var value = Rows.At(role.globalEvent?.globalEventConfig?.values, UnrestValueIndex);
        return StatFormula.Round(value * role.maxHp * UnrestHealthShare);
    }

    /// <summary>Takes the unrest's toll from the role (<see cref="UnrestToll"/>) and says how much it was.</summary>
    public static int TakeUnrestToll(RoleInfo role)
    {
        var toll = UnrestToll(role);
        if (GlobalEventScripts.IsRunning(role, GlobalEventScripts.DemonicUnrest))
        {
            role.TakeDamage(toll, UnrestDodgeable, UnrestShowsNumber, UnrestPiercing);
        }
        return toll;
    }

    /// <summary>The heal of the role at a table card: this share of its greatest health plus this much.</summary>
    public const float HealShare = 0.1f;

    public const int HealFlat = 5;

    /// <summary>The amount a table card's heal gives: <see cref="HealShare"/> of the role's greatest health plus <see cref="HealFlat"/>, whole.</summary>
    public static int HealAmount(RoleInfo role) => (int)MathF.Round(role.maxHp * HealShare + HealFlat, MidpointRounding.AwayFromZero);

    /// <summary>A pet's desire roll draws from 0 up to (not including) this; it acts when below its desire.</summary>
    public const int DesireRoll = 100;

    /// <summary>The one-shot skill desire a pet's decision leaves.</summary>
    public const int ClearedSkillDesire = 0;

    /// <summary>
    /// A pet's two decisions in a round: it strikes when a roll is below its attack desire, and uses its special move when
    /// another roll is below its skill desire with the one-shot bonus, which the decision spends.
    /// </summary>
    public static (bool Attacks, bool UsesSkill) DecidePet(Card pet, PetConfig row)
    {
        var attacks = RandomHelper.RandomInt(0, DesireRoll) < row.attDesire + pet.attDesireAdd;
        var usesSkill = RandomHelper.RandomInt(0, DesireRoll) < pet.tempSkillDesireAdd + row.skillDesire + pet.skillDesireAdd;
        pet.tempSkillDesireAdd = ClearedSkillDesire;
        return (attacks, usesSkill);
    }

    /// <summary>The cards that fire first in an attack round, one after another in the role's card order: the arms.</summary>
    public const CardType AttackSlotType = CardType.Weapon;

    /// <summary>A table card stands while its health is above this.</summary>
    public const int StandingAbove = 0;

    /// <summary>A fight that has run this many rounds ends: the enemy withdraws and leaves nothing.</summary>
    public const int FightRoundLimit = 30;

    /// <summary>The table card's turn takes its ending once the bouts counted are above this: the bout limit reached.</summary>
    public const int BoutBound = FightRoundLimit - 1;

    /// <summary>The round a fight names before any is counted: the first, the one about to be played.</summary>
    public const int FirstRound = 1;

    /// <summary>
    /// The round the table names for <paramref name="bouts"/> counted: the round counted last, or the first before any
    /// is, so a fight never reads a round 0 and its last round reads <see cref="FightRoundLimit"/>.
    /// </summary>
    public static int RoundShown(int bouts) => Math.Max(bouts, FirstRound);

    /// <summary>The pet that fights on while it recovers, and the guardian pet that always acts first in a round.</summary>
    public const string RecoveringFighterSkill = nameof(Skill6027), FirstPetSkill = nameof(Skill6017);

    /// <summary>Whether a card stands on the table: its health is above <see cref="StandingAbove"/>.</summary>
    public static bool Standing(Card card) => card.hp > StandingAbove;

    /// <summary>The pets that may act: every pet card with its pet row and health left, a recovering one only if it fights on.</summary>
    public static List<Card> FightingPets(RoleInfo role)
    {
        var list = new List<Card>();
        foreach (var card in role.cards)
        {
            if (card.cardConfig?.type == CardKinds.Pet && card.petConfig != null && card.hp > 0
                && (!card.isInRecover || CardFactory.HasSkill(card, RecoveringFighterSkill)))
            {
                list.Add(card);
            }
        }
        return list;
    }

    /// <summary>The guardian pet that acts first in a round, when it can act; else null.</summary>
    public static Card? GuardianPet() =>
        CardFactory.FindCardsBySkill(FirstPetSkill) is [var first, ..] && first.cardConfig?.type == CardKinds.Pet && first.petConfig != null && first.hp > 0
            ? first
            : null;

    /// <summary>A card is a special character when its row's <c>SpecialNPCID</c> is above this.</summary>
    public const int NotSpecial = 0;

    /// <summary>
    /// Every special character of the role whose mission is open counts one more card: the missions counted, and those
    /// it ended with their character's row, in the role's card order. A character whose row is missing is named in the log.
    /// </summary>
    public static (bool Counted, List<(Card Member, SpecialNPCConfig Npc)> Completed) CountMissions(RoleInfo role)
    {
        var counted = false;
        var completed = new List<(Card, SpecialNPCConfig)>();
        foreach (var member in role.cards.ToArray())
        {
            if ((member.cardConfig?.SpecialNPCID ?? 0) <= NotSpecial || member.taskCount >= member.totalCount)
            {
                continue;
            }
            counted = true;
            member.taskCount += 1;
            if (member.taskCount < member.totalCount)
            {
                continue;
            }
            if (Rows.Get<SpecialNPCConfig>(member.cardConfig!.SpecialNPCID) is not { } npc)
            {
                Engine.Log.Error($"table: card {member.configID} names special character {member.cardConfig.SpecialNPCID}, which has no row");
                continue;
            }
            completed.Add((member, npc));
        }
        return (counted, completed);
    }
}
