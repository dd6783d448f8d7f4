/*
 * Covers the helpers around sprite rendering: per-renderer material values, capturing an animation
 * clip into a sheet, and showing a model inside a UI graph. The tests draw into RenderWorld's
 * recording backend and then read its command list, which shows what was drawn, in which order and
 * into which target. The list grows through a whole test, so later checks count totals or skip
 * what was there before.
 */
using System.Numerics;
using Engine;
using Mono;
using Ui;

namespace Game.Tests.Render;

/// <summary>
/// RenderWorld resets the shared EventManager, so these tests must not run beside others that use
/// it.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class RenderingUtilitiesTests : IDisposable
{
    private readonly RenderWorld _world = new();

    public void Dispose() => _world.Dispose();

    private SpriteRenderer Sprite(string name, Material material, float x)
    {
        var obj = _world.Host.Scene.CreateObject(name);
        obj.Transform.Position = new Vector3(x, 0, 0);
        var sprite = obj.AddBehaviour<SpriteRenderer>();
        // Sprites given the same material share one instance, so a write to the material itself
        // would show on all of them.
        sprite.SharedMaterial = material;
        return sprite;
    }

    /// <summary>The tint each drawn sprite was given, in drawing order.</summary>
    private List<Vector4> TintsDrawn()
    {
        var tints = new List<Vector4>();
        // A shader value stays in force until the next one, so each filled rectangle gets the last
        // tint recorded before it. Tint red, fill, tint white, fill yields red then white.
        var current = Vector4.Zero;
        foreach (var c in _world.Backend.Commands)
        {
            if (c is { Kind: RenderCommandKind.ShaderValue, Uniform: "tint" }) current = c.Value;
            if (c.Kind == RenderCommandKind.FillRect) tints.Add(current);
        }
        return tints;
    }

    [Fact]
    public void Values_set_for_one_renderer_do_not_reach_another_of_the_same_material()
    {
        var material = new Material("shine");
        material.Values.SetColor("tint", Color.White);
        var left = Sprite("left", material, -100);
        Sprite("right", material, 100);
        var setting = left.Owner.AddBehaviour<MaterialPropertyBlockSetting>();
        setting.SetValue("tint", new Color(255, 0, 0));
        // The setting is not applied by hand here; running a frame is enough for its values to
        // reach the renderer.
        _world.Host.RunFrame();

        _world.Camera.Render(_world.Backend);
        // The left sprite has the override and is drawn first, with 255 turned into 1; the right
        // one keeps the material's white.
        Assert.Equal([new Vector4(1, 0, 0, 1), new Vector4(1, 1, 1, 1)], TintsDrawn());
        Assert.Equal(Color.White, material.Values.GetColor("tint"));
    }

    [Fact]
    public void SetValue_of_a_known_name_changes_that_entry_and_adds_none()
    {
        var setting = _world.Host.Scene.CreateObject("thing").AddBehaviour<MaterialPropertyBlockSetting>();
        setting.SetValue("amount", 0.25f);
        setting.SetValue("amount", 0.75f);
        // Names are compared with case, so "Amount" becomes a second entry, with the Int kind
        // taken from its argument, while the two writes to "amount" share the first.
        setting.SetValue("Amount", 2);
        Assert.Equal(2, setting.materialPropertyDatas.Count);
        Assert.Equal(0.75f, setting.materialPropertyDatas[0].floatValue);
        Assert.Equal(MaterialPropertyKind.Int, setting.materialPropertyDatas[1].type);
    }

    [Fact]
    public void Apply_keeps_the_values_the_renderer_already_had()
    {
        var sprite = Sprite("thing", new Material("shine"), 0);
        var existing = new MaterialPropertyBlock();
        existing.SetFloat("amount", 0.5f);
        existing.SetColor("tint", Color.Black);
        // The renderer starts with two values, of which the setting knows only tint. Apply has to
        // merge: tint turns green and amount stays 0.5, where replacing the whole block would lose
        // it.
        sprite.SetPropertyBlock(existing);
        var setting = sprite.Owner.AddBehaviour<MaterialPropertyBlockSetting>();
        setting.SetValue("tint", new Color(0, 255, 0));
        setting.Apply();

        var now = new MaterialPropertyBlock();
        sprite.GetPropertyBlock(now);
        Assert.Equal(0.5f, now.GetFloat("amount"));
        Assert.Equal(new Color(0, 255, 0), now.GetColor("tint"));
    }

    /// <summary>
    /// Frames are length times rate, at least one: 1 s at 12 gives 12, and a zero length gives 1.
    /// The sheet is as near to square as the count allows: 12 frames fill 4 columns by 3 rows, so
    /// 256 by 144, and 5 frames take 3 by 2 with one cell left empty.
    /// </summary>
    [Theory]
    [InlineData(1f, 12, 64, 48, 12, 256, 144)]
    [InlineData(0.25f, 12, 32, 32, 3, 64, 64)]
    [InlineData(0f, 12, 40, 20, 1, 40, 20)]
    [InlineData(0.5f, 10, 16, 16, 5, 48, 32)]
    public void A_captured_clip_becomes_a_sheet_of_one_cell_per_frame(float length, int fps, int cellWidth, int cellHeight, int frames, int sheetWidth, int sheetHeight)
    {
        var model = _world.Host.Scene.CreateObject("spirit");
        model.AddBehaviour<SpriteRenderer>().Color = new Color(60, 170, 140);
        var clip = new AnimationClip(length);
        // The lower limit of 0.01 keeps the two keyframes at different times even for the clip of
        // zero length.
        clip.SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0, 0), new Keyframe(Math.Max(length, 0.01f), -30)));
        var camera = _world.Host.Scene.CreateObject("captureCamera").AddBehaviour<Camera2D>();
        camera.RenderRoot = model.Transform;
        var helper = _world.Host.Scene.CreateObject("capture").AddBehaviour<AnimationCaptureHelper>();
        (helper.target, helper.sourceClip, helper._framesPerSecond, helper._cellSize, helper._captureCamera, helper.renderBackend) =
            (model, clip, fps, (cellWidth, cellHeight), camera, _world.Backend);
        var results = new List<(RenderTargetHandle Sheet, int Frames)>();
        helper.Capture((sheet, count) => results.Add((sheet, count)));

        // Capturing takes frames of the host, about one per sample, so the limit grows with the
        // expected count.
        _world.Host.RunUntil(() => results.Count > 0, frames + 2);
        var (sheetHandle, frameCount) = Assert.Single(results);
        Assert.Equal(frames, frameCount);
        Assert.Equal((sheetWidth, sheetHeight), (sheetHandle.Width, sheetHandle.Height));
        // Each frame should be copied into the sheet exactly once, as a texture drawn to the
        // sheet's target.
        var cellsDrawn = _world.Backend.Commands.Count(c => c is { Kind: RenderCommandKind.Texture, Target.Id: var id } && id == sheetHandle.Id);
        Assert.Equal(frames, cellsDrawn);
        // The model itself is drawn as a filled rectangle into some other valid target first, so
        // this counts the poses rendered rather than the cells copied.
        var framesPosed = _world.Backend.Commands.Count(c => c.Kind == RenderCommandKind.FillRect && c.Target.IsValid && c.Target.Id != sheetHandle.Id);
        Assert.Equal(frames, framesPosed);
        Assert.False(helper.IsCapturing);
        _world.Backend.DestroyRenderTarget(sheetHandle);
        // Only the sheet was handed out, and the caller has destroyed it.
        Assert.DoesNotContain(_world.Backend.LiveTextures, t => t.Width == cellWidth && t.Height == cellHeight && frames > 1);
    }

    [Fact]
    public void A_model_view_renders_only_while_its_graph_is_on_stage()
    {
        var root = new UiRoot();
        var graph = new UiGraph();
        // Graph and view have the same size of 200 by 150; the counter below recognises the view's
        // renders by that width.
        graph.SetSize(200, 150);
        root.AddChild(graph);
        var viewObject = _world.Host.Scene.CreateObject("modelView");
        var view = new ModelView(viewObject.Transform, graph, 200, 150, _world.Backend);
        var model = _world.Host.Scene.CreateObject("spirit");
        model.AddBehaviour<SpriteRenderer>();
        view.SetModel(model);
        // Counts over the whole recording, so the expected number stays at 1 while the graph is
        // off stage and rises to 2 only after it returns.
        int Renders() => _world.Backend.Commands.Count(c => c.Kind == RenderCommandKind.BeginRenderTarget && c.Target.Id == 0 && c.Rect.Width == 200);

        Assert.True(view.IsRendering);
        // The view has no tick of its own here: the UI root's animation update makes it render,
        // and only while the graph is attached to that root.
        root.UpdateAnimations(1f / 60f);
        Assert.Equal(1, Renders());
        Assert.Equal(1, _world.Backend.Commands.Count(c => c.Kind == RenderCommandKind.FillRect && c.Target == view.renderTexture));

        root.RemoveChild(graph);
        Assert.False(view.IsRendering);
        root.UpdateAnimations(1f / 60f);
        Assert.Equal(1, Renders());

        root.AddChild(graph);
        Assert.True(view.IsRendering);
        root.UpdateAnimations(1f / 60f);
        Assert.Equal(2, Renders());

        // The world camera leaves the model layer to the view.
        _world.Camera.CullingMask = ~(1 << ModelView.ModelLayer);
        var before = _world.Backend.Commands.Count;
        _world.Camera.Render(_world.Backend);
        Assert.DoesNotContain(_world.Backend.Commands.Skip(before), c => c.Kind == RenderCommandKind.FillRect);

        // Drawing the UI shows the model as the texture of the view's render target, not by
        // drawing the sprite again.
        root.Draw(_world.Backend);
        Assert.Contains(_world.Backend.Commands, c => c.Kind == RenderCommandKind.Texture && c.Texture == _world.Backend.GetRenderTargetTexture(view.renderTexture));
        view.Release();
        Assert.Null(graph.NativeObject);
        Assert.False(view.renderTexture.IsValid);
    }
}
