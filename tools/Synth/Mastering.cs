namespace Synth;

/// <summary>Brings a sound to its loudness: no offset, the target RMS, peaks held under the ceiling, silent ends.</summary>
internal static class Mastering
{
    /// <summary>Highest sample allowed: -1.5 dBFS.</summary>
    public const double Ceiling = 0.84;

    /// <summary>Where the soft limiter starts to bend peaks down.</summary>
    private const double Knee = 0.55;

    private const double FadeSeconds = 0.012;

    public static double Decibels(double linear) => 20 * Math.Log10(Math.Max(linear, 1e-12));

    public static double Rms(float[] samples) => Math.Sqrt(samples.Sum(s => (double)s * s) / samples.Length);

    public static double Peak(float[] samples) => samples.Max(s => Math.Abs((double)s));

    public static void Finish(SampleBuffer buffer, double targetRmsDb)
    {
        var samples = buffer.Samples;
        var mean = samples.Average(s => (double)s);
        for (var i = 0; i < samples.Length; i++) samples[i] -= (float)mean;
        if (!buffer.Looping) Fade(samples);
        var target = Math.Pow(10, targetRmsDb / 20);
        for (var round = 0; round < 4; round++)
        {
            Scale(samples, target / Rms(samples));
            if (Peak(samples) <= Ceiling) return;
            Limit(samples);
        }
        Scale(samples, Math.Min(1, Ceiling / Peak(samples)));
    }

    private static void Scale(float[] samples, double gain)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)(samples[i] * gain);
    }

    private static void Limit(float[] samples)
    {
        const double room = Ceiling - Knee;
        for (var i = 0; i < samples.Length; i++)
        {
            var a = Math.Abs((double)samples[i]);
            if (a <= Knee) continue;
            samples[i] = (float)(Math.Sign(samples[i]) * (Knee + room * Math.Tanh((a - Knee) / room)));
        }
    }

    // A sound that is cut short ends on silence instead of a step.
    private static void Fade(float[] samples)
    {
        var n = Math.Min(samples.Length / 2, SampleBuffer.ToSamples(FadeSeconds));
        for (var i = 0; i < n; i++)
        {
            var g = (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / n));
            samples[samples.Length - 1 - i] *= g;
        }
        samples[0] = 0;
    }
}
