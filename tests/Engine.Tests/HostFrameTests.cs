/*
 * Runs whole frames on a HeadlessHost and checks which behaviour calls happen, in what order and
 * on which thread. Most tests attach a small behaviour that writes its calls to a list, run one or
 * more frames, and compare the list with the expected sequence. The window, the scene and the main
 * thread's work queue are changed between frames, and the effect is looked for in the next one.
 * The last tests cover stopping, shutdown and the frame rate handed to the window.
 */
namespace Engine.Tests;

public class HostFrameTests
{
    /// <summary>
    /// Each override adds one word to a list owned by the test, so calls from the behaviour and
    /// from the host's Draw can share one sequence.
    /// </summary>
    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls;
        public Recorder(List<string> calls) => Calls = calls;
        public Recorder() : this(new List<string>()) { }
        public string Tag = "";
        public override void OnCreate() => Calls.Add(Tag + "create");
        public override void OnStart() => Calls.Add(Tag + "start");
        public override void OnFixedUpdate() => Calls.Add(Tag + "fixed");
        public override void OnUpdate() => Calls.Add(Tag + "update");
        public override void OnLateUpdate() => Calls.Add(Tag + "late");
        public override void OnFocusChanged(bool focused) => Calls.Add(Tag + (focused ? "focus" : "blur"));
        public override void OnDestroy() => Calls.Add(Tag + "destroy");
    }

    [Fact]
    public void A_frame_calls_start_fixed_update_late_focus_destroy_then_draw()
    {
        // 1/50 s fixed step and 1/25 s frames: two fixed steps per frame.
        var host = new HeadlessHost(frameTime: 1f / 25f);
        var calls = new List<string>();
        host.Draw = () => calls.Add("draw");
        var obj = host.Scene.CreateObject("thing");
        obj.AddBehaviour(new Recorder(calls));
        // OnCreate runs inside AddBehaviour, before any frame; OnStart waits for the first frame.
        Assert.Equal(["create"], calls);

        calls.Clear();
        host.RunFrame();
        Assert.Equal(["start", "fixed", "fixed", "update", "late", "draw"], calls);

        calls.Clear();
        host.HeadlessWindow.IsFocused = false;
        // Destroy marks the object at once but leaves OnDestroy to the end of the next frame. The
        // focus lost just before is not reported to it, so no blur appears in the list.
        obj.Destroy();
        Assert.True(obj.IsDestroyed);
        host.RunFrame();
        // Destroyed objects get no more frame calls, only their destroy call at the end of the frame.
        Assert.Equal(["destroy", "draw"], calls);
        Assert.Null(host.Scene.Find("thing"));
    }

    [Fact]
    public void A_frame_of_chosen_length_advances_the_clock_by_that_much()
    {
        var host = new HeadlessHost();
        host.RunFrame(0.25f);
        host.RunFrame(0.1f);
        Assert.Equal(2, host.Clock.FrameCount);
        // DeltaTime holds the last frame only, while TimeSinceStart adds them up: 0.25 + 0.1 =
        // 0.35.
        Assert.Equal(0.1f, host.Clock.DeltaTime, 5);
        Assert.Equal(0.35, host.Clock.TimeSinceStart, 5);
    }

    [Fact]
    public void Focus_change_comes_after_late_update_and_only_when_it_changes()
    {
        var host = new HeadlessHost();
        var calls = new List<string>();
        host.Scene.CreateObject("a").AddBehaviour(new Recorder(calls));
        host.RunFrame();
        calls.Clear();

        host.HeadlessWindow.IsFocused = false;
        host.RunFrame();
        host.RunFrame();
        host.HeadlessWindow.IsFocused = true;
        host.RunFrame();
        // Three frames: focus lost, unchanged, regained. The middle one has no focus call. Fixed
        // steps are left out because their number depends on the host's default frame length,
        // which this test does not set.
        Assert.Equal(["update", "late", "blur", "update", "late", "update", "late", "focus"], calls.Where(c => c != "fixed"));
    }

    [Fact]
    public void Inactive_objects_wait_for_their_start_and_get_no_frame_calls()
    {
        var host = new HeadlessHost();
        var calls = new List<string>();
        var parent = host.Scene.CreateObject("parent");
        var child = host.Scene.CreateObject("child", parent.Transform);
        child.AddBehaviour(new Recorder(calls));
        // Deactivating the parent before the first frame keeps the child's OnStart outstanding.
        // The child itself is not switched off; it is inactive through its parent.
        parent.SetActive(false);
        host.RunFrames(3);
        Assert.Equal(["create"], calls);
        Assert.False(child.ActiveInHierarchy);

        parent.SetActive(true);
        host.RunFrame();
        // Index 0 is still the create call, so the start is the first call after the parent is
        // active again, and create is not repeated.
        Assert.Equal("start", calls[1]);
        Assert.Contains("update", calls);
    }

    [Fact]
    public void A_failing_behaviour_is_logged_and_the_others_still_run()
    {
        var host = new HeadlessHost();
        var calls = new List<string>();
        host.Scene.CreateObject("bad").AddBehaviour<Throwing>();
        host.Scene.CreateObject("good").AddBehaviour(new Recorder(calls));
        var logged = new List<string>();
        // Log.Written is static, so lines from tests running at the same time can arrive here too.
        // Only those naming the throwing method are kept, and the handler is removed in the
        // finally block so that it does not outlive the test.
        void OnLog(LogLevel level, string line) { if (line.Contains("Throwing.OnUpdate")) logged.Add(line); }
        Log.Written += OnLog;
        try
        {
            host.RunFrame();
        }
        finally
        {
            Log.Written -= OnLog;
        }
        Assert.Contains("update", calls);
        Assert.Single(logged);
        // The line names the object as well as the method, which tells apart several objects with
        // the same behaviour.
        Assert.Contains("on \"bad\" failed", logged[0]);
    }

    private sealed class Throwing : Behaviour
    {
        public override void OnUpdate() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_inside_the_next_frame_on_the_main_thread()
    {
        var host = new HeadlessHost();
        var mainThread = Environment.CurrentManagedThreadId;
        int? ranOn = null;
        var resumed = new List<string>();
        host.Scene.CreateObject("waiter").AddBehaviour(new Awaiter(resumed));
        host.RunFrame();
        // The first frame left OnStart at its await. This waits until the continuation is queued
        // on the host's context; without it the second frame could run before there is anything to
        // resume.
        Assert.True(host.MainThread.WaitForWork(HangGuard.Limit));
        host.MainThread.Post(_ => ranOn = Environment.CurrentManagedThreadId, null);
        host.RunFrame();
        Assert.Equal(mainThread, ranOn);
        Assert.Equal([mainThread.ToString()], resumed);
        // The host puts its context in place only while a frame runs, so outside RunFrame the
        // calling thread must not still have it.
        Assert.Null(SynchronizationContext.Current as MainThreadContext);
    }

    private sealed class Awaiter(List<string> resumed) : Behaviour
    {
        /// <summary>
        /// Being async void, it returns to the frame at the await. The rest goes through the
        /// synchronization context that was current then, so the recorded thread id shows where
        /// that context ran it.
        /// </summary>
        public override async void OnStart()
        {
            await Task.Run(() => { });
            resumed.Add(Environment.CurrentManagedThreadId.ToString());
        }
    }

    [Fact]
    public void The_game_can_bring_its_own_main_thread_context()
    {
        var host = new HeadlessHost();
        var own = new CountingContext();
        var order = new List<string>();
        // The host cannot know how a foreign context runs its queue, so the game passes a callback
        // for that. The expected order shows it is called before OnStart in the frame.
        host.UseSynchronizationContext(own, () => order.Add("drain"));
        host.Scene.CreateObject("a").AddBehaviour(new Probe(order, own));
        host.RunFrame();
        Assert.Equal(["drain", "start in own context"], order);
        Assert.Same(own, host.FrameContext);
    }

    /// <summary>
    /// Adds nothing to the base class; only the identity of the instance matters, which Probe and
    /// the last assertion compare.
    /// </summary>
    private sealed class CountingContext : SynchronizationContext;

    private sealed class Probe(List<string> order, SynchronizationContext expected) : Behaviour
    {
        public override void OnStart() => order.Add(SynchronizationContext.Current == expected ? "start in own context" : "start elsewhere");
    }

    [Fact]
    public void Quit_and_window_close_stop_the_loop_and_shutdown_runs_destroy_calls()
    {
        var host = new HeadlessHost();
        var calls = new List<string>();
        host.Scene.CreateObject("a").AddBehaviour(new Recorder(calls));
        host.RunFrame();
        Assert.False(host.ShouldStop);
        // Quit only raises ShouldStop, leaving the loop's owner to end it. The destroy calls come
        // from Shutdown, which needs no further frame.
        host.Application.Quit();
        Assert.True(host.ShouldStop);
        host.Shutdown();
        Assert.Equal("destroy", calls[^1]);

        var other = new HeadlessHost();
        other.HeadlessWindow.Close();
        Assert.True(other.ShouldStop);
    }

    [Fact]
    public void Target_frame_rate_reaches_the_window()
    {
        var host = new HeadlessHost();
        Assert.Equal(Application.DefaultTargetFrameRate, host.HeadlessWindow.TargetFrameRate);
        // The value reaches the window as soon as it is set, with no frame run in between; the
        // default was already there after construction.
        host.Application.TargetFrameRate = 30;
        Assert.Equal(30, host.HeadlessWindow.TargetFrameRate);
    }
}
