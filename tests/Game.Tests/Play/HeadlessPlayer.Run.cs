using Model;
using Mono;
using Ui;

namespace Game.Tests.Play;

internal sealed partial class HeadlessPlayer
{
    /// <summary>Frames a whole run may take, from the exploration screen to the summary's reward page.</summary>
    public const int RunFrameLimit = 120_000;

    /// <summary>Frames the player lets pass after a move that starts nothing it can wait on.</summary>
    public const int SettleFrames = 6;

    /// <summary>Moves the player may make in one run before it calls the run stalled.</summary>
    public const int RunMoveLimit = 20_000;

    private readonly HashSet<StoreCard> _triedOffers = [];

    /// <summary>Table cards taken from packs in the run being played.</summary>
    public int TableCards { get; private set; }

    /// <summary>Moves made in the run being played.</summary>
    public int Moves { get; private set; }

    /// <summary>What the player decides where a screen offers a choice; the simple strategy unless set.</summary>
    public PlayStrategy Strategy { get; set; } = PlayStrategy.Simple;

    /// <summary>Called after every move while the run is on the exploration screen (the save checks hook in here).</summary>
    public Action<HeadlessPlayer>? AfterMove { get; set; }

    /// <summary>
    /// Plays the run on screen with its <see cref="Strategy"/> until the summary's reward page is up; the simple one takes
    /// the first offered option, buys when it can and advances when nothing else is left. Returns the summary.
    /// </summary>
    public ExploreSumupPanel PlayToSummary(int? stopAfterMoves = null)
    {
        TableCards = 0;
        Moves = 0;
        DeadEnds.BeginRun(this);
        var frameStart = World.Host.Clock.FrameCount;
        while (!SummaryDone())
        {
            Assert.True(World.Host.Clock.FrameCount - frameStart < RunFrameLimit, $"the run did not end within {RunFrameLimit} frames; on screen: {ShownPanels()}");
            Assert.True(Moves < RunMoveLimit, $"the run did not end within {RunMoveLimit} moves; on screen: {ShownPanels()}");
            Assert.True(World.Errors.Count == 0, string.Join(" | ", World.Errors));
            DeadEnds.BeforeMove(this);
            Move();
            Moves++;
            DeadEnds.AfterMove(this);
            if (Shown<ExploreSumupPanel>() == null && ExploreScreen.Instance is { RunEnding: false })
            {
                AfterMove?.Invoke(this);
            }
            if (stopAfterMoves is { } stop && Moves >= stop)
            {
                return null!;
            }
        }
        return Shown<ExploreSumupPanel>()!;
    }

    /// <summary>What the summary's reward page offers to go back with: its return button's label.</summary>
    public static string ReturnLabel => SettlementTexts.Get(SettlementTexts.MainMenu);

    // The summary has played its pages when the reward page's return is drawn, answers a tap and the list has come to rest.
    private bool SummaryDone()
    {
        if (Shown<ExploreSumupPanel>() == null || TextButton(ReturnLabel) == null)
        {
            return false;
        }
        UntilStill();
        return TextButton(ReturnLabel) != null;
    }

    /// <summary>One move of the player's strategy, on whatever is on screen.</summary>
    public void Move()
    {
        if (Shown<ExploreSumupPanel>() is { } summary)
        {
            // The pages play and scroll on their own up to the reward page, whose return the player then sees.
            Until(() => TextButton(ReturnLabel) != null || summary.IsDisposed);
            return;
        }
        if (Shown<GlobalEventPanel>() is { } globalEvent && globalEvent.GetHostWindow()?.CloseBackground?.Component is { } dimmed
            && BesideContent(dimmed) != null)
        {
            // The world's event is read and dismissed beside its window, as its dimmed background invites (a window
            // opened over it is answered first).
            CloseByBackground(globalEvent);
            return;
        }
        if (Shown<ExploreFailurePanel>() != null || Shown<ExploreSuccessIngPanel>() != null || Shown<ExploreSuccessEdPanel>() != null)
        {
            // The continue button takes the tap once it is no longer greyed; a tap that found it still growing in is given again.
            var label = SettlementTexts.Get(SettlementTexts.Continue);
            for (var tries = 0; Shown<ExploreSumupPanel>() == null; tries++)
            {
                Assert.True(tries < ScreenFrameLimit / SettleFrames, "the result window's continue never led to the summary; the screen reads " + DrawnScreen.Texts(30));
                if (TextButton(label) is { } at)
                {
                    PressAt(at);
                }
                World.Host.MainThread.WaitForWork(OutsideWorkWait);
                Frames(SettleFrames);
            }
            return;
        }
        if (Shown<RewardedOfferPanel>() is { } offer)
        {
            // The offer plays until it says it is done; then its close button pays it.
            Until(() => DrawnScreen.WithText(MenuTexts.Get(MenuTexts.OfferDone)) != null || offer.IsDisposed, (int)(RewardedOfferPanel.OfferSeconds * 60) + ScreenFrameLimit);
            if (Shown<RewardedOfferPanel>() != null)
            {
                PressText(MenuTexts.Get(MenuTexts.Close));
            }
            return;
        }
        if (Shown<ConfirmDialog>() is { } confirm)
        {
            Click(confirm.binding.n2);
            return;
        }
        if ((Shown<DialoguePanel>() ?? ScreenDialogue()) is { } dialogue)
        {
            // The strategy's choice among the option lines that are drawn and answer a tap; with none, a tap on the story's text goes on.
            var options = dialogue.Items.Where(i => !i.IsDisposed && DrawnScreen.PointOn(i.binding.n1) != null).ToList();
            if (options.Count > 0 && Role is { } reader)
            {
                Click(Strategy.ChooseOption(options, reader).binding.n1);
            }
            else
            {
                var text = dialogue.binding.n6;
                PressAt(text.LocalToRoot(text.Size / 2));
                // A person reads what the tap brought before tapping again.
                Frames(SettleFrames);
            }
            return;
        }
        if (Shown<ADGetCurrencyPanel>() != null || Shown<ADMakeFriendsPanel>() != null)
        {
            // Declined by the button that reads so.
            PressText(OfferTexts.Get(OfferTexts.Decline));
            return;
        }
        if (Shown<ADAddSlotPanel>() is { } slots)
        {
            // Declined by a tap on the dimmed screen beside the offer, as its hint says.
            ClickBeside(slots.binding.n30);
            Until(() => slots.IsDisposed || !slots.IsShown);
            return;
        }
        if (ExploreScreen.Instance?.CardBag is { } bag)
        {
            // The bag lays its cards out first; its button takes the tap once they have come to rest.
            UntilStill();
            if (Strategy.SlotsFromBag && SlotFromBag(bag))
            {
                return;
            }
            Click(bag.Binding.n4);
            return;
        }
        if (ExploreScreen.Instance is not { } screen)
        {
            Frames(SettleFrames);
            return;
        }
        if (screen.Store is { } store)
        {
            Shop(store);
            return;
        }
        if (screen.TableCardIsMet && !screen.RoleFell)
        {
            MeetCard(screen);
            return;
        }
        if (screen.TableCard != null && !screen.RoleFell)
        {
            FightRound(screen);
            return;
        }
        if (screen.TableBusy || screen.RunEnding || Role is not { IsAlive: true } role)
        {
            Frames(SettleFrames);
            return;
        }
        if (role.levelConfig != null && role.exp >= role.GetNeedExp() && screen.TopArea is { } top && top.Binding.com_levelup.IsShownInTree
            && Strategy.BreaksThrough(role))
        {
            Click(top.Binding.com_levelup);
            Frames(SettleFrames);
            return;
        }
        if (screen.EquipArea is { } area && Strategy.ArrangeSlots(area, role, _slotMoves) is { } move)
        {
            DragSlotCard(screen, move);
            return;
        }
        if (Strategy.SlotsFromBag && ChestCardWithRoom(screen, role))
        {
            Click(screen.BottomArea!.Binding.n12);
            Until(() => screen.CardBag != null);
            return;
        }
        if (FullBag(role) is { } full)
        {
            Click(full == 0 ? screen.BottomArea!.Binding.n11 : screen.BottomArea!.Binding.n12);
            Until(() => screen.CardBag != null);
            return;
        }
        if (screen.CardPackArea!.PackViews.FirstOrDefault(v => Takes(v, role, Strategy)) is { Component: { } component } view)
        {
            var before = view.Pack.cards.Count;
            var opened = view.Pack.isBuy;
            Click(component);
            if (opened && view.Pack.cards.Count < before)
            {
                TableCards++;
            }
            Frames(SettleFrames);
            return;
        }
        Click(screen.BottomArea!.Binding.n1);
        Frames(SettleFrames);
    }

    // A pack the strategy takes from: an open one with cards, a closed free one, or one for sale it can pay for.
    private static bool Takes(CardPackView view, RoleInfo role, PlayStrategy strategy)
    {
        var pack = view.Pack;
        if (view.IsDisposed || view.Component is not { } c || !c.IsShownInTree || pack.cards.Count == 0)
        {
            return false;
        }
        if (pack.isBuy || pack.isPeek)
        {
            // The top card of an open pack is drawn face up: the strategy may leave it to travel on.
            return strategy.TakesCard(pack.cards[0], role);
        }
        if (pack.isAD)
        {
            return false;
        }
        return !pack.isStore || strategy.BuysPack(view.Price, role);
    }

    private static int? FullBag(RoleInfo role) =>
        BottomArea.IsBagFull(role, 0) && role.cardBag1.Count > 0 ? 0
        : BottomArea.IsBagFull(role, 1) && role.cardBag2.Count > 0 ? 1
        : null;

    /// <summary>A story being told on the exploration screen (a card's, a mission's, the fox's), or null.</summary>
    public static DialoguePanel? ScreenDialogue() =>
        ExploreScreen.Instance?.children.Values.OfType<DialoguePanel>().FirstOrDefault(d => d is { IsDisposed: false, IsShown: true });

    // A card met on the table: its first button once the button's lock is over, or a touch when it has none.
    private void MeetCard(ExploreScreen screen)
    {
        if (screen.TableBusy)
        {
            Frames(SettleFrames);
            return;
        }
        var view = screen.CardSlotController?.CardView;
        if (view != null && CardView.OptionsFor(view.Card!).Any())
        {
            Until(() => view.IsDisposed || view.LinkedItems.Any(w => !w.masked && w.VariantOf(w.Kind) is { IsShownInTree: true }));
            var buttons = view.LinkedItems.Where(w => !w.masked && w.VariantOf(w.Kind) is { IsShownInTree: true }).ToList();
            if (buttons.Count > 0 && view.Card is { } card && Role is { } role
                && Strategy.ChooseButton(card, buttons, role) is { } button && button.VariantOf(button.Kind) is { } face)
            {
                Click(face);
            }
        }
        else
        {
            TouchTable(screen, screen.CardSlotController?.Component);
        }
        Frames(SettleFrames);
    }

    // A round against the foe: its Strike button when it shows one, else the table around the card (a touch of the
    // foe's own picture only reads it).
    private void FightRound(ExploreScreen screen)
    {
        var kind = screen.TableCard is { } foe && Role is { } role && Strategy.Flees(foe, role) ? CardOptionKind.Flee : CardOptionKind.Fight;
        var strike = screen.CardSlotController?.CardView?.LinkedItems.FirstOrDefault(w => !w.masked && w.Kind == kind)
            ?? screen.CardSlotController?.CardView?.LinkedItems.FirstOrDefault(w => !w.masked && w.Kind == CardOptionKind.Fight);
        TouchTable(screen, strike?.VariantOf(strike.Kind) is { IsShownInTree: true } face ? face : null);
    }

    // One touch of the target (or of the table around the card when it cannot be reached) and the frames until its round is over.
    private void TouchTable(ExploreScreen screen, UiObject? wanted)
    {
        var target = wanted != null && Reachable(wanted) ? wanted : screen.Binding.cardBg;
        PressAt(target.LocalToRoot(target.Size / 2));
        Until(() => !screen.TableBusy || screen.IsDisposed);
    }

    // The offer the strategy picks among those it can pay for is bought; when it picks none, the store is left.
    private void Shop(ExploreStore store)
    {
        Until(() => !store.Leaving || store.IsDisposed);
        if (store.IsDisposed)
        {
            return;
        }
        var role = Role!;
        // An offer is tried once: a buy the store refuses (its bag is full) is not pressed again.
        var offer = Strategy.ChooseOffer(store.Cards.Where(c => !c.IsDisposed && !c.Sold && !c.Placing && !_triedOffers.Contains(c)
            && c.Binding.btn_canBuy.IsShownInTree && role.currency >= c.Price && Reachable(c.Binding.btn_canBuy)).ToList(), role);
        if (offer != null)
        {
            _triedOffers.Add(offer);
            Click(offer.Binding.btn_canBuy);
            Frames(SettleFrames);
            return;
        }
        Click(store.Binding.btn_exit);
        Until(() => ExploreScreen.Instance?.Store == null);
    }

    // The cards (by id) the bag has tried to put into their slots, or shown without placing; each is tried once until
    // a slot gives a card up.
    private readonly HashSet<long> _triedFromBag = [];

    // A card of the bag that has a slot is pressed once to go to its slot; true when one was pressed, false when the
    // bag is still full and has nothing left to try.
    private bool SlotFromBag(CardBagScreen bag)
    {
        if (bag.Busy)
        {
            Frames(SettleFrames);
            return true;
        }
        var widget = bag.Slots.FirstOrDefault(w => w.Card is { } c && !_triedFromBag.Contains(c.guid) && w.Component is { } at && DrawnScreen.PointOn(at) != null);
        if (widget != null)
        {
            _triedFromBag.Add(widget.Card!.guid);
            Click(widget.Component!);
            Frames(SettleFrames);
            return true;
        }
        if (Role is { } role && !BottomArea.IsBagFull(role, bag.BagIndex - CardBagScreen.FirstBag))
        {
            // Room was made: the bag closes by its own button and keeps what is left, which is not opened for again.
            foreach (var card in bag.Cards)
            {
                _triedFromBag.Add(card.guid);
            }
            Click(bag.Binding.n2);
            Until(() => ExploreScreen.Instance?.CardBag == null);
            return true;
        }
        return false;
    }

    private readonly HashSet<(long Card, DropTarget Target)> _slotMoves = [];

    /// <summary>Cards of the slots dragged (onto a drop target or up their column) since the player started.</summary>
    public int SlotMoves => _slotMoves.Count;

    /// <summary>Frames a dragged card takes from where it was pressed to where it is let go.</summary>
    public const int DragFrames = 12;

    // The card is pressed where it is drawn, carried over the frames to its target (the middle of the drop target, or the
    // top of its own column) and let go there; the move is not made again this run.
    private void DragSlotCard(ExploreScreen screen, SlotMove move)
    {
        _slotMoves.Add((move.Card.Card!.guid, move.Target));
        if (move.Card.Component is not { } component || DrawnScreen.PointOn(component) is not { } from)
        {
            return;
        }
        System.Numerics.Vector2 to;
        if (move.Target == DropTarget.None)
        {
            var top = move.Card.Layer?.Component?.Parent is { } column ? column : component;
            to = top.LocalToRoot(new System.Numerics.Vector2(top.Size.X / 2, 1));
        }
        else if (screen.TargetComponent(move.Target) is { } target)
        {
            to = target.LocalToRoot(target.Size / 2);
        }
        else
        {
            return;
        }
        var input = World.Host.ScriptedInput;
        input.MovePointer(from);
        input.PressPointer();
        Frames(1);
        for (var i = 1; i <= DragFrames; i++)
        {
            input.MovePointer(System.Numerics.Vector2.Lerp(from, to, (float)i / DragFrames));
            Frames(1);
        }
        input.ReleasePointer();
        Taps++;
        Frames(2);
        Until(() => !screen.DragLifted || screen.IsDisposed, why: () => $"the drag of {move.Card.Card?.configID} to {move.Target} from {from} to {to} (dragging {move.Card.Dragging}, pressed {move.Card.Pressed})");
        UntilStill();
        // A card the slot gave up makes room: the chest's cards may be tried for it again.
        if (move.Target == DropTarget.Destroy)
        {
            _triedFromBag.Clear();
        }
    }

    // The chest holds a card for a column that has room and that the bag has not tried to place.
    private bool ChestCardWithRoom(ExploreScreen screen, RoleInfo role) =>
        screen.EquipArea is { } area && role.cardBag2.Any(c => !_triedFromBag.Contains(c.guid)
            && c.cardConfig?.type is { } type && area.FindSlot(type) is { } slot && slot.HasRoom());
}
