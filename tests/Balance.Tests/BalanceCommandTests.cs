/*
 * Tests the balance command from the outside: it calls Program.Main with real arguments, then
 * checks the exit code, the report text and the chart pictures, or the usage message for a bad
 * command line. The report is read back with regular expressions, with Section telling which table
 * a matched row belongs to. A last test covers the lookup of strategies by name.
 */
using System.Text.RegularExpressions;
using Game.Tests.Play;
using SkiaSharp;

// The report plays the game in this process, which holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Balance.Tests;

public sealed class BalanceCommandTests
{
    /// <summary>
    /// Each name is checked twice: as a link in the report and as a picture on disk.
    /// </summary>
    private static readonly string[] Charts = ["realms.png", "ends.png", "length.png"];

    /// <summary>
    /// Runs the same seeds with one job and with two; the expectations are the same for both.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_report_command_plays_each_strategy_s_seeds_and_writes_the_report_with_its_charts(int jobs)
    {
        var folder = Directory.CreateTempSubdirectory("dao-balance-").FullName;
        try
        {
            // Two runs from seed 3 play seeds 3 and 4, which is the range the report has to name.
            var code = Program.Main(["--runs", "2", "--first-seed", "3", "--jobs", jobs.ToString(System.Globalization.CultureInfo.InvariantCulture), "--out", folder]);

            Assert.Equal(0, code);
            var report = File.ReadAllText(Path.Combine(folder, BalanceReport.FileName));
            Assert.Contains("--runs 2 --first-seed 3", report);
            Assert.Contains("seeds 3–4", report);
            foreach (var section in new[] { "## Targets", "## Realms reached", "## How runs end", "## Run length", "## Spirit stones and technology points earned", "## First technology purchase", "## Cards most often kept", "## Cards with the highest win share" })
            {
                Assert.Contains(section, report);
            }
            // This section must be absent, so its presence fails the test even when the exit code
            // is 0.
            Assert.DoesNotContain("## Runs not played to their end", report);
            // Each strategy's realm column counts its two runs, and its end column the same two.
            foreach (var table in new[] { "realm", "end" })
            {
                // Matches a row with a digit or lower-case words in the first cell and exactly two
                // cells of the form "count (note)". Both tables have such rows, so the filter
                // keeps those under the wanted header.
                var rows = Regex.Matches(report, $@"(?m)^\| (?:\d|[a-z ]+) \| (\d+) \([^)]*\) \| (\d+) \([^)]*\) \|$")
                    .Where(m => Section(report, m.Index) == table).ToList();
                // Group 1 is the "simple" column and group 2 the "good" one, in the header's
                // order. Each must add up to the 2 runs, whether they share a row or fall in two.
                Assert.Equal(2, rows.Sum(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)));
                Assert.Equal(2, rows.Sum(m => int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture)));
            }
            foreach (var chart in Charts)
            {
                Assert.Contains($"(balance/{chart})", report);
                using var picture = SKBitmap.Decode(Path.Combine(folder, BalanceReport.ChartFolder, chart));
                // Decoding the file proves it is a readable picture; its size must match the chart
                // constants.
                Assert.Equal((Balance.Charts.Width, Balance.Charts.Height), (picture.Width, picture.Height));
            }
        }
        finally
        {
            // Runs after a failed assertion too, so no temporary folder is left behind.
            Directory.Delete(folder, true);
        }
    }

    // The head of the table the line at `at` belongs to: the first cell of the nearest header row above it.
    private static string Section(string report, int at)
    {
        // Searches only the text before the row, so the last match is the nearest header above.
        // With no header it returns an empty string, and the row counts for neither table.
        var head = Regex.Matches(report[..at], @"(?m)^\| ([a-z]+) \| simple \| good \|$");
        return head.Count > 0 ? head[^1].Groups[1].Value : "";
    }

    /// <summary>
    /// The cases are a count of zero, a count that is no number, an unknown option and an option
    /// without its value.
    /// </summary>
    [Theory]
    [InlineData("--runs", "0")]
    [InlineData("--runs", "many")]
    [InlineData("--colour", "red")]
    [InlineData("--out")]
    public void A_bad_command_line_is_refused_with_the_usage_and_plays_nothing(params string[] args)
    {
        var error = new StringWriter();
        var before = Console.Error;
        // Console.Error belongs to the whole process, so the finally block puts the old writer
        // back even when the assertion fails.
        Console.SetError(error);
        try
        {
            Assert.Equal(2, Program.Main(args));
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.Contains("usage: Balance", error.ToString());
    }

    [Fact]
    public void A_strategy_is_found_by_its_name_and_an_unknown_name_is_refused()
    {
        // Checks for the same object, not an equal one: the lookup has to return the shared
        // strategy instances.
        Assert.Same(PlayStrategy.Good, PlayStrategy.Named("good"));
        Assert.Same(PlayStrategy.Simple, PlayStrategy.Named("simple"));
        Assert.Throws<ArgumentException>(() => PlayStrategy.Named("lucky"));
    }
}
