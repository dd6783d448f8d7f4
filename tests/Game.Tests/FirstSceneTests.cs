/*
 * Checks that an exception handed to the main-thread context's unhandled handler, once
 * FirstScene.Begin has run on a headless host, is logged as an error with its stack trace.
 */
using Core;
using Engine;
using Logic.Tests;
using Main;

namespace Game.Tests;

[Collection(GameCollection.Name)]
public sealed class FirstSceneTests
{
    [Fact]
    public void A_failed_fire_and_forget_task_reaches_the_log_with_its_stack_trace()
    {
        var previous = MainThreadSynchronizationContext.UnhandledExceptionHandler;
        var data = Directory.CreateTempSubdirectory("dao-first-").FullName;
        try
        {
            using var log = new LogRecorder();
            var host = new HeadlessHost(HeadlessHost.CreateApplication(data));
            FirstScene.Begin(host, null);

            MainThreadSynchronizationContext.ReportUnhandled(Thrown());

            Assert.Contains(log.AtLeast(LogLevel.Error), line => line.Contains("fire-and-forget") && line.Contains(nameof(Thrown)));
            host.Shutdown();
        }
        finally
        {
            // The handler is static and Begin replaces it, so the earlier one is put back even
            // when the test fails.
            MainThreadSynchronizationContext.UnhandledExceptionHandler = previous;
            SpareStore.MakeCurrent();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Thrown and caught because a merely constructed exception has no stack trace; this method's
    /// name in it is what the test looks for.
    /// </summary>
    private static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("lost in the background");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }
}
