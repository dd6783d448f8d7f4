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
        var counted = GuideSteps.Of(task);
        var settings = ProfileStore.Instance.GetSettings();
        var (target, shownTask, hint) = Choose(task, screen);
        if (counted.IsDoneIn(settings) && shownTask != task)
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
        var count = shownTask == task ? counted.CountIn(settings) : 0;
        var next = new Shown(shownTask, hint, count, position, size);
        if (SameAsShown(next))
        {
            return;
        }
        _shown = next;
        Target = target;
        if (shownTask == task && counted.IsDoneIn(settings))
        {
            _awaitingCompletion = true;
            if (counted.End == GuideStepEnd.CardDemo)
            {
                // The last task hands over to the card demonstration, which ends the guide.
                _running = false;
            }
        }
        if (shownTask == task)
        {
            guide.ShowStep(counted, position, size);
        }
        else
        {
            guide.ShowTask6(size, position, counted.TextWhileWaiting, hint);
        }
    }

    // The first task not yet done, in teaching order; a foe on the table is fought first.
    private int CurrentCountedTask(ExploreScreen screen)
    {
        if (screen.TableCard != null && !_done.Contains(GuideSteps.Attack))
        {
            return GuideSteps.Attack;
        }
        foreach (var step in GuideSteps.Course)
        {
            if (!_done.Contains(step.Number))
            {
                return step.Number;
            }
        }
        return 0;
    }

    /// <summary>Where task <paramref name="task"/> points now, the step shown there (the task, or <see cref="Uncounted"/> while it waits) and its hint.</summary>
    internal static (UiObject? Target, int Shown, int Hint) Choose(int task, ExploreScreen screen)
    {
        var point = GuideSteps.Of(task).Point!(screen);
        return (point.Target, point.Waiting ? Uncounted : task, point.Hint);
    }

    /// <summary>The number the course shows a hint without a count under.</summary>
    public const int Uncounted = GuideSteps.Hint;

    private bool SameAsShown(Shown next) =>
        next.Task == _shown.Task && next.Hint == _shown.Hint && next.Count == _shown.Count
        && Vector2.Distance(next.Position, _shown.Position) < MoveTolerance && Vector2.Distance(next.Size, _shown.Size) < MoveTolerance;
}
