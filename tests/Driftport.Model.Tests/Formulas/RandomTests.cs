/*
 * Pins the random sequences that draws and the daily map depend on. SubtractiveRandom is compared
 * with the runtime's seeded Random, while weighted choices and map seeds are compared with fixed
 * results, so a change in the order or number of draws fails here.
 */
namespace Driftport.Model.Tests;

public class RandomTests
{
    [Fact]
    public void TheGeneratorAgreesWithTheSeededOneOfTheRuntime()
    {
        (int Min, int Max)[] ranges = [(0, int.MaxValue), (3, 3), (-5, 100), (int.MinValue, int.MaxValue)];
        // The factor spreads the seeds over nearly the whole int range without overflow:
        // 1500*1431655 is 2147482500.
        var seeds = Enumerable.Range(-1500, 3000).SelectMany(seed => new[] { seed, seed * 1431655 });
        foreach (var seed in seeds.Concat([int.MinValue, int.MaxValue]))
        {
            var (ours, theirs) = (new SubtractiveRandom(seed), new Random(seed));
            for (var draw = 0; draw < 60; draw++)
            {
                // Both generators keep their state across the ranges, so a range that used up more
                // or fewer raw numbers than the runtime does would upset the draws after it.
                var (min, max) = ranges[draw % ranges.Length];
                Assert.Equal(theirs.Next(min, max), ours.Next(min, max));
            }
        }
    }

    /// <summary>
    /// Results are indexes, not weights. An entry of weight 0 is never drawn, so three draws from
    /// 10, 0, 5 give only two indexes.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4 }, 2, false, new[] { 2, 3 })]
    [InlineData(new[] { 1, 2, 3, 4 }, 3, true, new[] { 2, 3, 3 })]
    [InlineData(new[] { 10, 0, 5 }, 3, false, new[] { 0, 2 })]
    [InlineData(new[] { 0, 0 }, 1, true, new int[0])]
    public void WeightedDrawsFollowTheSeed(int[] weights, int count, bool repeats, int[] drawn) =>
        Assert.Equal(drawn, RandomHelper.GetRandomChoices(weights, count, 7, repeats));

    /// <summary>
    /// Without repeats, fewer entries than draws is an error, unlike enough entries of which some
    /// weigh 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 1, 1 })]
    public void ImpossibleDrawsAreRefused(int[] weights) =>
        Assert.Throws<ArgumentException>(() => RandomHelper.GetRandomChoices(weights, 3, 7, false));

    [Fact]
    public void TheDailyMapFollowsFromDatePlayerAndLevel()
    {
        var tables = new SharedData
        {
            Rouge_Config = Sample.Rows<Rouge_Config>("ID=1 RandomDataId=A:1,B:3"),
            Rouge_ConfigData = Sample.Rows<Rouge_ConfigData>("Class=A Scene=a\nClass=B Scene=b"),
        };

        var map = DailyMap.Derive(tables, new DateTime(2024, 1, 5, 23, 59, 0), 12345, 1);

        Assert.Equal([646004563, 1671588391, 742320554, 419480508], [.. map.Seeds[..3], map.Seeds[23]]);
        Assert.Equal("b", map.SceneName);
    }
}
