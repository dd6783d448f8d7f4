using Common;
using Core;
using Model;

namespace Mono;

// The resolution of a table card once the player is done with it: the reactions of the role's cards, the card's own
// step, its leave, the unrest's toll, the card's story, the special characters' missions and the equipment's answers.
public sealed partial class CardSlotController
{
    private readonly List<ResolveStage> resolvedStages = [];
    private CTask? resolving;

    /// <summary>The stages the last resolution ran, in order.</summary>
    public IReadOnlyList<ResolveStage> ResolvedStages => resolvedStages;

    /// <summary>The dialogues the last resolution opened: the card's story and the completed missions' stories.</summary>
    public List<DialoguePanel> ResolveDialogues { get; } = [];

    /// <summary>
    /// Settles the hosted card and takes it off the table. <paramref name="fought"/>: the card was fought, so the fight
    /// has already told its end and used its rule; it dissolves where it lies. A card met without a fight takes its own
    /// step and leaves lifted. The flow reports nothing: a failure is logged and the holder still goes. A second call
    /// while one runs joins the first.
    /// </summary>
    public CTask ResolveCardAsync(bool fought)
    {
        if (resolving is { IsCompleted: false } running)
        {
            return running;
        }
        resolving = RunResolveAsync(fought);
        return resolving;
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
        if (!IsDisposed && !closed)
        {
            closed = true;
            Close();
        }
    }

    private async CTask ResolveStagesAsync(bool fought)
    {
        resolvedStages.Clear();
        ResolveDialogues.Clear();
        var role = RoleEventListener.Instance?.RoleInfo;
        var hosted = card;
        if (closed || IsDisposed || role == null || hosted == null)
        {
            return;
        }

        // 1. The amounts still open are shown first.
        resolvedStages.Add(ResolveStage.Opening);
        if (amountWindowTask is { } window)
        {
            await window;
        }
        if (!fought)
        {
            _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.CardLeaves, LanguageHelper.GetLanguage(hosted.cardConfig?.name ?? 0)));
        }

        // 2. The role's cards that answer a settled card.
        await RunReactionsAsync(ResolveStage.Reactions);

        // 3. A card met without a fight takes its own step: its face shows what it leaves behind.
        if (!fought && cardView is { IsDisposed: false } own)
        {
            resolvedStages.Add(ResolveStage.OwnSteps);
            await own.RefreshAsync(false);
        }

        // 4. A fought card dissolves where it lies.
        if (fought && cardView is { IsDisposed: false })
        {
            resolvedStages.Add(ResolveStage.LeaveInPlace);
            PrepareEffect(CardEffectKind.Kind1);
            await RunTimedEffectAsync(LeaveSeconds);
            CloseCardView();
        }

        // 5. The unrest's toll on the role.
        var unrest = role.globalEvent?.globalEventConfig;
        if (unrest?.scriptName == ResolveRules.UnrestEventScript)
        {
            resolvedStages.Add(ResolveStage.GlobalEventDamage);
            var toll = UnrestToll(role);
            _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.UnrestToll, StringHelper.ToKMString(toll)));
            role.TakeDamage(toll, ResolveRules.UnrestDodgeable, ResolveRules.UnrestShowsNumber, ResolveRules.UnrestPiercing);
        }

        // 6. A met card is lifted and fades; under the unrest it flashes red once more.
        if (cardView is { IsDisposed: false, Component: { } face })
        {
            resolvedStages.Add(ResolveStage.LeaveLifted);
            face.SetScale(face.ScaleX * ResolveRules.LiftedScale, face.ScaleY * ResolveRules.LiftedScale);
            PrepareEffect(CardEffectKind.Kind1);
            await RunTimedEffectAsync(ResolveRules.LiftedLeaveSeconds);
            if (unrest?.scriptName == ResolveRules.UnrestEventScript && !IsDisposed)
            {
                PrepareEffect(CardEffectKind.Kind2);
                await RunTimedEffectAsync(ResolveRules.UnrestFlashSeconds);
            }
            CloseCardView();
        }
        if (IsDisposed)
        {
            return;
        }

        // 7. The others hear that the card has gone.
        resolvedStages.Add(ResolveStage.Notification);
        EventManager.Instance.Dispatch(ResolveRules.LeftEvent, new CustomEventArgs { args = [this, hosted] });
        _ = AudioManager.Instance?.PlaySound(ResolveRules.LeftSound);
        EventManager.Instance.Dispatch(ResolveRules.LeftEvent2, new CustomEventArgs { args = [this, hosted] });

        // 8. The reactions that follow a leave.
        await RunReactionsAsync(ResolveStage.PassiveReactions);

        // 9. The card's own story.
        var storyId = hosted.cardConfig?.storyID ?? 0;
        if (storyId > 0)
        {
            resolvedStages.Add(ResolveStage.Story);
            await OpenStoryAsync(storyId, null);
        }

        // 10. Every special character counts the card towards its mission.
        await AdvanceMissionsAsync(role);

        // 11. The equipment that answers a settled card.
        await RunEquipmentReactionsAsync();

        resolvedStages.Add(ResolveStage.End);
    }

    /// <summary>The unrest's toll: the event's value times the maximum health times the share, a whole number.</summary>
    public static int UnrestToll(RoleInfo role)
    {
        var values = role.globalEvent?.globalEventConfig?.values ?? [];
        var value = ResolveRules.UnrestValueIndex < values.Length ? values[ResolveRules.UnrestValueIndex] : 0;
        return (int)MathF.Round(value * role.maxHp * ResolveRules.UnrestHealthShare, MidpointRounding.AwayFromZero);
    }

    // A mission counts while it is open: the card that ends it opens its story once, and a card that has ended it
    // counts no more (else every later card would tell the ending again).
    private async CTask AdvanceMissionsAsync(RoleInfo role)
    {
        var counted = false;
        for (var i = 0; i < role.cards.Count; i++)
        {
            var member = role.cards[i];
            if ((member.cardConfig?.SpecialNPCID ?? 0) <= ResolveRules.NotSpecial || member.taskCount >= member.totalCount)
            {
                continue;
            }
            if (!counted)
            {
                resolvedStages.Add(ResolveStage.Missions);
                counted = true;
            }
            member.taskCount += 1;
            if (member.taskCount < member.totalCount)
            {
                continue;
            }
            if (ConfigTables.Instance.GetConfig<SpecialNPCConfig>(member.cardConfig!.SpecialNPCID) is not { } npc)
            {
                Engine.Log.Error($"table: card {member.configID} names special character {member.cardConfig.SpecialNPCID}, which has no row");
                continue;
            }
            resolvedStages.Add(ResolveStage.MissionComplete);
            await ShowNumberAtHolderAsync(member.totalCount, ResolveRules.MissionNumberKind);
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
        if (UIManager.Instance is not { } manager || ExploreScreen.Instance is not { } screen)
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

    // The reactions of other cards: the passive flows of the table hook in here.
    private async CTask RunReactionsAsync(ResolveStage stage)
    {
        if (PassiveReactions is not { } react)
        {
            return;
        }
        resolvedStages.Add(stage);
        await react(this, stage);
    }

    /// <summary>The passive reactions of the role's cards and tags to a resolved card, by stage; none until the table has them.</summary>
    public static Func<CardSlotController, ResolveStage, CTask>? PassiveReactions { get; set; }

    private async CTask RunEquipmentReactionsAsync()
    {
        var area = ExploreScreen.Instance?.EquipArea;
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
                    resolvedStages.Add(ResolveStage.EquipmentReactions);
                    reacted = true;
                }
                holder.PrepareEffect(CardEffectKind.Kind2);
                await holder.RunTimedEffectAsync(ResolveRules.ReactionSeconds);
            }
        }
    }

    /// <summary>Shows <paramref name="value"/> at the holder's centre and waits a moment.</summary>
    private async CTask ShowNumberAtHolderAsync(float value, int kind)
    {
        if (!IsDisposed && ExploreScreen.Instance is { } screen)
        {
            screen.ShowFloatingNumber(Anchor(), value, kind);
        }
        await TimerComponent.Instance.WaitAsync(ResolveRules.FloatWaitMs);
    }

    /// <summary>Closes the hosted card view and forgets it.</summary>
    public void CloseCardView()
    {
        var view = cardView;
        cardView = null;
        if (view is { IsDisposed: false })
        {
            view.Component?.RemoveFromParent();
            view.Dispose();
        }
    }
}
