/*
 * Runs the shared HttpFileClient against a local server that records each request and answers with
 * the status and text the test has chosen. The constructor points the client at that server and
 * Dispose puts the earlier address back, so other tests see the instance as before. The calls
 * block and return their result directly, which is why no pump is needed here.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using Logic.Tests.Config;
using Model;

namespace Logic.Tests.Net;

[Collection(ConfigTablesCollection.Name)]
public sealed class HttpFileClientTests : IDisposable
{
    /// <summary>
    /// Filled on the server's threads and read on the test thread, so it has to be a concurrent
    /// queue.
    /// </summary>
    private readonly ConcurrentQueue<(string Method, string Path, string? ContentType, string Body)> _requests = new();
    private readonly LocalServer _server;
    private readonly string _previousBase;
    private int _status = 200;
    private string _reply = "{}";

    public HttpFileClientTests()
    {
        _server = new LocalServer(async context =>
        {
            var body = await LocalServer.ReadBodyAsync(context.Request);
            _requests.Enqueue((context.Request.HttpMethod, context.Request.Url!.AbsolutePath, context.Request.ContentType, body));
            // Both fields are read anew at each request, so a test can set them after the server
            // has started.
            await LocalServer.ReplyAsync(context, _status, _reply);
        });
        _previousBase = HttpFileClient.Instance.baseUrl;
        HttpFileClient.Instance.baseUrl = _server.Address + "rooms/";
        // The room is kept on the shared instance between calls and has to start empty, or a value
        // from an earlier test could pass for a result of this one.
        HttpFileClient.Instance.room = "";
    }

    public void Dispose()
    {
        HttpFileClient.Instance.baseUrl = _previousBase;
        HttpFileClient.Instance.room = "";
        _server.Dispose();
    }

    [Fact]
    public void A_query_posts_json_and_reads_the_connection_data_then_notify_names_its_room()
    {
        _reply = "{\"data\":{\"status\":\"ok\",\"room\":\"r-7\",\"host\":\"10.0.0.9\",\"token\":\"room-token-9\",\"port\":9000,\"message\":\"\"}}";
        using var log = new LogRecorder();

        // The quotes in the user name show that the body is properly escaped JSON. Query must come
        // before Notify, since Notify sends the room r-7 that the reply assigned and not the
        // requested lobby.
        var reply = HttpFileClient.Instance.Query("player \"1\"", "lobby");
        HttpFileClient.Instance.Notify();

        // The reply carries a token, and no log line may repeat it.
        Assert.All(log.Lines, line => Assert.DoesNotContain("room-token-9", line));

        Assert.Equal(9000, reply!.data!.port);
        Assert.Equal("r-7", HttpFileClient.Instance.room);
        var requests = _requests.ToArray();
        Assert.Equal(("POST", "/rooms/query"), (requests[0].Method, requests[0].Path));
        Assert.StartsWith("application/json", requests[0].ContentType);
        var query = JsonDocument.Parse(requests[0].Body).RootElement;
        Assert.Equal("player \"1\"", query.GetProperty("user").GetString());
        Assert.Equal("lobby", query.GetProperty("room").GetString());
        Assert.Equal("/rooms/notify", requests[1].Path);
        Assert.Equal("r-7", JsonDocument.Parse(requests[1].Body).RootElement.GetProperty("room").GetString());
    }

    /// <summary>
    /// The cases are a status other than ok, a port given as text where a number is needed, a reply
    /// that is not JSON, and a good body under HTTP status 500. Each gives null and leaves the room
    /// unset.
    /// </summary>
    [Theory]
    [InlineData(200, "{\"data\":{\"status\":\"busy\",\"room\":\"r-8\"}}")]
    [InlineData(200, "{\"data\":{\"status\":\"ok\",\"port\":\"9000\"}}")]
    [InlineData(200, "no json")]
    [InlineData(500, "{\"data\":{\"status\":\"ok\",\"room\":\"r-8\"}}")]
    public void A_query_that_is_not_accepted_gives_nothing(int status, string reply)
    {
        _status = status;
        _reply = reply;

        Assert.Null(HttpFileClient.Instance.Query("p", "lobby"));
        Assert.Equal("", HttpFileClient.Instance.room);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/hostname")]
    public void Send_refuses_addresses_other_than_http_and_returns_no_text(string address)
    {
        Assert.Null(HttpFileClient.Instance.Send(address, "", false, HttpFileClient.JsonContentType));
        Assert.Empty(_requests);
    }

    [Fact]
    public void Send_gets_without_a_body_and_an_unreachable_server_gives_no_text()
    {
        // The character outside ASCII shows that the reply is decoded as UTF-8.
        _reply = "道 text";
        // With false as the third argument the request is a GET, and the given body is dropped.
        Assert.Equal("道 text", HttpFileClient.Instance.Send(_server.Address + "plain", "ignored", false, "text/plain"));
        Assert.True(_requests.TryDequeue(out var request));
        Assert.Equal(("GET", ""), (request.Method, request.Body));

        // Nothing listens on a port that was just found free, so the connection fails and Send
        // answers with null instead of throwing.
        Assert.Null(HttpFileClient.Instance.Send($"http://127.0.0.1:{LocalServer.FreePort()}/", "", false, "text/plain"));
    }
}
