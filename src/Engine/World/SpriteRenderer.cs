using System.Numerics;

namespace Engine;

/// <summary>A picture (or, without one, a flat colour) of <see cref="Size"/> world units centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public WritableTexture? Texture { get; set; }

    public Vector2 Size { get; set; } = new(100, 100);

    public Color Color { get; set; } = Color.White;

    protected override void DrawContent(IRenderBackend backend)
    {
        var dest = new RectF(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);
        var texture = Texture;
        if (texture == null && TryGetValue(MainTextureProperty, out var main)) texture = main.Texture;
        if (texture is { IsDestroyed: false })
            backend.DrawTexture(texture.GetHandle(backend), new RectF(0, 0, texture.Width, texture.Height), dest, Color);
        else
            backend.FillRect(dest, Color);
    }
}
