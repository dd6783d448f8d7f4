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

    private readonly HashSet<UiObject> _triedOffers = [];

    /// <summary>Table cards taken from packs in the run being played.</summary>
    public int TableCards { get; private set; }

    /// <summary>Buttons beside the table card pressed in the run being played.</summary>
    public int TableButtons { get; private set; }

    /// <summary>Moves made in the run being played.</summary>
    public int Moves { get; private set; }

    /// <summary>Called after every move while the run is on the exploration screen (the save checks hook in here).</summary>
    public Action<HeadlessPlayer>? AfterMove { get; set; }

    /// <summary>
    /// Plays the run on screen with the simple strategy until the summary's reward page is up: the first offered option,
    /// buying when it can, and advancing when nothing else is left. Returns the summary.
    /// </summary>
    public ExploreSumupPanel PlayToSummary(int? stopAfterMoves = null)
    {
        TableCards = 0;
        TableButtons = 0;
        Moves = 0;
        DeadEnds.BeginRun(this);
        var frameStart = World.Host.Clock.FrameCount;
        while (!SummaryDone())
        {
            Assert.True(World.Host.Clock.FrameCount - frameStart < RunFrameLimit, $"the run did not end within {RunFrameLimit} frames, {Moves} moves; the screen reads {SeenScreen.Now()}; on screen: {ShownPanels()}");
            Assert.True(Moves < RunMoveLimit, $"the run did not end within {RunMoveLimit} moves; on screen: {ShownPanels()}");
            Assert.True(World.Errors.Count == 0, string.Join(" | ", World.Errors));
            DeadEnds.BeforeMove(this);
            Move();
            Moves++;
            DeadEnds.AfterMove(this);
            // A run that the screen shows over is not saved again: its end is settled.
            if (!RunOverShown(SeenScreen.Now()))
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

    /// <summary>
    /// Whether the screen says the run is over: the top bar's health or the lifespan reads nothing left (the role has
    /// fallen, its result window is on its way), or a result window's lines or the summary are drawn.
    /// </summary>
    public static bool RunOverShown(SeenScreen seen)
    {
        if (seen.ShowsSummary || ScreenWords.AnyResultLine(seen.Texts.Select(t => t.Value)))
        {
            return true;
        }
        // The role has fallen: the health on the top bar reads 0; or its years are spent: the line under the bottom
        // bar's lifespan label begins with 0 (a sleeping companion's years may follow it).
        if (Bars(seen).Health is { Have: <= 0 })
        {
            return true;
        }
        var lifespan = seen.Texts.Where(t => t.Value == ScreenWords.Lifespan).OrderByDescending(t => t.Box.Y).FirstOrDefault();
        var years = lifespan == null ? null : seen.Below(lifespan).FirstOrDefault();
        return years != null && ScreenWords.LeadingNumber(years.Value) <= 0;
    }

    // The world's event is shown in front: the line of the time it has left is drawn.
    private static bool EventShown(SeenScreen seen) => seen.Texts.Any(t => ScreenWords.IsEventTimeLeft(t.Value));

    /// <summary>What the summary's reward page offers to go back with: its return button's label.</summary>
    public static string ReturnLabel => ScreenWords.Return;

    /// <summary>The strategy that chooses among what the screen offers; the simple one unless a test sets another.</summary>
    public PlayStrategy Strategy { get; set; } = PlayStrategy.Simple;

    // The summary has played its pages when the reward page's return is drawn, answers a tap and the list has come to rest.
    private bool SummaryDone()
    {
        if (TextButton(ReturnLabel) == null)
        {
            return false;
        }
        UntilStill();
        return TextButton(ReturnLabel) != null;
    }

    /// <summary>One move of the strategy, on whatever the screen shows.</summary>
    public void Move()
    {
        var seen = SeenScreen.Now();
        if (seen.Button(ScreenWords.Return) != null)
        {
            // The reward page is up: the run is over, and the return is the test's to press.
            return;
        }
        if (EventShown(seen) && DimmedCorner() != null)
        {
            // The world's event is read and dismissed beside its window, as its dimmed background invites (a window
            // opened over it hides its lines and is answered first).
            CloseBeside(EventShown, "the world's event");
            return;
        }
        if (seen.Find(ScreenWords.Continue) != null)
        {
            ResultWindow();
            return;
        }
        if (seen.Reads(ScreenWords.OfferTitle))
        {
            // The offer plays until it says it is done; then its close button pays it.
            Until(() => SeenScreen.Now() is var now && (now.Reads(ScreenWords.OfferDone) || !now.Reads(ScreenWords.OfferTitle)), (int)(RewardedOfferPanel.OfferSeconds * 60) + ScreenFrameLimit);
            if (SeenScreen.Now().Reads(ScreenWords.OfferTitle))
            {
                PressText(ScreenWords.Close);
            }
            return;
        }
        if (seen.Button(ScreenWords.Confirm) is { } confirm)
        {
            PressAt(confirm.Middle);
            return;
        }
        if (seen.Button(ScreenWords.Decline) is { } decline)
        {
            // An offer to watch an advert is declined by the button that reads so.
            PressAt(decline.Middle);
            return;
        }
        if (seen.Find(ScreenWords.TapOutside) is { } hint)
        {
            // Declined by a tap on the dimmed screen beside the offer, as its hint says.
            PressBeside(hint);
            return;
        }
        if (TapAnywhereLayer(seen) is { } story)
        {
            Story(seen, story);
            return;
        }
        if (BagShown(seen))
        {
            // The bag lays its cards out first; its button takes the tap once they have come to rest.
            UntilStill();
            if (Strategy.SlotsFromBag && SlotFromBag(SeenScreen.Now()))
            {
                return;
            }
            if (SeenScreen.Now().Button(ScreenWords.DiscardAll) != null)
            {
                PressText(ScreenWords.DiscardAll);
            }
            else
            {
                // An empty bag has nothing to discard: it is closed by the key a person at the keyboard reaches for.
                PressEscape();
            }
            return;
        }
        if (MarketShown(seen))
        {
            Shop();
            return;
        }
        if (seen.Button(ScreenWords.Advance) is not { } advance)
        {
            // Nothing the player knows answers yet (a card flies, a window opens): the screen moves on by itself.
            Frames(SettleFrames);
            return;
        }
        var bars = Bars(seen);
        var strip = seen.Cards(StripRegion, PackMinHeight);
        if (TableCardIn(strip) is { } table)
        {
            Table(seen, table, bars);
            return;
        }
        var role = Look(seen, Strategy.LooksAtSlots);
        if (seen.Texts.FirstOrDefault(t => ScreenWords.IsBreakChance(t.Value) && t.IsCaption && !t.Greyed) is { } breakButton
            && bars.Cultivation is (var have, var most) && most > 0 && have >= most && Strategy.BreaksThrough(role))
        {
            PressAt(breakButton.Middle);
            Frames(SettleFrames);
            return;
        }
        if (role.Slots is { } slots)
        {
            if (Strategy.ArrangeSlots(slots, role, _slotMoves) is { } slotMove)
            {
                DragSlotCard(slots, slotMove);
                return;
            }
            if (Strategy.SlotsFromBag && ChestCardWithRoom(seen, slots) && seen.Button(ScreenWords.Chest) is { } chest)
            {
                _chestLook = true;
                PressAt(chest.Middle);
                Until(() => BagOrOffer(SeenScreen.Now()), why: () => "the chest's screen");
                return;
            }
        }
        if (FullBag(seen) is { } full)
        {
            PressAt(full.Middle);
            Until(() => BagOrOffer(SeenScreen.Now()), why: () => "the full bag's screen");
            return;
        }
        if (strip.FirstOrDefault(p => Takes(p, bars, role)) is { } pack)
        {
            // A pack showing the faces of its cards is open: a press takes its top card onto the table.
            var opened = pack.ShowsFaces;
            PressAt(pack.At);
            if (opened)
            {
                TableCards++;
            }
            Frames(SettleFrames);
            return;
        }
        PressAt(advance.Middle);
        Frames(SettleFrames);
    }

    // A press on a bag's button opens it, or an offer put in its way (stones for an advert) that the next move answers.
    private static bool BagOrOffer(SeenScreen seen) =>
        seen.Button(ScreenWords.DiscardAll) != null || seen.Button(ScreenWords.Decline) != null || seen.Find(ScreenWords.TapOutside) != null
        || seen.Button(ScreenWords.Confirm) != null;

    /// <summary>The bag or the chest is open: its discard button or its hint is drawn.</summary>
    public static bool BagShown(SeenScreen seen) =>
        seen.Button(ScreenWords.DiscardAll) != null || seen.Reads(ScreenWords.BagHint) || seen.Reads(ScreenWords.ChestHint);

    /// <summary>
    /// The market is open: its restock is drawn. Its leave button alone does not tell it: a card met on the table (a pet,
    /// a companion, a stranger) draws a button reading the same beside it, and that one sends the card away.
    /// </summary>
    public static bool MarketShown(SeenScreen seen) => seen.Reads(ScreenWords.Restock);

    // The card met on the table: the one of the strip drawn as tall as a table card.
    private static SeenCard? TableCardIn(IReadOnlyList<SeenCard> strip) => strip.FirstOrDefault(c => c.Box.Height >= TableCardMinHeight);

    /// <summary>
    /// Whether the exploration screen is at rest as drawn: no card on the table, neither bag nor market open, the advance
    /// button drawn, enabled and not masked, and the picture not moving from one frame to the next.
    /// </summary>
    public bool ExploreAtRest()
    {
        var seen = SeenScreen.Now();
        return seen.Button(ScreenWords.Advance) is { Greyed: false } advance && !Masked(advance)
            && !BagShown(seen) && !MarketShown(seen) && TableCardIn(seen.Cards(StripRegion, PackMinHeight)) == null && !Moving();
    }

    /// <summary>The band of the exploration screen where the packs lie and the table card is dealt (fractions of the view).</summary>
    public static Engine.RectF StripRegion => View(0f, 0.63f, 1f, 0.225f);

    /// <summary>The least height of a pack in the strip and of the card on the table (fractions of the view's height).</summary>
    public static float PackMinHeight => UiRoot.Instance!.ViewHeight * 0.09f;

    public static float TableCardMinHeight => UiRoot.Instance!.ViewHeight * 0.16f;

    private static Engine.RectF View(float x, float y, float w, float h)
    {
        var root = UiRoot.Instance!;
        return new Engine.RectF(x * root.ViewWidth, y * root.ViewHeight, w * root.ViewWidth, h * root.ViewHeight);
    }

    // The result window is continued once its button is no longer greyed; a tap that found it still growing in is given
    // again. Then the summary plays its pages on its own up to the reward page.
    private void ResultWindow()
    {
        for (var tries = 0; SeenScreen.Now().Find(ScreenWords.Continue) is { } label; tries++)
        {
            Assert.True(tries < ScreenFrameLimit / SettleFrames, "the result window's continue never led on; the screen reads " + DrawnScreen.Texts(30));
            if (!label.Greyed && label.IsCaption)
            {
                PressAt(label.Middle);
            }
            World.Host.MainThread.WaitForWork(OutsideWorkWait);
            Frames(SettleFrames);
        }
        Until(() => TextButton(ReturnLabel) != null, why: () => "the summary's reward page");
    }

    // A layer that takes a tap anywhere to go on (a story being told): the element answering a text drawn in front that
    // covers the whole view and is not the dimmed backdrop of a window (a window that plays on by itself, the summary),
    // while the exploration screen's own buttons are out of reach.
    private static UiObject? TapAnywhereLayer(SeenScreen seen)
    {
        if (seen.Button(ScreenWords.Advance) != null)
        {
            return null;
        }
        var root = UiRoot.Instance!;
        return seen.Texts.Select(t => t.Answer).FirstOrDefault(a => a is not null and not UiWindow && a.Width * a.ScaleX >= root.ViewWidth - 1 && a.Height * a.ScaleY >= root.ViewHeight - 1);
    }

    // A story: the option line the strategy picks among those drawn and answering; with none, a tap on the story's text goes on.
    private void Story(SeenScreen seen, UiObject layer)
    {
        var options = seen.Texts.Where(t => t.IsCaption && t.Answer != layer && !t.Greyed && !SeenScreen.ShowsPicture(t.Answer!, SeenScreen.LockPicture)).OrderBy(t => t.Box.Y).ThenBy(t => t.Box.X).ToList();
        if (options.Count > 0)
        {
            // The strategy chooses among the lines drawn; the line it picks is pressed where it is drawn.
            var option = options[Strategy.ChooseOption(options.Select(o => o.Value).ToList(), Look(seen))];
            PressAt(option.Middle);
            return;
        }
        var text = seen.Texts.Where(t => t.Answer == layer).OrderByDescending(t => t.Box.Width * t.Box.Height).First();
        PressAt(text.Middle);
        // A person reads what the tap brought before tapping again.
        Frames(SettleFrames);
    }

    // A tap near an edge of the screen where the window's dimmed background, not its content, takes it.
    private void PressBeside(SeenText hint)
    {
        var root = UiRoot.Instance!;
        const float Inset = 6f;
        var layer = hint.Answer;
        foreach (var at in new System.Numerics.Vector2[] { new(Inset, Inset), new(root.ViewWidth - Inset, Inset), new(Inset, root.ViewHeight - Inset), new(root.ViewWidth - Inset, root.ViewHeight - Inset) })
        {
            if (DrawnScreen.AnswerAt(at) is { } answer && (layer == null || answer == layer || answer.IsAncestorOf(layer) || layer.IsAncestorOf(answer)))
            {
                PressAt(at);
                Until(() => SeenScreen.Now().Find(hint.Value) == null, why: () => $"the window reading \"{hint.Value}\" closing by a tap beside it");
                return;
            }
        }
        Assert.Fail($"no point beside the window reading \"{hint.Value}\" takes a tap; the screen reads " + DrawnScreen.Texts());
    }

    // The numbers of the bars: the stones under the lifespan at the bottom, the cultivation and health at the top.
    private static SeenBars Bars(SeenScreen seen)
    {
        var lifespan = seen.Texts.Where(t => t.Value == ScreenWords.Lifespan).OrderByDescending(t => t.Box.Y).FirstOrDefault();
        var numbers = lifespan == null ? [] : seen.Below(lifespan).Where(t => t.Number != null).ToList();
        var stones = numbers.Count >= 2 ? numbers[1].Number : null;
        var cultivationLabel = seen.Find(ScreenWords.Cultivation);
        var cultivation = cultivationLabel == null ? null : seen.RightOf(cultivationLabel).FirstOrDefault(t => t.Fraction != null);
        var health = cultivation == null ? null : seen.Below(cultivation).FirstOrDefault(t => t.Fraction != null);
        return new SeenBars(stones, cultivation?.Fraction, health?.Fraction);
    }

    // A pack the strategy takes from: not one that opens only after an advert; one for sale when its price is within the
    // stones shown and the strategy buys it; an open one when the strategy takes its top card; a closed free one.
    private bool Takes(SeenCard pack, SeenBars bars, SeenRole role)
    {
        if (pack.ForAdvert)
        {
            return false;
        }
        // A pack whose last card was a foe stays drawn, empty, while the fight is settled; nothing drawn on it says it
        // holds no more, so the pack is asked (a press on it would do nothing, again and again).
        if (PartOf<CardPackView>(pack.Element)?.Pack.cards is { Count: 0 })
        {
            return false;
        }
        if (pack.Price is { } price)
        {
            return bars.Stones >= price && Strategy.BuysPack(price, role);
        }
        // The top card of an open pack is drawn face up, its name on it: the strategy may leave it to travel on.
        return !pack.ShowsFaces || SeenFace.Of(pack.Texts) is not { } top || Strategy.TakesCard(top, role);
    }

    // The bag, then the chest, when its count on the bottom bar reads full and it holds something.
    private static SeenText? FullBag(SeenScreen seen)
    {
        foreach (var name in new[] { ScreenWords.Bag, ScreenWords.Chest })
        {
            if (seen.Button(name) is { } label
                && seen.Texts.FirstOrDefault(t => t.Fraction != null && label.Answer!.IsAncestorOf(t.Element)) is { Fraction: var (have, most) } count
                && have > 0 && have >= most)
            {
                return count;
            }
        }
        return null;
    }

    // The card on the table: the button the strategy picks among those drawn around it and not masked, then the frames
    // until that button is drawn unmasked again (the round is over) or has gone with the card, at most
    // TableSettleFrames. With no button to press:
    // while the screen still moves (a card flies in, a round plays) the player waits; then it touches the table beside
    // a foe (a touch of the foe's own picture only reads it), or the card met itself.
    private void Table(SeenScreen seen, SeenCard card, SeenBars bars)
    {
        var around = new Engine.RectF(card.Box.X - card.Box.Width * 1.5f, card.Box.Y, card.Box.Width * 4f, card.Box.Height);
        // The buttons are drawn in the card's own side lists: a caption drawn on the card counts when it is one of them.
        var options = seen.In(around).Where(t => t.IsCaption && t.Answer != card.Element
            && (!card.Element.IsAncestorOf(t.Element) || PartOf<CardOptionWidget>(t.Answer!) != null)
            && t.Answer!.Height * t.Answer.ScaleY < TableCardMinHeight / 2 && !t.Greyed && !Masked(t)).OrderBy(t => t.Box.Y).ThenBy(t => t.Box.X).ToList();
        var fight = card.Texts.Any(t => ScreenWords.IsRound(t.Value));
        // The card met is known by the name drawn on it; a foe by the health and strike drawn on it.
        var shown = SeenFace.Of(card.Texts);
        var role = Look(seen);
        SeenText? option;
        if (fight)
        {
            var flee = SeenFoe.Read(card) is { } foe && Strategy.Flees(foe, role);
            option = options.FirstOrDefault(o => o.Value == (flee ? ScreenWords.Flee : ScreenWords.Strike)) ?? options.FirstOrDefault(o => o.Value == ScreenWords.Strike);
        }
        else
        {
            // The strategy chooses among the buttons drawn, each known by its caption; the one it picks is pressed where it is drawn.
            option = options.Count == 0 ? null
                : shown != null ? options[Strategy.ChooseButton(shown, options.Select(o => ScreenWords.ButtonKind(o.Value)).ToList(), role)]
                : options[0];
        }
        if (option != null)
        {
            TableButtons++;
            PressAt(option.Middle);
            // A button that stays masked (it waits for days to pass) is left to the next look at the screen.
            for (var i = 0; i < TableSettleFrames && option.Answer!.IsShownInTree && Masked(option); i += StillLookEvery)
            {
                Frames(StillLookEvery);
            }
            return;
        }
        if (Moving())
        {
            UntilStill(TableSettleFrames);
            return;
        }
        var before = DrawnScreen.Content();
        if (options.Count == 0 && !fight)
        {
            PressAt(card.At);
        }
        else if (TableSpot(card) is { } spot)
        {
            PressAt(spot);
        }
        // The touch is answered when the screen says something new (a round is counted, a story opens).
        for (var i = 0; i < TouchAnswerFrames && DrawnScreen.Content() == before; i += StillLookEvery)
        {
            Frames(StillLookEvery);
        }
    }

    /// <summary>Frames the player waits at most for the table to come to rest before it looks again (a card flies in, a round plays).</summary>
    public const int TableSettleFrames = 120;

    /// <summary>Frames the player gives a touch of the table to be answered before it looks at the screen again.</summary>
    public const int TouchAnswerFrames = 60;

    // Whether the picture changes from one frame to the next.
    private bool Moving()
    {
        var before = DrawnScreen.Motion();
        Frames(1);
        return DrawnScreen.Motion() != before;
    }

    // A point of the table beside the card where a tap reaches the table itself (a wide layer), not a card or a button.
    private static System.Numerics.Vector2? TableSpot(SeenCard card)
    {
        var root = UiRoot.Instance!;
        for (var y = card.Box.Y + 4; y < card.Box.Bottom; y += SeenScreen.CardProbeStep * 2)
        {
            for (var x = 4f; x < root.ViewWidth; x += SeenScreen.CardProbeStep)
            {
                var at = new System.Numerics.Vector2(x, y);
                if (DrawnScreen.AnswerAt(at) is { } answer && answer.Width * answer.ScaleX >= root.ViewWidth / 2)
                {
                    return at;
                }
            }
        }
        return null;
    }

    // A button is masked while a picture is drawn over its caption (the dark fill of a button that is not ready): a
    // picture of the group the button sits in, drawn after the caption, so over it, and covering its middle.
    private static bool Masked(SeenText caption)
    {
        var button = caption.Answer!;
        var passed = false;
        foreach (var o in InDrawOrder(button.Parent ?? button))
        {
            if (o == caption.Element)
            {
                passed = true;
            }
            else if (passed && o is UiImage { FillAmount: > 0 } && o.LocalToRoot(new Engine.RectF(0, 0, o.Width, o.Height)).Contains(caption.Middle))
            {
                return true;
            }
        }
        return false;
    }

    // The shown elements of a component, the ones drawn first first.
    private static IEnumerable<UiObject> InDrawOrder(UiObject o)
    {
        if (!o.IsShown || o.EffectiveAlpha < DrawnScreen.SeenAlpha)
        {
            yield break;
        }
        yield return o;
        if (o is UiComponent component)
        {
            for (var i = 0; i < component.ChildCount; i++)
            {
                foreach (var child in InDrawOrder(component.GetChildAt(i)))
                {
                    yield return child;
                }
            }
        }
    }


    // The market: the offer the strategy picks among the price buttons drawn and enabled, each tried once (a buy the
    // market refuses, its bag full, is not pressed again); with none, the market is left by its button.
    private void Shop()
    {
        UntilStill();
        var seen = SeenScreen.Now();
        if (seen.Button(ScreenWords.Leave) is not { } leave)
        {
            return;
        }
        var prices = seen.Texts.Where(t => t.IsCaption && !t.Greyed && t.Number != null && t.Box.Bottom <= leave.Box.Y
            && seen.Texts.Count(o => t.Answer!.IsAncestorOf(o.Element)) == 1 && !_triedOffers.Contains(t.Answer!)).ToList();
        var bars = Bars(seen);
        // Each price button sells the card drawn above it in its frame, known by its name.
        var affordable = prices.Where(p => bars.Stones >= p.Number).Select(p => (Price: p, Face: WareOver(seen, p))).Where(w => w.Face != null).ToList();
        var wares = affordable.Select(w => new SeenWare(w.Face!, w.Price.Number!.Value)).ToList();
        if (Strategy.ChooseOffer(wares, Look(seen)) is { } chosen && affordable[chosen].Price is { } offer)
        {
            _triedOffers.Add(offer.Answer!);
            PressAt(offer.Middle);
            Frames(SettleFrames);
            return;
        }
        PressAt(leave.Middle);
        Until(() => SeenScreen.Now().Button(ScreenWords.Leave) == null, why: () => "the market closing");
    }

    // The part of the game an element drawn on screen belongs to (the line, button, ware or pack it is a piece of), for
    // the strategy's choice among what the player found drawn.
    private static T? PartOf<T>(UiObject element) where T : class
    {
        for (UiObject? o = element; o != null; o = o.TransformParent)
        {
            if (o.Data is T part)
            {
                return part;
            }
        }
        return null;
    }

    // The card drawn nearest above a market's price button in its column: the ware the button sells.
    private static SeenFace? WareOver(SeenScreen seen, SeenText price) =>
        seen.Texts.Where(t => t.Box.Bottom <= price.Box.Y && t.Box.X < price.Box.Right && t.Box.Right > price.Box.X)
            .OrderByDescending(t => t.Box.Y).Select(SeenFace.Named).FirstOrDefault(f => f != null);

    private SeenRole _remembered = new(0, 0, 0, 0, null, null, null);

    // What the bars say of the role now; what a window covers the player remembers from its last look at them. With
    // slots, the equipment area is read too, with the chest as it was last seen open.
    private SeenRole Look(SeenScreen seen, bool slots = false)
    {
        var now = SeenRole.Read(seen);
        var last = _remembered;
        now = now with
        {
            Health = now.MostHealth > 0 ? now.Health : last.Health,
            Shield = now.MostHealth > 0 ? now.Shield : last.Shield,
            MostHealth = now.MostHealth > 0 ? now.MostHealth : last.MostHealth,
            Stones = now.Lifespan != null ? now.Stones : last.Stones,
            Cultivation = now.Cultivation ?? last.Cultivation,
            BreakChance = now.BreakChance ?? last.BreakChance,
            Lifespan = now.Lifespan ?? last.Lifespan,
            Chest = _chestSeen,
        };
        _remembered = now;
        if (!slots)
        {
            return now;
        }
        return now with
        {
            // How many cards a column may hold is not drawn, nor whether a rune stone waits to be used: the run says.
            Slots = SeenSlots.Read(seen, type => ExploreScreen.Instance?.EquipArea?.FindSlot(type) is { } slot && slot.IsFull()),
            HoldsRune = Role is { } holder && DropRules.RuneOf(holder) != null,
        };
    }

    // The count "have/most" drawn on the bottom bar's bag or chest button.
    private static (int Have, int Most)? BarCount(SeenScreen seen, string name) =>
        seen.Button(name) is { } label && seen.Texts.FirstOrDefault(t => t.Fraction != null && label.Answer!.IsAncestorOf(t.Element)) is { Fraction: var count }
            ? count : null;

    // The names of the bag's cards the player has pressed to go to their slots (or that had none); each is tried once
    // until a slot gives a card up or the press sent it off.
    private readonly HashSet<string> _triedFromBag = [];

    // The chest as last seen open: its cards, and the count its button read then.
    private IReadOnlyList<SeenFace> _chestSeen = [];
    private int? _chestCountSeen;

    // Set while the chest is open because the player went to it, not because it is full.
    private bool _chestLook;

    // The cards drawn in the open bag or chest, with their faces: what answers a press above its hint.
    private static List<(SeenCard Card, SeenFace? Face)> BagCards(SeenScreen seen)
    {
        var hint = seen.Find(ScreenWords.BagHint) ?? seen.Find(ScreenWords.ChestHint);
        if (hint == null)
        {
            return [];
        }
        var root = UiRoot.Instance!;
        var region = new Engine.RectF(0, hint.Box.Y - root.ViewHeight * BagCardsAbove, root.ViewWidth, root.ViewHeight * BagCardsAbove);
        return seen.Cards(region, PackMinHeight).Select(c => (c, SeenFace.Of(c.Texts))).ToList();
    }

    /// <summary>Times the player presses Escape on an open bag before it calls the bag stuck.</summary>
    public const int BagCloseTries = 5;

    /// <summary>The band above the bag's hint where its cards are laid out (a fraction of the view's height).</summary>
    public const float BagCardsAbove = 0.25f;

    private static bool HasSlot(CardType type) => EquipArea.SlotTypes.Contains(EquipArea.SlotTypeOf(type));

    // A card of the open bag or chest that has a slot is pressed once to go to its slot; true when one was pressed,
    // false when the bag is still full and has nothing left to try.
    private bool SlotFromBag(SeenScreen seen)
    {
        var chest = seen.Reads(ScreenWords.ChestHint);
        // The cards are dealt onto the bag one after another once it has opened: while its button counts cards and none
        // is drawn yet, the player waits for them.
        if (BarCount(seen, chest ? ScreenWords.Chest : ScreenWords.Bag) is (> 0, _) && BagCards(seen).Count == 0)
        {
            for (var i = 0; i < ScreenFrameLimit && BagCards(SeenScreen.Now()).Count == 0; i += StillLookEvery)
            {
                Frames(StillLookEvery);
            }
            UntilStill();
            seen = SeenScreen.Now();
        }
        var cards = BagCards(seen);
        if (chest)
        {
            _chestSeen = cards.Where(c => c.Face != null).Select(c => c.Face!).ToList();
            _chestCountSeen = BarCount(seen, ScreenWords.Chest)?.Have;
        }
        if (cards.FirstOrDefault(c => c.Face is { } f && HasSlot(f.Type) && !_triedFromBag.Contains(f.Name)) is { Face: { } face } next)
        {
            _triedFromBag.Add(face.Name);
            var before = cards.Count(c => c.Face?.Name == face.Name);
            PressAt(next.Card.At);
            UntilStill();
            // A card the press sent to its slot leaves the bag: another of its name may follow it.
            if (BagCards(SeenScreen.Now()).Count(c => c.Face?.Name == face.Name) < before)
            {
                _triedFromBag.Remove(face.Name);
            }
            return true;
        }
        var looked = chest && _chestLook;
        _chestLook = false;
        if (BarCount(seen, chest ? ScreenWords.Chest : ScreenWords.Bag) is var (have, most) && (have < most || looked))
        {
            // Room was made (or the chest was opened to see what it holds): the bag closes and keeps what is left, which
            // is not opened for again.
            foreach (var card in cards)
            {
                if (card.Face is { } left)
                {
                    _triedFromBag.Add(left.Name);
                }
            }
            // The bag takes its close only once its cards are laid out again: a key that found it busy is pressed again.
            for (var tries = 0; tries < BagCloseTries && BagShown(SeenScreen.Now()); tries++)
            {
                PressEscape();
                UntilStill();
            }
            Until(() => !BagShown(SeenScreen.Now()), why: () => "the bag closing");
            if (chest)
            {
                _chestCountSeen = BarCount(SeenScreen.Now(), ScreenWords.Chest)?.Have;
            }
            return true;
        }
        return false;
    }

    private readonly HashSet<SlotMoveKey> _slotMoves = [];

    /// <summary>Cards of the slots dragged (onto a drop target or up their column) since the player started.</summary>
    public int SlotMoves => _slotMoves.Count;

    /// <summary>Frames a dragged card takes from where it was pressed to where it is let go.</summary>
    public const int DragFrames = 12;

    // The card is pressed where it is drawn, carried over the frames to its target (the drop target drawn, or the top of
    // its own column) and let go there; the move is not made again this run.
    private void DragSlotCard(SeenSlots slots, SlotMove move)
    {
        _slotMoves.Add(move.Key);
        var from = move.Card.At;
        var to = move.Target switch
        {
            DropTarget.None => slots.Columns.FirstOrDefault(c => c.Cards.Contains(move.Card)) is { Cards: [var top, ..] } column
                ? new System.Numerics.Vector2(column.Frame.X + column.Frame.Width / 2, top.Box.Y + 1) : (System.Numerics.Vector2?)null,
            DropTarget.Destroy => slots.Discard,
            DropTarget.RuneSocket => slots.RuneSocket,
            DropTarget.Role => slots.Portrait,
            _ => null,
        };
        if (to is not { } target)
        {
            return;
        }
        var input = World.Host.ScriptedInput;
        input.MovePointer(from);
        input.PressPointer();
        Frames(1);
        for (var i = 1; i <= DragFrames; i++)
        {
            input.MovePointer(System.Numerics.Vector2.Lerp(from, target, (float)i / DragFrames));
            Frames(1);
        }
        input.ReleasePointer();
        Taps++;
        Frames(2);
        var caption = slots.Columns[0].Caption.Element;
        Until(() => !SlotsDrawnOver(SeenScreen.Now(), caption), why: () => $"the drag of {move.Card.Face?.Name} to {move.Target} from {from} to {target} ending (the slots stay drawn over the packs and the bottom bar)");
        UntilStill();
        // A card the slot gave up makes room: the chest's cards may be tried for it again.
        if (move.Target == DropTarget.Destroy)
        {
            _triedFromBag.Clear();
        }
    }

    // While a card is dragged the equipment area is drawn over the pack strip and the bottom bar: a column's caption
    // comes before the advance button's among the texts, the top-most first.
    private static bool SlotsDrawnOver(SeenScreen seen, UiObject caption)
    {
        var texts = seen.Texts.ToList();
        var head = texts.FindIndex(t => t.Element == caption);
        var advance = texts.FindIndex(t => t.Value == ScreenWords.Advance);
        return head >= 0 && advance >= 0 && head < advance;
    }

    // The chest holds what the player has not seen yet (its count changed since it was last open), or, as last seen, a
    // card for a column that has room and that the bag has not tried to place.
    private bool ChestCardWithRoom(SeenScreen seen, SeenSlots slots)
    {
        if (BarCount(seen, ScreenWords.Chest) is not (var count and > 0, _))
        {
            return false;
        }
        return count != _chestCountSeen
            || _chestSeen.Any(c => !_triedFromBag.Contains(c.Name) && HasSlot(c.Type) && slots.Column(c.Type) is { Full: false });
    }
}
