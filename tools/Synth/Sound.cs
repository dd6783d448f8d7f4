namespace Synth;

/// <summary>One clip the game plays: its file name, whether it loops, its loudness and how it is made.</summary>
internal sealed record Sound(string ClipName, bool Loop, double TargetLevelDb, Func<SampleBuffer> Render);
