using Mono;

namespace Model;

public partial class RoleInfo
{
    /// <summary>Divisor of every share: shares are percentages.</summary>
    public const int D = 100;

    /// <summary>Level row id a new run starts at.</summary>
    public const int StartLevel = 1;

    /// <summary>`levelID` of the final realm.</summary>
    public const int FinalLevelID = 5;

    // Starting values of a new run.
    public const int StartNextCurrencyRound = 1;
    public const int StartGetCurrencyCount = 3;
    public const int StartMakeFriendsCount = 3;
    public const int StartCardPackADCount = 0;

    /// <summary>Life span (action steps) every role has before the life-span technology adds its `values[0]`.</summary>
    /// <summary>Holding more than <see cref="BloodPathCount"/> cards of this skill (the legacies) is the blood path.</summary>
    public const string BloodPathSkill = "Skill3000";
    public const int BloodPathCount = 0;

    public const int BaseLifeSpan = 80;

    /// <summary>Card types that can be the inherit card, in no particular order.</summary>
    public static readonly CardType[] InheritCardTypes =
        [CardType.Inheritance, CardType.InheritanceSeal, CardType.QuanJiao, CardType.InheritanceArray, CardType.InheritanceSword, CardType.InheritanceBody];

    // Attributes that change the role, and the effect entry they read.
    public const AttributeType HpAttribute = AttributeType.TiZhi;
    public const AttributeType ExpAttribute = AttributeType.WuXing;
    public const AttributeType PowerAttribute = AttributeType.ZhanDou;
    public const AttributeType CharmAttribute = AttributeType.MeiLi;
    public const int AttributeEffectIndex = 0;

    // Bonus multiplier: base × (1 + Σ bonus × factor). Bonuses from cards and tags are percent; attribute bonuses count five times.
    public const float PercentFactor = 0.01f;
    public const float AttributeFactor = 0.05f;

    // Experience.
    public const string ExpBonusSkill = "Skill1060";
    public const int ExpBonusStart = 0;
    public const int ExpBonusThreshold = 0;
    public const string ExpBoostEvent = GlobalEventScripts.SpiritTide;
    public const string ExpDrainEvent = GlobalEventScripts.DemonicUnrest;

    /// <summary>Skills whose effect entry lowers the experience a breakthrough needs, in percent.</summary>
    public static readonly string[] NeedExpSkills = ["Skill1080", "Skill1081", "Skill1084", "Skill1085", SleepingNeedExpSkill];

    /// <summary>Of <see cref="NeedExpSkills"/>, the one that counts only while `sleepCount` is below its second entry.</summary>
    public const string SleepingNeedExpSkill = "Skill1086";

    /// <summary>The experience needed is never cut below this share of the row's `needExp`.</summary>
    public const int NeedExpFloorPercent = 10;

    // Breakthrough.
    public const int BreakthroughRollBound = 100;
    public const float BreakthroughProbScale = 100f;
    public const string BreakthroughSkill = "Skill1111";
    public const string BreakthroughHealSkill = "Skill1117";
    public const float UpgradeProbAddReset = 0f;
    public const float SetLevelExp = 0f;

    // Healing.
    public const string HealTag = "Tag17";
    public const string HealReduceSkill = "Skill1123";
    public const string HealFormat = "+{0}";

    // Damage.
    public const string DodgeTag = "Tag24";
    public const int DodgeRollBound = 100;
    public const string DodgeLogText = "The role dodged the hit";
    public const string DesperateTag = "Tag55";
    public const string SurvivalTag = "Tag57";
    public const int SurvivalHp = 1;

    /// <summary>The least health and maximum a revive brings the role back with.</summary>
    public const int ReviveFloorHp = 1;
    public const float DamagePercentFactor = 0.01f;

    // Money.
    public const string CurrencyBonusEvent = GlobalEventScripts.MarketBoom;

    // Life span.
    public const CardType LongLifeInheritType = CardType.InheritanceBody;
    public const int OvertimeGrace = 12;
    public const int ReviveLifeSpan = 12;

    // Action tick.
    public const string DamageOverTimeSkill = "Skill1124";
    public const string MaxHpReduceTag = "Tag60";
    public const string HealOverTimeTag = "Tag61";
    public const string WearTag = "Tag62";
    public const int GlobalEventInterval = 300;

    /// <summary>An age (action steps) past which the run ends: the rest of the life span is spent at once.</summary>
    public const int EndingAge = 9999;

    // Befriending and charm.
    public const int CharmChanceBase = 30;
    public const int CharmChancePerLevel = 5;
    public static readonly string[] CharmOwnPenaltyTags = ["Tag63", "Tag64"];
    public static readonly string[] CharmRoleTags = ["Tag73", "Tag74", SameSexCharmTag];
    public const string SameSexCharmTag = "Tag75";
    public static readonly int[] CharmChanceBonuses = [0, 0, 0, 0];
    public const int ScorelessCardID = 10001;
    public const int CharmScorePerLevel = 10;
    public static readonly string[] CharmScoreTags = ["Tag76", "Tag77", "Tag78"];
    public static readonly int[] CharmScoreBonuses = [0, 0, 0, 0];
}
