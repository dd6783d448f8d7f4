using Core;
using Model;
using Ui;

namespace Mono;

public sealed partial class CardBagScreen
{
    /// <summary>Completes when the running turn (if any) has ended.</summary>
    public CTask? Turning { get; private set; }

    /// <summary>Moves the first card to the end of the bag; a turn asked for while one runs is ignored.</summary>
    public void TurnPage()
    {
        if (busy || !arranged || cards.Count == 0)
        {
            return;
        }
        Turning = TurnPageAsync();
    }

    private async CTask TurnPageAsync()
    {
        busy = true;
        try
        {
            var first = cards[0];
            _leaving = first;
            if (slots.Count > 0)
            {
                var widget = slots[0];
                slots.RemoveAt(0);
                widget.Dispose();
            }
            await ArrangeAsync();
            await TimerComponent.Instance.WaitAsync(TurnDelayMs);
            if (IsDisposed)
            {
                return;
            }
            // A card thrown out of the bag while it was being turned stays out.
            if (cards.Contains(first))
            {
                var role = RoleEventListener.Instance?.RoleInfo;
                role?.cardBag1.Remove(first);
                role?.cardBag2.Remove(first);
                cards.Remove(first);
                cards.Add(first);
            }
            _leaving = null;
            await ArrangeAsync();
        }
        finally
        {
            _leaving = null;
            busy = false;
        }
    }

    public void OnTurnPageClick() => TurnPage();

    /// <summary>
    /// A press on a card of the pile: a card with a slot of its type leaves the bag for that slot while it has room (a
    /// full slot is named and the card stays); any other card shows what it does.
    /// </summary>
    public void OnCardPressed(CardSlotController widget)
    {
        if (IsDisposed || busy || widget.Card is not { } card || !slots.Contains(widget))
        {
            return;
        }
        var name = Common.LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);
        switch (_putIntoSlot?.Invoke(card) ?? SlotPlacement.NoSlot)
        {
            case SlotPlacement.Placed:
                cards.Remove(card);
                slots.Remove(widget);
                widget.Component?.KillTweens();
                widget.Dispose();
                Arrange();
                ShowButtons();
                _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.PutInSlot, name));
                EventManager.Instance.Dispatch(CustomEventType.UpdateBottomArea, null);
                GameDataRoot.Instance?.SaveRun();
                break;
            case SlotPlacement.Full:
                _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.SlotFull, name), true);
                break;
            default:
                if (widget.CardView is not { } view)
                {
                    break;
                }
                if (ConsumeRules.Eatable(card) && Bootstrap.CardTipsManager.Instance is { } tips)
                {
                    _ = tips.ShowCardTipsWithUseAsync(view, ExploreTexts.Get(ExploreTexts.EatButton), () => Eat(widget));
                }
                else
                {
                    Bootstrap.CardTipsManager.Instance?.ShowCardTips(view);
                }
                break;
        }
    }

    /// <summary>
    /// The role eats the pill of <paramref name="widget"/>: its rule acts on the role (<see cref="ConsumeRules.Eat"/>), the
    /// card leaves the pile and the bag, and a tip says what it gave.
    /// </summary>
    public void Eat(CardSlotController widget)
    {
        if (IsDisposed || busy || widget.Card is not { } card || !slots.Contains(widget)
            || widget.CardView?.Skill is not { } rule || RoleEventListener.Instance?.RoleInfo is not { } role)
        {
            return;
        }
        var gave = ConsumeRules.Eat(role, card, rule);
        if (cards.Contains(card) || role.cardBag1.Contains(card) || role.cardBag2.Contains(card))
        {
            return;
        }
        if (AudioManager.Instance is { } audio)
        {
            _ = audio.PlaySound(EatSound);
        }
        slots.Remove(widget);
        widget.Component?.KillTweens();
        widget.Dispose();
        Arrange();
        ShowButtons();
        var name = Common.LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);
        // The tip reads the chance as the top bar shows it before and after: a pill raises the chance by a share of itself,
        // so "+6%" on the card moves a chance of 60 to 63.
        var tip = ExploreTexts.Format(ExploreTexts.PillEaten, name, RoleInfo.ShownChance(gave.ChanceBefore), RoleInfo.ShownChance(gave.ChanceAfter));
        if (gave.Healed > 0)
        {
            tip += " " + ExploreTexts.Format(ExploreTexts.PillHealed, gave.Healed);
        }
        _ = UIManager.Instance?.ShowTip(tip);
        EventManager.Instance.Dispatch(CustomEventType.UpdateBottomArea, null);
        EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
        GameDataRoot.Instance?.SaveRun();
    }

    /// <summary>Closes the bag once its cards are laid out: it slides off to the right and goes.</summary>
    public void OnCloseClick()
    {
        if (!arranged)
        {
            return;
        }
        _ = CloseAsync();
    }

    private async CTask CloseAsync()
    {
        arranged = false;
        if (AudioManager.Instance is { } audio)
        {
            _ = audio.PlaySound(CloseSound);
        }
        var width = UiRoot.Instance?.Width ?? binding.Width;
        binding.TweenMoveX(binding.X + width, CloseSeconds).WithEase(Ease.QuadIn);
        await TimerComponent.Instance.WaitAsync(CloseWaitMs);
        Dispose();
    }

    /// <summary>Asks whether to discard the whole bag.</summary>
    public void OnDiscardAllClick() =>
        _ = ConfirmDialog.ConfirmAsync(ExploreTexts.Get(ExploreTexts.DiscardBagQuestion), OnDiscardAllAnswer);

    /// <summary>Yes empties the role's bag itself and closes the screen; no changes nothing.</summary>
    public void OnDiscardAllAnswer(bool yes)
    {
        if (!yes || IsDisposed)
        {
            return;
        }
        cards.Clear();
        EventManager.Instance.Dispatch(CustomEventType.UpdateBottomArea, null);
        Dispose();
    }

    /// <summary>The first card leaves the bag (it was used elsewhere) while the bag holds more than the minimum.</summary>
    public void OnDiscardTop(CustomEventArgs? args)
    {
        if (IsDisposed || cards.Count <= DiscardTopMinimum)
        {
            return;
        }
        var first = cards[0];
        var role = RoleEventListener.Instance?.RoleInfo;
        role?.cardBag1.Remove(first);
        role?.cardBag2.Remove(first);
        cards.Remove(first);
        // The card's own widget goes; the card being turned has none left.
        var index = slots.FindIndex(slot => ReferenceEquals(slot.Card, first));
        if (index >= 0)
        {
            slots[index].Dispose();
            slots.RemoveAt(index);
        }
        Arrange();
        ShowButtons();
    }

    public void OnHide(CustomEventArgs? args) => Dispose();

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        if (_discardTop != null)
        {
            EventManager.Instance.RemoveEventListener(DiscardTopEvent, _discardTop);
        }
        if (_hide != null)
        {
            EventManager.Instance.RemoveEventListener(HideEvent, _hide);
        }
        binding.KillTweens();
        foreach (var slot in slots)
        {
            slot.Component?.KillTweens();
            slot.Dispose();
        }
        slots.Clear();
        cards = [];
        base.Dispose();
    }
}
