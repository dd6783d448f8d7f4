using System.Net;
using System.Text;
using Logic.Tests.Net;

namespace Game.Tests;

/// <summary>
/// A resource server on 127.0.0.1 at a free port: serves the files it was given by path, answers 404 otherwise, and
/// can cut the connection in the middle of a chosen file, hold a request unanswered, or stream a body without end.
/// Every requested path is recorded.
/// </summary>
internal sealed class ResourceServer : IDisposable
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private readonly HashSet<string> _dropped = new(StringComparer.Ordinal);
    private readonly HashSet<string> _endless = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action> _stalled = new(StringComparer.Ordinal);
    private readonly List<string> _requests = new();
    private readonly LocalServer _server;

    public ResourceServer()
    {
        _server = new LocalServer(ServeAsync);
        BaseUrl = _server.Address.TrimEnd('/');
    }

    public string BaseUrl { get; }

    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (_requests)
            {
                return _requests.ToArray();
            }
        }
    }

    public void Put(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    public void Put(string path, byte[] bytes)
    {
        lock (_files)
        {
            _files[path] = bytes;
        }
    }

    /// <summary>The server announces the whole file, sends half of it and then drops the connection.</summary>
    public void DropConnectionOn(string path)
    {
        lock (_files)
        {
            _dropped.Add(path);
        }
    }

    /// <summary>The server takes the request and never answers; <paramref name="arrived"/> runs once it holds it.</summary>
    public void StallOn(string path, Action arrived)
    {
        lock (_files)
        {
            _stalled[path] = arrived;
        }
    }

    /// <summary>Ends <see cref="StallOn"/> for requests that come from now on.</summary>
    public void Answer(string path)
    {
        lock (_files)
        {
            _stalled.Remove(path);
        }
    }

    /// <summary>The server answers without announcing a length and sends bytes until the client goes away.</summary>
    public void EndlessOn(string path)
    {
        lock (_files)
        {
            _endless.Add(path);
        }
    }

    public void Dispose() => _server.Dispose();

    private async Task ServeAsync(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        lock (_requests)
        {
            _requests.Add(path);
        }
        byte[]? body;
        bool drop;
        bool endless;
        Action? stalled;
        lock (_files)
        {
            _files.TryGetValue(path, out body);
            drop = _dropped.Contains(path);
            endless = _endless.Contains(path);
            _stalled.TryGetValue(path, out stalled);
        }
        try
        {
            if (stalled != null)
            {
                stalled();
                await Task.Delay(Timeout.Infinite, _server.Stopping);
            }
            else if (endless)
            {
                context.Response.SendChunked = true;
                var chunk = new byte[16 * 1024];
                while (!_server.Stopping.IsCancellationRequested)
                {
                    await context.Response.OutputStream.WriteAsync(chunk, _server.Stopping);
                }
            }
            else if (body == null)
            {
                context.Response.StatusCode = 404;
                context.Response.Close();
            }
            else if (drop)
            {
                context.Response.ContentLength64 = body.Length;
                await context.Response.OutputStream.WriteAsync(body.AsMemory(0, body.Length / 2));
                await context.Response.OutputStream.FlushAsync();
                context.Response.Abort();
            }
            else
            {
                context.Response.ContentLength64 = body.Length;
                await context.Response.OutputStream.WriteAsync(body);
                context.Response.Close();
            }
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException or OperationCanceledException)
        {
            // The client went away or the test ended; either way there is nobody left to answer.
        }
    }
}
