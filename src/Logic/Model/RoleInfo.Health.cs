using Core;
using Mono;

namespace Model;

public partial class RoleInfo
{
    /// <summary>
    /// Heals the role and returns the text to show. Tags of <see cref="HealTag"/> raise the heal (with <paramref name="withTags"/>),
    /// a <see cref="HealReduceSkill"/> card lowers it; however far it is lowered, a heal never takes health away.
    /// </summary>
    public string Heal(int amount, bool withTags)
    {
        if (hp <= 0)
        {
            return "";
        }
        amount = Math.Max(0, amount);
        var t = 0;
        if (withTags)
        {
            var pairs = CardQueries.FindCardTagsByScript(HealTag);
            for (var i = 0; i < pairs.Count; i++)
            {
                var (card, tag) = pairs[i];
                var e = Rows.At(tag.tagConfig?.effectValues, 0);
                t += e;
                var share = e * amount * PercentFactor;
                EventManager.Instance.Dispatch(RoleEvents.TopAreaChanged, new CustomEventArgs { args = [card, share, i] });
            }
        }
        var reducer = CardFactory.FindCardsBySkill(HealReduceSkill);
        var s = reducer.Count > 0 ? Rows.At(reducer[0].cardConfig?.effectValues, 0) : 0;
        var heal = (int)Math.Round(amount + amount * (t - s) * (double)PercentFactor, MidpointRounding.AwayFromZero);
        heal = Math.Max(0, heal);
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, HealFormat, heal);
        hp = Math.Min(hp + heal, maxHp);
        return text;
    }

    /// <summary>
    /// A hit on the role: dodge (<paramref name="dodgeable"/>), the low-health guard of <see cref="DesperateTag"/>, the damage
    /// range, the shield (unless <paramref name="piercing"/>), then health. Returns the damage that reached the health while the
    /// role lives, 0 for a dodged or lethal hit. <paramref name="showNumber"/> asks the top bar to show the number.
    /// </summary>
    public int TakeDamage(int amount, bool dodgeable, bool showNumber, bool piercing)
    {
        if (amount <= 0 || hp <= 0)
        {
            return 0;
        }
        if (dodgeable)
        {
            var d = 0;
            foreach (var tag in CardQueries.FindTagsByScript(DodgeTag))
            {
                d += Rows.At(tag.tagConfig?.effectValues, 0);
            }
            if (d > 0 && RandomHelper.RandomInt(0, DodgeRollBound) < d)
            {
                LogHelper.Trace(DodgeLogText);
                return 0;
            }
        }
        var guard = 0.0;
        if (maxHp > 0)
        {
            foreach (var tag in CardQueries.FindTagsByScript(DesperateTag))
            {
                // The lower the health, the more of the hit the guard takes off: e0 percent at no health at all.
                guard += Rows.At(tag.tagConfig?.effectValues, 0) * (1.0 - Math.Clamp(hp / (double)maxHp, 0.0, 1.0));
            }
        }
        if (guard > 0)
        {
            amount = (int)Math.Round(amount * Math.Max(0.0, D - guard) / D, MidpointRounding.AwayFromZero);
        }
        var range = Rows.Constants.attackFloat;
        var r = RandomHelper.RandomInt(Rows.At(range, 0), Rows.At(range, 1) + 1);
        amount = (int)Math.Round(amount * r * (double)DamagePercentFactor, MidpointRounding.AwayFromZero);
        if (shield > 0 && !piercing)
        {
            if (amount < shield)
            {
                shield -= amount;
                amount = 0;
            }
            else
            {
                amount -= shield;
                shield = 0;
            }
        }
        hp -= amount;
        if (hp > 0)
        {
            RaiseHit(showNumber);
            return amount;
        }
        var survival = CardQueries.FindCardTagsByScript(SurvivalTag);
        if (survival.Count > 0)
        {
            // The tag saves the role once: it is spent, or the role could never die.
            var (card, tag) = survival[0];
            card.tags.Remove(tag);
            hp = SurvivalHp;
            RaiseHit(showNumber);
            EventManager.Instance.Dispatch(RoleEvents.RoleChanged, null);
            return 0;
        }
        Fall(showNumber);
        return 0;
    }

    // Health is gone: the role falls, and the failure window takes the run from here.
    private void Fall(bool showNumber)
    {
        hp = 0;
        RaiseHit(showNumber);
        EventManager.Instance.Dispatch(RoleEvents.Death, new DefaultBoolEventArgs { param = false });
    }

    // A maximum lowered to nothing takes the health with it, and a role that had health left falls as from a hit.
    private void ClampToMax()
    {
        if (hp <= maxHp)
        {
            return;
        }
        var hadHealth = hp > 0;
        hp = maxHp;
        if (hadHealth && hp <= 0)
        {
            Fall(false);
        }
    }

    private void RaiseHit(bool showNumber) =>
        EventManager.Instance.Dispatch(RoleEvents.Hit, new DefaultIntEventArgs { param1 = hp, param2 = showNumber ? 1 : 0 });

    /// <summary>
    /// Changes the maximum; a rise raises health with it, a fall only clamps health. A fall to 0 or below fells a living
    /// role (<see cref="RoleEvents.Death"/>), as a lethal hit does.
    /// </summary>
    public void AddMaxHp(int delta)
    {
        maxHp += delta;
        if (delta > 0)
        {
            hp += delta;
        }
        ClampToMax();
    }

    /// <summary>Lowers the maximum and clamps health; a fall to 0 or below fells a living role.</summary>
    public void ReduceMaxHp(int n)
    {
        maxHp -= n;
        ClampToMax();
    }

    /// <summary>Adds to the max-hp percent of techniques and tags (negative takes it back).</summary>
    public void AddStatModifier(int n)
    {
        _maxHpAdd1 += n;
        RecalcMaxHp();
    }

    public void AddMaxHpAdd2(int n)
    {
        _maxHpAdd2 += n;
        RecalcMaxHp();
    }

    public void AddStatModifier2(int n)
    {
        _maxHpAdd3 += n;
        RecalcMaxHp();
    }

    /// <summary>Sets the pet's max-hp percent.</summary>
    public void SetStatModifier(int n)
    {
        _maxHpAdd4 = n;
        RecalcMaxHp();
    }

    public void AddLifeSpan(int n) => lifeSpan += n;

    /// <summary>
    /// Spends life span. When it runs out the role dies of old age, unless a <see cref="LongLifeInheritType"/> inherit card
    /// grants <see cref="OvertimeGrace"/> more calls first (once per run in memory).
    /// </summary>
    public void ConsumeLifeSpan(int n)
    {
        lifeSpan -= n;
        if (lifeSpan > 0 || hp <= 0)
        {
            return;
        }
        if (inheritCard?.cardConfig?.type == LongLifeInheritType)
        {
            // A grace already counting down (saved with the run) is not granted again when the run is loaded.
            if (!_overtimeGranted && _overtimeCount <= 0)
            {
                _overtimeGranted = true;
                _overtimeCount = OvertimeGrace;
                EventManager.Instance.Dispatch(RoleEvents.TopAreaChanged, null);
                return;
            }
            if (_overtimeCount > 0)
            {
                _overtimeCount -= 1;
                if (_overtimeCount > 0)
                {
                    return;
                }
            }
        }
        EventManager.Instance.Dispatch(RoleEvents.Death, new DefaultBoolEventArgs { param = true });
    }

    /// <summary>
    /// Brings the role back after a death: to <paramref name="percent"/> of the maximum, or in full with life span if it ran
    /// out. However far its modifiers hold the maximum down, the role comes back with at least <see cref="ReviveFloorHp"/>.
    /// </summary>
    public void Revive(bool partial, int percent)
    {
        maxHp = levelConfig!.hp;
        RecalcMaxHp();
        maxHp = Math.Max(maxHp, ReviveFloorHp);
        if (partial)
        {
            hp = Math.Max(maxHp * percent / D, ReviveFloorHp);
            EventManager.Instance.Dispatch(RoleEvents.RoleChanged, null);
            return;
        }
        hp = maxHp;
        if (lifeSpan <= 0)
        {
            lifeSpan = 0;
            AddLifeSpan(ReviveLifeSpan);
        }
        EventManager.Instance.Dispatch(RoleEvents.RoleChanged, null);
        EventManager.Instance.Dispatch(RoleEvents.TopAreaChanged, null);
    }

    /// <summary>
    /// Money in; a running <see cref="CurrencyBonusEvent"/> adds its bonus to the run's total only. Both amounts saturate
    /// at the largest int and never go below zero.
    /// </summary>
    public void AddCurrency(int n)
    {
        currency = Amounts.Add(currency, n);
        if (n > 0 && globalEvent?.globalEventConfig?.scriptName == CurrencyBonusEvent)
        {
            n = Amounts.Add(n, (int)Math.Clamp((long)n * Rows.At(globalEvent.globalEventConfig.values, 0) / D, int.MinValue, int.MaxValue));
        }
        totalCurrency = Amounts.Add(totalCurrency, n);
        if (n != 0)
        {
            EventManager.Instance.Dispatch(RoleEvents.CurrencyChanged, null);
        }
    }

    /// <summary>Money out; the caller has checked that there is enough (the money never goes below zero).</summary>
    public void SpendCurrency(int n)
    {
        currency = Amounts.Add(currency, -n);
        if (n != 0)
        {
            EventManager.Instance.Dispatch(RoleEvents.CurrencyChanged, null);
        }
    }
}
