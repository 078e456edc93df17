/*
 * Tests the tweens that move and turn the promo banner: their timing, easing curves, end callbacks
 * and repeat style. Each test begins a tween through a static Begin method or builds it as a
 * component, lets host time pass or samples it directly, and reads the node's position or angle.
 * Where speed matters, the expected values follow from the share of the duration that has passed,
 * with a tolerance for frames.
 */
namespace Tovoland.Services.Tests;

public sealed class BannerTweenTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADelayedTweenRunsOnRealTimeAndAPauseCountsForASecondAtMost()
    {
        // A stopped game clock must not hold the tween back, since it runs on real time.
        Time.Scale = 0;
        var node = host.Build("RectTransform:");
        var tween = TweenAnchorMoreApps.Begin(node, duration: 4, start: Vector3.Zero, end: new(400, 0, 0), delay: 2);
        host.Wait(seconds: 1.9f);
        Assert.Equal(0, node.RectTransform.AnchoredPosition.X);

        host.Wait(seconds: 1.1f);
        // 3 seconds have passed, 2 of them delay, so 1 of 4 seconds is done: a quarter of 400. The
        // single step of 60 seconds then counts as 1, which gives 2 of 4 and a position of 200.
        Assert.Equal(100, node.RectTransform.AnchoredPosition.X, tolerance: 4f);
        host.Step(seconds: 60);
        Assert.Equal(200, node.RectTransform.AnchoredPosition.X, tolerance: 4f);
        Assert.True(tween.Enabled);
    }

    [Fact]
    public void AOneShotTurnsTheShortWayAndTellsOfItsEnd()
    {
        var node = host.Build("rotation: 350");
        List<bool> enabledAtEnd = [];
        var tween = TweenLocalRotationMoreApps.Begin(node, duration: 1, end: new(0, 0, 30), finished: null);
        tween.onFinished = () => enabledAtEnd.Add(tween.Enabled);
        (tween.eventReceiver, tween.callWhenFinished) =
            (host.Build("OpenUrl: { m_AppUrl: https://a.example }"), "AccessGranted");
        host.Wait(seconds: 0.5f);
        // From 350 to 30 the short way is 40 degrees through zero, so halfway is 370, read as 10.
        // The long way would be at 190.
        Assert.Equal(10, node.Transform.LocalAngles.Z, tolerance: 1f);

        host.Wait(seconds: 1);
        Assert.Equal(30, node.Transform.LocalAngles.Z, tolerance: 0.01f);
        // The tween is already disabled when the callback runs, so a callback that enables it
        // again is not undone afterwards.
        Assert.Equal([false], enabledAtEnd);
        Assert.Single(host.OpenedLinks);

        tween.Play(forward: false);
        host.Wait(seconds: 1.1f);
        Assert.Equal(350, node.Transform.LocalAngles.Z, tolerance: 0.01f);

        Assert.False(TweenRotationMoreApps.Begin(node, duration: 0, angles: new(0, 0, -90)).Enabled);
        Assert.Equal(270, node.Transform.LocalAngles.Z, tolerance: 0.01f);
    }

    /// <summary>
    /// Steeper curves square the distance from the near end: EaseIn gives 0.0761² = 0.0058, and
    /// EaseOut gives 1 - (1 - 0.3827)² = 0.6189. The bounces ignore the setting.
    /// </summary>
    [Theory]
    [InlineData("EaseIn", 0.0761f, 0.0058f)]
    [InlineData("EaseOut", 0.3827f, 0.6189f)]
    [InlineData("EaseInOut", 0.0908f, 0.0165f)]
    [InlineData("BounceIn", 0.4727f, 0.4727f)]
    [InlineData("BounceOut", 0.0273f, 0.0273f)]
    public void EachEaseHasItsValueAtAQuarter(string method, float gentle, float steeper)
    {
        var node = host.Build($"{{ RectTransform: {{}}, TweenAnchorMoreApps: {{ to: [1, 0, 0], method: {method} }} }}");
        var tween = node.Require<TweenerMoreApps>();
        tween.Sample(0.25f, isFinished: false);
        Assert.Equal(gentle, node.RectTransform.AnchoredPosition.X, tolerance: 0.001f);
        tween.steeperCurves = true;
        tween.Sample(0.25f, isFinished: false);
        Assert.Equal(steeper, node.RectTransform.AnchoredPosition.X, tolerance: 0.001f);
        // ApplyPosition takes the factor as it is, past the easing curve, so a quarter stays 0.25.
        tween.ApplyPosition(0.25f);
        Assert.Equal(0.25f, node.RectTransform.AnchoredPosition.X, tolerance: 0.001f);
    }

    [Fact]
    public void ATweenWithoutDurationEndsAtOnce()
    {
        var tween = host.Build("TweenRotationBaseMoreApps: { duration: 0 }").Require<TweenerMoreApps>();
        host.Step(2);
        Assert.Equal((1, false), (tween.tweenFactor, tween.Enabled));
    }

    [Fact]
    public void APingPongNearsItsEndOnlyOnceAndNeverFinishes()
    {
        var tween = host.Build("TweenRotationBaseMoreApps: { style: PingPong }").Require<TweenerMoreApps>();
        List<string> calls = [];
        (tween.onMaxValue, tween.onFinished) = (() => calls.Add("near"), () => calls.Add("finished"));
        host.Wait(seconds: 0.9f);
        Assert.Empty(calls);

        // At 3.5 seconds, with passes of one second, the tween has reached its end at 1 and 3 and
        // is on its way back, hence the negative rate. The callback still came only once.
        host.Wait(seconds: 2.6f);
        Assert.Equal(["near"], calls);
        Assert.Equal(-1, tween.amountPerDelta);
    }
}
