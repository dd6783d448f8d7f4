using System.Numerics;
using Core;
using Engine;
using Ui;

namespace Mono;

/// <summary>
/// Spaces out the gain texts that widgets, the dialogue and the table ask for: each frame at most one pending text is
/// shown as a <see cref="GainTipsPanel"/>, the newest first, and the next waits a short random gap. One instance for
/// the whole game, a component of the UI manager.
/// </summary>
public sealed class GainTextSpawner : Entity
{
    /// <summary>A pending text is shown once the timer has counted down to this (seconds).</summary>
    public const float ShowThreshold = 0f;

    /// <summary>Seconds between two texts shown one after another: a draw within this range.</summary>
    public const float GapMin = 0.08f, GapMax = 0.16f;

    /// <summary>The timer's value while nothing is pending: the next text shows in the frame it arrives.</summary>
    public const float IdleTimer = 0f;

    /// <summary>How far a text may be moved sideways and up or down from its point, so texts at one point do not cover each other (design units).</summary>
    public const float Jitter = 14f;

    /// <summary>Seed of the spawner's own draws: its gaps and offsets never take numbers from the run's random source.</summary>
    public const int Seed = 20_26;

    private readonly Stack<Entry> _pending = new();
    private readonly Random random = new(Seed);
    private float timer = IdleTimer;
    private int _shown;

    /// <summary>The spawner of the running game, made on first use; null without a UI manager.</summary>
    public static GainTextSpawner? Instance =>
        UIManager.Instance is { IsDisposed: false } manager ? manager.GetComponent<GainTextSpawner>() ?? manager.AddComponent<GainTextSpawner>() : null;

    /// <summary>Texts waiting for their turn.</summary>
    public int Pending => _pending.Count;

    /// <summary>Texts handed to a gain tip since the spawner was made.</summary>
    public int Shown => _shown;

    /// <summary>
    /// Queues <paramref name="text"/> at <paramref name="position"/> (UI root coordinates) in <paramref name="colour"/>;
    /// <paramref name="mode"/> is the tip's mode (<see cref="GainTipsPanel.ModeClose"/> or <see cref="GainTipsPanel.ModeHold"/>,
    /// a held one closes a little later by itself) and a cleared <paramref name="outlined"/> draws the text without its outline.
    /// </summary>
    public void Add(string text, Vector2 position, Color colour, int mode, bool outlined)
    {
        _pending.Push(new Entry(text, position.X, position.Y, colour, mode, outlined));
    }

    /// <summary>The spawner's frame step: counts down and, when the gap is over, shows the newest pending text.</summary>
    [CustomMethod(CustomMethodType.Update)]
    public void Step()
    {
        timer -= FrameClock.Current.DeltaTime;
        if (timer > ShowThreshold)
        {
            return;
        }
        if (_pending.TryPop(out var entry))
        {
            ShowEntry(entry);
            timer = GapMin + (float)random.NextDouble() * (GapMax - GapMin);
        }
        else
        {
            timer = IdleTimer;
        }
    }

    /// <summary>Opens a gain tip with the entry's text, colour and position; fire and forget.</summary>
    public void ShowEntry(Entry entry) => _ = ShowEntryAsync(entry);

    private async CTask ShowEntryAsync(Entry entry)
    {
        _shown++;
        var point = new Vector2(entry.X + Offset(), entry.Y + Offset());
        var tip = await GainTipsPanel.ShowAsync(this, entry.Text, point, entry.Colour, entry.Mode);
        if (tip == null)
        {
            return;
        }
        tip.AmountText.OutlineSize = entry.Outlined ? GainTipsPanel.OutlineSize : 0;
        if (tip.Mode == GainTipsPanel.ModeHold)
        {
            tip.CloseLater();
        }
    }

    private float Offset() => ((float)random.NextDouble() * 2 - 1) * Jitter;

    /// <summary>A text waiting to be shown.</summary>
    public readonly record struct Entry(string Text, float X, float Y, Color Colour, int Mode, bool Outlined);
}
