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
}
