/*
 * Checks that audio sources instantiated from one template do not share playback, using a silent
 * backend that can be asked about each started clip. Assigning a clip and playing it yields a
 * handle, and volume, looping and stopping are followed through that handle.
 */
namespace Engine.Tests;

public class AudioSourceTests
{
    /// <summary>
    /// The path is made up, so the backend is created with file checks off.
    /// </summary>
    private static AudioClipAsset Clip(string name) => new("audio", name, $"/clips/{name}.wav", AudioFormat.Wav, []);

    [Fact]
    public void Copies_of_one_source_load_their_own_clip_and_unload_it_when_destroyed()
    {
        // The output is static, so the previous one is put back in the finally block even when an
        // assertion fails.
        var previous = AudioOutput.Current;
        var output = new SilentAudioBackend(checkFiles: false);
        AudioOutput.Current = output;
        try
        {
            var host = new HeadlessHost();
            var template = host.Scene.CreateTemplate("source");
            template.AddBehaviour<AudioSource>();
            var a = host.Scene.Instantiate(template).GetBehaviour<AudioSource>()!;
            var b = host.Scene.Instantiate(template).GetBehaviour<AudioSource>()!;
            var click = Clip("click");

            a.Clip = click;
            b.Clip = click;
            a.Volume = 0.5f;
            a.Loop = true;
            a.Play();
            b.Play();

            var first = a.StartedClip!.Value;
            // Both sources play the same asset, yet each must hold its own handle, or stopping one
            // would silence the other.
            Assert.NotEqual(first, b.StartedClip!.Value);
            Assert.True(a.IsPlaying && b.IsPlaying);
            Assert.Equal(0.5f, output.Volume(first));
            Assert.True(output.IsLooping(first));
            a.Mute = true;
            Assert.Equal(0f, output.Volume(first));
            // Playing again reuses the loaded clip instead of taking a new handle.
            a.Play();
            Assert.Equal(first, a.StartedClip!.Value);

            a.Clip = Clip("hit");
            Assert.False(a.IsPlaying);
            Assert.Null(a.StartedClip);
            a.Owner.Destroy();
            // A frame is run after Destroy so that the removal has taken effect before the checks.
            host.RunFrame();
            Assert.False(output.IsPlaying(first));
            Assert.True(b.IsPlaying);
            // The backend no longer knows the unloaded handle and throws, while the other source
            // plays on.
            Assert.Throws<InvalidOperationException>(() => output.Volume(first));
        }
        finally
        {
            AudioOutput.Current = previous;
        }
    }
}
