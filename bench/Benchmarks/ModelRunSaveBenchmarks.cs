/*
 * Measures writing a run to the profile store and reading it back. Setup points the preferences at
 * a temporary folder of its own, fills a started run with cards and saves it once; cleanup deletes
 * the folder.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Mono;
using Model;

namespace Benchmarks;

/// <summary>Saving and loading a large run: 200 owned cards, 40 of them also in a bag and its statistics, 20 in the history, three packs.</summary>
[MemoryDiagnoser]
public class ModelRunSaveBenchmarks
{
    private const int Cards = 200;

    private string _folder = "";
    private GameDataRoot _data = null!;

    /// <summary>Length in UTF-16 characters of the saved role and packs; written once to the log of the run.</summary>
    public int SavedLength { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        var tables = ModelBenchmarkWorld.Start();
        _folder = Path.Combine(Path.GetTempPath(), "bench-run-" + Guid.NewGuid().ToString("N"));
        // Replaced before the game data loads, so loading and saving use the temporary folder.
        PreferencesStore.Current = new PreferencesStore(Path.Combine(_folder, PreferencesStore.FileName));
        _data = new GameDataRoot();
        GameDataRoot.Instance = _data;
        _data.Load();
        var role = _data.StartRun();
        // Takes the place of the listener the benchmark world installed, which holds a bare
        // level-1 role instead of this run's.
        var listener = new RoleEventListener();
        listener.SetRole(role);
        RoleEventListener.Instance = listener;
        var rows = tables.GetAllConfigs<CardConfig>();
        for (var i = 0; i < Cards; i++)
        {
            var card = new Card(rows[i % rows.Length]);
            role.cards.Add(card);
            // Every fifth of 200 cards gives 40 in the bag; every tenth gives 20 in the history,
            // and those are in the bag as well.
            if (i % 5 == 0)
            {
                role.cardBag1.Add(card);
                role.cardBag1_Statistics.Add(card);
            }
            if (i % 10 == 0)
            {
                role.historyCards.Add(card);
            }
        }
        // Saved here because the load benchmark needs a stored run even when no save benchmark ran
        // before it.
        _data.SaveRun();
        _data.SaveCardPacks();
        var profile = ProfileStore.Instance.GetProfile();
        SavedLength = profile.roleInfo.Length + profile.cardpack.Length;
        Console.WriteLine($"// saved run: {SavedLength} characters of text");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Benchmark(Baseline = true)]
    public int SaveRun()
    {
        _data.SaveRun();
        _data.SaveCardPacks();
        return ProfileStore.Instance.GetProfile().roleInfo.Length;
    }

    [Benchmark]
    public int LoadRun() => _data.LoadRun()!.cards.Count;
}
