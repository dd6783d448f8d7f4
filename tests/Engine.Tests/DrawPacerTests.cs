using System.Numerics;

namespace Engine.Tests;

/// <summary>The window draws only what changes: nothing while hidden, a still screen at a low rate, input and motion at once.</summary>
public class DrawPacerTests
{
    private static readonly FontSystem Fonts = FontSystem.FromFolder(TextMetricsTests.FontsFolder());
    private static readonly Color Clear = new(1, 2, 3);

    // A host whose drawing is one box, at a place the test moves, and whose frames count the presses they saw.
    private sealed class World
    {
        public readonly HeadlessHost Host = new();
        public readonly RecordingRenderBackend Screen = new(Fonts);
        public readonly DrawPacer Pacer;
        public float BoxX;
        public int PressesSeen;
        public int PressesDrawn;

        public World()
        {
            Pacer = new DrawPacer(new StillFrameBackend(Screen));
            Host.Draw = () =>
            {
                if (Host.Input.PointerPressed) PressesDrawn++;
                Pacer.Backend.FillRect(new RectF(BoxX, 0, 10, 10), Color.White);
            };
            Host.Scene.CreateObject("input").AddBehaviour(new PressCounter(this));
        }

        public int Drawn(int frames)
        {
            var drawn = 0;
            for (var i = 0; i < frames; i++)
            {
                if (Pacer.RunFrame(Host, Clear)) drawn++;
            }
            return drawn;
        }
    }

    private sealed class PressCounter(World world) : Behaviour
    {
        public override void OnUpdate()
        {
            if (world.Host.Input.PointerPressed) world.PressesSeen++;
        }
    }

    [Fact]
    public void A_hidden_window_draws_nothing_while_its_frames_still_run()
    {
        var world = new World();
        world.Host.HeadlessWindow.IsHidden = true;
        var draws = 0;
        world.Host.Draw += () => draws++;

        Assert.Equal(0, world.Drawn(30));
        world.Host.RunFrames(5);

        Assert.Equal(0, draws);
        Assert.Equal(0, world.Screen.FrameCount);
        Assert.Equal(35L, world.Host.Clock.FrameCount);
        Assert.Equal(1.0 / DrawPacer.IdleFrameRate, DrawPacer.FrameSeconds(world.Host), 6);

        world.Host.HeadlessWindow.IsHidden = false;
        Assert.True(world.Pacer.RunFrame(world.Host, Clear));
    }

    [Fact]
    public void A_still_screen_is_drawn_again_only_at_the_low_rate_and_motion_is_drawn_at_once()
    {
        var world = new World();
        // The first frame, and the second that finds it unchanged, are drawn; then the screen is still.
        Assert.Equal(2, world.Drawn(2));
        var stillFrames = (int)(DrawPacer.StillRedrawSeconds * 60) - 4;
        Assert.Equal(0, world.Drawn(stillFrames));
        Assert.Equal(2, world.Screen.FrameCount);
        Assert.Equal(1.0 / 60, DrawPacer.FrameSeconds(world.Host), 6);

        // Something moves: that very frame is drawn, where the box now is, and so is every frame while it moves.
        world.BoxX = 5;
        Assert.Equal(1, world.Drawn(1));
        Assert.Equal(5, world.Screen.Commands.Single().Rect.X);
        for (var i = 0; i < 10; i++)
        {
            world.BoxX += 1;
            Assert.Equal(1, world.Drawn(1));
        }

        // Still again: once a second it is drawn regardless.
        Assert.Equal(1, world.Drawn(60));
        Assert.Equal(1, world.Drawn(60));
    }

    [Fact]
    public void Input_after_an_idle_spell_is_handled_and_drawn_in_the_first_frame()
    {
        var world = new World();
        world.Drawn(2 + 30);
        var drawnBefore = world.Screen.FrameCount;

        world.Host.ScriptedInput.MovePointer(new Vector2(3, 3));
        world.Host.ScriptedInput.PressPointer();
        Assert.True(world.Pacer.RunFrame(world.Host, Clear));

        Assert.Equal(1, world.PressesSeen);
        Assert.Equal(drawnBefore + 1, world.Screen.FrameCount);
        Assert.Equal(Clear, world.Screen.ClearColor);
        // The press was seen by the frame's own drawing pass, then drawn by the second.
        Assert.Equal(2, world.PressesDrawn);
    }

    [Fact]
    public void An_unfocused_window_runs_at_the_idle_rate_and_the_target_rate_stays_as_the_game_set_it()
    {
        var world = new World();
        world.Host.Application.TargetFrameRate = 30;
        Assert.Equal(1.0 / 30, DrawPacer.FrameSeconds(world.Host), 6);

        world.Host.HeadlessWindow.IsFocused = false;
        Assert.Equal(1.0 / DrawPacer.IdleFrameRate, DrawPacer.FrameSeconds(world.Host), 6);
        // What moves behind another window is drawn a few times a second, not on every frame.
        var drawn = 0;
        for (var i = 0; i < 60; i++)
        {
            world.BoxX++;
            if (world.Pacer.RunFrame(world.Host, Clear)) drawn++;
        }
        Assert.InRange(drawn, 2, 3);
        Assert.Equal(30, world.Host.HeadlessWindow.TargetFrameRate);
        Assert.Equal(30, world.Host.Application.TargetFrameRate);
    }
}
