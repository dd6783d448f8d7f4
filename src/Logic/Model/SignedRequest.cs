using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Common;
using Core;
using Engine;

namespace Model;

/// <summary>
/// Sends one request signed with the game's secret to the rank service and applies the checked reply to the settings,
/// the profile and the preferences. Without a secret, a client id or an address nothing is sent.
/// </summary>
public sealed partial class SignedRequest : Entity
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    public const string SignatureHeader = "X-Signature-Method";
    public const string SignatureMethod = "HMAC-SHA1";

    public const string NotConfiguredText = "The signed request is not configured: ";
    public const string FailedText = "The signed request failed: ";
    public const string RefusedText = "The reply of the signed request was refused: ";

    /// <summary>A text the caller may keep with the request; the request itself does not read it.</summary>
    public string text = "";

    /// <summary>Where the checked reply is applied: the player's profile store unless a test sets another.</summary>
    public static IProfileReplyTarget? ReplyTarget { get; set; } = new ProfileReplyTarget();

    public TimeSpan Timeout { get; set; } = DefaultTimeout;

    /// <summary>
    /// Sends <paramref name="first"/> (the board, also naming the preference key of the token) and <paramref name="second"/>
    /// (the payload). Completes with true once the reply was received, checked and applied; with false otherwise, after
    /// giving <paramref name="callback"/> the reason.
    /// </summary>
    public async CTask<bool> PostAsync(string first, string second, Action<string>? callback)
    {
        var secret = NetworkSettings.SigningSecret;
        var clientId = GameDataRoot.Instance?.sdkConfig?.taptapClientId ?? "";
        var url = NetworkSettings.SignedRequestUrl;
        var missing = secret.Length == 0 ? "no signing secret" : clientId.Length == 0 ? "no client id" : url.Length == 0 ? "no address" : null;
        if (missing != null)
        {
            LogHelper.Log(NotConfiguredText + missing);
            callback?.Invoke(NotConfiguredText + missing);
            return false;
        }

        var time = TimeHelper.ClientNowSeconds();
        var nonce = NewNonce();
        var signature = Sign(time, nonce, clientId, secret);
        var body = BuildBody(clientId, first, second, nonce, signature, time);
        var request = WebRequest.Post(url, Encoding.UTF8.GetBytes(body), "application/json");
        request.SetHeader(SignatureHeader, SignatureMethod);
        request.Timeout = Timeout;
        await request.SendAsync();

        if (!request.IsSuccess)
        {
            // The reply may carry tokens or player data: only the status goes to the log.
            LogHelper.Log(FailedText + request.Error);
            callback?.Invoke(FailedText + (ReadErrorText(request.ResponseText) ?? request.Error));
            return false;
        }

        var refusal = Check(request.ResponseText, first, out var changes);
        if (refusal != null)
        {
            LogHelper.Log(RefusedText + refusal);
            callback?.Invoke(RefusedText + refusal);
            return false;
        }
        Apply(changes!);
        LogHelper.Log("The signed request's reply was applied");
        return true;
    }

    /// <summary>The signature of a request with the configured secret.</summary>
    public string Sign(int time, string nonce, string clientId) => Sign(time, nonce, clientId, NetworkSettings.SigningSecret);

    /// <summary>
    /// HMAC-SHA1 keyed with the UTF-8 bytes of <paramref name="secret"/> over the decimal time, the nonce and the client
    /// id joined without separators, as 40 lower-case hexadecimal digits.
    /// </summary>
    public static string Sign(int time, string nonce, string clientId, string secret)
    {
        ArgumentException.ThrowIfNullOrEmpty(secret);
        var message = time.ToString(CultureInfo.InvariantCulture) + nonce + clientId;
        return MD5Helper.ByteArrayToString(HMACSHA1.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(message)));
    }

    /// <summary>A fresh random nonce for every request, so a captured request cannot be sent again as new.</summary>
    public static string NewNonce() =>
        BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong))).ToString(CultureInfo.InvariantCulture);

    /// <summary>The JSON body, values escaped by the writer, in the order the service reads them.</summary>
    public static string BuildBody(string clientId, string first, string second, string nonce, string signature, int time)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("client_id", clientId);
            writer.WriteString("board", first);
            writer.WriteString("payload", second);
            writer.WriteString("nonce", nonce);
            writer.WriteString("sign", signature);
            writer.WriteNumber("timestamp", time);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
