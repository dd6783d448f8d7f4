namespace Engine.Tests;

/// <summary>
/// How long a test waits for another thread, a local server or a child process before it calls the wait a hang. Tests wait on the event
/// itself, never for a length of time, so a working build never comes near this however busy the machine is; it only
/// keeps a broken build from stopping the test run. The other test projects link this file.
/// </summary>
internal static class HangGuard
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
}
