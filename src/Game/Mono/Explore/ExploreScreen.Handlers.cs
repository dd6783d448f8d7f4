using Common;
using Core;
using Model;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>The fox stands right of the table, this far in from the screen's right edge and above the strip's top.</summary>
    public const float FoxRightMargin = 24, FoxAboveStrip = 12;

    /// <summary>Particles the red holder throws when the role is hit and the hit shows its number.</summary>
    public const int HitBurst = 24;

    /// <summary>The <c>param2</c> of a hit that shows its number.</summary>
    public const int HitShowsNumber = 1;

    private FoxWidgetPanel? foxWidget;
    private readonly HashSet<long> _soared = [];
    private int _hitFlashes;

    /// <summary>The fox on the screen, while it is there.</summary>
    public FoxWidgetPanel? FoxWidget => foxWidget is { IsDisposed: false } ? foxWidget : null;

    /// <summary>How many shown hits the red holder has flashed for.</summary>
    public int HitFlashes => _hitFlashes;

    private static int IntArg(CustomEventArgs? args) => args?.args is [int value, ..] ? value : 0;

    private static Card? CardArg(CustomEventArgs? args) => args?.args is [Card card, ..] ? card : null;

    // A delayed story option came due: its story comes back with the fox. The table's own note of a card that left
    // (its holder in the arguments) is the table's business.
    private void OnShowCard(CustomEventArgs? args)
    {
        if (args?.args is [int optionId, ..])
        {
            EventManager.Instance.Dispatch(CustomEventType.ShowFox, new CustomEventArgs { args = [optionId] });
        }
    }

    private void OnShowFox(CustomEventArgs? args) => _ = ShowFoxAsync(IntArg(args));

    /// <summary>
    /// Puts the fox of story option <paramref name="optionId"/> on the screen right of the table, above the strip. A fox
    /// already there leaves first; an option that names no story brings no fox.
    /// </summary>
    public async CTask<FoxWidgetPanel?> ShowFoxAsync(int optionId)
    {
        if (ExploreRules.FoxStory(optionId) == 0 || UIManager.Instance is not { } manager || IsDisposed)
        {
            Engine.Log.Warning($"explore: story option {optionId} names no story for the fox");
            return null;
        }
        FoxWidget?.Leave();
        var fox = await manager.CreateWidgetAsync<FoxWidgetPanel>(this, false, false, optionId);
        if (fox?.Component is not { } component || IsDisposed)
        {
            fox?.Dispose();
            return null;
        }
        binding.AddChild(component);
        var strip = cardPackArea?.Component;
        var top = strip == null ? binding.Height / 2 : strip.Y;
        component.SetPosition(binding.Width - component.Width - FoxRightMargin, top - component.Height - FoxAboveStrip);
        foxWidget = fox;
        return fox;
    }

    private void OnCardsLifeEnded(CustomEventArgs? args)
    {
        if (args?.args is [List<Card> cards, ..])
        {
            _ = CardsLeaveAsync([.. cards], ExploreTexts.CompanionDied);
        }
    }

    private void OnMateLeave(CustomEventArgs? args)
    {
        if (CardArg(args) is { } card)
        {
            _ = CardsLeaveAsync([card], ExploreTexts.CompanionLeft);
        }
    }

    /// <summary>
    /// Cards leave the run: each leaves its slot (or bag) and the role's cards, the player is told by name, and the run
    /// is saved. Completes once every card is out.
    /// </summary>
    public CTask CardsLeaveAsync(IReadOnlyList<Card> cards, int textId)
    {
        if (Role is { } role)
        {
            var gone = ExploreRules.LeaveRun(role, cards);
            foreach (var card in cards)
            {
                if (equipArea?.RemoveCard(card) == true && !gone.Contains(card))
                {
                    gone.Add(card);
                }
            }
            foreach (var card in gone)
            {
                _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(textId, ShownName(card)));
            }
            bottomArea?.Refresh();
            GameDataRoot.Instance?.SaveRun();
        }
        return Done();
    }

    // A card came into the open bag, or the bag's top card was thrown away: the bar's counts follow, and the run keeps the bag.
    private void OnBagChanged(CustomEventArgs? args) => _ = BagChangedAsync();

    private CTask BagChangedAsync()
    {
        bottomArea?.RefreshAsync();
        GameDataRoot.Instance?.SaveRun();
        return Done();
    }

    private void OnRoleHit(CustomEventArgs? args)
    {
        if (args is DefaultIntEventArgs { param2: HitShowsNumber })
        {
            _ = FlashHitAsync();
        }
    }

    // The red holder above the bottom bar throws its burst: the screen's edge reddens with the blow.
    private CTask FlashHitAsync()
    {
        _hitFlashes++;
        binding.holder_red.Effect?.Burst(HitBurst);
        return Done();
    }

    // A card levelled up, or its fortune or companion rank changed.
    private void OnCardGrew(CustomEventArgs? args)
    {
        if (CardArg(args) is { } card)
        {
            _ = CardGrewAsync(card);
        }
    }

    // A card's level, fortune or companion rank changed: the slot that shows it shows it afresh.
    private async CTask CardGrewAsync(Card card)
    {
        await UpdateEquippedCardAsync(card);
        bottomArea?.Refresh();
    }

    private void OnMateSoar(CustomEventArgs? args)
    {
        if (CardArg(args) is { } card)
        {
            _ = MateSoarAsync(card);
        }
    }

    /// <summary>A companion reached the highest rank: the player is told once per companion, and its slot shows it.</summary>
    public async CTask MateSoarAsync(Card card)
    {
        if (_soared.Add(card.guid))
        {
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.CompanionSoared, ShownName(card)));
            _ = AudioManager.Instance?.PlaySound(SoundIds.LevelUp);
        }
        await UpdateEquippedCardAsync(card);
    }

    private void OnBattleFail(CustomEventArgs? args)
    {
        if (CardArg(args) is { } card)
        {
            _ = TableCardFellAsync(card);
        }
    }

    // The table card fell: its resolution is due (the flag the resolution tests), and its holder throws its burst.
    private CTask TableCardFellAsync(Card card)
    {
        if (cardSlotController is { IsDisposed: false } table && table.Card?.guid == card.guid)
        {
            tableFlag = true;
            table.LoadHolderEffect();
        }
        return Done();
    }

    /// <summary>Set when the table card has fallen and its resolution has not yet run.</summary>
    public bool TableFlag => tableFlag;

    /// <summary>The name a card goes by on its face: a person's own name, else its row's.</summary>
    public static string ShownName(Card card) =>
        !string.IsNullOrEmpty(card.name) ? card.name : LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);

    private static CTask Done()
    {
        var done = CTask.Create();
        done.SetResult();
        return done;
    }
}
