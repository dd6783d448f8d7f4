using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Mono;

namespace Model;

/// <summary>One card of a run: a player card, an enemy, a companion, a pet or a special character, all in one record.</summary>
public partial class Card : DataBasic
{
    // Attack pattern
    public List<int> skillCombo = [];
    public List<int> triggerSkillCombo = [];
    public int triggerCount;
    public int atkMulti;
    [JsonIgnore] public int tempAtkMulti;
    public bool isBeKillBy1031;

    // Identity. The card's id is the inherited guid: one field, so the saved form carries one "guid" key.
    public int configID;
    public int configID2;
    [JsonIgnore] public int defaultConfigID2;
    public int level;

    // Wear
    public int wastageInterval;
    public int wastage;

    // Enemy
    [JsonIgnore] public EnemyConfig? enemyConfig;
    public int enemyConfigID;
    public int rareWeightIndex;

    // Health
    public int hp;
    public int maxHp;

    // Enemy
    public int enemyPower;
    public int enemyPowerAdd;
    public int enemyAttackCount;
    public int bounceCount;
    public int battleVictoryStoryConfigID;
    public int battleFailStoryConfigID;
    public int battleDrawStoryConfigID;

    // Growth
    public int growExp;
    public int maxHpAdd;
    public int powerAdd;
    public bool tag47Trigger;
    public bool isInheritance;
    [JsonIgnore] public long currentEnemyCardID;
    public int progress;
    public int progressJian;
    public int progressDing;
    public int progressQiu;
    [JsonIgnore] public List<int> inheritTags = [];
    public bool isFullColor7 = StartsFullColor7;
    public int ChongZhuInterval;
    public int QiangHuaInterval;
    public int FenXinInterval;
    public int RuneInterval;
    [JsonIgnore] public bool isFenXin;

    // Tags: set by each constructor, so a new card builds only the list its roll returns.
    public List<Tag> tags;

    // Row
    [JsonIgnore] public CardConfig? cardConfig;

    // Store
    public bool isInStore;
    public bool isGet1;
    public bool isGet2;

    // Companion
    [JsonIgnore] public MateConfig? mateConfig;
    public int mateConfigID;
    public int lifespan;
    public string name = "";
    public int sex;
    public int status;
    public bool beCharm;
    public int nextSleepTime;
    public int sleepTime;
    public int matePower;
    public int matePowerAdd;
    public int[] pinchPaces = [];
    public string pinchPacesStr = "";
    public List<int> mateHobby = [];
    public int luckValue;
    [JsonIgnore] public MateFortuneConfig? mateFortuneConfig;
    public int fortuneConfigID;
    public int fortuneTime;
    public bool runeEffected;
    public int addSummonProb;
    public bool isLevelUp;
    public long originGUID;
    public int AttributeQiGan;
    public int AttributeTiZhi;
    private bool _fortuneUsed;

    // Pet
    public int petConfigID;
    private int _petPower;
    public int originPetPower;
    public int talentHp;
    public int talentPower;
    public float talentRecover;
    public int faQiuPowerAdd;
    [JsonIgnore] public int mockingAdd;
    [JsonIgnore] public int attDesireAdd;
    [JsonIgnore] public int skillDesireAdd;
    [JsonIgnore] public int tempSkillDesireAdd;
    [JsonIgnore] public int petPowerAdd;
    public bool isHuman;
    public bool isInRecover;
    public PetConfig? petConfig;

    // Special NPC
    public int taskCount;
    public int totalCount;
    [JsonIgnore] public bool isHadTitle;
    [JsonIgnore] public int age;

    public Card()
    {
        tags = [];
    }

    public Card(CardConfig cardConfig)
    {
        guid = Core.IdGenerater.GenerateId();
        this.cardConfig = cardConfig;
        configID = cardConfig.ID;
        level = cardConfig.level;
        RebuildTags();
    }

    public override void Rebind()
    {
        base.Rebind();
        if (enemyConfigID != 0)
        {
            enemyConfig = Rows.Get<EnemyConfig>(enemyConfigID);
        }
        if (configID != 0)
        {
            cardConfig = Rows.Get<CardConfig>(configID);
        }
        if (mateConfigID != 0)
        {
            mateConfig = Rows.Get<MateConfig>(mateConfigID);
        }
        if (fortuneConfigID != 0)
        {
            mateFortuneConfig = Rows.Get<MateFortuneConfig>(fortuneConfigID);
            if (mateFortuneConfig == null)
            {
                // A lost fortune is no reason to lose the companion: it simply has no fortune until the next roll.
                Core.LogHelper.Trace($"Saved card {guid} lost its fortune {fortuneConfigID}: the row is missing");
                fortuneConfigID = 0;
                fortuneTime = 0;
            }
        }
        if (petConfigID != 0)
        {
            petConfig = Rows.Get<PetConfig>(petConfigID);
        }
        foreach (var tag in tags)
        {
            tag.Rebind();
        }
        DropUnboundTags();
    }

    /// <summary>False when a saved id names a row that the tables no longer have (a row removed by an update).</summary>
    [JsonIgnore]
    public bool IsBound =>
        cardConfig != null
        && (enemyConfigID == 0 || enemyConfig != null)
        && (mateConfigID == 0 || mateConfig != null)
        && (petConfigID == 0 || petConfig != null);

    /// <summary>A fresh tag list from the tag pool, or exactly the row's fixed tags when it names any.</summary>
    [MemberNotNull(nameof(tags))]
    public void RebuildTags()
    {
        var row = cardConfig!;
        tags = CardQueries.RollTagsForCard(row.ID);
        if (row.tagIDs is { Length: > 0 })
        {
            tags.Clear();
            foreach (var id in row.tagIDs)
            {
                tags.Add(new Tag(id));
            }
        }
    }
}
