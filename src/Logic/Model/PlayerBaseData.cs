using Core;

namespace Model;

/// <summary>
/// The player's lasting profile: every property has its own preference key, reads the store when read and writes it when
/// set. A getter of an absent key writes the default first (and flushes where noted), so a new install fills itself in.
/// </summary>
public partial class PlayerBaseData
{
    public const string KeyPrefix = "profile.";
    public const int DefaultVersion = 1;
    public const string EmptyList = "[]";

    private int _totalGameCount;
    private int _totalCurrency;

    public int passCount
    {
        get => ReadInt(nameof(passCount), 0, flush: true);
        set => WriteInt(nameof(passCount), value, flush: true);
    }

    public int adCount
    {
        get => ReadInt(nameof(adCount), 0, flush: true);
        set => WriteInt(nameof(adCount), value, flush: true);
    }

    /// <summary>
    /// Counts one watched offer without writing the file: the save that writes what the offer paid (a revived run, a
    /// reward) carries the count with it, so a kill never finds the one without the other.
    /// </summary>
    public void CountWatchedAd() => WriteInt(nameof(adCount), adCount + 1, flush: false);

    public int dayOfLogin
    {
        get => ReadInt(nameof(dayOfLogin), 0, flush: false);
        set => WriteInt(nameof(dayOfLogin), value, flush: false);
    }

    /// <summary>Answers from its cache once that is non-zero, without reading the store.</summary>
    public int totalGameCount
    {
        get => _totalGameCount != 0 ? _totalGameCount : _totalGameCount = ReadInt(nameof(totalGameCount), 0, flush: true);
        set
        {
            WriteInt(nameof(totalGameCount), value, flush: true);
            _totalGameCount = value;
        }
    }

    /// <summary>Answers from its cache once that is non-zero, without reading the store.</summary>
    public int totalCurrency
    {
        get => _totalCurrency != 0 ? _totalCurrency : _totalCurrency = ReadInt(nameof(totalCurrency), 0, flush: true);
        set
        {
            WriteInt(nameof(totalCurrency), value, flush: true);
            _totalCurrency = value;
        }
    }

    public int technologyPoint
    {
        get => ReadInt(nameof(technologyPoint), 0, flush: true);
        set => WriteInt(nameof(technologyPoint), value, flush: true);
    }

    public string technology
    {
        get => ReadList(nameof(technology));
        set => WriteText(nameof(technology), value);
    }

    public string achievement
    {
        get => ReadList(nameof(achievement));
        set => WriteText(nameof(achievement), value);
    }

    public string rank
    {
        get => ReadList(nameof(rank));
        set => WriteText(nameof(rank), value);
    }

    /// <summary>The saved run, or the empty text when there is none; reading writes nothing.</summary>
    public string roleInfo
    {
        get => PrefsHelper.GetString(Key(nameof(roleInfo)));
        set => WriteText(nameof(roleInfo), value);
    }

    public string cardpack
    {
        get => PrefsHelper.GetString(Key(nameof(cardpack)));
        set => WriteText(nameof(cardpack), value);
    }

    public string tasks
    {
        get => ReadList(nameof(tasks));
        set => WriteText(nameof(tasks), value);
    }

    public string unlockCard
    {
        get => ReadList(nameof(unlockCard));
        set => WriteText(nameof(unlockCard), value);
    }

    public string unlockNPC
    {
        get => ReadList(nameof(unlockNPC));
        set => WriteText(nameof(unlockNPC), value);
    }

    public string selectNPC
    {
        get => ReadList(nameof(selectNPC));
        set => WriteText(nameof(selectNPC), value);
    }

    public int gameCount
    {
        get => ReadInt(nameof(gameCount), 0, flush: true);
        set => WriteInt(nameof(gameCount), value, flush: true);
    }

    public int version
    {
        get => ReadInt(nameof(version), DefaultVersion, flush: false);
        set => WriteInt(nameof(version), value, flush: false);
    }

    public static string Key(string property) => KeyPrefix + property;

    /// <summary>The counters and points that can only be zero or more.</summary>
    public static readonly string[] NonNegativeInts =
        [nameof(passCount), nameof(adCount), nameof(totalGameCount), nameof(totalCurrency), nameof(technologyPoint), nameof(gameCount)];

    private static int ReadInt(string property, int defaultValue, bool flush)
    {
        var key = Key(property);
        if (!PrefsHelper.HasKey(key))
        {
            PrefsHelper.SetInt(key, defaultValue);
            if (flush)
            {
                ProfileStore.Instance.Flush();
            }
        }
        var value = PrefsHelper.GetInt(key);
        if (value < 0 && Array.IndexOf(NonNegativeInts, property) >= 0)
        {
            // A stored amount below zero is damaged: it counts as 0, the number is kept aside and the player told once.
            var backup = KeepAside(property, value.ToString(System.Globalization.CultureInfo.InvariantCulture), "was below zero", "it counts as 0");
            PrefsHelper.SetInt(key, 0);
            TellSetAside(property, backup);
            value = 0;
        }
        return value;
    }

    private static void WriteInt(string property, int value, bool flush)
    {
        PrefsHelper.SetInt(Key(property), value);
        StampSaveTime();
        if (flush)
        {
            ProfileStore.Instance.Flush();
        }
    }

    private static string ReadList(string property)
    {
        var key = Key(property);
        if (!PrefsHelper.HasKey(key))
        {
            PrefsHelper.SetString(key, EmptyList);
        }
        return PrefsHelper.GetString(key);
    }

    private static void WriteText(string property, string value)
    {
        PrefsHelper.SetString(Key(property), value ?? "");
        StampSaveTime();
    }

    /// <summary>Every change of the profile dates the local copy, so a cloud download can tell which copy is newer.</summary>
    private static void StampSaveTime() => PrefsHelper.SetLong(ProfileStore.SavedAtKey, TimeHelper.ClientNow());
}
