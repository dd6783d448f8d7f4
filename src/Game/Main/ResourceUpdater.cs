using Common;
using Core;
using Engine;

namespace Main;

/// <summary>
/// The resource update of the Apple builds: compares the server's version with the local one, fetches the server's
/// manifest and downloads every file that is new or changed into the update folder, then saves the manifest and the
/// version file there. Each download lands in a temporary file and replaces the old file only once its digest and size
/// match the manifest; a file that failed keeps its old manifest entry, so the next start fetches it again.
/// </summary>
public sealed partial class ResourceUpdater
{
    public const string VersionFileName = "versionInfo.txt";
    public const string ManifestFileName = "MD5.txt";

    /// <summary>Folder below the version folder on the server that holds the manifest and the files.</summary>
    public const string StreamingAssetsFolder = "/StreamingAssets/";

    /// <summary>
    /// Suffix that makes the name of the folder beside the update folder where downloads wait until they are checked.
    /// It lies outside the update folder, so no manifest name can reach a temporary file.
    /// </summary>
    public const string DownloadSuffix = ".download";

    /// <summary>Time allowed to connect and get a reply's headers.</summary>
    public static readonly TimeSpan DefaultConnectTimeout = TimeSpan.FromSeconds(10);

    /// <summary>Longest pause allowed inside a reply body.</summary>
    public static readonly TimeSpan DefaultIdleTimeout = TimeSpan.FromSeconds(10);

    /// <summary>Time the whole update may take; after it the game starts with the files it has.</summary>
    public static readonly TimeSpan DefaultBudget = TimeSpan.FromSeconds(60);

    private readonly SDKConfig _config;
    private readonly string _updateFolder;
    private readonly Func<string, string> _localUrl;
    private readonly Action<string> _log;
    private CancellationToken _budget;

    /// <param name="config">Server address and platform.</param>
    /// <param name="updateFolder">Where downloaded files go.</param>
    /// <param name="localUrl">The address of a local resource (the updated copy, else the packaged one).</param>
    /// <param name="log">Where the update writes its progress lines.</param>
    public ResourceUpdater(SDKConfig config, string updateFolder, Func<string, string>? localUrl = null, Action<string>? log = null)
    {
        _config = config;
        _updateFolder = Path.GetFullPath(updateFolder);
        _localUrl = localUrl ?? HotSyncContent.GetWebRequestPath;
        _log = log ?? Log.Info;
    }

    /// <summary>The login flag of the server's version file; true when the server could not be reached.</summary>
    public bool IgnoreLogin { get; private set; }

    /// <summary>Set before the first download; the loading screen then shows the download tips.</summary>
    public bool IsNeedUpdate { get; private set; }

    /// <summary>Raised once, before the first download.</summary>
    public event Action? DownloadStarted;

    /// <summary>Time allowed to connect and get each reply's headers.</summary>
    public TimeSpan ConnectTimeout { get; set; } = DefaultConnectTimeout;

    /// <summary>Longest pause allowed inside each reply body.</summary>
    public TimeSpan IdleTimeout { get; set; } = DefaultIdleTimeout;

    /// <summary>Time the whole update may take before the game starts with the files it has.</summary>
    public TimeSpan Budget { get; set; } = DefaultBudget;

    /// <summary>The clock of the time-outs and the budget; tests give one they step themselves.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Files of this run that were downloaded and checked.</summary>
    public List<string> Downloaded { get; } = new();

    /// <summary>Files of this run that were refused or failed, each with the reason.</summary>
    public List<(string FileName, string Reason)> Failed { get; } = new();

    /// <summary>Whether this platform takes resource updates.</summary>
    public static bool TakesUpdates(Platform platform) => platform is Platform.TapTapiOS or Platform.AppStore;

    private string RemoteBase => _config.assetURL + "/" + _config.fileName + "/" + HotSyncContent.platform;

    /// <summary>Runs the update; <paramref name="callback"/> gets the login flag and is called exactly once, whatever happens.</summary>
    public async CTask Run(Action<bool> callback)
    {
        var called = false;
        void Finish(bool login)
        {
            if (called)
            {
                return;
            }
            called = true;
            callback(login);
        }

        using var budget = new CancellationTokenSource(Budget, Clock);
        _budget = budget.Token;
        try
        {
            await RunSteps(Finish);
        }
        catch (Exception e)
        {
            Log.Exception(e, "the resource update stopped");
        }
        finally
        {
            RemoveTemporaryFolder();
        }
        Finish(IgnoreLogin);
    }

    private async CTask RunSteps(Action<bool> finish)
    {
        if (!TakesUpdates(_config.platform))
        {
            IgnoreLogin = false;
            finish(false);
            return;
        }

        var versionUrl = RemoteBase + "/" + VersionFileName;
        _log("远端versionInfo路径：" + versionUrl);
        var remoteVersionRequest = await Fetch(versionUrl);
        if (!remoteVersionRequest.IsSuccess)
        {
            _log(remoteVersionRequest.Error ?? "");
            IgnoreLogin = true;
            finish(true);
            return;
        }
        var remoteVersionBytes = remoteVersionRequest.ResponseBytes;
        var remoteVersion = VersionInfo.Parse(remoteVersionBytes);
        if (remoteVersion == null)
        {
            _log("远端versionInfo格式不对");
            IgnoreLogin = true;
            finish(true);
            return;
        }
        IgnoreLogin = remoteVersion.Login;

        var localVersionUrl = _localUrl(VersionFileName);
        var localVersionRequest = await Fetch(localVersionUrl);
        if (localVersionRequest.IsSuccess)
        {
            _log("本地versionInfo路径：" + localVersionUrl);
            var localVersion = VersionInfo.Parse(localVersionRequest.ResponseBytes);
            if (localVersion != null && remoteVersion.CompareTo(localVersion) < 0)
            {
                _log("本地版本更大，不需要更新");
                finish(IgnoreLogin);
                return;
            }
        }
        else
        {
            _log("本地versionInfo路径不存在");
        }

        var manifestUrl = RemoteBase + "/" + remoteVersion.FolderName + StreamingAssetsFolder + ManifestFileName;
        _log("远端MD5路径：" + manifestUrl);
        var remoteManifestRequest = await Fetch(manifestUrl);
        if (!remoteManifestRequest.IsSuccess)
        {
            _log(remoteManifestRequest.Error ?? "");
            finish(IgnoreLogin);
            return;
        }
        var remoteManifestBytes = remoteManifestRequest.ResponseBytes;
        var remoteManifest = AssetMD5Info.Parse(remoteManifestRequest.ResponseText);
        if (remoteManifest == null)
        {
            _log("远端MD5格式不对");
            finish(IgnoreLogin);
            return;
        }

        AssetMD5Info? localManifest = null;
        var localManifestUrl = _localUrl(ManifestFileName);
        var localManifestRequest = await Fetch(localManifestUrl);
        if (localManifestRequest.IsSuccess)
        {
            _log("本地MD5路径：" + localManifestUrl);
            localManifest = AssetMD5Info.Parse(localManifestRequest.ResponseText);
        }
        else
        {
            _log("本地MD5路径不存在");
        }

        await DownloadChanged(remoteVersion, remoteManifest, localManifest);
        SaveState(remoteManifest, remoteManifestBytes, localManifest, remoteVersionBytes);
        finish(IgnoreLogin);
    }

    private async CTask<WebRequest> Fetch(string url) => await Send(WebRequest.Get(url));

    private async CTask<WebRequest> Send(WebRequest request)
    {
        request.ConnectTimeout = ConnectTimeout;
        request.IdleTimeout = IdleTimeout;
        request.TimeProvider = Clock;
        await request.SendAsync(_budget);
        return request;
    }
}
