using Engine;

namespace Desktop;

/// <summary>
/// Smooth outer edges of pictures without a multisampled window. Every uploaded picture gets a border one texel wide
/// that repeats the colour of its edge at no opacity; a piece reaching an edge of its picture is drawn one texel further
/// there, so filtering fades the edge out over about a pixel wherever it falls, straight or turned. Pieces inside a
/// picture (the middle of a nine-slice) keep their exact edges, so they join without seams.
/// </summary>
public static class SoftEdges
{
    /// <summary>Texels of border on each side of an uploaded picture.</summary>
    public const int Border = 1;

    /// <summary>The picture of <paramref name="width"/> x <paramref name="height"/> RGBA pixels inside its clear border.</summary>
    public static void Pad(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> padded)
    {
        var paddedWidth = width + 2 * Border;
        if (padded.Length != paddedWidth * (height + 2 * Border) * 4) throw new ArgumentException("The padded picture has the wrong size", nameof(padded));
        for (var y = -Border; y < height + Border; y++)
        {
            var sy = Math.Clamp(y, 0, height - 1);
            var row = padded.Slice((y + Border) * paddedWidth * 4, paddedWidth * 4);
            rgba.Slice(sy * width * 4, width * 4).CopyTo(row.Slice(Border * 4));
            for (var b = 0; b < Border; b++)
            {
                rgba.Slice(sy * width * 4, 4).CopyTo(row.Slice(b * 4));
                rgba.Slice((sy * width + width - 1) * 4, 4).CopyTo(row.Slice((Border + width + b) * 4));
            }
            if (y < 0 || y >= height)
                for (var x = 0; x < paddedWidth; x++) row[x * 4 + 3] = 0;
            else
                for (var b = 0; b < Border; b++)
                {
                    row[b * 4 + 3] = 0;
                    row[(Border + width + b) * 4 + 3] = 0;
                }
        }
    }

    /// <summary>
    /// Where a piece of a picture is sampled in the padded texture and drawn: the source moves inside the border, and on
    /// every side where it reaches the picture's edge it and the destination grow by one texel.
    /// </summary>
    public static (RectF Source, RectF Dest) Piece(RectF source, RectF dest, int width, int height, bool softenEdges)
    {
        float sx0 = source.X, sy0 = source.Y, sx1 = source.Right, sy1 = source.Bottom;
        float dx0 = dest.X, dy0 = dest.Y, dx1 = dest.Right, dy1 = dest.Bottom;
        if (softenEdges && source.Width > 0 && source.Height > 0)
        {
            var kx = dest.Width / source.Width;
            var ky = dest.Height / source.Height;
            if (sx0 <= 0) { sx0 -= Border; dx0 -= Border * kx; }
            if (sx1 >= width) { sx1 += Border; dx1 += Border * kx; }
            if (sy0 <= 0) { sy0 -= Border; dy0 -= Border * ky; }
            if (sy1 >= height) { sy1 += Border; dy1 += Border * ky; }
        }
        return (new RectF(sx0 + Border, sy0 + Border, sx1 - sx0, sy1 - sy0), new RectF(dx0, dy0, dx1 - dx0, dy1 - dy0));
    }
}
