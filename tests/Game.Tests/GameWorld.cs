using Bootstrap;
using Common;
using Core;
using Engine;
using Engine.Tests;
using Logic.Tests;
using Main;
using Model;
using Mono;
using Ui;

namespace Game.Tests;

/// <summary>
/// The game keeps process-wide state (its singletons, stores, roots, dispatcher, log and random source), so the game
/// tests are held in a few collections, each playing in a load of the game of its own (<see cref="OwnLoadAttribute"/>):
/// the classes of one collection run one after another in its load, and the collections run side by side, beside the
/// tests that make loads of their own (<see cref="IsolatedGame"/>). A class joins the collection of its area; this one
/// holds start-up, the menu, the run and every area without a collection of its own.
/// </summary>
[CollectionDefinition(Name), OwnLoad]
public sealed class GameCollection
{
    public const string Name = "Game start-up";

    /// <summary>The cards, their faces, widgets and tips.</summary>
    public const string Cards = "Game cards";

    /// <summary>The exploration screen: its table, packs, bars and store.</summary>
    public const string Explore = "Game exploration";

    /// <summary>The headless player's play of whole runs and their strategies.</summary>
    public const string Play = "Game play";
}

[CollectionDefinition(GameCollection.Cards), OwnLoad]
public sealed class CardsCollection;

[CollectionDefinition(GameCollection.Explore), OwnLoad]
public sealed class ExploreCollection;

[CollectionDefinition(GameCollection.Play), OwnLoad]
public sealed class PlayCollection;

/// <summary>
/// The game started as the window starts it, on a headless host over the shipped assets and a temporary data folder,
/// with local outside services the test can read and the log lines written meanwhile.
/// </summary>
internal sealed class GameWorld : IDisposable
{
    private readonly LogRecorder _log = new();
    private readonly Func<IConfigSource> _previousSource = ConfigTables.DefaultSource;
    private readonly Action _previousWriteBack = Init.WriteRunBack;
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    /// <summary><paramref name="prepareData"/> gets the data folder before the game opens anything in it.</summary>
    /// <summary><paramref name="newPlayer"/> lets the guide lead (the menu and a first run); otherwise the player is one who finished it.</summary>
    public GameWorld(SDKConfig? config = null, Func<IConfigSource>? configSource = null, bool battle = false, bool registerInit = true, Action<string>? prepareData = null, bool newPlayer = false)
    {
        GameRoot.GuideNewPlayers = newPlayer;
        Data = TestFolders.NewFolder("dao-game-");
        prepareData?.Invoke(Data);
        EventSystem.Instance.Dispose();
        CObjectPool.Instance.Dispose();
        EventManager.Instance.Dispose();
        GameDataRoot.Instance = null;
        UIManager.Instance = null;
        // The profile, its caches and its cloud folder belong to one data folder: each world starts with its own.
        ProfileStore.Instance.Reset();
        RoleEventListener.Instance = null;
        ExploreScreen.Instance = null;
        Define.Pause = false;
        TimeHelper.clientFrame = 0;
        Services = OutsideServices.CreateLocal();
        Init.CreateServices = () => Services;
        Init.WriteRunBack = () => RunWriteBacks++;
        Config = config ?? new SDKConfig();
        GameRoot.LoadConfig = () => Config;
        if (configSource != null)
        {
            ConfigTables.DefaultSource = configSource;
        }

        Host = new HeadlessHost(HeadlessHost.CreateApplication(Data));
        Root = FirstScene.Begin(Host, null, useGameContext: false);
        if (!registerInit)
        {
            Host.Scene.Destroy(Host.Scene.FindTemplate(Loading.InitTemplateName)!);
        }
        else if (battle)
        {
            var template = Host.Scene.CreateTemplate(Loading.InitTemplateName);
            template.AddBehaviour<InitBattle>();
            Host.Scene.RegisterTemplate(template);
        }
        Loading = Host.Scene.Find(FirstScene.LoadingObjectName)!.GetBehaviour<Loading>()!;
        // The test's thread is the game's main thread: what it starts between frames comes back inside a frame, as in the game.
        SynchronizationContext.SetSynchronizationContext(Host.FrameContext);
    }

    public string Data { get; }

    public HeadlessHost Host { get; }

    public UiRoot Root { get; }

    public Loading Loading { get; }

    public OutsideServices Services { get; }

    public SDKConfig Config { get; }

    public int RunWriteBacks { get; private set; }

    public GameRoot? GameRoot => GameRoot.Instance;

    public Init? Init => Host.Scene.Roots.Select(r => r.GetBehaviour<Init>()).FirstOrDefault(b => b != null);

    public List<string> Lines => _log.Lines;

    public List<string> Errors => _log.AtLeast(LogLevel.Error);

    /// <summary>
    /// Runs frames until the condition holds. Every file read started before a frame has come back when it runs (the host
    /// waits for it), so the frames themselves need no pause; with <paramref name="outsideWork"/> (a reply of a local
    /// server or service is awaited) each frame first waits a little for replies to come back. It gives up after
    /// <paramref name="maxFrames"/> frames, by default after the hang guard's worth of those waits.
    /// </summary>
    public void RunUntil(Func<bool> condition, int? maxFrames = null, bool outsideWork = false)
    {
        var frames = maxFrames ?? (int)(HangGuard.Limit / OutsideWorkWait);
        for (var i = 0; i < frames && !condition(); i++)
        {
            if (outsideWork)
            {
                Host.MainThread.WaitForWork(OutsideWorkWait);
            }
            Host.RunFrame();
        }
        Assert.True(condition(), $"not done within {frames} frames; errors: {string.Join(" | ", Errors)}");
    }

    /// <summary>
    /// Frames a shown element may take to come to where a tap reaches it, and an animation, a panel's opening or closing
    /// to come to the state a test waits for, before the test calls it stuck.
    /// </summary>
    public const int TapFrameLimit = 600;

    /// <summary>Runs frames until <paramref name="panel"/> has gone: disposed, or its pop-up window off the screen.</summary>
    public void UntilClosed(UIElement panel) =>
        RunUntil(() => panel.IsDisposed || panel.GetHostWindow() is not { IsShowing: true }, TapFrameLimit);

    /// <summary>Runs frames until a tap on the middle of <paramref name="target"/> reaches it: it is drawn and nothing covers it.</summary>
    public void UntilTapReaches(UiObject target) =>
        RunUntil(() => target.IsShownInTree && Play.DrawnScreen.Reaches(target.LocalToRoot(target.Size / 2), target), TapFrameLimit);

    /// <summary>
    /// Frames a click takes to be answered: the next frame sees the press and release and hands the click to the element
    /// under it, and what its handler starts goes on in the frame after.
    /// </summary>
    public const int ClickFrames = 2;

    /// <summary>How long a frame waits for outside replies in <see cref="RunUntil"/>.</summary>
    public static readonly TimeSpan OutsideWorkWait = TimeSpan.FromMilliseconds(2);

    /// <summary>Runs until the start-up body has finished or failed.</summary>
    public void RunStartup() => RunUntil(() => GameRoot is { } root && (root.StartupFinished || root.StartupFault != null));

    public void Dispose()
    {
        _log.Dispose();
        Host.Shutdown();
        SynchronizationContext.SetSynchronizationContext(_previousContext);
        ConfigTables.DefaultSource = _previousSource;
        Init.CreateServices = OutsideServices.CreateLocal;
        Init.WriteRunBack = _previousWriteBack;
        GameRoot.LoadConfig = () => SDKConfig.Load(AssetStore.Current);
        GameRoot.GuideNewPlayers = true;
        Define.Pause = false;
        EventManager.Instance.Dispose();
        ProfileStore.Instance.Reset();
        SpareStore.MakeCurrent();
        try
        {
            Directory.Delete(Data, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
