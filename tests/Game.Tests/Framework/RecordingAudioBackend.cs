/*
 * Stands in for a sound device so that a test can read back what was asked of it. LoadClip hands
 * out a numbered handle and stores a Clip under that number; the other calls find the Clip by its
 * handle and change its flags. Loads, unloads, plays and stops are also written to Calls in order,
 * while pause, resume and volume changes show only in the state of the Clip.
 */
using Engine;

namespace Game.Tests.Framework;

/// <summary>An audio output that plays nothing and keeps what it was told: every clip copy with its path, volume, loop and play state.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Clip> _clips = new();
    private int _nextId;

    public List<string> Calls { get; } = [];

    /// <summary>Every clip copy ever loaded, unloaded ones too.</summary>
    public IReadOnlyCollection<Clip> Clips => _clips.Values;

    /// <summary>
    /// A paused clip is still listed here, though IsPlaying gives false for it.
    /// </summary>
    public IEnumerable<Clip> Playing => _clips.Values.Where(c => c.Playing);

    /// <summary>
    /// Counts play calls, not clips: one clip played twice gives 2, and stopping it does not lower
    /// the number.
    /// </summary>
    public int Plays => Calls.Count(c => c.StartsWith("play ", StringComparison.Ordinal));

    public Clip this[AudioClipHandle handle] => _clips[handle.Id];

    public AudioClipHandle LoadClip(string path)
    {
        // Ids start at 1 and are not reused, so loading one path twice gives two separate clips,
        // #1 and #2.
        var handle = new AudioClipHandle(++_nextId);
        _clips[handle.Id] = new Clip(handle, path);
        Calls.Add($"load {Path.GetFileNameWithoutExtension(path)}#{handle.Id}");
        return handle;
    }

    public void UnloadClip(AudioClipHandle clip)
    {
        // The entry stays in the dictionary, so Live can still name a clip that is used too late.
        _clips[clip.Id].Unloaded = true;
        Calls.Add($"unload #{clip.Id}");
    }

    public void Play(AudioClipHandle clip, float volume, bool loop)
    {
        var c = Live(clip);
        c.Playing = true;
        c.Paused = false;
        c.Volume = volume;
        c.Loop = loop;
        Calls.Add($"play {c.Name}#{clip.Id}");
    }

    public void Stop(AudioClipHandle clip)
    {
        var c = Live(clip);
        c.Playing = false;
        Calls.Add($"stop {c.Name}#{clip.Id}");
    }

    public void Pause(AudioClipHandle clip) => Live(clip).Paused = true;

    public void Resume(AudioClipHandle clip) => Live(clip).Paused = false;

    public void SetVolume(AudioClipHandle clip, float volume) => Live(clip).Volume = volume;

    public bool IsPlaying(AudioClipHandle clip) => _clips.TryGetValue(clip.Id, out var c) && c.Playing && !c.Paused;

    public void Update()
    {
    }

    private Clip Live(AudioClipHandle handle)
    {
        var clip = _clips[handle.Id];
        Assert.False(clip.Unloaded, $"clip #{handle.Id} ({clip.Name}) is used after it was unloaded");
        return clip;
    }

    internal sealed class Clip(AudioClipHandle handle, string path)
    {
        public AudioClipHandle Handle { get; } = handle;

        public string Path { get; } = path;

        public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

        public bool Playing { get; set; }

        public bool Paused { get; set; }

        public bool Loop { get; set; }

        public float Volume { get; set; }

        public bool Unloaded { get; set; }
    }
}
