/*
 * Exercises the recording backend, which keeps draw calls as a list of commands that a test can
 * read back. Each test pushes state, draws, and then looks up commands by kind to see which
 * transform, clip, target or shader they were recorded with. Pushes and pops have to pair up
 * within a frame or render target, and a pop without its push throws. The tests that load shaders
 * work in a temporary folder that they delete in a finally block.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

public class RenderingRecordingTests
{
    /// <summary>
    /// Shared by the tests of this class, and loaded from the repository's font folder, so that
    /// text widths and glyph counts come from real fonts.
    /// </summary>
    private static readonly FontSystem Fonts = FontSystem.FromFolder(TextMetricsTests.FontsFolder());

    [Fact]
    public void Commands_carry_the_transform_and_the_nested_clip_in_force()
    {
        var r = new RecordingRenderBackend(Fonts);
        r.BeginFrame(Color.Black);
        r.PushTransform(Matrix3x2.CreateTranslation(100, 200));
        r.PushClip(new RectF(0, 0, 300, 300));
        r.PushTransform(Matrix3x2.CreateScale(2));
        // The clip is given in local units: scaled by 2 and moved by (100, 200) it spans (200,
        // 300) to (600, 700). The outer clip ends at (400, 500), which leaves 200 by 200.
        r.PushClip(new RectF(50, 50, 200, 200));
        r.FillRect(new RectF(60, 60, 10, 10), Color.White);
        r.PopClip();
        r.PopTransform();
        r.DrawText("道 Dao", new Vector2(5, 5), 20, Color.White);
        r.PopClip();
        r.PopTransform();
        r.FillRect(new RectF(0, 0, 1, 1), Color.White);
        r.EndFrame();

        // Two rectangles were filled, but the last one was drawn after both clips were popped, so
        // the clip test singles out the inner one. Its corner is 60 × 2 + 100 = 220 and 60 × 2 +
        // 200 = 320.
        var inner = r.Commands.Single(c => c.Kind == RenderCommandKind.FillRect && c.Clip != null);
        Assert.Equal(new RectF(220, 320, 20, 20), inner.Bounds);
        Assert.Equal(new RectF(200, 300, 200, 200), inner.Clip);
        var text = r.Commands.Single(c => c.Kind == RenderCommandKind.Text);
        Assert.Equal("道 Dao", text.Text);
        Assert.Equal(new RectF(100, 200, 300, 300), text.Clip);
        Assert.Equal(Fonts.MeasureWidth("道 Dao", 20), text.Rect.Width);
        Assert.Equal(4, r.GlyphCount); // the space has no ink
        Assert.Null(r.Commands[^1].Clip);
        Assert.Equal(Matrix3x2.Identity, r.Commands[^1].Transform);

        // A new frame drops the commands of the one before, so they must be read before the next
        // BeginFrame.
        r.BeginFrame(Color.White);
        Assert.Empty(r.Commands);
    }

    [Fact]
    public void A_render_target_starts_fresh_and_gives_the_outer_state_back()
    {
        var r = new RecordingRenderBackend(Fonts);
        var target = r.CreateRenderTarget(64, 32);
        r.BeginFrame(Color.Black);
        r.PushTransform(Matrix3x2.CreateTranslation(10, 10));
        r.PushClip(new RectF(0, 0, 5, 5));
        r.BeginRenderTarget(target, Color.Transparent);
        r.FillRect(new RectF(1, 1, 2, 2), Color.White);
        // The outer clip is still pushed at this point, yet the pop throws: a target has its own
        // stack and can't take entries from outside it.
        Assert.Throws<InvalidOperationException>(r.PopClip);
        r.EndRenderTarget();
        r.DrawTexture(r.GetRenderTargetTexture(target), new RectF(0, 0, 64, 32), new RectF(0, 0, 64, 32), Color.White);
        r.PopClip();
        r.PopTransform();

        var inside = r.Commands.Single(c => c.Kind == RenderCommandKind.FillRect);
        Assert.Equal(target, inside.Target);
        Assert.Equal(Matrix3x2.Identity, inside.Transform);
        Assert.Null(inside.Clip);
        // Drawn after the target ended, so the outer clip is back: (0, 0, 5, 5) moved by the outer
        // translation of 10. An invalid target handle stands for the screen.
        var after = r.Commands.Single(c => c.Kind == RenderCommandKind.Texture);
        Assert.False(after.Target.IsValid);
        Assert.Equal(new RectF(10, 10, 5, 5), after.Clip);
    }

    [Fact]
    public void Misuse_fails_loudly()
    {
        var shaders = Directory.CreateTempSubdirectory();
        try
        {
            // The shader folder is empty, so loading any name has to fail, and the message must
            // say which shader was asked for.
            var r = new RecordingRenderBackend(Fonts, shaders.FullName);
            r.BeginFrame(Color.Black);
            Assert.Throws<InvalidOperationException>(r.PopTransform);
            Assert.Throws<InvalidOperationException>(r.PopClip);
            Assert.Throws<InvalidOperationException>(r.EndRenderTarget);
            Assert.Throws<InvalidOperationException>(r.EndShader);
            var e = Assert.Throws<FileNotFoundException>(() => r.LoadShader("ripple"));
            Assert.Contains("ripple", e.Message);
            // One pixel takes four bytes. The handle still exists after the destroy, but drawing
            // with it must throw.
            var texture = r.CreateTexture(new ImageData(1, 1, new byte[4]));
            r.DestroyTexture(texture);
            Assert.Throws<InvalidOperationException>(() => r.DrawTexture(texture, default, default, Color.White));
        }
        finally
        {
            shaders.Delete(true);
        }
    }

    [Fact]
    public void Shader_values_and_draws_name_their_shader()
    {
        var shaders = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(shaders.FullName, "glow.fs"), "#version 330\n");
            var r = new RecordingRenderBackend(Fonts, shaders.FullName);
            var glow = r.LoadShader("glow");
            r.BeginFrame(Color.Black);
            r.SetShaderValue(glow, "strength", 0.5f);
            r.BeginShader(glow);
            r.FillEllipse(new RectF(0, 0, 10, 10), Color.White);
            r.EndShader();
            r.FillEllipse(new RectF(0, 0, 10, 10), Color.White);

            var value = r.Commands.Single(c => c.Kind == RenderCommandKind.ShaderValue);
            // A single float is stored in the X part of the command's value.
            Assert.Equal(("strength", 0.5f, glow), (value.Uniform, value.Value.X, value.Shader));
            var ellipses = r.Commands.Where(c => c.Kind == RenderCommandKind.FillEllipse).ToList();
            Assert.Equal(glow, ellipses[0].Shader);
            Assert.False(ellipses[1].Shader.IsValid);
            Assert.Equal("glow", r.ShaderName(glow));
            // Loading the same name again gives an equal handle.
            Assert.Equal(glow, r.LoadShader("glow"));
        }
        finally
        {
            shaders.Delete(true);
        }
    }
}
