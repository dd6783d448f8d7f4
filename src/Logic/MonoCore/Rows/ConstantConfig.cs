/*
 * Plain data holding game-wide tuning numbers, filled from JSON through its public fields and
 * handed out under the id that GetID returns. It checks no ranges or array lengths, so code that
 * indexes an array relies on the table for its size.
 */
namespace Mono;

/// <summary>One row of the ConstantConfig table, read from assets/config/ConstantConfig.json by field name.</summary>
public sealed class ConstantConfig : Common.IConfig
{
    public int ID;
    public int costLiftspan;
    public int cardpackCost;
    public int cardpackCostRise;
    public int[] cardpackCostFloatRange = [];
    /// <summary>
    /// The spelling is what the table's key must match, so keep both the same.
    /// </summary>
    public int levelUpFaileCost;
    public int defaultAttributeMax;
    public int cardPackInterval;
    public int[] defaultWastage = [];
    public int wastageInterval;
    public int wastageProb;
    public int wastageValue;
    public int[] attackFloat = [];
    public int[] discountScope = [];
    public int gongfaAndWeaponCardBagMaxCount;
    public int partnerCardBagMaxCount;
    public int eacEvildoingProb;
    public int gamePassAwardCount;
    public int freeADTime;
    public int freeADTimeOverseas;
    public int saveMonth;
    public int technologyAddPro;
    public int GlobalEventLevelID;
    public int[] FindGlobalEvent = [];
    public int[] RecycleExp = [];
    public int[] RecycleLevelUpNeedExp = [];
    public int DefenseReduce;
    public int[] EnemyLianQi1 = [];
    public int[] EnemyLianQi2 = [];
    public int[] EnemyLianQi3 = [];
    public int[] MateHobbyFortune = [];
    public int[] MateProbAdd = [];
    public int[] ADGetCurrency = [];
    public int[] PetProb = [];
    /// <summary>
    /// A float, as are the elements of CombatWinBloodPointMul; the other numbers are integers, and
    /// a fraction such as 1.5 does not fit them.
    /// </summary>
    public float PetRecoverReduce;
    public int PetCardPackPriceMul;
    public int HumanEnemyProb;
    public int[] PuppetRareProb = [];
    public int[] CombatWinBloodPoint = [];
    public float[] CombatWinBloodPointMul = [];

    public int GetID() => ID;
}
