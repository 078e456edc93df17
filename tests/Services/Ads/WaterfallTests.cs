/*
 * Tests the waterfall over three fake units in the order a, b, c, each of which is its own
 * network. Pass runs one update, in which units may start loading; Deliver completes chosen loads;
 * ShowAdForResult then takes the first loaded unit. Tests follow the units through States and
 * steer two clocks: a Time.Scale of 0 stops the game clock while the real one goes on.
 */
using Tovoland.Services.Ads;
using Tovoland.Services.Ads.Data;
using static Tovoland.Services.Ads.AdInstance;

namespace Tovoland.Services.Tests;

public sealed class WaterfallTests : IDisposable
{
    readonly TestHost host = new();
    readonly FakeAd a = new(), b = new(), c = new();
    Waterfall<IInterstitialAd, InterstitialAd.IResult> waterfall;

    public WaterfallTests() => waterfall = Make(new());

    State[] States => [.. waterfall.debugAllAds.Select(ad => ad.state)];

    public void Dispose() => host.Dispose();

    [Fact]
    public void LoadsThatFailOrThrowSitOutTheirPenaltyOnTheRealClock()
    {
        c.IsNetworkReady = false;
        // Set before the load starts, so b fails within the first pass while a is still loading.
        b.Loading.SetException(new IOException("No route."));
        Pass();
        Assert.Contains("No route.", Assert.Single(host.TakeErrors()));
        a.Loading.SetResult(false);
        Time.Scale = 0;
        host.Wait(9.5f);
        Assert.Equal([State.Penalized, State.Penalized, State.Initial], States);
        Assert.Null(waterfall.debugAllAds[2].debugAdUnit);
        // The penalty ends by itself after about ten seconds, with no further pass.
        host.Wait(1);
        Assert.All(States, state => Assert.Equal(State.Initial, state));
    }

    [Fact]
    public void AStalledLoadTimesOutOnTheGameClockAndItsLateAdIsPickedUp()
    {
        b.settings = new(canLoadOutOfPlace: true);
        Pass();
        Time.Scale = 0;
        // Seventy real seconds time nothing out, because loads are timed on the game clock, which
        // stands still.
        host.Wait(70);
        Assert.All(States, state => Assert.Equal(State.Loading, state));
        Time.Scale = 1;
        host.Wait(61);
        Assert.All(States, state => Assert.Equal(State.Penalized, state));

        // Both ads appear without a load completing. The settings of b allow that, so the one
        // error is about a.
        a.IsLoaded = b.IsLoaded = true;
        Pass();
        Assert.Equal(
            ["AdInstance: [KidSafe:Interstitial, adUnitName=a]: Ad state changed to loaded out of place. "
                + "Current state Penalized."],
            host.TakeErrors());
        host.Wait(10);
        // Units a and b were picked up during their penalty and keep Loaded when it ends, with one
        // line each.
        Assert.Equal(2, host.TakeErrors().Count(line => line.EndsWith("but state was Loaded after penalty.")));
        // An ad that disappears sends its unit back to Initial, while c, whose penalty is over,
        // starts loading again.
        a.IsLoaded = false;
        Pass();
        Assert.Equal([State.Initial, State.Loaded, State.Loading], States);
    }

    /// <summary>
    /// A bound of 1 allows no second load, 7 seconds are too soon and 9 are enough. A bound of 3
    /// still gives two loads, because one pass starts a single extra one.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 1)]
    [InlineData(2, 7, 1)]
    [InlineData(2, 9, 2)]
    [InlineData(3, 9, 2)]
    public void WhileOneLoadRunsOthersStartSinglyWithinTheBoundAndAfterTheDelay(int bound, float wait, int loading)
    {
        waterfall = Make(new(maxConcurrentLoadRequests: bound));
        // Kept out of the first pass, which would start each ready unit at once.
        b.IsNetworkReady = c.IsNetworkReady = false;
        Pass();
        b.IsNetworkReady = c.IsNetworkReady = true;
        host.Wait(wait);
        Pass();
        Assert.Equal(loading, States.Count(state => state == State.Loading));
    }

    /// <summary>
    /// A failure after 1 second moves on to c; after 4 seconds it is too late for that, and b's own
    /// error is the result.
    /// </summary>
    [Theory]
    [InlineData(1, "Some([Shown])", "c", 1)]
    [InlineData(4, "Some([Error:broken])", "b", 2)]
    public void OnlyAShowThatFailsQuicklyFallsBack(float failsAfter, string result, string unit, int errors)
    {
        Deliver(b, c);
        c.Showing.SetResult(InterstitialAd.Shown.instance);
        var show = waterfall.ShowAdForResult();
        Assert.Equal([State.Loading, State.Initial, State.Loaded], States);
        host.Wait(failsAfter);
        b.Showing.SetResult(new InterstitialAd.Error("broken"));
        var shown = host.Await(show);
        Assert.Equal((result, unit), (shown.result.ToString(), shown.adUnit));
        Assert.Equal(errors, host.TakeErrors().Length);
    }

    [Fact]
    public void AShowThatNeverAnswersSucceedsAndAFailureOfTheLastAdIsNoAd()
    {
        Deliver(a, b);
        var show = waterfall.ShowAdForResult();
        // A show without an answer is taken as shown after about 30 seconds.
        host.Wait(29.5f);
        Assert.False(show.IsCompleted);
        host.Wait(1);
        Assert.Equal((Some.a<InterstitialAd.IResult>(InterstitialAd.Shown.instance), "a"), Finished(show));

        b.Showing.SetResult(new InterstitialAd.Error("broken"));
        // No ad was delivered for c, so nothing is left after b fails, and the result is None with
        // an empty unit name.
        Assert.Equal((None._, ""), Finished(waterfall.ShowAdForResult()));
        Assert.Single(host.TakeErrors());
        Assert.Equal(new RewardedAd.Error("broken"), Finished(b.AsRewardedAd().TryShow()));
    }

    /// <summary>
    /// Throws instead of blocking on Result, so the task must have finished without another step of
    /// the host.
    /// </summary>
    static T Finished<T>(Task<T> task) => task.IsCompleted ? task.Result : throw new TimeoutException();

    Waterfall<IInterstitialAd, InterstitialAd.IResult> Make(Config.WaterfallSettings pace) => new(
        [CreateInterstitial(a, "a", pace), CreateInterstitial(b, "b", pace), CreateInterstitial(c, "c", pace)],
        pace, canLoadInitialAdAt: 5, () => Time.Unscaled, Waterfall.HandleInterstitialResult);

    void Pass()
    {
        waterfall.UpdateState();
        host.Step();
    }

    void Deliver(params FakeAd[] ads)
    {
        // Loads must be running before they are answered; a unit that is not named stays in
        // Loading.
        Pass();
        foreach (var ad in ads)
        {
            ad.IsLoaded = true;
            ad.Loading.SetResult(true);
        }
        host.Step();
    }

    /// <summary>A network together with its only unit.</summary>
    sealed class FakeAd : IAdNetwork, IInterstitialAd
    {
        /// <summary>
        /// A completion source can be completed once, so a unit can be delivered once per test, and
        /// a later load gets the same answer immediately.
        /// </summary>
        public readonly TaskCompletionSource<bool> Loading = new();
        public readonly TaskCompletionSource<InterstitialAd.IResult> Showing = new();
        public bool IsNetworkReady = true;
        public bool IsLoaded;

        public AdNetworkType GetAdNetworkType => AdNetworkType.KidSafe;

        public string adUnitId => "fake";

        public AdSettings settings { get; set; }

        public bool IsInitialized() => IsNetworkReady;

        public IRewardedAd CreateRewardedAdUnit(string id) => this.AsRewardedAd();

        public IInterstitialAd CreateInterstitialAdUnit(string id) => this;

        public Task<bool> Load() => Loading.Task;

        public bool IsAdLoaded() => IsLoaded;

        public string DebugStr() => adUnitId;

        public Task<InterstitialAd.IResult> TryShow() => Showing.Task;
    }
}
