/*
 * Turns the records of played runs into one Markdown file and three PNG bar charts. Write groups
 * the records by strategy, has Charts draw the pictures, then appends the sections in reading
 * order to one StringBuilder and saves it at the end. Targets judges the good and simple
 * strategies against fixed limits, while PurchaseRuns and WinShares work out the figures that need
 * more than a count. The small helpers at the end turn counts and samples into table cells and
 * settle what an empty sample shows. The class keeps no state between calls.
 */
using System.Globalization;
using System.Text;
using Game.Tests.Play;

namespace Balance;

/// <summary>
/// The balance report: per strategy, the realms reached, how runs end, their length, what they earn, the cards kept,
/// the first technology purchase and the cards with the highest win share, beside the targets the tables are tuned to.
/// Everything in it is computed from the played records; it is written again whole each time.
/// </summary>
public static class BalanceReport
{
    /// <summary>
    /// The picture links in Write spell out the chart folder, so a new ChartFolder value has to be
    /// carried over to them.
    /// </summary>
    public const string FileName = "balance.md", ChartFolder = "balance";

    /// <summary>A run is won, for the cards' win share, when it reaches this realm.</summary>
    public const int WinRealm = 3;

    /// <summary>Cards held in fewer runs than this are left out of the win share: too few to say anything.</summary>
    public const int WinShareMinRuns = 10;

    /// <summary>Runs that end within this many table cards count as ended at once.</summary>
    public const int EarlyTableCards = 5;

    /// <summary>
    /// LastRealm sets the realm rows and chart groups, 1 to 5. HistogramBins is the fixed number of
    /// length bins; their width adapts to the longest run.
    /// </summary>
    public const int LastRealm = 5, ListedCards = 10, HistogramBins = 12;

    /// <summary>
    /// Formatting with this culture writes 12.5 with a point whatever the machine's settings, so
    /// the report does not change with the computer.
    /// </summary>
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>
    /// Sets the order of the chart groups and of the table rows. A run whose end is not listed here
    /// gets no row, yet still counts in the totals the shares are taken from.
    /// </summary>
    private static readonly RunEnd[] Ends = [RunEnd.Fallen, RunEnd.OutOfLifespan, RunEnd.Passed, RunEnd.Ascended];

    /// <summary>
    /// Called with the values in Ends, so the last arm stands for Ascended. An end added to Ends
    /// needs its own arm, or it would be labelled ascended too.
    /// </summary>
    private static string EndName(RunEnd end) => end switch
    {
        RunEnd.Fallen => "fallen",
        RunEnd.OutOfLifespan => "out of lifespan",
        RunEnd.Passed => "passed",
        _ => "ascended",
    };

    /// <summary>Writes <c>balance.md</c> and its charts into the options' folder.</summary>
    internal static void Write(IReadOnlyList<RunRecord> records, Options options, TextWriter progress)
    {
        Directory.CreateDirectory(options.Out);
        var charts = Path.Combine(options.Out, ChartFolder);
        Directory.CreateDirectory(charts);
        var strategies = PlayStrategy.All.Select(s => s.Name).ToList();
        // Every strategy gets an entry, even an empty one, so by[s] cannot fail below. The order
        // by seed matters: PurchaseRuns reads neighbouring records as successive runs of one
        // profile.
        var by = strategies.ToDictionary(s => s, s => records.Where(r => r.Strategy == s).OrderBy(r => r.Seed).ToList());
        var colours = strategies.Select((s, i) => Charts.Palette[i % Charts.Palette.Length]).ToList();
        // Applies one calculation to each strategy's runs, which keeps the order and colour of the
        // strategies the same in all three charts.
        Series[] SeriesOf(Func<List<RunRecord>, double[]> values) =>
            strategies.Select((s, i) => new Series(s, colours[i], values(by[s]))).ToArray();

        // A run counts only at the highest realm it reached: one that ended in realm 3 adds
        // nothing to realms 1 and 2.
        Charts.GroupedBars(Path.Combine(charts, "realms.png"), "Highest realm reached", "% of runs",
            Enumerable.Range(1, LastRealm).Select(r => "realm " + r).ToArray(),
            SeriesOf(runs => Enumerable.Range(1, LastRealm).Select(r => Percent(runs.Count(x => x.Realm == r), runs.Count)).ToArray()));
        // Failed runs are left out of the bars but stay in the divisor, so with 10 failures in 200
        // runs the bars add up to at most 95 %.
        Charts.GroupedBars(Path.Combine(charts, "ends.png"), "How runs end", "% of runs", Ends.Select(EndName).ToArray(),
            SeriesOf(runs => Ends.Select(e => Percent(runs.Count(x => x.End == e && x.Failure == null), runs.Count)).ToArray()));
        // DefaultIfEmpty is needed because Max throws on an empty sequence of numbers.
        var longest = Math.Max(1, records.Select(r => r.TableCards).DefaultIfEmpty(1).Max());
        // Lengths start at 0, so longest + 1 values must fit in the bins. With a longest run of
        // 24, 25 / 12 rounds up to a width of 3; without the + 1 the width would be 2, the bins
        // would stop at 23 and that run would drop out.
        var width = Math.Max(1, (int)Math.Ceiling((longest + 1) / (double)HistogramBins));
        var bins = Enumerable.Range(0, HistogramBins).Select(b => $"{b * width}-{b * width + width - 1}").ToArray();
        // Integer division picks the bin: at width 3, a run of 7 table cards gives 7 / 3 = 2, the
        // bin labelled 6-8.
        Charts.GroupedBars(Path.Combine(charts, "length.png"), "Run length in table cards", "runs", bins,
            SeriesOf(runs => Enumerable.Range(0, HistogramBins).Select(b => (double)runs.Count(x => x.TableCards / width == b)).ToArray()));

        var md = new StringBuilder();
        md.AppendLine("# Balance report");
        md.AppendLine();
        // The first seed is named only when it differs from the default, so the printed command
        // stays as short as one that plays the same seeds.
        md.AppendLine(Inv, $"Written by `dotnet run --project tools/Balance -c Release -- --runs {options.Runs}{(options.FirstSeed != Program.DefaultFirstSeed ? $" --first-seed {options.FirstSeed}" : "")}` from the played runs; never edit it by hand.");
        md.AppendLine(Inv, $"Each strategy plays seeds {options.FirstSeed}–{options.FirstSeed + options.Runs - 1}, every run from a new profile, through the screens on the stepped clock.");
        md.AppendLine("The simple strategy takes the first option, buys when it can and advances otherwise; the good one plays to win (`tests/Game.Tests/Play/GoodStrategy.cs`).");
        md.AppendLine();
        Targets(md, by);
        md.AppendLine("## Realms reached");
        md.AppendLine();
        md.AppendLine("![Highest realm reached](balance/realms.png)");
        md.AppendLine();
        // These rows count the exact realm, while Targets counts a realm or higher; the two
        // figures differ for the same runs.
        Table(md, ["realm", .. strategies], Enumerable.Range(1, LastRealm).Select(r =>
            (IReadOnlyList<string>)[r.ToString(Inv), .. strategies.Select(s => CountShare(by[s].Count(x => x.Realm == r), by[s].Count))]));
        md.AppendLine("## How runs end");
        md.AppendLine();
        md.AppendLine("![How runs end](balance/ends.png)");
        md.AppendLine();
        md.AppendLine("Passed: the role reached the last realm (the pass window); ascended: the same after the profile's earlier passes earned the award, which a new profile never has.");
        md.AppendLine();
        // The appended row takes the failed runs that the rows above it leave out.
        Table(md, ["end", .. strategies], Ends.Select(e =>
            (IReadOnlyList<string>)[EndName(e), .. strategies.Select(s => CountShare(by[s].Count(x => x.End == e && x.Failure == null), by[s].Count))])
            .Append(["not played to its end", .. strategies.Select(s => by[s].Count(x => x.Failure != null).ToString(Inv))]));
        md.AppendLine("## Run length");
        md.AppendLine();
        md.AppendLine("![Run length in table cards](balance/length.png)");
        md.AppendLine();
        // Three rows per strategy. Spread supplies the last three cells, so its result and this
        // heading must keep the same order.
        Table(md, ["strategy", "measure", "median", "quartiles", "range"], strategies.SelectMany(s => new (string, Func<RunRecord, int>)[]
        {
            ("table cards", r => r.TableCards), ("in-game age", r => r.Age), ("moves", r => r.Moves),
        }.Select(m => (IReadOnlyList<string>)[s, m.Item1, .. Spread(by[s].Select(m.Item2))])));
        md.AppendLine("## Spirit stones and technology points earned");
        md.AppendLine();
        Table(md, ["strategy", "earned", "median", "quartiles", "range", "mean"], strategies.SelectMany(s => new (string, Func<RunRecord, int>)[]
        {
            ("spirit stones", r => r.SpiritStones), ("technology points", r => r.TechnologyPoints),
        }.Select(m => (IReadOnlyList<string>)[s, m.Item1, .. Spread(by[s].Select(m.Item2)), Mean(by[s].Select(m.Item2))])));
        md.AppendLine("## First technology purchase");
        md.AppendLine();
        md.AppendLine("A new profile plays the seeds in order from each seed on; the purchase comes after the runs whose points, with what the profile starts with, first pay for the cheapest level.");
        md.AppendLine();
        Table(md, ["strategy", "cheapest level", "points at the start", "runs until the first purchase (median)", "within two runs", "most runs"],
            strategies.Select(s => FirstPurchase(s, by[s])));
        md.AppendLine("## Cards most often kept");
        md.AppendLine();
        md.AppendLine("The cards in the role's slots when the run ended, by the runs that kept them.");
        md.AppendLine();
        foreach (var s in strategies)
        {
            md.AppendLine(Inv, $"**{s}**");
            md.AppendLine();
            // Counts pairs of card and run, which equals the number of runs as long as a run lists
            // a card once. Ties go to the lower card number, so equal input gives an equal table.
            Table(md, ["card", "runs", "share"], by[s].SelectMany(r => r.KeptCards.Select(id => (id, r))).GroupBy(x => x.id)
                .OrderByDescending(g => g.Count()).ThenBy(g => g.Key).Take(ListedCards)
                .Select(g => (IReadOnlyList<string>)[Name(by[s], g.Key), g.Count().ToString(Inv), Pct(Percent(g.Count(), by[s].Count))]));
        }
        md.AppendLine("## Cards with the highest win share");
        md.AppendLine();
        md.AppendLine(Inv, $"A run is won here when it reaches realm {WinRealm}. A card's win share is the share of won runs among the runs that held it as they left the first realm (or ended, when they never did), over cards held in at least {WinShareMinRuns} runs; the average is the share of won runs of all.");
        md.AppendLine();
        foreach (var s in strategies)
        {
            var (average, cards) = WinShares(by[s]);
            md.AppendLine(Inv, $"**{s}**: average {Pct(average * 100)}");
            md.AppendLine();
            // The cards arrive sorted by win share, so Take keeps the best ones. A share of 0.3
            // against an average of 0.2 prints 1.50; an average of 0 prints a dash instead of
            // dividing.
            Table(md, ["card", "runs holding it", "won", "win share", "times the average"], cards.Take(ListedCards).Select(c =>
                (IReadOnlyList<string>)[Name(by[s], c.Card), c.Runs.ToString(Inv), c.Won.ToString(Inv), Pct(c.Share * 100), average > 0 ? (c.Share / average).ToString("0.00", Inv) : "-"]));
        }
        var failures = records.Where(r => r.Failure != null).ToList();
        if (failures.Count > 0)
        {
            md.AppendLine("## Runs not played to their end");
            md.AppendLine();
            // A pipe in the message would start a new table cell, hence the replacement.
            Table(md, ["strategy", "seed", "why"], failures.Select(f => (IReadOnlyList<string>)[f.Strategy, f.Seed.ToString(Inv), f.Failure!.Replace("|", "/")]));
        }
        // AppendLine uses the platform's line ending; bringing it to a line feed gives the same
        // file on each system.
        File.WriteAllText(Path.Combine(options.Out, FileName), md.ToString().Replace("\r\n", "\n"));
        progress.WriteLine($"wrote {Path.Combine(options.Out, FileName)} and its charts in {charts}");
    }

    /// <summary>The measured figures beside the targets the tables are tuned to.</summary>
    private static void Targets(StringBuilder md, Dictionary<string, List<RunRecord>> by)
    {
        // A strategy without an entry is treated as having no runs, for which the helpers below
        // return 0.
        var good = by.GetValueOrDefault(PlayStrategy.Good.Name) ?? [];
        var simple = by.GetValueOrDefault(PlayStrategy.Simple.Name) ?? [];
        double Share(List<RunRecord> runs, Func<RunRecord, bool> test) => Percent(runs.Count(test), runs.Count);
        // Being in realm 2 or higher means the first realm was passed: 120 such runs of 200 give
        // 60 %, within the target.
        var passedFirst = Share(good, r => r.Realm >= 2);
        var third = Share(good, r => r.Realm >= WinRealm);
        var last = Share(good, r => r.End is RunEnd.Passed or RunEnd.Ascended);
        var goodMedian = Median(good.Select(r => r.TableCards));
        var simpleMedian = Median(simple.Select(r => r.TableCards));
        // A run the player could not play to its end is listed apart; it did not end early.
        var goodEarly = good.Count(r => r.Failure == null && r.TableCards <= EarlyTableCards);
        var simpleFails = Share(simple, r => r.End is RunEnd.Fallen or RunEnd.OutOfLifespan);
        var simpleEarly = simple.Count(r => r.Failure == null && r.TableCards <= EarlyTableCards);
        var purchase = PurchaseRuns(good);
        // The results come in order of starting seed, so the first entry belongs to the earliest
        // start that reached a purchase. int.MaxValue means none did: it prints as never and fails
        // the limit of two runs.
        var firstProfile = purchase.Count > 0 ? purchase[0] : int.MaxValue;
        var (average, cards) = WinShares(good);
        // WinShares sorts by share, so the first card has the highest. At an average of 20 %, a
        // top share of 35 % is 1.75 times the average and meets the target, 45 % does not.
        var topShare = cards.Count > 0 ? cards[0].Share : 0;
        md.AppendLine("## Targets");
        md.AppendLine();
        // A limit such as 50 to 80 stands both in the wording and in the test, so change them
        // together. The limits are inclusive and tested before rounding: 80.04 prints as 80 but is
        // not met.
        Table(md, ["target", "measured", "met"],
        [
            Row("good passes the first realm in 50–80 % of runs", Pct(passedFirst), passedFirst is >= 50 and <= 80),
            Row("good reaches the third realm in 10–35 %", Pct(third), third is >= 10 and <= 35),
            Row("good passes the last realm in 1–5 %", Pct(last), last is >= 1 and <= 5),
            Row("good's median run is at least 1.5 × simple's in table cards", $"{goodMedian:0.#} against {simpleMedian:0.#} ({(simpleMedian > 0 ? goodMedian / simpleMedian : 0):0.00} ×)", goodMedian >= 1.5 * simpleMedian),
            Row($"good never ends within its first {EarlyTableCards} table cards", $"{goodEarly} runs", goodEarly == 0),
            Row("simple falls or runs out in 90 % or more", Pct(simpleFails), simpleFails >= 90),
            Row($"simple never ends within its first {EarlyTableCards} table cards", $"{simpleEarly} runs", simpleEarly == 0),
            Row("a new profile buys its first technology level after one or two good runs", firstProfile == int.MaxValue ? "never" : $"after {firstProfile} (from the first seed; median over starting seeds {Median(purchase.Select(p => p)):0.#})", firstProfile <= 2),
            Row("no card's win share above 2 × the average (good)", average > 0 ? $"highest {Pct(topShare * 100)} against {Pct(average * 100)} ({topShare / average:0.00} ×)" : "no won runs", average > 0 && topShare <= 2 * average),
        ]);
    }

    private static IReadOnlyList<string> Row(string target, string measured, bool met) => [target, measured, met ? "yes" : "no"];

    // For each starting seed, the runs a new profile plays (in seed order) until its points pay for the cheapest level.
    private static List<int> PurchaseRuns(List<RunRecord> runs)
    {
        var result = new List<int>();
        for (var i = 0; i < runs.Count; i++)
        {
            // Each run was played from a new profile; adding up the points from run i onwards
            // imitates one profile that plays them in turn.
            var points = runs[i].PointsBefore;
            for (var k = i; k < runs.Count; k++)
            {
                points += runs[k].TechnologyPoints;
                if (points >= runs[i].CheapestTechnology)
                {
                    // Points are added before the test, so the smallest result is 1. With a start
                    // of 0, a price of 10 and earnings of 4, 3, 5 and 8, the starts give 3, 3 and
                    // 2; the last start runs out of records and adds nothing, so the list can be
                    // shorter than the runs.
                    result.Add(k - i + 1);
                    break;
                }
            }
        }
        return result;
    }

    private static IReadOnlyList<string> FirstPurchase(string strategy, List<RunRecord> runs)
    {
        var purchase = PurchaseRuns(runs);
        var cheapest = runs.Select(r => r.CheapestTechnology).DefaultIfEmpty(0).Max();
        var start = runs.Select(r => r.PointsBefore).DefaultIfEmpty(0).Max();
        // The share within two runs is taken over all starting seeds, including those that never
        // reached a purchase: results of 3, 3 and 2 from four runs give one in four, 25 %.
        return [strategy, cheapest.ToString(Inv), start.ToString(Inv),
            purchase.Count > 0 ? Median(purchase).ToString("0.#", Inv) : "never",
            Pct(Percent(purchase.Count(p => p <= 2), Math.Max(1, runs.Count))),
            purchase.Count > 0 ? purchase.Max().ToString(Inv) : "-"];
    }

    /// <summary>
    /// Share is Won / Runs as a fraction from 0 to 1, so it is multiplied by 100 before Pct.
    /// </summary>
    private sealed record CardShare(int Card, int Runs, int Won, double Share);

    private static (double Average, List<CardShare> Cards) WinShares(List<RunRecord> runs)
    {
        // Failed runs are removed first, so they lower neither the average nor a card's share.
        var played = runs.Where(r => r.Failure == null).ToList();
        if (played.Count == 0)
        {
            return (0, []);
        }
        var average = played.Count(r => r.Realm >= WinRealm) / (double)played.Count;
        // A card held in 9 runs is dropped even if all were won; one held in 12 with 6 won gets
        // 0.5. Equal shares put the card with more runs first, then the lower number. Callers rely
        // on this order.
        var cards = played.SelectMany(r => r.EarlyCards.Select(id => (id, won: r.Realm >= WinRealm))).GroupBy(x => x.id)
            .Where(g => g.Count() >= WinShareMinRuns)
            .Select(g => new CardShare(g.Key, g.Count(), g.Count(x => x.won), g.Count(x => x.won) / (double)g.Count()))
            .OrderByDescending(c => c.Share).ThenByDescending(c => c.Runs).ThenBy(c => c.Card).ToList();
        return (average, cards);
    }

    /// <summary>
    /// Uses the first name any of the runs knows for the card, and the bare number when none does.
    /// </summary>
    private static string Name(List<RunRecord> runs, int card) =>
        runs.Select(r => r.CardNames.GetValueOrDefault(card)).FirstOrDefault(n => n != null) is { } name ? $"{name} ({card})" : card.ToString(Inv);

    /// <summary>
    /// Cells are written as given, so each row needs as many cells as the heading and no pipe
    /// inside them. The blank line at the end closes the table before the next text.
    /// </summary>
    private static void Table(StringBuilder md, IReadOnlyList<string> head, IEnumerable<IReadOnlyList<string>> rows)
    {
        md.AppendLine("| " + string.Join(" | ", head) + " |");
        md.AppendLine("|" + string.Concat(head.Select(_ => "---|")));
        foreach (var row in rows)
        {
            md.AppendLine("| " + string.Join(" | ", row) + " |");
        }
        md.AppendLine();
    }

    /// <summary>
    /// The 100.0 forces floating-point division: 3 of 8 gives 37.5. An empty total gives 0 instead
    /// of NaN.
    /// </summary>
    private static double Percent(int count, int of) => of == 0 ? 0 : 100.0 * count / of;

    /// <summary>
    /// Expects a percentage from 0 to 100, not a fraction. 37.5 becomes 37.5 % and 40.0 becomes 40
    /// %.
    /// </summary>
    private static string Pct(double percent) => percent.ToString("0.#", Inv) + " %";

    private static string CountShare(int count, int of) => $"{count} ({Pct(Percent(count, of))})";

    private static double Median(IEnumerable<int> values) => Quantile(values.Order().ToArray(), 0.5);

    /// <summary>
    /// Needs ascending values. It interpolates between the two neighbours of the wanted position:
    /// for 10, 20, 40, 80 the lower quartile sits at 0.25 × 3 = 0.75, which gives 10 + 10 × 0.75 =
    /// 17.5.
    /// </summary>
    private static double Quantile(int[] sorted, double q)
    {
        if (sorted.Length == 0)
        {
            return 0;
        }
        var at = q * (sorted.Length - 1);
        var low = (int)Math.Floor(at);
        // Keeps the upper neighbour inside the array, for example when there is a single value.
        var high = Math.Min(sorted.Length - 1, low + 1);
        return sorted[low] + (sorted[high] - sorted[low]) * (at - low);
    }

    /// <summary>
    /// Returns three cells even for an empty sample, so the columns stay aligned. For 10, 20, 40,
    /// 80 they are 30, 17.5–50 and 10–80.
    /// </summary>
    private static string[] Spread(IEnumerable<int> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0)
        {
            return ["-", "-", "-"];
        }
        return [Quantile(sorted, 0.5).ToString("0.#", Inv), $"{Quantile(sorted, 0.25).ToString("0.#", Inv)}–{Quantile(sorted, 0.75).ToString("0.#", Inv)}", $"{sorted[0]}–{sorted[^1]}"];
    }

    private static string Mean(IEnumerable<int> values)
    {
        var list = values.ToList();
        // Average throws on an empty list, so that case becomes a dash.
        return list.Count == 0 ? "-" : list.Average().ToString("0.#", Inv);
    }
}
