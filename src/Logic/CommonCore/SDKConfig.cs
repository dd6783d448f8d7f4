using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;

namespace Common;

/// <summary>
/// The start-up record: where the resource server is and the ids and keys of the outside services. The shipped file
/// leaves every id and key empty; each field can be set from the environment variable <see cref="EnvironmentPrefix"/>
/// followed by the field name in capitals (DAOOFCARDS_ADAPPKEY). Keys and tokens are never written to the log.
/// </summary>
public sealed class SDKConfig
{
    /// <summary>Name of the start-up record in the assets folder.</summary>
    public const string AssetName = "SDKConfig";

    public const string EnvironmentPrefix = "DAOOFCARDS_";

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter<Platform>() },
    };

    public string fileName = "";
    public Platform platform = Platform.Other;
    public string assetURL = "";
    public string adAppId = "";
    public string adAppKey = "";
    public string placementId = "";
    public string taptapClientId = "";
    public string taptapClientToken = "";
    public string buglyId = "";
    public string talkingDataAppId = "";

    /// <summary>The players' community page the achievement screen links to; only an http(s) address is opened, none hides the link.</summary>
    public string communityURL = "";

    /// <summary>Reads the record from JSON text and applies the environment's settings over it.</summary>
    public static SDKConfig Parse(string json, Func<string, string?>? environment = null)
    {
        SDKConfig config;
        try
        {
            config = JsonSerializer.Deserialize<SDKConfig>(json, JsonOptions) ?? new SDKConfig();
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{AssetName}.json is not a valid start-up record: {e.Message}", e);
        }
        config.ApplyEnvironment(environment ?? Environment.GetEnvironmentVariable);
        return config;
    }

    /// <summary>Loads the record from the asset store; a missing file gives the defaults (platform Other, nothing set) and the environment.</summary>
    public static SDKConfig Load(AssetStore store, Func<string, string?>? environment = null)
    {
        var text = store.LoadResource(AssetName) is TextAsset asset ? asset.Text : "{}";
        return Parse(text, environment);
    }

    /// <summary>Overrides the fields whose environment variables are set and not empty.</summary>
    public void ApplyEnvironment(Func<string, string?> environment)
    {
        string Read(string field, string current) => environment(EnvironmentPrefix + field.ToUpperInvariant()) is { Length: > 0 } v ? v : current;

        fileName = Read(nameof(fileName), fileName);
        assetURL = Read(nameof(assetURL), assetURL);
        adAppId = Read(nameof(adAppId), adAppId);
        adAppKey = Read(nameof(adAppKey), adAppKey);
        placementId = Read(nameof(placementId), placementId);
        taptapClientId = Read(nameof(taptapClientId), taptapClientId);
        taptapClientToken = Read(nameof(taptapClientToken), taptapClientToken);
        buglyId = Read(nameof(buglyId), buglyId);
        talkingDataAppId = Read(nameof(talkingDataAppId), talkingDataAppId);
        communityURL = Read(nameof(communityURL), communityURL);
        var platformText = Read(nameof(platform), "");
        if (platformText.Length > 0)
        {
            platform = Enum.TryParse<Platform>(platformText, ignoreCase: true, out var p)
                ? p
                : throw new InvalidDataException($"{EnvironmentPrefix}PLATFORM is \"{platformText}\", which is not a platform name");
        }
    }

    /// <summary>Shows where updates come from and which services are set up, never the keys and ids themselves.</summary>
    public override string ToString() =>
        $"SDKConfig(platform {platform}, server {(assetURL.Length > 0 ? assetURL : "none")}, folder \"{fileName}\", " +
        $"services set: ad {Set(adAppId, adAppKey)}, crash {Set(buglyId)}, usage {Set(talkingDataAppId)}, store {Set(taptapClientId, taptapClientToken)})";

    private static string Set(params string[] values) => values.All(v => v.Length > 0) ? "yes" : "no";
}
