using System.Text.Json;
using Quarn.Tween.timelines;
using Quarn.Tween.timelines.serialization.eases;

namespace Tovoland.Utils.Tests;

public sealed class EaseTests
{
    [Fact]
    public void EveryNamedEaseIsTheOneOfItsNameAndRunsFromZeroToOne()
    {
        Assert.All(Enum.GetValues<SimpleSerializedEase>(), name =>
        {
            var field = typeof(Eases).GetField(JsonNamingPolicy.CamelCase.ConvertName($"{name}"));
            var ease = name.toEase();
            Assert.Same(field!.GetValue(null), ease);
            Assert.Equal(0, ease(0), 0.001);
            Assert.Equal(1, ease(1), 0.001);
            Assert.Equal(1, ease(1.0000001f), 0.001);
        });
        Assert.Equal("Unknown ease 13!", Assert.Throws<Exception>(() => ((SimpleSerializedEase)13).toEase()).Message);
    }

    [Theory]
    [InlineData(SimpleSerializedEase.QuadIn, 0.09)]
    [InlineData(SimpleSerializedEase.CubicIn, 0.027)]
    [InlineData(SimpleSerializedEase.QuartIn, 0.0081)]
    [InlineData(SimpleSerializedEase.QuintIn, 0.00243)]
    [InlineData(SimpleSerializedEase.SineIn, 0.10899)]
    [InlineData(SimpleSerializedEase.CircularIn, 0.04606)]
    [InlineData(SimpleSerializedEase.ExpoIn, 0.00781)]
    [InlineData(SimpleSerializedEase.ElasticIn, -0.00122)]
    [InlineData(SimpleSerializedEase.BackIn, -0.21571)]
    [InlineData(SimpleSerializedEase.BounceIn, 0.08325)]
    public void AFamilyIsOneCurveAndItsMirrorImages(SimpleSerializedEase easeIn, double atThreeTenths)
    {
        var (easeOut, inOut) = ((easeIn + 1).toEase(), (easeIn + 2).toEase());

        Assert.All(
            [easeIn.toEase()(0.3f), 1 - easeOut(0.7f), 2 * inOut(0.15f), 2 - 2 * inOut(0.85f)],
            value => Assert.Equal(atThreeTenths, value, 0.00002));
    }

    [Theory]
    [InlineData(4, 0.5, 0.05, 0.75)]
    [InlineData(4, 0.5, 0.1, 1)]
    [InlineData(4, 0.5, 0.3, -0.5)]
    [InlineData(4, 0.5, 0.6, 0.75)]
    [InlineData(4, 0.5, 1, 0)]
    [InlineData(4, 9, 0.3, -1)]
    [InlineData(0, 1, 0.3333, 1)]
    public void APunchSwingsThroughItsTargets(int vibrato, float elasticity, float progress, double expected) =>
        Assert.Equal(expected, Eases.punch(vibrato, elasticity)(progress), 0.0001);

    [Fact]
    public void AComplexEaseIsMadeOnceUntilInvalidated()
    {
        var shake = new SerializedEaseV2(new ComplexEase_Shake());
        var made = shake.ease;

        Assert.Equal(0.913, made(1), 0.001);
        Assert.Same(made, shake.ease);
        shake.invalidate();
        Assert.NotSame(made, shake.ease);
        Assert.Equal("Shake(s: 20) Punch(v: 10, e: 1)", $"{shake} {new SerializedEaseV2(new ComplexEase_Punch())}");
    }
}
