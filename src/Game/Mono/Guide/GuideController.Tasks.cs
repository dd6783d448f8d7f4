using System.Numerics;
using Core;
using Ui;

namespace Mono;

public sealed partial class GuideController
{
    /// <summary>Design units the highlight reaches past what it points at on each side.</summary>
    public const float HighlightMargin = 10;

    /// <summary>The task box is centred under the highlight (the width difference over this) and kept this far from it and from the screen's edges.</summary>
    public const float TaskBoxDivisor = 2, TaskBoxMargin = 12;

    /// <summary>Seconds the attack step (<see cref="ShowTask4"/>) glides the highlight onto the foe.</summary>
    public const float HighlightGlideSeconds = 0.35f;

    /// <summary>Advance: the bottom bar's advance button. When done, the exploration screen takes the course on.</summary>
    public void ShowTask1(Vector2 position, Vector2 size) => ShowStep(GuideSteps.Of(GuideSteps.Advance), position, size);

    /// <summary>Open a card pack. When done, the exploration screen takes the course on.</summary>
    public void ShowTask2(Vector2 size, Vector2 position) => ShowStep(GuideSteps.Of(GuideSteps.OpenPack), position, size);

    /// <summary>Take a card from a pack. When done, the exploration screen takes the course on.</summary>
    public void ShowTask3(Vector2 size, Vector2 position) => ShowStep(GuideSteps.Of(GuideSteps.TakeCard), position, size);

    /// <summary>Attack the foe on the table; the highlight glides onto it. When done, the card demonstration begins.</summary>
    public void ShowTask4(Vector2 size, Vector2 position) => ShowStep(GuideSteps.Of(GuideSteps.Attack), position, size);

    /// <summary>The menu's first step: points at the button that starts the first run; a guide already finished closes instead.</summary>
    public void ShowTask5(Vector2 position, Vector2 size) => ShowStep(GuideSteps.Of(GuideSteps.Menu), position, size);

    /// <summary>A hint without a count (the default: find a foe); it stays until another step replaces it.</summary>
    public void ShowTask6(Vector2 size, Vector2 position) => ShowStep(GuideSteps.Of(GuideSteps.Hint), position, size);

    /// <summary>A hint without a count, with its two texts by language row.</summary>
    public void ShowTask6(Vector2 size, Vector2 position, int taskText, int hintText) =>
        ShowStep(GuideSteps.Of(GuideSteps.Hint), position, size, taskText, hintText);

    /// <summary>
    /// Shows <paramref name="step"/> of the guide's table on the rectangle: the highlight, the task box with its texts
    /// (a counted step's first text with its count; <paramref name="taskText"/> and <paramref name="hintText"/> replace the
    /// step's own), and, when its counter is already at its target, what the step does when done.
    /// </summary>
    public void ShowStep(GuideStep step, Vector2 position, Vector2 size, int? taskText = null, int? hintText = null) =>
        _ = RunStep(ShowTaskPrefix + step.Number, () => ShowStepAsync(step, position, size, taskText, hintText));

    /// <summary>The task operations' names are this and the step's number.</summary>
    public const string ShowTaskPrefix = "ShowTask";

    /// <summary>The first text of a counted task: the task with its count against its target.</summary>
    public static string CountedText(GuideStep step) =>
        string.Format(GuideTexts.Get(GuideTexts.TaskFormat), GuideTexts.Get(step.TaskText), step.CountIn(Settings), step.Target);

    private async CTask ShowStepAsync(GuideStep step, Vector2 position, Vector2 size, int? taskText, int? hintText)
    {
        pendingStep = null;
        if (step.HidesDialogue && step.ClosesWhenFinished)
        {
            HideDialogue();
        }
        var box = await EnsureTaskAsync();
        if (Gone)
        {
            return;
        }
        if (step.ClosesWhenFinished && Settings.guideFinished)
        {
            HideDialogue();
            pendingStep = null;
            Close();
            return;
        }
        if (step.HidesDialogue && !step.ClosesWhenFinished)
        {
            HideDialogue();
        }
        if (step.Glides)
        {
            GlideHighlight(position, size);
        }
        else
        {
            ShowHighlight(position, size);
        }
        var hint = hintText ?? (step.SavedRunHint is { } saved && MainMenu.HasSavedRun ? saved : step.HintText);
        var first = taskText is { } text ? GuideTexts.Get(text) : step.Counted ? CountedText(step) : GuideTexts.Get(step.TaskText);
        box?.SetTexts(first, GuideTexts.Get(hint));
        PlaceTaskBox(position, size);
        if (step.IsDoneIn(Settings))
        {
            CompleteStep(step);
        }
    }

    private void CompleteStep(GuideStep step)
    {
        switch (step.End)
        {
            case GuideStepEnd.CardDemo:
                taskPanel?.Dispose();
                taskPanel = null;
                StartCardDemoChain();
                break;
            case GuideStepEnd.NextStep:
                HideHighlight();
                ExploreScreen.Instance?.OnGuideTaskDone(step.Number);
                break;
        }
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
    // room below (the bottom bar's button); always inside the screen. A box that would lie over the card on the table
    // (its name and round, which a fight's task is about) while the highlight is on something else goes under that
    // card instead, arrow hidden, when there is room.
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
        var arrow = fitsBelow;
        if (TableCardRect() is var (cardAt, cardSize) && !Holds(cardAt, cardSize, position + size / 2)
            && Meets(new Vector2(x, y), box.Size, cardAt, cardSize))
        {
            var under = cardAt.Y + cardSize.Y + TaskBoxMargin;
            if (under + box.Height <= binding.Height)
            {
                y = under;
                arrow = false;
            }
        }
        taskPanel.UpArrow.Visible = arrow;
        box.SetPosition(x, Math.Max(TaskBoxMargin, y));
    }

    // Where the card on the table is drawn, in the UI root's coordinates, while one lies there.
    private static (Vector2 Position, Vector2 Size)? TableCardRect() =>
        ExploreScreen.Instance is { IsDisposed: false, TableHolder: { IsDisposed: false, CardView.Component: { } card } }
            ? RootRect(card, 0)
            : null;

    private static bool Holds(Vector2 at, Vector2 size, Vector2 point) =>
        point.X >= at.X && point.X <= at.X + size.X && point.Y >= at.Y && point.Y <= at.Y + size.Y;

    private static bool Meets(Vector2 a, Vector2 aSize, Vector2 b, Vector2 bSize) =>
        a.X < b.X + bSize.X && b.X < a.X + aSize.X && a.Y < b.Y + bSize.Y && b.Y < a.Y + aSize.Y;

    /// <summary>Where the highlight is now and how large, in the UI root's coordinates; a hidden highlight has no size.</summary>
    public (Vector2 Position, Vector2 Size) Highlight => (HighlightFrame.Position, HighlightFrame.Size);

    public bool HighlightShown => HighlightFrame.Width > 0 && HighlightFrame.Height > 0;

    private void ShowHighlight(Vector2 position, Vector2 size)
    {
        var highlight = HighlightFrame;
        highlight.KillTweens();
        highlight.SetPosition(position.X, position.Y);
        highlight.SetSize(size.X, size.Y);
    }

    // From where it is (or straight at the target when it was hidden), the highlight glides onto the new rectangle.
    private void GlideHighlight(Vector2 position, Vector2 size)
    {
        var highlight = HighlightFrame;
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
        var highlight = HighlightFrame;
        highlight.KillTweens();
        // A highlight of no size leaves the whole sheet dark; the graph stays the mask's shape.
        highlight.SetSize(0, 0);
    }
}
