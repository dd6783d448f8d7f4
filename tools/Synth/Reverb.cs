namespace Synth;

/// <summary>
/// A small hall: four damped feedback combs in parallel, then two all-pass diffusers. A looping buffer is run through
/// twice and the second pass kept, so the tail of the loop's end rings on into its start.
/// </summary>
internal static class Reverb
{
    private static readonly double[] CombMs = [29.7, 37.1, 41.1, 43.7];
    private static readonly double[] AllPassMs = [5.0, 1.7];

    public static void Apply(SampleBuffer buffer, double wet, double feedback = 0.78, double damping = 0.35)
    {
        var combs = CombMs.Select(ms => new double[SampleBuffer.ToSamples(ms / 1000)]).ToArray();
        var combAt = new int[combs.Length];
        var combLow = new double[combs.Length];
        var allPasses = AllPassMs.Select(ms => new double[SampleBuffer.ToSamples(ms / 1000)]).ToArray();
        var allPassAt = new int[allPasses.Length];
        var dry = (float[])buffer.Samples.Clone();
        var passes = buffer.Looping ? 2 : 1;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                double input = dry[i];
                double sum = 0;
                for (var c = 0; c < combs.Length; c++)
                {
                    var line = combs[c];
                    var delayed = line[combAt[c]];
                    combLow[c] = delayed * (1 - damping) + combLow[c] * damping;
                    line[combAt[c]] = input + combLow[c] * feedback;
                    combAt[c] = (combAt[c] + 1) % line.Length;
                    sum += delayed;
                }
                var y = sum / combs.Length;
                for (var a = 0; a < allPasses.Length; a++)
                {
                    var line = allPasses[a];
                    var delayed = line[allPassAt[a]];
                    var v = y + delayed * 0.5;
                    line[allPassAt[a]] = v;
                    allPassAt[a] = (allPassAt[a] + 1) % line.Length;
                    y = delayed - v * 0.5;
                }
                if (pass == passes - 1) buffer.Samples[i] = (float)(dry[i] + y * wet);
            }
        }
    }
}
