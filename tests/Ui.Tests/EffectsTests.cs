/*
 * Covers the effects that change how a component reaches the screen: painting into a render
 * target, masks, and particle emitters. Tests put a card on the stage, draw a frame into a
 * recording backend and search the commands. A command with a valid Target was drawn into an
 * off-screen target, and one without went to the screen, which is how the two passes are told
 * apart. The last two tests send pointer hits through the same masks, so drawing and hit testing
 * are held to one shape.
 */
using System.Numerics;
using Engine;

namespace Ui.Tests;

public class EffectsTests
{
    /// <summary>
    /// Static, so the fonts load once for the class, while xUnit creates a new stage and backend
    /// for each test.
    /// </summary>
    private static readonly FontSystem Fonts = FontSystem.FromFolder(Path.Combine(UiHarness.Assets, "fonts"));

    private readonly StageFixture _stage = new();
    private readonly RecordingRenderBackend _backend = new(Fonts, Path.Combine(UiHarness.Assets, "shaders"));

    /// <summary>
    /// Draws the stage as it stands without advancing time; tests that need motion call Seconds
    /// first. The commands returned are those of this frame, so a target used in an earlier frame
    /// does not show up in them.
    /// </summary>
    private List<RenderCommand> DrawFrame()
    {
        _backend.BeginFrame(Color.Black);
        _stage.Root.Draw(_backend);
        _backend.EndFrame();
        return _backend.Commands;
    }

    private static UiGraph Rect(string name, float x, float y, float w, float h, Color colour)
    {
        var g = new UiGraph { Name = name };
        g.SetPosition(x, y);
        g.DrawRect(w, h, colour);
        return g;
    }

    /// <summary>
    /// The card adds itself to the stage at (100, 100), which is the offset between the card-local
    /// and root numbers in the tests. The face is added before the emblem, so fill commands come in
    /// that order.
    /// </summary>
    private UiComponent Card()
    {
        var card = StageFixture.Box("card", 100, 100, 200, 280);
        card.AddChild(Rect("face", 0, 0, 200, 280, new Color(0x2E, 0x6B, 0x5E)));
        card.AddChild(Rect("emblem", 50, 60, 100, 100, new Color(0xC9, 0xA2, 0x27)));
        _stage.Root.AddChild(card);
        return card;
    }

    [Fact]
    public void A_painted_component_draws_its_subtree_into_a_target_and_the_target_through_its_shader()
    {
        var card = Card();
        card.Alpha = 0.5f;
        var painting = card.EnterPaintingMode();
        painting.ShaderName = "dissolve";
        painting.SetFloat("progress", 0.25f);
        painting.SetUvRect("uvRect", new RectF(0, 0, 1, 1));
        // The target is made while drawing, so the painting is not ready before the first frame.
        Assert.False(painting.IsReady);

        var commands = DrawFrame();
        Assert.True(painting.IsReady);
        var target = commands.Single(c => c.Kind == RenderCommandKind.BeginRenderTarget);
        // The target has the card's size and starts at its own origin; the card's place on the
        // stage matters later, when the picture is drawn.
        Assert.Equal(new RectF(0, 0, 200, 280), target.Rect);
        var inside = commands.Where(c => c.Target.IsValid && c.Kind == RenderCommandKind.FillRect).ToList();
        Assert.Equal(2, inside.Count);
        // Inside the target the emblem keeps its card-local place, (50, 60) and not (150, 160).
        Assert.Equal(new RectF(50, 60, 100, 100), inside[1].Bounds);
        // The children are painted at full alpha, and the card's 0.5 is applied once, to the
        // finished picture: 255 * 0.5 gives 128. Applying it in both passes would fade the card
        // twice.
        Assert.Equal(255, inside[0].Color.A);

        var picture = commands.Single(c => c.Kind == RenderCommandKind.Texture);
        Assert.Equal(painting.Texture, picture.Texture);
        Assert.True(picture.Shader.IsValid);
        Assert.Equal("dissolve", _backend.ShaderName(picture.Shader));
        Assert.Equal(new RectF(100, 100, 200, 280), picture.Bounds);
        Assert.Equal(128, picture.Color.A);
        Assert.Contains(commands, c => c.Kind == RenderCommandKind.ShaderValue && c.Uniform == "progress" && c.Value.X == 0.25f);

        var texture = painting.Texture;
        DrawFrame();
        // An unchanged size keeps the same target from frame to frame.
        Assert.Equal(texture, painting.Texture);
    }

    [Fact]
    public void Painting_stays_on_until_every_requestor_has_left_and_then_draws_plainly()
    {
        var card = Card();
        // The numbers identify who asked for painting. The mode lasts until the last of them
        // leaves, so one effect cannot switch it off under another.
        card.EnterPaintingMode(1);
        card.EnterPaintingMode(2);
        card.LeavePaintingMode(1);
        DrawFrame();
        Assert.NotNull(card.Painting);
        card.LeavePaintingMode(2);
        // The painting goes as soon as the last requestor leaves, without waiting for a frame.
        Assert.Null(card.Painting);
        var commands = DrawFrame();
        Assert.DoesNotContain(commands, c => c.Kind == RenderCommandKind.BeginRenderTarget);
        Assert.Equal(2, commands.Count(c => c.Kind == RenderCommandKind.FillRect && !c.Target.IsValid));
    }

    [Fact]
    public void A_rectangle_mask_clips_by_scissor_and_is_not_drawn()
    {
        var card = Card();
        var window = card.AddChild(Rect("window", 20, 30, 100, 50, Color.White));
        // The graph has to be a child before it can become the mask; otherwise the setter throws.
        card.Mask = window;
        var commands = DrawFrame();
        var fills = commands.Where(c => c.Kind == RenderCommandKind.FillRect).ToList();
        // Three graphs sit in the card but two fills appear, because the mask only shapes the
        // others.
        Assert.Equal(2, fills.Count);
        // The mask's local (20, 30) plus the card's (100, 100) gives the clip in root coordinates.
        Assert.All(fills, f => Assert.Equal(new RectF(120, 130, 100, 50), f.Clip));
        Assert.Equal(new RectF(120, 130, 100, 50), fills[0].VisibleBounds);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void A_shaped_or_reversed_mask_cuts_through_the_mask_shader(bool reversed, float reversedValue)
    {
        var card = Card();
        var hole = new UiGraph { Name = "hole" };
        hole.DrawEllipse(80, 80, Color.White);
        card.AddChild(hole);
        card.Mask = hole;
        card.ReversedMask = reversed;
        var commands = DrawFrame();
        // One target takes the card's content and the other the mask's shape; the shader then
        // combines them into a single picture.
        Assert.Equal(2, commands.Count(c => c.Kind == RenderCommandKind.BeginRenderTarget));
        Assert.Single(commands, c => c.Kind == RenderCommandKind.FillEllipse && c.Target.IsValid);
        var picture = commands.Single(c => c.Kind == RenderCommandKind.Texture);
        Assert.Equal(UiComponent.MaskShader, _backend.ShaderName(picture.Shader));
        // The direction of the mask reaches the shader as a number, 0 for normal and 1 for
        // reversed.
        Assert.Contains(commands, c => c.Uniform == "reversed" && c.Value.X == reversedValue);
        Assert.Contains(commands, c => c.Uniform == "maskTexture");
    }

    // A 2x2 picture whose top-left texel alone is opaque, stretched over a 100x100 mask at (20, 20) of the card:
    // its opaque shape is the card's (20, 20)-(70, 70), the rest of the mask's box is see-through.
    private static (UiObject Mask, UiPicture Picture) PictureMask(UiComponent card, bool inLoader)
    {
        var picture = new UiPicture("corner", new ImageData(2, 2, [255, 255, 255, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0]));
        // Both kinds of element end up showing the same picture over the same box, so one set of
        // expectations serves them both.
        UiObject mask = inLoader ? new UiLoader { Fill = LoaderFill.ScaleFree } : new UiImage { Picture = picture };
        mask.Name = "cutout";
        mask.SetPosition(20, 20);
        mask.SetSize(100, 100);
        if (mask is UiLoader loader) loader.Picture = picture;
        card.AddChild(mask);
        card.Mask = mask;
        return (mask, picture);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_mask_cuts_by_the_pictures_alpha_through_the_mask_shader(bool inLoader)
    {
        var card = Card();
        var (_, picture) = PictureMask(card, inLoader);
        var commands = DrawFrame();
        // The element's box is a rectangle, yet a scissor clip would ignore the picture's
        // see-through texels.
        Assert.DoesNotContain(commands, c => c.Kind == RenderCommandKind.PushClip);
        // Asking the picture for its texture on the same backend yields the handle that was drawn,
        // which singles out the mask's own draw.
        var drawn = commands.Single(c => c.Kind == RenderCommandKind.Texture && c.Texture == picture.GetTexture(_backend, false));
        Assert.True(drawn.Target.IsValid);
        Assert.Equal(new RectF(20, 20, 100, 100), drawn.Bounds);
        var maskTexture = commands.Single(c => c.Uniform == "maskTexture");
        // The shader must read the very target the mask picture was painted into.
        Assert.Equal(_backend.GetRenderTargetTexture(drawn.Target), maskTexture.Texture);
        var shown = commands.Single(c => c.Kind == RenderCommandKind.Texture && !c.Target.IsValid);
        Assert.Equal(UiComponent.MaskShader, _backend.ShaderName(shown.Shader));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Resizing_a_painted_or_masked_component_makes_new_targets_but_keeps_its_shader(bool masked)
    {
        var card = Card();
        if (masked)
        {
            var hole = card.AddChild(new UiGraph { Name = "hole" });
            hole.DrawEllipse(80, 80, Color.White);
            card.Mask = hole;
        }
        else
        {
            card.EnterPaintingMode().ShaderName = "dissolve";
        }
        // Both variants put a single texture on the screen, so one lookup finds the shader in
        // either case.
        var shader = DrawFrame().Single(c => c.Kind == RenderCommandKind.Texture).Shader;

        card.SetSize(220, 300);
        var commands = DrawFrame();
        // With a mask there are two targets, and both have to follow the new size.
        Assert.All(commands.Where(c => c.Kind == RenderCommandKind.BeginRenderTarget), t => Assert.Equal(new RectF(0, 0, 220, 300), t.Rect));
        Assert.Equal(shader, commands.Single(c => c.Kind == RenderCommandKind.Texture).Shader);
    }

    [Fact]
    public void A_mask_must_be_a_child()
    {
        var card = Card();
        Assert.Throws<ArgumentException>(() => card.Mask = new UiGraph());
    }

    [Fact]
    public void An_emitter_emits_while_on_bursts_clears_and_lets_its_particles_die()
    {
        var holder = Rect("holder", 300, 300, 40, 40, Color.Transparent);
        _stage.Root.AddChild(holder);
        var emitter = new ParticleEmitter { Rate = 64, Lifetime = 0.5f };
        emitter.AttachTo(holder);
        emitter.Emitting = true;
        _stage.Seconds(0.25f);
        // 64 per second for 0.25 s makes 16, and none has reached the 0.5 s lifetime yet.
        Assert.Equal(16, emitter.ParticleCount);
        var drawn = DrawFrame().Count(c => c.Kind == RenderCommandKind.FillEllipse);
        Assert.Equal(16, drawn);

        emitter.Emitting = false;
        // 0.6 s outlasts the lifetime, so the particles already out die naturally once emission
        // stops.
        _stage.Seconds(0.6f);
        Assert.Equal(0, emitter.ParticleCount);
        // A burst works while Emitting is off and counts at once, without a time step.
        emitter.Burst(12);
        Assert.Equal(12, emitter.ParticleCount);
        emitter.Clear();
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void A_trail_leaves_dots_along_the_way_its_host_moved()
    {
        var holder = Rect("holder", 0, 0, 10, 10, Color.Transparent);
        _stage.Root.AddChild(holder);
        var trail = ParticleEmitter.FromDescription(new ParticleEffectDescription { Kind = "trail", Spacing = 10, Lifetime = 1, Emitting = true });
        trail.AttachTo(holder);
        holder.TweenMove(new Vector2(100, 0), 0.25f).WithEase(Ease.Linear);
        // 0.3 s lets the 0.25 s move finish, while the 1 s lifetime keeps the first dots alive.
        _stage.Seconds(0.3f);
        // One dot per 10 units over a path of 100.
        Assert.Equal(10, trail.ParticleCount);
        var dots = DrawFrame().Where(c => c.Kind == RenderCommandKind.FillEllipse).Select(c => c.Bounds.X + c.Bounds.Width / 2).ToList();
        // Dots mark the host's middle, 5 in from its edge. The first falls one spacing along the
        // way, at 5 + 10, and the last at 5 + 100.
        Assert.Equal(15f, dots[0], 2);
        Assert.Equal(105f, dots[^1], 2);
    }

    /// <summary>
    /// The ellipse is centred on (170, 170) in root coordinates with a radius of 50. (150, 150) is
    /// about 28 away and inside; (105, 105) is on the card but outside the hole. Reversing the mask
    /// swaps the two answers.
    /// </summary>
    [Theory]
    [InlineData(false, 150f, 150f, true)]
    [InlineData(false, 105f, 105f, false)]
    [InlineData(true, 150f, 150f, false)]
    [InlineData(true, 105f, 105f, true)]
    public void Only_what_the_mask_shows_takes_the_pointer(bool reversed, float x, float y, bool hitsFace)
    {
        var card = Card();
        card.GetChild("face")!.Touchable = true;
        var hole = new UiGraph { Name = "hole" };
        hole.SetPosition(20, 20);
        hole.DrawEllipse(100, 100, Color.White);
        card.AddChild(hole);
        card.Mask = hole;
        card.ReversedMask = reversed;
        card.Opaque = false;
        var hit = _stage.Root.HitTestAt(new Vector2(x, y));
        Assert.Equal(hitsFace, hit?.Name is "face" or "emblem");
        // The mask shapes the hits but must not become the hit itself.
        Assert.NotSame(hole, hit);
    }

    /// <summary>
    /// In root coordinates the opaque quarter is (120, 120) to (170, 170). (200, 200) is still
    /// inside the mask's box, which ends at 220, so a test against the box alone would give the
    /// wrong answer there.
    /// </summary>
    [Theory]
    [InlineData(false, false, 130f, 130f, true)]
    [InlineData(false, false, 200f, 200f, false)]
    [InlineData(false, true, 130f, 130f, false)]
    [InlineData(false, true, 200f, 200f, true)]
    [InlineData(true, false, 130f, 130f, true)]
    [InlineData(true, false, 200f, 200f, false)]
    public void A_picture_mask_lets_the_pointer_through_where_its_picture_is_opaque(bool inLoader, bool reversed, float x, float y, bool hitsFace)
    {
        var card = Card();
        card.GetChild("face")!.Touchable = true;
        card.Opaque = false;
        var (mask, _) = PictureMask(card, inLoader);
        card.ReversedMask = reversed;
        var hit = _stage.Root.HitTestAt(new Vector2(x, y));
        Assert.Equal(hitsFace, hit?.Name is "face" or "emblem");
        Assert.NotSame(mask, hit);
    }
}
