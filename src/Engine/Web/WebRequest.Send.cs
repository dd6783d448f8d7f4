/*
 * Sends a request once over one shared client and records how it ended as a result and an error
 * text. SendAsync checks the address, hands file addresses to ReadLocalFileAsync, and otherwise
 * sends the message and reads the reply as a stream. DownloadAsync and ReadAllAsync both pass the
 * body through CopyCountingAsync, which enforces the length limit, restarts the stall timer and
 * moves the progress count. Finish publishes the outcome, so the reply's fields must be filled
 * before it is called.
 */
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
        // Off because it would hold all requests to one shared limit; SendAsync applies each
        // request's own time-outs through its token.
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    /// <summary>
    /// Runs the exchange. It completes when the request is done and never throws for a failed exchange: read
    /// <see cref="Result"/> and <see cref="Error"/>. A request can be sent once.
    /// </summary>
    public async Task SendAsync(CancellationToken cancellation = default)
    {
        // The atomic swap lets only one of two simultaneous calls see 0 and go on; the same flag
        // makes SetHeader refuse late headers.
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

        // The stall timer first covers the wait for the reply's headers, then each pause in the body; it is restarted
        // whenever a piece arrives. Both timers run on the request's clock, so tests can step them.
        using var overall = new CancellationTokenSource(Timeout, TimeProvider);
        using var stall = new CancellationTokenSource(ConnectTimeout, TimeProvider);
        // Any of the three sources stops the exchange through this one token; the catch clauses
        // below then ask the sources which of them fired.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(cancellation, overall.Token, stall.Token);
        var token = linked.Token;
        var headersArrived = false;
        try
        {
            using var message = BuildMessage(uri);
            // Returns once the headers are in, before the body is read, so the timer can change to
            // IdleTimeout and a wrong announced length can be refused early.
            using var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            headersArrived = true;
            stall.CancelAfter(IdleTimeout);
            StatusCode = (int)response.StatusCode;
            StatusLine = $"HTTP/{response.Version.ToString(2)} {StatusCode} {response.ReasonPhrase}".TrimEnd();
            CopyHeaders(response);
            var announced = response.Content.Headers.ContentLength;
            // A reply the client decompresses has its length header removed, so _totalBytes then
            // stays -1 and TotalBytes reads null.
            if (announced is { } length) Interlocked.Exchange(ref _totalBytes, length);
            // The limit holds for successful replies only: a 404 with a short error page ends as
            // HttpError with the page kept, not as WrongLength.
            var limit = IsOk(StatusCode) ? ExpectedLength : null;
            if (limit is { } expected && announced is { } told && told != expected)
            {
                Finish(WebRequestResult.WrongLength, $"the reply announces {told} bytes, {expected} were expected");
                return;
            }
            await using var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
            var copy = new Copy(limit, stall, IdleTimeout, token);
            // An error reply's body goes to memory even for a download, so it cannot replace the
            // file at DownloadPath.
            if (DownloadPath != null && IsOk(StatusCode)) await DownloadAsync(body, copy).ConfigureAwait(false);
            else ResponseBytes = await ReadAllAsync(body, copy).ConfigureAwait(false);
            if (IsOk(StatusCode)) Finish(WebRequestResult.Success, null);
            else Finish(WebRequestResult.HttpError, $"HTTP {StatusCode} {response.ReasonPhrase}".TrimEnd());
        }
        catch (WrongLengthException e)
        {
            // Must stay ahead of the last clause: WrongLengthException is an IOException and would
            // be reported there as ConnectionError.
            Finish(WebRequestResult.WrongLength, e.Message);
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            // Asked first, so the caller's cancellation wins when a timer has fired as well.
            Finish(WebRequestResult.Cancelled, "the request was cancelled");
        }
        catch (OperationCanceledException) when (stall.IsCancellationRequested)
        {
            // One timer serves both waits; headersArrived tells which limit it was running with.
            Finish(WebRequestResult.TimedOut, headersArrived
                ? $"the reply stalled for {IdleTimeout.TotalSeconds:0.###} s"
                : $"no reply within {ConnectTimeout.TotalSeconds:0.###} s");
        }
        catch (OperationCanceledException)
        {
            // Neither the caller nor the stall timer fired, which leaves the overall limit.
            Finish(WebRequestResult.TimedOut, $"no complete reply within {Timeout.TotalSeconds:0.###} s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or AuthenticationException)
        {
            Finish(WebRequestResult.ConnectionError, Describe(e));
        }
    }

    private async Task DownloadAsync(Stream body, Copy copy)
    {
        // Beside the final file, so the closing move is a rename within one directory.
        var partial = DownloadPath + PartialSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(DownloadPath)!);
            // The inner block closes the file before the move, since it is opened unshared; Create
            // empties a partial file left by an earlier run.
            await using (var file = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.None, CopyBufferSize, useAsync: true))
            {
                await CopyCountingAsync(body, file, copy).ConfigureAwait(false);
                await file.FlushAsync(copy.Token).ConfigureAwait(false);
            }
            File.Move(partial, DownloadPath!, overwrite: true);
        }
        catch
        {
            // Runs after the file is closed, then the rethrow lets the caller turn the exception
            // into a result.
            DeletePartial(partial);
            throw;
        }
    }

    private static void DeletePartial(string partial)
    {
        try
        {
            File.Delete(partial);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Logged rather than thrown, so the exception that ended the download still reaches
            // the caller.
            Log.Exception(e, "a partial download could not be removed: " + partial);
        }
    }

    private async Task<byte[]> ReadAllAsync(Stream body, Copy copy)
    {
        using var buffer = new MemoryStream();
        await CopyCountingAsync(body, buffer, copy).ConfigureAwait(false);
        return buffer.ToArray();
    }

    // Never writes past the expected length: a piece that would pass it stops the copy before it is written.
    private async Task CopyCountingAsync(Stream from, Stream to, Copy copy)
    {
        var chunk = new byte[CopyBufferSize];
        long total = 0;
        int read;
        while ((read = await from.ReadAsync(chunk, copy.Token).ConfigureAwait(false)) > 0)
        {
            // With a limit of 100000, a piece of 81920 is written; a next piece of 20000 would
            // make 101920, so it throws with 81920 written.
            if (copy.Limit is { } limit && total + read > limit)
                throw new WrongLengthException($"the reply runs past the expected {limit} bytes");
            await to.WriteAsync(chunk.AsMemory(0, read), copy.Token).ConfigureAwait(false);
            total += read;
            // Replaces the pending deadline, so IdleTimeout limits each pause and not their sum;
            // Stall is null for local files.
            copy.Stall?.CancelAfter(copy.IdleTimeout);
            Interlocked.Add(ref _downloadedBytes, read);
        }
        // Catches a body that ended early; without a limit any length passes, and a limit of 0
        // accepts only an empty body.
        if (copy.Limit is { } expected && total != expected)
            throw new WrongLengthException($"the reply ended after {total} of the expected {expected} bytes");
    }

    private async Task ReadLocalFileAsync(Uri uri, CancellationToken cancellation)
    {
        try
        {
            // Compares sizes before loading the file; a missing file skips this check and fails in
            // the read below, ending as ConnectionError.
            if (ExpectedLength is { } expected && new FileInfo(uri.LocalPath) is { Exists: true } info && info.Length != expected)
            {
                Finish(WebRequestResult.WrongLength, $"{uri.LocalPath} holds {info.Length} bytes, {expected} were expected");
                return;
            }
            var bytes = await File.ReadAllBytesAsync(uri.LocalPath, cancellation).ConfigureAwait(false);
            Interlocked.Exchange(ref _totalBytes, bytes.Length);
            // For a download CopyCountingAsync adds the bytes itself, so setting them here too
            // would count them twice.
            if (DownloadPath == null) Interlocked.Exchange(ref _downloadedBytes, bytes.Length);
            if (DownloadPath != null)
            {
                await using var source = new MemoryStream(bytes, writable: false);
                await DownloadAsync(source, new Copy(ExpectedLength, null, IdleTimeout, cancellation)).ConfigureAwait(false);
            }
            else
            {
                ResponseBytes = bytes;
            }
            Finish(WebRequestResult.Success, null);
        }
        catch (WrongLengthException e)
        {
            Finish(WebRequestResult.WrongLength, e.Message);
        }
        catch (OperationCanceledException)
        {
            // Only the caller's token is used on this path, so a cancellation here is the
            // caller's.
            Finish(WebRequestResult.Cancelled, "the request was cancelled");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Finish(WebRequestResult.ConnectionError, $"{uri.LocalPath} cannot be read: {e.Message}");
        }
    }

    private void Finish(WebRequestResult result, string? error)
    {
        // Error goes first: the volatile write of _result makes IsDone true, and a thread that
        // sees it must also find the error and reply in place.
        Error = error;
        _result = result;
    }

    /// <summary>
    /// Appends each inner message the text does not already contain: "A" caused by "B" gives "A
    /// (B)", while a repeated "A" adds nothing.
    /// </summary>
    private static string Describe(Exception e)
    {
        var text = e.Message;
        for (var inner = e.InnerException; inner != null; inner = inner.InnerException)
            if (!text.Contains(inner.Message, StringComparison.Ordinal)) text += " (" + inner.Message + ")";
        return text;
    }

    // How one body is copied: its length limit, the stall timer to restart after each piece, and the exchange's token.
    private readonly record struct Copy(long? Limit, CancellationTokenSource? Stall, TimeSpan IdleTimeout, CancellationToken Token);

    private sealed class WrongLengthException(string message) : IOException(message);
}
