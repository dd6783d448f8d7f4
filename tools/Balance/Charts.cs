/*
 * Draws a grouped bar chart in memory and saves it as a PNG file. GroupedBars lays out the plot
 * from the fixed margins, scales the bars to the rounded maximum from NiceMax and labels the grid
 * through Format. Later strokes cover earlier ones, so the grid comes before the bars and the base
 * line after them. FontFile looks up the typeface used for the text.
 */
using SkiaSharp;

namespace Balance;

/// <summary>One strategy's bars in a chart: its name, colour and one value per category.</summary>
public sealed record Series(string Name, SKColor Colour, double[] Values);

/// <summary>Grouped bar charts of the balance report, drawn with SkiaSharp and saved as PNG pictures.</summary>
public static class Charts
{
    public const int Width = 900, Height = 440;

    /// <summary>
    /// The margins leave a plot of 900 - 70 - 24 = 806 by 440 - 56 - 70 = 314 pixels. GridLines
    /// counts the steps, so six lines are drawn.
    /// </summary>
    private const float Left = 70, Right = 24, Top = 56, Bottom = 70, TitleSize = 22, LabelSize = 15, GridLines = 5;

    /// <summary>
    /// BalanceReport picks colours by position and starts again after the last, so the palette must
    /// not be empty.
    /// </summary>
    public static readonly SKColor[] Palette = [new(0x8A, 0x93, 0x9B), new(0x2E, 0x8B, 0x6E), new(0xC0, 0x7A, 0x2C)];

    /// <summary>Draws bars of each series side by side per category, with a value axis named <paramref name="axis"/>, into <paramref name="file"/>.</summary>
    public static void GroupedBars(string file, string title, string axis, IReadOnlyList<string> categories, IReadOnlyList<Series> series)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        // When no typeface can be loaded from the file, SkiaSharp's default is used, and text
        // widths may then differ between machines.
        using var typeface = SKTypeface.FromFile(FontFile()) ?? SKTypeface.Default;
        using var titleFont = new SKFont(typeface, TitleSize);
        using var font = new SKFont(typeface, LabelSize);
        using var ink = new SKPaint { Color = new SKColor(0x22, 0x22, 0x22), IsAntialias = true };
        using var grid = new SKPaint { Color = new SKColor(0xDD, 0xDD, 0xDD), StrokeWidth = 1, IsAntialias = true };

        canvas.DrawText(title, Left, Top - 24, SKTextAlign.Left, titleFont, ink);
        var plotW = Width - Left - Right;
        var plotH = Height - Top - Bottom;
        var max = NiceMax(series.SelectMany(s => s.Values).DefaultIfEmpty(0).Max());
        for (var g = 0; g <= GridLines; g++)
        {
            // The canvas counts y downwards, so larger values are subtracted from the bottom: step
            // 0 lies at 370, step 5 at 56.
            var y = Top + plotH - plotH * g / GridLines;
            canvas.DrawLine(Left, y, Left + plotW, y, grid);
            canvas.DrawText(Format(max * g / GridLines), Left - 8, y + LabelSize / 3, SKTextAlign.Right, font, ink);
        }
        // Save and Restore limit the rotation to the axis name; without them everything drawn
        // afterwards would be turned as well.
        canvas.Save();
        canvas.RotateDegrees(-90, 18, Top + plotH / 2);
        canvas.DrawText(axis, 18, Top + plotH / 2 + LabelSize / 3, SKTextAlign.Center, font, ink);
        canvas.Restore();

        // With five categories a group is 161.2 pixels wide. The bars share 80 % of it, leaving a
        // tenth free on each side.
        var groupW = plotW / Math.Max(1, categories.Count);
        var barW = groupW * 0.8f / Math.Max(1, series.Count);
        for (var c = 0; c < categories.Count; c++)
        {
            var x0 = Left + groupW * c + groupW * 0.1f;
            for (var s = 0; s < series.Count; s++)
            {
                // A series with fewer values than categories gets bars of height 0 for the rest.
                var value = c < series[s].Values.Length ? series[s].Values[c] : 0;
                var h = max > 0 ? (float)(plotH * value / max) : 0;
                using var fill = new SKPaint { Color = series[s].Colour, IsAntialias = true };
                // Two pixels less than the bar's share leaves a gap between neighbours.
                canvas.DrawRect(x0 + barW * s, Top + plotH - h, barW - 2, h, fill);
            }
            canvas.DrawText(categories[c], Left + groupW * c + groupW / 2, Top + plotH + 20, SKTextAlign.Center, font, ink);
        }
        canvas.DrawLine(Left, Top + plotH, Left + plotW, Top + plotH, ink);

        // The legend under the axis labels.
        var lx = Left;
        foreach (var s in series)
        {
            using var fill = new SKPaint { Color = s.Colour, IsAntialias = true };
            canvas.DrawRect(lx, Height - 30, 16, 16, fill);
            canvas.DrawText(s.Name, lx + 22, Height - 17, SKTextAlign.Left, font, ink);
            // Moves on by the measured name plus 40: 22 from the square's left edge to the text,
            // and 18 before the next entry.
            lx += 40 + font.MeasureText(s.Name);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // GetFullPath lets a bare file name work too, since that has no folder part of its own.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    // The top of the value axis: the largest value rounded up to 1, 2 or 5 times a power of ten.
    private static double NiceMax(double value)
    {
        // The logarithm below needs a positive value; a top of 1 also keeps the bar height from
        // dividing by zero.
        if (value <= 0)
        {
            return 1;
        }
        // The power of ten at or below the value: 37 gives 10, and of 10, 20 and 50 the last is
        // the first to reach it. 73 ends at 100.
        var step = Math.Pow(10, Math.Floor(Math.Log10(value)));
        foreach (var m in new[] { 1, 2, 5, 10 })
        {
            if (m * step >= value)
            {
                return m * step;
            }
        }
        return 10 * step;
    }

    /// <summary>
    /// Small fractional steps keep one decimal: a top of 2 gives 0.4, 0.8 and so on, a top of 50
    /// gives 10, 20.
    /// </summary>
    private static string Format(double v) => v.ToString(v < 10 && v % 1 != 0 ? "0.#" : "0", System.Globalization.CultureInfo.InvariantCulture);

    // The shipped Latin font, found above the working folder or the tool's own.
    private static string FontFile()
    {
        // The working folder is tried first, then the program's own; each search climbs until
        // Parent is null at the root.
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var path = Path.Combine(dir.FullName, "assets", "fonts", "DejaVuSans.ttf");
                if (File.Exists(path))
                {
                    return path;
                }
            }
        }
        return "";
    }
}
