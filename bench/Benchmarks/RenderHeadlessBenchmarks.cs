/*
 * Draws the shared workload into a recording backend and reports how many commands it holds
 * afterwards. Setup creates the fonts, backend and texture once, and the measured method reuses
 * them for each frame.
 */
using BenchmarkDotNet.Attributes;
using Engine;

namespace Benchmarks;

/// <summary>One frame of <see cref="RenderFrameWorkload"/> through the recording backend the tests use.</summary>
[MemoryDiagnoser]
public class RenderHeadlessBenchmarks
{
    private FontSystem _fonts = null!;
    private RecordingRenderBackend _renderer = null!;
    private TextureHandle _picture;

    [GlobalSetup]
    public void Setup()
    {
        _fonts = BenchAssets.Fonts();
        _renderer = new RecordingRenderBackend(_fonts);
        _picture = _renderer.CreateTexture(RenderFrameWorkload.Picture());
        // Drawing one frame here keeps first-use costs out of the measured calls.
        RenderFrameWorkload.Draw(_renderer, _picture);
    }

    [GlobalCleanup]
    public void Cleanup() => _fonts.Dispose();

    [Benchmark]
    public int HeadlessFrame()
    {
        RenderFrameWorkload.Draw(_renderer, _picture);
        return _renderer.Commands.Count;
    }
}
