using Core;
using Mono;

namespace Model;

public partial class RoleInfo
{
    /// <summary>Sets up a new run's identity, health, power, life span and money from the level row and the technologies.</summary>
    public void InitRole(Attribute[] attributes, int sex, string name, int[] pinchPaces)
    {
        this.sex = sex;
        this.name = name;
        this.attributes = attributes;
        this.pinchPaces = pinchPaces;
        var row = levelConfig!;
        hp = maxHp = row.hp;
        power = row.power;
        var lifeRow = TechnologyRow(TechnologyGroup.LifeSpan);
        lifeSpan = BaseLifeSpan + Rows.At(lifeRow?.values, 0);
        var moneyRow = TechnologyRow(TechnologyGroup.StartCurrency);
        currency = Rows.At(moneyRow?.values, 0);
        currencyAdd = Rows.At(moneyRow?.values, 1);
        ApplyAttributes();
    }

    private static TechnologyConfig? TechnologyRow(TechnologyGroup group) => GameDataRoot.Instance?.GetTechnologyRow(group);

    /// <summary>Recomputes the health, experience and power bonuses that come from the attributes.</summary>
    public void ApplyAttributes()
    {
        foreach (var attribute in attributes)
        {
            var lv = attribute.GetLevel();
            var e = Rows.At(attribute.attributeConfig?.effectValues, AttributeEffectIndex);
            switch (attribute.attributeType)
            {
                case HpAttribute:
                    _maxHpAdd3 = lv * e;
                    RecalcMaxHp();
                    break;
                case ExpAttribute:
                    expAdd3 = lv * e;
                    break;
                case PowerAttribute:
                    powerAdd3 = lv * e;
                    break;
            }
        }
    }

    /// <summary>The base scaled up by its bonuses, each weighted by its factor; the one formula for health and experience.</summary>
    public static double BonusMultiplier(double value, params (float bonus, float factor)[] bonuses)
    {
        var sum = 0.0;
        foreach (var (bonus, factor) in bonuses)
        {
            sum += (double)bonus * factor;
        }
        return value * (1.0 + sum);
    }

    /// <summary>
    /// Sets `maxHp` from the level row, the four bonuses and the reduction, through <see cref="AddMaxHp"/>, so a higher
    /// maximum also raises `hp`. The reduction is part of the target, so recomputing never heals by the reduced amount.
    /// </summary>
    public void RecalcMaxHp()
    {
        if (levelConfig == null)
        {
            return;
        }
        var scaled = BonusMultiplier(levelConfig.hp, (_maxHpAdd1, PercentFactor), (_maxHpAdd2, PercentFactor), (_maxHpAdd3, AttributeFactor), (_maxHpAdd4, PercentFactor));
        var target = (int)Math.Round(scaled, MidpointRounding.AwayFromZero);
        if (maxHpReduce > 0)
        {
            target -= target * maxHpReduce / D;
        }
        AddMaxHp(target - maxHp);
    }

    public void AddExp(float amount) => exp += ExpGain(amount);

    /// <summary>What <see cref="AddExp"/> credits for <paramref name="amount"/>: the bonuses, the cards that raise it and the global event.</summary>
    public float ExpGain(float amount)
    {
        var gain = (float)BonusMultiplier(amount, (expAdd, PercentFactor), (expAdd2, PercentFactor), (expAdd3, AttributeFactor));
        var bonus = ExpBonusStart;
        foreach (var card in CardFactory.FindCardsBySkill(ExpBonusSkill))
        {
            bonus += Rows.At(card.cardConfig?.effectValues, 0);
        }
        if (bonus > ExpBonusThreshold)
        {
            gain += gain * bonus / D;
        }
        return WithExpEvent(gain);
    }

    /// <summary>The cultivation one day on the road brings: the level's `growExp` with every bonus, as the day credits it.</summary>
    public float GrowthPerStep() => levelConfig == null ? 0f : ExpGain(levelConfig.growExp);

    /// <summary>The share of the running global event on experience and breakthrough chances: raised by the boost, lowered by the drain.</summary>
    private float WithExpEvent(float x)
    {
        var script = globalEvent?.globalEventConfig?.scriptName;
        var value = Rows.At(globalEvent?.globalEventConfig?.values, 0);
        return script == ExpBoostEvent ? x + x * value / D : script == ExpDrainEvent ? x - x * value / D : x;
    }

    /// <summary>Experience the next breakthrough needs: the row's `needExp` lowered by the percent of the reducing skills and `expReduce`.</summary>
    public int GetNeedExp()
    {
        var s = 0;
        foreach (var script in NeedExpSkills)
        {
            foreach (var card in CardFactory.FindCardsBySkill(script))
            {
                var values = card.cardConfig?.effectValues;
                if (script == SleepingNeedExpSkill && sleepCount >= Rows.At(values, 1))
                {
                    continue;
                }
                s += Rows.At(values, 0);
            }
        }
        s += expReduce;
        // Enough reductions would make a breakthrough free or pay experience back; a floor keeps it a step.
        var percent = Math.Max(NeedExpFloorPercent, D - s);
        return (int)Math.Round(levelConfig!.needExp * (percent / (double)D), MidpointRounding.AwayFromZero);
    }

    public int GetNeedBlood() => levelConfig!.needBlood;

    /// <summary>
    /// Chooses the growth path from the cards held: more than <see cref="BloodPathCount"/> legacy cards
    /// (<see cref="BloodPathSkill"/>) put the role on the blood path. The top bar chooses once, when it binds, and shows the
    /// path's bar; the breakthrough asks the same path's requirement.
    /// </summary>
    public bool ChooseGrowthPath()
    {
        bloodPath = CardFactory.FindCardsBySkill(BloodPathSkill).Count > BloodPathCount;
        return bloodPath;
    }

    /// <summary>What the next breakthrough asks on the role's path: blood on the blood path, experience otherwise.</summary>
    public int GetBreakthroughNeed() => bloodPath ? GetNeedBlood() : GetNeedExp();

    /// <summary>Whether the role has gathered what its next breakthrough asks.</summary>
    public bool CanBreakThrough() => levelConfig != null && exp >= GetBreakthroughNeed();

    /// <summary>One breakthrough attempt. At the final realm there is nothing left to break through to, and nothing changes.</summary>
    public bool TryBreakthrough()
    {
        var row = levelConfig!;
        if (row.levelID == FinalLevelID && Rows.Get<LevelConfig>(level + 1) == null)
        {
            return false;
        }
        var chance = GetBreakthroughChance();
        var r = RandomHelper.RandomInt(0, BreakthroughRollBound);
        if (chance > r)
        {
            LevelUp();
            return true;
        }
        exp -= exp * Rows.Constants.levelUpFaileCost / D;
        return false;
    }

    /// <summary>The chance (of 100) of the next breakthrough, as <see cref="TryBreakthrough"/> rolls against it.</summary>
    public float GetBreakthroughChance()
    {
        var chance = levelConfig!.prob * BreakthroughProbScale * (1f + upgradeProbAdd * PercentFactor);
        chance = WithExpEvent(chance);
        foreach (var card in CardFactory.FindCardsBySkill(BreakthroughSkill))
        {
            chance += Rows.At(card.cardConfig?.effectValues, 0);
        }
        return chance + GetTechnologyLevel(TechnologyGroup.Breakthrough) * Rows.Constants.technologyAddPro;
    }

    /// <summary>A breakthrough chance as the screens show it: whole percent, never above certain.</summary>
    public static int ShownChance(float chance) => (int)Math.Min(chance, D);

    /// <summary>Same as <see cref="TryBreakthrough"/>; the role screens call it by this name.</summary>
    public bool TryLevelUp() => TryBreakthrough();

    private void LevelUp()
    {
        exp -= GetBreakthroughNeed();
        upgradeProbAdd = UpgradeProbAddReset;
        level += 1;
        if (level >= maxLevel)
        {
            maxLevel = level;
        }
        var next = Rows.Get<LevelConfig>(level)!;
        lifeSpan += next.addLifetime;
        power = next.power;
        levelConfig = next;
        RecalcMaxHp();
        var healer = CardFactory.FindCardsBySkill(BreakthroughHealSkill);
        if (healer.Count > 0)
        {
            hp += (maxHp - hp) * Rows.At(healer[0].cardConfig?.effectValues, 0) / D;
            hp = Math.Min(hp, maxHp);
        }
        else
        {
            hp = maxHp;
        }
        EventManager.Instance.Dispatch(RoleEvents.RoleChanged, null);
        if (next.levelID == FinalLevelID)
        {
            EventManager.Instance.Dispatch(RoleEvents.FinalLevel, null);
        }
    }

    /// <summary>Jumps to a level row: full health at the new maximum, the run saved.</summary>
    public void SetLevel(int level)
    {
        this.level = level;
        levelConfig = Rows.Get<LevelConfig>(level)!;
        if (level > maxLevel)
        {
            maxLevel = level;
        }
        exp = SetLevelExp;
        power = levelConfig.power;
        if (levelConfig.levelID == FinalLevelID)
        {
            EventManager.Instance.Dispatch(RoleEvents.FinalLevel, null);
        }
        maxHp = levelConfig.hp;
        RecalcMaxHp();
        hp = maxHp;
        GameDataRoot.Instance?.SaveRun();
        EventManager.Instance.Dispatch(RoleEvents.RoleChanged, null);
    }
}
