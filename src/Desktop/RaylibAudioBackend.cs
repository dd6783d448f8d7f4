using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Sound through Raylib: short WAV clips are decoded whole; OGG clips and WAV clips of at least
/// <see cref="StreamFromSeconds"/> (music) are streamed and fed in <see cref="Update"/>, so they loop without a gap.
/// Looping short WAV clips restart when they end.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>WAV clips this long or longer are streamed rather than decoded whole.</summary>
    public const float StreamFromSeconds = 4f;

    private readonly Dictionary<int, Clip> _clips = new();
    private int _nextId;

    private RaylibAudioBackend()
    {
    }

    /// <summary>Opens the sound device; without one the game runs silent and says so once through <paramref name="log"/>.</summary>
    public static IAudioBackend Create(Action<string> log)
    {
        // Raylib's own warning would make a second line about the same thing.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
        log("no audio device: the game runs without sound");
        return new SilentAudioBackend();
    }

    public AudioClipHandle LoadClip(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"Sound clip \"{path}\" is missing", path);
        var extension = Path.GetExtension(path).ToLowerInvariant();
        Clip clip = extension switch
        {
            ".wav" => LoadWav(path),
            ".ogg" => new Clip { Music = Raylib.LoadMusicStream(path), Streamed = true },
            _ => throw new NotSupportedException($"Sound clip \"{path}\" is neither WAV nor OGG"),
        };
        var valid = clip.Streamed ? Raylib.IsMusicValid(clip.Music) : Raylib.IsSoundValid(clip.Sound);
        if (!valid) throw new InvalidDataException($"Sound clip \"{path}\" could not be decoded");
        var handle = new AudioClipHandle(++_nextId);
        _clips[handle.Id] = clip;
        return handle;
    }

    public void UnloadClip(AudioClipHandle clip)
    {
        if (!_clips.Remove(clip.Id, out var c)) return;
        if (c.Streamed) Raylib.UnloadMusicStream(c.Music);
        else Raylib.UnloadSound(c.Sound);
    }

    public void Play(AudioClipHandle clip, float volume, bool loop)
    {
        var c = Get(clip);
        c.Loop = loop;
        c.Paused = false;
        c.Active = true;
        if (c.Streamed)
        {
            var music = c.Music;
            music.Looping = loop;
            c.Music = music;
            Raylib.SetMusicVolume(c.Music, volume);
            Raylib.StopMusicStream(c.Music);
            Raylib.PlayMusicStream(c.Music);
        }
        else
        {
            Raylib.SetSoundVolume(c.Sound, volume);
            Raylib.PlaySound(c.Sound);
        }
    }

    public void Stop(AudioClipHandle clip)
    {
        var c = Get(clip);
        c.Active = false;
        c.Paused = false;
        if (c.Streamed) Raylib.StopMusicStream(c.Music);
        else Raylib.StopSound(c.Sound);
    }

    public void Pause(AudioClipHandle clip)
    {
        var c = Get(clip);
        if (!c.Active) return;
        c.Paused = true;
        if (c.Streamed) Raylib.PauseMusicStream(c.Music);
        else Raylib.PauseSound(c.Sound);
    }

    public void Resume(AudioClipHandle clip)
    {
        var c = Get(clip);
        if (!c.Paused) return;
        c.Paused = false;
        if (c.Streamed) Raylib.ResumeMusicStream(c.Music);
        else Raylib.ResumeSound(c.Sound);
    }

    public void SetVolume(AudioClipHandle clip, float volume)
    {
        var c = Get(clip);
        if (c.Streamed) Raylib.SetMusicVolume(c.Music, volume);
        else Raylib.SetSoundVolume(c.Sound, volume);
    }

    public bool IsPlaying(AudioClipHandle clip)
    {
        if (!_clips.TryGetValue(clip.Id, out var c) || !c.Active || c.Paused) return false;
        return c.Streamed ? Raylib.IsMusicStreamPlaying(c.Music) : Raylib.IsSoundPlaying(c.Sound);
    }

    public void Update()
    {
        foreach (var c in _clips.Values)
        {
            if (!c.Active || c.Paused) continue;
            if (c.Streamed) Raylib.UpdateMusicStream(c.Music);
            else if (!Raylib.IsSoundPlaying(c.Sound))
            {
                if (c.Loop) Raylib.PlaySound(c.Sound);
                else c.Active = false;
            }
        }
    }

    public void Dispose()
    {
        foreach (var id in _clips.Keys.ToList()) UnloadClip(new AudioClipHandle(id));
        Raylib.CloseAudioDevice();
    }

    // A whole decoded sound restarts a frame late when it loops, which a music loop would let the player hear.
    private static Clip LoadWav(string path)
    {
        var wave = Raylib.LoadWave(path);
        try
        {
            if (wave.SampleRate > 0 && wave.SampleCount >= wave.SampleRate * StreamFromSeconds)
                return new Clip { Music = Raylib.LoadMusicStream(path), Streamed = true };
            return new Clip { Sound = Raylib.LoadSoundFromWave(wave) };
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }

    private Clip Get(AudioClipHandle clip)
        => _clips.TryGetValue(clip.Id, out var c) ? c : throw new InvalidOperationException($"Sound clip {clip.Id} is not loaded");

    private sealed class Clip
    {
        public Sound Sound;
        public Music Music;
        public bool Streamed;
        public bool Loop;
        public bool Active;
        public bool Paused;
    }
}
