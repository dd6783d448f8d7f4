using Common;
using Core;
using Model;

namespace Mono;

// Charming a companion into the role's service: the role's charm score, eased by the companion-drawing treasures,
// weighs on the role's conscience as evil-doing, and the charmed card serves from the companion slot or the chest.
public sealed partial class KeepController
{
    /// <summary>The charm value the role brings to bear on <paramref name="card"/>: its charm score plus the helping treasures' values.</summary>
    public static int CharmValue(RoleInfo role, Card card) => ExploreRules.CharmValue(role, card);

    /// <summary>The evil-doing a charm of <paramref name="value"/> costs in all (<see cref="ExploreRules.CharmEvil"/>).</summary>
    public static int CharmEvil(int value) => ExploreRules.CharmEvil(value);

    /// <summary>
    /// Charms the card of <paramref name="view"/>: the value is shown, the evil-doing is added in two shares, the card is
    /// marked charmed and taken, recorded, and kept in the companion slot or the chest; the run is saved and moves on.
    /// </summary>
    public async CTask CharmCardAsync(CardView view)
    {
        if (_screen.Role is not { } role || view.Card is not { } card)
        {
            return;
        }
        var value = CharmValue(role, card);
        _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.CharmValue, StringHelper.ToKMString(value)));
        var evil = CharmEvil(value);
        var evilBefore = role.evildoing;
        var first = evil / KeepRules.CharmEvilShares;
        role.evildoing += first;
        GameDataRoot.Instance?.SaveRun();
        GameDataRoot.Instance?.SaveCardPacks();
        card.isGet2 = true;
        if (!view.IsDisposed)
        {
            await view.RefreshOptionsAsync();
        }
        role.evildoing += evil - first;
        card.beCharm = true;
        role.RecordMet(card);
        EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
        if (Common.DemonSaintRule.Crosses(evilBefore, role.evildoing))
        {
            // The top bar marks the step onto the demonic path: the evil-doing rises and its glow fills.
            EventManager.Instance.Dispatch(CustomEventType.MoDaoShengRen, new DefaultIntEventArgs { param1 = role.evildoing });
        }
        _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.Charmed, LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0), StringHelper.ToKMString(evil)));
        await PlaceKeptAsync(role, card, EquipArea.SlotTypeOf(card.cardConfig?.type ?? CardType.Companion), _screen.KeepToBag);
        CloseKeeping();
    }
}
