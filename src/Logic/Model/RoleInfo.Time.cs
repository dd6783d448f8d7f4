using Core;
using Mono;

namespace Model;

public partial class RoleInfo
{
    /// <summary>Preference key under which the run's money is written at every save point.</summary>
    public const string CurrencyPrefsKey = "run.currency";

    private bool _savePointReached;

    // Grace of old age is granted once per run in memory.
    private bool _overtimeGranted;

    /// <summary>
    /// Advances the run by <paramref name="steps"/> action steps at once. <paramref name="exploring"/> is a step spent on the
    /// table: income is collected, the level's growth is cultivated, damage and healing over time and wear run. <paramref name="resting"/> is a step of rest.
    /// Returns at once; the tick waits for nothing, so it has run to its end when this returns.
    /// </summary>
    public void PassTime(int steps, bool exploring, bool resting)
    {
        _ = TickAsync(steps, exploring, resting);
    }

#pragma warning disable CS1998 // The tick awaits nothing today; it stays a task so a later step may wait for a screen.
    private async CTask TickAsync(int steps, bool exploring, bool resting)
#pragma warning restore CS1998
    {
        if (steps <= 0)
        {
            return;
        }
        AdvanceActions(steps, exploring);
        if (age >= EndingAge)
        {
            // The ending: whatever life span is left runs out now.
            ConsumeLifeSpan(Math.Max(lifeSpan, steps));
            return;
        }
        ConsumeLifeSpan(steps);
        AddCurrency(currencyAdd * steps);
        if (exploring)
        {
            // A day on the road is a day of cultivation: the growth the top bar names comes in with it.
            exp += GrowthPerStep() * steps;
            totalCollect += 1;
            foreach (var card in CardFactory.FindCardsBySkill(DamageOverTimeSkill))
            {
                var damage = hp * Rows.At(card.cardConfig?.effectValues, 0) / D;
                if (damage > 0)
                {
                    TakeDamage(damage, false, true, false);
                }
            }
        }
        TickGlobalEvent(steps);
        foreach (var effect in storyOptionEffects.ToArray())
        {
            effect.Tick(steps);
        }
        TickCards(steps, exploring);
        cardPackInterval += steps;
        var packInterval = Rows.Constants.cardPackInterval;
        if (packInterval > 0 && cardPackInterval >= packInterval)
        {
            cardPackInterval -= packInterval;
            EventManager.Instance.Dispatch(RoleEvents.CardPackDue, null);
        }
        if (resting)
        {
            isInSleeping = true;
            sleepCount += 1;
            GameDataRoot.Instance?.SaveRun();
            EventManager.Instance.Dispatch(RoleEvents.Sleep, null);
        }
        if (_savePointReached)
        {
            _savePointReached = false;
            GameDataRoot.Instance?.SaveRun();
            EventManager.Instance.Dispatch(RoleEvents.TopAreaChanged, null);
        }
    }

    /// <summary>The bookkeeping of every step: ages and counters, the save point, tag-driven health and wear, the level's growth.</summary>
    public void AdvanceActions(int steps, bool exploring)
    {
        cardPackADCount += steps;
        actionAge += steps;
        actionAge2 += steps;
        age += steps;
        cardPackStoreCount += steps;
        if (actionAge >= nextSaveAge)
        {
            nextSaveAge = actionAge + Rows.Constants.saveMonth;
            PrefsHelper.SetInt(CurrencyPrefsKey, currency);
            _savePointReached = true;
        }
        var reduce = 0;
        foreach (var tag in CardQueries.FindTagsByScript(MaxHpReduceTag))
        {
            reduce += Rows.At(tag.tagConfig?.effectValues, 0);
        }
        if (reduce != maxHpReduce)
        {
            maxHpReduce = Math.Clamp(reduce, 0, D - 1);
            RecalcMaxHp();
        }
        if (exploring)
        {
            foreach (var tag in CardQueries.FindTagsByScript(HealOverTimeTag))
            {
                Heal(maxHp * Rows.At(tag.tagConfig?.effectValues, 0) / D * steps, false);
            }
            foreach (var (card, tag) in CardQueries.FindCardTagsByScript(WearTag))
            {
                if (card.cardConfig?.type is CardKinds.Weapon or CardKinds.Technique)
                {
                    card.Wear(Rows.At(tag.tagConfig?.effectValues, 0) * steps);
                }
            }
        }
        EventManager.Instance.Dispatch(RoleEvents.TopAreaChanged, new CustomEventArgs { args = [levelConfig?.growExp ?? 0f] });
    }

    private void TickGlobalEvent(int steps)
    {
        var range = Rows.Constants.FindGlobalEvent;
        findGlobalEventInterval -= RandomHelper.RandomInt(Rows.At(range, 0), Rows.At(range, 1) + 1) * steps;
        if (globalEvent != null)
        {
            globalEvent.leftTime -= steps;
            if (globalEvent.leftTime > 0)
            {
                return;
            }
            var ended = globalEvent.globalEventConfig;
            globalEvent = null;
            EventManager.Instance.Dispatch(RoleEvents.GlobalEventEnded, new CustomEventArgs { args = [ended] });
            return;
        }
        if (findGlobalEventInterval > 0 || levelConfig == null || levelConfig.levelID < Rows.Constants.GlobalEventLevelID)
        {
            return;
        }
        findGlobalEventInterval = GlobalEventInterval;
        var row = GlobalEventPool.PickGlobalEvent();
        if (row == null)
        {
            return;
        }
        var leftTime = RandomHelper.RandomInt(Rows.At(row.timeRange, 0), Rows.At(row.timeRange, 1) + 1);
        globalEvent = new GlobalEvent(row.ID, leftTime);
        EventManager.Instance.Dispatch(RoleEvents.GlobalEventStarted, new CustomEventArgs { args = [row] });
    }

    private void TickCards(int steps, bool exploring)
    {
        var constants = Rows.Constants;
        var wearLimit = Rows.At(constants.defaultWastage, 1);
        List<Card>? lifeEnded = null;
        foreach (var card in cards.ToArray())
        {
            card.ChongZhuInterval = Math.Max(0, card.ChongZhuInterval - 1);
            card.QiangHuaInterval = Math.Max(0, card.QiangHuaInterval - 1);
            card.FenXinInterval = Math.Max(0, card.FenXinInterval - 1);
            card.RuneInterval = Math.Max(0, card.RuneInterval - 1);
            var type = card.cardConfig?.type;
            // Only weapons wear with time: a herb or a companion does not break.
            if (exploring && type == CardKinds.Weapon && constants.wastageInterval > 0)
            {
                var worn = 0;
                card.wastageInterval += steps;
                while (card.wastageInterval >= constants.wastageInterval)
                {
                    card.wastageInterval -= constants.wastageInterval;
                    if (RandomHelper.RandomInt(0, D) < constants.wastageProb)
                    {
                        worn += constants.wastageValue;
                    }
                }
                if (wearLimit > 0 && card.wastage + worn >= wearLimit)
                {
                    card.wastage += worn;
                    cards.Remove(card);
                    EventManager.Instance.Dispatch(RoleEvents.CardWornOut, new CustomEventArgs { args = [card] });
                    continue;
                }
                // Announced once for the whole tick, however many rolls wore it.
                card.Wear(worn);
            }
            if (type == CardKinds.Mate && card.nextSleepTime > 0)
            {
                card.nextSleepTime = Math.Max(0, card.nextSleepTime - steps);
            }
            if (type == CardKinds.Pet && card.isInRecover)
            {
                var regained = card.talentRecover * card.maxHp * (1f - constants.PetRecoverReduce);
                card.Heal((int)Math.Round(regained, MidpointRounding.AwayFromZero));
            }
            if (card.lifespan > 0)
            {
                card.lifespan -= steps;
                if (card.lifespan <= 0)
                {
                    card.lifespan = 0;
                    (lifeEnded ??= []).Add(card);
                }
            }
        }
        if (lifeEnded != null)
        {
            EventManager.Instance.Dispatch(RoleEvents.CardsLifeEnded, new CustomEventArgs { args = [lifeEnded] });
        }
    }
}
