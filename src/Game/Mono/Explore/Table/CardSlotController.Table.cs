using System.Numerics;
using Core;
using Model;

namespace Mono;

public sealed partial class CardSlotController
{
    /// <summary>The event whose amounts a holder shows at its card: the card's health changes.</summary>
    public const CustomEventType AmountEvent = ModelEvents.CardHealth;

    /// <summary>Seconds of the leave fade, and of the appear fade when a card replaces another.</summary>
    public const float LeaveSeconds = 0.35f, AppearSeconds = 0.25f;

    /// <summary>Seconds of the flash under a hit.</summary>
    public const float HitSeconds = 0.15f;

    /// <summary>The alpha a card holds at the depth of its hit flash.</summary>
    public const float HitAlpha = 0.55f;

    /// <summary>Where amounts are shown: the holder's centre, as fractions of its size.</summary>
    public const float AnchorX = 0.5f, AnchorY = 0.5f;

    private CustomEventHandler? amountHandler;
    private bool effectRunning;
    private float effectElapsed;
    private float effectDuration;
    private CardEffectKind effectKind;
    private CTask? effectDoneTask;
    private CTask? amountWindowTask;
    private float pendingAmount;
    private int pendingKind;
    private Vector2 amountAnchor;
    private bool closed;

    /// <summary>Whether the holder's card has left and the holder is gone.</summary>
    public bool Closed => closed;

    /// <summary>The holder's centre in root coordinates.</summary>
    public Vector2 Anchor()
    {
        amountAnchor = binding.LocalToRoot(new Vector2(binding.Width * AnchorX, binding.Height * AnchorY));
        return amountAnchor;
    }

    /// <summary>Prepares the effect of <paramref name="kind"/> on the hosted view; <see cref="RunTimedEffectAsync"/> plays it.</summary>
    public void PrepareEffect(CardEffectKind kind) => effectKind = kind;

    /// <summary>Runs the prepared effect for <paramref name="seconds"/>; completes in the first frame the time is reached.</summary>
    public CTask RunTimedEffectAsync(float seconds)
    {
        effectDoneTask?.SetResult();
        var done = CTask.Create();
        effectDoneTask = done;
        effectElapsed = 0;
        effectDuration = Math.Max(0f, seconds);
        effectRunning = true;
        Paint(0f);
        return done;
    }

    [CustomMethod(CustomMethodType.Update)]
    public void OnFrame()
    {
        if (!effectRunning || IsDisposed)
        {
            return;
        }
        try
        {
            effectElapsed += Engine.FrameClock.Current.DeltaTime;
            // A zero-length effect is done at once, at its end.
            var fraction = effectDuration > 0 ? Math.Clamp(effectElapsed / effectDuration, 0f, 1f) : 1f;
            Paint(fraction);
            if (effectElapsed < effectDuration)
            {
                return;
            }
            effectRunning = false;
            var done = effectDoneTask;
            effectDoneTask = null;
            done?.SetResult();
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, "card holder: the effect step failed");
        }
    }

    private void Paint(float fraction)
    {
        if (cardView?.Component is not { } face)
        {
            return;
        }
        face.Alpha = effectKind switch
        {
            CardEffectKind.Kind0 => fraction,
            CardEffectKind.Kind1 => 1f - fraction,
            _ => fraction < 0.5f ? 1f - (1f - HitAlpha) * fraction * 2f : HitAlpha + (1f - HitAlpha) * (fraction - 0.5f) * 2f,
        };
    }

    /// <summary>
    /// Shows <paramref name="amount"/> at the holder; amounts that arrive while a window is open are added to it and the
    /// window shows their sum once. A delayed amount keeps its window open longer.
    /// </summary>
    public void ShowAmount(float amount, bool delayed, int kind)
    {
        if (amountWindowTask != null)
        {
            pendingAmount += amount;
            return;
        }
        pendingAmount = amount;
        pendingKind = kind;
        amountWindowTask = CTask.Create();
        _ = CloseAmountWindowAsync(TableRules.AmountWindowMs + (delayed ? TableRules.AmountDelayMs : 0));
    }

    private async CTask CloseAmountWindowAsync(long ms)
    {
        await TimerComponent.Instance.WaitAsync(ms);
        var done = amountWindowTask;
        amountWindowTask = null;
        var sum = pendingAmount;
        pendingAmount = 0;
        if (!IsDisposed && binding != null && sum != 0)
        {
            ExploreScreen.Instance?.ShowFloatingNumber(Anchor(), sum, pendingKind);
        }
        done?.SetResult();
    }

    private void OnCardAmountEvent(CustomEventArgs? e)
    {
        if (e?.args is not [Card changed, int amount, ..] || card == null || changed.guid != card.guid || IsDisposed)
        {
            return;
        }
        if (amount < 0 && !effectRunning)
        {
            PrepareEffect(CardEffectKind.Kind2);
            _ = RunTimedEffectAsync(HitSeconds);
        }
        ShowAmount(amount, false, TableRules.KindDamage);
    }

    /// <summary>Writes the fight's round into the holder's text and shows it.</summary>
    public void ShowRoundText(int round)
    {
        binding.n24.Text = ExploreTexts.Format(ExploreTexts.FightRound, round.ToString(System.Globalization.CultureInfo.InvariantCulture));
        binding.n24.Visible = true;
        // Over the card's view, which came after it, in the empty middle of the card's lower half.
        binding.AddChild(binding.n24);
        binding.n24.SetPosition(binding.n24.X, binding.Height * RoundTextAt - binding.n24.Height / 2);
    }

    /// <summary>Where the bout text's middle stands on the holder's card, as a share of its height from the top.</summary>
    public const float RoundTextAt = 0.66f;

    // Before the holder goes: waits for the amounts still open to show; false when it has already closed or gone.
    private async CTask<bool> ShowOpenAmountsAsync()
    {
        if (closed || IsDisposed)
        {
            return false;
        }
        if (amountWindowTask is { } window)
        {
            await window;
        }
        return !IsDisposed;
    }

    /// <summary>The leave sequence: the amounts still open are shown, the card fades out, and the holder goes.</summary>
    public async CTask LeaveAsync()
    {
        if (!await ShowOpenAmountsAsync())
        {
            return;
        }
        PrepareEffect(CardEffectKind.Kind1);
        await RunTimedEffectAsync(LeaveSeconds);
        if (IsDisposed)
        {
            return;
        }
        closed = true;
        Close();
    }

    public override void Dispose()
    {
        if (!IsDisposed)
        {
            EventManager.Instance.RemoveEventListener(AmountEvent, amountHandler);
            effectRunning = false;
            var effect = effectDoneTask;
            effectDoneTask = null;
            var window = amountWindowTask;
            amountWindowTask = null;
            closed = true;
            effect?.SetResult();
            window?.SetResult();
        }
        base.Dispose();
    }
}
