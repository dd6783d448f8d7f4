namespace Engine;

/// <summary>Plays sound clips; the headless backend and a machine with no audio device play nothing.</summary>
public interface IAudioBackend
{
    AudioClipHandle LoadClip(string path);
    void UnloadClip(AudioClipHandle clip);
    void Play(AudioClipHandle clip, float volume, bool loop);
    void Stop(AudioClipHandle clip);
    void Pause(AudioClipHandle clip);
    void Resume(AudioClipHandle clip);
    void SetVolume(AudioClipHandle clip, float volume);
    bool IsPlaying(AudioClipHandle clip);

    /// <summary>Streams must be fed once per frame.</summary>
    void Update();
}
