using Core;
using Engine;
using Engine.Tests;
using Mono;

namespace Logic.Tests.Assets;

/// <summary>Tests that use the process-wide clock, dispatcher, scene and stores run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AssetCollection
{
    public const string Name = "Asset layer globals";
}

/// <summary>The root of a test's entity tree.</summary>
internal sealed class AssetTestRoot : Entity
{
    public AssetTestRoot()
    {
        domain = this;
        InstanceID = IdGenerater.GenerateId();
        IsRegister = true;
    }
}

/// <summary>
/// A headless host over a temporary assets folder, a fresh dispatcher, a tree root with the timer and the keyed lock,
/// and the log lines written meanwhile. <see cref="Frame"/> runs one host frame and one dispatcher pass.
/// </summary>
internal sealed class AssetWorld : IDisposable
{
    private readonly LogRecorder _log = new();
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    public AssetWorld(float frameTime = HeadlessHost.DefaultFrameTime)
    {
        Folder = Directory.CreateTempSubdirectory("dao-assets-").FullName;
        AssetsFolder = Path.Combine(Folder, "assets");
        Directory.CreateDirectory(AssetsFolder);
        EventSystem.Instance.Dispose();
        CObjectPool.Instance.Dispose();
        Host = new HeadlessHost(new Application(Path.Combine(Folder, "data"), AssetsFolder, DeviceLanguage.English), frameTime);
        AssetStore.Current = new AssetStore(AssetsFolder);
        SynchronizationContext.SetSynchronizationContext(Host.MainThread);
        Root = new AssetTestRoot();
        Timers = Root.AddComponent<TimerComponent>();
        Locks = Root.AddComponent<LockComponent>();
    }

    public string Folder { get; }

    public string AssetsFolder { get; }

    public HeadlessHost Host { get; }

    public AssetTestRoot Root { get; }

    public TimerComponent Timers { get; }

    public LockComponent Locks { get; }

    public List<string> Warnings => _log.AtLeast(LogLevel.Warning);

    public static long Now => TimeHelper.ClientNow();

    /// <summary>A bundle folder with text files (name → text) and, when given, the bundles it depends on.</summary>
    public void Bundle(string name, string[] dependsOn, params (string File, string Text)[] files)
    {
        var folder = Path.Combine(AssetsFolder, name);
        Directory.CreateDirectory(folder);
        if (dependsOn.Length > 0)
        {
            File.WriteAllText(Path.Combine(folder, AssetStore.ManifestFileName), "{\"dependencies\":[" + string.Join(",", dependsOn.Select(d => $"\"{d}\"")) + "]}");
        }
        foreach (var (file, text) in files)
        {
            File.WriteAllText(Path.Combine(folder, file), text);
        }
    }

    /// <summary>One host frame of the world's frame time, then one dispatcher pass.</summary>
    public void Frame()
    {
        Host.RunFrame();
        EventSystem.Instance.Update();
        EventSystem.Instance.LateUpdate();
    }

    /// <summary>
    /// Runs frames until the condition holds, waiting a little for work of worker threads to come back between them (a
    /// frame also runs when none came, for what the frames themselves move on); gives up after the hang guard's worth of waits.
    /// </summary>
    public void RunUntil(Func<bool> condition)
    {
        var wait = TimeSpan.FromMilliseconds(20);
        var maxFrames = (int)(HangGuard.Limit / wait);
        for (var i = 0; i < maxFrames && !condition(); i++)
        {
            Host.MainThread.WaitForWork(wait);
            Frame();
        }
        Assert.True(condition(), $"not done within {maxFrames} frames");
    }

    public void Dispose()
    {
        _log.Dispose();
        Root.Dispose();
        Host.Shutdown();
        EventSystem.Instance.Dispose();
        CObjectPool.Instance.Dispose();
        AssetPool.Instance.Release();
        SceneObjectPool.Instance.Release();
        SynchronizationContext.SetSynchronizationContext(_previousContext);
        SpareStore.MakeCurrent();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
