using Mono;
using Model;

namespace Common;

/// <summary>
/// The growing cards' rules: their stages are rows one id apart, what a stage needs, the row a full card grows into,
/// and the numbers a fist-and-kick manual and an inheritance fight with.
/// </summary>
public static class GrowthRules
{
    /// <summary>The next stage's row id is the current one plus this.</summary>
    public const int StageStep = 1;

    /// <summary>A stage is its row id modulo this: 1 for the first stage.</summary>
    public const int StageBase = 100;

    /// <summary>Effect value of a manual's row that is its stage's target, and the one that is its damage in percent of the fighting power.</summary>
    public const int ManualTargetIndex = 0, ManualDamageIndex = 1;

    /// <summary>The last stage of a manual.</summary>
    public const int ManualLastStage = 3;

    /// <summary>The tag whose bearer's legacy strikes harder the more health the role is missing.</summary>
    public const string DesperationTag = TagScripts.Tag93;

    /// <summary>The stage of a card: 1 for its first row.</summary>
    public static int StageOf(Card card) => card.configID % StageBase;

    /// <summary>The progress a manual's stage needs; 0 (it does not grow) for a row without it.</summary>
    public static int ManualTarget(Card card) => EffectValue(card, ManualTargetIndex);

    public static bool ManualIsLastStage(Card card) => StageOf(card) >= ManualLastStage;

    /// <summary>The damage of the manual's strike: the fighting power times the row's damage percentage.</summary>
    public static int ManualDamage(Card card, RoleInfo? role) =>
        (int)(RolePowerFormula.Of(role) * EffectValue(card, ManualDamageIndex) * SkillMath.PercentFactor);

    /// <summary>The experience an inheritance's stage needs: the constant row's entry of that stage, the last entry beyond.</summary>
    public static int InheritanceTarget(Card card)
    {
        var needs = ConfigTables.Instance.Constants.RecycleLevelUpNeedExp;
        return needs.Length == 0 ? 0 : needs[Math.Clamp(StageOf(card) - 1, 0, needs.Length - 1)];
    }

    public static bool InheritanceIsLastStage(Card card) =>
        StageOf(card) >= ConfigTables.Instance.Constants.RecycleLevelUpNeedExp.Length;

    /// <summary>
    /// The path the legacy grows along: insight of the sword at least that of the orb, or a legacy of the top colour,
    /// keeps to the chain's next row; orb insight ahead turns to the row after it, the other legacy, when the chain has it.
    /// </summary>
    public static int InheritanceNextStage(Card card)
    {
        var next = card.configID + StageStep;
        if (card.isFullColor7 || card.progressJian >= card.progressQiu)
        {
            return next;
        }
        var other = next + StageStep;
        return ConfigTables.Instance.GetConfig<CardConfig>(other)?.type == card.cardConfig?.type ? other : next;
    }

    /// <summary>
    /// The power the legacy lends: the role's fighting power raised by the row's first effect value in percent and by
    /// each desperation tag's share of the missing health.
    /// </summary>
    public static int InheritanceAttack(Card card, RoleInfo? role)
    {
        var power = RolePowerFormula.Of(role);
        var bonus = card.cardConfig?.effectValues is [var e0, ..] ? e0 : 0;
        if (role != null)
        {
            foreach (var tag in CardQueries.FindTagsOfCard(card, DesperationTag))
            {
                bonus += FaQiAttackHelper.MissingHealthBonus(role, tag.tagConfig?.effectValues is [var t0, ..] ? t0 : 0);
            }
        }
        return power + power * bonus / 100;
    }

    /// <summary>
    /// A card that reached <paramref name="target"/> grows into the row <paramref name="nextId"/>: the new card takes the
    /// excess and is returned, for the table to put in the old one's place. A card below its target, or one whose next
    /// row is missing, keeps its progress (the missing row is logged); null then.
    /// </summary>
    public static Card? Grow(Card card, int target, int nextId)
    {
        if (target <= 0 || card.progress < target)
        {
            return null;
        }
        if (ConfigTables.Instance.GetConfig<CardConfig>(nextId) is not { } next)
        {
            Engine.Log.Error($"Card {card.configID} reached its target but its next stage {nextId} has no row; it keeps its progress");
            return null;
        }
        card.progress -= target;
        return new Card(next) { progress = card.progress };
    }

    private static int EffectValue(Card card, int index)
    {
        var values = card.cardConfig?.effectValues ?? [];
        return index < values.Length ? values[index] : 0;
    }
}
