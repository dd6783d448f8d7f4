/*
 * Translates beats into seconds and passes each note to Instruments, which adds it to the one
 * shared looping Buffer. Methods return the score so that calls can be chained, and their order
 * does not matter musically because notes are summed.
 */
namespace Synth;

/// <summary>A loop written in beats at one tempo; notes that ring past its end come round at its start.</summary>
internal sealed class Score(double bpm, int beats)
{
    public SampleBuffer Buffer { get; } = new(SampleBuffer.ToSamples(beats * 60.0 / bpm), looping: true);

    /// <summary>
    /// At 72 beats a minute, beat 6 falls at 5 s.
    /// </summary>
    public double Seconds(double beat) => beat * 60.0 / bpm;

    public Score Pluck(double beat, int midi, double amp, double ring = 1.0)
    {
        // The seed comes from the beat, its fraction cut off (beat 0.5 gives 59), so the pick
        // noise varies along a line yet repeats on every run.
        Instruments.Pluck(Buffer, Seconds(beat), midi, amp, ring, seed: (uint)(beat * 97 + 11));
        return this;
    }

    public Score Bell(double beat, int midi, double amp, double ring = 1.0)
    {
        Instruments.Bell(Buffer, Seconds(beat), midi, amp, ring);
        return this;
    }

    public Score Pad(double beat, double length, double amp, params int[] chord)
    {
        // Sharing amp among the notes keeps a fuller chord from being louder by its note count; an
        // empty chord adds nothing.
        foreach (var midi in chord) Instruments.Pad(Buffer, Seconds(beat), Seconds(length), midi, amp / chord.Length);
        return this;
    }

    public Score Flute(double beat, double length, int midi, double amp)
    {
        Instruments.Flute(Buffer, Seconds(beat), Seconds(length), midi, amp, seed: (uint)(beat * 31 + 3));
        return this;
    }

    public Score Taiko(double beat, double amp, double size = 1.0)
    {
        // Strokes on the same beat share a seed, and so the same strike noise.
        Instruments.Taiko(Buffer, Seconds(beat), amp, size, seed: (uint)(beat * 13 + 5));
        return this;
    }

    public Score SmallDrum(double beat, double amp)
    {
        Instruments.SmallDrum(Buffer, Seconds(beat), amp, seed: (uint)(beat * 17 + 7));
        return this;
    }

    public Score Woodblock(double beat, double amp, double pitch = 1.0)
    {
        Instruments.Woodblock(Buffer, Seconds(beat), amp, pitch);
        return this;
    }

    /// <summary>A melody line: (beat, midi) pairs, each note plucked.</summary>
    public Score PluckLine(double amp, double ring, params (double Beat, int Midi)[] notes)
    {
        foreach (var (beat, midi) in notes) Pluck(beat, midi, amp, ring);
        return this;
    }
}
