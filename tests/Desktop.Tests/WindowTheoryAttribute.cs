namespace Desktop.Tests;

/// <summary>The table form of <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!DesktopProcess.HasDisplay && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "no DISPLAY: run under xvfb-run to see the window tests";
    }
}
