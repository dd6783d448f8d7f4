namespace Engine.Tests;

public class BackgroundWorkTests
{
    /// <summary>Input that runs something as each frame begins, before the frame takes in its posted work.</summary>
    private sealed class AtFrameStart(Action begin) : IInputSource
    {
        public void Poll(InputState state) => begin();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_fixed_step_frame_takes_in_every_result_started_before_it_and_a_real_time_frame_does_not_wait(bool fixedStep)
    {
        using var release = new ManualResetEventSlim();
        var framing = false;
        // The worker is let go only once the frame has begun, so only a frame that waits for it can see its result.
        var input = new AtFrameStart(() =>
        {
            if (framing) ThreadPool.QueueUserWorkItem(_ => release.Set());
        });
        var clock = fixedStep ? FrameClock.CreateFixedStep() : FrameClock.CreateRealTime();
        var host = new GameHost(HeadlessHost.CreateApplication(), clock, input, new HeadlessWindow());
        var main = Environment.CurrentManagedThreadId;
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(host.MainThread);
        var read = BackgroundWork.Run(() =>
        {
            release.Wait();
            return Environment.CurrentManagedThreadId;
        });
        var handedBackOn = read.ContinueWith(_ => Environment.CurrentManagedThreadId, TaskContinuationOptions.ExecuteSynchronously);
        SynchronizationContext.SetSynchronizationContext(outer);

        framing = true;
        host.RunFrame();

        Assert.Equal(fixedStep, read.IsCompletedSuccessfully);
        if (!fixedStep)
        {
            // The real-time game takes the result in at a later frame, once it has come.
            Assert.True(release.Wait(HangGuard.Limit));
            framing = false;
            Assert.True(host.MainThread.WaitForWork(HangGuard.Limit));
            host.RunFrame();
        }
        Assert.True(read.IsCompletedSuccessfully);
        Assert.NotEqual(main, await read);
        Assert.Equal(main, await handedBackOn);
        host.Shutdown();
    }

    [Fact]
    public async Task A_failure_on_the_worker_reaches_the_awaiting_task()
    {
        var failed = BackgroundWork.Run<int>(() => throw new IOException("gone"));
        Assert.Equal("gone", (await Assert.ThrowsAsync<IOException>(() => failed)).Message);
    }
}
