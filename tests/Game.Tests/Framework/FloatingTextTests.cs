/*
 * Shows floating texts and gain tips in a headless game and checks where they stand, how they fade
 * and in which order they come and go. Each test builds its own PanelWorld, puts texts up through
 * FloatingTextLayer or queues them on GainTextSpawner, then runs frames and reads the result back.
 * The assertions sit between the runs of frames, so moving one changes the moment it looks at.
 * Durations come from the constants of the tested classes, so the tests follow when those are
 * retuned.
 */
using System.Numerics;
using Engine;
using Mono;
using Ui;

namespace Game.Tests.Framework;

[Collection(GameCollection.Name)]
public sealed class FloatingTextTests
{
    private static readonly Color Ink = new(0x40, 0xC0, 0x80);

    [Fact]
    public void A_text_shows_at_its_point_above_the_screens_rises_fades_and_is_gone_after_its_life()
    {
        using var world = new PanelWorld();
        var point = new Vector2(300, 600);

        var text = FloatingTextLayer.Show("+12", point, Ink, 30, false)!;

        var layer = FloatingTextLayer.Instance!;
        Assert.Equal(["+12"], layer.Texts.Select(t => t.Text));
        Assert.Equal(Ink, text.Color);
        Assert.Equal(30, text.FontSize);
        var box = text.Parent!;
        Assert.Same(world.Root, box.Parent);
        // InRange includes both ends, so the +1 and -1 make the bounds strict: above the screens,
        // below the windows.
        Assert.InRange(box.SortingOrder, UIManager.ScreenSortingOrder + 1, WindowLayer.LayerOrder - 1);
        // The given point is the centre of the text, while X and Y are its top left corner, hence
        // the half sizes. This must be read before any frame runs, because the text then starts to
        // rise.
        Assert.Equal(point.X, text.X + text.Width / 2, 0.01f);
        Assert.Equal(point.Y, text.Y + text.Height / 2, 0.01f);
        Assert.False(text.Touchable);

        var startY = text.Y;
        // Half of the time before the fade: the text has risen but is still fully opaque.
        world.Seconds(FloatingTextLayer.LifeSeconds * FloatingTextLayer.FadeFrom / 2);
        Assert.True(text.Y < startY, "the text did not rise");
        Assert.Equal(1f, text.Alpha);
        // The age is now about FadeFrom / 2 + 0.4 of the life, which lies inside the fade only
        // while FadeFrom is below 0.8.
        world.Seconds(FloatingTextLayer.LifeSeconds * 0.4f);
        Assert.InRange(text.Alpha, 0.01f, 0.99f);

        world.Seconds(FloatingTextLayer.LifeSeconds);
        Assert.Empty(layer.Texts);
        Assert.Null(text.Parent);
    }

    [Fact]
    public void Many_texts_at_one_point_stand_a_row_apart_while_a_text_beside_them_keeps_its_point()
    {
        using var world = new PanelWorld();
        var point = new Vector2(375, 500);
        // Size 0 stands for DefaultSize, as asserted below. ToList shows the six texts now, in
        // order and once; a lazy Select would show them again at each enumeration.
        var column = Enumerable.Range(1, 6).Select(i => FloatingTextLayer.Show($"-{i}", point, Ink, 0, i % 2 == 0)!).ToList();
        var beside = FloatingTextLayer.Show("+1", point with { X = point.X + FloatingTextLayer.BoxWidth }, Ink, 0, false)!;

        for (var frame = 0; frame < 20; frame++)
        {
            // Pairs each text with the next one shown, five pairs for six texts. Y grows
            // downwards, so a later text stands lower by at least the height of the one before it.
            foreach (var (upper, lower) in column.Zip(column.Skip(1)))
            {
                Assert.True(lower.Y - upper.Y >= upper.Height - 0.01f, $"texts overlap after {frame} frames");
            }
            world.Frames(1);
        }
        Assert.Equal(FloatingTextLayer.DefaultSize, column[0].FontSize);
        Assert.Equal(column[0].Y, beside.Y, 0.01f);
        Assert.Equal(7, FloatingTextLayer.Instance!.Texts.Count());
    }

    [Fact]
    public void Past_the_limit_a_new_text_ends_the_oldest()
    {
        using var world = new PanelWorld();
        // The <= shows one text more than the limit, so "0" is pushed out and "1" becomes the
        // oldest.
        for (var i = 0; i <= FloatingTextLayer.MaxTexts; i++)
        {
            FloatingTextLayer.Show($"{i}", new Vector2(100 + i * 7 % 500, 300), Ink, 20, false);
        }

        var texts = FloatingTextLayer.Instance!.Texts.Select(t => t.Text).ToList();
        Assert.Equal(FloatingTextLayer.MaxTexts, texts.Count);
        Assert.Equal("1", texts[0]);
    }

    [Fact]
    public void The_spawner_shows_the_newest_text_first_then_one_after_another_and_each_tip_closes_after_its_play()
    {
        using var world = new PanelWorld();
        var spawner = GainTextSpawner.Instance!;
        var point = new Vector2(375, 700);
        spawner.Add("first", point, Ink, GainTipsPanel.ModeClose, true);
        spawner.Add("second", point, Ink, GainTipsPanel.ModeClose, false);
        spawner.Add("third", point, Ink, GainTipsPanel.ModeHold, true);

        world.Frames(1);
        // One frame starts one text only; its panel is waited for separately, until it is among
        // the spawner's children.
        Assert.Equal(1, spawner.Shown);
        world.World.RunUntil(() => Tips(spawner).Count == 1, 60);
        var newest = Tips(spawner).Single();
        Assert.Equal("third", newest.binding.n0.Text);
        Assert.Equal(Ink, newest.binding.n0.Color);
        Assert.True(newest.binding.Visible);
        Assert.Same(world.Root, newest.binding.Parent);
        Assert.Equal(GainTipsPanel.TipSortingOrder, newest.binding.SortingOrder);
        Assert.InRange(newest.binding.X + newest.binding.Width / 2, point.X - GainTextSpawner.Jitter, point.X + GainTextSpawner.Jitter);

        // Two gaps of the longest length leave time for both remaining tips.
        world.Seconds(GainTextSpawner.GapMax * 2);
        Assert.Equal(0, spawner.Pending);
        var texts = Tips(spawner).Select(t => t.binding.n0.Text).ToList();
        Assert.Equal(["third", "second", "first"], texts);
        // "second" was the one added with false as its last argument, and it has no outline.
        Assert.Equal(0, Tips(spawner).Single(t => t.Text == "second").binding.n0.OutlineSize);

        // The closing ones fade and go after their hold; the held one waits for its later close.
        world.Seconds((GainTipsPanel.HoldMs + 400) / 1000f);
        Assert.Equal(["third"], Tips(spawner).Select(t => t.Text));
        world.Seconds((GainTipsPanel.CloseLaterMs + 400) / 1000f);
        Assert.Empty(Tips(spawner));
        Assert.Empty(world.World.Errors);
    }

    [Fact]
    public void A_gain_tip_opened_without_its_text_does_not_open_and_says_why()
    {
        using var world = new PanelWorld();

        // The only argument is 12 and no text is given, so creation yields null and leaves an
        // error in the world's log.
        var tip = world.Await(world.Manager.CreateWidgetAsync<GainTipsPanel>(world.Parent, false, false, 12));

        Assert.Null(tip);
        Assert.Contains(world.World.Errors, e => e.Contains("gain tip needs its text"));
    }

    /// <summary>
    /// Looks the children up afresh at each call, so a waiting condition sees new tips, and leaves
    /// out those already disposed.
    /// </summary>
    private static List<GainTipsPanel> Tips(GainTextSpawner spawner) =>
        spawner.children.Values.OfType<GainTipsPanel>().Where(t => !t.IsDisposed).ToList();
}
