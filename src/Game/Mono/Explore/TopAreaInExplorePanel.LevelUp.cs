using Common;
using Core;
using Model;

namespace Mono;

// What a breakthrough brings after the roll: the realm's achievement, its story, the extra-slot offer and the pets' level.
public sealed partial class TopAreaInExplorePanel
{
    /// <summary>Raised after every breakthrough attempt: the role, the top bar and the equipment area follow it.</summary>
    public static readonly CustomEventType[] LevelUpEvents =
        [RoleEvents.RoleChanged, RoleEvents.TopAreaChanged, CustomEventType.UpdateEquipArea];

    /// <summary>The steps of a breakthrough that come after its roll; the story and the offer are awaited. Gives the offer opened, if any.</summary>
    public async CTask<UIPanel?> AfterLevelUpAsync(RoleInfo role, bool success, int realmBefore)
    {
        var (achievement, story) = BreakthroughRules.AfterBreakthrough(role, success, realmBefore);
        if (achievement != 0)
        {
            AchievementTracker.Advance(achievement);
        }
        foreach (var type in LevelUpEvents)
        {
            EventManager.Instance.Dispatch(type, null);
        }
        if (IsDisposed || Screen is not { } screen)
        {
            return null;
        }
        if (story != 0)
        {
            await screen.OpenStoryAsync(story);
            if (screen.StoryDialogue is { } dialogue)
            {
                await WaitClosedAsync(dialogue);
            }
        }
        // The screen's own opener keeps to one offer at a time and never opens over a story.
        if (success && !IsDisposed && ExploreScreen.AddSlotOfferDue(role))
        {
            return await screen.OpenDueOfferAsync();
        }
        return null;
    }

    /// <summary>A frame at a time until <paramref name="panel"/> is gone or hidden.</summary>
    private static async CTask WaitClosedAsync(UIPanel panel)
    {
        while (!panel.IsDisposed && panel.IsShown)
        {
            await TimerComponent.Instance.WaitFrameAsync();
        }
    }
}
