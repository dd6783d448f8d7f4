/*
 * Gives network tests a real HTTP endpoint inside the test process. The constructor picks a port,
 * starts listening and launches a loop that hands each accepted request to the handler on a task
 * of its own. Handlers usually finish with ReplyAsync; an exception they throw goes into Failures.
 * Dispose cancels the token first and then closes the listener, which ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Logic.Tests.Net;

/// <summary>An HTTP server on 127.0.0.1 and a free port, answering every request with the test's handler.</summary>
internal sealed class LocalServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Func<HttpListenerContext, Task> _handler;
    private readonly CancellationTokenSource _stop = new();

    public LocalServer(Func<HttpListenerContext, Task> handler)
    {
        _handler = handler;
        var port = FreePort();
        Address = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(Address);
        _listener.Start();
        // The listener has already started, so a request sent right after construction waits for
        // the loop and is not refused.
        _ = Task.Run(AcceptLoopAsync);
    }

    /// <summary>The server's root, ending in "/".</summary>
    public string Address { get; }

    public string WebSocketAddress => "ws" + Address["http".Length..];

    /// <summary>Failures of the handler, so a test can show why its server did not answer.</summary>
    public ConcurrentQueue<Exception> Failures { get; } = new();

    /// <summary>Signalled when the test ends, for handlers that hold a request open.</summary>
    public CancellationToken Stopping => _stop.Token;

    /// <summary>
    /// Binding to port 0 lets the system choose an unused port. The probe is stopped before
    /// returning so that the caller can bind that port itself.
    /// </summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public static async Task<string> ReadBodyAsync(HttpListenerRequest request)
    {
        using var reader = new StreamReader(request.InputStream, System.Text.Encoding.UTF8);
        return await reader.ReadToEndAsync();
    }

    public static async Task ReplyAsync(HttpListenerContext context, int status, string body)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json";
        // The length counts bytes, not characters: 道 alone takes three in UTF-8. It has to be set
        // before the body is written.
        context.Response.ContentLength64 = bytes.Length;
        await context.Response.OutputStream.WriteAsync(bytes);
        context.Response.Close();
    }

    public void Dispose()
    {
        // Cancelling first lets the accept loop recognise the exception from its broken wait as a
        // normal end.
        _stop.Cancel();
        try
        {
            _listener.Stop();
            _listener.Close();
        }
        catch (ObjectDisposedException)
        {
        }
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception) when (_stop.IsCancellationRequested)
            {
                return;
            }
            catch (HttpListenerException)
            {
                // A listener that fails without being stopped ends the loop as well, and later
                // requests then get no handler.
                return;
            }
            // Not awaited, so a handler that holds its request open does not keep the next one
            // from being accepted.
            _ = Task.Run(async () =>
            {
                try
                {
                    await _handler(context);
                }
                catch (Exception e)
                {
                    // Nobody awaits this task, so the exception would go unnoticed if it were not
                    // stored. The response is not closed here, and the client may go on waiting.
                    Failures.Enqueue(e);
                }
            });
        }
    }
}
