using System.Numerics;
using Core;
using Main;
using Mono;
using Ui;

namespace Game.Tests.Menu;

/// <summary>
/// The game started on a headless host up to its main menu, with the loading screen gone and the menu's entrance
/// played; the player's clicks are scripted pointer presses, and waits are frames of the fixed-step clock.
/// </summary>
internal sealed class MenuWorld : IDisposable
{
    private readonly Action _previousQuit = MainMenu.QuitApplication;
    private readonly Func<string, bool> _previousOpenUrl = SettingsPanel.OpenUrl;

    public MenuWorld(Action<string>? prepareData = null)
    {
        World = new GameWorld(prepareData: prepareData);
        MainMenu.QuitApplication = () =>
        {
            Quits++;
            UnsavedAtQuit = Engine.PreferencesStore.Current.HasUnsavedChanges;
        };
        SettingsPanel.OpenUrl = url =>
        {
            OpenedUrls.Add(url);
            return true;
        };
        World.RunStartup();
        World.RunUntil(() => World.Host.Scene.Find(FirstScene.LoadingObjectName) == null && OnlineServices.Instance is { Attempts: > 0 });
        Seconds(1);
    }

    public GameWorld World { get; }

    public MainMenu Menu => MainMenu.Instance!;

    public UIManager Manager => UIManager.Instance!;

    public int Quits { get; private set; }

    /// <summary>Whether the preferences had changes not yet on disk when the game was ended.</summary>
    public bool? UnsavedAtQuit { get; private set; }

    public UiRoot Root() => World.Root;

    public List<string> OpenedUrls { get; } = [];

    public void Frames(int count) => World.Host.RunFrames(count);

    /// <summary>Runs the frames of <paramref name="seconds"/> and one more.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f) + 1);

    /// <summary>Presses and releases the pointer over the middle of <paramref name="target"/>, then lets two frames pass.</summary>
    public void Click(UiObject target)
    {
        Assert.True(target.Visible, $"{target.Name} is hidden");
        World.Host.ScriptedInput.Click(target.LocalToRoot(target.Size / 2));
        Frames(GameWorld.ClickFrames);
    }

    /// <summary>Drags the slider's grip to the fraction of its track.</summary>
    public void Drag(UiSlider slider, float fraction)
    {
        var grip = slider.Grip!;
        var from = grip.LocalToRoot(grip.Size / 2);
        var bar = slider.Bar!;
        var to = new Vector2(slider.LocalToRoot(new Vector2(bar.X + bar.Width * fraction, 0)).X, from.Y);
        var input = World.Host.ScriptedInput;
        input.MovePointer(from);
        input.PressPointer();
        Frames(1);
        for (var i = 1; i <= 4; i++)
        {
            input.MovePointer(Vector2.Lerp(from, to, i / 4f));
            Frames(1);
        }
        input.ReleasePointer();
        Frames(1);
    }

    /// <summary>Runs frames until the task has completed and gives its result.</summary>
    public T Await<T>(CTask<T> task)
    {
        World.RunUntil(() => task.IsCompleted, 1200);
        return task.GetResult();
    }

    public void Await(CTask task)
    {
        World.RunUntil(() => task.IsCompleted, 1200);
        task.GetResult();
    }

    /// <summary>The confirmation on screen once its entrance is over; fails when there is none.</summary>
    public ConfirmDialog Dialog()
    {
        Seconds(PopupWindow.AnimationDuration);
        var dialog = Manager.GetComponent<ConfirmDialog>();
        Assert.True(dialog is { IsShown: true } && dialog.GetHostWindow() is { IsShowing: true, IsHiding: false }, "no confirmation is showing");
        return dialog!;
    }

    public bool DialogShowing => Manager.GetComponent<ConfirmDialog>() is { } d && d.GetHostWindow() is { IsShowing: true, IsHiding: false };

    /// <summary>Answers the confirmation on screen and lets its exit play.</summary>
    public void Answer(bool yes)
    {
        var dialog = Dialog();
        Click(yes ? dialog.binding.n2 : dialog.binding.n6);
        Seconds(PopupWindow.AnimationDuration);
    }

    /// <summary>The texts of the tips on screen, oldest first.</summary>
    public List<string> Tips()
    {
        var tips = Manager.GetComponent<TipsPanel>();
        return tips == null ? [] : tips.RisingRows.Concat(tips.LeavingRows).Select(r => r.n0.Text).ToList();
    }

    public T Popup<T>() where T : UIPanel
    {
        Seconds(PopupWindow.AnimationDuration);
        var panel = Manager.GetComponent<T>();
        Assert.True(panel is { IsShown: true } && panel.GetHostWindow() is { IsShowing: true, IsHiding: false }, $"{typeof(T).Name} is not showing");
        return panel!;
    }

    public void Dispose()
    {
        MainMenu.QuitApplication = _previousQuit;
        SettingsPanel.OpenUrl = _previousOpenUrl;
        World.Dispose();
    }
}
