using Core;

namespace Bootstrap;

/// <summary>Music and sounds of the game; until the mixer is built it keeps which music was asked for.</summary>
public sealed class AudioManager : Entity
{
    public static AudioManager? Instance;

    /// <summary>The music asked for last, 0 before any.</summary>
    public int CurrentMusicId { get; private set; }

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Instance = this;

    public CTask PlayMusicAsync(int audioId)
    {
        CurrentMusicId = audioId;
        var done = CTask.Create();
        done.SetResult();
        return done;
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
