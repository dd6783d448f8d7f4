namespace Ui;

/// <summary>What a transition keyframe animates on its target.</summary>
public enum TransitionProperty
{
    Position,
    Size,
    Scale,
    Rotation,
    Alpha,
    Visible,
    Color,
    /// <summary>The page of a controller of the owning component (the key's <see cref="TransitionKey.Controller"/>).</summary>
    Page,
    Text,
}
