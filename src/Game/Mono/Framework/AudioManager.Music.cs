using Core;

namespace Mono;

public sealed partial class AudioManager
{
    /// <summary>Loads the row into the music channel without playing it; a second call replaces what was loaded.</summary>
    public async CTask PrepareMusic(int configId) => await PrepareMusicChannel(configId);

    public async CTask PrepareOverlay(int configId) => await PrepareOverlayChannel(configId);

    /// <summary>Plays the music; <paramref name="onEnd"/> runs when it ends, is stopped or is replaced.</summary>
    public void PlayMusic(int configId, Action? onEnd) => _ = PlayMusicAsync(configId, onEnd);

    /// <summary>Plays the music and completes when it ends; looping music ends only when it is stopped or replaced.</summary>
    public async CTask PlayMusicAndWait(int configId)
    {
        var channel = await PrepareMusicChannel(configId);
        if (channel == null)
        {
            return;
        }
        var done = CTask.Create();
        channel.finished = done;
        channel.Play();
        await done;
    }

    /// <summary>Plays the overlay over lowered music until <see cref="EndOverlay"/>.</summary>
    public void PlayOverlay(int configId, Action? onEnd) => _ = PlayOverlayAsync(configId, onEnd);

    /// <summary>Plays the overlay over lowered music; completes at <see cref="EndOverlay"/>.</summary>
    public async CTask PlayOverlayAndWait(int configId)
    {
        var channel = await PrepareOverlayChannel(configId);
        if (channel == null)
        {
            return;
        }
        Duck(channel);
        var done = CTask.Create();
        channel.finished = done;
        channel.Play();
        await done;
    }

    /// <summary>Stops the overlay and gives the music its volume back.</summary>
    public void EndOverlay()
    {
        overlayChannel?.End();
        _ducked = false;
        ApplyMusicVolume();
    }

    /// <summary>The overlay's end as the screens name it: the same as <see cref="EndOverlay"/>.</summary>
    public void RestoreMusic() => EndOverlay();

    public void StopMusic() => musicChannel?.End();

    private async CTask PlayMusicAsync(int configId, Action? onEnd)
    {
        var channel = await PrepareMusicChannel(configId);
        if (channel == null)
        {
            return;
        }
        channel.onEnd = onEnd;
        channel.Play();
    }

    private async CTask PlayOverlayAsync(int configId, Action? onEnd)
    {
        var channel = await PrepareOverlayChannel(configId);
        if (channel == null)
        {
            return;
        }
        Duck(channel);
        channel.onEnd = onEnd;
        channel.Play();
    }

    private async CTask<AudioChannel?> PrepareMusicChannel(int configId)
    {
        var row = Row(configId);
        if (row == null)
        {
            return null;
        }
        var channel = musicChannel;
        if (channel == null)
        {
            channel = musicChannel = new AudioChannel(this);
            await channel.CreateSource(MusicObjectName);
        }
        await channel.LoadConfig(row);
        channel.volume = MusicSetting();
        ApplyMusicVolume();
        Unmute(channel);
        return channel;
    }

    private async CTask<AudioChannel?> PrepareOverlayChannel(int configId)
    {
        var row = Row(configId);
        if (row == null)
        {
            return null;
        }
        var channel = overlayChannel;
        if (channel == null)
        {
            channel = overlayChannel = new AudioChannel(this);
            await channel.CreateSource(OverlayObjectName);
        }
        await channel.LoadConfig(row);
        channel.volume = MusicSetting();
        SetSourceVolume(channel, channel.volume * OverlayVolumeFactor);
        Unmute(channel);
        return channel;
    }

    // A track made ready is heard: a source muted from outside is switched back on here.
    private static void Unmute(AudioChannel channel)
    {
        if (channel.source != null)
        {
            channel.source.Mute = false;
        }
    }

    private void Duck(AudioChannel overlay)
    {
        _ducked = true;
        ApplyMusicVolume();
        SetSourceVolume(overlay, overlay.volume * OverlayVolumeFactor);
    }

    // One rule for the music's volume wherever it is written: the setting times the factor, no louder than the ducked
    // level while an overlay plays.
    private void ApplyMusicVolume()
    {
        if (musicChannel == null)
        {
            return;
        }
        var volume = musicChannel.volume * MusicVolumeFactor;
        SetSourceVolume(musicChannel, _ducked ? MathF.Min(DuckedMusicVolume, volume) : volume);
    }
}
