using System.Text;
using System.Text.Json;
using Core;
using Engine;

namespace Model;

/// <summary>
/// Hands out the one profile and the one settings object, flushes the preferences store, and copies the profile to and
/// from the cloud save. A download never silently replaces newer local progress with an older copy.
/// </summary>
public sealed class ProfileStore : Singleton<ProfileStore>
{
    /// <summary>The cloud file of the profile's JSON form.</summary>
    public const string ProfileFileName = "profile.json";

    /// <summary>The cloud file of the advertising mode as decimal text.</summary>
    public const string SettingFileName = "setting7.txt";

    /// <summary>Member of the cloud copy that carries the local save time it was made from.</summary>
    public const string SaveTimeMember = "saveTime";

    /// <summary>Client time (ms) of the last successful upload.</summary>
    public const string LastUploadKey = PlayerBaseData.KeyPrefix + "lastUpload";

    /// <summary>Client time (ms) of the last change of a profile value: the local copy's save time.</summary>
    public const string SavedAtKey = PlayerBaseData.KeyPrefix + "savedAt";

    /// <summary>Folder of the local cloud stand-in inside the data folder.</summary>
    public const string LocalCloudFolder = "cloud";

    private PlayerBaseData? _profile;
    private SettingsStore? _settings;
    private ICloudSave? _cloud;

    private ProfileStore()
    {
    }

    /// <summary>The cloud-save service; the local folder in the data folder unless start-up or a test sets another.</summary>
    public ICloudSave Cloud
    {
        get => _cloud ??= new LocalCloudSave(Path.Combine(Application.Current.DataFolder, LocalCloudFolder));
        set => _cloud = value;
    }

    /// <summary>
    /// Asked before a download replaces local progress saved after the cloud copy was made: (local save time, cloud save
    /// time) → true to replace. Without an answer the newer local progress is kept.
    /// </summary>
    public Func<long, long, CTask<bool>>? ConfirmReplaceNewer { get; set; }

    /// <summary>Raised with the reason when a copy to the cloud save failed, so the player can be told.</summary>
    public event Action<string>? CloudCopyFailed;

    public PlayerBaseData GetProfile() => _profile ??= new PlayerBaseData();

    /// <summary>Same as <see cref="GetProfile"/>, by the name the screens use.</summary>
    public PlayerBaseData GetPlayerData() => GetProfile();

    public SettingsStore GetSettings() => _settings ??= new SettingsStore();

    /// <summary>Writes the preferences store to disk.</summary>
    public void Flush() => PrefsHelper.Save();

    public async CTask<bool> UploadProfile()
    {
        try
        {
            var savedAt = PrefsHelper.GetLong(SavedAtKey);
            var json = GetProfile().ToJson(w => w.WriteNumber(SaveTimeMember, Math.Max(savedAt, TimeHelper.ClientNow())));
            await Cloud.Save(ProfileFileName, Encoding.UTF8.GetBytes(json));
            var last = PrefsHelper.GetLong(LastUploadKey);
            PrefsHelper.SetLong(LastUploadKey, Math.Max(last, TimeHelper.ClientNow()));
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e, "the profile could not be copied to the cloud save");
            CloudCopyFailed?.Invoke(e.Message);
            return false;
        }
    }

    public CTask<bool> DownloadProfile() => Download(flush: false);

    public CTask<bool> DownloadProfileAndFlush() => Download(flush: true);

    private async CTask<bool> Download(bool flush)
    {
        try
        {
            var bytes = await Cloud.Load(ProfileFileName);
            var json = DecodeText(bytes);
            // Every value is read and checked before the first is written, so a bad copy changes nothing here.
            var values = PlayerBaseData.ParseCopy(json);
            var cloudTime = ReadSaveTime(json);
            var localTime = PrefsHelper.HasKey(SavedAtKey) ? PrefsHelper.GetLong(SavedAtKey) : 0;
            if (localTime > cloudTime)
            {
                var confirm = ConfirmReplaceNewer;
                if (confirm == null || !await confirm(localTime, cloudTime))
                {
                    LogHelper.Trace("The cloud copy of the profile is older than the progress on this machine; it was not applied");
                    return false;
                }
            }
            GetProfile().Apply(values);
            PrefsHelper.SetLong(SavedAtKey, cloudTime);
            if (flush)
            {
                PrefsHelper.Save();
            }
            return true;
        }
        catch (FileNotFoundException)
        {
            LogHelper.Trace("There is no cloud copy of the profile to download");
            return false;
        }
        catch (Exception e)
        {
            Log.Exception(e, "the profile could not be downloaded from the cloud save");
            return false;
        }
    }

    /// <summary>UTF-8 text, with the byte-order mark some editors put in front dropped.</summary>
    private static string DecodeText(byte[] bytes)
    {
        var preamble = Encoding.UTF8.Preamble;
        var skip = bytes.AsSpan().StartsWith(preamble) ? preamble.Length : 0;
        return Encoding.UTF8.GetString(bytes, skip, bytes.Length - skip);
    }

    private static long ReadSaveTime(string json)
    {
        using var doc = JsonDocument.Parse(json);
        return doc.RootElement.TryGetProperty(SaveTimeMember, out var t) && t.TryGetInt64(out var time) ? time : 0;
    }

    public void UploadSettingValue() => _ = UploadSettingAsync();

    public void DownloadSettingValue() => _ = DownloadSettingAsync();

    public void DeleteCloudValue() => _ = DeleteSettingAsync();

    private async CTask UploadSettingAsync()
    {
        try
        {
            var text = GetSettings().adMode.ToString(System.Globalization.CultureInfo.InvariantCulture);
            await Cloud.Save(SettingFileName, Encoding.UTF8.GetBytes(text));
            Flush();
        }
        catch (Exception e)
        {
            // The setting is tried again at its next change; nothing here is lost.
            Log.Exception(e, "the advertising mode could not be copied to the cloud save");
            CloudCopyFailed?.Invoke(e.Message);
        }
    }

    private async CTask DownloadSettingAsync()
    {
        try
        {
            var bytes = await Cloud.Load(SettingFileName);
            var text = DecodeText(bytes).Trim();
            if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value))
            {
                GetSettings().adMode = value;
                Flush();
            }
        }
        catch (FileNotFoundException)
        {
            LogHelper.Trace("There is no cloud copy of the advertising mode; the local setting stays");
        }
        catch (Exception e)
        {
            Log.Exception(e, "the advertising mode could not be downloaded from the cloud save; the local setting stays");
        }
    }

    private async CTask DeleteSettingAsync()
    {
        try
        {
            await Cloud.Delete(SettingFileName);
            Flush();
        }
        catch (Exception e)
        {
            Log.Exception(e, "the cloud copy of the advertising mode could not be deleted");
        }
    }

    /// <summary>Forgets the profile and settings objects, for tests that open a fresh store.</summary>
    internal void Reset()
    {
        _profile = null;
        _settings = null;
        _cloud = null;
        ConfirmReplaceNewer = null;
    }
}
