using System.Numerics;
using Engine;

namespace Mono;

/// <summary>A part of a picture to draw, with the point it turns and is placed around (0 to 1 in each direction).</summary>
public sealed class Sprite(PictureAsset picture, RectF rect, Vector2 pivot)
{
    /// <summary>Pivot of sprites made from whole pictures: the middle.</summary>
    public static readonly Vector2 DefaultPivot = new(0.5f, 0.5f);

    public PictureAsset Picture { get; } = picture;

    public RectF Rect { get; } = rect;

    public Vector2 Pivot { get; } = pivot;

    /// <summary>A sprite that covers the whole picture, pivot in the middle.</summary>
    public static Sprite Whole(PictureAsset picture) =>
        new(picture, new RectF(0, 0, picture.Image.Width, picture.Image.Height), DefaultPivot);
}
