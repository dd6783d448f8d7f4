using Common;
using Core;
using Engine;
using Model;

namespace Mono;

/// <summary>
/// Plays every sound of the game: one music track, one overlay track over lowered music, and sound effects on a fixed
/// number of effect channels. Sounds are <c>AudioConfig</c> rows named by their id (see <see cref="SoundIds"/>).
/// </summary>
public sealed partial class AudioManager : Entity
{
    public const int EffectChannelCount = 8;

    /// <summary>Each channel's source plays the player's volume setting times its factor.</summary>
    public const float MusicVolumeFactor = 0.7f;
    public const float OverlayVolumeFactor = 1f;
    public const float EffectVolumeFactor = 1f;

    /// <summary>The music's volume while an overlay plays; music set quieter than this stays as quiet.</summary>
    public const float DuckedMusicVolume = 0.2f;

    /// <summary>The sound-effect volume setting at which no effect is played.</summary>
    public const float MutedVolume = 0f;

    public const string MusicObjectName = "[Music]";
    public const string OverlayObjectName = "[Overlay]";
    public const string EffectObjectName = "[SoundEffect]";

    /// <summary>The scene template every channel's source object is copied from.</summary>
    public const string SourceTemplateName = "AudioSource";

    /// <summary>The bundle (folder of assets) that holds every clip, by the rows' <c>clipName</c>.</summary>
    public const string ClipBundleName = "audio";

    public const string NoFreeChannelMessage = "every sound-effect channel is busy: a sound is dropped";
    public const string UnknownClipMessage = "no AudioConfig row plays the clip ";

    private AudioChannel? musicChannel;
    private AudioChannel? overlayChannel;
    private AudioChannel?[] effectChannels = [];
    private Dictionary<string, int> clipIds = new(StringComparer.Ordinal);
    private bool _ducked;

    public static AudioManager? Instance { get; set; }

    /// <summary>Loads a clip by its name; by default from <see cref="ClipBundleName"/>. Tests hand in their own.</summary>
    public Func<string, CTask<AudioClipAsset?>> ClipLoader { get; set; } = LoadFromBundle;

    public AudioChannel? MusicChannel => musicChannel;

    public AudioChannel? OverlayChannel => overlayChannel;

    public IReadOnlyList<AudioChannel?> EffectChannels => effectChannels;

    public IReadOnlyDictionary<string, int> ClipIds => clipIds;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Instance = this;
        Init();
    }

    /// <summary>Makes the empty effect slots and the map from clip name to the first row that plays it.</summary>
    public void Init()
    {
        effectChannels = new AudioChannel?[EffectChannelCount];
        clipIds = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var row in ConfigTables.Instance.GetAllConfigs<AudioConfig>())
        {
            clipIds.TryAdd(row.clipName, row.ID);
        }
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update() => Tick();

    /// <summary>The frame's pass: music and effects whose end time has passed end and free their channel; the overlay ends only through <see cref="EndOverlay"/>.</summary>
    public void Tick()
    {
        var now = TimeHelper.ClientNow();
        if (musicChannel is { config: not null } music && now > music.endTime)
        {
            music.ReleaseEnded();
        }
        for (var i = 0; i < effectChannels.Length; i++)
        {
            if (effectChannels[i] is { config: not null } channel && now > channel.endTime)
            {
                channel.ReleaseEnded();
            }
        }
    }

    public void SetMusicVolume(float volume)
    {
        if (musicChannel != null)
        {
            musicChannel.volume = volume;
            ApplyMusicVolume();
        }
        if (overlayChannel != null)
        {
            overlayChannel.volume = volume;
            SetSourceVolume(overlayChannel, volume * OverlayVolumeFactor);
        }
    }

    public void SetEffectVolume(float volume)
    {
        foreach (var channel in effectChannels)
        {
            if (channel != null)
            {
                channel.volume = volume;
                SetSourceVolume(channel, volume * EffectVolumeFactor);
            }
        }
    }

    /// <summary>Ends every effect, and the music too when <paramref name="withMusic"/> is set; waiters resume.</summary>
    public void StopAll(bool withMusic)
    {
        foreach (var channel in effectChannels)
        {
            if (channel is { config: not null })
            {
                channel.Stop();
                channel.ReleaseEnded();
            }
        }
        if (withMusic)
        {
            StopMusic();
        }
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        musicChannel?.DestroySource();
        overlayChannel?.DestroySource();
        foreach (var channel in effectChannels)
        {
            channel?.DestroySource();
        }
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>A new source object for a channel, copied from the scene's source template.</summary>
    internal SceneObject SpawnSource()
    {
        var scene = Scene.Current;
        var template = scene.FindTemplate(SourceTemplateName);
        if (template == null)
        {
            template = scene.CreateTemplate(SourceTemplateName);
            template.AddBehaviour<AudioSource>();
            scene.RegisterTemplate(template);
        }
        return scene.Instantiate(template);
    }

    private static AudioConfig? Row(int configId)
    {
        var row = ConfigTables.Instance.GetConfig<AudioConfig>(configId);
        if (row == null)
        {
            Log.Warning($"no AudioConfig row has the id {configId}; nothing plays");
        }
        return row;
    }

    // Read each time a channel is made ready, so a change in the settings needs no call here.
    private static float MusicSetting() => PrefsHelper.IsOpen ? ProfileStore.Instance.GetSettings().musicVolume : SettingsStore.DefaultVolume;

    private static float SoundSetting() => PrefsHelper.IsOpen ? ProfileStore.Instance.GetSettings().soundVolume : SettingsStore.DefaultVolume;

    private static void SetSourceVolume(AudioChannel channel, float volume)
    {
        if (channel.source != null)
        {
            channel.source.Volume = volume;
        }
    }

    /// <summary>Clip names already reported missing: a sound that cannot play is told once in the log, not at every play.</summary>
    internal readonly HashSet<string> ReportedMissingClips = new(StringComparer.Ordinal);

    // The bundle is read whole the first time, on the main thread, so two first requests cannot race for it.
    private static CTask<AudioClipAsset?> LoadFromBundle(string clipName)
    {
        var bundles = BundleManager.Instance!;
        if (!bundles.Contains(ClipBundleName))
        {
            bundles.LoadBundle(ClipBundleName);
        }
        var done = CTask<AudioClipAsset?>.Create();
        done.SetResult(bundles.FindAsset(ClipBundleName, clipName) as AudioClipAsset);
        return done;
    }
}
