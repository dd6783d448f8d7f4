using Core;
using Engine;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// A rune stone that flares where it was spent: its picture is painted into one texture, burns away through the
/// dissolve shader as its progress runs from start to end with the frame time, then the widget captures itself once
/// more, calls its owner back and closes.
/// </summary>
[UIResource("MainPkg", "RuneCom")]
public sealed class RuneComPanel : UIPanel<UI_RuneCom>
{
    private UiLoader RuneGlyph => binding.n6;

    /// <summary>The package of the rune pictures.</summary>
    public const string PicturePackage = "MainPkg";

    /// <summary>The alpha of the shown rune and of its last capture.</summary>
    public const float ShowAlpha = 1f, CaptureAlpha = 1f;

    /// <summary>The kind painted when shown, the kind that animates, and the kind a capture leaves (which stops the animation).</summary>
    public const CardEffectKind ShowKind = CardEffectKind.Kind0, AnimatedKind = CardEffectKind.Kind0, CaptureKind = CardEffectKind.Kind1;

    /// <summary>The effect's shader and its progress uniform, with the value the progress takes when the material goes on.</summary>
    public const string EffectShader = "dissolve", ProgressProperty = "progress";

    public const float PreparedProgress = 0f;

    /// <summary>The progress runs from this start to this end, this much per second of frame time.</summary>
    public const float EffectStart = 0f, EffectEnd = 1f, EffectPerSecond = 1.25f;

    /// <summary>The burning rim of the dissolve: its width in noise terms, its colour and the noise's grain.</summary>
    public const float EdgeWidth = 0.08f, NoiseScale = 6f;

    public static readonly Color EdgeColour = new(0xF2, 0xC9, 0x4C, 0xFF);

    /// <summary>The sound of the flare and its delay in milliseconds.</summary>
    public const int EffectSound = SoundIds.CardFlip, EffectSoundDelay = 0;

    /// <summary>Frames a painting may take to become ready before the widget goes on without it (a rune off the screen is never drawn).</summary>
    public const int PaintWaitFrames = 30;

    private string itemName = "";
    private Action? onDone;
    private CardEffectKind effectKind;
    private CTask? paintReadyTask, captureTask;
    private UiObject? effectTarget;
    private float effectValue, effectEnd;
    private bool isDone, _closing;
    private int _waitedFrames;

    public UI_RuneCom Binding => binding;

    /// <summary>The progress of the flare now.</summary>
    public float EffectValue => effectValue;

    /// <summary>Set when the flare has reached its end.</summary>
    public bool IsDone => isDone;

    public override CTask<bool> OpenAsync(object?[] args)
    {
        var task = CTask<bool>.Create();
        task.SetResult(true);
        return task;
    }

    /// <summary>Shows the rune picture <paramref name="item"/> and starts its flare; <paramref name="done"/> runs when the widget closes.</summary>
    public void Show(string item, Action? done) => _ = ShowAsync(item, done);

    private async CTask ShowAsync(string item, Action? done)
    {
        itemName = item;
        onDone = done;
        RuneGlyph.Url = UiPackage.GetItemUrl(PicturePackage, itemName) ?? itemName;
        binding.Alpha = ShowAlpha;
        await PaintAsync(binding, ShowKind);
        if (!IsDisposed && !_closing)
        {
            StartEffect();
        }
    }

    /// <summary>Paints <paramref name="component"/> into one texture and, for the animated kind, puts the flare's shader on it.</summary>
    public async CTask PaintAsync(UiObject component, CardEffectKind kind)
    {
        effectTarget = component;
        effectKind = kind;
        var ready = CTask.Create();
        paintReadyTask = ready;
        _waitedFrames = 0;
        component.EnterPaintingMode(Requestor);
        await ready;
        if (IsDisposed || kind != AnimatedKind || component.Painting is not { } painting)
        {
            return;
        }
        painting.ShaderName = EffectShader;
        painting.SetUvRect("uvRect", new RectF(0, 0, 1, 1));
        painting.SetFloat("edgeWidth", EdgeWidth);
        painting.SetColour("edgeColor", EdgeColour);
        painting.SetFloat("noiseScale", NoiseScale);
        painting.SetFloat(ProgressProperty, PreparedProgress);
    }

    /// <summary>Sets the progress to its start and plays the flare's sound.</summary>
    public void StartEffect()
    {
        effectValue = EffectStart;
        effectEnd = EffectEnd;
        effectTarget?.Painting?.SetFloat(ProgressProperty, effectValue);
        _ = AudioManager.Instance?.PlaySound(EffectSound, EffectSoundDelay);
    }

    /// <summary>Paints the widget once more and completes when that picture is ready.</summary>
    public async CTask CaptureAsync(UiObject component)
    {
        var ready = CTask.Create();
        captureTask = ready;
        _waitedFrames = 0;
        effectTarget = component;
        component.Alpha = CaptureAlpha;
        component.EnterPaintingMode(Requestor);
        effectKind = CaptureKind;
        await ready;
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
            var painting = effectTarget?.Painting;
            var ready = painting is { IsReady: true } || ++_waitedFrames > PaintWaitFrames;
            if (captureTask is { } capture && ready)
            {
                captureTask = null;
                capture.SetResult();
            }
            if (paintReadyTask is { } paint && ready)
            {
                paintReadyTask = null;
                paint.SetResult();
            }
            if (effectKind != AnimatedKind || paintReadyTask != null || isDone || _closing || painting?.ShaderName != EffectShader)
            {
                return;
            }
            if (effectValue < effectEnd)
            {
                effectValue += Engine.FrameClock.Current.DeltaTime * EffectPerSecond;
                painting.SetFloat(ProgressProperty, effectValue);
                return;
            }
            isDone = true;
            Close();
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, "rune widget: a frame of the flare failed");
        }
    }

    /// <summary>The closing run: a last capture, the owner's callback, then the widget goes.</summary>
    public override void Close()
    {
        if (IsDisposed || _closing)
        {
            return;
        }
        _closing = true;
        _ = CloseAsync();
    }

    private async CTask CloseAsync()
    {
        if (Component is { } component)
        {
            await CaptureAsync(component);
        }
        var done = onDone;
        onDone = null;
        try
        {
            done?.Invoke();
        }
        finally
        {
            Component?.LeavePaintingMode(Requestor);
            base.Close();
        }
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        var paint = paintReadyTask;
        var capture = captureTask;
        paintReadyTask = captureTask = null;
        Component?.LeavePaintingMode(Requestor);
        base.Dispose();
        paint?.SetResult();
        capture?.SetResult();
    }

    // One painting requestor per widget, so two runes on one spot never drop each other's painting.
    private int Requestor => (int)(InstanceID & int.MaxValue);
}
