namespace Engine;

/// <summary>
/// Plays one clip at a time for its scene object through the audio output it was created under. Every source loads
/// its own copy of a clip, so two sources can play the same sound at once; the copies go when the object is destroyed.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private Dictionary<string, AudioClipHandle> _loaded = new(StringComparer.Ordinal);
    private IAudioBackend _output = AudioOutput.Current;
    private AudioClipAsset? _clip;
    private AudioClipHandle? _started;
    private float _volume = 1f;
    private bool _mute;

    /// <summary>The clip <see cref="Play"/> starts; changing it stops the clip that plays.</summary>
    public AudioClipAsset? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip)) return;
            Stop();
            _clip = value;
        }
    }

    /// <summary>Whether the next <see cref="Play"/> repeats the clip until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; takes effect at once on the clip that plays.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>A muted source keeps playing at no volume.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying => _started is { } handle && _output.IsPlaying(handle);

    /// <summary>The clip copy started last; null before the first play and after a stop.</summary>
    public AudioClipHandle? StartedClip => _started;

    public override void OnCreate() => _output = AudioOutput.Current;

    /// <summary>Starts <see cref="Clip"/> from its beginning; without a clip it only stops what played.</summary>
    public void Play()
    {
        Stop();
        if (_clip == null) return;
        var handle = HandleOf(_clip);
        _output.Play(handle, EffectiveVolume, Loop);
        _started = handle;
    }

    public void Stop()
    {
        if (_started is not { } handle) return;
        _started = null;
        _output.Stop(handle);
    }

    public void Pause()
    {
        if (_started is { } handle) _output.Pause(handle);
    }

    public void Resume()
    {
        if (_started is { } handle) _output.Resume(handle);
    }

    public override void OnDestroy()
    {
        Stop();
        foreach (var handle in _loaded.Values) _output.UnloadClip(handle);
        _loaded.Clear();
    }

    protected internal override Behaviour Clone()
    {
        var copy = (AudioSource)base.Clone();
        copy._loaded = new Dictionary<string, AudioClipHandle>(StringComparer.Ordinal);
        copy._started = null;
        return copy;
    }

    private float EffectiveVolume => _mute ? 0f : _volume;

    private void ApplyVolume()
    {
        if (_started is { } handle) _output.SetVolume(handle, EffectiveVolume);
    }

    private AudioClipHandle HandleOf(AudioClipAsset clip)
    {
        if (!_loaded.TryGetValue(clip.FilePath, out var handle))
        {
            handle = _output.LoadClip(clip.FilePath);
            _loaded.Add(clip.FilePath, handle);
        }
        return handle;
    }
}
