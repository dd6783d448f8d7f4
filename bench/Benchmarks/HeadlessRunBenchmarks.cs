using BenchmarkDotNet.Attributes;
using Core;
using Engine;
using Model;
using Run;

namespace Benchmarks;

/// <summary>
/// Whole runs played on the rules alone (<see cref="RunPlay"/> with <see cref="RandomChoices"/>), one seed after another
/// over the shipped tables: one operation is one run from its start to its end, so the mean is the time of a run and
/// its inverse the runs a second. The runs' save points write nothing (<see cref="GameDataRoot.SavesRuns"/>): a balance
/// sweep wants outcomes, and a save point costs more than the days between; <see cref="WholeRunsSaving"/> shows the cost.
/// </summary>
[MemoryDiagnoser]
public class HeadlessRunBenchmarks
{
    /// <summary>Runs one invocation plays, each with a seed of its own; the moves any one run may take.</summary>
    private const int RunsPerInvoke = 100, StepCap = 5000;

    /// <summary>The machine's RAM-backed folder, used for the data folder when it exists.</summary>
    private const string RamFolder = "/dev/shm";

    private string _folder = "";
    private GameDataRoot _data = null!;
    private int _seed;

    [GlobalSetup]
    public void Setup()
    {
        ModelBenchmarkWorld.Start();
        // The rules' own log lines (a dodged hit, a missing row) would time the console instead of the run.
        Log.WriteToConsole = false;
        // The profile's counters still go to disk with every run: on the RAM-backed folder where there is one.
        var root = Directory.Exists(RamFolder) ? RamFolder : Path.GetTempPath();
        _folder = Path.Combine(root, "bench-headless-" + Guid.NewGuid().ToString("N"));
        PreferencesStore.Current = new PreferencesStore(Path.Combine(_folder, PreferencesStore.FileName));
        FrameClock.Current = FrameClock.CreateFixedStep(1f);
        _data = new GameDataRoot();
        GameDataRoot.Instance = _data;
        _data.Load();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = RunsPerInvoke)]
    public int WholeRuns() => PlayRuns(false);

    [Benchmark(OperationsPerInvoke = RunsPerInvoke)]
    public int WholeRunsSaving() => PlayRuns(true);

    private int PlayRuns(bool saving)
    {
        _data.SavesRuns = saving;
        var steps = 0;
        for (var i = 0; i < RunsPerInvoke; i++)
        {
            var seed = ++_seed;
            using var scope = RandomHelper.UseSourceScoped(new Random(seed));
            using var play = new RunPlay(_data, new RandomChoices(seed));
            play.Start();
            steps += play.Play(StepCap).Steps;
        }
        return steps;
    }
}
