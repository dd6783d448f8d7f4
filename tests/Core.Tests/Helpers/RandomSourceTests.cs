/*
 * Replaces the random source behind RandomHelper and checks that its draws follow from that source
 * alone. The replacement lasts as long as the scope returned by UseSourceScoped, so each one sits
 * in a using block.
 */
using Core;

namespace Core.Tests.Helpers;

[Collection("RandomSource")]
public sealed class RandomSourceTests
{
    private sealed class Scripted(params int[] values) : Random
    {
        private int _next;

        /// <summary>
        /// Ignores the bounds, so the script must hold values that fit the range being asked for.
        /// It starts over after the last value.
        /// </summary>
        public override int Next(int minValue, int maxValue) => values[_next++ % values.Length];
    }

    [Fact]
    public void Same_seed_gives_same_draws()
    {
        int[] first;
        int firstWeighted;
        using (RandomHelper.UseSourceScoped(new Random(1234)))
        {
            first = Enumerable.Range(0, 20).Select(_ => RandomHelper.RandomInt(0, 1000)).ToArray();
            firstWeighted = RandomHelper.RandomByWeight([5, 0, 7, 1]);
        }
        // The calls must come in the same order and number as above, since each draw advances the
        // generator.
        using (RandomHelper.UseSourceScoped(new Random(1234)))
        {
            var second = Enumerable.Range(0, 20).Select(_ => RandomHelper.RandomInt(0, 1000)).ToArray();
            Assert.Equal(first, second);
            Assert.Equal(firstWeighted, RandomHelper.RandomByWeight([5, 0, 7, 1]));
        }
    }

    [Fact]
    public void Scripted_source_drives_weighted_draws()
    {
        using (RandomHelper.UseSourceScoped(new Scripted(4, 5, 11)))
        {
            // Weights 5, 0, 7: a roll of 4 lands in the first, 5 skips the zero-weight entry.
            Assert.Equal(0, RandomHelper.RandomByWeight([5, 0, 7]));
            Assert.Equal(2, RandomHelper.RandomByWeight([5, 0, 7]));
            // 11 is the highest roll under the total weight of 12 and still belongs to the last
            // entry.
            Assert.Equal(2, RandomHelper.RandomByWeight([5, 0, 7]));
        }
    }
}
