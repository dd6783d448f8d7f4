using System.Numerics;
using Core;
using Ui;

namespace Mono;

public sealed partial class GuideController
{
    /// <summary>Targets of the four counted tasks: advance until a new pack has come (the pack interval), open one pack, take one card, fight one round.</summary>
    public const int AdvanceTarget = 3, OpenPackTarget = 1, TakeCardTarget = 1, AttackTarget = 1;

    /// <summary>Design units the highlight reaches past what it points at on each side.</summary>
    public const float HighlightMargin = 10;

    /// <summary>The task box is centred under the highlight (the width difference over this) and kept this far from it and from the screen's edges.</summary>
    public const float TaskBoxDivisor = 2, TaskBoxMargin = 12;

    /// <summary>Seconds <see cref="ShowTask4"/> glides the highlight onto the foe.</summary>
    public const float HighlightGlideSeconds = 0.35f;

    /// <summary>The counted tasks: counter, target and texts of tasks 1 to 4.</summary>
    public static readonly GuideTask[] CountedTasks =
    [
        new(1, () => Settings.taskCounter1, AdvanceTarget, GuideTexts.AdvanceTask, GuideTexts.AdvanceHint),
        new(2, () => Settings.taskCounter2, OpenPackTarget, GuideTexts.OpenPackTask, GuideTexts.OpenPackHint),
        new(3, () => Settings.taskCounter3, TakeCardTarget, GuideTexts.TakeCardTask, GuideTexts.TakeCardHint),
        new(4, () => Settings.taskCounter4, AttackTarget, GuideTexts.AttackTask, GuideTexts.AttackHint),
    ];

    /// <summary>Whether counted task <paramref name="number"/> (1 to 4) has reached its target.</summary>
    public static bool IsTaskDone(int number) => CountedTasks[number - 1].IsDone;

    /// <summary>Advance: the bottom bar's advance button. When done, the exploration screen takes the course on.</summary>
    public void ShowTask1(Vector2 position, Vector2 size) => _ = RunStep(nameof(ShowTask1), () => ShowCountedAsync(1, position, size, hideDialogue: true));

    /// <summary>Open a card pack. When done, the exploration screen takes the course on.</summary>
    public void ShowTask2(Vector2 size, Vector2 position) => _ = RunStep(nameof(ShowTask2), () => ShowCountedAsync(2, position, size, hideDialogue: false));

    /// <summary>Take a card from a pack. When done, the exploration screen takes the course on.</summary>
    public void ShowTask3(Vector2 size, Vector2 position) => _ = RunStep(nameof(ShowTask3), () => ShowCountedAsync(3, position, size, hideDialogue: false));

    /// <summary>Attack the foe on the table; the highlight glides onto it. When done, the card demonstration begins.</summary>
    public void ShowTask4(Vector2 size, Vector2 position) => _ = RunStep(nameof(ShowTask4), () => ShowCountedAsync(4, position, size, hideDialogue: false));

    /// <summary>The menu's first step: points at the button that starts the first run; a guide already finished closes instead.</summary>
    public void ShowTask5(Vector2 position, Vector2 size) => _ = RunStep(nameof(ShowTask5), async () =>
    {
        pendingStep = null;
        HideDialogue();
        var box = await EnsureTaskAsync();
        if (Settings.guideFinished)
        {
            HideDialogue();
            pendingStep = null;
            Close();
            return;
        }
        ShowHighlight(position, size);
        var hint = MainMenu.HasSavedRun ? GuideTexts.ContinueHint : GuideTexts.NewRunHint;
        box?.SetTexts(GuideTexts.Get(GuideTexts.FirstJourneyTask), GuideTexts.Get(hint));
        PlaceTaskBox(position, size);
    });

    /// <summary>A hint without a count (the default: find a foe); it stays until another step replaces it.</summary>
    public void ShowTask6(Vector2 size, Vector2 position) => ShowTask6(size, position, GuideTexts.FindFoeTask, GuideTexts.FindFoeTakeHint);

    /// <summary>A hint without a count, with its two texts by language row.</summary>
    public void ShowTask6(Vector2 size, Vector2 position, int taskText, int hintText) => _ = RunStep(nameof(ShowTask6), async () =>
    {
        pendingStep = null;
        var box = await EnsureTaskAsync();
        ShowHighlight(position, size);
        box?.SetTexts(GuideTexts.Get(taskText), GuideTexts.Get(hintText));
        PlaceTaskBox(position, size);
    });

    /// <summary>The first text of a counted task: the task with its count against its target.</summary>
    public static string CountedText(GuideTask task) =>
        string.Format(GuideTexts.Get(GuideTexts.TaskFormat), GuideTexts.Get(task.TaskText), task.Counter(), task.Target);

    private async CTask ShowCountedAsync(int number, Vector2 position, Vector2 size, bool hideDialogue)
    {
        pendingStep = null;
        var box = await EnsureTaskAsync();
        if (Gone)
        {
            return;
        }
        if (hideDialogue)
        {
            HideDialogue();
        }
        var task = CountedTasks[number - 1];
        if (number == 4)
        {
            GlideHighlight(position, size);
        }
        else
        {
            ShowHighlight(position, size);
        }
        box?.SetTexts(CountedText(task), GuideTexts.Get(task.HintText));
        PlaceTaskBox(position, size);
        if (task.IsDone)
        {
            CompleteTask(number);
        }
    }

    private void CompleteTask(int number)
    {
        if (number == 4)
        {
            taskPanel?.Dispose();
            taskPanel = null;
            StartCardDemoChain();
            return;
        }
        HideHighlight();
        ExploreScreen.Instance?.OnGuideTaskDone(number);
    }

    private async CTask<GuideTaskPanel?> EnsureTaskAsync()
    {
        if (taskPanel is { IsDisposed: false } open)
        {
            open.Component!.Visible = true;
            return open;
        }
        if (UIManager.Instance is not { } manager || Gone)
        {
            return null;
        }
        var panel = await manager.CreateWidgetAsync<GuideTaskPanel>(this);
        if (panel?.Component is not { } component || Gone)
        {
            panel?.Dispose();
            return null;
        }
        if (taskPanel is { IsDisposed: false } other)
        {
            panel.Dispose();
            return other;
        }
        binding.AddChild(component);
        component.SetPosition((binding.Width - component.Width) / 2, (binding.Height - component.Height) / 2);
        taskPanel = panel;
        return panel;
    }

    // Under the highlight, centred on it, with its arrow pointing up at it; above it, arrow hidden, when there is no
    // room below (the bottom bar's button); always inside the screen.
    private void PlaceTaskBox(Vector2 position, Vector2 size)
    {
        if (taskPanel?.Component is not { } box)
        {
            return;
        }
        var x = position.X - (box.Width - size.X) / TaskBoxDivisor;
        x = Math.Clamp(x, TaskBoxMargin, Math.Max(TaskBoxMargin, binding.Width - box.Width - TaskBoxMargin));
        var below = position.Y + size.Y + TaskBoxMargin;
        var fitsBelow = below + box.Height + TaskBoxMargin <= binding.Height;
        var y = fitsBelow ? below : position.Y - box.Height - TaskBoxMargin;
        taskPanel.Binding.n8.Visible = fitsBelow;
        box.SetPosition(x, Math.Max(TaskBoxMargin, y));
    }

    /// <summary>Where the highlight is now and how large, in the UI root's coordinates; a hidden highlight has no size.</summary>
    public (Vector2 Position, Vector2 Size) Highlight => (binding.n0.n1.Position, binding.n0.n1.Size);

    public bool HighlightShown => binding.n0.n1.Width > 0 && binding.n0.n1.Height > 0;

    private void ShowHighlight(Vector2 position, Vector2 size)
    {
        var highlight = binding.n0.n1;
        highlight.KillTweens();
        highlight.SetPosition(position.X, position.Y);
        highlight.SetSize(size.X, size.Y);
    }

    // From where it is (or straight at the target when it was hidden), the highlight glides onto the new rectangle.
    private void GlideHighlight(Vector2 position, Vector2 size)
    {
        var highlight = binding.n0.n1;
        if (!HighlightShown)
        {
            ShowHighlight(position, size);
            return;
        }
        highlight.KillTweens();
        highlight.SetSize(size.X, size.Y);
        highlight.TweenMove(position, HighlightGlideSeconds).WithEase(Ease.QuadOut);
    }

    private void HideHighlight()
    {
        var highlight = binding.n0.n1;
        highlight.KillTweens();
        // A highlight of no size leaves the whole sheet dark; the graph stays the mask's shape.
        highlight.SetSize(0, 0);
    }
}
