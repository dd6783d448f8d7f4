/*
 * Builds a fixed picture and issues a fixed sequence of draw calls, so that different backends are
 * measured on identical input. The caller creates a texture from Picture once on its own backend
 * and passes the handle to Draw, which opens and closes the frame itself.
 */
using System.Numerics;
using Engine;

namespace Benchmarks;

/// <summary>The frame both render benchmarks draw: 2,000 textured quads and 200 runs of mixed Latin and Chinese text.</summary>
public static class RenderFrameWorkload
{
    public const int Quads = 2000;
    public const int TextRuns = 200;

    private static readonly string[] Lines =
    [
        "Sword of the Jade Peak", "炼气期 Lv.3", "Attack +12", "丹药 ×4", "Talisman 符", "Qi 灵气 88/120",
        "Rare · 稀有", "Spirit beast 灵兽", "Gold 1,250", "第七层 Floor 7",
    ];

    public static ImageData Picture()
    {
        var rgba = new byte[64 * 64 * 4];
        for (var i = 0; i < rgba.Length; i += 4) (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)(i % 251), 120, 200, 255);
        return new ImageData(64, 64, rgba);
    }

    public static void Draw(IRenderBackend r, TextureHandle picture)
    {
        r.BeginFrame(new Color(10, 20, 22));
        for (var i = 0; i < Quads; i++)
        {
            // Fifty quads share a row at a pitch of 15, less than their width of 28, so neighbours
            // overlap: quad 137 lands in column 37 of row 2, at x = 555 and y = 66.
            var x = i % 50 * 15f;
            var y = i / 50 * 33f;
            r.DrawTexture(picture, new RectF(0, 0, 64, 64), new RectF(x, y, 28, 28), new Color(255, 255, 255, 200));
        }
        for (var i = 0; i < TextRuns; i++)
            r.DrawText(Lines[i % Lines.Length], new Vector2(i % 4 * 185f, i / 4 * 26f), 22, Color.White);
        r.EndFrame();
    }
}
