/*
 * Holds the figures of one played run and condenses a list of runs into one line of text.
 */
namespace Game.Tests.Play;

/// <summary>What one played run came to, and the summary over many: median and spread of its length.</summary>
internal sealed record RunFigures(int Seed, int TableCards, int Age, int ResultKind, int Moves, bool Fell)
{
    public static string Describe(IReadOnlyList<RunFigures> runs)
    {
        string Spread(Func<RunFigures, int> of)
        {
            var sorted = runs.Select(of).Order().ToArray();
            // Takes an actual value, without interpolating; a half rounds to the even index, so
            // the median of four runs (1.5) and of six (2.5) are both at index 2. Needs at least
            // one run.
            int At(double share) => sorted[(int)Math.Round(share * (sorted.Length - 1))];
            return $"median {At(0.5)}, quartiles {At(0.25)}-{At(0.75)}, range {sorted[0]}-{sorted[^1]}";
        }
        var kinds = string.Join(", ", runs.GroupBy(r => r.ResultKind).OrderBy(g => g.Key).Select(g => $"result {g.Key}: {g.Count()}"));
        return $"{runs.Count} runs; table cards {Spread(r => r.TableCards)}; age {Spread(r => r.Age)}; moves {Spread(r => r.Moves)}; {kinds}; fell in battle {runs.Count(r => r.Fell)}";
    }
}
