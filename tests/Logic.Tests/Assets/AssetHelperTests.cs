/*
 * Covers the helpers around assets and start-up: pooled effects, reference lookup, map
 * serialization, saving preferences, downloads, pointer gestures and start-up settings. Each test
 * gets a fresh AssetWorld with frames of 0.1 seconds and a BundleManager, and things happen only
 * as the test steps frames. The pool, the preferences store and the event manager are reached
 * through static members, so they are shared state beyond the world itself.
 */
using System.Numerics;
using Common;
using Core;
using Engine;
using Engine.Tests;
using Mono;

namespace Logic.Tests.Assets;

[Collection(AssetCollection.Name)]
public sealed class AssetHelperTests : IDisposable
{
    private readonly AssetWorld _world = new(0.1f);
    private readonly BundleManager _bundles;

    public AssetHelperTests()
    {
        _world.Bundle("fx", []);
        _bundles = _world.Root.AddComponent<BundleManager>();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Builds a template with a particle effect and adds it to the bundle as a resource, so loaders
    /// can find it by name without a file. The bundle is loaded first, since the resource is added
    /// to it.
    /// </summary>
    private SceneObject Effect(string name, float duration, bool loop)
    {
        var template = _world.Host.Scene.CreateTemplate(name);
        var effect = template.AddBehaviour<ParticleEffect>();
        effect.Duration = duration;
        effect.Loop = loop;
        _bundles.LoadBundle("fx");
        _bundles.AddResource("fx", name, template);
        return template;
    }

    [Fact]
    public void A_shown_effect_that_does_not_loop_is_back_in_the_pool_when_its_play_ends_and_a_looping_one_waits_for_recycle_all()
    {
        Effect("burst", 2f, loop: false);
        Effect("aura", 2f, loop: true);
        var loader = _world.Root.AddComponent<UIObjectLoader, SceneObject>(_world.Host.Scene.CreateObject("ui-root"));
        var parent = _world.Host.Scene.CreateObject("slot").Transform;
        // Taken before the effects are shown, so the time until they appear counts towards the
        // limits below.
        var start = AssetWorld.Now;

        var burst = loader.Show("fx", "burst", parent, new Vector3(5, 6, 0));
        var aura = loader.Show("fx", "aura", parent, Vector3.Zero);
        _world.RunUntil(() => burst.IsCompleted && aura.IsCompleted);
        var shown = burst.GetResult()!;
        Assert.Equal(parent, shown.Transform.Parent);
        Assert.Equal(new Vector3(5, 6, 0), shown.Transform.LocalPosition);

        // Times are in milliseconds and the effect lasts 2000, so 1900 is just before its end and
        // 2200 leaves two frames of slack after it.
        while (AssetWorld.Now - start < 1900)
        {
            _world.Frame();
        }
        Assert.Equal(0, SceneObjectPool.Instance.CountOf("burst"));
        while (AssetWorld.Now - start < 2200)
        {
            _world.Frame();
        }
        Assert.Equal(1, SceneObjectPool.Instance.CountOf("burst"));
        Assert.False(shown.ActiveSelf);
        // The aura has the same duration but loops, so the end of its play does not return it.
        Assert.Equal(0, SceneObjectPool.Instance.CountOf("aura"));

        loader.RecycleAll();
        Assert.Equal(1, SceneObjectPool.Instance.CountOf("aura"));
        Assert.Empty(loader.Loaded);
    }

    [Fact]
    public void An_object_shown_in_a_UI_graph_hangs_under_it_until_it_is_released_to_the_pool()
    {
        // A looping effect does not go back to the pool by itself, so the releases below are the
        // only way there.
        Effect("spirit", 0f, loop: true);
        var loader = _world.Root.AddComponent<UIObjectLoader, SceneObject>(_world.Host.Scene.CreateObject("ui-root"));
        var graph = new Ui.UiGraph();
        var showing = loader.ShowInGraph("fx", "spirit", graph, new Vector3(1, 2, 0), new Vector3(2, 2, 1));
        _world.RunUntil(() => showing.IsCompleted);
        var obj = showing.GetResult()!;

        Assert.Equal(graph.DisplayObject.SceneObject.Transform, obj.Transform.Parent);
        Assert.Equal(new Vector3(2, 2, 1), obj.Transform.LocalScale);
        // The graph keeps its holder in Data, which is how the shown object can be found from the
        // graph.
        var holder = Assert.IsType<UiObjectHolder>(graph.Data);
        Assert.Same(obj, holder.Object);

        loader.RecycleAll();
        Assert.True(holder.IsDisposed);
        Assert.Null(graph.Data);
        Assert.Equal(1, SceneObjectPool.Instance.CountOf("spirit"));

        // Takes the object out of the pool again, so the count of 1 at the end means that Release
        // returned it.
        var again = SceneObjectPool.Instance.Get("fx", "spirit")!;
        var second = new UiObjectHolder(graph, again, Vector3.Zero, Vector3.One);
        UIHolderHelper.Release(second, recycle: true);
        Assert.Null(second.Object);
        Assert.Equal(1, SceneObjectPool.Instance.CountOf("spirit"));
    }

    [Fact]
    public void A_key_listed_twice_in_a_reference_collector_keeps_its_first_object()
    {
        var obj = _world.Host.Scene.CreateObject("panel");
        var collector = new ReferenceCollector();
        collector.data.Add(new ReferenceCollectorData { key = "icon", gameObject = "first" });
        collector.data.Add(new ReferenceCollectorData { key = "icon", gameObject = "second" });
        collector.data.Add(new ReferenceCollectorData { key = "frame", gameObject = "frame" });
        obj.AddBehaviour(collector);

        Assert.Equal("first", ChildFinder.GetReference<string>(obj, "icon"));
        // A missing key gives null, while an object without any collector, as below, throws and
        // names the key it was asked for.
        Assert.Null(collector.Get("missing"));
        var bare = _world.Host.Scene.CreateObject("bare");
        Assert.Contains("icon", Assert.Throws<InvalidOperationException>(() => ChildFinder.GetReference<string>(bare, "icon")).Message);
    }

    [Fact]
    public void A_map_survives_a_write_and_a_read_through_its_key_and_value_lists()
    {
        var map = new Serialization<string, int>(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 });
        // Called by hand: it fills the key and value lists, which are what the JSON carries, and
        // OnAfterDeserialize builds the map from them again.
        map.OnBeforeSerialize();
        var read = JsonHelper.FromJson<Serialization<string, int>>(JsonHelper.ToJson(map))!;
        read.OnAfterDeserialize();
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, read.ToDictionary());

        // With three keys and one value only the complete pair is kept, so y and z are dropped
        // without an exception.
        var uneven = new Serialization<string, int> { keys = ["x", "y", "z"], values = [7] };
        uneven.OnAfterDeserialize();
        Assert.Equal(new Dictionary<string, int> { ["x"] = 7 }, uneven.ToDictionary());
    }

    [Fact]
    public void Saving_the_preferences_from_a_worker_writes_the_file_in_the_next_frame()
    {
        PreferencesStore.Current = PreferencesStore.Open(_world.Host.Application);
        PreferencesStore.Current.SetInt("profile.passCount", 3);
        // Touches the dispatcher on this thread so that it exists before the worker hands it the
        // save.
        _ = MainThreadDispatcher.Instance;
        _world.Frame();

        var queued = PreferencesHelper.SavePreferencesAsync();
        // Blocks without stepping a frame. The task is complete once the save is queued, not once
        // it is written, which is why the file is still missing on the next line.
        Assert.True(((IAsyncResult)queued).AsyncWaitHandle.WaitOne(HangGuard.Limit));
        Assert.False(File.Exists(PreferencesStore.Current.FilePath));
        _world.Frame();
        Assert.True(File.Exists(PreferencesStore.Current.FilePath));
    }

    [Fact]
    public void A_failed_download_fails_its_task_with_the_error_text()
    {
        var request = _world.Root.AddChild<WebRequestTask>();
        var task = request.Download("file://" + Path.Combine(_world.Folder, "no such file.txt"));
        _world.RunUntil(() => task.IsCompleted);
        // The failure stays inside the task until its result is read.
        var e = Assert.Throws<InvalidOperationException>(() => task.GetResult());
        Assert.StartsWith(WebRequestTask.DownloadFailed, e.Message, StringComparison.Ordinal);

        File.WriteAllText(Path.Combine(_world.Folder, "there.txt"), "hello");
        var ok = _world.Root.AddChild<WebRequestTask>().Download("file://" + Path.Combine(_world.Folder, "there.txt"));
        _world.RunUntil(() => ok.IsCompleted);
        Assert.Equal("hello", ok.GetResult().ResponseText);
    }

    /// <summary>
    /// Each number is the pointer's horizontal offset at one step, and the last step is the
    /// release. An offset of 5 still counts as a click, while 40 and then 60 raise two moves and no
    /// click. In the last row the pointer rests for 5 + 6 frames before the release, and this long
    /// hold raises a move in place of the click.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0f, 0f, 0f }, 1, "TouchUp Click")]
    [InlineData(new[] { 0f, 5f, 5f, 5f }, 1, "TouchUp Click")]
    [InlineData(new[] { 0f, 40f, 60f, 60f }, 1, "TouchMove TouchMove TouchUp")]
    [InlineData(new[] { 0f, 0f, 0f, 0f, 0f, 0f, 0f }, 6, "TouchMove TouchUp")]
    public void Presses_become_clicks_or_drags(float[] xs, int holdFrames, string expected)
    {
        var raised = new List<string>();
        void Watch(CustomEventType type) => EventManager.Instance.AddEventListener(type, _ => raised.Add(type.ToString()));
        Watch(CustomEventType.TouchMove);
        Watch(CustomEventType.TouchUp);
        Watch(CustomEventType.Click);
        var input = new InputState();
        _world.Root.AddComponent<ClickRaycaster, InputState>(input);
        try
        {
            for (var i = 0; i < xs.Length; i++)
            {
                input.PointerPosition = new Vector2(100 + xs[i], 200);
                // Pressed is true at the first step only, down lasts until the step before the
                // last, and released comes at the last.
                input.PointerPressed = i == 0;
                input.PointerDown = i < xs.Length - 1;
                input.PointerReleased = i == xs.Length - 1;
                // Only the step before the release is stretched, so the press and the release each
                // last a single frame.
                var frames = i == xs.Length - 2 ? holdFrames : 1;
                for (var f = 0; f < frames; f++)
                {
                    _world.Frame();
                }
            }
            Assert.Equal(expected, string.Join(" ", raised));
        }
        finally
        {
            // The event manager is shared, so this runs even after a failed assertion to keep
            // these listeners from reaching later tests.
            EventManager.Instance.Dispose();
        }
    }

    [Fact]
    public void The_start_up_record_takes_settings_from_the_environment_and_never_shows_its_keys()
    {
        var env = new Dictionary<string, string>
        {
            ["DAOOFCARDS_ADAPPKEY"] = "k-123",
            ["DAOOFCARDS_ASSETURL"] = "https://res.example",
            ["DAOOFCARDS_PLATFORM"] = "AppStore",
            ["DAOOFCARDS_BUGLYID"] = "",
        };
        // The environment wins over the JSON, so the platform becomes AppStore and not Other. An
        // empty variable counts as not set, which leaves the file's value for buglyId.
        var config = SDKConfig.Parse("""{ "platform": "Other", "buglyId": "from-file", "talkingDataAppId": "t" }""", n => env.GetValueOrDefault(n));

        Assert.Equal("k-123", config.adAppKey);
        Assert.Equal("https://res.example", config.assetURL);
        Assert.Equal(Platform.AppStore, config.platform);
        Assert.Equal("from-file", config.buglyId);
        Assert.DoesNotContain("k-123", config.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("from-file", config.ToString(), StringComparison.Ordinal);
        // A platform may also be given as a number, which is cast to the enum; text that is not
        // JSON throws InvalidDataException.
        Assert.Equal((Platform)9, SDKConfig.Parse("""{ "platform": 9 }""", _ => null).platform);
        Assert.Throws<InvalidDataException>(() => SDKConfig.Parse("{ nope", _ => null));
    }
}
