/*
 * Checks how cross-promotion titles are weighted and drawn, and how a CrossPromoInterstitial shows
 * one. Stored weights go in through UpdateAdsWeight, AddsInfo then lists a title once per lot, and
 * the ad takes its title from the provider. The provider is reached through a static instance, so
 * each test starts its own host in the constructor and disposes it at the end.
 */
using Tovoland.Services.Ads;
using Tovoland.Services.Bindings;

namespace Tovoland.Services.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    readonly TestHost host = new();
    readonly CrossPromoInterstitial ad = new(new(new AttributionReporterNoOp()), "own");

    public CrossPromotionTests() => host.StartBehindGate("AnalyticsManager", "CrossPromoteAdBundle", "Loader");

    static CrossPromoteAddDataProvider Provider => CrossPromoteAddDataProvider.Instance;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Unusable text leaves each title one lot. In the last row null is skipped, the first brindle
    /// entry wins with 3, veskel's 0 is raised to 1, and Lumora matches nothing because case
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("", "lumora brindle veskel")]
    [InlineData("{ cut", "lumora brindle veskel")]
    [InlineData("null", "lumora brindle veskel")]
    [InlineData("{}", "lumora brindle veskel")]
    [InlineData("""
        { "Weights": [null, { "Name": "brindle", "Weight": 3 }, { "Name": "brindle", "Weight": 9 },
          { "Name": "veskel", "Weight": 0 }, { "Name": "Lumora", "Weight": 5 }] }
        """, "lumora brindle brindle brindle veskel")]
    public void StoredWeightsRepeatTitlesAndEveryShippedTitleIsComplete(string weights, string lots)
    {
        Provider.UpdateAdsWeight(weights);
        Assert.Equal(lots, string.Join(' ', Provider.AddsInfo.Select(title => title.Name)));
        // Titles are drawn at random, so thirty loads make it very likely that each one is tried.
        Assert.All(Enumerable.Range(0, 30), _ => Assert.True(host.Await(ad.Load()) && ad.IsAdLoaded()));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(2_000_000_000, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void EveryWeightDrawsByItsOddsInLittleMemory(int lumora, int brindle)
    {
        const int Draws = 4000;
        Provider.UpdateAdsWeight($$"""
            { "Weights": [{ "Name": "lumora", "Weight": {{lumora}} }, { "Name": "brindle", "Weight": {{brindle}} }] }
            """);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Counted in long: twice int.MaxValue plus one is 4,294,967,295, which an int cannot hold.
        // For weights 3 and 0 the lots are 3 + 1 + 1 = 5.
        var lots = Math.Max(1L, lumora) + Math.Max(1L, brindle) + 1;
        Assert.Equal(lots, Provider.AddsInfo.Count);
        // At most 1 MiB may be allocated for reading the list, so billions of lots cannot be
        // stored one by one.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);

        var drawn = Enumerable.Range(0, Draws).Select(_ => Provider.GetAddData()!.Name!).CountBy(name => name)
            .ToDictionary();
        // With 4000 draws the standard deviation is below 0.008, so a margin of 0.03 rarely fails
        // by chance. A title with tiny odds may be missing from the draws, hence the default of 0.
        foreach (var (name, weight) in new[] { ("lumora", lumora), ("brindle", brindle), ("veskel", 1) })
            Assert.InRange(drawn.GetValueOrDefault(name) / (double)Draws, Odds(weight) - 0.03, Odds(weight) + 0.03);

        double Odds(int weight) => Math.Max(1, weight) / (double)lots;
    }

    [Fact]
    public void TheCloseButtonComesAfterFiveSecondsOfEachShowAndTheStoreButtonAsksTheSumFirst()
    {
        Loader.Instance.Open();
        var first = ad.TryShow();
        Assert.Null(Scenes.Find("Loader/Root"));
        host.Wait(3);
        var title = Provider.AddsInfo.Single(title => Shell.ShownTexts().Contains(title.Title));
        host.TapControl("Store");
        // The sum stays open across the fifth second; backing out of it must neither end the show
        // nor open the store.
        host.Wait(3);
        host.TapControl("Panel/Back");
        host.Wait(3);
        Assert.False(first.IsCompleted || KidLock.Instance.isVisibleRx.value);
        Assert.Contains(title.Title, Shell.ShownTexts());
        Assert.Empty(host.OpenedLinks);

        host.TapControl("Store");
        host.PassGate();
        Assert.Same(InterstitialAd.Shown.instance, host.Await(first));
        Assert.Equal([title.Url!], host.OpenedLinks);

        // Nothing of the first show may come up over the game afterwards.
        host.Wait(3);
        Assert.Null(Scenes.Find("Close"));

        var second = ad.TryShow();
        // Changed during the show, so the last check on it holds only if the end of the show
        // restores the system value.
        Screen.SleepTimeout = 0;
        host.Wait(4.9f);
        Assert.Null(Scenes.Find("Close"));
        host.Wait(0.2f);
        host.TapControl("Close");
        host.Await(second);
        Assert.Empty(Shell.ShownTexts());
        Assert.Equal(Screen.SystemSleepTimeout, Screen.SleepTimeout);
        Assert.Equal(["ADS_S_CP_own", "ADS_WS_CP_own", "ADS_S_CP_own", "ADS_WS_CP_own"], host.Events("ADS_"));
    }

    [Fact]
    public void WithNoTitleNothingLoadsAndAShowFails()
    {
        host.WriteData("Text/CrossPromoAdds.json", """{ "Adds": [] }""");
        Assert.False(host.Await(ad.Load()));
        Assert.Equal(new InterstitialAd.Error("Unexpected error when trying to show."), host.Await(ad.TryShow()));
        // The failed load records no event, and the show records a failure without a start.
        Assert.Equal(["ADS_SF_CP_own"], host.Events("ADS_"));
    }
}
