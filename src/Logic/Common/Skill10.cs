using Core;
using Model;

namespace Common;

/// <summary>
/// A strike card: using it hurts the role by a share of its maximum health 300 ms later, unless a Tag23 in play absorbs
/// the blow and sends experience to its card instead.
/// </summary>
[RuleScript(nameof(Skill10))]
public sealed class Skill10 : SkillBase
{
    /// <summary>Milliseconds between the use and the blow.</summary>
    public const long StrikeDelayMs = 300;

    /// <summary>The damage the role took from the last strike, or 0 when it was absorbed.</summary>
    public int result;

    /// <summary>The percentage of the role's maximum health this card's strike takes; drawn at wake-up.</summary>
    public int ratio;

    protected override void ProAwake() => ratio = RandomHelper.RandomInt(E(0), E(1));

    public override Card? Use(RoleInfo roleInfo)
    {
        var pairs = CardQueries.FindCardTagsByScript(TagScripts.Tag23);
        if (pairs.Count > 0)
        {
            var (absorber, tag) = pairs[0];
            DelayedCardAction.StartFlyExp(tag.tagConfig!.effectValues[0], absorber);
            result = 0;
        }
        else
        {
            Attack(roleInfo);
        }
        return null;
    }

    /// <summary>Starts the strike on <paramref name="roleInfo"/> and returns at once.</summary>
    public void Attack(RoleInfo roleInfo) => _ = StrikeAsync(roleInfo);

    private async CTask StrikeAsync(RoleInfo roleInfo)
    {
        try
        {
            await TimerComponent.Instance.WaitAsync(StrikeDelayMs);
            // A blow that lands after its run has ended, or after another role took over, hurts nobody.
            if (!ReferenceEquals(CurrentRole, roleInfo))
            {
                LogHelper.Trace($"Strike of card {cardConfig.ID} ({card.guid}) dropped: its role is no longer the current one");
                return;
            }
            var amount = SkillMath.Nearest((float)(roleInfo.maxHp * ratio) * SkillMath.PercentFactor);
            result = roleInfo.TakeDamage(amount, false, true, false);
        }
        catch (Exception e)
        {
            LogHelper.Exception(e);
        }
    }
}
