using Core;
using Engine;

namespace Mono;

public sealed partial class AudioManager
{
    /// <summary>A free effect channel with the row loaded, or null when effects are muted or every channel is busy.</summary>
    public async CTask<AudioChannel?> GetEffectChannel(int configId)
    {
        var setting = SoundSetting();
        if (setting == MutedVolume)
        {
            return null;
        }
        var row = Row(configId);
        return row == null ? null : await LoadEffect(row, setting);
    }

    /// <summary>As <see cref="GetEffectChannel"/>, the row found by its clip name (the first row of that name).</summary>
    public async CTask<AudioChannel?> GetEffectChannelByName(string clipName)
    {
        var setting = SoundSetting();
        if (setting == MutedVolume)
        {
            return null;
        }
        if (!clipIds.TryGetValue(clipName, out var id))
        {
            Log.Warning(UnknownClipMessage + clipName);
            return null;
        }
        var row = Row(id);
        return row == null ? null : await LoadEffect(row, setting);
    }

    /// <summary>Plays one effect; <paramref name="onEnd"/> runs when it has ended.</summary>
    public void PlayEffect(int configId, Action? onEnd) => _ = PlayEffectAsync(configId, onEnd);

    /// <summary>Plays a sound effect after <paramref name="delay"/> milliseconds; completes when it has ended, or at once when it is dropped.</summary>
    public async CTask PlaySound(int configId, int delay = 0)
    {
        if (delay > 0)
        {
            await TimerComponent.Instance.WaitAsync(delay);
        }
        var channel = await GetEffectChannel(configId);
        if (channel == null)
        {
            return;
        }
        var done = CTask.Create();
        channel.finished = done;
        channel.Play();
        await done;
    }

    private async CTask PlayEffectAsync(int configId, Action? onEnd)
    {
        var channel = await GetEffectChannel(configId);
        if (channel == null)
        {
            return;
        }
        channel.onEnd = onEnd;
        channel.Play();
    }

    private async CTask<AudioChannel?> LoadEffect(AudioConfig row, float setting)
    {
        var slot = FreeEffectSlot();
        if (slot < 0)
        {
            Log.Info(NoFreeChannelMessage);
            return null;
        }
        var channel = effectChannels[slot];
        var created = channel == null;
        channel ??= effectChannels[slot] = new AudioChannel(this);
        // Taken before the first wait, so a second request in the same frame finds this slot busy.
        channel.config = row;
        var loaded = false;
        try
        {
            if (created)
            {
                await channel.CreateSource(EffectObjectName);
            }
            await channel.LoadConfig(row);
            channel.volume = setting;
            SetSourceVolume(channel, setting * EffectVolumeFactor);
            loaded = true;
        }
        finally
        {
            if (!loaded)
            {
                channel.Release();
            }
        }
        return channel;
    }

    private int FreeEffectSlot()
    {
        for (var i = 0; i < effectChannels.Length; i++)
        {
            if (effectChannels[i] is not { config: not null })
            {
                return i;
            }
        }
        return -1;
    }
}
