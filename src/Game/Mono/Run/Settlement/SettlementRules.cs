using Model;

namespace Mono;

/// <summary>The fixed values of the end of a run and the rules that read them: the reward, the lines, the pass bar.</summary>
public static class SettlementRules
{
    /// <summary>The technology whose row adds to the reward, and the entry of its <c>values</c> that does.</summary>
    public const TechnologyGroup RewardGroup = TechnologyGroup.SettlementReward;
    public const int RewardValueIndex = 0;

    /// <summary>The reward's bonus is a share out of this.</summary>
    public const int RewardDivisor = 100;

    /// <summary>The bonus a profile earns once its passed runs reach <c>gamePassAwardCount</c>: the gift the pass bar leads to.</summary>
    public const int PassAwardBonus = 10;

    /// <summary>Ages are shown as the top bar shows them.</summary>
    public const int AgeDivisor = 1;

    /// <summary>A role that ended with more health than this ran out of lifespan; at or below it, it fell.</summary>
    public const int FellAtOrBelowHp = 0;

    /// <summary>A place above this in the local list is shown, counted from <see cref="PlaceOffset"/>; at or below it the run did not make the list.</summary>
    public const int RankIndexBound = -1;
    public const int PlaceOffset = 1;

    /// <summary>The pass bar's full value.</summary>
    public const float PassBarScale = 100f;

    /// <summary>Which window opened the summary: the summary's look follows it.</summary>
    public const int ResultFailure = 1, ResultPassing = 2, ResultAscended = 3;

    /// <summary>A failed run whose level id is above this goes into the local rank list.</summary>
    public const int LocalRankLevelBound = 0;

    /// <summary>What a summary adds to the settlement counter (finished runs) and to the note counter (journeys).</summary>
    public const int SettlementStep = 1, NoteStep = 1;

    /// <summary>The achievement advanced by every finished run, and the pairs of achievement and amount added beside it.</summary>
    public const int FinishedRunAchievement = AchievementReporter.RunAchievementID;
    public static readonly (int Achievement, int Amount)[] RunAchievements = [(2, 1), (4, 1)];

    /// <summary>The realm feats: reaching realm 2 to 5 in a run (achievements 6 to 9).</summary>
    public const int FirstRealmFeat = 6, FirstRealmWithFeat = 2, LastRealmWithFeat = 5;

    /// <summary>The delay and count of the timer that makes a result window's continue button usable.</summary>
    public const long ContinueDelayMs = 800;
    public const int ContinueTimerCount = 1;

    /// <summary>
    /// The run's reward: <c>endAward</c> plus its share of the technology value and the profile's bonus, truncated
    /// toward zero. A role without a level row earns nothing.
    /// </summary>
    public static int Reward(RoleInfo? role)
    {
        var award = role?.levelConfig?.endAward ?? 0;
        // The technology the run began with: a level bought while it waited counts from the next run.
        var row = role != null ? role.GetTechnologyRow(RewardGroup) : GameDataRoot.Instance?.GetTechnologyRow(RewardGroup);
        var values = row?.values;
        var bonus = (values != null && RewardValueIndex < values.Length ? values[RewardValueIndex] : 0) + ProfileBonus();
        return Reward(award, bonus);
    }

    /// <summary>The reward formula alone: <paramref name="award"/> + <paramref name="award"/> × <paramref name="bonus"/> / <see cref="RewardDivisor"/>.</summary>
    public static int Reward(int award, int bonus) => award + award * bonus / RewardDivisor;

    /// <summary>The profile-wide bonus: <see cref="PassAwardBonus"/> once enough runs were passed; none while the award needs no runs.</summary>
    public static int ProfileBonus()
    {
        var needed = ConfigTables.Instance.Constants.gamePassAwardCount;
        return needed > 0 && ProfileStore.Instance.GetProfile().passCount >= needed ? PassAwardBonus : 0;
    }

    /// <summary>The pass bar: the share of <c>gamePassAwardCount</c> reached, scaled and capped; full when the award needs no runs.</summary>
    public static float PassBarValue(int passCount, int awardCount) =>
        awardCount <= 0 ? PassBarScale : Math.Clamp(PassBarScale * passCount / awardCount, 0f, PassBarScale);

    /// <summary>The success window of a pass: the bar towards the award while the count has not gone past it, the plain one after.</summary>
    public static int SuccessKind(int passCount, int awardCount) => passCount <= awardCount ? ResultPassing : ResultAscended;

    public static int ShownAge(int age) => age / AgeDivisor;

    /// <summary>The realm feat of a level row's realm, or 0 for a realm without one.</summary>
    public static int RealmFeat(int levelID) =>
        levelID is >= FirstRealmWithFeat and <= LastRealmWithFeat ? FirstRealmFeat + levelID - FirstRealmWithFeat : 0;
}
