using System.Text.Json.Serialization;
using Mono;

namespace Model;

/// <summary>The player's character for one run: time, level, health, money, cards, bags, attributes, events and statistics.</summary>
public partial class RoleInfo : DataBasic
{
    // Money and store
    public int nextCurrencyRound;
    public int nextCurrencyTime;
    public bool isADGetStore;
    public bool isGetCurrency;
    public int getCurrencyCount;
    public int currency;
    public int currencyAdd;
    public int totalCurrency;
    public int cardPackStoreCount;
    public int cardPackADCount;

    // Companions and rewards
    public int makeFriendsCount;
    public int adAddSlot1;
    public int adAddSlot2;
    public int adAddSlot3;
    public List<int> selectNPC = [];

    // Technology
    public List<Technology> technologies = [];

    // Extra attacks
    public List<int> extraAtk = [];
    public List<int> extraAtkMulti = [];
    public List<long> extraAtkGuid = [];

    // Identity
    public string name = "";
    public int sex;
    public int[] pinchPaces = [];
    public Attribute[] attributes = [];

    // Time
    public int age;
    public int actionAge;
    public int actionAge2;
    public int nextSaveAge;
    public int lifeSpan;
    public int evildoing;

    // Level and experience
    public int level;
    public int maxLevel;
    public float exp;
    public float expAdd;
    public float expAdd2;
    public float expAdd3;
    public int expReduce;
    public float upgradeProbAdd;

    /// <summary>The role cultivates blood, not experience: its breakthroughs ask `needBlood` (see <see cref="ChooseGrowthPath"/>).</summary>
    public bool bloodPath;
    [JsonIgnore] public LevelConfig? levelConfig;

    // Health
    public int saveHp;
    public int hp;
    public int shield;
    public int maxHp;
    public float _maxHpAdd1;
    public float _maxHpAdd2;
    public float _maxHpAdd3;
    public float _maxHpAdd4;
    public int maxHpReduce;
    public int _overtimeCount;

    // Power
    public int power;
    public float powerAdd;
    public float powerAdd2;
    public float powerAdd3;
    public float powerAdd4;
    public float powerAddInFighting;

    // Fight state
    [JsonIgnore] public Card? inheritCard;
    public bool isDefense;
    public bool isBounce;
    public int boutCount;
    public int tempBoutCount;
    public int runAwayProb;
    public bool isInFighting;
    public Card? enemyCard;
    public CardPack? enemyCardPack;
    public bool isADRevive;
    public bool isDuoshe;

    // Card odds
    public float cardType2ProbAdd;
    public float cardType4ProbAdd;
    public float cardType6ProbAdd;
    public float cardType8ProbAdd;
    public float cardType9ProbAdd;
    public float cardType12ProbAdd;
    public float colorID1ProbAdd;

    // Cards
    public List<Card> cards = [];
    public List<Card> cardBag1 = [];
    public List<Card> cardBag1_Statistics = [];
    public List<Card> cardBag2 = [];
    public List<Card> cardBag2_Statistics = [];
    public List<Card> historyCards = [];
    public List<int> zeroWidgetCards = [];
    public List<int> historyFortuneTimes = [];
    // The packs are saved apart from the role, under their own profile key.
    [JsonIgnore] public List<CardPack> cardPacks = [];

    // Statistics
    public int totalColorID;
    public int totalColorID5;
    public int totalColorID6;
    public int totalColorID7;
    public int totalKillEnemy;
    public int totalKillBoss;
    public int totalCollect;
    public int totalCardPackCount;

    // Intervals
    public int cardPackInterval;
    public int findGlobalEventInterval;

    // Rest
    public bool isInSleeping;
    public int sleepCount;

    // Events
    public GlobalEvent? globalEvent;
    public List<StoryOptionEffect> storyOptionEffects = [];

    /// <summary>Action age at the start of a new run.</summary>
    public const int StartActionAge = 0;

    /// <summary>A new run's defaults; the JSON reader runs it too before it fills the saved fields.</summary>
    public RoleInfo()
    {
        nextCurrencyRound = StartNextCurrencyRound;
        getCurrencyCount = StartGetCurrencyCount;
        makeFriendsCount = StartMakeFriendsCount;
        cardPackADCount = StartCardPackADCount;
        level = StartLevel;
        age = StartActionAge;
        actionAge = StartActionAge;
        actionAge2 = StartActionAge;
        // A role made before the tables are loaded (a bare record in a tool) simply has no level row yet.
        levelConfig = Rows.Loaded ? Rows.Get<LevelConfig>(level) : null;
    }

    /// <summary>Binds the level row and every saved record to their rows again, and finds the inherit card.</summary>
    public override void Rebind()
    {
        base.Rebind();
        levelConfig = Rows.Get<LevelConfig>(level);
        foreach (var attribute in attributes)
        {
            attribute.Rebind();
        }
        foreach (var technology in technologies)
        {
            technology.Rebind();
        }
        Card.RebindAll(cards, "cards");
        Card.RebindAll(cardBag1, "cardBag1");
        Card.RebindAll(cardBag1_Statistics, "cardBag1_Statistics");
        Card.RebindAll(cardBag2, "cardBag2");
        Card.RebindAll(cardBag2_Statistics, "cardBag2_Statistics");
        Card.RebindAll(historyCards, "historyCards");
        if (enemyCard != null)
        {
            enemyCard.Rebind();
            if (!enemyCard.IsBound)
            {
                Core.LogHelper.Trace($"Dropped the saved enemy card {enemyCard.guid}: its row is missing (card {enemyCard.configID}, enemy {enemyCard.enemyConfigID})");
                enemyCard = null;
            }
        }
        enemyCardPack?.Rebind();
        globalEvent?.Rebind();
        if (globalEvent != null && globalEvent.globalEventConfig == null)
        {
            Core.LogHelper.Trace($"Dropped the saved global event {globalEvent.configID}: its row is missing");
            globalEvent = null;
        }
        foreach (var effect in storyOptionEffects)
        {
            effect.RebindStoryOption();
        }
        RefreshInheritCard();
    }

    /// <summary>The first owned card of an inherit type becomes the inherit card; with none, the inherit card stays as it was.</summary>
    public void RefreshInheritCard()
    {
        foreach (var card in cards)
        {
            if (card.cardConfig != null && Array.IndexOf(InheritCardTypes, card.cardConfig.type) >= 0)
            {
                inheritCard = card;
                return;
            }
        }
    }

    /// <summary>Same as <see cref="RefreshInheritCard"/>; the run set-up calls it by this name.</summary>
    public void FindInheritCard() => RefreshInheritCard();

    /// <summary>The first attribute of that type, or none.</summary>
    public Attribute? GetAttribute(int attributeType)
    {
        foreach (var attribute in attributes)
        {
            if ((int)attribute.attributeType == attributeType)
            {
                return attribute;
            }
        }
        return null;
    }

    public Attribute? GetAttribute(AttributeType attributeType) => GetAttribute((int)attributeType);

    public void AddCard(Card card) => cards.Add(card);

    public void RemoveCard(Card card) => cards.Remove(card);

    /// <summary>
    /// True while health remains and so does life span or the grace a body-art inheritance grants past it; a run in its
    /// grace is still saved, or quitting then would lose it.
    /// </summary>
    [JsonIgnore]
    public bool IsAlive => hp > 0 && (lifeSpan > 0 || _overtimeCount > 0);

    [JsonIgnore]
    public int ElapsedTime => actionAge - StartActionAge;

    [JsonIgnore]
    public int ElapsedTim2 => actionAge2 - StartActionAge;
}
