using Core;

namespace Model;

/// <summary>The event types the role, the game data root and the task list raise, named by what happened.</summary>
public static class RoleEvents
{
    /// <summary>An attribute's bonus level changed (no arguments).</summary>
    public const CustomEventType AttributeChanged = CustomEventType.UpdateAttribute;

    /// <summary>Role values changed: level, health after a revive or a survival, attributes (no arguments).</summary>
    public const CustomEventType RoleChanged = CustomEventType.UpdateRoleInfo;

    /// <summary>The top bar should redraw: income, grace of old age, a save point; a tag's share of a heal carries [card, share, tag index].</summary>
    public const CustomEventType TopAreaChanged = CustomEventType.UpdateTopArea;

    /// <summary>The role's spirit stones changed: the bars that show them redraw.</summary>
    public const CustomEventType CurrencyChanged = CustomEventType.UpdateBottomArea;

    /// <summary>The role was hit: <see cref="DefaultIntEventArgs"/> with `param1` the new hp and `param2` 1 to show the number.</summary>
    public const CustomEventType Hit = CustomEventType.ReduceHealth;

    /// <summary>The role died: <see cref="DefaultBoolEventArgs"/> with `param` true when of old age.</summary>
    public const CustomEventType Death = CustomEventType.Death;

    /// <summary>The role reached the final realm (no arguments).</summary>
    public const CustomEventType FinalLevel = CustomEventType.GamePass;

    /// <summary>A global event started; args [its row].</summary>
    public const CustomEventType GlobalEventStarted = CustomEventType.FindGlobalEvent;

    /// <summary>The running global event ended; args [its row].</summary>
    public const CustomEventType GlobalEventEnded = CustomEventType.RemoveGlobalEvent;

    /// <summary>A card's wear grew and it is still in play: its face redraws what the wear lowered; args [card].</summary>
    public const CustomEventType CardWorn = CustomEventType.UpdateWastage;

    /// <summary>A card wore out and left play; args [card].</summary>
    public const CustomEventType CardWornOut = CustomEventType.DestroyEquipAreaCard;

    /// <summary>Cards whose lifespan ran out; args [list of cards].</summary>
    public const CustomEventType CardsLifeEnded = CustomEventType.MateDie;

    /// <summary>A new card pack is due (no arguments).</summary>
    public const CustomEventType CardPackDue = CustomEventType.GenerateCardPack;

    /// <summary>The role rests (no arguments).</summary>
    public const CustomEventType Sleep = CustomEventType.Sleep;

    /// <summary>The task list was written back to the profile (no arguments).</summary>
    public const CustomEventType TasksSaved = CustomEventType.AsyncSave;

    /// <summary>The technology list changed (no arguments).</summary>
    public const CustomEventType TechnologyChanged = CustomEventType.UpdateTechnology;

    /// <summary>The lasting data changed in a way the main menu shows: loaded, ranks, unlocks, chosen characters (no arguments).</summary>
    public const CustomEventType ProgressChanged = CustomEventType.RefreshAchievementRedot;

    /// <summary>An achievement can be claimed; args [achievement].</summary>
    public const CustomEventType AchievementReached = CustomEventType.ShowAchievementTips;

    /// <summary>An achievement was claimed (no arguments).</summary>
    public const CustomEventType AchievementClaimed = CustomEventType.RefreshAchievementUI;

    /// <summary>The role was revived after a rewarded offer; the role event listener revives the current role in full.</summary>
    public const CustomEventType AdRevive = CustomEventType.ADRevive;
}
