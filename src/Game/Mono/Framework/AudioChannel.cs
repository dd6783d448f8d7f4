using System.Numerics;
using Core;
using Engine;

namespace Mono;

/// <summary>
/// One playing slot of the audio manager: an audio source that belongs to this channel alone for the channel's whole
/// life, the row loaded into it, and whoever waits for its clip to end.
/// </summary>
public sealed class AudioChannel
{
    /// <summary>The end time of a channel with nothing that ends by itself: a free channel, or a looping clip.</summary>
    public const long NoEndTime = long.MaxValue;

    private readonly AudioManager _manager;

    /// <summary>The row loaded into the channel; null while the channel is free.</summary>
    public AudioConfig? config;

    public AudioSource? source;

    /// <summary>Frame-clock milliseconds after which the loaded clip counts as finished.</summary>
    public long endTime = NoEndTime;

    /// <summary>Completed when the clip ends; null when nobody waits.</summary>
    public CTask? finished;

    /// <summary>Run once when the clip ends; null when none.</summary>
    public Action? onEnd;

    /// <summary>The player's volume setting as last given to the channel; the source plays it times the channel's factor.</summary>
    public float volume;

    internal AudioChannel(AudioManager manager) => _manager = manager;

    /// <summary>Makes the channel's own audio source object under the sound root.</summary>
    public CTask CreateSource(string objectName)
    {
        var obj = _manager.SpawnSource();
        obj.Name = objectName;
        obj.Transform.SetParent(Define.sound);
        obj.Transform.LocalPosition = Vector3.Zero;
        source = obj.GetBehaviour<AudioSource>();
        var done = CTask.Create();
        done.SetResult();
        return done;
    }

    /// <summary>Ends what played, then loads <paramref name="row"/> and its clip; a looping clip has no end time.</summary>
    public async CTask LoadConfig(AudioConfig row)
    {
        End();
        config = row;
        var clip = await _manager.ClipLoader(row.clipName);
        if (clip == null && _manager.ReportedMissingClips.Add(row.clipName))
        {
            Log.Warning($"sound {row.ID}: \"{row.clipName}\" is not a sound clip of bundle \"{AudioManager.ClipBundleName}\"; it plays nothing");
        }
        if (source != null)
        {
            source.Clip = clip;
            source.Loop = row.loop;
        }
        endTime = row.loop ? NoEndTime : TimeHelper.ClientNow() + row.duration;
    }

    public void Play() => source?.Play();

    public void Stop() => source?.Stop();

    public void Pause() => source?.Pause();

    public void Resume() => source?.Resume();

    /// <summary>Frees the channel for the next row. The source stays the channel's own.</summary>
    public void Release()
    {
        config = null;
        finished = null;
        onEnd = null;
        endTime = NoEndTime;
    }

    /// <summary>Stops the clip before its time; a waiter resumes and the end callback runs as if it had ended.</summary>
    internal void End()
    {
        Stop();
        var waiter = finished;
        var callback = onEnd;
        finished = null;
        onEnd = null;
        Finish(waiter, callback, config);
    }

    /// <summary>The clip's time is over: the channel is freed first, so the waiter it wakes can play on it again.</summary>
    internal void ReleaseEnded()
    {
        var waiter = finished;
        var callback = onEnd;
        var row = config;
        Release();
        Finish(waiter, callback, row);
    }

    /// <summary>Destroys the source object along with the manager; the channel never touches it again.</summary>
    internal void DestroySource()
    {
        if (source == null)
        {
            return;
        }
        var owner = source.Owner;
        source = null;
        if (!owner.IsDestroyed)
        {
            owner.Destroy();
        }
    }

    private static void Finish(CTask? waiter, Action? callback, AudioConfig? row)
    {
        waiter?.SetResult();
        if (callback == null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"the end callback of sound {row?.ID} failed");
        }
    }
}
