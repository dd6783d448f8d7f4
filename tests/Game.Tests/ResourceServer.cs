using System.Net;
using System.Text;
using Logic.Tests.Net;

namespace Game.Tests;

/// <summary>
/// A resource server on 127.0.0.1 at a free port: serves the files it was given by path, answers 404 otherwise, and
/// can cut the connection in the middle of a chosen file. Every requested path is recorded.
/// </summary>
internal sealed class ResourceServer : IDisposable
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private readonly HashSet<string> _dropped = new(StringComparer.Ordinal);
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
        lock (_files)
        {
            _files.TryGetValue(path, out body);
            drop = _dropped.Contains(path);
        }
        try
        {
            if (body == null)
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
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
        {
        }
    }
}
