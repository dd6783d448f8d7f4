using System.Numerics;
using Common;
using Core;
using Model;

namespace Mono;

// The resolution of a table card once the player is done with it: the card's own step, the unrest's toll, its leave,
// the card's story, the special characters' missions and the equipment's answers.
public sealed partial class CardSlotController
{
    private readonly List<ResolveStage> _resolvedStages = [];
    private CTask? _resolving;

    /// <summary>The stages the last resolution ran, in order.</summary>
    public IReadOnlyList<ResolveStage> ResolvedStages => _resolvedStages;

    /// <summary>Set once the hosted card's story has been told (a special character tells it as it joins): its leave tells it no more.</summary>
    public bool StoryTold { get; set; }

    /// <summary>Set when the flow that let the hosted card go has told the player so: its leave tells it no more.</summary>
    public bool LeaveTold { get; set; }

    /// <summary>The dialogues the last resolution opened: the card's story and the completed missions' stories.</summary>
    public List<DialoguePanel> ResolveDialogues { get; } = [];

    /// <summary>
    /// Settles the hosted card and takes it off the table. <paramref name="fought"/>: the card was fought, so the round
    /// has already told its end, used its rule and let the role's cards react. A card met without a fight takes its own
    /// step. The flow reports nothing: a failure is logged and the holder still goes. A second call while one runs joins
    /// the first.
    /// </summary>
    public CTask ResolveCardAsync(bool fought)
    {
        if (_resolving is { IsCompleted: false } running)
        {
            return running;
        }
        _resolving = RunResolveAsync(fought);
        return _resolving;
    }

    private async CTask RunResolveAsync(bool fought)
    {
        try
        {
            await ResolveStagesAsync(fought);
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, $"table: the resolution of card {card?.configID} failed; the holder goes");
        }
        // A resolution that broke off between the two flag flows does not leave the table marked busy.
        if (_resolvedStages.Contains(ResolveStage.FlagRaised) && !_resolvedStages.Contains(ResolveStage.FlagLowered))
        {
            Screen?.StartFlagFlow(!ResolveRules.OpeningFlag);
        }
        if (!IsDisposed && !closed)
        {
            closed = true;
            Close();
        }
    }

    private async CTask ResolveStagesAsync(bool fought)
    {
        _resolvedStages.Clear();
        ResolveDialogues.Clear();
        var role = RoleEventListener.Instance?.RoleInfo;
        var hosted = card;
        if (closed || IsDisposed || role == null || hosted == null)
        {
            return;
        }

        // 1. The amounts still open are shown first; numbers of this resolution show where the holder lay.
        _resolvedStages.Add(ResolveStage.Opening);
        if (amountWindowTask is { } window)
        {
            await window;
        }
        var anchor = Anchor();
        // A met card that leaves says so, unless it joined the role (kept in a slot or a bag) or its flow told its leaving.
        if (!fought && !LeaveTold && !role.Holds(hosted))
        {
            _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.CardLeaves, LanguageHelper.GetLanguage(hosted.cardConfig?.name ?? 0)));
        }
        // The table is busy from here until the card's own steps are done.
        _resolvedStages.Add(ResolveStage.FlagRaised);
        Screen?.StartFlagFlow(ResolveRules.OpeningFlag);

        // 2. A card met without a fight takes its own step: its face shows what it leaves behind. (A fought card's
        // rule and the role's reactions to it ran within the round.)
        if (!fought && cardView is { IsDisposed: false } own)
        {
            _resolvedStages.Add(ResolveStage.OwnSteps);
            await own.RefreshAsync(false);
        }
        _resolvedStages.Add(ResolveStage.FlagLowered);
        Screen?.StartFlagFlow(!ResolveRules.OpeningFlag);

        // 3. The unrest's toll on the role.
        if (GlobalEventScripts.IsRunning(role, ResolveRules.UnrestEventScript))
        {
            _resolvedStages.Add(ResolveStage.GlobalEventDamage);
            _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.UnrestToll, StringHelper.ToKMString(UnrestToll(role))));
            ExploreRules.TakeUnrestToll(role);
        }
        if (IsDisposed)
        {
            return;
        }

        // 4. The others hear that the card goes, and the holder is lifted off the table and leaves.
        _resolvedStages.Add(ResolveStage.Notification);
        EventManager.Instance.Dispatch(ResolveRules.LeftEvent, new CustomEventArgs { args = [this, hosted] });
        _ = AudioManager.Instance?.PlaySound(ResolveRules.LeftSound);
        EventManager.Instance.Dispatch(ResolveRules.LeftEvent2, new CustomEventArgs { args = [this, hosted] });
        _resolvedStages.Add(ResolveStage.Leave);
        await LiftAndCloseAsync();

        // 5. The card's own story; a second view's card is handed over first.
        if (secondCardView is { IsDisposed: false } second && await second.UseSkillAsync() is { } yielded && !IsDisposed)
        {
            await ShowSecondCardAsync(yielded);
        }
        var storyId = hosted.cardConfig?.storyID ?? 0;
        if (storyId > 0 && !StoryTold)
        {
            _resolvedStages.Add(ResolveStage.Story);
            await OpenStoryAsync(storyId, null);
        }

        // 6. Every special character counts the card towards its mission.
        await AdvanceMissionsAsync(role, anchor);

        // 7. The equipment that answers a card met without a fight (a fought one was answered in the round).
        if (!fought)
        {
            await RunEquipmentReactionsAsync();
        }

        _resolvedStages.Add(ResolveStage.End);
    }

    /// <summary>The unrest's toll: <see cref="ExploreRules.UnrestToll"/>.</summary>
    public static int UnrestToll(RoleInfo role) => ExploreRules.UnrestToll(role);

    // A mission counts while it is open: the card that ends it opens its story once, and a card that has ended it
    // counts no more (else every later card would tell the ending again).
    private async CTask AdvanceMissionsAsync(RoleInfo role, Vector2 anchor)
    {
        var (counted, completed) = ExploreRules.CountMissions(role);
        if (counted)
        {
            _resolvedStages.Add(ResolveStage.Missions);
        }
        foreach (var (member, npc) in completed)
        {
            _resolvedStages.Add(ResolveStage.MissionComplete);
            await ShowNumberAsync(anchor, member.totalCount, ResolveRules.MissionNumberKind);
            var done = member;
            await OpenStoryAsync(npc.missingCompleteStoryID, () => OnMissionStoryEnded(npc, done));
        }
    }

    private static void OnMissionStoryEnded(SpecialNPCConfig npc, Card member)
    {
        if (npc.missingCompleteDestoryThisCard == ResolveRules.DestroyOnComplete)
        {
            EventManager.Instance.Dispatch(ResolveRules.DestroyCardEvent, new CustomEventArgs { args = [member] });
        }
    }

    private async CTask OpenStoryAsync(int storyId, Action? onEnded)
    {
        if (UIManager.Instance is not { } manager || Screen is not { } screen)
        {
            onEnded?.Invoke();
            return;
        }
        var dialogue = await manager.OpenPanelAsync<DialoguePanel>(screen, true, false, storyId);
        if (dialogue == null || dialogue.IsDisposed)
        {
            onEnded?.Invoke();
            return;
        }
        ResolveDialogues.Add(dialogue);
        if (onEnded != null)
        {
            dialogue.SetOnClosed(onEnded);
        }
    }

    private async CTask RunEquipmentReactionsAsync()
    {
        var area = Screen?.EquipArea;
        var reacted = false;
        foreach (var skill in ResolveRules.EquipmentReactionSkills)
        {
            foreach (var member in CardFactory.FindCardsBySkill(skill))
            {
                if (area?.FindController(member) is not { IsDisposed: false } holder)
                {
                    continue;
                }
                if (!reacted)
                {
                    _resolvedStages.Add(ResolveStage.EquipmentReactions);
                    reacted = true;
                }
                holder.PrepareEffect(CardEffectKind.Kind2);
                await holder.RunTimedEffectAsync(ResolveRules.ReactionSeconds);
            }
        }
    }

    /// <summary>Shows <paramref name="value"/> at <paramref name="rootPoint"/> and waits a moment.</summary>
    private async CTask ShowNumberAsync(Vector2 rootPoint, float value, int kind)
    {
        Screen?.ShowFloatingNumber(rootPoint, value, kind);
        await TimerComponent.Instance.WaitAsync(ResolveRules.FloatWaitMs);
    }
}
