namespace Mono;

public sealed partial class GuideController
{
    private static readonly Action MaskClick = () => Instance?.OnMaskClick();
    private static readonly Action SkipClick = () => Instance?.OnSkipClick();

    /// <summary>
    /// A tap on the mask: a lifted slot goes back first; then a finishing tap hands the demonstration card to the
    /// exploration screen (or closes the guide), and a continuing tap runs the pending step once.
    /// </summary>
    public void OnMaskClick()
    {
        if (Gone)
        {
            return;
        }
        if (slotLifted)
        {
            slotLifted = false;
            ReturnCardSlot();
        }
        if (finishOnTap)
        {
            if (DemoCard is { } card && ExploreScreen.Instance is { IsDisposed: false } screen)
            {
                finishOnTap = false;
                binding.Visible = false;
                screen.TakeGuideCard(card, OnCardActionDone);
                return;
            }
            Close();
            return;
        }
        if (continueOnTap)
        {
            // The field is cleared before the step runs, so a second quick tap finds nothing to run.
            var step = pendingStep;
            pendingStep = null;
            step?.Invoke();
        }
    }

    public void OnSkipClick()
    {
        if (Gone)
        {
            return;
        }
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        _ = ConfirmDialog.ConfirmAsync(GuideTexts.Get(GuideTexts.SkipQuestion), OnSkipConfirmed, "", "");
    }

    /// <summary>The answer to the skip question: yes finishes the guide and closes it; no changes nothing.</summary>
    public void OnSkipConfirmed(bool confirmed)
    {
        if (!confirmed || Gone)
        {
            return;
        }
        MarkFinished();
        Close();
    }

    /// <summary>The exploration screen has taken the demonstration card: a lifted slot goes back and the guide closes.</summary>
    public void OnCardActionDone()
    {
        if (Gone)
        {
            return;
        }
        if (slotLifted)
        {
            slotLifted = false;
            ReturnCardSlot();
        }
        Close();
    }
}
