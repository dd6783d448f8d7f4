namespace Synth;

/// <summary>The short sounds of the screens, each a little piece of wood, skin, paper, bell or zither.</summary>
internal static class SoundEffects
{
    /// <summary>Every effect is brought to this loudness, well over the music's.</summary>
    public const double TargetLevelDb = -19;

    private const double TwoPi = 2 * Math.PI;

    public static readonly Sound[] All =
    [
        new("ui_click", false, TargetLevelDb, Click),
        new("card_flip", false, TargetLevelDb, CardFlip),
        new("card_place", false, TargetLevelDb, CardPlace),
        new("attack_hit", false, TargetLevelDb, Hit),
        new("attack_heavy", false, TargetLevelDb, HeavyHit),
        new("coin", false, TargetLevelDb, Coin),
        new("level_up", false, TargetLevelDb, LevelUp),
        new("failure", false, TargetLevelDb, Failure),
        new("victory", false, TargetLevelDb, Victory),
        new("page_turn", false, TargetLevelDb, PageTurn),
        new("tip", false, TargetLevelDb, Tip),
    ];

    private static SampleBuffer Effect(double seconds) => new(SampleBuffer.ToSamples(seconds), looping: false);

    // A soft wooden tick.
    private static SampleBuffer Click()
    {
        var b = Effect(0.09);
        Instruments.Woodblock(b, 0, 1.0, pitch: 1.7, decay: 0.011);
        Instruments.Woodblock(b, 0, 0.35, pitch: 0.55, decay: 0.018);
        return b;
    }

    // A card turned over: a rising swish of air and a light tap as it lands.
    private static SampleBuffer CardFlip()
    {
        var b = Effect(0.3);
        var noise = new Noise(21);
        var band = new Biquad();
        var soft = Biquad.LowPass(6500);
        var n = SampleBuffer.ToSamples(0.22);
        for (var i = 0; i < n; i++)
        {
            var u = i / (double)n;
            band.SetBandPass(1200 + 3300 * u * u, 1.1);
            b.Add(i, soft.Process(band.Process(noise.Next())) * Math.Sin(Math.PI * Math.Pow(u, 0.7)) * 0.9);
        }
        Instruments.Woodblock(b, 0.2, 0.25, pitch: 2.2, decay: 0.01);
        return b;
    }

    // A card laid on the table: a soft thud with a little wood in it.
    private static SampleBuffer CardPlace()
    {
        var b = Effect(0.28);
        var noise = new Noise(33);
        var low = Biquad.LowPass(1400, 0.7);
        double phase = 0;
        for (var i = 0; i < b.Length; i++)
        {
            var t = i / (double)SampleBuffer.Rate;
            phase += TwoPi * (105 + 80 * Math.Exp(-t / 0.02)) / SampleBuffer.Rate;
            var thud = Math.Sin(phase) * Math.Exp(-t / 0.055) * (1 - Math.Exp(-t / 0.001));
            b.Add(i, thud + low.Process(noise.Next()) * Math.Exp(-t / 0.012) * 0.6);
        }
        Instruments.Woodblock(b, 0.002, 0.18, pitch: 0.8, decay: 0.02);
        return b;
    }

    // A blow: a punch of skin and a short crack.
    private static SampleBuffer Hit()
    {
        var b = Effect(0.4);
        var noise = new Noise(45);
        var crack = Biquad.BandPass(1300, 0.8);
        double phase = 0;
        for (var i = 0; i < b.Length; i++)
        {
            var t = i / (double)SampleBuffer.Rate;
            phase += TwoPi * (70 + 110 * Math.Exp(-t / 0.025)) / SampleBuffer.Rate;
            var body = Math.Sin(phase) * Math.Exp(-t / 0.08) * (1 - Math.Exp(-t / 0.0015));
            var v = body + crack.Process(noise.Next()) * Math.Exp(-t / 0.025) * 1.1;
            b.Add(i, Math.Tanh(v * 1.6));
        }
        return b;
    }

    // A heavy blow: a big drum, a deep boom under it and a crack, in a hall.
    private static SampleBuffer HeavyHit()
    {
        var b = Effect(0.9);
        Instruments.Taiko(b, 0, 1.0, size: 1.2, seed: 57);
        var noise = new Noise(58);
        var crack = Biquad.BandPass(900, 0.7);
        for (var i = 0; i < b.Length; i++)
        {
            var t = i / (double)SampleBuffer.Rate;
            b.Add(i, crack.Process(noise.Next()) * Math.Exp(-t / 0.04) * 0.9 + Math.Sin(TwoPi * 52 * t) * Math.Exp(-t / 0.25) * 0.5 * (1 - Math.Exp(-t / 0.004)));
        }
        for (var i = 0; i < b.Length; i++) b.Samples[i] = (float)Math.Tanh(b.Samples[i] * 1.3);
        Reverb.Apply(b, 0.25);
        return b;
    }

    // Jade coins: two quick bright bells.
    private static SampleBuffer Coin()
    {
        var b = Effect(0.6);
        Instruments.Bell(b, 0, 88, 0.9, ring: 0.3);
        Instruments.Bell(b, 0.07, 95, 0.8, ring: 0.3);
        return b;
    }

    // Rising up a realm: a zither run up the pentatonic scale and a bell chord at the top.
    private static SampleBuffer LevelUp()
    {
        var b = Effect(1.6);
        int[] run = [67, 69, 71, 74, 76, 79];
        for (var i = 0; i < run.Length; i++) Instruments.Pluck(b, i * 0.085, run[i], 0.55 + i * 0.05, ring: 0.8, seed: (uint)(61 + i));
        Instruments.Bell(b, 0.55, 79, 0.5, ring: 0.6);
        Instruments.Bell(b, 0.55, 86, 0.35, ring: 0.6);
        Reverb.Apply(b, 0.35);
        return b;
    }

    // A run that ends: a slow zither fall and a low, fading chord.
    private static SampleBuffer Failure()
    {
        var b = Effect(2.0);
        int[] fall = [69, 67, 64, 62];
        for (var i = 0; i < fall.Length; i++) Instruments.Pluck(b, i * 0.26, fall[i], 0.6, ring: 0.9, seed: (uint)(71 + i));
        Instruments.Pad(b, 0.78, 0.5, 45, 0.22, attack: 0.25, release: 0.6);
        Instruments.Pad(b, 0.78, 0.5, 52, 0.16, attack: 0.25, release: 0.6);
        Reverb.Apply(b, 0.4);
        return b;
    }

    // A fight won: a bright zither climb, drum strokes and a bell chord.
    private static SampleBuffer Victory()
    {
        var b = Effect(2.4);
        int[] climb = [62, 66, 69, 74, 76, 78, 81];
        double[] at = [0, 0.1, 0.2, 0.3, 0.45, 0.55, 0.65];
        for (var i = 0; i < climb.Length; i++) Instruments.Pluck(b, at[i], climb[i], 0.5, ring: 0.9, seed: (uint)(81 + i));
        Instruments.Taiko(b, 0, 0.45, size: 0.9, seed: 90);
        Instruments.Taiko(b, 0.75, 0.55, size: 0.9, seed: 91);
        foreach (var midi in new[] { 74, 81, 86 }) Instruments.Bell(b, 0.75, midi, 0.32, ring: 0.8);
        Reverb.Apply(b, 0.35);
        return b;
    }

    // A page of the book: paper that rustles three times and settles.
    private static SampleBuffer PageTurn()
    {
        var b = Effect(0.45);
        var noise = new Noise(101);
        var paper = Biquad.BandPass(3200, 0.6);
        var soft = Biquad.LowPass(6000);
        var air = Biquad.LowPass(700, 0.7);
        double[] rustles = [0.0, 0.08, 0.16, 0.25];
        double[] weights = [0.6, 1.0, 0.7, 0.35];
        for (var i = 0; i < b.Length; i++)
        {
            var t = i / (double)SampleBuffer.Rate;
            double env = 0;
            for (var r = 0; r < rustles.Length; r++)
            {
                var d = t - rustles[r];
                if (d > 0) env += weights[r] * (d / 0.012) * Math.Exp(1 - d / 0.012);
            }
            var x = noise.Next();
            b.Add(i, soft.Process(paper.Process(x)) * env * 0.9 + air.Process(x) * Math.Sin(Math.PI * Math.Min(1, t / 0.35)) * 0.15);
        }
        return b;
    }

    // A new tip: two soft bells a fifth apart.
    private static SampleBuffer Tip()
    {
        var b = Effect(0.7);
        Instruments.Bell(b, 0, 81, 0.7, ring: 0.45);
        Instruments.Bell(b, 0.09, 88, 0.55, ring: 0.45);
        return b;
    }
}
