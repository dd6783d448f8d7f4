using Core;
using Engine;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The light laid over a companion's slot when its fortune comes: the fortune's type picture gathers in one sweep, then
/// pulses until the pulses are counted out. It tells its owner when it starts and when it ends, then closes itself.
/// </summary>
[UIResource("MainPkg", "LuckEffect")]
public sealed class LuckEffectPanel : UIPanel<UI_LuckEffect>
{
    // The picture's painting belongs to this effect alone.
    private const int PaintingRequestor = 1;

    public Card? card;
    public UiPainting? effectMaterial;
    public bool isPlaying;
    public bool isFinished;
    public float progress;
    public float cycleValue;
    public bool isSecondPhase;
    public Action<bool>? onStart;
    public Action<bool>? onEnd;

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        card = args.Length > 0 ? args[0] as Card : null;
        await PrepareCardAsync();
        return true;
    }

    /// <summary>Shows the fortune's type picture and draws it through the effect's shader.</summary>
    public CTask PrepareCardAsync()
    {
        var row = card == null ? null : ConfigTables.Instance.GetConfig<MateFortuneConfig>(card.fortuneConfigID);
        // An unknown fortune leaves the picture empty; the light still plays.
        binding.cardLoader.Url = row == null ? null : TablePictures.Url(row.typeIcon);
        effectMaterial = binding.cardLoader.EnterPaintingMode(PaintingRequestor);
        effectMaterial.ShaderName = LuckEffectRules.Shader;
        return DialogueRules.Done();
    }

    /// <summary>Starts the effect; <paramref name="start"/> runs at once, <paramref name="end"/> when the pulses are counted out.</summary>
    public void Play(Action<bool>? start, Action<bool>? end)
    {
        onStart = start;
        onEnd = end;
        isPlaying = true;
        cycleValue = LuckEffectRules.CycleStart;
        progress = LuckEffectRules.ProgressStart;
        if (effectMaterial != null)
        {
            effectMaterial.SetUvRect(LuckEffectRules.RectProperty, new RectF(0, 0, 1, 1));
            effectMaterial.SetFloat(LuckEffectRules.SwitchProperty, isSecondPhase ? LuckEffectRules.SecondPhaseSwitch : LuckEffectRules.FirstPhaseSwitch);
            effectMaterial.SetFloat(LuckEffectRules.ProgressProperty, progress);
            effectMaterial.SetFloat(LuckEffectRules.CycleProperty, cycleValue);
        }
        onStart?.Invoke(LuckEffectRules.StartFlag);
    }

    /// <summary>One frame of the effect, moved on by the frame's time.</summary>
    [CustomMethod(CustomMethodType.Update)]
    public void OnFrame()
    {
        if (!isPlaying || IsDisposed)
        {
            return;
        }
        if (isFinished)
        {
            End();
            return;
        }
        var dt = FrameClock.Current.DeltaTime;
        if (!isSecondPhase)
        {
            progress += LuckEffectRules.FirstStepPerSecond * dt;
            SetProgress();
        }
        else
        {
            progress += LuckEffectRules.SecondStepPerSecond * dt;
            SetProgress();
            if (progress < LuckEffectRules.SweepThreshold)
            {
                return;
            }
            cycleValue = LuckEffectRules.NextCycle(cycleValue);
            effectMaterial?.SetFloat(LuckEffectRules.CycleProperty, cycleValue);
            if (cycleValue >= LuckEffectRules.EndThreshold)
            {
                isFinished = true;
                if (onEnd is { } end)
                {
                    onEnd = null;
                    end(LuckEffectRules.EndFlag);
                    End();
                }
                return;
            }
        }
        if (progress >= LuckEffectRules.PhaseThreshold)
        {
            isSecondPhase = true;
            ResetSweep();
        }
    }

    /// <summary>Starts a new sweep of the second phase.</summary>
    public void ResetSweep()
    {
        progress = LuckEffectRules.ProgressReset;
        effectMaterial?.SetFloat(LuckEffectRules.SwitchProperty, LuckEffectRules.SecondPhaseSwitch);
        SetProgress();
    }

    private void SetProgress() => effectMaterial?.SetFloat(LuckEffectRules.ProgressProperty, Math.Min(progress, LuckEffectRules.SweepThreshold));

    private void End()
    {
        isPlaying = false;
        if (!IsDisposed)
        {
            Close();
        }
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        binding.cardLoader.LeavePaintingMode(PaintingRequestor);
        effectMaterial = null;
        // Closed before its end (the screen went): the owner still hears of the end, or its flow would wait for ever.
        var end = isPlaying && !isFinished ? onEnd : null;
        isPlaying = false;
        onEnd = null;
        base.Dispose();
        end?.Invoke(!LuckEffectRules.EndFlag);
    }
}
