namespace Common;

/// <summary>The demon-saint threshold of evil-doing: crossing it is announced once, with the evil-doing that crossed it.</summary>
public static class DemonSaintRule
{
    /// <summary>Evil-doing from which the role walks the demonic path.</summary>
    public const int Threshold = 100;

    /// <summary>Whether evil-doing going from <paramref name="before"/> to <paramref name="after"/> crosses the threshold upwards.</summary>
    public static bool Crosses(int before, int after) => before < Threshold && after >= Threshold;
}
