/*
 * Puts whichever backend RaylibAudioBackend.Create returns through the same sequence of load,
 * play, pause, resume, stop and unload, and checks the errors for clips that cannot be loaded.
 * WriteTone supplies playable clips as files in a temporary folder that belongs to one test
 * instance. Each test disposes its backend in a finally block, before Dispose deletes that folder.
 */
using Engine;

namespace Desktop.Tests;

/// <summary>
/// Sound on this machine: with a sound device the real backend plays a clip we generate; without one (as in CI) the
/// game must run silent and say so once.
/// </summary>
public sealed class AudioTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-audio-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>A quarter-second clip is decoded whole; one past <see cref="RaylibAudioBackend.StreamFromSeconds"/> (music) is streamed.</summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(RaylibAudioBackend.StreamFromSeconds + 1)]
    public void Clips_play_pause_resume_and_stop_or_the_game_runs_silent(float seconds)
    {
        var lines = new List<string>();
        var audio = RaylibAudioBackend.Create(lines.Add);
        try
        {
            var clip = audio.LoadClip(WriteTone(Path.Combine(_folder.FullName, "tone.wav"), seconds));
            // By this point the silent backend must have logged exactly one line over creation and
            // loading together, and a real one none.
            if (audio is SilentAudioBackend)
                Assert.Equal(["no audio device: the game runs without sound"], lines);
            else
                Assert.Empty(lines);
            // Looping keeps the quarter-second clip from ending by itself, so the IsPlaying checks
            // do not depend on timing.
            audio.Play(clip, 0.01f, loop: true);
            Assert.True(audio.IsPlaying(clip));
            audio.Pause(clip);
            Assert.False(audio.IsPlaying(clip));
            audio.Resume(clip);
            audio.Update();
            Assert.True(audio.IsPlaying(clip));
            audio.SetVolume(clip, 0);
            audio.Stop(clip);
            Assert.False(audio.IsPlaying(clip));
            audio.UnloadClip(clip);
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
        }
    }

    [Fact]
    public void Missing_and_unsupported_clips_are_named()
    {
        var audio = RaylibAudioBackend.Create(_ => { });
        try
        {
            var missing = Path.Combine(_folder.FullName, "gone.wav");
            Assert.Contains("gone.wav", Assert.Throws<FileNotFoundException>(() => audio.LoadClip(missing)).Message);
            var mp3 = Path.Combine(_folder.FullName, "song.mp3");
            File.WriteAllBytes(mp3, new byte[64]);
            Assert.Contains("song.mp3", Assert.Throws<NotSupportedException>(() => audio.LoadClip(mp3)).Message);
        }
        finally
        {
            (audio as IDisposable)?.Dispose();
        }
    }

    /// <summary><paramref name="seconds"/> of a 440 Hz tone as 16-bit mono PCM.</summary>
    private static string WriteTone(string path, float seconds = 0.25f)
    {
        const int rate = 22050;
        var samples = (int)(rate * seconds);
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        // The RIFF size counts what follows this field: 36 header bytes plus two per sample. For
        // 0.25 s, 5512 samples give 36 + 11024 = 11060.
        w.Write(36 + samples * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples * 2);
        // The peak of 8000 stays well inside the range of a short, so the cast cannot overflow.
        for (var i = 0; i < samples; i++) w.Write((short)(MathF.Sin(i * 2 * MathF.PI * 440 / rate) * 8000));
        return path;
    }
}
