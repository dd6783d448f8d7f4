/*
 * Writes each loop as notes on a Score, which turns beats into samples in a looping buffer. Every
 * render method lays down its chords, lines and drums, applies Reverb last and returns the buffer.
 * Program then calls Render through the Sound entries and levels the result. Tails running past
 * the last beat wrap to the start, so the final bar leads into the first.
 */
namespace Synth;

/// <summary>
/// The four music loops, each in a pentatonic mode: the title in D (bright, slow), exploration in A minor (walking
/// zither and flute), the fight in E minor (drums and a driving zither), the settlement in G (bells, calm).
/// </summary>
internal static class MusicLoops
{
    /// <summary>Music sits well under the effects.</summary>
    public const double TargetLevelDb = -25;

    /// <summary>
    /// Holds the methods themselves, so nothing is rendered until Render is called. The flag here
    /// is printed in the report; wrapping and the skipped end fade follow the buffer's own Looping,
    /// which Score sets.
    /// </summary>
    public static readonly Sound[] All =
    [
        new("bgm_main", true, TargetLevelDb, Title),
        new("bgm_explore", true, TargetLevelDb, Explore),
        new("bgm_fight", true, TargetLevelDb, Fight),
        new("bgm_settlement", true, TargetLevelDb, Settlement),
    ];

    // 60 beats a minute, four bars of four: 16 s.
    private static SampleBuffer Title()
    {
        var s = new Score(60, 16);
        // One chord per bar. Each Pad releases for 1.5 s after its four beats, so it overlaps the
        // next chord and the last one fades out over the first.
        s.Pad(0, 4, 0.30, 50, 57, 64).Pad(4, 4, 0.30, 47, 54, 62).Pad(8, 4, 0.30, 52, 59, 66).Pad(12, 4, 0.30, 45, 52, 59);
        s.PluckLine(0.16, 1.6, (0, 38), (2, 45), (4, 35), (6, 42), (8, 40), (10, 47), (12, 33), (14, 40));
        s.PluckLine(0.34, 1.3,
            (0, 69), (1, 74), (1.5, 76), (2, 78), (3.5, 76),
            (4, 74), (5, 71), (6, 69), (7.5, 71),
            (8, 74), (8.5, 76), (9, 78), (10, 81), (11.5, 83),
            (12, 81), (13, 78), (13.5, 76), (14, 74));
        s.Bell(0, 86, 0.10, 1.5).Bell(8, 81, 0.09, 1.5).Bell(14, 78, 0.07, 1.5);
        // Reverb copies the buffer as its dry input, so a note added after this call would have no
        // hall on it.
        Reverb.Apply(s.Buffer, 0.45);
        return s.Buffer;
    }

    // 80 beats a minute, four bars of four: 12 s.
    private static SampleBuffer Explore()
    {
        var s = new Score(80, 16);
        int[][] chords = [[45, 52, 60], [43, 50, 57], [48, 55, 64], [50, 57, 64]];
        // One row per bar, matching chords, with eight notes half a beat apart; the even ones are
        // played louder as the pulse.
        int[][] walks = [[57, 64, 69, 64, 72, 64, 69, 64], [55, 62, 67, 62, 69, 62, 67, 62], [48, 55, 60, 55, 64, 55, 60, 55], [50, 57, 62, 57, 64, 57, 62, 57]];
        for (var bar = 0; bar < 4; bar++)
        {
            s.Pad(bar * 4, 4, 0.26, chords[bar]);
            for (var e = 0; e < 8; e++) s.Pluck(bar * 4 + e * 0.5, walks[bar][e], e % 2 == 0 ? 0.15 : 0.10, 0.7);
        }
        // The lengths fill all 16 beats, each note starting as the one before begins its release.
        s.Flute(0, 2, 76, 0.17).Flute(2, 1, 74, 0.16).Flute(3, 1, 72, 0.16)
            .Flute(4, 1.5, 74, 0.16).Flute(5.5, 0.5, 76, 0.15).Flute(6, 2, 79, 0.17)
            .Flute(8, 1, 76, 0.16).Flute(9, 1, 79, 0.16).Flute(10, 2, 81, 0.17)
            .Flute(12, 1, 79, 0.16).Flute(13, 1, 76, 0.16).Flute(14, 2, 74, 0.16);
        Reverb.Apply(s.Buffer, 0.35);
        return s.Buffer;
    }

    // 120 beats a minute, eight bars of four: 16 s.
    private static SampleBuffer Fight()
    {
        var s = new Score(120, 32);
        int[] roots = [40, 40, 43, 43, 45, 45, 38, 38];
        for (var bar = 0; bar < 8; bar++)
        {
            var b = bar * 4;
            var root = roots[bar];
            s.Pad(b, 4, 0.16, root, root + 7);
            s.Taiko(b, 0.55).Taiko(b + 1.5, 0.30).Taiko(b + 2, 0.45);
            s.SmallDrum(b + 1, 0.22).SmallDrum(b + 3, 0.22).SmallDrum(b + 3.5, 0.12);
            s.Woodblock(b + 0.5, 0.08, 1.3).Woodblock(b + 2.5, 0.08, 1.3);
            // Eight half-beat notes on the root, with the fifth (+7) on the fourth and eighth and
            // the octave (+12) on the sixth: root 40 gives 40 40 40 47 40 52 40 47.
            for (var e = 0; e < 8; e++) s.Pluck(b + e * 0.5, root + (e is 3 or 7 ? 7 : e == 5 ? 12 : 0), e % 2 == 0 ? 0.16 : 0.11, 0.35);
        }
        // A roll over the last bar, added on top of that bar's regular strokes, to push back into
        // the start.
        s.Taiko(28, 0.35, 0.8).Taiko(29, 0.4, 0.8).Taiko(30, 0.45, 0.8).Taiko(31, 0.5, 0.8).Taiko(31.5, 0.35, 0.8);
        (double, int)[] phrase = [(0, 64), (0.5, 67), (1, 69), (2, 71), (3, 69), (3.5, 67), (4, 64), (6, 62), (7, 64)];
        // The eight-beat phrase is written an octave low and raised by 12 here. It sounds at beats
        // 0, 8 (softer) and 16; the line after it answers from beat 24 and is already at sounding
        // pitch.
        foreach (var (beat, midi) in phrase)
        {
            s.Pluck(beat, midi + 12, 0.26, 0.6);
            s.Pluck(beat + 8, midi + 12, 0.22, 0.6);
            s.Pluck(beat + 16, midi + 12, 0.26, 0.6);
        }
        s.PluckLine(0.26, 0.6, (24, 81), (24.5, 79), (25, 76), (26, 74), (27, 76), (28, 79), (29, 76), (30, 74), (31, 71));
        Reverb.Apply(s.Buffer, 0.22);
        return s.Buffer;
    }

    // 72 beats a minute, four bars of four: 13.3 s.
    private static SampleBuffer Settlement()
    {
        var s = new Score(72, 16);
        int[][] chords = [[43, 50, 59], [40, 47, 55], [45, 52, 59], [50, 57, 64]];
        for (var bar = 0; bar < 4; bar++)
        {
            s.Pad(bar * 4, 4, 0.28, chords[bar]);
            // The remainder brings the fourth beat back to the lowest chord note: bar one plays
            // 55, 62, 71, 55. Each chord needs at least three notes.
            for (var q = 0; q < 4; q++) s.Pluck(bar * 4 + q, chords[bar][q % 3] + 12, 0.12, 1.1);
        }
        s.Bell(0, 83, 0.26).Bell(2, 81, 0.22).Bell(3, 79, 0.22)
            .Bell(4, 76, 0.24).Bell(6, 74, 0.22)
            .Bell(8, 76, 0.22).Bell(9, 79, 0.22).Bell(10, 81, 0.24)
            .Bell(12, 83, 0.24).Bell(13.5, 81, 0.2).Bell(14, 74, 0.24);
        Reverb.Apply(s.Buffer, 0.45);
        return s.Buffer;
    }
}
