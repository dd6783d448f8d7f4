using Core;
using Engine;

namespace Mono;

/// <summary>
/// An awaitable download: the request runs in the background and the task completes in the frame update that finds it
/// done, failing with the request's error text. Server certificates get the platform's standard checks.
/// </summary>
public sealed class WebRequestTask : Entity
{
    /// <summary>Spaces in addresses are sent as "%20".</summary>
    public const string ReplacedSequence = " ";
    public const string Replacement = "%20";

    /// <summary>Start of the failure message; the request's error text follows.</summary>
    public const string DownloadFailed = "download failed: ";

    private WebRequest? _request;
    private CTask<WebRequest>? task;
    private Action<WebRequest?>? callback;

    public float Progress => _request?.DownloadProgress ?? 0f;

    public ulong DownloadedBytes => (ulong)(_request?.DownloadedBytes ?? 0);

    public CTask<WebRequest> Download(string url)
    {
        Start(url);
        task = CTask<WebRequest>.Create();
        return task;
    }

    /// <summary>As <see cref="Download(string)"/>, calling back with the request, or null when it failed.</summary>
    public void Download(string url, Action<WebRequest?> done)
    {
        Start(url);
        callback = done;
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (_request == null || !_request.IsDone)
        {
            return;
        }
        var finished = _request;
        var waiting = task;
        var done = callback;
        task = null;
        callback = null;
        if (waiting == null && done == null)
        {
            return;
        }
        if (!finished.IsSuccess && !string.IsNullOrEmpty(finished.Error))
        {
            waiting?.SetException(new InvalidOperationException(DownloadFailed + finished.Error));
            done?.Invoke(null);
            return;
        }
        waiting?.SetResult(finished);
        done?.Invoke(finished);
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        _request = null;
        task = null;
        callback = null;
    }

    private void Start(string url)
    {
        _request = WebRequest.Get(url.Replace(ReplacedSequence, Replacement, StringComparison.Ordinal));
        _ = _request.SendAsync();
    }
}
