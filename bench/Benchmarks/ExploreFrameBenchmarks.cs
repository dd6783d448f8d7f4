using BenchmarkDotNet.Attributes;
using Bootstrap;
using Core;
using Engine;
using Main;
using Model;
using Mono;
using Ui;

namespace Benchmarks;

/// <summary>
/// One steady frame of the full exploration screen on the headless host (update, layout and the draw calls): the top bar,
/// the equipment area, the bottom bar and a strip of 8 packs holding 12 cards between them. The draw calls go to the
/// counting backend (the UI walk's own cost) or to the recording backend the tests read, which keeps a copy of every
/// command (its texts and points) and so allocates by its nature.
/// </summary>
[MemoryDiagnoser]
public class ExploreFrameBenchmarks
{
    public const int Packs = 8, Seed = 20261231;

    /// <summary>Cards of each pack: 12 in all.</summary>
    public static readonly int[] CardsPerPack = [2, 2, 2, 1, 1, 1, 1, 2];

    /// <summary>Frames run before measuring, so every tween and entrance has ended.</summary>
    public const int SettleFrames = 240, StartupFrames = 2000;

    private BenchGame _game = null!;
    private HeadlessHost _host = null!;
    private IRenderBackend _renderer = null!;

    /// <summary>Where the draw calls go.</summary>
    [Params(Counting, Recording)]
    public string Backend { get; set; } = Counting;

    public const string Counting = "counting", Recording = "recording";

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Start("dao-bench-explore-", fonts => Backend == Recording ? new RecordingRenderBackend(fonts) : new UiCountingBackend(fonts), StartupFrames);
        _host = _game.Host;
        _renderer = _game.Renderer;
        RandomHelper.SetSeed(Seed);
        var role = GameDataRoot.Instance!.StartRun();
        var cards = role.cardPacks.SelectMany(p => p.cards).ToList();
        role.cardPacks.Clear();
        var next = 0;
        var interval = ConfigTables.Instance.Constants.cardPackInterval;
        for (var i = 0; i < Packs; i++)
        {
            var pack = new CardPack(cards.GetRange(next, CardsPerPack[i]), true, false) { generateAge = -i * interval / 2f };
            next += CardsPerPack[i];
            role.cardPacks.Add(pack);
        }
        MainMenu.Instance?.Close();
        var open = UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, role);
        for (var i = 0; i < SettleFrames || !open.IsCompleted; i++)
        {
            _host.RunFrame();
        }
        if (ExploreScreen.Instance?.CardPackArea?.PackViews.Count != Packs)
        {
            throw new InvalidOperationException("the exploration screen did not open with its packs");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.Dispose();
    }

    [Benchmark]
    public int SteadyFrame()
    {
        _host.RunFrame();
        return _renderer is UiCountingBackend counting ? counting.Calls : ((RecordingRenderBackend)_renderer).Commands.Count;
    }
}
