using Core;
using Mono;

namespace Model;

public partial class Card
{
    /// <summary>Makes this card an enemy of the given strength; <paramref name="kind"/> decides whether it is a human with a face and a name.</summary>
    public void InitEnemy(int enemyConfigID, int hp, int power, int rareWeightIndex, int kind) =>
        InitEnemy(enemyConfigID, hp, power, rareWeightIndex, kind, true);

    /// <summary>Like the other form; without <paramref name="rollTags"/> the enemy keeps the tags it has and draws none.</summary>
    public void InitEnemy(int enemyConfigID, int hp, int power, int rareWeightIndex, int kind, bool rollTags)
    {
        this.hp = maxHp = hp;
        enemyPower = power;
        this.enemyConfigID = enemyConfigID;
        this.rareWeightIndex = rareWeightIndex;

        // Rarer enemies carry more tags: the rarity index adds to the row's tag count.
        if (rollTags)
        {
            tags = CardQueries.RollTagsForCard(configID, rareWeightIndex);
        }
        ApplyLifespanTags(TagFixedLifespan);

        enemyConfig = Rows.Get<EnemyConfig>(enemyConfigID);
        if (cardConfig!.scriptName == ToughEnemySkillScript)
        {
            this.hp = maxHp = this.hp + this.hp * Rows.At(cardConfig.effectValues, 0) / D;
        }

        isHuman = kind switch
        {
            EnemyKindMaybeHuman => RandomHelper.RandomInt(0, D) < Rows.Constants.HumanEnemyProb,
            EnemyKindHuman => true,
            _ => false,
        };
        if (isHuman)
        {
            RollPerson();
            // A human foe's body can be seized: it has the qi sense and physique a companion of its colour has.
            AttributeQiGan = ByColor(QiGanByColor, cardConfig.colorID);
            AttributeTiZhi = ByColor(TiZhiByColor, cardConfig.colorID);
        }
    }

    /// <summary>The fixed-lifespan tag sets the lifespan, then each lengthening tag adds its share.</summary>
    private void ApplyLifespanTags(int fixedLifespan)
    {
        if (CardQueries.FindTagsOfCard(this, FixedLifespanTagScript).Count > 0)
        {
            lifespan = fixedLifespan;
        }
        foreach (var tag in CardQueries.FindTagsOfCard(this, LongerLifespanTagScript))
        {
            lifespan += lifespan * Rows.At(tag.tagConfig!.effectValues, 0) / D;
        }
    }

    /// <summary>Sex, a generated name and a portrait of that sex's layout.</summary>
    private void RollPerson()
    {
        sex = RandomHelper.RandomInt(0, 2);
        name = StaticTables.GenerateName(sex);
        pinchPaces = PortraitLayout.Roll(sex);
    }
}
