/*
 * Checks RandomHelper by sampling: bounds and certain outcomes are asserted on every draw, while
 * spread and weights are only held to wide ranges over many draws. No seed is set here, so those
 * ranges need their slack to keep chance failures rare.
 */
using Core;

namespace Core.Tests.Helpers;

public class RandomHelperTests
{
    private const int Draws = 2000;

    [Fact]
    public void RandomInt_excludes_its_upper_bound()
    {
        // Equal bounds are allowed and give that bound, although the upper one is otherwise
        // excluded.
        Assert.Equal(5, RandomHelper.RandomInt(5, 5));
        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(0, RandomHelper.RandomInt(0, 1));
        }
        Assert.Throws<ArgumentOutOfRangeException>(() => RandomHelper.RandomInt(2, 1));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-3.5f, -1.25f)]
    [InlineData(5000f, 6000f)]
    [InlineData(100000f, 100000.5f)]
    public void RandomFloat_stays_inside_its_bounds_also_above_2147(float lower, float upper)
    {
        var seen = new HashSet<float>();
        for (var i = 0; i < Draws; i++)
        {
            var value = RandomHelper.RandomFloat(lower, upper);
            Assert.InRange(value, lower, upper);
            Assert.NotEqual(upper, value);
            seen.Add(value);
        }
        // Even the narrowest case can reach this: near 100000 floats lie 1/128 apart, which leaves
        // 64 values below 100000.5.
        Assert.True(seen.Count > 10, "the draws are spread over the range");
    }

    [Fact]
    public void RandomByWeight_follows_the_weights()
    {
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(1, RandomHelper.RandomByWeight([0, 5, 0]));
        }
        var counts = new int[3];
        for (var i = 0; i < Draws; i++)
        {
            counts[RandomHelper.RandomByWeight([1, 0, 3])]++;
        }
        Assert.Equal(0, counts[1]);
        // Weights 1 and 3 give about 500 and 1500 of the 2000 draws, a ratio of 3, and anything
        // from 2 to 5 passes.
        Assert.InRange(counts[2], counts[0] * 2, counts[0] * 5);
    }

    [Fact]
    public void RandomByWeight_of_zero_weights_is_uniform_and_of_no_weights_is_minus_one()
    {
        var counts = new int[3];
        for (var i = 0; i < Draws; i++)
        {
            counts[RandomHelper.RandomByWeight([0, 0, 0])]++;
        }
        // About 667 draws are expected for each index; 333 to 1000 are accepted.
        Assert.All(counts, c => Assert.InRange(c, Draws / 6, Draws / 2));
        Assert.Equal(-1, RandomHelper.RandomByWeight([]));
    }

    [Fact]
    public void RandomByWeight_over_rows_gives_ids()
    {
        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(20, RandomHelper.RandomByWeight(new[,] { { 10, 0 }, { 20, 4 }, { 30, 0 } }));
            // Each row is an id and its weight. When the weights are all zero the first id is
            // returned every time, unlike the flat form, which then draws uniformly.
            Assert.Equal(10, RandomHelper.RandomByWeight(new[,] { { 10, 0 }, { 20, 0 } }));
        }
        Assert.Throws<IndexOutOfRangeException>(() => RandomHelper.RandomByWeight(new int[0, 2]));
    }
}
