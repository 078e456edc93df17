using Tovoland.Services.Utils.MinMaxValues;

namespace Tovoland.Utils.Tests;

public sealed class SmallValueTests
{
    [Theory]
    [InlineData(new float[0], 0)]
    [InlineData(new[] { 1f, 2, 3, 4 }, 3)]
    [InlineData(new[] { float.NaN }, 0)]
    [InlineData(new[] { float.NaN, 1, 2, 3, 3, 3 }, 3)]
    [InlineData(new[] { float.PositiveInfinity, 1, 2, 3, 3, 3 }, 3)]
    public void AMovingAverageRecoversFromBadNumbers(float[] numbers, float expected)
    {
        var moving = new AverageNumber(3);

        Array.ForEach(numbers, moving.Add);

        Assert.Equal(expected, moving.average);
    }

    [Fact]
    public void RangesClampRoundToEvenAndKeepReversedBounds()
    {
        MinMaxFloat reversed = new(5, 3), point = new(2, 2);

        Assert.Equal([0, 2.5f, 10], new[] { -1, 0.25f, 3 }.Select(new MinMaxFloat(0, 10).Lerp));
        Assert.Equal((2, 2), (new MinMaxInt(0, 5).Lerp(0.5f), new MinMaxInt(0, 3).Lerp(0.5f)));
        Assert.Equal((true, false, 5f), (reversed.Contains(4), reversed.Contains(5), reversed.Clamp(4)));
        Assert.Equal(0, point.InverseLerp(7));
        Assert.Equal(["max: diff"], point.GetDiff(new(2, 3)));
        Assert.Equal(new(1, 4), new MinMaxVector2(new(0, 2), new(2, 4)).LerpXY(0.5f, 9));
    }

    [Fact]
    public void RandomPicksReachEveryValueInProportion()
    {
        Rng.Seed(1);
        float[] weights = [1, 0, 3];

        var whole = Enumerable.Range(0, 100).Select(_ => new MinMaxInt(1, 3).Random());
        var weighted = Enumerable.Range(0, 4000).Select(_ => weights.RandomWeighted(weight => weight)).ToList();

        Assert.Equal([1, 2, 3], whole.Distinct().Order());
        Assert.DoesNotContain(0, weighted);
        Assert.InRange(weighted.Count(weight => weight == 3), 2900, 3100);
        Assert.True(Array.Empty<int>().RandomItemSafe().isNone);
    }

    [Fact]
    public void ColoursPackWithAlphaOnTop()
    {
        Assert.Equal(0xFFFF8000, ColorConverter.Convert(new Color(2, 0.5f, -1)));
        Assert.Equal(Color.FromBytes(1, 2, 3, 128), ColorConverter.Convert(0x80010203));
    }
}
