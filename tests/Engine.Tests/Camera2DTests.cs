/*
 * Checks how a 2D camera maps world positions to drawn pixels, and when a writable texture is sent
 * to the backend. A recording backend stands in for the screen, so the tests read back draw
 * commands and live texture handles instead of pixels.
 */
using System.Numerics;

namespace Engine.Tests;

public class Camera2DTests
{
    private static readonly FontSystem Fonts = FontSystem.FromFolder(TextMetricsTests.FontsFolder());

    /// <summary>
    /// Size 667 draws one pixel per unit around the centre (375, 667). Moving the camera by (100,
    /// 50) shifts the sprite the other way, to (275, 617), and halving the size to 333.5 doubles
    /// its width from 40 to 80.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 667f, 375f, 667f, 40f)]
    [InlineData(100f, 50f, 667f, 275f, 617f, 40f)]
    [InlineData(0f, 0f, 333.5f, 375f, 667f, 80f)]
    public void A_sprite_is_drawn_where_the_cameras_position_and_zoom_put_it(float camX, float camY, float size, float centreX, float centreY, float drawnWidth)
    {
        var scene = new Scene();
        var camera = scene.CreateObject("camera").AddBehaviour<Camera2D>();
        camera.Transform.Position = new Vector3(camX, camY, -10);
        camera.OrthographicSize = size;
        var sprite = scene.CreateObject("sprite").AddBehaviour<SpriteRenderer>();
        sprite.Size = new Vector2(40, 40);
        var backend = new RecordingRenderBackend(Fonts);

        camera.Render(backend);

        var bounds = Assert.Single(backend.Commands).Bounds;
        Assert.Equal(centreX, bounds.X + bounds.Width / 2, 3);
        Assert.Equal(centreY, bounds.Y + bounds.Height / 2, 3);
        Assert.Equal(drawnWidth, bounds.Width, 3);
    }

    [Fact]
    public void Texture_pixels_written_and_applied_are_uploaded_on_next_use_only()
    {
        var backend = new RecordingRenderBackend(Fonts);
        var texture = new WritableTexture(4, 2);
        // In a 4 by 2 texture (3, 1) is the last pixel, so swapped or off-by-one indices would
        // show.
        texture.SetPixel(3, 1, new Color(1, 2, 3, 4));
        var handle = texture.GetHandle(backend);
        Assert.Equal(new Color(1, 2, 3, 4), texture.GetPixel(3, 1));
        // Taken after the first upload, so that the rise by exactly one can be put down to Apply
        // alone.
        var version = texture.Image.Version;
        Assert.Equal(handle, texture.GetHandle(backend));
        texture.Apply();
        Assert.Equal(version + 1, texture.Image.Version);
        // The changed pixels go to the existing handle, so whoever holds it need not fetch a new
        // one.
        Assert.Equal(handle, texture.GetHandle(backend));
        texture.Destroy();
        Assert.DoesNotContain(handle, backend.LiveTextures);
    }
}
