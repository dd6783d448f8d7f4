using System.Numerics;
using Core;
using Model;
using Ui;

namespace Mono;

/// <summary>
/// The guide's course over a new player's first run: after the introduction it teaches, one task at a time, taking a
/// card, advancing, opening a pack and fighting a round, pointing each frame at what the task needs on the exploration
/// screen (a pack, the advance button, the foe). Where that is not on the table yet it says how to bring it.
/// </summary>
public sealed class GuideCourse : Entity
{
    /// <summary>The order the counted tasks are taught in.</summary>
    public static readonly int[] TaskOrder = [GuideCounters.TakeCard, GuideCounters.Advance, GuideCounters.OpenPack, GuideCounters.Attack];

    /// <summary>A target that moved less than this (design units) keeps the highlight where it is.</summary>
    public const float MoveTolerance = 0.5f;

    private readonly HashSet<int> _done = [];
    private bool _running;
    private bool _awaitingCompletion;
    private Shown _shown;

    /// <summary>What the course points at now: the task shown (6 for an uncounted hint), its hint and its rectangle.</summary>
    private readonly record struct Shown(int Task, int Hint, int Count, Vector2 Position, Vector2 Size);

    /// <summary>Whether the introduction is over and the course is pointing at tasks.</summary>
    public bool Running => _running;

    /// <summary>The task the course is on now (1 to 4), 6 while it only hints, 0 before and after.</summary>
    public int CurrentTask => _running ? _shown.Task : 0;

    /// <summary>The element the highlight is on now, for the player (and the tests) to touch.</summary>
    public UiObject? Target { get; private set; }

    /// <summary>Opens the guide over <paramref name="screen"/> and starts the course with the introduction.</summary>
    public static async CTask<GuideCourse?> LeadAsync(ExploreScreen screen)
    {
        var guide = await GuideController.EnsureOpenAsync();
        if (guide == null || screen.IsDisposed)
        {
            return null;
        }
        if (guide.Course is { IsDisposed: false } running)
        {
            return running;
        }
        var course = guide.AddChild<GuideCourse>();
        guide.Course = course;
        guide.StartIntroChain();
        return course;
    }

    /// <summary>Leaves the menu's step for the first run: continues the saved run or begins a new one, and leads it.</summary>
    public static async CTask StartFirstRunAsync(bool continueSaved)
    {
        GuideController.Instance?.Close();
        var screen = continueSaved ? await ExploreScreen.ContinueRunAsync() : await ExploreScreen.NewRunAsync();
        if (screen != null)
        {
            await LeadAsync(screen);
        }
    }

    /// <summary>The introduction is over: the dialogue goes and the tasks begin.</summary>
    public void OnIntroDone()
    {
        GuideController.Instance?.DismissDialogue();
        _running = true;
        _shown = default;
    }

    /// <summary>Task <paramref name="task"/> reached its target: the course moves on to the next.</summary>
    public void OnTaskDone(int task)
    {
        _done.Add(task);
        _awaitingCompletion = false;
        _shown = default;
        Target = null;
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (!_running || GuideController.Instance is not { } guide || guide.Course != this)
        {
            return;
        }
        var screen = ExploreScreen.Instance;
        if (screen == null || screen.IsDisposed || screen.Role is not { IsAlive: true })
        {
            // The run ended under the guide: it closes unfinished and leads again from the menu.
            _running = false;
            guide.Close();
            return;
        }
        if (!_awaitingCompletion)
        {
            Step(guide, screen);
        }
    }

    private void Step(GuideController guide, ExploreScreen screen)
    {
        var task = CurrentCountedTask(screen);
        if (task == 0)
        {
            _running = false;
            return;
        }
        var (target, shownTask, hint) = Choose(task, screen);
        var counted = GuideController.CountedTasks[task - 1];
        if (counted.IsDone && shownTask != task)
        {
            // Done: the pack just opened is no longer a closed one, so the count is shown where the task was.
            shownTask = task;
            hint = counted.HintText;
            target = Target is { Parent: not null } last ? last : target;
        }
        if (target == null)
        {
            return;
        }
        var (position, size) = GuideController.RootRect(target);
        var count = shownTask == task ? counted.Counter() : 0;
        var next = new Shown(shownTask, hint, count, position, size);
        if (SameAsShown(next))
        {
            return;
        }
        _shown = next;
        Target = target;
        if (shownTask == task && counted.IsDone)
        {
            _awaitingCompletion = true;
            if (task == GuideCounters.Attack)
            {
                // The last task hands over to the card demonstration, which ends the guide.
                _running = false;
            }
        }
        switch (shownTask)
        {
            case 1: guide.ShowTask1(position, size); break;
            case 2: guide.ShowTask2(size, position); break;
            case 3: guide.ShowTask3(size, position); break;
            case 4: guide.ShowTask4(size, position); break;
            default: guide.ShowTask6(size, position, TaskTextOf(task), hint); break;
        }
    }

    // The first task not yet done, in teaching order; a foe on the table is fought first.
    private int CurrentCountedTask(ExploreScreen screen)
    {
        if (screen.TableCard != null && !_done.Contains(GuideCounters.Attack))
        {
            return GuideCounters.Attack;
        }
        foreach (var task in TaskOrder)
        {
            if (!_done.Contains(task))
            {
                return task;
            }
        }
        return 0;
    }

    internal static (UiObject? Target, int Shown, int Hint) Choose(int task, ExploreScreen screen)
    {
        var advance = screen.BottomArea?.Binding.n1;
        switch (task)
        {
            case GuideCounters.TakeCard:
                return TakeablePack(screen) is { } pack
                    ? (pack, task, GuideTexts.TakeCardHint)
                    : (advance, Uncounted, GuideTexts.FindFoeAdvanceHint);
            case GuideCounters.Advance:
                return (advance, task, GuideTexts.AdvanceHint);
            case GuideCounters.OpenPack:
                return ClosedPack(screen) is { } closed
                    ? (closed, task, GuideTexts.OpenPackHint)
                    : (advance, Uncounted, GuideTexts.FindFoeAdvanceHint);
            default:
                if (screen.CardSlotController is { IsDisposed: false, Component: { } foe } holder && screen.TableCard != null)
                {
                    // The hint names the foe's Strike button: the highlight is on it once the foe shows it.
                    return (StrikeButton(holder) ?? foe, task, GuideTexts.AttackHint);
                }
                return (TakeablePack(screen, holdingFoe: true) ?? TakeablePack(screen)) is { } next
                    ? (next, Uncounted, GuideTexts.FindFoeTakeHint)
                    : (advance, Uncounted, GuideTexts.FindFoeAdvanceHint);
        }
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

    /// <summary>The number the course shows a hint without a count under.</summary>
    public const int Uncounted = 6;

    private static int TaskTextOf(int task) => GuideController.CountedTasks[task - 1] switch
    {
        { Number: GuideCounters.Attack } => GuideTexts.FindFoeTask,
        var counted => counted.TaskText,
    };

    /// <summary>
    /// The first pack on the strip that gives its front card to a tap now; with <paramref name="holdingFoe"/>, only one
    /// that holds a foe (so finding a foe leads to a pack that brings one, not to a pack of herbs before it).
    /// </summary>
    public static UiObject? TakeablePack(ExploreScreen screen, bool holdingFoe = false)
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
            if (holdingFoe && !pack.cards.Exists(c => c.cardConfig is { } row && CardKinds.IsEnemy(row.type)))
            {
                continue;
            }
            var type = pack.cards[0].cardConfig?.type ?? CardType.None;
            if (CardKinds.IsEnemy(type) || CardPackView.HasRoomFor(role, pack.cards[0]))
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

    private bool SameAsShown(Shown next) =>
        next.Task == _shown.Task && next.Hint == _shown.Hint && next.Count == _shown.Count
        && Vector2.Distance(next.Position, _shown.Position) < MoveTolerance && Vector2.Distance(next.Size, _shown.Size) < MoveTolerance;
}
