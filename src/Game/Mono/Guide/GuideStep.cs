using Model;
using Ui;

namespace Mono;

/// <summary>What a step of the guide does once its counter reaches its target.</summary>
public enum GuideStepEnd
{
    /// <summary>Nothing: the task box stays until another step replaces it.</summary>
    Stays,

    /// <summary>The highlight goes and the exploration screen moves the course on to the next step.</summary>
    NextStep,

    /// <summary>The task box goes and the card demonstration begins, which ends the guide.</summary>
    CardDemo,
}

/// <summary>Where a step points on the exploration screen and the hint it shows there; <see cref="Waiting"/> when what the step needs is not there yet.</summary>
public readonly record struct GuidePoint(UiObject? Target, int Hint, bool Waiting);

/// <summary>
/// One row of the guide's table (<see cref="GuideSteps"/>): its number, which is both the task operation that shows it
/// and the counter it reads, the counter and its target, its texts, how the highlight reaches what it points at, what
/// happens when it is done and where it points on the exploration screen.
/// </summary>
public sealed class GuideStep
{
    public required int Number { get; init; }

    /// <summary>The step's counter in the settings store; null for a step without a count.</summary>
    public Func<SettingsStore, int>? Count { get; init; }

    /// <summary>Adds to the step's counter; null for a step without a count.</summary>
    public Action<SettingsStore, int>? Raise { get; init; }

    /// <summary>The count at which the step is done.</summary>
    public int Target { get; init; }

    public required int TaskText { get; init; }

    public required int HintText { get; init; }

    /// <summary>The task's text while the step only says how to bring what it needs; the task's own text unless set.</summary>
    public int? WaitingText { get; init; }

    /// <summary>The hint instead of <see cref="HintText"/> while the player has a run saved.</summary>
    public int? SavedRunHint { get; init; }

    /// <summary>Whether showing the step hides the dialogue box.</summary>
    public bool HidesDialogue { get; init; }

    /// <summary>Whether the highlight glides onto the target instead of jumping there.</summary>
    public bool Glides { get; init; }

    /// <summary>Whether a finished guide closes instead of showing the step.</summary>
    public bool ClosesWhenFinished { get; init; }

    public GuideStepEnd End { get; init; }

    /// <summary>Where the step points on the exploration screen; null for a step its caller places.</summary>
    public Func<ExploreScreen, GuidePoint>? Point { get; init; }

    public bool Counted => Count != null;

    public int TextWhileWaiting => WaitingText ?? TaskText;

    /// <summary>The counter now (0 for a step without one).</summary>
    public int CountIn(SettingsStore settings) => Count?.Invoke(settings) ?? 0;

    /// <summary>A counter past its target (the player did more than asked) counts as done too.</summary>
    public bool IsDoneIn(SettingsStore settings) => Count != null && Count(settings) >= Target;
}
