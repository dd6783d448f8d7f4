namespace Mono;

/// <summary>The stages of a table card's resolution, in the order they run; a stage passed over by its condition is not recorded.</summary>
public enum ResolveStage
{
    Opening = 1,
    Reactions = 2,
    OwnSteps = 3,
    LeaveInPlace = 4,
    GlobalEventDamage = 5,
    LeaveLifted = 6,
    Notification = 7,
    PassiveReactions = 8,
    Story = 9,
    Missions = 10,
    MissionComplete = 11,
    EquipmentReactions = 12,
    End = 13,
}
