namespace Ui;

/// <summary>What a tween writes through its setter.</summary>
public enum TweenValueKind
{
    Number,
    Vector2,
    Vector3,
    Colour,
    /// <summary>No value: a timer that only runs its callbacks.</summary>
    None,
}
