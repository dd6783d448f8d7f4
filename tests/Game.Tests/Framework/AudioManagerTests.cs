/*
 * Plays the rows of a small sound table through AudioManager and checks channels, tasks, end
 * callbacks and volumes against an output that only records. xUnit builds a new instance per test,
 * so a test starts with its own AudioWorld, whose disposal puts the shared audio output and config
 * rows back. Time moves only through AudioWorld.FrameAt, which sets the clock to a number of
 * milliseconds after the start and runs one update pass. Sounds played before the first such call
 * start at 0 ms.
 */
using Core;
using Engine;
using Mono;

namespace Game.Tests.Framework;

[Collection(GameCollection.Name)]
public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// Row IDs in AudioWorld.Table. The frame times below follow from the durations there: loop
    /// music 10000 ms, short music 3000, click 200, long hit 1000, stinger 2000.
    /// </summary>
    private const int LoopMusic = 1;
    private const int ShortMusic = 2;
    private const int Click = 3;
    private const int LongHit = 4;
    private const int Stinger = 7;

    private readonly AudioWorld _world = new();

    private AudioManager Audio => _world.Manager;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void With_every_slot_busy_one_more_sound_is_dropped_and_the_first_slot_to_end_is_reused()
    {
        var first = Audio.PlaySound(Click);
        // ToList makes the lazy Select play its sounds here and only once; without it the slots
        // would still be free when the extra click comes. Long hits last 1000 ms, so at 201 ms
        // only the click's slot has ended.
        var others = Enumerable.Range(1, AudioManager.EffectChannelCount - 1).Select(_ => Audio.PlaySound(LongHit)).ToList();
        var firstChannel = Audio.EffectChannels[0]!;
        var firstSource = firstChannel.source;
        // A channel with a config counts as taken; a null config marks it free for the next sound.
        Assert.All(Audio.EffectChannels, c => Assert.NotNull(c!.config));

        var dropped = Audio.PlaySound(Click);

        // A dropped sound hands back a finished task, so a caller that awaits it does not hang,
        // and the output's play count stays where it was.
        Assert.True(dropped.IsCompleted);
        Assert.Equal(AudioManager.EffectChannelCount, _world.Output.Plays);
        Assert.Contains(AudioManager.NoFreeChannelMessage, _world.Lines);

        // A sound ends only when more time than its duration has passed: at 200 ms the 200 ms
        // click still holds its slot, at 201 ms it lets go.
        AudioWorld.FrameAt(200);
        Assert.False(first.IsCompleted);
        AudioWorld.FrameAt(201);
        Assert.True(first.IsCompleted);
        Assert.Null(firstChannel.config);
        Assert.All(others, t => Assert.False(t.IsCompleted));

        var next = Audio.PlaySound(LongHit);

        Assert.False(next.IsCompleted);
        // Reuse keeps the channel object and its source and swaps only the config, so the play
        // count rises by one without a new channel.
        Assert.Same(firstChannel, Audio.EffectChannels[0]);
        Assert.Same(firstSource, firstChannel.source);
        Assert.Equal(LongHit, firstChannel.config!.ID);
        Assert.Equal(AudioManager.EffectChannelCount + 1, _world.Output.Plays);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_same_sound_twice_at_once_plays_on_two_channels_even_when_its_clip_loads_later(bool slowLoad)
    {
        if (slowLoad)
        {
            // Must come before PlaySound, because the loader looks at the held names at the moment
            // a clip is asked for.
            _world.Hold("click");
        }

        var a = Audio.PlaySound(Click);
        var b = Audio.PlaySound(Click);

        // Both slots are claimed while the clips may still be loading. If a slot were marked as
        // taken only on arrival, the second click would land on the first one's channel.
        Assert.NotNull(Audio.EffectChannels[0]!.config);
        Assert.NotNull(Audio.EffectChannels[1]!.config);
        Assert.Equal(slowLoad ? 2 : 0, _world.Pending.Count);
        // Completes held loads in the order they were asked for, so the first clip playing belongs
        // to channel 0. With nothing held it does nothing.
        _world.ReleaseHeld();
        var playing = _world.Output.Playing.ToList();
        Assert.Equal(2, playing.Count);
        Assert.All(playing, c => Assert.Equal("click", c.Name));
        Assert.NotSame(Audio.EffectChannels[0]!.source, Audio.EffectChannels[1]!.source);
        Assert.Same(_world.ClipOf(Audio.EffectChannels[0]), playing[0]);
        Assert.Same(_world.ClipOf(Audio.EffectChannels[1]), playing[1]);
        Assert.False(a.IsCompleted || b.IsCompleted);
        AudioWorld.FrameAt(201);
        Assert.True(a.IsCompleted && b.IsCompleted);
    }

    /// <summary>Delay, the clock times of frames, and at each: whether the click has started and whether the task is done.</summary>
    [Theory]
    [InlineData(0, "0:playing 200:playing 201:done")]
    [InlineData(-50, "0:playing 201:done")]
    [InlineData(300, "0:waiting 299:waiting 300:playing 500:playing 501:done")]
    public void A_delayed_sound_starts_after_its_delay_and_ends_after_its_duration_too(int delay, string frames)
    {
        // Puts the start at 0 ms, so a step's time is also the time since the call. With a delay
        // of 300 the click starts at 300, is still playing at 300 + 200 = 500 and is done at 501.
        // A negative delay starts it at once.
        AudioWorld.FrameAt(0);
        var task = Audio.PlaySound(Click, delay);
        foreach (var step in frames.Split(' '))
        {
            var parts = step.Split(':');
            AudioWorld.FrameAt(long.Parse(parts[0]));
            // Completion is tested first because Plays counts starts and stays at 1 after the
            // click has ended.
            var state = task.IsCompleted ? "done" : _world.Output.Plays == 1 ? "playing" : "waiting";
            Assert.True(parts[1] == state, $"at {parts[0]} ms the click is {state}, not {parts[1]}");
        }
    }

    [Fact]
    public void An_overlay_keeps_the_music_ducked_until_EndOverlay()
    {
        Audio.PlayMusic(LoopMusic, null);
        var music = _world.ClipOf(Audio.MusicChannel);
        var full = AudioWorld.Settings.musicVolume * AudioManager.MusicVolumeFactor;
        Assert.Equal(full, music.Volume, 4);

        var overlay = Audio.PlayOverlayAndWait(Stinger);

        var stinger = _world.ClipOf(Audio.OverlayChannel);
        Assert.Equal(AudioManager.DuckedMusicVolume, music.Volume, 4);
        // The overlay takes its level from the music volume setting, not from the effect volume.
        Assert.Equal(AudioWorld.Settings.musicVolume * AudioManager.OverlayVolumeFactor, stinger.Volume, 4);
        // The stinger is over after 2000 ms, yet neither its end nor the passing minute lifts the
        // ducking or completes the task; that waits for EndOverlay.
        foreach (var ms in new long[] { 2001, 5000, 60_000 })
        {
            AudioWorld.FrameAt(ms);
            Assert.Equal(AudioManager.DuckedMusicVolume, music.Volume, 4);
            Assert.False(overlay.IsCompleted);
        }

        Audio.EndOverlay();

        Assert.True(overlay.IsCompleted);
        Assert.False(stinger.Playing);
        Assert.True(music.Playing);
        Assert.Equal(full, music.Volume, 4);
    }

    [Fact]
    public void Music_set_quieter_than_the_ducked_level_is_not_raised_by_an_overlay()
    {
        AudioWorld.Settings.musicVolume = 0.1f;
        Audio.PlayMusic(LoopMusic, null);
        Audio.PlayOverlay(Stinger, null);

        // Ducking works as a ceiling: music already below the ducked level keeps its own volume
        // instead of being set to that level.
        Assert.Equal(0.1f * AudioManager.MusicVolumeFactor, _world.ClipOf(Audio.MusicChannel).Volume, 4);
    }

    [Fact]
    public void Looping_music_plays_on_past_its_clip_length_until_it_is_replaced_or_stopped()
    {
        var ends = new List<string>();
        Audio.PlayMusic(LoopMusic, () => ends.Add("loop"));
        var loop = _world.ClipOf(Audio.MusicChannel);
        Assert.True(loop.Loop);

        // One millisecond past the 10000 ms clip, then two and a half and sixty clip lengths. The
        // duration of a looping row does not end it.
        foreach (var ms in new long[] { 10_001, 25_000, 600_000 })
        {
            AudioWorld.FrameAt(ms);
            Assert.True(loop.Playing);
            Assert.Equal(LoopMusic, Audio.MusicChannel!.config?.ID);
        }
        Assert.Empty(ends);

        Audio.PlayMusic(ShortMusic, () => ends.Add("short"));

        // The replaced music's callback has run inside PlayMusic, with no frame in between;
        // StopMusic below does the same for the second piece.
        Assert.Equal(["loop"], ends);
        Assert.False(loop.Playing);
        // ClipOf returns the clip the source started last, so it is read again here, while the old
        // clip was kept from before the replacement.
        var replacing = _world.ClipOf(Audio.MusicChannel);
        Assert.True(replacing.Playing);
        Audio.StopMusic();
        Assert.False(replacing.Playing);
        Assert.Equal(["loop", "short"], ends);
    }

    [Fact]
    public void Music_that_does_not_loop_ends_after_its_duration()
    {
        AudioWorld.FrameAt(0);
        var task = Audio.PlayMusicAndWait(ShortMusic);
        AudioWorld.FrameAt(3000);
        Assert.False(task.IsCompleted);
        AudioWorld.FrameAt(3001);
        Assert.True(task.IsCompleted);
        Assert.Null(Audio.MusicChannel!.config);
    }

    [Fact]
    public void Every_channel_keeps_its_own_source_until_the_manager_goes()
    {
        // A round's frame comes 1000 ms after its clicks, well past their 200 ms, so the next
        // round finds both channels free and takes them again.
        for (var round = 0; round < 3; round++)
        {
            _ = Audio.PlaySound(Click);
            _ = Audio.PlaySound(Click);
            AudioWorld.FrameAt(1000 * (round + 1));
        }
        Audio.PlayMusic(LoopMusic, null);

        // Slots that no sound has needed yet are null. Two effect channels and the music channel
        // make three.
        var channels = Audio.EffectChannels.Where(c => c != null).Append(Audio.MusicChannel).ToList();
        Assert.Equal(3, channels.Count);
        var sources = channels.Select(c => c!.source!).ToList();
        Assert.Equal(3, sources.Distinct().Count());
        Assert.All(sources, s => Assert.Same(Define.sound, s.Owner.Transform.Parent));
        // Each source plays copies of its own: six clicks on two channels loaded the click twice.
        Assert.Equal(2, _world.Output.Clips.Count(c => c.Name == "click"));

        _world.Root.Dispose();

        Assert.All(channels, c => Assert.Null(c!.source));
        Assert.All(sources, s => Assert.True(s.Owner.IsDestroyed));
        // The sources go with the manager at once, but the clips are expected to be unloaded only
        // after one more host frame.
        _world.Host.RunFrame();
        Assert.All(_world.Output.Clips, c => Assert.True(c.Unloaded));
    }

    [Fact]
    public void A_clip_name_shared_by_two_rows_finds_the_first_row_and_an_unknown_name_only_logs()
    {
        // Rows 5 and 6 both name this clip; the lookup keeps the first.
        Assert.Equal(5, Audio.ClipIds["twin"]);

        var twin = Audio.GetEffectChannelByName("twin");
        var unknown = Audio.GetEffectChannelByName("nothing");

        // The result can be read without waiting because AudioWorld's loader completes its task
        // before returning it.
        Assert.Equal(5, twin.GetResult()!.config!.ID);
        Assert.Null(unknown.GetResult());
        Assert.Contains(AudioManager.UnknownClipMessage + "nothing", _world.Lines.Select(l => l.Replace("warning: ", "")));
    }

    [Fact]
    public void Muted_effects_load_nothing_and_their_tasks_complete_at_once()
    {
        AudioWorld.Settings.soundVolume = AudioManager.MutedVolume;
        var calls = new List<string>();

        var sound = Audio.PlaySound(Click);
        Audio.PlayEffect(Click, () => calls.Add("end"));

        // When muted, the task still completes so that awaiting code goes on, but the end callback
        // of PlayEffect is not run.
        Assert.True(sound.IsCompleted);
        Assert.All(Audio.EffectChannels, Assert.Null);
        Assert.Empty(_world.Output.Calls);
        Assert.Empty(calls);
    }

    [Fact]
    public void Volumes_set_before_any_music_change_nothing_and_the_next_music_reads_the_settings()
    {
        // With no music channel yet, this neither creates one nor stores the value: the music
        // below plays at the 0.5 from the settings, not at 0.3.
        Audio.SetMusicVolume(0.3f);
        Assert.Null(Audio.MusicChannel);
        AudioWorld.Settings.musicVolume = 0.5f;

        _ = Audio.PrepareMusic(LoopMusic);
        Audio.MusicChannel!.Play();
        Assert.Equal(0.5f * AudioManager.MusicVolumeFactor, _world.ClipOf(Audio.MusicChannel).Volume, 4);

        // Once a channel exists, a new volume reaches the clip that is already playing.
        Audio.SetMusicVolume(0.25f);
        _ = Audio.PlaySound(Click);
        Audio.SetEffectVolume(0.4f);

        Assert.Equal(0.25f * AudioManager.MusicVolumeFactor, _world.ClipOf(Audio.MusicChannel).Volume, 4);
        Assert.Equal(0.4f * AudioManager.EffectVolumeFactor, _world.ClipOf(Audio.EffectChannels[0]).Volume, 4);
    }

    [Fact]
    public void An_effect_end_callback_runs_once_when_its_time_is_over_and_StopAll_ends_the_rest()
    {
        var calls = new List<string>();
        AudioWorld.FrameAt(0);
        Audio.PlayEffect(Click, () => calls.Add("click"));
        var hit = Audio.PlaySound(LongHit);
        Audio.PlayMusic(LoopMusic, () => calls.Add("music"));
        // The click took slot 0, so the long hit is in slot 1.
        var stopped = new[] { _world.ClipOf(Audio.EffectChannels[1]), _world.ClipOf(Audio.MusicChannel) };

        AudioWorld.FrameAt(201);
        // A second frame after the click's end shows that its callback is not repeated; the long
        // hit runs until 1000 ms and is still playing.
        AudioWorld.FrameAt(400);
        Assert.Equal(["click"], calls);

        // Stopping counts as ending: the hit's task completes and the music's callback runs, while
        // the finished click is not called again.
        Audio.StopAll(withMusic: true);

        Assert.True(hit.IsCompleted);
        Assert.Equal(["click", "music"], calls);
        Assert.All(stopped, c => Assert.False(c.Playing));
        Assert.All(Audio.EffectChannels.Where(c => c != null), c => Assert.Null(c!.config));
    }
}
