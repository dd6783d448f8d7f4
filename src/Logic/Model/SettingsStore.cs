using Core;
using Engine;

namespace Model;

/// <summary>The player's settings, one preference key each; a getter of an absent key writes the default first.</summary>
public class SettingsStore
{
    public const string KeyPrefix = "settings.";
    public const float DefaultVolume = 0.8f;

    /// <summary>The language chosen when the device speaks none of the three the game is written in.</summary>
    public const DeviceLanguage DefaultLanguage = DeviceLanguage.English;

    /// <summary>Where the device's language comes from; tests set it.</summary>
    public static Func<DeviceLanguage> DeviceLanguageSource { get; set; } = () =>
        Application.TryGetCurrent(out var application) ? application.Language : DeviceLanguage.Unknown;

    public bool guideFinished { get => ReadBool(nameof(guideFinished), false); set => PrefsHelper.SetBool(Key(nameof(guideFinished)), value); }

    public bool bagGuideShown { get => ReadBool(nameof(bagGuideShown), false); set => PrefsHelper.SetBool(Key(nameof(bagGuideShown)), value); }

    /// <summary>Do not disturb: a global event that begins shows its tips but does not open its window.</summary>
    public bool eventsMuted { get => ReadBool(nameof(eventsMuted), false); set => PrefsHelper.SetBool(Key(nameof(eventsMuted)), value); }

    public bool adCountdownExplained { get => ReadBool(nameof(adCountdownExplained), false); set => PrefsHelper.SetBool(Key(nameof(adCountdownExplained)), value); }

    public bool showTakenSlot { get => ReadBool(nameof(showTakenSlot), true); set => PrefsHelper.SetBool(Key(nameof(showTakenSlot)), value); }

    public bool interstitialAllowed { get => ReadBool(nameof(interstitialAllowed), true); set => PrefsHelper.SetBool(Key(nameof(interstitialAllowed)), value); }

    public float adCooldown { get => ReadFloat(nameof(adCooldown), 0f, flush: false); set => PrefsHelper.SetFloat(Key(nameof(adCooldown)), value); }

    /// <summary>The advertising mode; also the value kept in the second cloud file.</summary>
    public int adMode { get => PrefsHelper.GetInt(Defaulted(nameof(adMode), key => PrefsHelper.SetInt(key, 0))); set => PrefsHelper.SetInt(Key(nameof(adMode)), value); }

    public bool reviewRequested { get => ReadBool(nameof(reviewRequested), false); set => PrefsHelper.SetBool(Key(nameof(reviewRequested)), value); }

    public bool returnSeen { get => ReadBool(nameof(returnSeen), false); set => PrefsHelper.SetBool(Key(nameof(returnSeen)), value); }

    public bool firstRunDone { get => ReadBool(nameof(firstRunDone), false); set => PrefsHelper.SetBool(Key(nameof(firstRunDone)), value); }

    /// <summary>The guide's four counted tasks: what the player has done of each, raised by the screens that own the action.</summary>
    public int taskCounter1 { get => ReadInt(nameof(taskCounter1)); set => PrefsHelper.SetInt(Key(nameof(taskCounter1)), value); }

    public int taskCounter2 { get => ReadInt(nameof(taskCounter2)); set => PrefsHelper.SetInt(Key(nameof(taskCounter2)), value); }

    public int taskCounter3 { get => ReadInt(nameof(taskCounter3)); set => PrefsHelper.SetInt(Key(nameof(taskCounter3)), value); }

    public int taskCounter4 { get => ReadInt(nameof(taskCounter4)); set => PrefsHelper.SetInt(Key(nameof(taskCounter4)), value); }

    public DeviceLanguage language
    {
        get => GetLanguage();
        set
        {
            PrefsHelper.SetInt(Key(nameof(language)), (int)value);
            ProfileStore.Instance.Flush();
        }
    }

    public float musicVolume { get => ReadFloat(nameof(musicVolume), DefaultVolume, flush: true); set => WriteFlushed(nameof(musicVolume), key => PrefsHelper.SetFloat(key, value)); }

    /// <summary>Sound-effect volume; 0 is muted.</summary>
    public float soundVolume { get => ReadFloat(nameof(soundVolume), DefaultVolume, flush: true); set => WriteFlushed(nameof(soundVolume), key => PrefsHelper.SetFloat(key, value)); }

    public bool vibration { get => ReadBool(nameof(vibration), true, flush: true); set => WriteFlushed(nameof(vibration), key => PrefsHelper.SetBool(key, value)); }

    /// <summary>Client time (ms) of the last cloud save. Setting 0 or less stamps the client clock's now instead.</summary>
    public long lastCloudSave
    {
        get => PrefsHelper.GetLong(Defaulted(nameof(lastCloudSave), key => PrefsHelper.SetLong(key, 0)));
        set => WriteFlushed(nameof(lastCloudSave), key => PrefsHelper.SetLong(key, value > 0 ? value : TimeHelper.ClientNow()));
    }

    public bool signedIn { get => ReadBool(nameof(signedIn), false); set => PrefsHelper.SetBool(Key(nameof(signedIn)), value); }

    /// <summary>
    /// The text language: the stored one, else the device's when it is Simplified Chinese (plain Chinese counts as that),
    /// Traditional Chinese or English, else <see cref="DefaultLanguage"/>; the choice is stored and flushed.
    /// </summary>
    public DeviceLanguage GetLanguage() =>
        (DeviceLanguage)PrefsHelper.GetInt(Defaulted(nameof(language), key => PrefsHelper.SetInt(key, (int)FromDevice()), flush: true));

    public void SetLanguage(DeviceLanguage value) => language = value;

    public long GetLastCloudSave() => lastCloudSave;

    public void SetLastCloudSave(long value) => lastCloudSave = value;

    public static string Key(string setting) => KeyPrefix + setting;

    private static DeviceLanguage FromDevice() => DeviceLanguageSource() switch
    {
        DeviceLanguage.ChineseSimplified or DeviceLanguage.Chinese => DeviceLanguage.ChineseSimplified,
        DeviceLanguage.ChineseTraditional => DeviceLanguage.ChineseTraditional,
        DeviceLanguage.English => DeviceLanguage.English,
        _ => DefaultLanguage,
    };

    private static bool ReadBool(string setting, bool defaultValue, bool flush = false) =>
        PrefsHelper.GetBool(Defaulted(setting, key => PrefsHelper.SetBool(key, defaultValue), flush));

    private static int ReadInt(string setting) => PrefsHelper.GetInt(Defaulted(setting, key => PrefsHelper.SetInt(key, 0)));

    private static float ReadFloat(string setting, float defaultValue, bool flush) =>
        PrefsHelper.GetFloat(Defaulted(setting, key => PrefsHelper.SetFloat(key, defaultValue), flush));

    /// <summary>The setting's key, its default written first (and flushed, for the settings that are) when it has none.</summary>
    private static string Defaulted(string setting, Action<string> writeDefault, bool flush = false)
    {
        var key = Key(setting);
        if (!PrefsHelper.HasKey(key))
        {
            writeDefault(key);
            if (flush)
            {
                ProfileStore.Instance.Flush();
            }
        }
        return key;
    }

    private static void WriteFlushed(string setting, Action<string> write)
    {
        write(Key(setting));
        ProfileStore.Instance.Flush();
    }
}
