/*
 * Measures drawing a small component tree whose card is rendered through a painting-mode shader.
 * Setup builds the card from two graphs, switches it to painting mode and keeps the returned
 * painting object. Each frame changes one shader value on that object and redraws the whole root.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Ui;

namespace Benchmarks;

/// <summary>One frame with one card-sized component in painting mode through a shader, drawn by the recording backend.</summary>
[MemoryDiagnoser]
public class UiAnimPaintBenchmarks
{
    private UiRoot _root = null!;
    private RecordingRenderBackend _backend = null!;
    private FontSystem _fonts = null!;
    private UiPainting _painting = null!;
    private float _progress;

    [GlobalSetup]
    public void Setup()
    {
        _fonts = BenchAssets.Fonts();
        _backend = new RecordingRenderBackend(_fonts);
        _root = new UiRoot();
        var card = new UiComponent();
        card.SetSize(240, 336);
        card.SetPosition(100, 100);
        var face = new UiGraph();
        face.DrawRoundedRect(240, 336, 20, new Color(0x2E, 0x6B, 0x5E), 6, new Color(0xC9, 0xA2, 0x27));
        card.AddChild(face);
        var emblem = new UiGraph();
        // Centres the emblem horizontally: 40 + 160 + 40 fills the card's width of 240.
        emblem.SetPosition(40, 46);
        emblem.DrawEllipse(160, 160, new Color(0xF1, 0xE8, 0xD4));
        card.AddChild(emblem);
        _root.AddChild(card);
        _painting = card.EnterPaintingMode();
        _painting.ShaderName = "dissolve";
        _painting.SetUvRect("uvRect", new RectF(0, 0, 1, 1));
        // Runs the measured method once as a warm-up, leaving the progress at 0.01.
        Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => _fonts.Dispose();

    [Benchmark]
    public void Frame()
    {
        // Progress climbs by 0.01 per frame and restarts at 0 on the frame after it reaches or
        // passes 1, so the shader value differs from one frame to the next.
        _progress = _progress >= 1f ? 0f : _progress + 0.01f;
        _painting.SetFloat("progress", _progress);
        _backend.BeginFrame(Color.Black);
        _root.Draw(_backend);
        _backend.EndFrame();
    }
}
