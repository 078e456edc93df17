/*
 * Checks easing curves in three forms: the Eases fields, the SimpleSerializedEase names that
 * toEase maps to them, and the engine's Easing values evaluated by At. Curves are compared at
 * sample points, with reflection finding a field by its camel-case name and mirror identities
 * linking the in, out and in-out shapes. The last two tests cover punch and the caching in
 * SerializedEaseV2.
 */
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
            // Float rounding can carry progress just past 1, where a plain circular curve takes
            // the root of a negative number and yields NaN.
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
        // Relies on the enum listing the in, out and in-out members of a family one after another.
        var (easeOut, inOut) = ((easeIn + 1).toEase(), (easeIn + 2).toEase());

        // Each expression undoes a mirroring to get back easeIn(0.3). For quad, 1 - 0.91, 2 *
        // 0.045 and 2 - 2 * 0.955 all give 0.09.
        Assert.All(
            [easeIn.toEase()(0.3f), 1 - easeOut(0.7f), 2 * inOut(0.15f), 2 - 2 * inOut(0.85f)],
            value => Assert.Equal(atThreeTenths, value, 0.00002));
    }

    const int Points = 1000;
    const double Rounding = 0.000001;

    [Theory]
    [InlineData(Easing.Linear, "linear")]
    [InlineData(Easing.InQuad, "quadIn")]
    [InlineData(Easing.OutQuad, "quadOut")]
    [InlineData(Easing.InOutQuad, "quadInOut")]
    [InlineData(Easing.InCubic, "cubicIn")]
    [InlineData(Easing.OutCubic, "cubicOut")]
    [InlineData(Easing.InOutCubic, "cubicInOut")]
    [InlineData(Easing.OutExpo, "expoOut")]
    [InlineData(Easing.InOutCirc, "circularInOut")]
    public void TheEngineAndTheTimelinesShareTheirCurves(Easing easing, string name)
    {
        var ease = (Ease)typeof(Eases).GetField(name)!.GetValue(null)!;
        // Samples run from 0.001 to 0.999; both ends are left out.
        for (var i = 1; i < Points; i++)
            Assert.Equal(ease((float)i / Points), easing.At((float)i / Points), Rounding);
    }

    /// <summary>An engine ease that ends gently is the mirror image of the one that starts gently, and both make
    /// the halves of the one that does both.</summary>
    [Theory]
    [InlineData(Easing.InQuad, Easing.OutQuad, Easing.InOutQuad)]
    [InlineData(Easing.InCubic, Easing.OutCubic, Easing.InOutCubic)]
    public void AnEngineFamilyIsOneCurveAndItsMirrorImages(Easing easeIn, Easing easeOut, Easing inOut)
    {
        for (var i = 1; i < Points; i++)
        {
            var t = (float)i / Points;
            Assert.Equal(1 - easeIn.At(1 - t), easeOut.At(t), Rounding);
            // For quad, t = 0.25 gives 0.25 / 2 = 0.125 and t = 0.75 gives 1 - 0.25 / 2 = 0.875.
            Assert.Equal(t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2, inOut.At(t), Rounding);
        }
    }

    /// <summary>
    /// Vibrato 4 with elasticity 0.5 stands at 1, -0.5, 0.75 and 0 at the times 0.1, 0.3, 0.6 and
    /// 1, so the swings get longer. Elasticity 9 gives -1 rather than -9, which shows a limit at
    /// full strength, and vibrato 0 still swings out to 1.
    /// </summary>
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

        // Unlike the named eases, a shake need not end at 1.
        Assert.Equal(0.913, made(1), 0.001);
        Assert.Same(made, shake.ease);
        shake.invalidate();
        Assert.NotSame(made, shake.ease);
        Assert.Equal("Shake(s: 20) Punch(v: 10, e: 1)", $"{shake} {new SerializedEaseV2(new ComplexEase_Punch())}");
    }
}
