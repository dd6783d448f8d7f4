using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Common;
using Core;
using Mono;

namespace Model;

/// <summary>
/// A blocking JSON client of the room service that the developer tools use. Its base address comes from
/// <see cref="NetworkSettings.FileServiceUrl"/>; with none, nothing is sent.
/// </summary>
public sealed class HttpFileClient : Singleton<HttpFileClient>
{
    public const string QueryPath = "query";
    public const string NotifyPath = "notify";
    public const string StatusOk = "ok";
    public const string JsonContentType = "application/json";

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    private readonly HttpClient _client = new() { Timeout = DefaultTimeout };

    /// <summary>The service's base address.</summary>
    public string baseUrl;

    /// <summary>The room of the last successful query, named again by <see cref="Notify"/>.</summary>
    public string room = "";

    private HttpFileClient()
    {
        baseUrl = NetworkSettings.FileServiceUrl;
    }

    /// <summary>
    /// One blocking exchange: a POST of <paramref name="body"/> as UTF-8, or a GET. Returns the reply text, or null when
    /// the address is not http or https, no reply came, or the status was not a success.
    /// </summary>
    public string? Send(string address, string body, bool post, string contentType)
    {
        try
        {
            if (!WebAddress.TryHttp(address, out var uri))
            {
                LogHelper.Log($"HttpFileClient: \"{address}\" is not an http or https address");
                return null;
            }
            using var request = new HttpRequestMessage(post ? HttpMethod.Post : HttpMethod.Get, uri);
            request.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue(JsonContentType));
            if (post) request.Content = new StringContent(body, Encoding.UTF8, contentType);
            using var response = _client.Send(request);
            if (!response.IsSuccessStatusCode)
            {
                LogHelper.Log($"HttpFileClient: {uri.AbsolutePath} answered {(int)response.StatusCode}");
                return null;
            }
            using var reader = new StreamReader(response.Content.ReadAsStream(), Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (Exception e) when (e is HttpRequestException or IOException or TaskCanceledException or InvalidOperationException)
        {
            LogHelper.Log("HttpFileClient: " + e.Message);
            return null;
        }
    }

    /// <summary>Asks for a room's connection data; null unless the service answered with status "ok".</summary>
    public HttpFileReply? Query(string first, string second)
    {
        var body = JsonHelper.ToJson(new HttpFileQuery { user = first, room = second });
        var text = Send(Join(QueryPath), body, true, JsonContentType);
        if (text == null) return null;
        HttpFileReply? reply;
        try
        {
            reply = JsonHelper.FromJson<HttpFileReply>(text);
        }
        catch (JsonException)
        {
            LogHelper.Log("HttpFileClient: the query reply is not the expected form");
            return null;
        }
        if (reply?.data?.status != StatusOk)
        {
            LogHelper.Log("HttpFileClient: the query was not accepted");
            return null;
        }
        room = reply.data.room ?? "";
        LogHelper.Log("HttpFileClient: query accepted");
        return reply;
    }

    /// <summary>Tells the service the client leaves its room; the reply is not read.</summary>
    public void Notify()
    {
        var body = JsonHelper.ToJson(new HttpFileNotice { room = room });
        var answered = Send(Join(NotifyPath), body, true, JsonContentType) != null;
        LogHelper.Log("HttpFileClient: notify " + (answered ? "answered" : "failed"));
    }

    private string Join(string path) => baseUrl.Length == 0 ? "" : baseUrl.TrimEnd('/') + "/" + path;
}
