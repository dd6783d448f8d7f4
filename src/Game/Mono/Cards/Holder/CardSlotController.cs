using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>A holder that shows one card on the screen: the card's view in the holder's place.</summary>
[UIResource("MainPkg", "CardParent")]
public sealed partial class CardSlotController : UIPanel<UI_CardParent>
{
    private UiText RoundText => binding.n24;

    private CardView? cardView;
    private Card? card;

    public UI_CardParent Binding => binding;

    public CardView? CardView => cardView;

    public Card? Card => card;

    protected override void OnInit()
    {
        _madeUnder = ExploreScreen.Of(this);
        // A parked holder may come back untouchable from the screen that had it (a taken card shown flying to its bag).
        binding.Touchable = CardView.RestTouchable;
        RoundText.Visible = false;
        closed = false;
        StoryTold = false;
        EventManager.Instance.AddEventListener(AmountEvent, _amountHandler ??= OnCardAmountEvent);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        if (args.Length > 0 && args[0] is Card shown)
        {
            await ShowCardAsync(shown);
        }
        return !IsDisposed;
    }

    // The exploration screen the holder was made under (the table's, a slot's, a pack's or a story's holder), if any;
    // remembered, since a holder that has left the screen still ends its flows there (the story told after it left).
    private ExploreScreen? _madeUnder;

    private ExploreScreen? Screen => ExploreScreen.Of(this) is { } screen ? _madeUnder = screen : _madeUnder is { IsDisposed: false } ? _madeUnder : null;
}
