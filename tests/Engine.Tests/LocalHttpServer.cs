/*
 * Serves HTTP requests on the loopback address for tests. The constructor finds a port, starts the
 * listener and leaves AcceptLoop running in the background, where each request gets a task of its
 * own that runs the handler and then closes the response. Dispose closes the listener, which also
 * ends the loop.
 */
using System.Net;
using System.Net.Sockets;

namespace Engine.Tests;

/// <summary>An HTTP server on 127.0.0.1 and a free port, answering every request with the test's handler; the core tests share it.</summary>
public sealed class LocalHttpServer : IDisposable
{
    private readonly HttpListener _listener;
    private readonly Func<HttpListenerContext, Task> _handler;

    public LocalHttpServer(Func<HttpListenerContext, Task> handler)
    {
        _handler = handler;
        // Another process can take the port between FreePort and Start, so a failed start is tried
        // again with a new port. Attempts 0 to 4 are caught; a sixth failure reaches the test.
        for (var attempt = 0; ; attempt++)
        {
            var port = FreePort();
            _listener = new HttpListener();
            _listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            try
            {
                _listener.Start();
                BaseUrl = $"http://127.0.0.1:{port}/";
                break;
            }
            catch (HttpListenerException) when (attempt < 5)
            {
                _listener.Close();
            }
        }
        _ = Task.Run(AcceptLoop);
    }

    public string BaseUrl { get; }

    /// <summary>A loopback port nothing listens on at the moment of asking.</summary>
    public static int FreePort()
    {
        // Port 0 lets the system choose. The number must be read before Stop, while the socket is
        // still bound.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task AcceptLoop()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // Closing the listener makes the pending wait throw, so this is the normal way
                // out.
                return;
            }
            _ = Task.Run(async () =>
            {
                try
                {
                    await _handler(context);
                    context.Response.Close();
                }
                catch (Exception)
                {
                    // A failed handler drops the connection, so the client gets an error instead
                    // of waiting for an answer.
                    context.Response.Abort();
                }
            });
        }
    }

    public void Dispose()
    {
        _listener.Close();
    }
}
