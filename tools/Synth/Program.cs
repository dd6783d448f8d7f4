using System.Globalization;
using Synth;

// Writes every sound of the game into assets/audio (or the folder given), the same bytes on every run, and prints
// each clip's length in milliseconds for the AudioConfig rows.
var folder = args.Length > 0 ? args[0] : Path.Combine(FindRepository(), "assets", "audio");
Directory.CreateDirectory(folder);
var only = args.Length > 1 ? args[1] : null;
Console.WriteLine("clip                 ms   loop  rms dB  heard dB  peak dB");
foreach (var sound in MusicLoops.All.Concat(SoundEffects.All))
{
    if (only != null && sound.ClipName != only) continue;
    var buffer = sound.Render();
    Mastering.Finish(buffer, sound.TargetLevelDb);
    WavFile.Write(Path.Combine(folder, sound.ClipName + ".wav"), buffer.Samples, SampleBuffer.Rate);
    var ms = Math.Round(buffer.Length * 1000.0 / SampleBuffer.Rate);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{sound.ClipName,-18} {ms,6} {sound.Loop,6} {Mastering.Decibels(Mastering.Rms(buffer.Samples)),7:F1} {Mastering.Decibels(Mastering.HeardRms(buffer.Samples)),9:F1} {Mastering.Decibels(Mastering.Peak(buffer.Samples)),8:F1}"));
}
return 0;

static string FindRepository()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "DaoOfCards.slnx"))) return dir.FullName;
    }
    throw new DirectoryNotFoundException("DaoOfCards.slnx not found above " + AppContext.BaseDirectory);
}
