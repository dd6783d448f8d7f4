using Core;
using Mono;
using Ui;

namespace Game.Tests.Framework;

/// <summary>
/// The game started on a headless host with its UI manager reading the fixture packages of these tests; the game's
/// own MainPkg (tips, pop-up backgrounds, dialogs) is added first from the shipped assets. The fixture packages are
/// taken out of the UI package's registry again when the world goes, so every test loads them afresh.
/// </summary>
internal sealed class PanelWorld : IDisposable
{
    public const string FixturePackage = "PanelTestPkg";
    public const string TwinPackage = "TwinTestPkg";
    public const string MainPackage = "MainPkg";

    public static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "Framework", "Fixtures");

    public PanelWorld()
    {
        RemoveFixturePackages();
        World = new GameWorld();
        World.RunStartup();
        Manager = UIManager.Instance!;
        Manager.AddPackage(MainPackage);
        Manager.PackageFolder = Fixtures;
        ObjectFactory.Register(FixtureScreenView.URL, typeof(FixtureScreenView));
        FixtureScreenView.Built = 0;
    }

    public GameWorld World { get; }

    public UIManager Manager { get; }

    /// <summary>The entity screens are opened under, as the game root's start-up opens the main menu.</summary>
    public Entity Parent => World.GameRoot!.GameEntity;

    public UiRoot Root => World.Root;

    /// <summary>Runs frames until the task has completed and gives its result.</summary>
    public T Await<T>(CTask<T> task)
    {
        World.RunUntil(() => task.IsCompleted, 600);
        return task.GetResult();
    }

    public void Await(CTask task)
    {
        World.RunUntil(() => task.IsCompleted, 600);
        task.GetResult();
    }

    public T? Open<T>(params object?[] args) where T : UIElement, new() => Await(Manager.OpenPanelAsync<T>(Parent, true, false, args));

    public T? Popup<T>(PopupAnimation animation, PopupBackground background = PopupBackground.None, params object?[] args) where T : UIPanel, new() =>
        Await(Manager.OpenPopupAsync<T>(false, PopupStyle.Normal, background, animation, args));

    public void Frames(int count) => World.Host.RunFrames(count);

    /// <summary>Runs the frames of <paramref name="seconds"/> and one more.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f) + 1);

    /// <summary>The texts of the tips rows that are on screen (rising or leaving), oldest first.</summary>
    public List<string> TipTexts()
    {
        var tips = Manager.GetComponent<TipsPanel>();
        return tips == null ? [] : tips.RisingRows.Concat(tips.LeavingRows).Select(r => r.n0.Text).ToList();
    }

    public void Dispose()
    {
        ObjectFactory.Unregister(FixtureScreenView.URL);
        World.Dispose();
        RemoveFixturePackages();
    }

    private static void RemoveFixturePackages()
    {
        UiPackage.RemovePackage(FixturePackage);
        UiPackage.RemovePackage(TwinPackage);
    }
}
