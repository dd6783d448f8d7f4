using Model;

namespace Mono;

/// <summary>The fixed values of the end of a run and the rules that read them: the reward, the lines, the pass bar.</summary>
public static class SettlementRules
{
    /// <summary>The technology whose row adds to the reward, and the entry of its <c>values</c> that does.</summary>
    public const TechnologyGroup RewardGroup = RunRewards.RewardGroup;
    public const int RewardValueIndex = RunRewards.RewardValueIndex;

    /// <summary>The reward's bonus is a share out of this.</summary>
    public const int RewardDivisor = RunRewards.RewardDivisor;

    /// <summary>The bonus a profile earns once its passed runs reach <c>gamePassAwardCount</c>: the gift the pass bar leads to.</summary>
    public const int PassAwardBonus = RunRewards.PassAwardBonus;

    /// <summary>A role that ended with more health than this ran out of lifespan; at or below it, it fell.</summary>
    public const int FellAtOrBelowHp = 0;

    /// <summary>A place above this in the local list is shown, counted from <see cref="PlaceOffset"/>; at or below it the run did not make the list.</summary>
    public const int RankIndexBound = -1;
    public const int PlaceOffset = 1;

    /// <summary>The pass bar's full value.</summary>
    public const float PassBarScale = 100f;

    /// <summary>Which window opened the summary: the summary's look follows it.</summary>
    public const int ResultFailure = Settlements.ResultFailure, ResultPassing = Settlements.ResultPassing, ResultAscended = Settlements.ResultAscended;

    /// <summary>A failed run whose level id is above this goes into the local rank list.</summary>
    public const int LocalRankLevelBound = Settlements.LocalRankLevelBound;

    /// <summary>What a summary adds to the settlement counter (finished runs) and to the note counter (journeys).</summary>
    public const int SettlementStep = Settlements.SettlementStep, NoteStep = Settlements.NoteStep;

    /// <summary>The achievement advanced by every finished run, and the pairs of achievement and amount added beside it.</summary>
    public const int FinishedRunAchievement = Settlements.FinishedRunAchievement;
    public static readonly (int Achievement, int Amount)[] RunAchievements = Settlements.RunAchievements;

    /// <summary>The realm feats: reaching realm 2 to 5 in a run (achievements 6 to 9).</summary>
    public const int FirstRealmFeat = RunRewards.FirstRealmFeat, FirstRealmWithFeat = RunRewards.FirstRealmWithFeat, LastRealmWithFeat = RunRewards.LastRealmWithFeat;

    /// <summary>The delay and count of the timer that makes a result window's continue button usable.</summary>
    public const long ContinueDelayMs = 800;
    public const int ContinueTimerCount = 1;

    /// <summary>The run's reward: <see cref="RunRewards.Reward(RoleInfo?)"/>.</summary>
    public static int Reward(RoleInfo? role) => RunRewards.Reward(role);

    /// <summary>The reward formula alone: <see cref="RunRewards.Reward(int, int)"/>.</summary>
    public static int Reward(int award, int bonus) => RunRewards.Reward(award, bonus);

    /// <summary>The profile-wide bonus: <see cref="RunRewards.ProfileBonus"/>.</summary>
    public static int ProfileBonus() => RunRewards.ProfileBonus();

    /// <summary>The pass bar: the share of <c>gamePassAwardCount</c> reached, scaled and capped; full when the award needs no runs.</summary>
    public static float PassBarValue(int passCount, int awardCount) =>
        awardCount <= 0 ? PassBarScale : Math.Clamp(PassBarScale * passCount / awardCount, 0f, PassBarScale);

    /// <summary>The success window of a pass: the bar towards the award while the count has not gone past it, the plain one after.</summary>
    public static int SuccessKind(int passCount, int awardCount) => passCount <= awardCount ? ResultPassing : ResultAscended;

    public static int ShownAge(int age) => age;

    /// <summary>The realm feat of a level row's realm, or 0 (<see cref="RunRewards.RealmFeat"/>).</summary>
    public static int RealmFeat(int levelID) => RunRewards.RealmFeat(levelID);
}
