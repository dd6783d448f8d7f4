/*
 * Sends real requests from HttpComponent to a LocalServer and checks the method, the returned
 * summary, the time-out, the reuse of connections and the refusal of other addresses. Send returns
 * a task that the test thread completes by running MainThreadPump. The server's handlers run on
 * other threads and leave what they saw in fields or locals, which the test reads once the task is
 * done.
 */
using System.Net;
using Common;
using Logic.Tests.Config;

namespace Logic.Tests.Net;

[Collection(ConfigTablesCollection.Name)]
public sealed class HttpComponentTests : IDisposable
{
    /// <summary>
    /// Made before the tree, so the main-thread context is already installed when components are
    /// added; Dispose goes the other way round.
    /// </summary>
    private readonly MainThreadPump _pump = new();
    private readonly TreeRoot _root = new();
    private string _method = "";
    private long _contentLength = -1;

    public void Dispose()
    {
        _root.Dispose();
        _pump.Dispose();
    }

    [Fact]
    public void Send_puts_without_a_body_and_answers_with_status_and_headers_not_the_body()
    {
        using var server = new LocalServer(async context =>
        {
            _method = context.Request.HttpMethod;
            _contentLength = context.Request.ContentLength64;
            context.Response.Headers["X-Game"] = "dao";
            await LocalServer.ReplyAsync(context, 201, "{\"secret\":\"body\"}");
        });
        var component = _root.AddComponent<HttpComponent, string>(server.Address + "put/here");

        var summary = _pump.Run(component.Send());

        Assert.Same(component, HttpComponent.Instance);
        Assert.Equal("PUT", _method);
        // HttpListener reports -1 when a request names no length, so both that and an explicit 0
        // count as no body. The field also starts at -1, and it is the check of the method that
        // proves the handler ran.
        Assert.True(_contentLength <= 0);
        Assert.Contains("StatusCode: 201", summary);
        Assert.Contains("X-Game: dao", summary);
        Assert.DoesNotContain("secret", summary);
        Assert.Equal(TimeSpan.FromSeconds(15), component.Timeout);
    }

    [Fact]
    public void A_server_that_never_answers_fails_the_task_after_the_time_out()
    {
        // Holds the request open far longer than the client's 300 ms; the 30 second limit only
        // keeps the handler from waiting for ever.
        using var server = new LocalServer(context => Task.Delay(Timeout.Infinite, default(CancellationToken)).WaitAsync(TimeSpan.FromSeconds(30)));
        var component = _root.AddComponent<HttpComponent, string>(server.Address);
        // Has to be set before the first Send, because the client keeps the time-out it was made
        // with.
        component.Timeout = TimeSpan.FromMilliseconds(300);

        using var log = new LogRecorder();
        var failure = Assert.ThrowsAny<Exception>(() => _pump.Run(component.Send()));

        Assert.True(failure is TaskCanceledException or TimeoutException, failure.ToString());
        Assert.Contains(log.AtLeast(Engine.LogLevel.Error), line => line.Contains(failure.Message));
    }

    [Fact]
    public void Later_sends_reuse_the_first_client_and_its_connection()
    {
        var ports = new List<int>();
        using var server = new LocalServer(async context =>
        {
            // The client's port identifies its connection, so the same port twice means that one
            // connection served both requests. Handlers run on pool threads, hence the lock.
            lock (ports) ports.Add(context.Request.RemoteEndPoint.Port);
            await LocalServer.ReplyAsync(context, 200, "{}");
        });
        var component = _root.AddComponent<HttpComponent, string>(server.Address);

        _pump.Run(component.Send());
        component.Timeout = TimeSpan.FromMilliseconds(1);
        _pump.Run(component.Send());

        // The second exchange rides the first one's kept-alive connection, and the time-out changed after the
        // client was made is not seen by it.
        Assert.Equal(2, ports.Count);
        Assert.Equal(ports[0], ports[1]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not an address")]
    public void Only_http_addresses_are_sent_to(string url)
    {
        var component = _root.AddComponent<HttpComponent, string>(url);
        // Adding the component with such an address succeeds; the refusal comes only when it is
        // sent.
        Assert.Throws<InvalidOperationException>(() => _pump.Run(component.Send()));
    }
}
