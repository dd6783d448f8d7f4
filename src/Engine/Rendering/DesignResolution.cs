namespace Engine;

/// <summary>
/// The portrait design space every screen is laid out in, in design units. The window scales it uniformly to fit;
/// the UI root, the letterbox, the headless window and the game's own design size all read these.
/// </summary>
public static class DesignResolution
{
    public const int Width = 750;
    public const int Height = 1334;
}
