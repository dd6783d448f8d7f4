/*
 * Turns a use of the forge into a weapon card, with a heal on the side, and separately spreads the
 * forge's experience over other cards. Use draws the colour through the inherited roll and then
 * the card from the pool. CalculateExp first pays the tagged cards while summing their shares,
 * then pays the techniques from that sum, so the tag loops must run first.
 */
using Model;
using Mono;

namespace Common;

/// <summary>
/// A forge: produces a weapon with a colour steered by forging, unless a Skill1031 card is in play; a Skill5000 card in
/// play heals the role by its e0 percent of the missing health. Its experience also goes to the techniques in play.
/// </summary>
[RuleScript(nameof(Skill6))]
public sealed class Skill6 : ProducerSkill
{
    protected override int AttributeType => 6;

    protected override string ShareTagScript => TagScripts.Tag29;

    public override Card? Use(RoleInfo roleInfo)
    {
        // The colour is rolled even when a combo card in play then discards it.
        var colour = RollColour(roleInfo);
        if (ComboCardInPlay)
        {
            return null;
        }
        var weapon = NewCardFromPool(CardType.Weapon, colour);
        var forging = CardFactory.FindCardsBySkill(nameof(Skill5000));
        if (forging.Count > 0)
        {
            var current = CurrentRole!;
            // Integer division rounds down: e0 10 with 150 health missing heals 15, with 9 missing
            // 0.
            var amount = forging[0].cardConfig!.effectValues[0] * (current.maxHp - current.hp) / 100;
            current.Heal(amount, true);
        }
        return weapon;
    }

    public override float CalculateExp(float expMulti)
    {
        // Starts at 1 for the forge's own experience; tag shares of 20 and 10 percent make it 1.3,
        // which raises what each technique below receives.
        var total = 1f;
        foreach (var (shareCard, tag) in CardQueries.FindCardTagsByScript(TagScripts.Tag29))
        {
            var v = tag.tagConfig!.effectValues[0] * SkillMath.PercentFactor;
            total += v;
            FlyExp(v * expMulti, shareCard);
        }
        foreach (var (shareCard, tag) in CardQueries.FindCardTagsByScript(TagScripts.Tag89))
        {
            var v = tag.tagConfig!.effectValues[1] * SkillMath.PercentFactor;
            total += v;
            FlyExp(v * expMulti, shareCard);
        }
        foreach (var technique in CardFactory.FindCardsBySkill(nameof(Skill5100)))
        {
            FlyExp(total * Values(technique)[2] * SkillMath.PercentFactor, technique);
        }
        foreach (var technique in CardFactory.FindCardsBySkill(nameof(Skill5200)))
        {
            FlyExp(total * Values(technique)[3] * SkillMath.PercentFactor * expMulti, technique);
        }
        foreach (var technique in CardFactory.FindCardsBySkill(nameof(Skill5300)))
        {
            FlyExp(total * Values(technique)[3] * SkillMath.PercentFactor * expMulti, technique);
        }
        foreach (var technique in CardFactory.FindCardsBySkill(nameof(Skill5400)))
        {
            FlyExp(total * Values(technique)[4] * SkillMath.PercentFactor * expMulti, technique);
        }
        foreach (var technique in CardFactory.FindCardsBySkill(nameof(Skill5500)))
        {
            FlyExp(total * Values(technique)[7] * SkillMath.PercentFactor * expMulti, technique);
        }
        // The shares are paid on top: the multiplier goes back unreduced.
        return expMulti;
    }

    /// <summary>
    /// The experience share sits at a different index for different scripts, so callers pass their
    /// own.
    /// </summary>
    private static int[] Values(Card card) => card.cardConfig!.effectValues;
}
