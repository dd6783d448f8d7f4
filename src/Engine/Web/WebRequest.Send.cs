using System.Net;
using System.Security.Authentication;

namespace Engine;

public sealed partial class WebRequest
{
    private const int CopyBufferSize = 81920;

    /// <summary>Suffix of the file a download writes into until it has all of the reply.</summary>
    public const string PartialSuffix = ".part";

    // One client for the whole game, so connections are reused; certificate checks are the platform's and stay on.
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    /// <summary>
    /// Runs the exchange. It completes when the request is done and never throws for a failed exchange: read
    /// <see cref="Result"/> and <see cref="Error"/>. A request can be sent once.
    /// </summary>
    public async Task SendAsync(CancellationToken cancellation = default)
    {
        if (Interlocked.Exchange(ref _sent, 1) != 0) throw new InvalidOperationException("A web request can be sent only once");
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri))
        {
            Finish(WebRequestResult.ConnectionError, $"\"{Url}\" is not an absolute address");
            return;
        }
        if (uri.Scheme == Uri.UriSchemeFile)
        {
            if (Method == HttpMethod.Get) await ReadLocalFileAsync(uri, cancellation).ConfigureAwait(false);
            else Finish(WebRequestResult.ConnectionError, $"{Method} is not possible on a file address");
            return;
        }
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            Finish(WebRequestResult.ConnectionError, $"\"{Url}\" is not an http or https address");
            return;
        }

        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        if (Timeout != System.Threading.Timeout.InfiniteTimeSpan) timeout.CancelAfter(Timeout);
        try
        {
            using var message = BuildMessage(uri);
            using var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            StatusCode = (int)response.StatusCode;
            StatusLine = $"HTTP/{response.Version.ToString(2)} {StatusCode} {response.ReasonPhrase}".TrimEnd();
            CopyHeaders(response);
            if (response.Content.Headers.ContentLength is { } length) Interlocked.Exchange(ref _totalBytes, length);
            await using var body = await response.Content.ReadAsStreamAsync(timeout.Token).ConfigureAwait(false);
            if (DownloadPath != null && IsOk(StatusCode)) await DownloadAsync(body, timeout.Token).ConfigureAwait(false);
            else ResponseBytes = await ReadAllAsync(body, timeout.Token).ConfigureAwait(false);
            if (IsOk(StatusCode)) Finish(WebRequestResult.Success, null);
            else Finish(WebRequestResult.HttpError, $"HTTP {StatusCode} {response.ReasonPhrase}".TrimEnd());
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            Finish(WebRequestResult.Cancelled, "the request was cancelled");
        }
        catch (OperationCanceledException)
        {
            Finish(WebRequestResult.TimedOut, $"no complete reply within {Timeout.TotalSeconds:0.###} s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or AuthenticationException)
        {
            Finish(WebRequestResult.ConnectionError, Describe(e));
        }
    }

    private async Task DownloadAsync(Stream body, CancellationToken cancellation)
    {
        var partial = DownloadPath + PartialSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(DownloadPath)!);
            await using (var file = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.None, CopyBufferSize, useAsync: true))
            {
                await CopyCountingAsync(body, file, cancellation).ConfigureAwait(false);
                await file.FlushAsync(cancellation).ConfigureAwait(false);
            }
            File.Move(partial, DownloadPath!, overwrite: true);
        }
        catch
        {
            try
            {
                File.Delete(partial);
            }
            catch (IOException)
            {
            }
            throw;
        }
    }

    private async Task<byte[]> ReadAllAsync(Stream body, CancellationToken cancellation)
    {
        using var buffer = new MemoryStream();
        await CopyCountingAsync(body, buffer, cancellation).ConfigureAwait(false);
        return buffer.ToArray();
    }

    private async Task CopyCountingAsync(Stream from, Stream to, CancellationToken cancellation)
    {
        var chunk = new byte[CopyBufferSize];
        int read;
        while ((read = await from.ReadAsync(chunk, cancellation).ConfigureAwait(false)) > 0)
        {
            await to.WriteAsync(chunk.AsMemory(0, read), cancellation).ConfigureAwait(false);
            Interlocked.Add(ref _downloadedBytes, read);
        }
    }

    private async Task ReadLocalFileAsync(Uri uri, CancellationToken cancellation)
    {
        try
        {
            var bytes = await File.ReadAllBytesAsync(uri.LocalPath, cancellation).ConfigureAwait(false);
            Interlocked.Exchange(ref _totalBytes, bytes.Length);
            if (DownloadPath == null) Interlocked.Exchange(ref _downloadedBytes, bytes.Length);
            if (DownloadPath != null)
            {
                await using var source = new MemoryStream(bytes, writable: false);
                await DownloadAsync(source, cancellation).ConfigureAwait(false);
            }
            else
            {
                ResponseBytes = bytes;
            }
            Finish(WebRequestResult.Success, null);
        }
        catch (OperationCanceledException)
        {
            Finish(WebRequestResult.Cancelled, "the request was cancelled");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Finish(WebRequestResult.ConnectionError, $"{uri.LocalPath} cannot be read: {e.Message}");
        }
    }

    private void Finish(WebRequestResult result, string? error)
    {
        Error = error;
        _result = result;
    }

    private static string Describe(Exception e)
    {
        var text = e.Message;
        for (var inner = e.InnerException; inner != null; inner = inner.InnerException)
            if (!text.Contains(inner.Message, StringComparison.Ordinal)) text += " (" + inner.Message + ")";
        return text;
    }
}
