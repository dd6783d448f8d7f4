using Core;
using Model;
using Mono;

namespace Common;

/// <summary>
/// The damage of a weapon, combo or technique hit on an enemy card: the weapon's power (or the role's fighting power for
/// special attacks), the row's percentages, the caller's bonus and every tag of the weapon card and the cards in play.
/// </summary>
public static class FaQiAttackHelper
{
    /// <summary>The enemy against which the weapon rule's heals do not happen.</summary>
    public const string NoHealEnemyScript = nameof(Skill132);

    /// <summary>
    /// Strikes <paramref name="enemyCard"/> with <paramref name="card"/> and returns the damage of the main hit; the extra
    /// hit of Tag44 reaches the enemy but is not counted. <paramref name="add"/> is a percent bonus (0 for none).
    /// </summary>
    public static int Attack(Card card, Card enemyCard, RoleInfo? belongsToRole, int add, bool isSpecial)
    {
        var role = belongsToRole;
        var healsAllowed = enemyCard.cardConfig?.scriptName != NoHealEnemyScript;

        var a = HealthShare(card, role);

        if (FirstOnCard(card, TagScripts.Tag97) is { } tag97 && healsAllowed)
        {
            role!.Heal(SkillMath.Nearest((float)(role!.maxHp * E0(tag97)) * SkillMath.PercentFactor), false);
        }

        if (FirstOnCard(card, TagScripts.Tag46) is { } tag46)
        {
            var p = E0(tag46);
            if (Present(TagScripts.Tag22))
            {
                p *= 2;
            }
            if (SkillMath.Chance(p) && RoleEventListener.Instance != null)
            {
                RoleEventListener.Instance.skipNextEnemyAttack = true;
            }
        }

        var c = Power(card, ref add, isSpecial);
        card.matePowerAdd = 0;

        var o = MainHit(a, Factor(card, c), add);

        if (!card.tag47Trigger)
        {
            card.tag47Trigger = true;
            if (FirstOnCard(card, TagScripts.Tag47) != null && Present(TagScripts.Tag23))
            {
                o *= 2;
            }
        }

        if (FirstOnCard(card, TagScripts.Tag43) is { } tag43)
        {
            var doubled = Present(TagScripts.Tag19);
            if (healsAllowed)
            {
                var r = E0(tag43) * o;
                if (doubled)
                {
                    r *= 2;
                }
                role!.Heal(SkillMath.Nearest((float)r * SkillMath.PercentFactor), false);
            }
        }

        o = WithPetAndCombo(card, o);
        if (card.atkMulti > 0)
        {
            card.tempAtkMulti = 0;
        }

        enemyCard.TakeDamage(o);

        if (healsAllowed)
        {
            if (FirstOnCard(card, TagScripts.Tag186) is { } tag186)
            {
                role!.Heal(SkillMath.Nearest((float)(E0(tag186) * o) * SkillMath.PercentFactor), false);
            }
        }

        if (FirstOnCard(card, TagScripts.Tag44) != null)
        {
            var s = o + a;
            enemyCard.TakeDamage(Present(TagScripts.Tag20) ? s : s / 2);
        }

        EventManager.Instance.Dispatch(CustomEventType.UpdateCard, null);
        EventManager.Instance.Dispatch(CustomEventType.UpdateRoleInfo, null);
        return o;
    }

    /// <summary>
    /// The damage of the main hit that <see cref="Attack"/> would deal now, without dealing it: no heal, no chance roll,
    /// no change to the card. The detail pop-up of a weapon shows this number.
    /// </summary>
    public static int Preview(Card card, RoleInfo? belongsToRole, int add, bool isSpecial)
    {
        var a = HealthShare(card, belongsToRole);
        var o = MainHit(a, Factor(card, Power(card, ref add, isSpecial)), add);
        if (!card.tag47Trigger && FirstOnCard(card, TagScripts.Tag47) != null && Present(TagScripts.Tag23))
        {
            o *= 2;
        }
        return WithPetAndCombo(card, o);
    }

    /// <summary>The part of the hit that Tag42 takes from the role's maximum health.</summary>
    private static int HealthShare(Card card, RoleInfo? role)
    {
        if (FirstOnCard(card, TagScripts.Tag42) is not { } tag42)
        {
            return 0;
        }
        var a = role!.maxHp * E0(tag42) / 100;
        return Present(TagScripts.Tag18) ? a * 2 : a;
    }

    /// <summary>A weapon's power with its bonus: <c>matePower</c> raised by <c>matePowerAdd</c> percent, as its hits count it.</summary>
    public static int WeaponPower(Card card) => card.matePower + card.matePowerAdd * card.matePower / 100;

    /// <summary>The power a hit starts from: the weapon's own, or the role's fighting power for special attacks.</summary>
    private static float Power(Card card, ref int add, bool isSpecial)
    {
        if (isSpecial || FirstOnCard(card, TagScripts.Tag186) != null)
        {
            return SpecialPower(card, ref add);
        }
        return (float)(card.matePowerAdd * card.matePower) * SkillMath.PercentFactor
            + (100 - 0.5f * card.wastage) * card.matePower * SkillMath.PercentFactor;
    }

    private static int MainHit(int a, int f, int add) =>
        SkillMath.Nearest((float)((a + f) * add) * SkillMath.PercentFactor + (float)(a + f));

    /// <summary>The pet bonus of Skill702 and a combo card's multiplier of this hit.</summary>
    private static int WithPetAndCombo(Card card, int o)
    {
        if (card.cardConfig?.scriptName == nameof(Skill702))
        {
            var pets = CardFactory.FindCardsBySkill(nameof(Skill6017));
            if (pets.Count > 0)
            {
                o += pets[0].faQiuPowerAdd * o / 100;
            }
        }
        return card.atkMulti > 0 ? card.tempAtkMulti * o / 100 : o;
    }

    /// <summary>
    /// The percent a missing-health tag (Tag93) with effect value <paramref name="e0"/> adds to a special strike: its
    /// share of the role's missing health. A role without maximum health has no missing share rather than a division by zero.
    /// </summary>
    public static int MissingHealthBonus(RoleInfo role, int e0)
    {
        var missing = role.maxHp == 0 ? 0 : (role.maxHp - role.hp) * 100 / role.maxHp;
        return missing * e0 / 100;
    }

    /// <summary>The role's fighting power, scaled by Tag95/Tag186 and raised by the bonus; Tag93 adds to the bonus first.</summary>
    private static float SpecialPower(Card card, ref int add)
    {
        var current = RoleEventListener.Instance?.RoleInfo
            ?? throw new InvalidOperationException("A special attack needs a run in progress");
        var g = 0;
        foreach (var tag in card.tags)
        {
            switch (tag.tagConfig?.scriptName)
            {
                case TagScripts.Tag93:
                    add += MissingHealthBonus(current, E0(tag));
                    break;
                case TagScripts.Tag95:
                case TagScripts.Tag186:
                    g = E0(tag);
                    break;
            }
        }
        var c = (float)RolePowerFormula.Of(current);
        if (g > 0)
        {
            c = g * c / 100;
        }
        return c + c * add / 100;
    }

    /// <summary>The share of the power that the attacking card's own row gives; 0 for a card without a weapon factor.</summary>
    private static int Factor(Card card, float c)
    {
        var values = card.cardConfig?.effectValues ?? [];
        switch (card.cardConfig?.scriptName)
        {
            case nameof(Skill700):
            case nameof(Skill701):
            case nameof(Skill1099):
            case nameof(Skill1105):
            case nameof(Skill5200):
            case nameof(Skill5300):
            case nameof(Skill5500):
                return SkillMath.Nearest(c * values[0] * SkillMath.PercentFactor);
            case nameof(Skill702):
            case nameof(Skill5400):
                return SkillMath.Nearest(c * values[1] * SkillMath.PercentFactor);
            case nameof(Skill5100):
                return SkillMath.Nearest(c * values[0] * SkillMath.PercentFactor) * values[1] / 100;
            default:
                return 0;
        }
    }

    // The same walks as the card queries (card order, then tag order, names compared exactly), without building lists:
    // one attack makes about a dozen of these lookups.

    /// <summary>The first tag of the card with that script name, or null.</summary>
    private static Tag? FirstOnCard(Card card, string tagScript)
    {
        foreach (var tag in card.tags)
        {
            if (string.Equals(tag.tagConfig?.scriptName, tagScript, StringComparison.Ordinal))
            {
                return tag;
            }
        }
        return null;
    }

    /// <summary>Whether any card of the current role carries a tag with that script name.</summary>
    private static bool Present(string tagScript)
    {
        var role = RoleEventListener.Instance?.RoleInfo;
        if (role == null)
        {
            return false;
        }
        foreach (var inPlay in role.cards)
        {
            if (FirstOnCard(inPlay, tagScript) != null)
            {
                return true;
            }
        }
        return false;
    }

    private static int E0(Tag tag) => tag.tagConfig!.effectValues[0];
}
