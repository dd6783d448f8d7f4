namespace Mono;

/// <summary>The stages of a table card's resolution, in the order they run; a stage passed over by its condition is not recorded.</summary>
public enum ResolveStage
{
    Opening = 1,
    OwnSteps = 2,
    GlobalEventDamage = 3,
    Notification = 4,
    Leave = 5,
    Story = 6,
    Missions = 7,
    MissionComplete = 8,
    EquipmentReactions = 9,
    End = 10,
    FlagRaised = 11,
    FlagLowered = 12,
}
