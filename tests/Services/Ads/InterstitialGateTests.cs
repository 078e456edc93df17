/*
 * Checks when the gate, an InterstitialAdsProvider, lets an interstitial through and which reason
 * it gives otherwise. Configure starts the manager on a scripted network, with limits that do not
 * bind unless a test sets them; Offer then makes an ad ready and gets it from the gate as a
 * CanShow. A test shows it, moves the clock and reads Cap again.
 */
using Tovoland.Services.Ads;
using static Tovoland.Services.Ads.InterstitialShouldNotBeShown;

namespace Tovoland.Services.Tests;

public sealed class InterstitialGateTests : AdsFixture
{
    readonly ScriptedMediation network = new();

    /// <summary>
    /// Null means that no limit holds, whether the gate offers an ad or has none loaded.
    /// </summary>
    Reason? Cap => (gate.TryGetInterstitial() as InterstitialShouldNotBeShown)?.reason;

    [Fact]
    public void TheFirstAdWaitsForItsFloorChangesAndTheNextForItsSeconds()
    {
        Configure(levels: 2, seconds: 60);
        gate.RegisterLevelChange();
        Assert.Equal(Reason.NotEnoughLevelsChanged, Cap);
        gate.RegisterLevelChange();
        Assert.IsType<HasNoInterstitial>(gate.TryGetInterstitial());

        Assert.True(host.Await(Offer().Show()));
        // With the game clock stopped, the sixty seconds can only pass on the real clock. No
        // further level change is registered, so the second ad does not need one.
        Time.Scale = 0;
        host.Wait(59.9f);
        Assert.Equal(Reason.AdShownInPastSeconds, Cap);
        host.Wait(0.2f);
        Assert.Null(Cap);
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(0, Reason.TooManyAdsShownInPeriod)]
    public void APeriodHoldsOnlySoManyAds(int count, Reason? inTheNextPeriod)
    {
        Configure(count: count);
        for (var shown = 0; shown < count; shown++)
            host.Await(Offer().Show());
        // Moves the real clock to 599 seconds from its zero, however long the shows took, so the
        // ten-minute period is expected to turn at 600.
        host.Step(seconds: 599 - Time.Real);
        Assert.Equal(Reason.TooManyAdsShownInPeriod, Cap);
        host.Wait(1.1f);
        Assert.Equal(inTheNextPeriod, Cap);
    }

    /// <summary>
    /// The first number times 60 is 9,223,372,036,854,775,860, just past long.MaxValue, so a plain
    /// product would wrap and change sign.
    /// </summary>
    [Theory]
    [InlineData(153_722_867_280_912_931, Reason.TooManyAdsShownInPeriod)]
    [InlineData(long.MaxValue, Reason.TooManyAdsShownInPeriod)]
    [InlineData(-153_722_867_280_912_931, null)]
    public void APeriodTooLongToCountInSecondsLastsTheWholeRunAndOneTooShortNeverHolds(long minutes, Reason? cap)
    {
        Configure(count: 1, minutes: minutes);
        host.Await(Offer().Show());
        foreach (var hours in new[] { 0, 1, 1000 })
        {
            host.Step(seconds: hours * 3600);
            Assert.Equal(cap, Cap);
        }
    }

    [Theory]
    [InlineData(3, false, null)]
    [InlineData(-1, true, Reason.AdShownInPastSeconds)]
    public void AShowThatEndsInAnErrorCountsAndOneThatFindsNoAdDoesNot(int fallbackSeconds, bool counts, Reason? cap)
    {
        Configure(seconds: 60, fallbackSeconds: fallbackSeconds);
        var offer = Offer();
        // The ad vanishes between offer and show. With 3 seconds for fallback the quick failure
        // becomes "no ad" and does not count; with -1 no failure is quick enough, so the error
        // stands as the result and counts.
        network.Loaded.Clear();
        Assert.Equal(counts, host.Await(offer.Show()));
        Assert.Equal(cap, Cap);
        Assert.Contains("Interstitial is not loaded.", host.TakeErrors()[0]);
    }

    void Configure(int levels = 0, int seconds = 0, int count = 9, int fallbackSeconds = 3, long minutes = 10)
    {
        Outside.Mediation = network;
        // Comes before Initialize so that the manager starts with these limits. The rewarded unit
        // is there because parsing refuses a configuration without one.
        Fetch($$"""
            {{Credentials}}, "waterfallSettings": { "maxFallbackDurationAfterFailedShow": {{fallbackSeconds}} },
            "pullRewardedAds": {{Units("CrossPromo Rewarded own")}}, "pushAds": {{Units("Mediation Interstitial main")}}
            """, $"""
            "IAds_LevelsChangedBeforeShow": {levels}, "IAds_SecondsBetweenAds": {seconds},
            "IAds_PeriodInterstitialCount": {count}, "IAds_PeriodInterstitialDurationMinutes": {minutes},
            """);
        Initialize();
        network.CompleteInitialization();
    }

    CanShow Offer()
    {
        network.Deliver(AdFormat.Interstitial);
        host.StepUntil(Manager.IsInterstitialAvailable);
        return Assert.IsType<CanShow>(gate.TryGetInterstitial());
    }
}
