using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Engine;

/// <summary>
/// Facts about the running game and its place on disk: the writable data folder, the packaged assets folder, the
/// identifier, the device language and the target frame rate; also quitting and opening a web page.
/// </summary>
public sealed class Application
{
    /// <summary>Identifies the game on disk and towards outside services.</summary>
    public const string Identifier = "DaoOfCards";

    /// <summary>Folder name of the player's files inside the platform's application-data folder.</summary>
    public const string DataFolderName = "DaoOfCards";

    /// <summary>Frames per second until the game chooses its own rate.</summary>
    public const int DefaultTargetFrameRate = 60;

    /// <summary>The repository root is recognised by this file when the assets are searched for above the executable.</summary>
    public const string RepositoryMarker = "DaoOfCards.slnx";

    private static Application? _current;
    private int _targetFrameRate = DefaultTargetFrameRate;

    public Application(string dataFolder, string assetsFolder, DeviceLanguage language)
    {
        DataFolder = Path.GetFullPath(dataFolder);
        AssetsFolder = Path.GetFullPath(assetsFolder);
        Language = language;
    }

    /// <summary>The application of the running game; the host sets it.</summary>
    public static Application Current
    {
        get => _current ?? throw new InvalidOperationException("No application has been set up yet");
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The application of the running game, when a host has set one (tools and tests run without).</summary>
    public static bool TryGetCurrent([NotNullWhen(true)] out Application? application)
    {
        application = _current;
        return application != null;
    }

    /// <summary>Where the player's files go; created by <see cref="EnsureDataFolder"/>.</summary>
    public string DataFolder { get; }

    /// <summary>The packaged, read-only assets folder (bundles are its sub-folders).</summary>
    public string AssetsFolder { get; }

    public DeviceLanguage Language { get; }

    public bool QuitRequested { get; private set; }

    /// <summary>Raised when the frame rate changes; the host forwards it to the window.</summary>
    public event Action<int>? TargetFrameRateChanged;

    /// <summary>Frames per second the window loop aims for.</summary>
    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            if (value <= 0) throw new ArgumentOutOfRangeException(nameof(value), value, "The frame rate must be at least 1");
            if (value == _targetFrameRate) return;
            _targetFrameRate = value;
            TargetFrameRateChanged?.Invoke(value);
        }
    }

    /// <summary>Starts a program with its arguments; replaced by tests so that no browser opens.</summary>
    public Func<ProcessStartInfo, bool> StartProcess { get; set; } = DefaultStartProcess;

    /// <summary>
    /// The running game on <paramref name="dataFolder"/> (the platform's application-data folder when null), with the
    /// assets found beside the executable and the device's language.
    /// </summary>
    public static Application Create(string? dataFolder)
    {
        return new Application(
            dataFolder ?? DefaultDataFolder(),
            DefaultAssetsFolder(),
            DeviceLanguages.FromCulture(CultureInfo.CurrentUICulture));
    }

    /// <summary>The platform's application-data folder for the game: ~/.local/share/DaoOfCards on Linux.</summary>
    public static string DefaultDataFolder()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, DataFolderName);
    }

    /// <summary>The running executable's assets as <see cref="FindAssetsFolder"/> finds them, else "assets" beside it.</summary>
    public static string DefaultAssetsFolder() =>
        FindAssetsFolder(AppContext.BaseDirectory) ?? Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The "assets" folder next to the executable, else the one at the repository root found walking up from it.</summary>
    public static string? FindAssetsFolder(string executableFolder)
    {
        var beside = Path.Combine(executableFolder, "assets");
        if (Directory.Exists(beside)) return Path.GetFullPath(beside);
        for (var dir = new DirectoryInfo(executableFolder); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (File.Exists(Path.Combine(dir.FullName, RepositoryMarker)) && Directory.Exists(candidate)) return candidate;
        }
        return null;
    }

    public void EnsureDataFolder() => Directory.CreateDirectory(DataFolder);

    /// <summary>Asks the host to end the game after the current frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Opens an http or https address in the system's browser. The address is handed to the opener as one argument and
    /// never through a shell; anything else is refused and logged. Returns whether the opener was started.
    /// </summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) || string.IsNullOrEmpty(uri.Host))
        {
            Log.Warning($"not opening \"{url}\": only http and https addresses are opened");
            return false;
        }
        var info = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        info.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            return StartProcess(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }

    private static string Opener()
    {
        if (OperatingSystem.IsWindows()) return "explorer.exe";
        if (OperatingSystem.IsMacOS()) return "open";
        return "xdg-open";
    }

    private static bool DefaultStartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process != null;
    }
}
