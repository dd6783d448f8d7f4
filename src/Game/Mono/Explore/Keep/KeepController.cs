using Common;
using Core;
using Model;

namespace Mono;

/// <summary>
/// The keeping side of the exploration screen: befriending, charming, keeping and obtaining the cards met on the table,
/// the starting cards received as the screen opens and the run's rewarded offers. It holds the cards received; whether kept
/// cards go to the chest stays the screen's field. The screen makes it and hands it itself, since every keeping ends with the
/// table's next step.
/// </summary>
public sealed class KeepController
{
    private readonly ExploreScreen _screen;

    public KeepController(ExploreScreen screen) => _screen = screen;

    // Befriending a creature or a companion on the table: a roll against the card's colour and the befriending technology,
    // and the make-friends offer as a second chance. Every path moves the run on exactly once.
    /// <summary>The chance (of <see cref="KeepRules.RollBound"/>) to befriend <paramref name="card"/>: <see cref="ExploreRules.BefriendChance"/>.</summary>
    public static int BefriendChance(Card card, RoleInfo role) => ExploreRules.BefriendChance(card, role);

    /// <summary>The befriending technology's value at its index, at the level the run began with (<see cref="ExploreRules.BefriendBonus"/>).</summary>
    public static int BefriendBonus(RoleInfo role) => ExploreRules.BefriendBonus(role);

    /// <summary>Whether the make-friends offer may open now: offers are left and its own timer has run out.</summary>
    public static bool BefriendOfferDue(RoleInfo role) =>
        role.makeFriendsCount > KeepRules.OfferFloor && OfferRules.IsDue(role.nextMakeFriendsTime, TimeHelper.ClientNowSeconds());

    /// <summary>
    /// Tries to befriend the card of <paramref name="view"/>. A card befriended before, or a roll below its chance, is
    /// kept at once. Otherwise the make-friends offer opens when it is due, and its answer goes on; with no offer the
    /// player is told and the run moves on.
    /// </summary>
    public async CTask TryBefriendAsync(CardView view)
    {
        if (_screen.Role is not { } role || UIManager.Instance is not { } manager || view.Card is not { } card)
        {
            return;
        }
        if (ExploreRules.Befriends(card, role))
        {
            ReportBefriended(card);
            await BefriendAsync(view);
            return;
        }
        if (BefriendOfferDue(role))
        {
            var offer = await manager.OpenPopupAsync<ADMakeFriendsPanel>(false, ADMakeFriendsPanel.Style, ADMakeFriendsPanel.Background, ADMakeFriendsPanel.Animation);
            if (offer != null)
            {
                offer.SetCallback(watched => OnBefriendOfferResult(view, watched));
                return;
            }
        }
        _ = manager.ShowTip(ResolveTexts.Format(ResolveTexts.BefriendFailed, CardName(card)));
        await _screen.NextStepAsync(KeepRules.NextStepFlag);
    }

    /// <summary>
    /// The offer's answer: a watched offer befriends the card and keeps it (the keeping ends with the run's next step);
    /// a declined one only moves the run on. Either way the run moves on once.
    /// </summary>
    public void OnBefriendOfferResult(CardView view, bool watched) => _ = _screen.RunFlow("make-friends answer", () => AnswerOfferAsync(view, watched));

    private async CTask AnswerOfferAsync(CardView view, bool watched)
    {
        if (_screen.IsDisposed)
        {
            return;
        }
        if (watched && view.Card is { } card)
        {
            ReportBefriended(card);
            await BefriendAsync(view);
            return;
        }
        await _screen.NextStepAsync(KeepRules.NextStepFlag);
    }

    /// <summary>Befriends a companion or creature at once when <paramref name="trusted"/> (or befriended before); otherwise tries its roll.</summary>
    public CTask MakeFriendAsync(CardView view, bool trusted) =>
        trusted || view.Card is { isGet1: true } ? BefriendAsync(view) : TryBefriendAsync(view);

    // The card is befriended: its options follow, and it is kept where its kind belongs.
    private async CTask BefriendAsync(CardView view)
    {
        if (view.Card is not { } card)
        {
            return;
        }
        card.isGet1 = true;
        _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.Befriended, CardName(card)));
        if (!view.IsDisposed)
        {
            await view.RefreshOptionsAsync();
        }
        if (card.cardConfig?.type == KeepRules.PetSlotType)
        {
            await KeepCardAsync(view);
        }
        else
        {
            await KeepPartnerAsync(view);
        }
    }

    private static void ReportBefriended(Card card)
    {
        var type = card.cardConfig?.type ?? CardType.None;
        foreach (var (kind, achievement) in KeepRules.BefriendReports)
        {
            if (kind == type)
            {
                AchievementTracker.Advance(achievement);
            }
        }
    }

    private static string CardName(Card card) => Common.LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);


    // Charming a companion into the role's service: the role's charm score, eased by the companion-drawing treasures,
    // weighs on the role's conscience as evil-doing, and the charmed card serves from the companion slot or the chest.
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


    // Where a befriended card goes: the creature into the pet slot while it has room (and the player has not asked for the
    // chest), else into the chest; a companion into the companion slot or the chest. The card kept is always the card that
    // was befriended, and the run moves on once.
    private async CTask KeepCardAsync(CardView view)
    {
        if (_screen.Role is not { } role || view.Card is not { } card)
        {
            return;
        }
        var storeCard = _screen.CardSlotController?.Card is { isInStore: true };
        await PlaceKeptAsync(role, card, KeepRules.PetSlotType, _screen.KeepToBag || storeCard);
        CloseKeeping();
    }

    /// <summary>
    /// Keeps the companion of <paramref name="view"/>: marked as taken; its tags may change its form (the new card shows
    /// in the view and takes its place in the chest); the bond tags grow their cards and the welcoming pet greets it; then
    /// into the companion slot or the chest, and the run moves on.
    /// </summary>
    public async CTask KeepPartnerAsync(CardView view)
    {
        if (_screen.Role is not { } role || view.Card is not { } card)
        {
            return;
        }
        var oldGuid = card.guid;
        card.isGet2 = true;
        if (KeepPartnerRules.TryChange(role, card) is { } changed)
        {
            card = await ChangeKeptFormAsync(role, view, oldGuid, changed);
        }
        foreach (var (grown, amount) in KeepPartnerRules.GrowBonds(card))
        {
            _screen.ShowCardAmount(amount, grown);
        }
        var (exp, evilLowered) = KeepPartnerRules.Welcome(role, card);
        if (exp > 0)
        {
            _screen.ShowCardAmount(exp, card);
        }
        if (evilLowered > 0)
        {
            EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
        }
        await PlaceKeptAsync(role, card, EquipArea.SlotTypeOf(card.cardConfig?.type ?? CardType.Companion), _screen.KeepToBag);
        CloseKeeping();
    }

    // The changed companion shows where the old one did (hosted by the table when the view is the table's) and stands
    // in its place in the chest.
    private async CTask<Card> ChangeKeptFormAsync(RoleInfo role, CardView view, long oldGuid, Card changed)
    {
        if (_screen.CardSlotController is { IsDisposed: false } holder && holder.CardView == view)
        {
            await holder.ShowHostedCardAsync(changed);
        }
        else if (!view.IsDisposed)
        {
            await view.SetCardAsync(changed);
        }
        if (!view.IsDisposed)
        {
            await view.RefreshOptionsAsync();
        }
        if (KeepPartnerRules.ReplaceInBag(role, oldGuid, changed))
        {
            _screen.BottomArea?.Refresh();
        }
        _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.ChangedForm, CardName(changed)));
        return changed;
    }

    // The slot while it has room and the bag is not asked for; else the chest; with no room anywhere the card goes its
    // way. Every path ends with the run's next step, so the table never waits on a card that could not be kept.
    private async CTask PlaceKeptAsync(RoleInfo role, Card card, CardType slotType, bool toBag)
    {
        var name = CardName(card);
        var slot = toBag ? null : _screen.EquipArea?.FindSlot(slotType, true);
        if (slot != null)
        {
            // The card is seen going into its slot; the befriending or charming already told the player in words.
            await slot.PlaceCardAsync(card);
            role.RecordMet(card);
        }
        else if (!BottomArea.IsBagFull(role, 1))
        {
            role.cardBag2.Add(card);
            _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.KeptToBag, name));
            _screen.BottomArea?.Refresh();
        }
        else
        {
            _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.NoRoom, name), true);
            if (_screen.CardSlotController is { IsDisposed: false } holder && holder.Card == card)
            {
                holder.LeaveTold = true;
            }
        }
        await _screen.NextStepAsync(KeepRules.NextStepFlag);
    }

    private static void CloseKeeping()
    {
        GameDataRoot.Instance?.SaveRun();
        EventManager.Instance.Dispatch(KeepRules.KeptEvent, null);
    }


    // Obtaining a card the role has won: companions whose luck ran out take heart, a lucky card has its fortune read, a
    // special character tells its story first, and the card goes into the slot of its type or, with no room, its bag.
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


    // The starting companions the run sets out with greet the player one after another as the screen opens.
    /// <summary>Starting cards arrive this far apart, in the order they are handed over.</summary>
    public const long ReceiveStaggerMs = 500;

    /// <summary>How long the holder of an arriving card glows.</summary>
    public const float ReceiveGlowSeconds = 0.4f;

    private readonly List<Card> _receivedCards = [];

    /// <summary>The starting cards received on this screen, in order.</summary>
    public IReadOnlyList<Card> ReceivedCards => _receivedCards;

    /// <summary>
    /// Gives the run the starting <paramref name="card"/> as the <paramref name="order"/>-th to arrive: after its turn it
    /// is put into play if it is not yet among the role's cards, its holder in the equipment area glows, and the player is
    /// told; the card, once received.
    /// </summary>
    public async CTask<Card> ReceiveCard(Card card, int order)
    {
        await TimerComponent.Instance.WaitAsync(ReceiveStaggerMs * Math.Max(0, order));
        if (_screen.IsDisposed || _screen.Role is not { } role)
        {
            return card;
        }
        if (!role.cards.Contains(card))
        {
            _screen.PutIntoPlay(role, card);
        }
        _receivedCards.Add(card);
        _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.CompanionJoined, LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0)));
        if (_screen.EquipArea?.FindController(card) is { IsDisposed: false } holder)
        {
            holder.PrepareEffect(CardEffectKind.Kind2);
            await holder.RunTimedEffectAsync(ReceiveGlowSeconds);
        }
        return card;
    }


    // The run's rewarded offers come when the table has moved on, each on its own timer: the extra slot at its level, the
    // hidden cache at its age and once its decline delay is over. The make-friends offer comes from a failed befriending.
    /// <summary>Whether the extra-slot offer is due: its level is reached and a slot field is still open.</summary>
    public static bool AddSlotOfferDue(RoleInfo role) => OfferGrants.AddSlotOfferDue(role);

    /// <summary>Whether the currency offer is due (<see cref="OfferGrants.CurrencyOfferDue"/>).</summary>
    public static bool CurrencyOfferDue(RoleInfo role) => OfferGrants.CurrencyOfferDue(role, TimeHelper.ClientNowSeconds());

    /// <summary>
    /// Whether a pack the stones fall short of offers the currency cache: no grant's countdown runs, the run has been on
    /// the road, the cache is due and offers are not switched off.
    /// </summary>
    public static bool ShortPurchaseOffersCurrency(RoleInfo role) =>
        !role.isGetCurrency && role.totalCollect >= OfferRules.ShortPurchaseMinSteps && CurrencyOfferDue(role)
        && ProfileStore.Instance.GetSettings().adMode != RewardedAdClient.AdModeOff;

    /// <summary>
    /// A purchase the stones fall short of: the currency cache is offered when it may be, and its timer waits its interval
    /// so the next short tap does not ask again; null when none was offered (the caller tips the shortfall).
    /// </summary>
    public async CTask<UIPanel?> OfferCurrencyForShortPurchaseAsync()
    {
        if (_screen.IsDisposed || _screen.RoleHasFallen || _screen.Role is not { } role || UIManager.Instance is not { } manager || RewardedAdClient.Instance == null
            || OfferShowing(manager) || StoryShowing() || !ShortPurchaseOffersCurrency(role))
        {
            return null;
        }
        role.nextCurrencyTime = TimeHelper.ClientNowSeconds() + OfferRules.ShortPurchaseOfferSeconds;
        return await manager.OpenPopupAsync<ADGetCurrencyPanel>(false, ADGetCurrencyPanel.Style, ADGetCurrencyPanel.Background, ADGetCurrencyPanel.Animation);
    }

    /// <summary>Opens the offer that is due, the extra slot first; none while one is on the screen, a story is told or the run is over.</summary>
    public async CTask<UIPanel?> OpenDueOfferAsync()
    {
        if (_screen.IsDisposed || _screen.RoleHasFallen || _screen.Role is not { } role || UIManager.Instance is not { } manager || RewardedAdClient.Instance == null
            || OfferShowing(manager) || StoryShowing())
        {
            return null;
        }
        if (AddSlotOfferDue(role))
        {
            return await manager.OpenPopupAsync<ADAddSlotPanel>(false, ADAddSlotPanel.Style, ADAddSlotPanel.Background, ADAddSlotPanel.Animation);
        }
        if (CurrencyOfferDue(role))
        {
            return await manager.OpenPopupAsync<ADGetCurrencyPanel>(false, ADGetCurrencyPanel.Style, ADGetCurrencyPanel.Background, ADGetCurrencyPanel.Animation);
        }
        return null;
    }

    private static bool OfferShowing(UIManager manager) =>
        Showing(manager.GetComponent<ADAddSlotPanel>()) || Showing(manager.GetComponent<ADGetCurrencyPanel>())
        || Showing(manager.GetComponent<ADMakeFriendsPanel>());

    private bool StoryShowing()
    {
        foreach (var child in _screen.ChildEntities)
        {
            if (child is DialoguePanel { IsDisposed: false, IsShown: true })
            {
                return true;
            }
        }
        return false;
    }

    private static bool Showing(UIPanel? panel) => panel is { IsDisposed: false } && panel.GetHostWindow() is { IsShowing: true, IsHiding: false };
}
