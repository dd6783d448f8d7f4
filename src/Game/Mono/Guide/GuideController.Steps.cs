using System.Numerics;
using Common;
using Core;
using Model;
using Ui;

namespace Mono;

public sealed partial class GuideController
{
    /// <summary>The dialogue box's bottom edge sits this far above the screen's bottom edge: over the bottom bar, clear of the packs and the table.</summary>
    public const float DialogueBottomOffset = 24;

    /// <summary>The card row of the demonstration card: the guide's teaching card.</summary>
    public const int DemoCardId = 10001;

    /// <summary>The demonstration card's top edge, its resting scale, and how far below that it rises from.</summary>
    public const float DemoCardY = 330, DemoCardScale = 1.3f, DemoCardRise = 260, DemoCardStartScale = 0.3f;

    /// <summary>Seconds the demonstration card takes to grow into place, and the easing it grows with.</summary>
    public const float DemoCardInSeconds = 0.45f;

    public const Ease DemoCardEase = Ease.BackOut;

    /// <summary>Design units the highlight reaches past the offer countdown on each side.</summary>
    public const float AdCountdownMargin = 12;

    public void StartIntroChain() => _ = RunStep(nameof(StartIntroChain), async () =>
    {
        pendingStep = null;
        var box = await EnsureDialogueAsync();
        HideHighlight();
        box?.PlayLine1(OnIntroLineDone);
    });

    public void IntroSecondLine() => _ = RunStep(nameof(IntroSecondLine), async () =>
    {
        pendingStep = null;
        var box = await EnsureDialogueAsync();
        HideHighlight();
        box?.PlayLine2(OnIntroSecondLineDone);
    });

    /// <summary>The introduction is over: the exploration screen takes the course on.</summary>
    public void EndIntroChain()
    {
        pendingStep = null;
        ExploreScreen.Instance?.ContinueAfterGuideIntro();
    }

    public void StartCardDemoChain() => _ = RunStep(nameof(StartCardDemoChain), async () =>
    {
        pendingStep = null;
        var box = await EnsureDialogueAsync();
        // The talk waits for a tap on the mask, so nothing is left open under it.
        HideHighlight();
        box?.PlayLine3(OnCardDemoIntroDone);
    });

    public void ShowDemoCard() => _ = RunStep(nameof(ShowDemoCard), async () =>
    {
        pendingStep = null;
        var box = await EnsureDialogueAsync();
        box?.PlayLine4(OnDemoCardLineDone);
        await BuildDemoCardAsync();
    });

    public void HighlightAdCountdown() => _ = RunStep(nameof(HighlightAdCountdown), async () =>
    {
        pendingStep = null;
        var box = await EnsureDialogueAsync();
        if (AdCountdownWidget.Instance?.Component is { } countdown)
        {
            var (position, size) = RootRect(countdown, AdCountdownMargin);
            ShowHighlight(position, size);
            KeepDialogueClearOf(box, position, size);
        }
        box?.PlayLine5(OnAdCountdownLineDone);
    });

    /// <summary>Lifts <paramref name="slot"/> above the mask, puts the highlight on it and says what the column is for.</summary>
    public void HighlightCardSlot(CardSlot slot) => _ = RunStep(nameof(HighlightCardSlot), async () =>
    {
        pendingStep = null;
        var box = await EnsureDialogueAsync();
        if (Gone || slot.Component is not { } component || component.Parent is not { } parent)
        {
            return;
        }
        if (liftedSlot != null)
        {
            ReturnCardSlot();
        }
        var (position, size) = RootRect(component, 0);
        liftedSlot = slot;
        _liftedParent = parent;
        _liftedIndex = parent.GetChildIndex(component);
        _liftedPosition = component.Position;
        binding.AddChild(component);
        component.SetPosition(position.X, position.Y);
        ShowHighlight(position - new Vector2(HighlightMargin), size + new Vector2(2 * HighlightMargin));
        box?.PlayLine6(OnSlotLineDone);
    });

    /// <summary>Puts the lifted slot back where it was in the exploration screen.</summary>
    public void ReturnCardSlot()
    {
        pendingStep = null;
        if (liftedSlot?.Component is { } component && _liftedParent is { IsDisposed: false } parent)
        {
            parent.AddChildAt(component, _liftedIndex);
            component.SetPosition(_liftedPosition.X, _liftedPosition.Y);
        }
        liftedSlot = null;
        _liftedParent = null;
        slotLifted = false;
    }

    public void DismissDialogue() => _ = RunStep(nameof(DismissDialogue), async () =>
    {
        await EnsureDialogueAsync();
        HideHighlight();
        dialoguePanel?.Dispose();
        dialoguePanel = null;
    });

    private UiComponent? _liftedParent;
    private int _liftedIndex;
    private Vector2 _liftedPosition;

    // The callbacks of the lines: each says what the next tap does.
    private void OnIntroLineDone() => Continue(IntroSecondLine);

    private void OnIntroSecondLineDone() => Continue(EndIntroChain);

    private void OnCardDemoIntroDone() => Continue(ShowDemoCard);

    private void OnDemoCardLineDone()
    {
        if (Gone)
        {
            return;
        }
        SetTapModes(finish: true, next: false);
        MarkFinished();
    }

    private void OnSlotLineDone()
    {
        if (Gone)
        {
            return;
        }
        slotLifted = true;
        SetTapModes(finish: true, next: false);
        MarkFinished();
    }

    private void OnAdCountdownLineDone()
    {
        if (!Gone)
        {
            finishOnTap = true;
        }
    }

    private void Continue(GuideAction next)
    {
        if (Gone)
        {
            return;
        }
        SetTapModes(finish: false, next: true);
        pendingStep = next;
    }

    private void SetTapModes(bool finish, bool next)
    {
        finishOnTap = finish;
        continueOnTap = next;
    }

    /// <summary>Writes the finished flag and tells the game; the flag is never cleared by the guide.</summary>
    public static void MarkFinished()
    {
        Settings.guideFinished = true;
        EventManager.Instance.Dispatch(CompletionEvent, null);
    }

    private async CTask<GuideDialoguePanel?> EnsureDialogueAsync()
    {
        if (dialoguePanel is { IsDisposed: false } open)
        {
            open.Component!.Visible = true;
            return open;
        }
        if (UIManager.Instance is not { } manager || Gone)
        {
            return null;
        }
        var panel = await manager.CreateWidgetAsync<GuideDialoguePanel>(this);
        if (panel?.Component is not { } component || Gone)
        {
            panel?.Dispose();
            return null;
        }
        if (dialoguePanel is { IsDisposed: false } other)
        {
            // Two steps asked at once: the first box made stays.
            panel.Dispose();
            return other;
        }
        binding.AddChild(component);
        component.SetPosition((binding.Width - component.Width) / 2, binding.Height - component.Height - DialogueBottomOffset);
        dialoguePanel = panel;
        return panel;
    }

    /// <summary>Design units between the dialogue box and a highlight it is moved clear of.</summary>
    public const float DialogueClearance = 16;

    // The box stands at the bottom; over what the guide points at there, it stands just above it instead.
    private void KeepDialogueClearOf(GuideDialoguePanel? box, Vector2 position, Vector2 size)
    {
        if (box?.Component is not { } component)
        {
            return;
        }
        var bottom = binding.Height - component.Height - DialogueBottomOffset;
        var covers = bottom < position.Y + size.Y && position.Y < bottom + component.Height;
        component.SetPosition(component.X, covers ? Math.Max(0, position.Y - component.Height - DialogueClearance) : bottom);
    }

    private void HideDialogue()
    {
        if (dialoguePanel?.Component is { } component)
        {
            component.Visible = false;
        }
    }

    private async CTask BuildDemoCardAsync()
    {
        if (UIManager.Instance is not { } manager || Gone)
        {
            return;
        }
        var row = ConfigTables.Instance.GetConfig<CardConfig>(DemoCardId)
            ?? throw new InvalidOperationException("no card row " + DemoCardId + " for the guide's demonstration card");
        demoCard?.Dispose();
        demoCard = null;
        var holder = await manager.CreateWidgetAsync<CardSlotController>(this, false, false, new Card(row));
        if (holder?.Component is not { } component || Gone)
        {
            holder?.Dispose();
            return;
        }
        demoCard = holder;
        binding.AddChild(component);
        var x = (binding.Width - component.Width * DemoCardScale) / 2;
        component.SetScale(DemoCardStartScale, DemoCardStartScale);
        component.SetPosition((binding.Width - component.Width * DemoCardStartScale) / 2, DemoCardY + DemoCardRise);
        component.TweenScale(new Vector2(DemoCardScale), DemoCardInSeconds).WithEase(DemoCardEase);
        component.TweenMove(new Vector2(x, DemoCardY), DemoCardInSeconds).WithEase(DemoCardEase);
    }
}
