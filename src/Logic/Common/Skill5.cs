using Model;
using Mono;

namespace Common;

/// <summary>
/// A passive technique: its maximum-health, power and experience bonuses are rolled once from the technique row of its
/// level and rarity, added to the role while equipped and taken back when it leaves.
/// </summary>
[RuleScript(nameof(Skill5))]
public sealed class Skill5 : SkillBase
{
    private GongfaConfig? _gongfaConfig;

    /// <summary>The technique row of the card's level.</summary>
    public GongfaConfig? gongfaConfig => _gongfaConfig;

    protected override void ProAwake()
    {
        if (CardLevels.RowToRoll(card, cardConfig, card.maxHpAdd != 0, out _gongfaConfig) is { } index)
        {
            Roll(index);
        }
    }

    private void Roll(int index)
    {
        var row = _gongfaConfig ?? throw new InvalidOperationException($"No technique row for level {card.configID2}");
        var f = (int)row.rareAward[index];
        card.maxHpAdd = Core.RandomHelper.RandomInt(row.minHp, row.maxHp + 1) * f;
        card.maxHpAdd *= FirstE0(TagScripts.Tag84) ?? 1;
        card.powerAdd = Core.RandomHelper.RandomInt(row.minPower, row.maxPower + 1) * f;
        card.powerAdd *= FirstE0(TagScripts.Tag85) ?? 1;
        card.growExp = Core.RandomHelper.RandomInt(row.minGrowExp, row.maxGrowExp + 1) * f;
        card.growExp *= FirstE0(TagScripts.Tag86) ?? 1;
    }

    private int? FirstE0(string tagScript)
    {
        var tags = CardQueries.FindTagsOfCard(card, tagScript);
        return tags.Count > 0 ? tags[0].tagConfig!.effectValues[0] : null;
    }

    public override void Equip(RoleInfo roleInfo)
    {
        roleInfo.expAdd += card.growExp;
        roleInfo.AddStatModifier(card.maxHpAdd);
        roleInfo.powerAdd += card.powerAdd;
    }

    public override void Destroy()
    {
        if (!CanUndo)
        {
            return;
        }
        belongsToRole!.expAdd -= card.growExp;
        belongsToRole.AddStatModifier(-card.maxHpAdd);
        belongsToRole.powerAdd -= card.powerAdd;
    }
}
