using BenchmarkDotNet.Attributes;
using Bootstrap;
using Core;
using Engine;
using Model;
using Mono;

namespace Benchmarks;

/// <summary>
/// A frame of the exploration screen on the headless host with a save point in it (the run and its packs written and
/// the preferences file replaced on disk, flushed) beside the same frame without one. The run holds the three starting
/// packs and <see cref="OwnedCards"/> cards; the file's size is written to the log of the run. With
/// <see cref="InBackground"/> the frame only takes the snapshot and the file is written by the store's background writer,
/// as in the player's game.
/// </summary>
[MemoryDiagnoser]
public class RunSavePointBenchmarks
{
    public const int Seed = 20261231, SettleFrames = 240, StartupFrames = 2000;

    private BenchGame _game = null!;
    private HeadlessHost _host = null!;
    private RoleInfo _role = null!;

    /// <summary>Cards the role owns besides the packs: an early run and a long one.</summary>
    [Params(10, 100, 1000)]
    public int OwnedCards { get; set; }

    /// <summary>Whether the store writes off the frame (the player's game) or on it (a fixed-step host).</summary>
    [Params(false, true)]
    public bool InBackground { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = BenchGame.Start("dao-bench-save-", fonts => new UiCountingBackend(fonts), StartupFrames);
        _host = _game.Host;
        RandomHelper.SetSeed(Seed);
        _role = GameDataRoot.Instance!.StartRun();
        var rows = ConfigTables.Instance.GetAllConfigs<CardConfig>().Where(r => !CardKinds.IsEnemy(r.type)).ToArray();
        for (var i = 0; i < OwnedCards; i++)
        {
            _role.cards.Add(new Card(rows[i % rows.Length]));
        }
        MainMenu.Instance?.Close();
        var open = UIManager.Instance!.OpenPanelAsync<ExploreScreen>(GameRoot.Instance!.GameEntity, true, false, _role);
        for (var i = 0; i < SettleFrames || !open.IsCompleted; i++)
        {
            _host.RunFrame();
        }
        GameDataRoot.Instance.SaveRun();
        PreferencesStore.Current.WritesInBackground = InBackground;
        var bytes = new FileInfo(PreferencesStore.Current.FilePath).Length;
        var profile = ProfileStore.Instance.GetProfile();
        Console.WriteLine($"// {OwnedCards} owned cards: preferences file {bytes} bytes, saved run {profile.roleInfo.Length + profile.cardpack.Length} characters");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        PreferencesStore.Current.WaitForWrites();
        _game.Dispose();
    }

    [Benchmark(Baseline = true)]
    public int FrameWithoutSave()
    {
        _host.RunFrame();
        return _role.age;
    }

    [Benchmark]
    public int FrameWithSavePoint()
    {
        // A day passes, as the advance button does, and its save point writes the run.
        _role.age++;
        GameDataRoot.Instance!.SaveRun();
        _host.RunFrame();
        return _role.age;
    }
}
