using System.Numerics;
using Core;
using Main;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Guide;

/// <summary>
/// The game started on a headless host for a new player, up to the main menu with the guide pointing at the first
/// run. Taps are scripted pointer presses on the real UI, waits are frames of the fixed-step clock.
/// </summary>
internal sealed class GuideWorld : IDisposable
{
    public const int Seed = 20261231;

    /// <summary>Where a tap on the mask lands: the upper left, clear of the boxes and the skip button.</summary>
    public static readonly Vector2 MaskPoint = new(60, 260);

    private readonly Func<int, string> _previousLines = GuideDialoguePanel.LineSource;

    public GuideWorld(float viewHeight = UiRoot.DesignHeight)
    {
        // A guide left open by an earlier game on this process belongs to that game's tree.
        GuideController.Instance = null;
        World = new GameWorld(newPlayer: true);
        World.RunStartup();
        UiRoot.Instance!.SetSize(UiRoot.DesignWidth, viewHeight);
        World.RunUntil(() => World.Host.Scene.Find(FirstScene.LoadingObjectName) == null);
        World.RunUntil(() => Guide is { HighlightShown: true } && Guide.TaskPanel != null);
        RandomHelper.SetSeed(Seed);
    }

    public GameWorld World { get; }

    public GuideController? Guide => GuideController.Instance;

    public SettingsStore Settings => ProfileStore.Instance.GetSettings();

    public void Frames(int count) => World.Host.RunFrames(count);

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f) + 1);

    /// <summary>Presses and releases the pointer at <paramref name="at"/> (UI-root coordinates), then lets two frames pass.</summary>
    public void TapAt(Vector2 at)
    {
        World.Host.ScriptedInput.Click(at);
        Frames(GameWorld.ClickFrames);
    }

    /// <summary>Taps the middle of the highlight.</summary>
    public void TapHighlight()
    {
        var (position, size) = Guide!.Highlight;
        TapAt(position + size / 2);
    }

    /// <summary>Taps the dark mask away from the highlight.</summary>
    public void TapMask() => TapAt(MaskPoint);

    /// <summary>What a tap in the middle of the highlight reaches.</summary>
    public UiObject? UnderHighlight()
    {
        var (position, size) = Guide!.Highlight;
        return UiRoot.Instance!.HitTestAt(position + size / 2);
    }

    /// <summary>Runs frames until the current dialogue line is over and waits for a tap.</summary>
    public void UntilLineWaits() => World.RunUntil(() => Guide == null || Guide.FinishOnTap || (Guide.ContinueOnTap && Guide.PendingStep != null), 3000);

    /// <summary>From the menu's pointer: taps New Run and runs until the exploration screen is open and the guide talks.</summary>
    public ExploreScreen StartFirstRun()
    {
        TapHighlight();
        World.RunUntil(() => ExploreScreen.Instance is { OpenStage: ExploreScreen.StageOpen } && Guide?.Course != null, 600);
        return ExploreScreen.Instance!;
    }

    /// <summary>Plays the introduction's two lines with a tap after each, until the course points at its first task.</summary>
    public void PlayIntroduction()
    {
        UntilLineWaits();
        TapMask();
        UntilLineWaits();
        TapMask();
        RunCourse();
    }

    /// <summary>Runs until the course points at its task.</summary>
    public void RunCourse() => World.RunUntil(() => Guide?.Course is { Running: true, Target: not null } && Guide.HighlightShown, 600);

    /// <summary>Taps the skip button, lets the question come in and answers it with its own buttons.</summary>
    public void Skip(bool confirm)
    {
        TapAt(Guide!.Binding.n1.LocalToRoot(Guide.Binding.n1.Size / 2));
        Seconds(PopupWindow.AnimationDuration);
        var dialog = UIManager.Instance!.GetComponent<ConfirmDialog>();
        Assert.True(dialog is { IsShown: true }, "the skip question is not showing");
        var button = confirm ? dialog!.binding.n2 : dialog!.binding.n6;
        TapAt(button.LocalToRoot(button.Size / 2));
        Seconds(PopupWindow.AnimationDuration);
    }

    public void Dispose()
    {
        GuideDialoguePanel.LineSource = _previousLines;
        World.Dispose();
        GuideController.Instance = null;
    }
}
