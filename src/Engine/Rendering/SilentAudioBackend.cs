namespace Engine;

/// <summary>
/// Audio that plays nothing, for tests and for machines without a sound device. It keeps each clip's play state so
/// code that asks whether music is playing behaves as it would with sound.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, ClipState> _clips = new();
    private readonly bool _checkFiles;
    private int _nextId;

    /// <param name="checkFiles">When true, loading a clip whose file is missing fails as it would with sound.</param>
    public SilentAudioBackend(bool checkFiles = true) => _checkFiles = checkFiles;

    public AudioClipHandle LoadClip(string path)
    {
        if (_checkFiles && !File.Exists(path)) throw new FileNotFoundException($"Sound clip \"{path}\" is missing", path);
        if (Path.GetExtension(path).ToLowerInvariant() is not (".wav" or ".ogg"))
            throw new NotSupportedException($"Sound clip \"{path}\" is neither WAV nor OGG");
        var handle = new AudioClipHandle(++_nextId);
        _clips[handle.Id] = new ClipState();
        return handle;
    }

    public void UnloadClip(AudioClipHandle clip) => _clips.Remove(clip.Id);

    public void Play(AudioClipHandle clip, float volume, bool loop)
    {
        var state = Get(clip);
        state.Playing = true;
        state.Paused = false;
        state.Volume = volume;
        state.Loop = loop;
    }

    public void Stop(AudioClipHandle clip)
    {
        var state = Get(clip);
        state.Playing = false;
        state.Paused = false;
    }

    public void Pause(AudioClipHandle clip)
    {
        var state = Get(clip);
        if (state.Playing) state.Paused = true;
    }

    public void Resume(AudioClipHandle clip) => Get(clip).Paused = false;

    public void SetVolume(AudioClipHandle clip, float volume) => Get(clip).Volume = volume;

    public bool IsPlaying(AudioClipHandle clip) => _clips.TryGetValue(clip.Id, out var s) && s.Playing && !s.Paused;

    public float Volume(AudioClipHandle clip) => Get(clip).Volume;

    public bool IsLooping(AudioClipHandle clip) => Get(clip).Loop;

    public void Update()
    {
    }

    private ClipState Get(AudioClipHandle clip)
        => _clips.TryGetValue(clip.Id, out var state) ? state : throw new InvalidOperationException($"Sound clip {clip.Id} is not loaded");

    private sealed class ClipState
    {
        public bool Playing;
        public bool Paused;
        public bool Loop;
        public float Volume = 1f;
    }
}
