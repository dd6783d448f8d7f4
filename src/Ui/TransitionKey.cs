namespace Ui;

/// <summary>
/// One keyframe: at <see cref="Time"/> seconds the target's property reaches <see cref="Value"/>, eased from the
/// previous key of the same target and property by <see cref="Ease"/>.
/// </summary>
public sealed record TransitionKey(
    string Target,
    TransitionProperty Property,
    float Time,
    UiValue Value,
    Ease Ease = Ease.Linear,
    string? Controller = null);
