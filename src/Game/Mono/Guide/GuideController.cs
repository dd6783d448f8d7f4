using System.Numerics;
using Bootstrap;
using Core;
using Engine;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The guide laid over the other screens: a dark mask with one see-through highlight over what the player is to touch,
/// a skip button, a dialogue box that types one line at a time and a task box with a running count. Its course is a
/// set of steps the screens call at the moments of their own flows, plus the chains it runs from one line to the next.
/// </summary>
[UIResource("MainPkg", "Guide")]
public sealed partial class GuideController : UIPanel<UI_Guide>
{
    private UI_GuideMask Mask => binding.n0;
    private UI_Button38 SkipButton => binding.n1;
    private UiGraph MaskBackdrop => Mask.n0;
    private UiGraph HighlightFrame => Mask.n1;

    /// <summary>The guide sits above every screen (100) and under the pop-up windows, so its skip question shows above it.</summary>
    public const int GuideSortingOrder = 500_000;

    /// <summary>The bus event of the guide's completion: the game root saves the preferences, so the finished flag is on disk at once.</summary>
    public const CustomEventType CompletionEvent = CustomEventType.AsyncSave;

    /// <summary>The open guide; null while none is open (tests clear it between games).</summary>
    public static GuideController? Instance { get; set; }

    private GuideTaskPanel? taskPanel;
    private GuideDialoguePanel? dialoguePanel;
    private bool finishOnTap;
    private bool continueOnTap;
    private GuideAction? pendingStep;
    private CardSlotController? demoCard;
    private bool slotLifted;
    private CardSlot? liftedSlot;
    private bool _tornDown;

    public UI_Guide Binding => binding;

    public GuideTaskPanel? TaskPanel => taskPanel is { IsDisposed: false } ? taskPanel : null;

    public GuideDialoguePanel? DialoguePanel => dialoguePanel is { IsDisposed: false } ? dialoguePanel : null;

    public CardSlotController? DemoCard => demoCard is { IsDisposed: false } ? demoCard : null;

    /// <summary>The step the next tap runs, or null.</summary>
    public GuideAction? PendingStep => pendingStep;

    public bool FinishOnTap => finishOnTap;

    public bool ContinueOnTap => continueOnTap;

    public bool SlotLifted => slotLifted;

    public CardSlot? LiftedSlot => liftedSlot;

    /// <summary>The first run that the guide leads on the exploration screen, while it does.</summary>
    public GuideCourse? Course { get; internal set; }

    private static SettingsStore Settings => ProfileStore.Instance.GetSettings();

    /// <summary>Whether the guide leads this player: new players are led until they finish or skip it.</summary>
    public static bool ShouldLead => GameRoot.GuideNewPlayers && !Settings.guideFinished;

    /// <summary>Escape asks whether to skip the guide, as its skip button does.</summary>
    public override bool OnEscape() => EscapeKey.Press(SkipButton);

    protected override void OnInit()
    {
        Instance = this;
        // A component from the pool may have been hidden by the card hand-over of an earlier guide.
        binding.Visible = true;
        _tornDown = false;
        finishOnTap = continueOnTap = slotLifted = false;
        pendingStep = null;
        if (UiRoot.Instance is { } root)
        {
            binding.SetSize(root.ViewWidth, root.ViewHeight);
            Mask.SetSize(root.ViewWidth, root.ViewHeight);
            MaskBackdrop.SetSize(root.ViewWidth, root.ViewHeight);
        }
        // Only the backdrop takes a touch: inside the highlight the touch goes through to what the guide points at.
        Mask.Opaque = false;
        SkipButton.Visible = true;
        SkipButton.title.Text = GuideTexts.Get(GuideTexts.Skip);
        SkipButton.OnClick.Set(SkipClick);
        Mask.OnClick.Set(MaskClick);
        HideHighlight();
    }

    public override CTask<bool> OpenAsync(object?[] args)
    {
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    public CTask WaitReady() => Done();


    /// <summary>Opens the guide over every screen when none is open; the open one otherwise. Null when it could not open.</summary>
    public static async CTask<GuideController?> EnsureOpenAsync()
    {
        if (Instance is { IsDisposed: false } open)
        {
            return open;
        }
        if (UIManager.Instance is not { } manager || GameRoot.Instance is not { } root)
        {
            return null;
        }
        var guide = await manager.OpenPanelAsync<GuideController>(root.GameEntity, addToRoot: true);
        if (guide?.Component is { } component)
        {
            component.SortingOrder = GuideSortingOrder;
        }
        return guide;
    }

    /// <summary>A task that has completed.</summary>
    public static CTask Done()
    {
        var done = CTask.Create();
        done.SetResult();
        return done;
    }

    /// <summary>The rectangle <paramref name="target"/> covers on the UI root, widened by <paramref name="margin"/> on every side.</summary>
    public static (Vector2 Position, Vector2 Size) RootRect(UiObject target, float margin = HighlightMargin)
    {
        var rect = target.LocalToRoot(new RectF(0, 0, target.Width, target.Height));
        return (new Vector2(rect.X - margin, rect.Y - margin), new Vector2(rect.Width + 2 * margin, rect.Height + 2 * margin));
    }

    protected override void OnTeardown()
    {
        if (_tornDown)
        {
            return;
        }
        _tornDown = true;
        taskPanel?.Dispose();
        taskPanel = null;
        if (liftedSlot != null)
        {
            ReturnCardSlot();
        }
        dialoguePanel?.Dispose();
        dialoguePanel = null;
        SkipButton.Visible = false;
        pendingStep = null;
        Course = null;
        if (Instance == this)
        {
            Instance = null;
        }
    }

    // Every step runs on its own: a failure is logged once and ends that step, and the guide stays open.
    private async CTask RunStep(string name, Func<CTask> step)
    {
        try
        {
            await step();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"guide: the step {name} failed; the guide stays open");
        }
    }

    private bool Gone => IsDisposed || _tornDown;
}
