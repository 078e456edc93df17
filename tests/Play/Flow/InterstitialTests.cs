/*
 * Checks when an ad may interrupt a ride between floors, which network supplies it and what the
 * house does meanwhile. EnterWithAds puts the documented configuration in place, whereas the
 * shipped state shows none. RideShowsAd makes a ride and looks for an ad; RideAfterLosing first
 * uses up some networks, so that the next in line has to serve. Time is part of the script: the
 * waits between rides decide whether an ad is allowed.
 */
using Tovoland.Services.Ads;

public sealed class InterstitialTests
{
    /// <summary>
    /// Both outside networks show this same card in tests, so it alone does not tell which of them
    /// served.
    /// </summary>
    const string Card = "test-card/card/close";
    const string OwnAd = "CrossPromoteAdBundle/Image Panel";

    [Fact]
    public void AsShippedNoAdInterruptsAChild()
    {
        using var house = Playthrough.EnterFloor(1);
        for (var ride = 0; ride < 8; ride++)
            Assert.False(RideShowsAd(house));
        // Rewarded ads are available, so the quiet rides do not come from ads being absent
        // altogether.
        Assert.True(AdsManager.Instance.value.IsRewardedAvailable());
        Assert.Empty(house.Host.Events("ADS_S_"));
    }

    [Fact]
    public void TheDocumentedConfigurationPacesAdsOverAllThreeNetworks()
    {
        using var house = EnterWithAds();
        Assert.False(RideShowsAd(house));
        Assert.True(RideShowsAd(house));
        house.TapButton(Card);
        // This ride comes too soon after the closed ad. The wait of 20 seconds below lifts that
        // limit.
        Assert.False(RideShowsAd(house));
        AssertHeldBack(house, InterstitialShouldNotBeShown.Reason.AdShownInPastSeconds);

        house.Wait(seconds: 20);
        RideAfterLosing(house, Outside.KidSafeAds.Show);
        house.TapButton(Card);
        house.Wait(seconds: 20);
        // With both networks used up, only the game's own ad is left.
        RideAfterLosing(house, Outside.KidSafeAds.Show, Outside.Mediation.Show);
        house.Wait(seconds: 3);
        house.TapButton("CrossPromoteAdBundle/Close");

        // The pause since the last ad is long enough now, so the refusal must come from the number
        // of ads in the period. The 180 seconds below let that period run out.
        house.Wait(seconds: 21);
        Assert.False(RideShowsAd(house));
        AssertHeldBack(house, InterstitialShouldNotBeShown.Reason.TooManyAdsShownInPeriod);
        house.Host.Step(seconds: 180);
        Assert.True(RideShowsAd(house));

        // The ads that were lost opened and closed too.
        Assert.Equal(
            ["KI", "KI", "LP", "KI", "LP", "CP"],
            house.Host.Events("ADS_WS_").Select(name => name.Split('_')[2]));
        // The closings above read ride by ride: KI; then KI lost and LP shown; then KI and LP lost
        // and CP shown. The seventh opening is the last ad, which is still up.
        Assert.Equal(7, house.Host.Events("ADS_S_").Length);
        house.Host.StepUntilReally(() => house.Host.Events("ad_impression").Length == 2);
        Assert.Equal(2, house.Host.Written(LocalAttribution.FileName).Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhileAnAdShowsTheHouseTakesNoTouches(bool isOurOwn)
    {
        using var house = EnterWithAds();
        // The first ride brings no ad, so this one is spent before the ride that has to bring it.
        house.GoToFloor(2);
        RideAfterLosing(house, isOurOwn ? [Outside.KidSafeAds.Show, Outside.Mediation.Show] : []);
        var item = house.PutItem(Playthrough.Landing, y: -1);
        house.Wait(seconds: 3);
        var before = Look();

        // The three inputs aim at the three values that Look compares: the item, the camera and
        // the floor.
        house.Host.Drag(house.OnScreen(item), house.OnScreen(item) + new Vector2(200, 50));
        house.Host.Drag(new(300, 500), new(700, 500));
        house.Tap("up_button");
        house.Wait(seconds: 1);
        Assert.Equal(before, Look());

        house.TapButton(isOurOwn ? "CrossPromoteAdBundle/Close" : Card);
        // The same drag now has an effect, which proves that it was the ad that stopped it before.
        house.Host.Drag(house.OnScreen(item), house.OnScreen(item) + new Vector2(200, 50));
        Assert.NotEqual(before, Look());

        (int, float, float) Look() =>
            (house.View.currentFloor, item.Transform.Position.X, house.Camera.Transform.Position.X);
    }

    static Playthrough EnterWithAds()
    {
        TestHost host = new();
        const string file = LocalRemoteSettings.FileName;
        // The file must be there before the game starts, because the start-up reads it.
        File.Copy(Path.Join(DataFolder.Shipped, "..", "docs", file), Path.Join(UserFolders.Persistent, file));
        return Playthrough.EnterFloor(1, host: host);
    }

    /// <summary>
    /// Swaps floors 1 and 2, and is meant for these two only.
    /// </summary>
    static int OtherFloor(Playthrough house) => 3 - house.View.currentFloor;

    /// <summary>
    /// An ad left open from an earlier ride would count too, so callers close it first.
    /// </summary>
    static bool RideShowsAd(Playthrough house)
    {
        house.GoToFloor(OtherFloor(house));
        return (Scenes.Find(Card) ?? Scenes.Find(OwnAd)) is not null;
    }

    /// <summary>Uses up the ads of some networks behind the waterfall's back, so that it has to fall back.</summary>
    static void RideAfterLosing(Playthrough house, params Action<AdFormat>[] networks)
    {
        foreach (var show in networks)
        {
            show(AdFormat.Interstitial);
            Scenes.Find(Card)!.Require<Button>().Click();
        }

        house.View.GoToFloor(OtherFloor(house));
        house.Wait(seconds: 3);
        // One error for each lost network, and none where none was lost. Taking them here also
        // clears them for later checks.
        Assert.Equal(networks.Select(_ => true), house.Host.TakeErrors().Select(line => line.Contains("not loaded")));
    }

    /// <summary>
    /// Looks at the last such line, and so at the latest ride.
    /// </summary>
    static void AssertHeldBack(Playthrough house, InterstitialShouldNotBeShown.Reason reason) =>
        Assert.Contains($"reason={reason}", house.Host.Lines.Last(line => line.Text.StartsWith("Moving:")).Text);
}
