using Common;
using Core;
using Model;

namespace Mono;

// Obtaining a card the role has won: companions whose luck ran out take heart, a lucky card has its fortune read, a
// special character tells its story first, and the card goes into the slot of its type or, with no room, its bag.
public sealed partial class KeepController
{
    /// <summary>
    /// Takes the card of <paramref name="view"/> into the role's possession: into the slot of its type while it has room,
    /// else into its bag (a card is never both equipped and in a bag); the run is saved and moves on.
    /// </summary>
    public async CTask ObtainCardAsync(CardView view)
    {
        if (_screen.Role is not { } role || view.Card is not { } card)
        {
            return;
        }
        foreach (var member in role.cards)
        {
            if (member.cardConfig?.type == CardKinds.Mate && member.luckValue == KeepRules.LuckLiftedFrom)
            {
                member.luckValue = KeepRules.LuckLiftedTo;
            }
        }
        if (card.luckValue == KeepRules.FortuneLuck)
        {
            await _screen.CompanionController.RollMateFortuneAsync(card, KeepRules.FortuneID);
        }
        role.RecordMet(card);
        EventManager.Instance.Dispatch(KeepRules.ObtainedEvent, new CustomEventArgs { args = [card] });

        if ((card.cardConfig?.SpecialNPCID ?? 0) > ResolveRules.NotSpecial && card.cardConfig!.storyID > 0)
        {
            if (_screen.CardSlotController is { } table && table.Card == card)
            {
                table.StoryTold = true;
            }
            await TellStoryAsync(card.cardConfig.storyID);
        }

        var name = LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);
        var type = card.cardConfig?.type ?? CardType.None;
        var slot = _screen.EquipArea?.FindSlot(EquipArea.SlotTypeOf(type), true);
        if (slot != null)
        {
            await slot.PlaceCardAsync(card);
        }
        else
        {
            var bag = CardPackView.GoesToSecondBag(EquipArea.SlotTypeOf(type)) ? 1 : 0;
            if (BottomArea.IsBagFull(role, bag))
            {
                _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.NoRoom, name), true);
                await _screen.NextStepAsync(KeepRules.NextStepFlag);
                return;
            }
            (bag == 1 ? role.cardBag2 : role.cardBag1).Add(card);
            _screen.BottomArea?.Refresh();
        }
        GameDataRoot.Instance?.SaveRun();
        GameDataRoot.Instance?.SaveCardPacks();
        _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.Obtained, name));
        await _screen.NextStepAsync(KeepRules.NextStepFlag);
        EventManager.Instance.Dispatch(KeepRules.KeptEvent, null);
    }

    /// <summary>Opens the story and completes when it has been told (at once when it cannot open).</summary>
    public async CTask TellStoryAsync(int storyId)
    {
        var told = CTask.Create();
        var dialogue = UIManager.Instance is { } manager ? await manager.OpenPanelAsync<DialoguePanel>(_screen, true, false, storyId) : null;
        if (dialogue == null || dialogue.IsDisposed)
        {
            return;
        }
        dialogue.SetOnClosed(() => told.SetResult());
        await told;
    }
}
