using System.Text.Json;
using Mono;

namespace Model;

public sealed partial class SignedRequest
{
    /// <summary>Entry that sets the synced int setting to the entry's value.</summary>
    public const string SettingEntry = "setting";

    /// <summary>Entry that applies the expected values of the reply's <c>profile</c> object.</summary>
    public const string ProfileEntry = "profile";

    /// <summary>Entry that keeps the reply's <c>token</c> under <see cref="TokenKeyPrefix"/> and the request's board.</summary>
    public const string TokenEntry = "token";

    public const string TokenKeyPrefix = "signedRequestToken.";

    /// <summary>
    /// The profile values a reply may change, by property name: an int, a string, or a record type, meaning a string
    /// that must read as JSON of that type. Any other value of the reply's profile object is ignored.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Type> DefaultProfileFields = new Dictionary<string, Type>
    {
        ["rank"] = typeof(List<Rank>),
    };

    /// <summary>The profile values this request accepts from its reply; <see cref="DefaultProfileFields"/> unless the caller narrows them.</summary>
    public Dictionary<string, Type> expectedProfileFields = new(DefaultProfileFields);

    /// <summary>Reads and checks the whole reply; returns why it is refused, or null with every change it asks for.</summary>
    private string? Check(string replyText, string first, out ReplyChanges? changes)
    {
        changes = null;
        SignedReply? reply;
        try
        {
            reply = JsonHelper.FromJson<SignedReply>(replyText);
        }
        catch (JsonException e)
        {
            return "it is not the expected reply" + (e.Path is { } path ? " (at " + path + ")" : "");
        }
        if (reply == null) return "it is empty";

        var result = new ReplyChanges();
        foreach (var entry in reply.entries ?? [])
        {
            switch (entry?.name)
            {
                case null:
                    return "an entry has no name";
                case SettingEntry:
                    if (ReplyTarget == null) return "there are no settings to apply it to";
                    result.Setting = entry.value;
                    break;
                case ProfileEntry:
                    if (CheckProfile(reply.profile, result.Profile) is { } refusal) return refusal;
                    break;
                case TokenEntry:
                    if (string.IsNullOrEmpty(reply.token)) return "the token is missing";
                    result.Token = (TokenKeyPrefix + first, reply.token);
                    break;
            }
        }
        changes = result;
        return null;
    }

    private string? CheckProfile(string? profileText, List<(string Name, object Value)> into)
    {
        if (ReplyTarget == null) return "there is no profile to apply it to";
        if (profileText == null) return "the profile values are missing";
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(profileText);
        }
        catch (JsonException)
        {
            return "the profile values are not JSON";
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object) return "the profile values are not an object";
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (!expectedProfileFields.TryGetValue(property.Name, out var type)) continue;
                if (!IsProfileProperty(property.Name, type)) return $"the request expects \"{property.Name}\", which the profile does not hold as a {DescribeType(type)}";
                var value = ReadExpected(property.Value, type);
                if (value == null) return $"the profile value \"{property.Name}\" is not a {DescribeType(type)}";
                into.Add((property.Name, value));
            }
        }
        return null;
    }

    private static object? ReadExpected(JsonElement element, Type type)
    {
        if (type == typeof(int)) return element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var number) ? number : null;
        if (element.ValueKind != JsonValueKind.String) return null;
        var text = element.GetString()!;
        if (type == typeof(string)) return text;
        try
        {
            return JsonHelper.FromJson(type, text) == null ? null : text;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Checked before anything is applied, so a wrong expectation cannot leave a reply half applied.
    private static bool IsProfileProperty(string name, Type type) =>
        typeof(PlayerBaseData).GetProperty(name) is { CanWrite: true } property
        && property.PropertyType == (type == typeof(int) ? typeof(int) : typeof(string));

    private static string DescribeType(Type type) =>
        type == typeof(int) ? "32-bit number" : type == typeof(string) ? "string" : "JSON text of " + type.Name;

    private static void Apply(ReplyChanges changes)
    {
        var target = ReplyTarget;
        if (changes.Setting is { } setting && target!.SyncedSetting != setting) target.SyncedSetting = setting;
        foreach (var (name, value) in changes.Profile) target!.SetProfileValue(name, value);
        if (changes.Token is var (key, token)) PrefsHelper.SetString(key, token);
    }

    private static string? ReadErrorText(string replyText)
    {
        try
        {
            var error = JsonHelper.FromJson<SignedRequestError>(replyText);
            return !string.IsNullOrEmpty(error?.msg) ? error.msg : error?.detail?.description is { Length: > 0 } description ? description : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class ReplyChanges
    {
        public int? Setting;
        public readonly List<(string Name, object Value)> Profile = [];
        public (string Key, string Value)? Token;
    }
}
