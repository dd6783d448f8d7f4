namespace Mono;

/// <summary>
/// The numbers of the luck effect over a companion's slot. Its sweeps run on the frame's time, so the effect lasts as
/// long at any frame rate: the first phase is one sweep, the second <see cref="Pulses"/> sweeps.
/// </summary>
public static class LuckEffectRules
{
    /// <summary>The shader the picture is drawn through (assets/shaders).</summary>
    public const string Shader = "luck";

    /// <summary>The shader's parameters: the sweep, the pulse count, the picture's rectangle and the phase switch.</summary>
    public const string ProgressProperty = "progress", CycleProperty = "cycle", RectProperty = "uvRect", SwitchProperty = "phase";

    /// <summary>The phase switch: gathering, then pulsing.</summary>
    public const int FirstPhaseSwitch = 0, SecondPhaseSwitch = 1;

    /// <summary>Where the sweep and the pulse count start, and where a new sweep starts.</summary>
    public const float ProgressStart = 0f, CycleStart = 0f, ProgressReset = 0f;

    /// <summary>Sweep per second in the first and in the second phase.</summary>
    public const float FirstStepPerSecond = 2f, SecondStepPerSecond = 2.5f;

    /// <summary>The sweep ends the first phase here, and counts a pulse here in the second.</summary>
    public const float PhaseThreshold = 1f, SweepThreshold = 1f;

    /// <summary>Each pulse adds this to the pulse count; the effect ends when the count reaches <see cref="EndThreshold"/>.</summary>
    public const float CycleStep = 0.25f, EndThreshold = 1f;

    /// <summary>Sweeps of the second phase: <see cref="EndThreshold"/> over <see cref="CycleStep"/>.</summary>
    public static int Pulses => (int)MathF.Ceiling((EndThreshold - CycleStart) / CycleStep);

    /// <summary>What the start and end callbacks are told.</summary>
    public const bool StartFlag = true, EndFlag = true;

    /// <summary>Seconds the effect lasts when frames are short: one first sweep and <see cref="Pulses"/> second ones.</summary>
    public static float NominalSeconds => PhaseThreshold / FirstStepPerSecond + Pulses * SweepThreshold / SecondStepPerSecond;

    /// <summary>The new pulse count after a pulse.</summary>
    public static float NextCycle(float cycle) => cycle + CycleStep;
}
