/*
 * Checks the global random number generator: that a seed repeats its sequence, that draws reach
 * the ends of their ranges, and that they spread over them. The generator's state is static and
 * shared, so the collection switches parallel running off and each test sets a seed or fixed bits
 * before it draws. xUnit calls Dispose after each test, which takes the fixed bits away before the
 * next one runs.
 */
using Engine.Services;

namespace Engine.Tests.Services;

[CollectionDefinition(nameof(RandomNumbersTests), DisableParallelization = true)]
public sealed class RandomNumbersCollection;

/// <summary>The generator is global, so these tests run alone.</summary>
[Collection(nameof(RandomNumbersTests))]
public sealed class RandomNumbersTests : IDisposable
{
    public void Dispose() => RandomNumbers.BitsOverride = null;

    private static float[] Draws(int seed)
    {
        RandomNumbers.Seed(seed);
        // Ten draws of each kind take turns, so both must follow the seed. ToArray draws them at
        // once; a lazy sequence would draw only after a later Seed call.
        return Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? RandomNumbers.Value : RandomNumbers.Range(-5, 5)).ToArray();
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_another_seed_another()
    {
        Assert.Equal(Draws(42), Draws(42));
        Assert.NotEqual(Draws(42), Draws(43));
    }

    [Theory]
    [InlineData(0UL, 0f, -2f, -2, 3)]
    [InlineData(ulong.MaxValue, 1f, 7.5f, 4, 3)]
    public void The_extreme_draws_reach_both_ends_of_float_ranges_and_stop_below_the_int_top(
        ulong bits, float value, float floatRange, int intRange, int minMaxTop)
    {
        RandomNumbers.BitsOverride = () => bits;

        Assert.Equal(value, RandomNumbers.Value);
        Assert.Equal(floatRange, RandomNumbers.Range(-2f, 7.5f));
        Assert.Equal(intRange, RandomNumbers.Range(-2, 5));
        // The span here is 4,294,967,295, too wide for an int, so range arithmetic done in int
        // would overflow and show up.
        Assert.Equal(bits == 0 ? int.MinValue : int.MaxValue - 1, RandomNumbers.Range(int.MinValue, int.MaxValue));
        Assert.Equal(minMaxTop, RandomNumbers.Range(3, 3));
    }

    [Fact]
    public void Draws_stay_in_range_and_int_draws_cover_every_value_below_the_top()
    {
        RandomNumbers.Seed(7);
        var ints = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
        {
            ints.Add(RandomNumbers.Range(0, 4));
            Assert.InRange(RandomNumbers.Value, 0f, 1f);
            Assert.InRange(RandomNumbers.Range(1f, 2f), 1f, 2f);
        }

        Assert.Equal(new[] { 0, 1, 2, 3 }, ints.Order());
        // With the bounds the wrong way round the first one comes back.
        Assert.Equal(5, RandomNumbers.Range(5, 1));
    }

    [Fact]
    public void Points_inside_the_unit_sphere_are_inside_and_spread_in_every_direction()
    {
        RandomNumbers.Seed(3);
        var points = Enumerable.Range(0, 500).Select(_ => RandomNumbers.InsideUnitSphere).ToArray();

        Assert.All(points, p => Assert.True(p.LengthSquared() <= 1f));
        Assert.Contains(points, p => p.X < -0.5f);
        Assert.Contains(points, p => p.Z > 0.5f);
    }
}
