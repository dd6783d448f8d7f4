using Model;
using Ui;

namespace Mono;

/// <summary>
/// The guide's course as one table, in the order it is taught: the menu's step, then the four counted tasks of the
/// first run (take a card, advance, open a pack, fight a round), then the hint without a count that stands in while
/// what a task needs is not on the strip. A step's number is the task operation that shows it and its counter.
/// </summary>
public static class GuideSteps
{
    public const int Advance = 1, OpenPack = 2, TakeCard = 3, Attack = 4, Menu = 5, Hint = 6;

    /// <summary>
    /// Targets of the four counted tasks: advance until a new pack has come (the pack interval), open one pack, take
    /// the two cards the first pack gives before its foe (the arms and the art, so the first fight is fought with both
    /// whichever pack then shows a foe first), fight one round.
    /// </summary>
    public const int AdvanceTarget = 3, OpenPackTarget = 1, TakeCardTarget = 2, AttackTarget = 1;

    public static readonly GuideStep[] Table =
    [
        new()
        {
            Number = Menu,
            TaskText = GuideTexts.FirstJourneyTask,
            HintText = GuideTexts.NewRunHint,
            SavedRunHint = GuideTexts.ContinueHint,
            HidesDialogue = true,
            ClosesWhenFinished = true,
        },
        new()
        {
            Number = TakeCard,
            Count = s => s.taskCounter3,
            Raise = (s, n) => s.taskCounter3 += n,
            Target = TakeCardTarget,
            TaskText = GuideTexts.TakeCardTask,
            HintText = GuideTexts.TakeCardHint,
            End = GuideStepEnd.NextStep,
            Point = screen => TakeablePack(screen) is { } pack
                ? new(pack, GuideTexts.TakeCardHint, Waiting: false)
                : AdvanceFirst(screen),
        },
        new()
        {
            Number = Advance,
            Count = s => s.taskCounter1,
            Raise = (s, n) => s.taskCounter1 += n,
            Target = AdvanceTarget,
            TaskText = GuideTexts.AdvanceTask,
            HintText = GuideTexts.AdvanceHint,
            HidesDialogue = true,
            End = GuideStepEnd.NextStep,
            Point = screen => new(AdvanceButton(screen), GuideTexts.AdvanceHint, Waiting: false),
        },
        new()
        {
            Number = OpenPack,
            Count = s => s.taskCounter2,
            Raise = (s, n) => s.taskCounter2 += n,
            Target = OpenPackTarget,
            TaskText = GuideTexts.OpenPackTask,
            HintText = GuideTexts.OpenPackHint,
            End = GuideStepEnd.NextStep,
            Point = screen => ClosedPack(screen) is { } closed
                ? new(closed, GuideTexts.OpenPackHint, Waiting: false)
                : AdvanceFirst(screen),
        },
        new()
        {
            Number = Attack,
            Count = s => s.taskCounter4,
            Raise = (s, n) => s.taskCounter4 += n,
            Target = AttackTarget,
            TaskText = GuideTexts.AttackTask,
            HintText = GuideTexts.AttackHint,
            WaitingText = GuideTexts.FindFoeTask,
            Glides = true,
            End = GuideStepEnd.CardDemo,
            Point = PointAtFoe,
        },
        new()
        {
            Number = Hint,
            TaskText = GuideTexts.FindFoeTask,
            HintText = GuideTexts.FindFoeTakeHint,
        },
    ];

    private static readonly Dictionary<int, GuideStep> ByNumber = Table.ToDictionary(s => s.Number);

    /// <summary>The step with <paramref name="number"/>; a number no step has is refused.</summary>
    public static GuideStep Of(int number) =>
        ByNumber.TryGetValue(number, out var step) ? step : throw new ArgumentOutOfRangeException(nameof(number), number, "the guide has no such step");

    /// <summary>The counted tasks in the order they are taught.</summary>
    public static IEnumerable<GuideStep> Course => Table.Where(s => s.Counted);

    private static UiObject? AdvanceButton(ExploreScreen screen) => screen.BottomArea?.AdvanceButton;

    // Nothing for the task on the strip: advancing brings new packs.
    private static GuidePoint AdvanceFirst(ExploreScreen screen) => new(AdvanceButton(screen), GuideTexts.FindFoeAdvanceHint, Waiting: true);

    // The hint names the foe's Strike button: the highlight is on it once the foe shows it. Without a foe on the table
    // the guide leads to a pack that shows one in front, then to a pack that holds one further in, then to any pack
    // that gives a card, then to the advance button.
    private static GuidePoint PointAtFoe(ExploreScreen screen)
    {
        if (screen.CardSlotController is { IsDisposed: false, Component: { } foe } holder && screen.TableCard != null)
        {
            return new(StrikeButton(holder) ?? foe, GuideTexts.AttackHint, Waiting: false);
        }
        return (TakeablePack(screen, PackHolds.FoeInFront) ?? TakeablePack(screen, PackHolds.Foe) ?? TakeablePack(screen)) is { } next
            ? new(next, GuideTexts.FindFoeTakeHint, Waiting: true)
            : AdvanceFirst(screen);
    }

    /// <summary>What a pack must hold for the guide to point at it.</summary>
    public enum PackHolds
    {
        /// <summary>Any card: the pack only has to give its front card to a tap.</summary>
        Anything,

        /// <summary>A foe anywhere in the pack, so taking its cards brings one.</summary>
        Foe,

        /// <summary>A foe as its front card, shown on the strip and fought at a tap.</summary>
        FoeInFront,
    }

    /// <summary>The face of the table card's Strike button while it shows one, or null.</summary>
    public static UiObject? StrikeButton(CardSlotController holder)
    {
        foreach (var button in holder.CardView?.LinkedItems ?? [])
        {
            if (!button.IsDisposed && button.Kind == CardOptionKind.Fight && button.VariantOf(button.Kind) is { IsShownInTree: true } face)
            {
                return face;
            }
        }
        return null;
    }

    /// <summary>
    /// The first pack on the strip that gives its front card to a tap now and holds what <paramref name="holds"/> asks
    /// (so finding a foe leads to the pack that shows one, not to a pack of herbs before it).
    /// </summary>
    public static UiObject? TakeablePack(ExploreScreen screen, PackHolds holds = PackHolds.Anything)
    {
        if (screen.CardPackArea is not { } area || screen.Role is not { } role)
        {
            return null;
        }
        foreach (var view in area.PackViews)
        {
            var pack = view.Pack;
            if (view.IsDisposed || pack.cards.Count == 0 || !(pack.isBuy || pack.isPeek) || (pack.isStore && !pack.isBuy) || (pack.isAD && !pack.isBuy))
            {
                continue;
            }
            var type = pack.cards[0].cardConfig?.type ?? CardType.None;
            if ((holds == PackHolds.FoeInFront && !CardKinds.IsEnemy(type))
                || (holds == PackHolds.Foe && !pack.cards.Exists(c => c.cardConfig is { } row && CardKinds.IsEnemy(row.type))))
            {
                continue;
            }
            if (CardKinds.IsEnemy(type) || CardPackView.HasRoomFor(role, pack.cards[0], screen.EquipArea))
            {
                return view.Component;
            }
        }
        return null;
    }

    /// <summary>The first free pack on the strip that is still closed.</summary>
    public static UiObject? ClosedPack(ExploreScreen screen)
    {
        foreach (var view in screen.CardPackArea?.PackViews ?? [])
        {
            var pack = view.Pack;
            if (!view.IsDisposed && !pack.isBuy && !pack.isPeek && !pack.isStore && !pack.isAD)
            {
                return view.Component;
            }
        }
        return null;
    }
}
