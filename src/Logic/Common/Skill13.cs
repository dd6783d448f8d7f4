using Core;
using Model;
using Mono;

namespace Common;

/// <summary>
/// An enemy: its strike on the role or a taunting pet, and the card it leaves when beaten. The enemy kinds
/// (<c>Skill131</c> to <c>Skill140</c>) change nothing of their own; this class tests their script names where they differ.
/// </summary>
[RuleScript(nameof(Skill13))]
public partial class Skill13 : SkillBase
{
    /// <summary>Colour cap of ordinary loot.</summary>
    public const int MaxLootColour = 7;

    /// <summary>Card type of the technique loot's ore row, and the row taken when no ore has the drawn colour.</summary>
    public const CardType OreType = CardType.Ore;
    public const int FallbackOreRowID = 29;

    /// <summary>Attribute type whose level steers the colour of technique loot (forging).</summary>
    public const int ForgingAttributeType = 6;

    /// <summary>The enemy row whose strike on the role is passed on as the third damage flag.</summary>
    public const int FlaggedEnemyRowID = 1124;

    /// <summary>A pet takes a defended strike reduced by this fraction of the defence percentage.</summary>
    public const int PetDefenceDivisor = 3;

    /// <summary>A combo loot draw below this is a kick combo, otherwise a fist combo.</summary>
    public const int KickComboBelow = 50;

    protected string Script => cardConfig.scriptName;

    public override Card? Use(RoleInfo roleInfo)
    {
        if (CardFactory.FindCardsBySkill(nameof(Skill5000)).Count > 0)
        {
            return TechniqueLoot(roleInfo);
        }
        var recruiters = CardFactory.FindCardsBySkill(nameof(Skill1090));
        if (recruiters.Count > 0 && card.isHuman && SkillMath.Chance(recruiters[0].cardConfig!.effectValues[1]))
        {
            var recruit = Recruit();
            if (recruit != null)
            {
                return recruit;
            }
        }
        return OrdinaryLoot();
    }

    private Card? TechniqueLoot(RoleInfo roleInfo)
    {
        var constants = ConfigTables.Instance.Constants;
        var last = card.enemyConfig!.rareWeight.Length - 1;
        var weights = card.rareWeightIndex == last ? constants.EnemyLianQi3
            : card.rareWeightIndex == 0 ? constants.EnemyLianQi1
            : constants.EnemyLianQi2;
        var colour = weights[Core.RandomHelper.RandomByWeight(weights)];
        var ore = Array.Find(ConfigTables.Instance.GetAllConfigs<CardConfig>(), r => r.type == OreType && r.colorID == colour)
            ?? ConfigTables.Instance.GetConfig<CardConfig>(FallbackOreRowID)
            ?? throw new InvalidOperationException($"No ore row of colour {colour} and no row {FallbackOreRowID}");
        var forging = roleInfo.GetAttribute(ForgingAttributeType);
        colour = RollHelper.RollColorID(ore, forging?.GetLevel() ?? 0);
        return NewCardFromPool(CardType.Weapon, colour);
    }

    /// <summary>
    /// The beaten human as a card of the player, or nothing when the pool has no card for its rarity; the enemy then
    /// leaves ordinary loot, as when the recruiting chance fails.
    /// </summary>
    private Card? Recruit()
    {
        var tag150 = CardQueries.FindTagsOfCard(card, TagScripts.Tag150);
        Card? recruit;
        if (tag150.Count > 0)
        {
            var id = tag150[0].tagConfig!.effectValues[0];
            var row = ConfigTables.Instance.GetConfig<CardConfig>(id) ?? throw new InvalidOperationException($"Tag150 names card row {id}, which is missing");
            recruit = CardFactory.TakeOver(CardFactory.NewCard(row), card);
        }
        else
        {
            var joined = CardFactory.CreateCard(card.rareWeightIndex);
            if (joined == null)
            {
                LogHelper.Trace($"Enemy {cardConfig.ID} ({card.guid}) of rarity {card.rareWeightIndex} has no card to join as: it leaves ordinary loot");
                return null;
            }
            recruit = CardFactory.TakeOver(joined, card);
        }
        recruit.isGet2 = true;
        return recruit;
    }

    private Card? OrdinaryLoot()
    {
        var enemy = card.enemyConfig!;
        var alwaysDrops = Script == nameof(Skill137);
        var p = alwaysDrops ? 100 : enemy.cardAwardProb[card.rareWeightIndex];
        if (!SkillMath.Chance(p))
        {
            return null;
        }
        var colour = enemy.cardAwardColor[card.rareWeightIndex] + (alwaysDrops ? E(0) : 0);
        colour = Math.Min(MaxLootColour, colour);
        if (CardFactory.FindCardsBySkill(nameof(Skill1031)).Count > 0)
        {
            var type = SkillMath.Roll() < KickComboBelow ? CardType.ComboKick : CardType.ComboFist;
            var combo = NewCardFromPool(type, colour);
            combo?.BuildSkillCombo();
            return combo;
        }
        var types = enemy.cardAwardType;
        return NewCardFromPool((CardType)types[Core.RandomHelper.RandomInt(0, types.Length)], colour);
    }
}
