using Model;
using Mono;

namespace Common;

/// <summary>
/// A card that produces a new card of its type with a colour rolled from the role's steering attribute, and sends shares
/// of experience to the cards that carry its tag.
/// </summary>
public abstract class ProducerSkill : SkillBase
{
    /// <summary>The attribute whose level steers the colour.</summary>
    protected abstract int AttributeType { get; }

    /// <summary>The tag whose cards receive e0 percent shares of experience.</summary>
    protected abstract string ShareTagScript { get; }

    public override float CalculateExp(float expMulti)
    {
        ShareExpByTag(ShareTagScript);
        return expMulti;
    }

    /// <summary>The colour of the next product; rolled before anything decides whether there is one.</summary>
    protected int RollColour(RoleInfo roleInfo)
    {
        var attribute = roleInfo.GetAttribute(AttributeType);
        return RollHelper.RollColorID(cardConfig, attribute?.GetLevel() ?? 0);
    }

    protected static bool ComboCardInPlay => CardFactory.FindCardsBySkill(nameof(Skill1031)).Count > 0;
}
