using Mono;

namespace Model;

/// <summary>What the end of a run pays the profile: the reward in technology points and the realm feat reached.</summary>
public static class RunRewards
{
    /// <summary>The technology whose row adds to the reward, and the entry of its <c>values</c> that does.</summary>
    public const TechnologyGroup RewardGroup = TechnologyGroup.SettlementReward;

    public const int RewardValueIndex = 0;

    /// <summary>The reward's bonus is a share out of this.</summary>
    public const int RewardDivisor = 100;

    /// <summary>The bonus a profile earns once its passed runs reach <c>gamePassAwardCount</c>: the gift the pass bar leads to.</summary>
    public const int PassAwardBonus = 10;

    /// <summary>The realm feats: reaching realm 2 to 5 in a run (achievements 6 to 9).</summary>
    public const int FirstRealmFeat = 6, FirstRealmWithFeat = 2, LastRealmWithFeat = 5;

    /// <summary>
    /// The run's reward: <c>endAward</c> plus its share of the technology value and the profile's bonus, truncated
    /// toward zero. A role without a level row earns nothing.
    /// </summary>
    public static int Reward(RoleInfo? role)
    {
        var award = role?.levelConfig?.endAward ?? 0;
        // The technology the run began with: a level bought while it waited counts from the next run.
        var row = role != null ? role.GetTechnologyRow(RewardGroup) : GameDataRoot.Instance?.GetTechnologyRow(RewardGroup);
        return Reward(award, Rows.At(row?.values, RewardValueIndex) + ProfileBonus());
    }

    /// <summary>The reward formula alone: <paramref name="award"/> + <paramref name="award"/> × <paramref name="bonus"/> / <see cref="RewardDivisor"/>.</summary>
    public static int Reward(int award, int bonus) => award + award * bonus / RewardDivisor;

    /// <summary>The profile-wide bonus: <see cref="PassAwardBonus"/> once enough runs were passed; none while the award needs no runs.</summary>
    public static int ProfileBonus()
    {
        var needed = Rows.Constants.gamePassAwardCount;
        return needed > 0 && ProfileStore.Instance.GetProfile().passCount >= needed ? PassAwardBonus : 0;
    }

    /// <summary>The realm feat of a level row's realm, or 0 for a realm without one.</summary>
    public static int RealmFeat(int levelID) =>
        levelID is >= FirstRealmWithFeat and <= LastRealmWithFeat ? FirstRealmFeat + levelID - FirstRealmWithFeat : 0;
}
