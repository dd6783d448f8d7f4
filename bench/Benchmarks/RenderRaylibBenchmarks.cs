using BenchmarkDotNet.Attributes;
using Desktop;
using Engine;
using Raylib_cs;

namespace Benchmarks;

/// <summary>
/// One frame of <see cref="RenderFrameWorkload"/> through the Raylib backend into a hidden window, buffers swapped
/// with no frame-rate cap or vsync. Needs a display: run under xvfb-run (software GL there, so the figure is mostly
/// CPU-side batching).
/// </summary>
[MemoryDiagnoser]
public class RenderRaylibBenchmarks
{
    private FontSystem _fonts = null!;
    private RaylibRenderBackend _renderer = null!;
    private TextureHandle _picture;

    [GlobalSetup]
    public void Setup()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(450, 800, "Dao of Cards benchmark");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("No window: run the Raylib benchmark under xvfb-run");
        Raylib.SetTargetFPS(0);
        _fonts = BenchAssets.Fonts();
        _renderer = new RaylibRenderBackend(_fonts, Path.Combine(BenchAssets.Folder, "shaders")) { View = Letterbox.Fit(450, 800) };
        _picture = _renderer.CreateTexture(RenderFrameWorkload.Picture());
        RenderFrameWorkload.Draw(_renderer, _picture);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _renderer.Dispose();
        _fonts.Dispose();
        Raylib.CloseWindow();
    }

    [Benchmark]
    public void RaylibFrame() => RenderFrameWorkload.Draw(_renderer, _picture);
}
