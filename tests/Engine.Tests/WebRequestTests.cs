/*
 * Tests the web request class against a small local HTTP server whose handler each test supplies.
 * A request is created by a factory method, set up, and sent once; afterwards its result, status,
 * error and body are read from the same object. Failures such as an HTTP error, a time-out or a
 * refused connection are stored in Result and Error and do not throw from SendAsync, whereas the
 * static one-call helpers throw. Handlers that never finish a reply wait on a token, which the
 * test cancels at its end.
 */
using System.Net;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests;

public class WebRequestTests
{
    /// <summary>
    /// Sends a complete reply. Status, content type and length are set before the body is written,
    /// because headers can't change once the body has begun.
    /// </summary>
    private static async Task Reply(HttpListenerContext c, int status, byte[] body, string? contentType = "text/plain; charset=utf-8")
    {
        c.Response.StatusCode = status;
        if (contentType != null) c.Response.ContentType = contentType;
        c.Response.ContentLength64 = body.Length;
        await c.Response.OutputStream.WriteAsync(body);
    }

    [Fact]
    public async Task Get_returns_text_status_line_and_headers()
    {
        using var server = new LocalHttpServer(async c =>
        {
            c.Response.Headers["X-Served-By"] = "test";
            // Unknown paths get the same body with status 404, which shows below that the text of
            // an error reply is kept too.
            await Reply(c, c.Request.Url!.AbsolutePath == "/time" ? 200 : 404, Encoding.UTF8.GetBytes("1767139200 时间"));
        });
        var request = WebRequest.Get(server.BaseUrl + "time");
        await request.SendAsync();
        Assert.Equal(WebRequestResult.Success, request.Result);
        Assert.Null(request.Error);
        Assert.Equal("1767139200 时间", request.ResponseText);
        Assert.Equal("HTTP/1.1 200 OK", request.StatusLine);
        // The lookup uses lower case while the server sent mixed case: header names are matched
        // without regard to case.
        Assert.Equal("test", request.ResponseHeaders["x-served-by"]);
        Assert.Equal(1f, request.DownloadProgress);
        Assert.Equal("1767139200 时间", await WebRequest.GetTextAsync(server.BaseUrl + "time"));

        var missing = WebRequest.Get(server.BaseUrl + "nothing");
        await missing.SendAsync();
        Assert.Equal(WebRequestResult.HttpError, missing.Result);
        Assert.Equal(404, missing.StatusCode);
        Assert.Contains("404", missing.Error);
        Assert.Equal("1767139200 时间", missing.ResponseText);
        // The one-call helper has no request object to return, so it throws, and the exception
        // carries the request.
        var thrown = await Assert.ThrowsAsync<WebRequestException>(() => WebRequest.GetBytesAsync(server.BaseUrl + "nothing"));
        Assert.Equal(server.BaseUrl + "nothing", thrown.Request.Url);
    }

    [Fact]
    public async Task Get_into_a_file_streams_the_body_counts_progress_and_writes_only_on_success()
    {
        var payload = new byte[300_000];
        // A fixed seed gives the same bytes on each run.
        new Random(4).NextBytes(payload);
        using var server = new LocalHttpServer(c => c.Request.Url!.AbsolutePath == "/bundle.bin"
            ? Reply(c, 200, payload, "application/octet-stream")
            : Reply(c, 500, "broken"u8.ToArray()));
        using var temp = new TempFolder();
        // The update folder doesn't exist yet; the request has to create it.
        var target = temp.File("update/bundle.bin");

        var request = WebRequest.GetFile(server.BaseUrl + "bundle.bin", target);
        Assert.Equal(0f, request.DownloadProgress);
        await request.SendAsync();
        Assert.True(request.IsSuccess, request.Error);
        Assert.Equal(payload, File.ReadAllBytes(target));
        Assert.Equal(payload.Length, request.DownloadedBytes);
        Assert.Equal(payload.Length, request.TotalBytes);
        // The body went to the file, so none of it is held in memory.
        Assert.Empty(request.ResponseBytes);
        // Data is collected under a partial name first, and nothing may remain under that name
        // after success.
        Assert.False(File.Exists(target + WebRequest.PartialSuffix));

        var failed = WebRequest.GetFile(server.BaseUrl + "other.bin", target);
        await failed.SendAsync();
        Assert.Equal(WebRequestResult.HttpError, failed.Result);
        // An error body is kept as text and not written to the target, so the file from the first
        // download survives unchanged.
        Assert.Equal("broken", failed.ResponseText);
        Assert.Equal(payload, File.ReadAllBytes(target));
    }

    [Fact]
    public async Task Post_sends_the_raw_body_and_headers()
    {
        string? seen = null;
        using var server = new LocalHttpServer(async c =>
        {
            using var reader = new StreamReader(c.Request.InputStream, Encoding.UTF8);
            var body = await reader.ReadToEndAsync();
            // Joins all that the server received into one string. It is set before the reply goes
            // out, so it is complete once SendAsync returns.
            seen = $"{c.Request.HttpMethod}|{c.Request.ContentType}|{c.Request.Headers["X-Sign"]}|{body}";
            await Reply(c, 200, "{\"ok\":true}"u8.ToArray(), "application/json");
        });
        var request = WebRequest.Post(server.BaseUrl + "api", "{\"id\":\"道\"}", "application/json; charset=utf-8").SetHeader("X-Sign", "abc123");
        await request.SendAsync();
        Assert.True(request.IsSuccess, request.Error);
        Assert.Equal("POST|application/json; charset=utf-8|abc123|{\"id\":\"道\"}", seen);
        Assert.Equal("{\"ok\":true}", request.ResponseText);
        // A request can be used only once: after sending, both a new header and a second send
        // throw.
        Assert.Throws<InvalidOperationException>(() => request.SetHeader("X-Late", "1"));
        await Assert.ThrowsAsync<InvalidOperationException>(() => request.SendAsync());
    }

    [Fact]
    public async Task Put_without_a_body_returns_status_and_headers_and_times_out_when_the_server_is_silent()
    {
        using var release = new CancellationTokenSource();
        using var server = new LocalHttpServer(async c =>
        {
            if (c.Request.Url!.AbsolutePath == "/silent")
            {
                // Never answers; the wait ends only when the test is over.
                await Task.Delay(Timeout.Infinite, release.Token);
                return;
            }
            // Echoes the method and the length, so that the reply shows what arrived; a PUT
            // without a body must announce length 0.
            c.Response.Headers["X-Method"] = c.Request.HttpMethod + " " + c.Request.ContentLength64;
            await Reply(c, 201, []);
        });
        var put = WebRequest.Put(server.BaseUrl + "slot");
        // A generous limit, so a slow machine doesn't fail the part that expects an answer.
        put.Timeout = HangGuard.Limit;
        await put.SendAsync();
        Assert.Equal(201, put.StatusCode);
        Assert.Equal("HTTP/1.1 201 Created", put.StatusLine);
        Assert.Equal("PUT 0", put.ResponseHeaders["X-Method"]);

        var silent = WebRequest.Put(server.BaseUrl + "silent");
        silent.Timeout = TimeSpan.FromMilliseconds(300);
        await silent.SendAsync();
        Assert.Equal(WebRequestResult.TimedOut, silent.Result);
        // No reply arrived, so there is no status code and it stays 0.
        Assert.Equal(0, silent.StatusCode);
        Assert.Contains("0.3 s", silent.Error);

        using var cancel = new CancellationTokenSource();
        var cancelled = WebRequest.Get(server.BaseUrl + "silent");
        var sending = cancelled.SendAsync(cancel.Token);
        cancel.Cancel();
        // Cancelling doesn't throw here either: the awaited send ends normally and the result says
        // Cancelled.
        await sending;
        Assert.Equal(WebRequestResult.Cancelled, cancelled.Result);
        // Ends the handlers still waiting on /silent before the server is disposed.
        release.Cancel();
    }

    [Fact]
    public async Task A_body_that_pauses_longer_than_the_idle_time_out_fails_on_the_requests_clock()
    {
        using var release = new CancellationTokenSource();
        using var server = new LocalHttpServer(async c =>
        {
            // Promises 100 bytes but sends 10. The flush pushes them out, so the client sees a
            // reply that has begun and then stalls.
            c.Response.ContentLength64 = 100;
            await c.Response.OutputStream.WriteAsync(new byte[10]);
            await c.Response.OutputStream.FlushAsync();
            await Task.Delay(Timeout.Infinite, release.Token);
        });
        // This clock moves only when told to, so the five-second stall takes no real time and
        // can't fire early. It has to be set before the request is sent.
        var clock = new FakeTimeProvider();
        var request = WebRequest.Get(server.BaseUrl + "slow");
        request.TimeProvider = clock;
        request.IdleTimeout = TimeSpan.FromSeconds(5);
        var sending = request.SendAsync();

        // The stall timer restarts before the count grows, so once ten bytes are counted a step of the clock is enough.
        Assert.True(SpinWait.SpinUntil(() => request.DownloadedBytes == 10, HangGuard.Limit));
        // Advancing by exactly the idle limit is enough to trigger the time-out.
        clock.Advance(TimeSpan.FromSeconds(5));
        await sending;

        Assert.Equal(WebRequestResult.TimedOut, request.Result);
        Assert.Equal("the reply stalled for 5 s", request.Error);
        release.Cancel();
    }

    [Fact]
    public async Task Unreachable_servers_and_other_schemes_fail_without_throwing()
    {
        // The server is disposed before the request goes out, so its address is well formed but
        // nobody listens there.
        string closed;
        using (var server = new LocalHttpServer(c => Reply(c, 200, [])))
            closed = server.BaseUrl;
        var refused = WebRequest.Get(closed);
        await refused.SendAsync();
        Assert.Equal(WebRequestResult.ConnectionError, refused.Result);
        Assert.False(string.IsNullOrEmpty(refused.Error));

        // The scheme is turned down by the request itself, with a message that says why.
        var ftp = WebRequest.Get("ftp://127.0.0.1/file");
        await ftp.SendAsync();
        Assert.Equal(WebRequestResult.ConnectionError, ftp.Result);
        Assert.Contains("not an http or https address", ftp.Error);

        var relative = WebRequest.Get("versionInfo.txt");
        await relative.SendAsync();
        Assert.Contains("not an absolute address", relative.Error);
    }

    [Fact]
    public async Task File_addresses_read_packaged_files()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("versionInfo.txt"), "major=1\nminor=2\n");
        // Uri turns the local path into a file address, with the escaping and slashes the platform
        // needs.
        var request = WebRequest.Get(new Uri(temp.File("versionInfo.txt")).AbsoluteUri);
        await request.SendAsync();
        Assert.True(request.IsSuccess, request.Error);
        Assert.Equal("major=1\nminor=2\n", request.ResponseText);

        var missing = WebRequest.Get(new Uri(temp.File("MD5.txt")).AbsoluteUri);
        await missing.SendAsync();
        // A missing file has no HTTP status to report, so it counts as a connection error and not
        // as an HTTP error.
        Assert.Equal(WebRequestResult.ConnectionError, missing.Result);
    }
}
