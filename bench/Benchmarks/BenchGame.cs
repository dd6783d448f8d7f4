using Bootstrap;
using Engine;
using Main;

namespace Benchmarks;

/// <summary>
/// The game started on the headless host in a data folder of its own, drawn through a backend of the benchmark's
/// choice, for the benchmarks that measure the game's own screens.
/// </summary>
public sealed class BenchGame : IDisposable
{
    private readonly string _data;
    private readonly FontSystem _fonts;

    private BenchGame(string folderPrefix, Func<FontSystem, IRenderBackend> backend, int startupFrames)
    {
        // The screens are measured as a returning player sees them, without the guide over them.
        GameRoot.GuideNewPlayers = false;
        _data = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        Host = new HeadlessHost(HeadlessHost.CreateApplication(_data));
        _fonts = BenchAssets.Fonts();
        Renderer = backend(_fonts);
        var root = FirstScene.Begin(Host, Renderer, useGameContext: false);
        Host.Draw = () =>
        {
            Renderer.BeginFrame(Color.Black);
            root.Draw(Renderer);
            Renderer.EndFrame();
        };
        for (var i = 0; i < startupFrames && GameRoot.Instance is not { StartupFinished: true }; i++)
        {
            Host.RunFrame();
        }
    }

    public HeadlessHost Host { get; }

    public IRenderBackend Renderer { get; }

    /// <summary>Starts the game and runs frames until its start-up has finished, at most <paramref name="startupFrames"/>.</summary>
    public static BenchGame Start(string folderPrefix, Func<FontSystem, IRenderBackend> backend, int startupFrames) =>
        new(folderPrefix, backend, startupFrames);

    public void Dispose()
    {
        Host.Shutdown();
        _fonts.Dispose();
        Directory.Delete(_data, recursive: true);
    }
}
