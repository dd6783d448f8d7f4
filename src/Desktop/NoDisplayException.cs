namespace Desktop;

/// <summary>Raised by the window's opening when the window library found no display to connect to; the game exits with <see cref="ExitCodes.NoDisplay"/>.</summary>
public sealed class NoDisplayException(string problem) : Exception(problem);
