using Common;
using Core;
using Model;

namespace Mono;

public sealed partial class CardSlotController
{
    private StoreCard? storeWidget;

    /// <summary>The store offer this holder shows the card of, until the bought card has been placed.</summary>
    public StoreCard? StoreWidget
    {
        get => storeWidget;
        set => storeWidget = value;
    }

    /// <summary>
    /// Takes the bought card straight onto the table and uses it there (spirit stones pay out), then reports it placed.
    /// A use that fails is logged and the purchase is given back.
    /// </summary>
    public async CTask TakeStoreCardAsync()
    {
        var placed = false;
        try
        {
            if (cardView != null)
            {
                await cardView.UseSkillAsync();
                placed = true;
            }
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, $"store: the bought card {card?.configID} could not be used");
        }
        FinishStorePlacement(placed);
    }

    /// <summary>
    /// The bought card has reached its place (or could not): the holder lets its offer go and tells the store, which
    /// marks the offer sold; the run is saved. A card that found no place gives the purchase back instead.
    /// </summary>
    public void FinishStorePlacement(bool placed)
    {
        var offer = storeWidget;
        storeWidget = null;
        if (offer == null)
        {
            return;
        }
        if (!placed)
        {
            offer.Refund();
            EventManager.Instance.Dispatch(StoreRules.StoreEvent, null);
            return;
        }
        GameDataRoot.Instance?.SaveRole();
        GameDataRoot.Instance?.SaveCardPacks();
        _ = UIManager.Instance?.ShowTip(StoreTexts.Format(StoreTexts.Bought, LanguageHelper.GetLanguage(card?.cardConfig?.name ?? 0)));
        EventManager.Instance.Dispatch(StoreRules.StoreEvent, new CustomEventArgs { args = [offer] });
    }
}
