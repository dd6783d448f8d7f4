using System.Net.Http.Headers;
using System.Text;

namespace Engine;

/// <summary>
/// One HTTP exchange over the shared <see cref="HttpClient"/>: build it with <see cref="Get"/>, <see cref="GetFile"/>,
/// <see cref="Post(string, byte[], string?)"/> or <see cref="Put"/>, add headers, await <see cref="SendAsync"/>, then read
/// <see cref="Result"/> and the reply. Progress can be read from any thread while it runs. Server certificates are
/// always checked; only http and https (and, for reading packaged files, file) addresses are accepted.
/// </summary>
public sealed partial class WebRequest
{
    /// <summary>Time-out of a request that sets none.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(100);

    private readonly List<KeyValuePair<string, string>> _headers = new();
    private Dictionary<string, string> _responseHeaders = new(StringComparer.OrdinalIgnoreCase);
    private long _downloadedBytes;
    private long _totalBytes = -1;
    private int _sent;
    private long? _expectedLength;
    private volatile WebRequestResult _result;

    private WebRequest(HttpMethod method, string url, byte[]? body, string? contentType, string? downloadPath)
    {
        ArgumentNullException.ThrowIfNull(url);
        Method = method;
        Url = url;
        Body = body;
        ContentType = contentType;
        DownloadPath = downloadPath;
    }

    public HttpMethod Method { get; }

    public string Url { get; }

    public byte[]? Body { get; }

    public string? ContentType { get; }

    /// <summary>For <see cref="GetFile"/>: where the reply body is written.</summary>
    public string? DownloadPath { get; }

    /// <summary>The whole exchange, reply body included, must finish within this time.</summary>
    public TimeSpan Timeout { get; set; } = DefaultTimeout;

    /// <summary>Time allowed from sending until the reply's headers arrive (connecting included); no limit by default.</summary>
    public TimeSpan ConnectTimeout { get; set; } = System.Threading.Timeout.InfiniteTimeSpan;

    /// <summary>Longest pause allowed between two pieces of the reply body; no limit by default.</summary>
    public TimeSpan IdleTimeout { get; set; } = System.Threading.Timeout.InfiniteTimeSpan;

    /// <summary>
    /// When set, a successful reply's body must be exactly this long: an announced length that differs is refused before
    /// any of the body is read, and a body that runs past it is cut off there. Either ends in <see cref="WebRequestResult.WrongLength"/>.
    /// </summary>
    public long? ExpectedLength
    {
        get => _expectedLength;
        set => _expectedLength = value is < 0 ? throw new ArgumentOutOfRangeException(nameof(value), value, "A length cannot be negative") : value;
    }

    /// <summary>The clock the time-outs run on; tests give one they step themselves.</summary>
    public TimeProvider TimeProvider { get; set; } = TimeProvider.System;

    public WebRequestResult Result => _result;

    public bool IsDone => Result != WebRequestResult.InProgress;

    public bool IsSuccess => Result == WebRequestResult.Success;

    /// <summary>What went wrong, or null after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, or 0 when no reply came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The reply's status line, e.g. "HTTP/1.1 200 OK"; empty when no reply came.</summary>
    public string StatusLine { get; private set; } = "";

    /// <summary>Reply and content headers, several values of one name joined by ", ".</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders => _responseHeaders;

    /// <summary>The reply body (for a file download only an error reply's body is kept here).</summary>
    public byte[] ResponseBytes { get; private set; } = [];

    public string ResponseText => Encoding.UTF8.GetString(ResponseBytes);

    public long DownloadedBytes => Interlocked.Read(ref _downloadedBytes);

    /// <summary>The reply's announced length, or null when the server did not say.</summary>
    public long? TotalBytes => Interlocked.Read(ref _totalBytes) is var t and >= 0 ? t : null;

    /// <summary>Share of the reply body received, 0 to 1; stays 0 until the end when the length is unknown.</summary>
    public float DownloadProgress
    {
        get
        {
            if (IsDone) return 1f;
            return TotalBytes is > 0 and var total ? Math.Clamp(DownloadedBytes / (float)total, 0f, 1f) : 0f;
        }
    }

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, null, null, null);

    /// <summary>A GET whose reply body is streamed into <paramref name="filePath"/>; the file appears only when the download succeeded.</summary>
    public static WebRequest GetFile(string url, string filePath) =>
        new(HttpMethod.Get, url, null, null, Path.GetFullPath(filePath ?? throw new ArgumentNullException(nameof(filePath))));

    /// <summary>A POST of the raw bytes <paramref name="body"/>.</summary>
    public static WebRequest Post(string url, byte[] body, string? contentType = null) =>
        new(HttpMethod.Post, url, body ?? throw new ArgumentNullException(nameof(body)), contentType, null);

    /// <summary>A POST of <paramref name="body"/> as UTF-8.</summary>
    public static WebRequest Post(string url, string body, string contentType = "application/json") =>
        Post(url, Encoding.UTF8.GetBytes(body ?? throw new ArgumentNullException(nameof(body))), contentType);

    /// <summary>A PUT, with no body unless one is given.</summary>
    public static WebRequest Put(string url, byte[]? body = null, string? contentType = null) => new(HttpMethod.Put, url, body, contentType, null);

    /// <summary>Adds a request header; call before sending.</summary>
    public WebRequest SetHeader(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(value);
        if (Volatile.Read(ref _sent) != 0) throw new InvalidOperationException("Headers must be set before the request is sent");
        _headers.Add(new(name, value));
        return this;
    }

    /// <summary>GETs <paramref name="url"/> and returns the reply as text; a failure throws <see cref="WebRequestException"/>.</summary>
    public static async Task<string> GetTextAsync(string url, CancellationToken cancellation = default) =>
        (await Get(url).SendOrThrowAsync(cancellation).ConfigureAwait(false)).ResponseText;

    public static async Task<byte[]> GetBytesAsync(string url, CancellationToken cancellation = default) =>
        (await Get(url).SendOrThrowAsync(cancellation).ConfigureAwait(false)).ResponseBytes;

    /// <summary>Sends the request and returns it; a failure throws <see cref="WebRequestException"/>.</summary>
    public async Task<WebRequest> SendOrThrowAsync(CancellationToken cancellation = default)
    {
        await SendAsync(cancellation).ConfigureAwait(false);
        return IsSuccess ? this : throw new WebRequestException(this);
    }

    private static bool IsOk(int status) => status is >= 200 and <= 299;

    private void CopyHeaders(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var h in response.Headers) headers[h.Key] = string.Join(", ", h.Value);
        foreach (var h in response.Content.Headers) headers[h.Key] = string.Join(", ", h.Value);
        _responseHeaders = headers;
    }

    private HttpRequestMessage BuildMessage(Uri uri)
    {
        var message = new HttpRequestMessage(Method, uri);
        if (Body != null)
        {
            message.Content = new ByteArrayContent(Body);
            if (ContentType != null) message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(ContentType);
        }
        foreach (var (name, value) in _headers)
        {
            if (message.Headers.TryAddWithoutValidation(name, value)) continue;
            message.Content ??= new ByteArrayContent([]);
            if (!message.Content.Headers.TryAddWithoutValidation(name, value))
                throw new InvalidOperationException($"\"{name}\" cannot be sent as a request header");
        }
        return message;
    }
}
