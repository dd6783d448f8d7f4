using Core;
using Model;

namespace Common;

/// <summary>A pet that heals the role by its power plus e1 percent of its base power.</summary>
[RuleScript(nameof(Skill6009))]
public sealed class Skill6009 : PetSkill
{
    public override int Skill(Card targetCard)
    {
        var amount = card.GetPetPower() + card.originPetPower * E(1) / 100;
        if (belongsToRole == null)
        {
            return amount;
        }
        belongsToRole.Heal(amount, false);
        EventManager.Instance.Dispatch(CustomEventType.AddHealth, new DefaultIntEventArgs { param1 = amount });
        return amount;
    }
}
