namespace Mono;

/// <summary>How a pop-up window comes in and goes out; the UI manager keeps its windows per kind.</summary>
public enum PopupAnimation
{
    /// <summary>Grows from a smaller size about its middle.</summary>
    Scale = 0,
    /// <summary>Slides in from the left edge of the screen.</summary>
    SlideFromLeft = 1,
    /// <summary>Slides in from the right edge of the screen.</summary>
    SlideFromRight = 2,
    /// <summary>Rises from below the screen.</summary>
    SlideFromBottom = 3,
    /// <summary>Fades in.</summary>
    Fade = 4,
    /// <summary>Turns upright from a tilt while it grows.</summary>
    Spin = 5,
    /// <summary>Appears and goes at once.</summary>
    None = 6,
}
