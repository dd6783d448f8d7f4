using System.Text.Json;
using Core;
using Mono;

namespace Model;

public partial class PlayerBaseData
{
    /// <summary>Suffix of the key under which an unreadable value is kept before its default replaces it.</summary>
    public const string BackupSuffix = ".damaged";

    /// <summary>Raised with the key and the key it was kept under whenever a damaged value is set aside, so the player can be told.</summary>
    public static event Action<string, string>? ValueSetAside;

    /// <summary>The 17 properties of the profile's JSON form, in order, and whether each is a number.</summary>
    public static readonly (string name, bool isInt)[] Properties =
    [
        (nameof(passCount), true), (nameof(adCount), true), (nameof(dayOfLogin), true), (nameof(totalGameCount), true),
        (nameof(totalCurrency), true), (nameof(technologyPoint), true), (nameof(technology), false), (nameof(achievement), false),
        (nameof(rank), false), (nameof(roleInfo), false), (nameof(cardpack), false), (nameof(tasks), false),
        (nameof(unlockCard), false), (nameof(unlockNPC), false), (nameof(selectNPC), false), (nameof(gameCount), true),
        (nameof(version), true),
    ];

    /// <summary>The whole profile as one JSON object, every getter run (so missing keys get their defaults).</summary>
    public string ToJson(Action<Utf8JsonWriter>? extra = null)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            foreach (var (name, isInt) in Properties)
            {
                if (isInt)
                {
                    w.WriteNumber(name, GetInt(name));
                }
                else
                {
                    w.WriteString(name, GetText(name));
                }
            }
            extra?.Invoke(w);
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    public int GetInt(string name) => name switch
    {
        nameof(passCount) => passCount,
        nameof(adCount) => adCount,
        nameof(dayOfLogin) => dayOfLogin,
        nameof(totalGameCount) => totalGameCount,
        nameof(totalCurrency) => totalCurrency,
        nameof(technologyPoint) => technologyPoint,
        nameof(gameCount) => gameCount,
        nameof(version) => version,
        _ => throw new ArgumentException("not a number of the profile: " + name, nameof(name)),
    };

    public string GetText(string name) => name switch
    {
        nameof(technology) => technology,
        nameof(achievement) => achievement,
        nameof(rank) => rank,
        nameof(roleInfo) => roleInfo,
        nameof(cardpack) => cardpack,
        nameof(tasks) => tasks,
        nameof(unlockCard) => unlockCard,
        nameof(unlockNPC) => unlockNPC,
        nameof(selectNPC) => selectNPC,
        _ => throw new ArgumentException("not a text of the profile: " + name, nameof(name)),
    };

    private void SetInt(string name, int value)
    {
        switch (name)
        {
            case nameof(passCount): passCount = value; break;
            case nameof(adCount): adCount = value; break;
            case nameof(dayOfLogin): dayOfLogin = value; break;
            case nameof(totalGameCount): totalGameCount = value; break;
            case nameof(totalCurrency): totalCurrency = value; break;
            case nameof(technologyPoint): technologyPoint = value; break;
            case nameof(gameCount): gameCount = value; break;
            case nameof(version): version = value; break;
        }
    }

    private void SetText(string name, string value)
    {
        switch (name)
        {
            case nameof(technology): technology = value; break;
            case nameof(achievement): achievement = value; break;
            case nameof(rank): rank = value; break;
            case nameof(roleInfo): roleInfo = value; break;
            case nameof(cardpack): cardpack = value; break;
            case nameof(tasks): tasks = value; break;
            case nameof(unlockCard): unlockCard = value; break;
            case nameof(unlockNPC): unlockNPC = value; break;
            case nameof(selectNPC): selectNPC = value; break;
        }
    }

    /// <summary>
    /// Reads a profile copy (the cloud form) and checks every value before anything is written: a copy that is not an
    /// object, has a value of the wrong kind, or holds a JSON text that does not parse is refused whole. Properties
    /// the copy lacks are left out, so their local values stay.
    /// </summary>
    public static List<(string name, bool isInt, int number, string text)> ParseCopy(string json)
    {
        var values = new List<(string, bool, int, string)>();
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("the profile copy is not a JSON object");
        }
        foreach (var (name, isInt) in Properties)
        {
            if (!doc.RootElement.TryGetProperty(name, out var element))
            {
                continue;
            }
            if (isInt)
            {
                if (element.ValueKind != JsonValueKind.Number || !element.TryGetInt32(out var number))
                {
                    throw new InvalidDataException($"the profile copy's {name} is not a whole number");
                }
                values.Add((name, true, number, ""));
                continue;
            }
            if (element.ValueKind != JsonValueKind.String)
            {
                throw new InvalidDataException($"the profile copy's {name} is not a text");
            }
            var text = element.GetString()!;
            if (text.Length > 0)
            {
                using var inner = JsonDocument.Parse(text);
            }
            values.Add((name, false, 0, text));
        }
        return values;
    }

    /// <summary>Writes checked values through the setters, so each lands under its own key.</summary>
    public void Apply(List<(string name, bool isInt, int number, string text)> values)
    {
        foreach (var (name, isInt, number, text) in values)
        {
            if (isInt)
            {
                SetInt(name, number);
            }
            else
            {
                SetText(name, text);
            }
        }
    }

    /// <summary>One of the profile's JSON lists, read as <see cref="ReadOrRecover"/> reads it, with the empty list as its default.</summary>
    public List<T> LoadList<T>(string property) => ReadOrRecover<List<T>>(property, GetText(property), [], EmptyList);

    /// <summary>
    /// Parses a profile text. One that cannot be read is kept under the key plus <see cref="BackupSuffix"/>, the key gets
    /// <paramref name="defaultText"/> and the log names the key, so one damaged value never stops the game.
    /// </summary>
    public static T ReadOrRecover<T>(string property, string text, T fallback, string defaultText)
    {
        try
        {
            return JsonHelper.FromJson<T>(text) ?? fallback;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            var backup = KeepAside(property, text, $"could not be read ({e.GetType().Name}: {e.Message})", "the default is used");
            PrefsHelper.SetString(Key(property), defaultText);
            ValueSetAside?.Invoke(Key(property), backup);
            return fallback;
        }
    }

    /// <summary>
    /// Keeps <paramref name="text"/> under the property's key plus <see cref="BackupSuffix"/> (".damaged2" and on when
    /// that is taken) and writes one log line naming the key, <paramref name="why"/> and <paramref name="outcome"/>;
    /// returns the key it is kept under. The caller decides what the property holds now and tells the player
    /// (<see cref="TellSetAside"/>).
    /// </summary>
    public static string KeepAside(string property, string text, string why, string outcome)
    {
        var key = Key(property);
        var backup = key + BackupSuffix;
        for (var n = 2; PrefsHelper.HasKey(backup); n++)
        {
            backup = key + BackupSuffix + n;
        }
        PrefsHelper.SetString(backup, text);
        LogHelper.Trace($"The profile value {key} {why}; it was kept under {backup} and {outcome}");
        return backup;
    }

    /// <summary>Tells the player (once, through the data notices) that the property's value was kept under <paramref name="backup"/>.</summary>
    public static void TellSetAside(string property, string backup) => ValueSetAside?.Invoke(Key(property), backup);
}
