/*
 * Shapes noise and weighs loudness with a two-pole, two-zero recurrence. A factory or setter turns
 * frequency and q into raw coefficients, Set normalises them, and Process runs them over the
 * samples. Each instance carries its last two inputs and outputs, so one instance serves one
 * stream, fed in order.
 */
namespace Synth;

/// <summary>A second-order filter (the usual cookbook forms), run one sample at a time.</summary>
internal sealed class Biquad
{
    private double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    public static Biquad LowPass(double frequency, double q = 0.707) => new Biquad().SetLowPass(frequency, q);

    public static Biquad HighPass(double frequency, double q = 0.707) => new Biquad().SetHighPass(frequency, q);

    public static Biquad BandPass(double frequency, double q) => new Biquad().SetBandPass(frequency, q);

    /// <summary>The broadcast loudness pre-filter's first stage: a shelf of +4 dB above about 1.7 kHz, as the ear hears.</summary>
    public static Biquad HearingShelf()
    {
        const double f0 = 1681.974450955533, gain = 3.999843853973347, q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * f0 / SampleBuffer.Rate);
        var vh = Math.Pow(10, gain / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        // At 0 Hz the numerator and denominator both sum to 4k², so the gain is 1; at half the
        // sample rate their ratio is vh, about 1.585 or +4 dB.
        return new Biquad().Set(vh + vb * k / q + k * k, 2 * (k * k - vh), vh - vb * k / q + k * k, 1 + k / q + k * k, 2 * (k * k - 1), 1 - k / q + k * k);
    }

    /// <summary>Its second stage: a high pass at 38 Hz.</summary>
    public static Biquad HearingHighPass()
    {
        const double f0 = 38.13547087602444, q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * f0 / SampleBuffer.Rate);
        return new Biquad().Set(1, -2, 1, 1 + k / q + k * k, 2 * (k * k - 1), 1 - k / q + k * k);
    }

    public Biquad SetLowPass(double frequency, double q)
    {
        var (cos, alpha) = Prewarp(frequency, q);
        return Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad SetHighPass(double frequency, double q)
    {
        var (cos, alpha) = Prewarp(frequency, q);
        return Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band pass with a peak gain of 1.</summary>
    public Biquad SetBandPass(double frequency, double q)
    {
        var (cos, alpha) = Prewarp(frequency, q);
        return Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public double Process(double x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        // The older values move first: overwriting _x1 or _y1 before this shift would lose the
        // sample that _x2 or _y2 needs.
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }

    private static (double Cos, double Alpha) Prewarp(double frequency, double q)
    {
        // Held to 10..9922.5 Hz, so w stays between 0 and pi; there the sine is positive, and with
        // a positive q so is alpha, which keeps the filter stable.
        var w = 2 * Math.PI * Math.Clamp(frequency, 10, SampleBuffer.Rate * 0.45) / SampleBuffer.Rate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    /// <summary>
    /// Dividing by a0 here spares Process a division per sample. The history is left alone, so
    /// CardFlip can retune its band on every sample without a click from a restart.
    /// </summary>
    private Biquad Set(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        _b0 = b0 / a0;
        _b1 = b1 / a0;
        _b2 = b2 / a0;
        _a1 = a1 / a0;
        _a2 = a2 / a0;
        return this;
    }
}
