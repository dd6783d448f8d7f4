using Core;
using Engine;
using Mono;

namespace Model;

/// <summary>
/// What the end of a run writes, each step in one save of the preferences file, so a game that stops between the
/// windows neither loses nor repeats it: settling (the run's entry in the local list, the tallies, the pending
/// settlement, the saved run cleared), paying (the reward, the counters, the achievements), doubling, and finishing.
/// </summary>
public static class Settlements
{
    /// <summary>The preference key of the settlement in progress (JSON of <see cref="PendingSettlement"/>).</summary>
    public const string PendingKey = "settlement.pending";

    /// <summary>Which window opened the summary: the summary's look follows it.</summary>
    public const int ResultFailure = 1, ResultPassing = 2, ResultAscended = 3;

    /// <summary>A failed run whose level id is above this goes into the local rank list.</summary>
    public const int LocalRankLevelBound = 0;

    /// <summary>What a summary adds to the settlement counter (finished runs) and to the note counter (journeys).</summary>
    public const int SettlementStep = 1, NoteStep = 1;

    /// <summary>The achievement advanced by every finished run, and the pairs of achievement and amount added beside it.</summary>
    public const int FinishedRunAchievement = AchievementReporter.RunAchievementID;
    public static readonly (int Achievement, int Amount)[] RunAchievements = [(2, 1), (4, 1)];

    /// <summary>The settlement in progress, or null when no run waits to be settled.</summary>
    public static PendingSettlement? Pending
    {
        get
        {
            if (!PrefsHelper.IsOpen || !PrefsHelper.HasKey(PendingKey) || PrefsHelper.GetString(PendingKey) is not { Length: > 0 } text)
            {
                return null;
            }
            try
            {
                return JsonHelper.FromJson<PendingSettlement>(text);
            }
            catch (System.Text.Json.JsonException e)
            {
                Log.Exception(e, $"the settlement in progress ({PendingKey}) cannot be read and is dropped");
                return null;
            }
        }
    }

    /// <summary>Whether the end of the current run has been settled already.</summary>
    public static bool IsSettled => Pending != null;

    /// <summary>
    /// Settles a run that has ended: the pending settlement with its reward, the pass counted, the entry added to the
    /// local list (a failed run only above <see cref="LocalRankLevelBound"/>), the run's money added to the tally, the
    /// saved run cleared, all in one save. A run settled already is not settled again. Returns the entry's place in
    /// the local list (-1 when it is not in it).
    /// </summary>
    public static int Settle(RoleInfo role, Rank entry, int resultKind)
    {
        if (IsSettled)
        {
            return -1;
        }
        // The pending settlement and the cleared run go first: the counters below save the file as they change, and
        // every save from here on carries both, so a stop half way can lose a tally step but never repeat the run.
        Write(new PendingSettlement { resultKind = resultKind, reward = RunRewards.Reward(role), levelID = role.levelConfig?.levelID ?? 0 });
        GameDataRoot.Instance?.ClearSavedRun();
        var profile = ProfileStore.Instance.GetProfile();
        var passed = resultKind != ResultFailure;
        var place = -1;
        if (passed || entry.levelConfigID > LocalRankLevelBound)
        {
            place = GameDataRoot.Instance?.AddLocalRank(entry) ?? -1;
        }
        if (passed)
        {
            profile.passCount += 1;
        }
        else
        {
            profile.totalCurrency = Amounts.Add(profile.totalCurrency, role.totalCurrency);
        }
        ProfileStore.Instance.Flush();
        return place;
    }

    /// <summary>
    /// Pays the settled run once: the reward into the profile currency, the settlement and note counters, the
    /// achievements; marked paid in the same save. Returns whether it paid now (false when paid before, or nothing is settled).
    /// </summary>
    public static bool PayOnce()
    {
        if (Pending is not { paid: false } pending)
        {
            return false;
        }
        // Marked paid before the reward goes in: the currency's setter saves the file, and that save carries the mark.
        pending.paid = true;
        Write(pending);
        var profile = ProfileStore.Instance.GetProfile();
        profile.technologyPoint = Amounts.Add(profile.technologyPoint, Reward(pending));
        profile.totalGameCount += SettlementStep;
        profile.gameCount += NoteStep;
        AchievementTracker.Advance(FinishedRunAchievement);
        foreach (var (achievement, amount) in RunAchievements)
        {
            AchievementTracker.AddProgress(achievement, amount);
        }
        if (RunRewards.RealmFeat(pending.levelID) is > 0 and var feat)
        {
            AchievementTracker.AddProgress(feat, 1);
        }
        ProfileStore.Instance.Flush();
        return true;
    }

    /// <summary>Pays the reward a second time, once per settlement; whether it paid now.</summary>
    public static bool DoubleOnce()
    {
        if (Pending is not { paid: true, doubled: false } pending)
        {
            return false;
        }
        pending.doubled = true;
        Write(pending);
        var points = ProfileStore.Instance.GetProfile();
        points.technologyPoint = Amounts.Add(points.technologyPoint, Reward(pending));
        ProfileStore.Instance.Flush();
        return true;
    }

    /// <summary>The player has left the summary: the settlement is over and the saved run stays cleared.</summary>
    public static void Finish()
    {
        if (PrefsHelper.IsOpen && PrefsHelper.HasKey(PendingKey))
        {
            PrefsHelper.SetString(PendingKey, "");
        }
        GameDataRoot.Instance?.ClearSavedRun();
        ProfileStore.Instance.Flush();
    }

    /// <summary>
    /// At start-up: a settlement the game stopped in the middle of is paid if it was not, and finished. Returns the
    /// reward paid now (0 when none was due).
    /// </summary>
    public static int SettleLeftover()
    {
        if (Pending is not { } pending)
        {
            return 0;
        }
        var paid = PayOnce() ? Amounts.NonNegative(pending.reward) : 0;
        Finish();
        Log.Info(paid > 0 ? $"the last run's settlement was finished at start: {paid} paid" : "the last run's settlement was finished at start");
        return paid;
    }

    /// <summary>The reward a settlement pays: never below zero, however the stored settlement was damaged.</summary>
    private static int Reward(PendingSettlement pending)
    {
        if (pending.reward < 0)
        {
            Log.Warning($"the stored settlement's reward {pending.reward} was below zero and pays nothing");
        }
        return Amounts.NonNegative(pending.reward);
    }

    private static void Write(PendingSettlement pending) => PrefsHelper.SetString(PendingKey, JsonHelper.ToJson(pending));
}
