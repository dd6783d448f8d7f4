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

    /// <summary>The material of each effect kind: its shader and the parameter its progress drives.</summary>
    public static readonly (string shader, string progress)[] Materials =
        [("dissolve", "progress"), ("dissolve", "progress"), ("flicker", "intensity")];

    public const string UvRectProperty = "uvRect", EdgeWidthProperty = "edgeWidth", EdgeColourProperty = "edgeColor",
        NoiseScaleProperty = "noiseScale", HighlightColourProperty = "highlightColor";

    public const float BurnEdgeWidth = 0.08f, BurnNoiseScale = 6f, HitPeak = 0.9f;
    public static readonly Engine.Color BurnEdgeColour = Engine.Color.FromHex("#E8C46A"), HitHighlight = Engine.Color.FromHex("#F07A5E");

    /// <summary>The alpha of a view captured again before it leaves.</summary>
    public const float CaptureAlpha = 0.95f;

    /// <summary>A picture not reported painted after this many frames (a window-less run) is taken as painted.</summary>
    public const int PaintWaitFrames = 2;

    public const int EffectSound = SoundIds.CardFlip;

    private CustomEventHandler? _amountHandler;
    private CardView? effectTarget;
    private CTask? paintReadyTask;
    private CTask? captureTask;
    private int _paintWaitedFrames;
    private bool effectRunning;
    private float effectElapsed;
    private float effectDuration;
    private CardEffectKind effectKind;
    private CTask? effectDoneTask;
    private CTask? amountWindowTask;
    private float pendingAmount;
    private int _pendingKind;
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
    public void PrepareEffect(CardEffectKind kind)
    {
        if (cardView is { IsDisposed: false } view)
        {
            _ = PlayPaintEffectAsync(view, kind);
        }
        else
        {
            effectKind = kind;
        }
    }

    /// <summary>
    /// Paints <paramref name="view"/> into one picture and puts the material of <paramref name="kind"/> on it at its start:
    /// the burn that brings a card in (<see cref="CardEffectKind.Kind0"/>), the burn that takes it away
    /// (<see cref="CardEffectKind.Kind1"/>), the flash of a hit (<see cref="CardEffectKind.Kind2"/>). Completes once the
    /// picture has been painted.
    /// </summary>
    public async CTask PlayPaintEffectAsync(CardView view, CardEffectKind kind)
    {
        effectKind = kind;
        if (BeginPainting(view, ref paintReadyTask, 1f) is not { } face)
        {
            return;
        }
        await face.ready;
        if (IsDisposed || effectTarget != view || face.component.Painting is not { } painting)
        {
            return;
        }
        var (shader, progress) = Materials[(int)kind];
        painting.ShaderName = shader;
        painting.SetUvRect(UvRectProperty, new Engine.RectF(0, 0, 1, 1));
        if (kind == CardEffectKind.Kind2)
        {
            painting.SetColour(HighlightColourProperty, HitHighlight);
        }
        else
        {
            painting.SetFloat(EdgeWidthProperty, BurnEdgeWidth);
            painting.SetColour(EdgeColourProperty, BurnEdgeColour);
            painting.SetFloat(NoiseScaleProperty, BurnNoiseScale);
        }
        painting.SetFloat(progress, ProgressAt(kind, 0f));
    }

    /// <summary>Paints <paramref name="view"/> once more, a little faded, and completes when that picture is ready.</summary>
    public async CTask CaptureCardViewAsync(CardView view)
    {
        if (BeginPainting(view, ref captureTask, CaptureAlpha) is { } face)
        {
            await face.ready;
        }
    }

    // Puts the view into painting mode with a fresh pending task in the field the frame step resolves; none without a face.
    private (Ui.UiComponent component, CTask ready)? BeginPainting(CardView view, ref CTask? pending, float alpha)
    {
        pending?.SetResult();
        pending = null;
        _paintWaitedFrames = 0;
        effectTarget = view;
        if (view.Component is not { } face)
        {
            return null;
        }
        var ready = CTask.Create();
        pending = ready;
        if (alpha < 1f)
        {
            face.Alpha = alpha;
        }
        face.EnterPaintingMode(PaintRequestor(view));
        return (face, ready);
    }

    /// <summary>Runs the prepared effect for <paramref name="seconds"/>; completes in the first frame the time is reached.</summary>
    public async CTask RunTimedEffectAsync(float seconds)
    {
        // The material goes on once its picture is painted; the clock starts from there.
        if (paintReadyTask is { } painting)
        {
            await painting;
        }
        if (IsDisposed)
        {
            return;
        }
        WriteProgress(0f);
        effectDoneTask?.SetResult();
        var done = CTask.Create();
        effectDoneTask = done;
        effectElapsed = 0;
        effectDuration = Math.Max(0f, seconds);
        effectRunning = true;
        _ = AudioManager.Instance?.PlaySound(EffectSound);
        await done;
        if (!IsDisposed)
        {
            Anchor();
        }
    }

    [CustomMethod(CustomMethodType.Update)]
    public void OnFrame()
    {
        if (IsDisposed)
        {
            return;
        }
        try
        {
            var ready = effectTarget?.Component?.Painting is { IsReady: true } || ++_paintWaitedFrames > PaintWaitFrames;
            if (paintReadyTask is { } paint && ready)
            {
                paintReadyTask = null;
                paint.SetResult();
            }
            if (captureTask is { } capture && ready)
            {
                captureTask = null;
                capture.SetResult();
            }
            if (!effectRunning)
            {
                return;
            }
            effectElapsed += Engine.FrameClock.Current.DeltaTime;
            // A zero-length effect is done at once, at its end.
            var fraction = effectDuration > 0 ? Math.Clamp(effectElapsed / effectDuration, 0f, 1f) : 1f;
            WriteProgress(fraction);
            if (effectElapsed < effectDuration)
            {
                return;
            }
            effectRunning = false;
            EndEffect();
            var done = effectDoneTask;
            effectDoneTask = null;
            done?.SetResult();
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, "card holder: the effect step failed");
        }
    }

    /// <summary>The painted effect's progress at <paramref name="fraction"/> of its time: a burn in falls, a burn away rises, a hit flashes and fades.</summary>
    public static float ProgressAt(CardEffectKind kind, float fraction) => kind switch
    {
        CardEffectKind.Kind0 => 1f - fraction,
        CardEffectKind.Kind1 => fraction,
        _ => fraction < 0.5f ? fraction * 2f * HitPeak : (1f - fraction) * 2f * HitPeak,
    };

    /// <summary>The value the running effect last wrote to its material, for the tests and the pictures.</summary>
    public float EffectProgress { get; private set; }

    /// <summary>The kind of the painted effect prepared last.</summary>
    public CardEffectKind EffectKind => effectKind;

    /// <summary>The card view the painted effects drive.</summary>
    public CardView? EffectTarget => effectTarget;

    private void WriteProgress(float fraction)
    {
        EffectProgress = ProgressAt(effectKind, fraction);
        if (effectTarget?.Component?.Painting is { ShaderName: not null } painting)
        {
            painting.SetFloat(Materials[(int)effectKind].progress, EffectProgress);
        }
    }

    // A card that came in or took its hit is drawn as itself again; one burnt away stays painted until it goes.
    private void EndEffect()
    {
        if (effectKind != CardEffectKind.Kind1 && effectTarget is { Component: { } face } view)
        {
            face.LeavePaintingMode(PaintRequestor(view));
            face.Alpha = 1f;
        }
    }

    private static int PaintRequestor(CardView view) => (int)((view.Card?.guid ?? view.InstanceID) & int.MaxValue);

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
        _pendingKind = kind;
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
            Screen?.ShowFloatingNumber(Anchor(), sum, _pendingKind);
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

    /// <summary>Writes the fight's round for the <paramref name="bouts"/> counted into the holder's text and shows it.</summary>
    public void ShowRoundText(int bouts)
    {
        RoundText.Visible = true;
        RedrawRoundText(bouts);
        // Over the card's view, which came after it, in the empty middle of the card's lower half.
        binding.AddChild(RoundText);
        RoundText.SetPosition(RoundText.X, binding.Height * RoundTextAt - RoundText.Height / 2);
    }

    /// <summary>Writes a shown round text again in the language now set.</summary>
    public void RedrawRoundText(int bouts)
    {
        if (RoundText.Visible)
        {
            RoundText.Text = ExploreTexts.Format(ExploreTexts.FightRound, ExploreRules.RoundShown(bouts).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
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

    /// <summary>The event a holder raises as its card has left by <see cref="LeaveAsync"/>, carrying the holder and the card.</summary>
    public const CustomEventType LeftEvent = CustomEventType.UpdateEquipArea;

    /// <summary>
    /// The leave sequence: the amounts still open are shown, the card burns away after a last picture of it, the role's
    /// cards react to a card that was beaten, the others hear that it left, and the holder goes.
    /// </summary>
    public async CTask LeaveAsync()
    {
        if (!await ShowOpenAmountsAsync() || cardView is not { IsDisposed: false } view)
        {
            if (!IsDisposed && !closed)
            {
                closed = true;
                Close();
            }
            return;
        }
        var leaving = card;
        await PlayPaintEffectAsync(view, CardEffectKind.Kind1);
        await CaptureCardViewAsync(view);
        await RunTimedEffectAsync(LeaveSeconds);
        if (IsDisposed)
        {
            return;
        }
        // Only a beaten card has anything for the role's cards to react to; a card handed over joins play as it is.
        if (leaving != null && leaving.hp <= TableRules.StandingAbove && CardKinds.IsEnemy(leaving.cardConfig?.type ?? CardType.None))
        {
            await ApplyCardPassivesAsync();
            if (IsDisposed)
            {
                return;
            }
        }
        EventManager.Instance.Dispatch(LeftEvent, new CustomEventArgs { args = [this, leaving] });
        closed = true;
        Close();
    }

    public override void Dispose()
    {
        if (!IsDisposed)
        {
            EventManager.Instance.RemoveEventListener(AmountEvent, _amountHandler);
            effectRunning = false;
            var effect = effectDoneTask;
            effectDoneTask = null;
            var paint = paintReadyTask;
            paintReadyTask = null;
            var capture = captureTask;
            captureTask = null;
            paint?.SetResult();
            capture?.SetResult();
            var window = amountWindowTask;
            amountWindowTask = null;
            closed = true;
            effect?.SetResult();
            window?.SetResult();
        }
        base.Dispose();
    }
}
