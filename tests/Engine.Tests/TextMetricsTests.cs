/*
 * Checks text measuring and layout, the glyph atlas behind them, and the loading of the font
 * chain. A font system tries the fonts of its chain in order for each character, and Layout fills
 * a list of quads that point into atlas pages. Glyphs enter the atlas on first use, and a page's
 * version rises with each one, which tells a renderer what to upload again. The loading tests copy
 * or fake the font files in temporary folders, so the real ones stay untouched.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

public class TextMetricsTests
{
    /// <summary>
    /// Mixes Latin, Chinese, punctuation and digits, so that one string draws on both fonts of the
    /// chain.
    /// </summary>
    private const string Mixed = "Dao of Cards 道之卡牌 — Qi 炼气期 Lv.12";

    /// <summary>
    /// Walks up from the test binaries until a parent folder holds assets/fonts with the first font
    /// of the chain, so it works at any build output depth. It throws when it reaches the drive's
    /// root without a match. The recording tests use it too.
    /// </summary>
    internal static string FontsFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var fonts = Path.Combine(dir.FullName, "assets", "fonts");
            if (File.Exists(Path.Combine(fonts, FontSystem.ChainFiles[0]))) return fonts;
        }
        throw new DirectoryNotFoundException("assets/fonts not found above " + AppContext.BaseDirectory);
    }

    [Fact]
    public void Mixed_Latin_and_Chinese_measure_and_lay_out_identically_in_two_fresh_font_systems()
    {
        // Builds its own font system on each call, so the second result can't come from glyphs or
        // measures kept by the first. It returns nine metrics, three for each of three sizes, and
        // the quads of one layout at a fractional position.
        static (float[] Metrics, GlyphQuad[] Quads) Run()
        {
            using var fonts = FontSystem.FromFolder(FontsFolder());
            var metrics = new List<float>();
            foreach (var size in new[] { 13f, 24f, 37.5f })
                metrics.AddRange([fonts.MeasureWidth(Mixed, size), fonts.LineHeight(size), fonts.Ascent(size)]);
            var quads = new List<GlyphQuad>();
            fonts.Layout(Mixed, new Vector2(10.25f, 40f), 28f, 0.6f, quads);
            return (metrics.ToArray(), quads.ToArray());
        }

        var first = Run();
        var second = Run();
        Assert.Equal(first.Metrics, second.Metrics);
        Assert.Equal(first.Quads, second.Quads);
        // Guards against two runs that agree only because both measured nothing.
        Assert.All(first.Metrics, m => Assert.True(m > 0));
    }

    [Theory]
    [InlineData('A', "DejaVuSans.ttf")]
    [InlineData('é', "DejaVuSans.ttf")]
    [InlineData('道', "DroidSansFallbackFull.ttf")]
    [InlineData('。', "DroidSansFallbackFull.ttf")]
    public void EachCharacterComesFromTheFirstFontOfTheChainThatHasIt(char c, string face)
    {
        using var fonts = FontSystem.FromFolder(FontsFolder());
        Assert.Equal(face, fonts.FaceFor(c));
    }

    [Fact]
    public void Widths_add_up_and_scale_with_size()
    {
        using var fonts = FontSystem.FromFolder(FontsFolder());
        // CJK glyphs have no kerning with their neighbours, so their widths simply add.
        Assert.Equal(fonts.MeasureWidth("道", 20) * 3, fonts.MeasureWidth("道道道", 20), 3);
        Assert.Equal(fonts.MeasureWidth(Mixed, 20) * 2, fonts.MeasureWidth(Mixed, 40), 3);
        Assert.Equal(0, fonts.MeasureWidth("", 20));
        // A line break adds no width: measuring treats the text as one line.
        Assert.Equal(fonts.MeasureWidth("ab", 20), fonts.MeasureWidth("a\nb", 20));
        Assert.True(fonts.LineHeight(20) > fonts.Ascent(20));
    }

    [Fact]
    public void Laid_out_glyphs_end_where_the_measured_width_says()
    {
        using var fonts = FontSystem.FromFolder(FontsFolder());
        const float size = 32;
        var quads = new List<GlyphQuad>();
        // Layout returns the advance width, which has to equal what MeasureWidth says for the same
        // text and size.
        var laidOut = fonts.Layout("卡H", new Vector2(100, 50), size, 1f, quads);
        Assert.Equal(2, quads.Count);
        var width = fonts.MeasureWidth("卡H", size);
        Assert.Equal(width, laidOut);
        var last = quads[^1].Dest;
        // 'H' has small side bearings: its ink ends a few units before the pen does.
        Assert.InRange(100 + width - last.Right, 0, size * 0.2f);
        // Glyph tops lie at or below y = 50, so the position passed to Layout is the top of the
        // line and not its baseline.
        Assert.All(quads, q => Assert.InRange(q.Dest.Y, 50, 50 + fonts.LineHeight(size)));
    }

    [Fact]
    public void The_atlas_grows_only_for_new_code_points_and_sizes()
    {
        using var fonts = FontSystem.FromFolder(FontsFolder());
        var quads = new List<GlyphQuad>();
        fonts.Layout("Jade 玉", Vector2.Zero, 24, 1f, quads);
        var page = fonts.Atlas.Pages[0];
        var version = page.Version;
        fonts.Layout("Jade 玉", new Vector2(5, 5), 24, 1f, quads);
        // Same characters at the same size but another position: the glyphs are reused and nothing
        // is added.
        Assert.Equal(version, page.Version);

        fonts.Layout("名字", Vector2.Zero, 24, 1f, quads);
        // Two new characters raise the version by two. Laying the same two out at scale 2 needs
        // new glyphs, which adds another two.
        Assert.Equal(version + 2, page.Version);
        fonts.Layout("名字", Vector2.Zero, 24, 2f, quads);
        Assert.Equal(version + 4, page.Version);

        // Only the band of rows the new glyphs went into needs uploading again.
        var rows = fonts.Atlas.ChangedRowsSince(0, version + 2);
        Assert.NotNull(rows);
        Assert.InRange(rows.Value.Bottom - rows.Value.Top, 1, GlyphAtlas.PageSize / 4);
        var (top, bottom) = rows.Value;
        Assert.All(quads.TakeLast(2), q => Assert.InRange(q.Source.Y, top, bottom - q.Source.Height));
        // A reader that is up to date gets an empty band.
        Assert.Equal((0, 0), fonts.Atlas.ChangedRowsSince(0, page.Version));

        // A glyph's place holds its coverage, and something was drawn.
        var q = quads[^1];
        var alpha = 0;
        // Coverage is stored row by row, so a pixel's index is y × width + x.
        for (var y = (int)q.Source.Y; y < q.Source.Bottom; y++)
            for (var x = (int)q.Source.X; x < q.Source.Right; x++)
                alpha = Math.Max(alpha, page.Coverage[y * page.Width + x]);
        Assert.True(alpha > 200);
    }

    [Fact]
    public void A_grown_atlas_starts_over_between_frames()
    {
        using var fonts = FontSystem.FromFolder(FontsFolder());
        var quads = new List<GlyphQuad>();
        var text = string.Concat(Enumerable.Range(0x4E00, 400).Select(c => (char)c));
        // Each size needs its own glyphs for all 400 characters, so raising it by 8 keeps filling
        // pages until there is one more than the limit.
        for (var size = 60; fonts.Atlas.Pages.Count <= GlyphAtlas.MaxPages; size += 8) fonts.Layout(text, Vector2.Zero, size, 1f, quads);
        var generation = fonts.Atlas.Generation;
        // Trimming drops all pages and raises the generation, which marks quads laid out earlier
        // as outdated.
        Assert.True(fonts.Atlas.TrimIfFull());
        Assert.Equal(generation + 1, fonts.Atlas.Generation);
        Assert.Empty(fonts.Atlas.Pages);
        // Cleared so that quads[0] is the glyph laid out after the trim; it must sit on the new
        // first page.
        quads.Clear();
        fonts.Layout("道", Vector2.Zero, 24, 1f, quads);
        Assert.Single(fonts.Atlas.Pages);
        Assert.Equal(0, quads[0].Page);
    }

    [Fact]
    public void A_missing_font_is_named()
    {
        var dir = Directory.CreateTempSubdirectory();
        try
        {
            var e = Assert.Throws<FileNotFoundException>(() => FontSystem.FromFolder(dir.FullName));
            Assert.Contains(FontSystem.ChainFiles[0], e.Message);
        }
        finally
        {
            dir.Delete(true);
        }
    }

    [Theory]
    [InlineData(1, 2)] // the CJK fallback cut in half
    [InlineData(0, 2)] // the Latin font cut in half
    [InlineData(1, 1)] // the CJK fallback cut to its first byte
    public void A_damaged_font_is_left_out_of_the_chain_with_one_warning_and_the_text_falls_back(int damaged, int keepFraction)
    {
        var dir = Directory.CreateTempSubdirectory();
        var lines = new List<string>();
        // A named function, so that the finally block can unsubscribe the same handler.
        // Log.Written is static, and a handler left on it would go on collecting lines from later
        // tests.
        void Record(LogLevel level, string line) => lines.Add(line);
        Log.Written += Record;
        try
        {
            foreach (var file in FontSystem.ChainFiles)
                File.Copy(Path.Combine(FontsFolder(), file), Path.Combine(dir.FullName, file));
            var path = Path.Combine(dir.FullName, FontSystem.ChainFiles[damaged]);
            var bytes = File.ReadAllBytes(path);
            // A keepFraction of 2 keeps half of the bytes; 1 is a special case that keeps a single
            // byte, not the whole file.
            File.WriteAllBytes(path, bytes[..(keepFraction == 1 ? 1 : bytes.Length / keepFraction)]);

            using var fonts = FontSystem.FromFolder(dir.FullName);

            // With two fonts in the chain, 1 - damaged is the index of the other one.
            var kept = FontSystem.ChainFiles[1 - damaged];
            Assert.Equal([kept], fonts.FaceNames);
            Assert.True(fonts.MeasureWidth("Dao 道", 20) > 0);
            var warning = Assert.Single(lines, l => l.Contains(FontSystem.ChainFiles[damaged], StringComparison.Ordinal));
            Assert.Contains("falls back to " + kept, warning);
        }
        finally
        {
            Log.Written -= Record;
            dir.Delete(true);
        }
    }

    [Fact]
    public void With_every_font_damaged_the_error_names_them()
    {
        var dir = Directory.CreateTempSubdirectory();
        try
        {
            // The files exist but can't be read as fonts, so the error is InvalidDataException and
            // not the FileNotFoundException of a missing file. One usable font would have been
            // enough to load the chain.
            foreach (var file in FontSystem.ChainFiles)
                File.WriteAllBytes(Path.Combine(dir.FullName, file), [0, 1, 0, 0, 0, 9]);
            var e = Assert.Throws<InvalidDataException>(() => FontSystem.FromFolder(dir.FullName));
            Assert.All(FontSystem.ChainFiles, f => Assert.Contains(f, e.Message));
        }
        finally
        {
            dir.Delete(true);
        }
    }
}
