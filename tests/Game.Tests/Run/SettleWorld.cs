using Core;
using Engine;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Run;

/// <summary>
/// The game started on a headless host (signed in, at its main menu) with a seeded run's role on the exploration
/// screen, and the steps that end the run: the role falls or passes, buttons are pressed, offers are watched, the
/// summary plays. <paramref name="prepareData"/> gets the data folder first (a restart copies the stopped game's file in).
/// </summary>
internal sealed class SettleWorld : IDisposable
{
    public const int Seed = 20261231;

    /// <summary>Frames a window or the summary may take to come up.</summary>
    public const int FrameLimit = 1200;

    public SettleWorld(Action<string>? prepareData = null, bool openRun = true)
    {
        World = new GameWorld(prepareData: prepareData);
        World.RunStartup();
        Assert.True(UIManager.Instance != null, "start-up: " + World.GameRoot?.StartupFault + " | " + string.Join(" | ", World.Errors));
        World.RunUntil(() => OnlineServices.Instance is { Attempts: > 0 } && MainMenu.Instance != null, FrameLimit);
        Manager = UIManager.Instance!;
        if (!openRun)
        {
            return;
        }
        RandomHelper.SetSeed(Seed);
        Role = GameDataRoot.Instance!.StartRun();
        Role.name = "Mei Lan";
        Role.age = 30;
        var task = ExploreScreen.OpenRunAsync(Role);
        World.RunUntil(() => task.IsCompleted, FrameLimit);
        Screen = task.GetResult()!;
        Assert.NotNull(Screen);
        // A save point of the run: what the profile keeps while the run goes on.
        GameDataRoot.Instance.SaveRun();
        ProfileStore.Instance.Flush();
    }

    public GameWorld World { get; }

    public UIManager Manager { get; }

    public RoleInfo Role { get; } = null!;

    public ExploreScreen Screen { get; } = null!;

    public static PlayerBaseData Profile => ProfileStore.Instance.GetProfile();

    public static bool RunSaved => !string.IsNullOrEmpty(Profile.roleInfo);

    public ExploreFailurePanel? Failure => Manager.GetComponent<ExploreFailurePanel>() is { IsShown: true } p ? p : null;

    public ExploreSumupPanel? Summary => Manager.GetComponent<ExploreSumupPanel>() is { IsShown: true } p ? p : null;

    public T? Shown<T>() where T : UIPanel => Manager.GetComponent<T>() is { IsShown: true } p ? p : null;

    public void Frames(int count) => World.Host.RunFrames(count);

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f) + 1);

    public void Until(Func<bool> condition) => World.RunUntil(condition, FrameLimit);

    /// <summary>Presses and releases the pointer over the middle of <paramref name="target"/>, then lets two frames pass.</summary>
    public void Click(UiObject target)
    {
        Assert.True(target.IsShownInTree, $"{target.Name} is hidden");
        World.Host.ScriptedInput.Click(target.LocalToRoot(target.Size / 2));
        Frames(GameWorld.ClickFrames);
    }

    /// <summary>The role takes a blow it cannot survive; the failure window comes up with its continue button ready.</summary>
    public ExploreFailurePanel Fall()
    {
        Role.shield = 0;
        Role.TakeDamage(Role.hp + Role.maxHp, false, true, true);
        Until(() => Failure is { ContinueReady: true });
        return Failure!;
    }

    /// <summary>Presses a result window's continue and waits until the summary has put up its reward page.</summary>
    public ExploreSumupPanel ContinueToSummary(ResultWindow window)
    {
        Click(window.ContinueButton);
        Until(() => Summary is { PagesDone: true, Scrolling: false });
        return Summary!;
    }

    /// <summary>Lets the rewarded offer on screen play to its end, which pays it.</summary>
    public void WatchOffer()
    {
        Until(() => Shown<RewardedOfferPanel>() != null);
        Seconds(RewardedOfferPanel.OfferSeconds + 0.5f);
        if (Shown<RewardedOfferPanel>() is { } offer)
        {
            Click(offer.CloseButton);
        }
    }

    /// <summary>The preferences file as the game left it on disk, copied aside as a stopped game would leave it.</summary>
    public string CopyPreferencesAside()
    {
        var copy = Engine.Tests.TestFolders.NewPath("dao-settle-", ".json");
        File.Copy(PreferencesStore.Current.FilePath, copy);
        return copy;
    }

    /// <summary>A data folder preparation that puts the copied file in place, and removes the copy.</summary>
    public static Action<string> Restore(string copy) => folder =>
    {
        File.Copy(copy, Path.Combine(folder, PreferencesStore.FileName), overwrite: true);
        File.Delete(copy);
    };

    public void Dispose()
    {
        Leaderboards.Reset();
        RoleEventListener.Instance = null;
        World.Dispose();
    }
}
