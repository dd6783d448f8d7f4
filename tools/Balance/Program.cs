using System.Diagnostics;
using Game.Tests.Play;

namespace Balance;

/// <summary>
/// Plays seeded runs from new profiles with each strategy of the headless player, through the screens on the stepped
/// clock, and writes the balance report with its charts. The runs are shared out to worker processes (the game keeps one
/// run per process); <c>--jobs 1</c> plays them all in this process.
/// </summary>
public static class Program
{
    public const int DefaultRuns = 200, DefaultJobs = 4, DefaultFirstSeed = 1;

    public const string DefaultOut = "docs";

    /// <summary>A worker writes each run it played on one line after this mark; whatever else the game prints is not read.</summary>
    public const string RecordMark = "RUN ";

    private const string Usage = "usage: Balance [--runs N] [--jobs J] [--first-seed S] [--out DIR]";

    public static int Main(string[] args)
    {
        try
        {
            if (args.Length > 0 && args[0] == "--play")
            {
                return Work(args);
            }
            var options = Options.Parse(args);
            var records = PlayAll(options, Console.Error);
            BalanceReport.Write(records, options, Console.Error);
            return records.Any(r => r.Failure != null) ? 1 : 0;
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Usage);
            return 2;
        }
    }

    /// <summary>Plays every strategy's seeds, in worker processes when more than one job is asked for.</summary>
    internal static List<RunRecord> PlayAll(Options options, TextWriter progress)
    {
        var seeds = Enumerable.Range(options.FirstSeed, options.Runs).ToArray();
        var work = PlayStrategy.All.SelectMany(s => Chunks(seeds, options.Jobs).Select(c => (Strategy: s.Name, Seeds: c))).ToList();
        var records = new List<RunRecord>();
        var done = 0;
        void Played(RunRecord record)
        {
            lock (records)
            {
                records.Add(record);
                done++;
                progress.WriteLine($"{done}/{seeds.Length * PlayStrategy.All.Count}: {record.Strategy} seed {record.Seed}: realm {record.Realm}, {record.End}, {record.TableCards} table cards{(record.Failure != null ? ", failed: " + record.Failure : "")}");
            }
        }
        if (options.Jobs <= 1)
        {
            foreach (var (strategy, chunk) in work)
            {
                foreach (var seed in chunk)
                {
                    Played(PlayOne(strategy, seed));
                }
            }
        }
        else
        {
            Parallel.ForEach(work, new ParallelOptions { MaxDegreeOfParallelism = options.Jobs }, w => RunWorker(w.Strategy, w.Seeds, Played));
        }
        return records.OrderBy(r => r.Strategy).ThenBy(r => r.Seed).ToList();
    }

    private static IEnumerable<int[]> Chunks(int[] seeds, int jobs)
    {
        var size = Math.Max(1, (int)Math.Ceiling(seeds.Length / (double)Math.Max(1, jobs)));
        return seeds.Chunk(size);
    }

    private static RunRecord PlayOne(string strategy, int seed)
    {
        try
        {
            return SeededRun.Play(PlayStrategy.Named(strategy), seed);
        }
        catch (Exception e)
        {
            return RunRecord.Failed(strategy, seed, e.Message.Split('\n')[0]);
        }
    }

    // One worker process plays a strategy's seeds and hands each record back as it ends.
    private static void RunWorker(string strategy, int[] seeds, Action<RunRecord> played)
    {
        // The worker is this assembly run by the dotnet host, whichever host (the tool's own, a test runner) runs this one.
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath!
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } path ? path : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (var arg in new[] { "--play", strategy }.Concat(seeds.Select(s => s.ToString(System.Globalization.CultureInfo.InvariantCulture))))
        {
            start.ArgumentList.Add(arg);
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the worker process did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var seen = new HashSet<int>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(RecordMark, StringComparison.Ordinal))
            {
                var record = RunRecord.FromJson(line[RecordMark.Length..]);
                seen.Add(record.Seed);
                played(record);
            }
        }
        process.WaitForExit();
        foreach (var seed in seeds.Where(s => !seen.Contains(s)))
        {
            played(RunRecord.Failed(strategy, seed, $"the worker process ended (code {process.ExitCode}) before the run was played"));
        }
    }

    // --play STRATEGY SEED...: the worker's side.
    private static int Work(string[] args)
    {
        if (args.Length < 2)
        {
            throw new ArgumentException("--play needs a strategy and seeds");
        }
        var strategy = PlayStrategy.Named(args[1]).Name;
        foreach (var seed in args.Skip(2).Select(Options.Number))
        {
            var record = PlayOne(strategy, seed);
            Console.Out.WriteLine(RecordMark + record.ToJson());
            Console.Out.Flush();
        }
        return 0;
    }
}

/// <summary>The command line of the report: how many runs per strategy, from which seed, how many at once, and where the report goes.</summary>
public sealed record Options(int Runs, int Jobs, int FirstSeed, string Out)
{
    public static Options Parse(string[] args)
    {
        var o = new Options(Program.DefaultRuns, Program.DefaultJobs, Program.DefaultFirstSeed, Program.DefaultOut);
        for (var i = 0; i < args.Length; i++)
        {
            string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            o = args[i] switch
            {
                "--runs" => o with { Runs = Positive(Next(), "--runs") },
                "--jobs" => o with { Jobs = Positive(Next(), "--jobs") },
                "--first-seed" => o with { FirstSeed = Number(Next()) },
                "--out" => o with { Out = Next() },
                _ => throw new ArgumentException($"unknown option {args[i]}"),
            };
        }
        return o;
    }

    public static int Number(string text) =>
        int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n)
            ? n : throw new ArgumentException($"\"{text}\" is not a whole number");

    private static int Positive(string text, string option) =>
        Number(text) is var n and > 0 ? n : throw new ArgumentException($"{option} must be at least 1");
}
