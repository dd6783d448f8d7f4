namespace Engine;

/// <summary>Splits a nine-slice draw into its pieces; corners keep their size, edges and centre stretch.</summary>
public static class NineSlice
{
    /// <summary>
    /// Writes up to nine (source, dest) pieces and returns how many. When the destination is smaller than the two
    /// borders together, both borders shrink in proportion so the corners meet instead of overlapping.
    /// </summary>
    public static int Split(RectF source, Insets border, RectF dest, Span<(RectF Source, RectF Dest)> pieces)
    {
        var left = border.Left;
        var right = border.Right;
        var top = border.Top;
        var bottom = border.Bottom;
        var fitX = left + right > dest.Width && left + right > 0 ? dest.Width / (left + right) : 1f;
        var fitY = top + bottom > dest.Height && top + bottom > 0 ? dest.Height / (top + bottom) : 1f;
        Span<float> sx = [source.X, source.X + left, source.Right - right, source.Right];
        Span<float> sy = [source.Y, source.Y + top, source.Bottom - bottom, source.Bottom];
        Span<float> dx = [dest.X, dest.X + left * fitX, dest.Right - right * fitX, dest.Right];
        Span<float> dy = [dest.Y, dest.Y + top * fitY, dest.Bottom - bottom * fitY, dest.Bottom];
        var count = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var d = new RectF(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                var s = new RectF(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                if (d.Width <= 0 || d.Height <= 0 || s.Width <= 0 || s.Height <= 0) continue;
                pieces[count++] = (s, d);
            }
        }
        return count;
    }
}
