namespace Engine;

/// <summary>
/// The sound output that audio sources play through. The desktop sets its device's backend at start; everywhere else
/// (tests, tools, a machine with no sound device) the game plays through the silent backend.
/// </summary>
public static class AudioOutput
{
    public static IAudioBackend Current { get; set; } = new SilentAudioBackend();
}
