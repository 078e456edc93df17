/*
 * Drives the ads manager through start, late rebuild, switching off and the showing of ads. The
 * order of Initialize and Fetch matters: Fetch first gives the manager its remote configuration at
 * the start, while a usable Fetch afterwards replaces the running manager, so Manager has to be
 * read anew. Time passes through host.Wait, which lets loads finish before availability is
 * checked.
 */
using Tovoland.Services.Ads;
using Tovoland.Services.Ads.Data;
using Tovoland.Services.Bindings;

namespace Tovoland.Services.Tests;

public sealed class AdsManagerTests : AdsFixture
{
    const string LateEvent = "ADS_Remote_Fetched_After_Timeout";

    /// <summary>
    /// Parsing refuses a configuration without rewarded units, so a test that cares about another
    /// value still sends this one.
    /// </summary>
    static readonly string OwnReward = $""" "pullRewardedAds": {Units("CrossPromo Rewarded own")} """;

    [Fact]
    public void ALateConfigurationRebuildsTheManagerAndKeepsWhatIsLoaded()
    {
        Initialize();
        var first = Manager;
        // Nothing was fetched, so after the wait the packaged configuration is in use, which
        // offers a rewarded ad but no interstitial.
        host.Wait(3);
        Assert.Equal((true, false), (first.IsRewardedAvailable(), first.IsInterstitialAvailable()));

        var units = Units("KidSafe Interstitial extra", "CrossPromo Rewarded own");
        Fetch($"""{Credentials}, "pullRewardedAds": {units}""");
        host.StepUntil(() => Manager != first);
        // The first manager had already loaded "own", so it is available at once. KidSafe must
        // load first, and then precedes it because the list keeps the configured order.
        Assert.Equal([AdNetworkType.CrossPromo], Manager.GetAllAvailableAdsFor(AdType.Rewarded));
        host.Wait(2);
        Assert.Equal([AdNetworkType.KidSafe, AdNetworkType.CrossPromo], Manager.GetAllAvailableAdsFor(AdType.Rewarded));
        Assert.Single(host.Events(LateEvent));
        Assert.Single(Scenes.FindAll<OnApplicationFocusForwarder>());
        // No button is tapped: the KidSafe unit is an interstitial in the rewarded list, and its
        // show counts as watched.
        Assert.Equal(RewardedAdShowResult.ShownWatched, host.Await(Manager.ShowRewarded()));
    }

    [Theory]
    [InlineData(SystemLanguage.Portuguese, false, true)]
    [InlineData(SystemLanguage.English, true, false)]
    public void TheLanguageDecidesUntilTheRemoteSwitchDoes(SystemLanguage language, bool before, bool after)
    {
        Device.Language = language;
        Initialize();
        Assert.Equal(before, Manager.IsInitializedAndEnabled());
        // The bool is written as the text "True" or "False", and the remote value wins over the
        // language in both directions.
        Fetch(OwnReward, $""" "CanWatchAds": "{after}", """);
        host.Wait(1);
        Assert.Equal((after, after), (Manager is AdsManager, AdsBinding.isInitializedAndEnabledRx.value));
    }

    /// <summary>
    /// The first row parses, and the huge id then makes an event name too long. The others add an
    /// unknown member, which makes parsing fail, once with a huge name that starts with an escape
    /// character.
    /// </summary>
    [Theory]
    [InlineData("", "Analytics event name length over 40")]
    [InlineData(""", "surprise": 1""", "Exception while parsing config")]
    [InlineData(""", "\u001bHUGE": 1""", "Exception while parsing config")]
    public void AHugeUnitIdIsQuotedShortInEachLine(string more, string error)
    {
        var huge = new string('x', 400_000);
        Fetch($""" "pullRewardedAds": {Units($"CrossPromo Rewarded {huge}")} {more.Replace("HUGE", huge)} """);
        Initialize();
        host.Wait(2);
        host.Await(Manager.ShowRewarded());

        Assert.Contains(host.TakeErrors(), line => line.StartsWith(error));
        // Proves that the id is quoted at all; without this the two checks below would also pass
        // on a silent log.
        Assert.Contains(host.Lines, line => line.Text.Contains("xxxxxxxxxx"));
        Assert.All(host.Lines, line => Assert.DoesNotContain(new string('x', Quoted.MaxLength + 1), line.Text));
        Assert.All(host.Lines, line => Assert.DoesNotContain('\u001b', line.Text));
    }

    [Fact]
    public void AnUnreadableRemoteConfigurationLeavesThePackagedOne()
    {
        Fetch(""" "surprise": 1 """);
        Initialize();
        Assert.Equal("AdsManager: Remote ads config could not be parsed.", host.TakeErrors()[^1]);
        host.Wait(1.1f);
        Assert.True(Manager.IsRewardedAvailable());
        Assert.Empty(host.Events(LateEvent));
    }

    [Fact]
    public void EntriesThatCannotBeServedAreDroppedAndTheRestWorks()
    {
        // Numbers are read as enum values: network 7 and type 5 are refused, while type 0 works,
        // so "e" is the one unit left.
        var pull = Units(
            "7 Rewarded a", "EngineMediation Rewarded b", "KidSafe Rewarded c", "CrossPromo 5 d", "CrossPromo 0 e");
        // The null put in front of the push entry is skipped without an error.
        Fetch($""" "pullRewardedAds": {pull}, "pushAds": {Units("CrossPromo Rewarded f").Replace("[", "[null, ")} """);
        Initialize();
        // The order is part of the check: network problems come first, then the pull entries as
        // listed, then the push entry.
        Assert.Equal(
            [
                "Client does not support AdNetworkType [7].",
                "The config has no credentials for ad network: KidSafe",
                "Could not find ad network: 7",
                "Could not find ad network: EngineMediation",
                "Could not find ad network: KidSafe",
                "Client does not support AdType [5].",
                $"Push rewarded ads are not supported. Ignoring config value for: [{typeof(CrossPromoManager)}, f].",
            ],
            host.TakeErrors().Select(line => line["AdsManager: ".Length..]));
        host.Wait(1.1f);
        Assert.Equal([AdNetworkType.CrossPromo], Manager.GetAllAvailableAdsFor(AdType.Rewarded));
        Assert.Equal(InterstitialAdShowResult.NoAd, host.Await(Manager.ShowInterstitial()));
    }

    [Fact]
    public void NothingIsLoadedWhileTheAppIsAway()
    {
        Initialize();
        Engine.SetFocus(false);
        host.Wait(10);
        Assert.Equal(RewardedAdShowResult.NoAd, host.Await(Manager.ShowRewarded()));
        Assert.Equal(["AdsManager: Trying to show rewarded ad but shouldUpdateManager is false."], host.TakeErrors());
        Engine.SetFocus(true);
        host.Wait(1.1f);
        Assert.True(Manager.IsRewardedAvailable());
    }

    [Theory]
    [InlineData("KidSafe", "reward", RewardedAdShowResult.ShownWatched)]
    [InlineData("KidSafe", "close", RewardedAdShowResult.ShownCancelled)]
    [InlineData("Mediation", "reward", RewardedAdShowResult.ShownWatched)]
    public void TheLocalNetworksShowATestCard(string network, string button, RewardedAdShowResult result)
    {
        Fetch($"""{Credentials}, "pullRewardedAds": {Units($"{network} Rewarded main")}""");
        Initialize();
        host.StepUntil(Manager.IsRewardedAvailable);
        var show = Manager.ShowRewarded();
        host.TapControl($"test-card/card/{button}");
        Assert.Equal(result, host.Await(show));
        Assert.Empty(Shell.ShownTexts());
        // Mediation reports one impression for the show and KidSafe none.
        host.StepUntilReally(() => host.Events("ad_impression").Length == (network == "Mediation" ? 1 : 0));
        Assert.DoesNotContain(host.Lines, line => line.Text.Contains("hush"));
    }
}
