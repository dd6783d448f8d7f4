/*
 * Shifts one of the role's draw bonuses, chosen by the card's e1, by e0 times the sign it is
 * given, so opposite signs cancel out.
 */
using Model;

namespace Common;

/// <summary>While equipped the draw bonus of card type e1 (2, 4, 6, 8, 9 or 12) is e0 higher.</summary>
[RuleScript(nameof(Skill2100))]
public sealed class Skill2100 : LevelledBonusSkill
{
    protected override void Apply(RoleInfo role, int sign)
    {
        float change = sign * E(0);
        // An e1 outside these cases changes nothing; with e0 5, e1 4 and sign 1, only
        // cardType4ProbAdd rises, by 5.
        switch (E(1))
        {
            case 2:
                role.cardType2ProbAdd += change;
                break;
            case 4:
                role.cardType4ProbAdd += change;
                break;
            case 6:
                role.cardType6ProbAdd += change;
                break;
            case 8:
                role.cardType8ProbAdd += change;
                break;
            case 9:
                role.cardType9ProbAdd += change;
                break;
            case 12:
                role.cardType12ProbAdd += change;
                break;
        }
    }
}
