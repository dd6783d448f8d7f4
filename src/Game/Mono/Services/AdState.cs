namespace Mono;

/// <summary>Where the rewarded offer on screen stands; the advertising service's callbacks move it, the frame step acts on it.</summary>
public enum AdState
{
    Idle = 0,
    Showing = 1,
    Rewarded = 2,

    /// <summary>Closed without a reward so far; a reward that follows the close within the grace time still counts.</summary>
    Closed = 3,
}
