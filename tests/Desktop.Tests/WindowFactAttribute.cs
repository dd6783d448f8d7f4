namespace Desktop.Tests;

/// <summary>
/// A test that needs a real window. Without a display it is skipped on a developer's machine, but in CI (CI=true) it
/// runs and fails, so the window tests can never silently stop running there.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        Skip = DesktopProcess.WindowSkipReason;
    }
}
