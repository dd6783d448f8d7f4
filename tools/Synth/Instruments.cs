/*
 * Computes each note sample by sample from its start time and adds it to whatever the buffer
 * already holds, so notes overlap freely and can be written in any order. A voice sums decaying or
 * enveloped sines, and some add seeded noise through a Biquad. Noise, filter and phase are local
 * to the call, so equal arguments give equal sound. No voice checks the buffer's end:
 * SampleBuffer.Add wraps a tail round a loop and drops it from a one-shot.
 */
namespace Synth;

/// <summary>The voices: a plucked zither string, a small bell, a soft pad, a bamboo flute and three drums.</summary>
internal static class Instruments
{
    private const double TwoPi = 2 * Math.PI;

    /// <summary>Silence under which a ringing voice stops being computed.</summary>
    private const double Quiet = 1e-4;

    /// <summary>
    /// Twelve equal steps to the octave around note 69 at 440 Hz: note 81 gives 880. The 12.0 keeps
    /// the division from truncating to whole octaves.
    /// </summary>
    public static double Frequency(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>A plucked string: harmonics that die away faster the higher they are, and a short pick noise.</summary>
    public static void Pluck(SampleBuffer into, double at, int midi, double amp, double ring = 1.0, uint seed = 1)
    {
        var f = Frequency(midi);
        var start = SampleBuffer.ToSamples(at);
        // Higher notes die sooner and a larger ring slows the decay: note 69 at ring 1 gives 1.1 +
        // 440 / 700, about 1.73 per second. Ring must be above zero.
        var baseDecay = (1.1 + f / 700) / ring;
        // The square root stretches upper partials slightly sharp, as a stiff string does: the
        // tenth lies at about 10.08 f. Partials at or above 9261 Hz are left out before they can
        // fold back as false tones; note 83 loses its tenth, at about 9950 Hz.
        var partials = Enumerable.Range(1, 10)
            .Select(k => (Freq: f * k * Math.Sqrt(1 + 0.00015 * k * k), Amp: Math.Pow(k, -1.15) * (k == 2 ? 0.8 : 1), Decay: baseDecay * (1 + 0.5 * (k - 1)), Phase: k * 0.7))
            .Where(p => p.Freq < SampleBuffer.Rate * 0.42)
            .ToArray();
        // The note is mixed into the seed so that strings struck on one beat with one seed still
        // get different pick noise.
        var noise = new Noise(seed + (uint)midi * 7919u);
        var pick = Biquad.BandPass(Math.Min(f * 4, 6000), 0.9);
        // The slowest partial falls to exp(-9.2), about 0.0001, by the end, so the cut is not
        // heard; note 69 lasts about 5.3 s. Lower or longer-ringing notes stop at 6 s.
        var length = SampleBuffer.ToSamples(Math.Min(6.0, 9.2 / baseDecay));
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)SampleBuffer.Rate;
            double v = 0;
            foreach (var p in partials) v += p.Amp * Math.Exp(-t * p.Decay) * Math.Sin(TwoPi * p.Freq * t + p.Phase);
            // The partials start at scattered phases, so their sum is not zero at t = 0; this
            // short rise hides the step. The pick noise below skips it to stay crisp.
            var attack = 1 - Math.Exp(-t / 0.0015);
            v = v * attack * 0.55 + pick.Process(noise.Next()) * Math.Exp(-t / 0.005) * 0.35;
            into.Add(start + i, v * amp);
        }
    }

    /// <summary>A small bronze bell: near-harmonic partials with a slow shimmer.</summary>
    public static void Bell(SampleBuffer into, double at, int midi, double amp, double ring = 1.0)
    {
        var f = Frequency(midi);
        // The three arrays are matched by index. The pair 1.0 and 1.004 makes the shimmer by
        // beating: at 880 Hz they drift apart 3.5 times a second.
        double[] ratios = [1.0, 1.004, 2.0, 3.01, 4.2, 5.43];
        double[] amps = [1.0, 0.4, 0.32, 0.16, 0.09, 0.05];
        double[] decays = [0.9, 1.0, 1.6, 2.6, 3.6, 4.8];
        var start = SampleBuffer.ToSamples(at);
        // Sized by decays[0], which must remain the smallest rate, or a slower partial would be
        // cut off. Ring 0.3 gives about 3.1 s.
        var length = SampleBuffer.ToSamples(Math.Min(6.0, 9.2 * ring / decays[0]));
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)SampleBuffer.Rate;
            double v = 0;
            for (var p = 0; p < ratios.Length; p++)
            {
                if (f * ratios[p] > SampleBuffer.Rate * 0.42) continue;
                v += amps[p] * Math.Exp(-t * decays[p] / ring) * Math.Sin(TwoPi * f * ratios[p] * t);
            }
            v *= 1 - Math.Exp(-t / 0.003);
            into.Add(start + i, v * amp * 0.5);
        }
    }

    /// <summary>A held chord tone: three slightly detuned voices that swell in and fade out.</summary>
    public static void Pad(SampleBuffer into, double at, double seconds, int midi, double amp, double attack = 1.2, double release = 1.5)
    {
        var f = Frequency(midi);
        var start = SampleBuffer.ToSamples(at);
        var length = SampleBuffer.ToSamples(seconds + release);
        // Six cents down, in tune, and six cents up.
        double[] detune = [Math.Pow(2, -6 / 1200.0), 1.0, Math.Pow(2, 6 / 1200.0)];
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)SampleBuffer.Rate;
            // A raised cosine climbs from 0 to 1 without a corner. The release multiplies it, so a
            // note shorter than its attack fades from the level it reached, without a jump.
            var env = t < attack ? 0.5 - 0.5 * Math.Cos(Math.PI * t / attack) : 1.0;
            if (t > seconds) env *= 0.5 + 0.5 * Math.Cos(Math.PI * Math.Min(1, (t - seconds) / release));
            double v = 0;
            foreach (var d in detune) v += Math.Sin(TwoPi * f * d * t + d * 3);
            v = v / 3 + 0.22 * Math.Sin(TwoPi * 2 * f * t) + 0.07 * Math.Sin(TwoPi * 3 * f * t);
            v *= 1 + 0.12 * Math.Sin(TwoPi * 0.23 * t);
            into.Add(start + i, v * env * amp);
        }
    }

    /// <summary>A bamboo flute: a round tone with breath, and vibrato that comes in as the note is held.</summary>
    public static void Flute(SampleBuffer into, double at, double seconds, int midi, double amp, uint seed = 3)
    {
        var f = Frequency(midi);
        var start = SampleBuffer.ToSamples(at);
        const double attack = 0.07;
        const double release = 0.18;
        var length = SampleBuffer.ToSamples(seconds + release);
        var noise = new Noise(seed + (uint)midi * 104729u);
        var breath = Biquad.BandPass(f * 2, 1.2);
        double phase = 0;
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)SampleBuffer.Rate;
            // No vibrato for the first 0.25 s, then it grows to its full 0.55 percent, nearly ten
            // cents, at 0.55 s.
            var depth = 0.0055 * Math.Clamp((t - 0.25) / 0.3, 0, 1);
            // The phase is summed step by step because the pitch moves; multiplying the momentary
            // frequency by t would make the swing widen as the note goes on.
            phase += TwoPi * f * (1 + depth * Math.Sin(TwoPi * 5.1 * t)) / SampleBuffer.Rate;
            var env = t < attack ? Math.Sin(Math.PI / 2 * t / attack) : 1.0;
            if (t > seconds) env *= 0.5 + 0.5 * Math.Cos(Math.PI * Math.Min(1, (t - seconds) / release));
            var v = Math.Sin(phase) + 0.22 * Math.Sin(2 * phase) + 0.06 * Math.Sin(3 * phase) + breath.Process(noise.Next()) * 0.25;
            into.Add(start + i, v * env * amp);
        }
    }

    /// <summary>A big drum: a low skin whose pitch falls, with a soft strike.</summary>
    public static void Taiko(SampleBuffer into, double at, double amp, double size = 1.0, uint seed = 5)
    {
        var start = SampleBuffer.ToSamples(at);
        // Length and body decay both scale with size, so the skin has faded to about 0.013 at the
        // end whatever the size.
        var length = SampleBuffer.ToSamples(1.4 * size);
        var noise = new Noise(seed);
        var strike = Biquad.LowPass(900, 0.7);
        double phase = 0;
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)SampleBuffer.Rate;
            // Falls from 116 Hz towards 46 Hz at size 1; a larger drum is lower by the square root
            // of its size.
            var f = (46 + 70 * Math.Exp(-t / 0.035)) / Math.Sqrt(size);
            phase += TwoPi * f / SampleBuffer.Rate;
            var body = Math.Sin(phase) * Math.Exp(-t / (0.32 * size)) * (1 - Math.Exp(-t / 0.002));
            var hit = strike.Process(noise.Next()) * Math.Exp(-t / 0.018);
            into.Add(start + i, (body + hit * 0.9) * amp);
        }
    }

    /// <summary>A small drum: a tight, higher skin and a crisp strike.</summary>
    public static void SmallDrum(SampleBuffer into, double at, double amp, uint seed = 7)
    {
        var start = SampleBuffer.ToSamples(at);
        var length = SampleBuffer.ToSamples(0.45);
        var noise = new Noise(seed);
        var snap = Biquad.BandPass(1800, 0.8);
        double phase = 0;
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)SampleBuffer.Rate;
            // The skin drops from 285 Hz towards 175 Hz, summed as a phase since the pitch moves.
            phase += TwoPi * (175 + 110 * Math.Exp(-t / 0.015)) / SampleBuffer.Rate;
            var body = Math.Sin(phase) * Math.Exp(-t / 0.1) * (1 - Math.Exp(-t / 0.001));
            var hit = snap.Process(noise.Next()) * Math.Exp(-t / 0.03);
            into.Add(start + i, (body * 0.8 + hit * 0.9) * amp);
        }
    }

    /// <summary>A wooden clapper: two short, hollow tones.</summary>
    public static void Woodblock(SampleBuffer into, double at, double amp, double pitch = 1.0, double decay = 0.025)
    {
        var start = SampleBuffer.ToSamples(at);
        // Nine decay times bring the envelope to about 0.0001.
        var length = SampleBuffer.ToSamples(decay * 9);
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)SampleBuffer.Rate;
            var env = Math.Exp(-t / decay) * (1 - Math.Exp(-t / 0.0007));
            // The upper tone carries its own decay on top of env, so it dies three times as fast
            // as the lower one.
            var v = Math.Sin(TwoPi * 880 * pitch * t) + 0.5 * Math.Sin(TwoPi * 1390 * pitch * t) * Math.Exp(-t / (decay * 0.5));
            into.Add(start + i, v * env * amp * 0.7);
        }
    }
}
