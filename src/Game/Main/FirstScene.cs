using Bootstrap;
using Core;
using Engine;
using Mono;
using Ui;

namespace Main;

/// <summary>
/// Sets the game up on a host: the asset and preferences stores, the main-thread context, the UI root, the "Init"
/// template the loading screen hands over to, and the first scene's one object, "Loading".
/// </summary>
public static class FirstScene
{
    public const string LoadingObjectName = "Loading";
    public const string LoadingPackage = "Loading";
    public const string LoadingComponent = "LoadingView";

    /// <summary>The loading screen covers every screen the game root opens under it.</summary>
    public const int LoadingSortingOrder = 1000;

    public const string UiObjectName = "[UI]";

    /// <summary>The colour the window clears to behind the UI: the ink of the night sky.</summary>
    public static readonly Color Clear = new(9, 17, 19);

    /// <summary>
    /// Prepares the host and creates the loading screen; returns the UI root, which <paramref name="renderer"/> draws every
    /// frame. The game's own main-thread context replaces the engine's unless <paramref name="useGameContext"/> is false
    /// (tests keep the engine's, which lets them wait for a reply from a worker).
    /// </summary>
    public static UiRoot Begin(GameHost host, IRenderBackend? renderer, bool useGameContext = true)
    {
        var application = host.Application;
        AssetStore.Current = new AssetStore(application.AssetsFolder);
        // The player's saves are written off the frame. On a fixed-step clock a frame shows the same moment however fast
        // the worker threads are, so there a save is on disk when it returns.
        PreferencesStore.Current = PreferencesStore.Open(application, host.Clock);
        PreferencesStore.Current.WritesInBackground = !host.Clock.IsFixedStep;
        if (renderer != null)
        {
            UiSettings.TextMetrics = renderer.Text;
        }

        if (useGameContext)
        {
            var context = new MainThreadSynchronizationContext();
            host.UseSynchronizationContext(context, () => context.Drain());
            MainThreadSynchronizationContext.UnhandledExceptionHandler = e => Log.Exception(e, "a fire-and-forget task failed");
        }

        var root = new UiRoot();
        DataNotices.Attach(root, PreferencesStore.Current);
        var scene = host.Scene;
        var driver = scene.CreateObject(UiObjectName).AddBehaviour<UiFrameDriver>();
        driver.Root = root;
        driver.Input = host.Input;
        driver.EscapePressed = Mono.EscapeKey.Handle;
        GameRoot.Input = host.Input;
        GameRoot.CheckPackages = CheckPackages;
        GameRoot.ShowStartupFailure = fault => StartupFailurePanel.Show(fault);
        GameRoot.FirstScreenOpened = () => DataNotices.Current?.Open();

        var init = scene.CreateTemplate(Loading.InitTemplateName);
        init.AddBehaviour<Init>();
        scene.RegisterTemplate(init);

        CreateLoading(scene);
        if (renderer != null)
        {
            host.Draw = () => root.Draw(renderer);
        }
        return root;
    }

    /// <summary>
    /// True once the player sees the first screen: the start-up opened it and the loading screen that covered it is gone.
    /// </summary>
    public static bool FirstScreenShown(Scene scene) => GameRoot.Instance is { StartupFinished: true } && scene.Find(LoadingObjectName) == null;

    // A package file that does not read stops start-up before anything loads from it.
    private static void CheckPackages()
    {
        if (Directory.Exists(UIPackageFiles.FolderPath))
        {
            UIPackageFiles.CheckAll(UIPackageFiles.FolderPath);
        }
    }

    /// <summary>The first scene's object: the loading behaviour, which puts its panel on the UI root.</summary>
    public static Loading CreateLoading(Scene scene) => scene.CreateObject(LoadingObjectName).AddBehaviour<Loading>();
}
