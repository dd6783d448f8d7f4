namespace Desktop;

/// <summary>What the executable's exit code says, for scripts and the tests that start it.</summary>
public static class ExitCodes
{
    public const int Success = 0;

    /// <summary>The game stopped on a failure, or its start-up failed and showed the failure panel.</summary>
    public const int Failure = 1;

    /// <summary>The command line was refused, or the data folder cannot be used.</summary>
    public const int Usage = 2;

    /// <summary>There is no display to open the window on.</summary>
    public const int NoDisplay = 3;

    /// <summary>Another copy of the game is using the data folder.</summary>
    public const int DataFolderInUse = 4;
}
