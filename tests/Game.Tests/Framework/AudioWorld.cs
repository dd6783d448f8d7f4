using Common;
using Core;
using Engine;
using Logic.Tests;
using Model;
using Mono;

namespace Game.Tests.Framework;

/// <summary>The root of a test's entity tree.</summary>
internal sealed class AudioTestRoot : Entity
{
    public AudioTestRoot()
    {
        domain = this;
        InstanceID = IdGenerater.GenerateId();
        IsRegister = true;
    }
}

/// <summary>
/// An audio manager over a small table of its own, a recording audio output, clips that load at once unless a test
/// holds them back, a timer, the player's settings in a temporary folder and a clock the test sets.
/// </summary>
internal sealed class AudioWorld : IDisposable
{
    /// <summary>2026-01-01 00:00:00 UTC.</summary>
    public const long Start = 1_767_225_600_000;

    /// <summary>The rows the tests play: looping and ending music, two effects, two rows of one clip, an overlay.</summary>
    public const string Table = """
        {"configs":[
          {"ID": 1, "clipName": "loop_music", "duration": 10000, "loop": true, "priority": 1},
          {"ID": 2, "clipName": "short_music", "duration": 3000, "loop": false, "priority": 1},
          {"ID": 3, "clipName": "click", "duration": 200, "loop": false, "priority": 5},
          {"ID": 4, "clipName": "long_hit", "duration": 1000, "loop": false, "priority": 5},
          {"ID": 5, "clipName": "twin", "duration": 300, "loop": false, "priority": 5},
          {"ID": 6, "clipName": "twin", "duration": 400, "loop": false, "priority": 5},
          {"ID": 7, "clipName": "stinger", "duration": 2000, "loop": false, "priority": 2}
        ]}
        """;

    private readonly LogRecorder _log = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("dao-audio-").FullName;
    private readonly HashSet<string> _held = new(StringComparer.Ordinal);
    private readonly IReadOnlyList<RequiredConfigRows> _required = ConfigTables.RequiredRows;

    public AudioWorld()
    {
        EventSystem.Instance.Dispose();
        CObjectPool.Instance.Dispose();
        Host = new HeadlessHost(HeadlessHost.CreateApplication(Path.Combine(_folder, "data")));
        SetTime(Start);
        AudioOutput.Current = Output;
        PreferencesStore.Current = new PreferencesStore(Path.Combine(_folder, PreferencesStore.FileName));
        // The game's own rows are not in the small table, so the start-up's check of them stays out.
        ConfigTables.RequiredRows = [];
        Tables = new ConfigTables { Source = new TableSource() };
        Tables.Awake();
        Root = new AudioTestRoot();
        Root.AddComponent<TimerComponent>();
        Manager = Root.AddComponent<AudioManager>();
        Manager.ClipLoader = LoadClip;
    }

    public HeadlessHost Host { get; }

    public RecordingAudioBackend Output { get; } = new();

    public ConfigTables Tables { get; }

    public AudioTestRoot Root { get; }

    public AudioManager Manager { get; }

    /// <summary>Clip loads held back by <see cref="Hold"/>, in the order they were asked for.</summary>
    public List<(string Name, CTask<AudioClipAsset?> Task)> Pending { get; } = [];

    public List<string> Lines => _log.Lines;

    public static long Now => TimeHelper.ClientNow();

    public static SettingsStore Settings => ProfileStore.Instance.GetSettings();

    /// <summary>Loads of this clip wait until <see cref="ReleaseHeld"/>.</summary>
    public void Hold(string clipName) => _held.Add(clipName);

    public void ReleaseHeld()
    {
        var pending = Pending.ToList();
        Pending.Clear();
        _held.Clear();
        foreach (var (name, task) in pending)
        {
            task.SetResult(Clip(name));
        }
    }

    public static void SetTime(long ms) =>
        FrameClock.Current = FrameClock.CreateFixedStep(1f / 60f, DateTime.UnixEpoch.AddMilliseconds(ms));

    /// <summary>One pass of the game's update at <paramref name="ms"/> after <see cref="Start"/>.</summary>
    public static void FrameAt(long ms)
    {
        SetTime(Start + ms);
        EventSystem.Instance.Update();
        EventSystem.Instance.LateUpdate();
    }

    /// <summary>The clip copy the channel's source started last.</summary>
    public RecordingAudioBackend.Clip ClipOf(AudioChannel? channel) => Output[channel!.source!.StartedClip!.Value];

    public void Dispose()
    {
        _log.Dispose();
        Root.Dispose();
        Host.Shutdown();
        EventSystem.Instance.Dispose();
        CObjectPool.Instance.Dispose();
        AudioOutput.Current = new SilentAudioBackend();
        ConfigTables.RequiredRows = _required;
        Directory.Delete(_folder, recursive: true);
    }

    private static AudioClipAsset Clip(string name) =>
        new(AudioManager.ClipBundleName, name, $"/sounds/{name}.wav", AudioFormat.Wav, []);

    private CTask<AudioClipAsset?> LoadClip(string name)
    {
        var task = CTask<AudioClipAsset?>.Create(isPool: false);
        if (_held.Contains(name))
        {
            Pending.Add((name, task));
        }
        else
        {
            task.SetResult(Clip(name));
        }
        return task;
    }

    private sealed class TableSource : IConfigSource
    {
        private readonly DirectoryConfigSource _shipped = DirectoryConfigSource.FindShipped();

        public string ReadText(string bundleName, string assetName) =>
            assetName == "AudioConfig" ? Table : _shipped.ReadText(bundleName, assetName);
    }
}
