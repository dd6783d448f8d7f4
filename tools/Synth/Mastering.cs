namespace Synth;

/// <summary>
/// Brings a sound to its loudness: no offset, the target level, peaks held under the ceiling, silent ends. The level is
/// the mean of the plain RMS and the RMS as the ear weighs it (highs count more, the deepest lows less), so a hiss and
/// a drum of one level sound about as loud and still measure within a few dB of each other.
/// </summary>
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

    public static double HeardRms(float[] samples)
    {
        var shelf = Biquad.HearingShelf();
        var highPass = Biquad.HearingHighPass();
        double sum = 0;
        foreach (var s in samples)
        {
            var v = highPass.Process(shelf.Process(s));
            sum += v * v;
        }
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The level a sound is brought to, in dB: the mean of its plain and its heard RMS.</summary>
    public static double LevelDb(float[] samples) => (Decibels(Rms(samples)) + Decibels(HeardRms(samples))) / 2;

    public static void Finish(SampleBuffer buffer, double targetLevelDb)
    {
        var samples = buffer.Samples;
        var mean = samples.Average(s => (double)s);
        for (var i = 0; i < samples.Length; i++) samples[i] -= (float)mean;
        if (!buffer.Looping) Fade(samples);
        for (var round = 0; round < 4; round++)
        {
            Scale(samples, Math.Pow(10, (targetLevelDb - LevelDb(samples)) / 20));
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
