namespace Mono;

/// <summary>What a pop-up window puts behind its content.</summary>
public enum PopupBackground
{
    /// <summary>Nothing: what lies behind the pop-up stays reachable.</summary>
    None = 0,
    /// <summary>A dimming sheet that closes the pop-up when it is clicked.</summary>
    Close = 1,
    /// <summary>An invisible sheet that keeps clicks from what lies behind.</summary>
    Transparent = 2,
}
