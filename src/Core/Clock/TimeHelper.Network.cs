using System.Globalization;
using System.Text.Json;
using Engine;

namespace Core;

public static partial class TimeHelper
{
    /// <summary>How long one time service may take to answer.</summary>
    public static readonly TimeSpan NetworkTimeTimeout = TimeSpan.FromSeconds(10);

    private static readonly JsonSerializerOptions ReplyOptions = new() { PropertyNameCaseInsensitive = true };

    // Empty until the game is given time services, so offline play never waits on the network.
    private static string[] _internalURL = [];
    private static string[] _overseasURL = [];

    /// <summary>
    /// The time services asked by <see cref="ServerNow"/> with isInternal true, in order: first a server-time service
    /// (JSON <c>server_time</c>), then a gateway (JSON <c>data.t</c>).
    /// </summary>
    public static string[] InternalURL
    {
        get => _internalURL;
        set => _internalURL = value ?? [];
    }

    /// <summary>
    /// The time services asked by <see cref="ServerNow"/> with isInternal false, in order: first a service replying
    /// with whole seconds as plain text, then a gateway (JSON <c>data.t</c>).
    /// </summary>
    public static string[] OverseasURL
    {
        get => _overseasURL;
        set => _overseasURL = value ?? [];
    }

    /// <summary>A network time further than this from the device clock is taken for a broken reply.</summary>
    public static TimeSpan NetworkTimeMaxSkew { get; set; } = TimeSpan.FromDays(DefaultNetworkTimeMaxSkewDays);

    public const int DefaultNetworkTimeMaxSkewDays = 366;

    /// <summary>The network time in milliseconds since the epoch, or 0 when no time service gave a sane answer.</summary>
    public static async CTask<long> ServerNow(bool isInternal)
    {
        var urls = isInternal ? _internalURL : _overseasURL;
        return await GetNetworkTimeAsync(urls, isInternal);
    }

    /// <summary>Asks the services in order until one gives a sane time; every failure moves on to the next one.</summary>
    public static async Task<long> GetNetworkTimeAsync(string[] url, bool isInternal)
    {
        if (url.Length == 0)
        {
            return 0;
        }
        long result = 0;
        var index = 0;
        while (index < url.Length && result == 0)
        {
            var address = url[index];
            index++;
            try
            {
                if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
                {
                    throw new ArgumentException("not an http or https address");
                }
                var request = WebRequest.Get(uri.AbsoluteUri);
                request.Timeout = NetworkTimeTimeout;
                var body = (await request.SendOrThrowAsync().ConfigureAwait(false)).ResponseText;
                var value = ReadReply(body, index, isInternal);
                if (IsSaneNetworkTime(value))
                {
                    result = value;
                }
                else
                {
                    Log.Warning($"network time from {address} is not a usable time: {value}");
                }
            }
            catch (Exception e)
            {
                Log.Warning($"network time from {address} failed: {e.GetType().Name}: {e.Message}");
            }
        }
        return result;
    }

    private static long ReadReply(string body, int position, bool isInternal)
    {
        if (position == 1 && !isInternal)
        {
            var seconds = long.Parse(body.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            return seconds >= 1 ? checked(seconds * 1000) : seconds;
        }
        if (position == 1)
        {
            var reply = JsonSerializer.Deserialize<PDDTimestampData>(body, ReplyOptions) ?? throw new JsonException("empty reply");
            return ParseMilliseconds(reply.server_time);
        }
        if (position == 2)
        {
            var reply = JsonSerializer.Deserialize<TimestampResponse>(body, ReplyOptions) ?? throw new JsonException("empty reply");
            return reply.Data?.T is { } t ? ParseMilliseconds(t) : 0;
        }
        return 0;
    }

    private static long ParseMilliseconds(string? text) =>
        long.Parse(text ?? throw new JsonException("no time in the reply"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    private static bool IsSaneNetworkTime(long value) =>
        value > 0 && Math.Abs(value - ClientNow()) <= (long)NetworkTimeMaxSkew.TotalMilliseconds;
}
