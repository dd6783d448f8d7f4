namespace Synth;

/// <summary>
/// Mono samples at <see cref="Rate"/>. A looping buffer wraps what is added past its end round to its start, so a
/// note that rings over the loop point is heard at the start of the next pass and the loop has no seam.
/// </summary>
internal sealed class SampleBuffer(int length, bool looping)
{
    public const int Rate = 22050;

    public float[] Samples { get; } = new float[length];

    public int Length => Samples.Length;

    public bool Looping { get; } = looping;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Adds <paramref name="value"/> at <paramref name="index"/>; past the end it wraps or is dropped.</summary>
    public void Add(int index, double value)
    {
        if (Looping) index = ((index % Length) + Length) % Length;
        else if (index < 0 || index >= Length) return;
        Samples[index] += (float)value;
    }

    public void MixIn(SampleBuffer other, double gain)
    {
        for (var i = 0; i < other.Length; i++) Add(i, other.Samples[i] * gain);
    }
}
