using Core;

namespace Mono;

public sealed partial class MainMenu
{
    // The entrance lifts the buttons into place first, so the highlight lands where the button comes to rest.
    private async CTask StartGuideAsync()
    {
        // Nor does it show over the loading screen, which lies above the screens until it goes.
        while (!IsDisposed && (binding.t0 is { IsPlaying: true } || Ui.UiRoot.Instance?.GetChild(Main.FirstScene.LoadingComponent) != null))
        {
            await TimerComponent.Instance.WaitFrameAsync();
        }
        // A guide still leading a run that has ended belongs to that run: the menu's step starts afresh.
        if (GuideController.Instance is { Course: not null } leading)
        {
            leading.Close();
        }
        var guide = await GuideController.EnsureOpenAsync();
        if (guide == null || IsDisposed)
        {
            return;
        }
        var (position, size) = GuideController.RootRect(HasSavedRun ? ContinueButton : NewRunButton);
        guide.ShowTask5(position, size);
    }

    /// <summary>Whether the guide is pointing at the menu's first-run button now: that button then starts the guided run.</summary>
    public static bool GuideLeadsHere => GuideController.Instance is { IsDisposed: false, Course: null } && GuideController.ShouldLead;
}
