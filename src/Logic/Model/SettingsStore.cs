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
    {
        try
        {
            return Application.Current.Language;
        }
        catch (InvalidOperationException)
        {
            return DeviceLanguage.Unknown;
        }
    };

    private DeviceLanguage _language = DefaultLanguage;
    private float _musicVolume = DefaultVolume;
    private float _soundVolume = DefaultVolume;
    private bool _vibration = true;
    private long _lastCloudSave;

    public bool guideFinished { get => ReadBool(nameof(guideFinished), false); set => PrefsHelper.SetBool(Key(nameof(guideFinished)), value); }

    public bool bagGuideShown { get => ReadBool(nameof(bagGuideShown), false); set => PrefsHelper.SetBool(Key(nameof(bagGuideShown)), value); }

    public bool adCountdownExplained { get => ReadBool(nameof(adCountdownExplained), false); set => PrefsHelper.SetBool(Key(nameof(adCountdownExplained)), value); }

    public bool showTakenSlot { get => ReadBool(nameof(showTakenSlot), true); set => PrefsHelper.SetBool(Key(nameof(showTakenSlot)), value); }

    public bool interstitialAllowed { get => ReadBool(nameof(interstitialAllowed), true); set => PrefsHelper.SetBool(Key(nameof(interstitialAllowed)), value); }

    public float adCooldown
    {
        get
        {
            var key = Key(nameof(adCooldown));
            if (!PrefsHelper.HasKey(key))
            {
                PrefsHelper.SetFloat(key, 0f);
            }
            return PrefsHelper.GetFloat(key);
        }
        set => PrefsHelper.SetFloat(Key(nameof(adCooldown)), value);
    }

    /// <summary>The advertising mode; also the value kept in the second cloud file.</summary>
    public int adMode
    {
        get
        {
            var key = Key(nameof(adMode));
            if (!PrefsHelper.HasKey(key))
            {
                PrefsHelper.SetInt(key, 0);
            }
            return PrefsHelper.GetInt(key);
        }
        set => PrefsHelper.SetInt(Key(nameof(adMode)), value);
    }

    public bool reviewRequested { get => ReadBool(nameof(reviewRequested), false); set => PrefsHelper.SetBool(Key(nameof(reviewRequested)), value); }

    public bool returnSeen { get => ReadBool(nameof(returnSeen), false); set => PrefsHelper.SetBool(Key(nameof(returnSeen)), value); }

    public bool firstRunDone { get => ReadBool(nameof(firstRunDone), false); set => PrefsHelper.SetBool(Key(nameof(firstRunDone)), value); }

    public DeviceLanguage language
    {
        get => GetLanguage();
        set
        {
            PrefsHelper.SetInt(Key(nameof(language)), (int)value);
            ProfileStore.Instance.Flush();
            _language = (DeviceLanguage)PrefsHelper.GetInt(Key(nameof(language)));
        }
    }

    public float musicVolume
    {
        get => _musicVolume = ReadFlushedFloat(nameof(musicVolume), DefaultVolume);
        set => _musicVolume = WriteFlushedFloat(nameof(musicVolume), value);
    }

    /// <summary>Sound-effect volume; 0 is muted.</summary>
    public float soundVolume
    {
        get => _soundVolume = ReadFlushedFloat(nameof(soundVolume), DefaultVolume);
        set => _soundVolume = WriteFlushedFloat(nameof(soundVolume), value);
    }

    public bool vibration
    {
        get
        {
            var key = Key(nameof(vibration));
            if (!PrefsHelper.HasKey(key))
            {
                PrefsHelper.SetBool(key, true);
                ProfileStore.Instance.Flush();
            }
            return _vibration = PrefsHelper.GetBool(key);
        }
        set
        {
            PrefsHelper.SetBool(Key(nameof(vibration)), value);
            ProfileStore.Instance.Flush();
            _vibration = PrefsHelper.GetBool(Key(nameof(vibration)));
        }
    }

    /// <summary>Client time (ms) of the last cloud save. Setting 0 or less stamps the client clock's now instead.</summary>
    public long lastCloudSave
    {
        get
        {
            var key = Key(nameof(lastCloudSave));
            if (!PrefsHelper.HasKey(key))
            {
                PrefsHelper.SetLong(key, 0);
            }
            return _lastCloudSave = PrefsHelper.GetLong(key);
        }
        set
        {
            _lastCloudSave = value;
            if (value <= 0)
            {
                _lastCloudSave = TimeHelper.ClientNow();
            }
            PrefsHelper.SetLong(Key(nameof(lastCloudSave)), _lastCloudSave);
            ProfileStore.Instance.Flush();
        }
    }

    public bool signedIn { get => ReadBool(nameof(signedIn), false); set => PrefsHelper.SetBool(Key(nameof(signedIn)), value); }

    /// <summary>
    /// The text language: the stored one, else the device's when it is Simplified Chinese (plain Chinese counts as that),
    /// Traditional Chinese or English, else <see cref="DefaultLanguage"/>; the choice is stored and flushed.
    /// </summary>
    public DeviceLanguage GetLanguage()
    {
        var key = Key(nameof(language));
        if (PrefsHelper.HasKey(key))
        {
            return _language = (DeviceLanguage)PrefsHelper.GetInt(key);
        }
        var chosen = DeviceLanguageSource() switch
        {
            DeviceLanguage.ChineseSimplified or DeviceLanguage.Chinese => DeviceLanguage.ChineseSimplified,
            DeviceLanguage.ChineseTraditional => DeviceLanguage.ChineseTraditional,
            DeviceLanguage.English => DeviceLanguage.English,
            _ => DefaultLanguage,
        };
        PrefsHelper.SetInt(key, (int)chosen);
        ProfileStore.Instance.Flush();
        return _language = (DeviceLanguage)PrefsHelper.GetInt(key);
    }

    public void SetLanguage(DeviceLanguage value) => language = value;

    public long GetLastCloudSave() => lastCloudSave;

    public void SetLastCloudSave(long value) => lastCloudSave = value;

    public static string Key(string setting) => KeyPrefix + setting;

    private static bool ReadBool(string setting, bool defaultValue)
    {
        var key = Key(setting);
        if (!PrefsHelper.HasKey(key))
        {
            PrefsHelper.SetBool(key, defaultValue);
        }
        return PrefsHelper.GetBool(key);
    }

    private static float ReadFlushedFloat(string setting, float defaultValue)
    {
        var key = Key(setting);
        if (!PrefsHelper.HasKey(key))
        {
            PrefsHelper.SetFloat(key, defaultValue);
            ProfileStore.Instance.Flush();
        }
        return PrefsHelper.GetFloat(key);
    }

    private static float WriteFlushedFloat(string setting, float value)
    {
        var key = Key(setting);
        PrefsHelper.SetFloat(key, value);
        ProfileStore.Instance.Flush();
        return PrefsHelper.GetFloat(key);
    }
}
