using Core;

namespace Common;

/// <summary>Sends a body-less PUT to one address and answers with the reply's status line and headers.</summary>
public sealed class HttpComponent : Entity
{
    /// <summary>The whole exchange must finish within this time unless <see cref="Timeout"/> is changed first.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    private HttpClient? _httpClient;
    private string _url = "";

    /// <summary>The last component made.</summary>
    public static HttpComponent? Instance { get; private set; }

    /// <summary>Applies to the client made by the first <see cref="Send"/>; later changes are not seen by it.</summary>
    public TimeSpan Timeout { get; set; } = DefaultTimeout;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(string url)
    {
        Instance = this;
        _url = url ?? "";
    }

    /// <summary>
    /// PUTs to the address with no content. Any status counts as a reply; no reply within the time-out, or an address
    /// that is not http or https, is written to the error log and fails the task with that same exception.
    /// </summary>
    public async Task<string> Send()
    {
        try
        {
            if (!WebAddress.TryHttp(_url, out var uri))
            {
                throw new InvalidOperationException($"\"{_url}\" is not an http or https address");
            }
            _httpClient ??= new HttpClient { Timeout = Timeout };
            using var request = new HttpRequestMessage(HttpMethod.Put, uri);
            using var response = await _httpClient.SendAsync(request, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return response.ToString();
        }
        catch (Exception e)
        {
            LogHelper.Error(e);
            throw;
        }
    }
}
