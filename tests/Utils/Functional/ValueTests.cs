/*
 * Tests the small value types: Duration, Percentage, the lazy initializer and the memo. They share
 * a concern with odd input, such as NaN, negative zero, chances above one and computations that
 * throw, and with what equality, copies and caches make of it.
 */
namespace Tovoland.Utils.Tests;

public sealed class ValueTests
{
    /// <summary>
    /// 3725 s is 1 h and 125 s, which is 2.08 and so 2.1 minutes; 100000 s is 1 d and 13600 s, so
    /// 3.8 hours. A negative length stays in seconds.
    /// </summary>
    [Theory]
    [InlineData(-90, "-90s")]
    [InlineData(59.94, "59.9s")]
    [InlineData(60, "1m 0s")]
    [InlineData(150, "2m 30s")]
    [InlineData(3725, "1h 2.1m")]
    [InlineData(86400, "1d 0h")]
    [InlineData(100000, "1d 3.8h")]
    public void ADurationReadsInItsTwoLargestUnits(float seconds, string text) =>
        Assert.Equal(text, new Duration(seconds).ToString());

    [Fact]
    public void ADurationRoundsToWholeMilliseconds()
    {
        Assert.Equal(TimeSpan.FromMilliseconds(2001), new Duration(2.0009765625f).ToTimeSpan);
        // -62.5 ms is exactly halfway and goes away from zero to -63; rounding to even would give
        // -62.
        Assert.Equal(TimeSpan.FromMilliseconds(-63), new Duration(-0.0625f).ToTimeSpan);
        Assert.Throws<ArgumentException>(() => new Duration(float.NaN).ToTimeSpan);
    }

    [Fact]
    public void RecordsShareTheirHashesAndDifferences()
    {
        Duration two = TimeSpan.FromSeconds(2), unknown = new(float.NaN);

        Assert.True(two == new Duration(1) + new Duration(1) && unknown == unknown.DeepCopy());
        Assert.Empty(two.GetDiff(two.DeepCopy()));
        // A NaN length equals its copy above, but the diff reports it even against itself.
        Assert.Equal(["null", "_seconds: diff"], [.. two.GetDiff(null), .. unknown.GetDiff(unknown)]);
        Assert.Equal(0x1A5D, new Percentage(-0f).GetHashCode());
        Assert.Equal(0x1A5D * 397, new SerializedOptionString().GetHashCode());
    }

    [Fact]
    public void AChanceComesUpAboutAsOftenAsItSays()
    {
        using var host = new TestHost();
        static int Hits(Percentage chance) => Enumerable.Range(0, 1000).Count(_ => chance.checkRandomChance);

        Assert.Equal([0, 1000], [Hits(new(0)), Hits(new(1.5f))]);
        // 250 hits are expected with a standard deviation of about 14, so the range leaves more
        // than three deviations on both sides.
        Assert.InRange(Hits(new() { value100 = 25 }), 200, 300);
    }

    [Fact]
    public void ALazyValueIsComputedOnceButAgainAfterAFailure()
    {
        var runs = 0;
        LazyInitializer<int> lazy = null!;
        // Run 1 throws. Run 2 reads the value it is still computing, gets 0 from that inner read
        // and returns 0 + 5, without starting a third run.
        lazy = new(() => ++runs == 1 ? throw new IOException() : lazy.value + 5);

        Assert.Throws<IOException>(() => lazy.value);
        Assert.False(lazy.isInitialized);
        Assert.Equal((5, 5, 2), (lazy.value, lazy.value, runs));
        Assert.False(lazy.DeepCopy().isInitialized);
    }

    [Fact]
    public void AMemoKeepsOneResultForEachKeyThatGaveOne()
    {
        List<int> asked = [];
        var memo = Memo.Create((int n) => 12 / n.Tap(asked.Add));

        Assert.Equal([12, 6, 12], [memo[1], memo[2], memo[1]]);
        Assert.Throws<DivideByZeroException>(() => memo[0]);
        Assert.Equal([1, 2], memo.cache.Keys);
        memo.Clear();
        Assert.Equal(12, memo[1]);
        // The repeated 1 came from the cache, 0 was asked but not kept since it threw, and the
        // last 1 follows Clear.
        Assert.Equal([1, 2, 0, 1], asked);
    }
}
