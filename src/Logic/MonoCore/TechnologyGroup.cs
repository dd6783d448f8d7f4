namespace Mono;

/// <summary>A branch of the technology tree (<see cref="TechnologyConfig.gourpID"/>); each branch has one row per level.</summary>
public enum TechnologyGroup
{
    LifeSpan = 1,
    StartCurrency = 2,
    StartCards = 3,
    StartCompanion = 4,
    AttributePoints = 5,
    AttributeCap = 6,
    BagCapacity = 7,
    CardPackPrice = 8,
    SettlementReward = 9,
    Befriend = 10,
    Breakthrough = 11,
    EquipSlots = 12,
    OpeningBonus = 13,
}
