/*
 * Checks the adapters KidSafeAN and MediationAN against scripted networks that answer when a test
 * raises a signal. The constructor puts the scripts into Outside and then starts analytics, and
 * each test builds its adapter after that, so the adapter talks to the scripts. Tests move time
 * with host.Wait and then read the traces left behind: the calls a script recorded, the log lines
 * and the analytics events.
 */
using Tovoland.Services.Ads;
using Tovoland.Services.Ads.Data;
using Tovoland.Services.Attribution;

namespace Tovoland.Services.Tests;

public sealed class AdapterTests : IDisposable
{
    static readonly Config Credentials = new()
    {
        kidSafe = new() { publisherId = "id", securityToken = "token" },
        mediation = new() { appKey = "key" },
    };

    readonly TestHost host = new();
    readonly ScriptedKidSafe kidSafe = new();
    readonly ScriptedMediation mediation = new();
    readonly AdEventsReporter reporter = new(new AttributionManager());

    public AdapterTests()
    {
        (Outside.KidSafeAds, Outside.Mediation) = (kidSafe, mediation);
        host.Start("AnalyticsManager");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheKidSafeNetworkIsTriedEveryFifteenSecondsUntilItStarts()
    {
        _ = new KidSafeAN(Credentials, reporter);
        // No answer has come yet, so these 40 seconds must not bring a second call; the fifteen
        // seconds run from the failure raised next.
        host.Wait(40);
        kidSafe.InitFailed.Raise("offline");
        host.Wait(14.9f);
        Assert.Single(kidSafe.Calls);
        host.Wait(0.2f);
        kidSafe.InitSucceeded.Raise("hello");
        host.Wait(40);
        Assert.Equal(["initialise id token", "initialise id token"], kidSafe.Calls);
        Assert.Single(host.Lines, line => line.Text == "KidSafeAN: [OnKidSafeInitSuccess: hello]");
    }

    [Fact]
    public void EachLoadEndsOnItsOwnAnswerAndAnInterstitialDoesNotWaitForItsClose()
    {
        var ad = new KidSafeAN(Credentials, reporter).CreateInterstitialAdUnit("main");
        var signals = kidSafe.Signals(AdFormat.Interstitial);
        // A show without a loaded ad ends in an error and leaves no analytics event: the event
        // list below starts with the first failed load.
        Assert.Equal(new InterstitialAd.Error("Interstitial is not loaded."), host.Await(ad.TryShow()));
        Assert.False(Load(ad, () => signals.LoadFailed.Raise("broken")));
        Assert.False(Load(ad, () => signals.NoOffers.Raise("empty")));
        Assert.True(Load(ad, () => kidSafe.Deliver(AdFormat.Interstitial)));
        // The result is awaited before Close is raised, which proves that the show does not depend
        // on it.
        Assert.Same(InterstitialAd.Shown.instance, host.Await(ad.TryShow()));
        kidSafe.Close(AdFormat.Interstitial);
        Assert.Equal(
            ["ADS_RF_KI_main", "ADS_RF_KI_main", "ADS_CS_KI_main", "ADS_S_KI_main", "ADS_WS_KI_main"],
            host.Events("ADS_"));
        Assert.Equal(3, kidSafe.Calls.Count(call => call == "load Interstitial"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.9f, true)]
    [InlineData(1.2f, false)]
    public void ARewardCountsUntilASecondAfterTheClose(float rewardAfter, bool rewarded)
    {
        var ad = new KidSafeAN(Credentials, reporter).CreateRewardedAdUnit("main");
        Assert.Equal(new RewardedAd.Error("Rewarded is not loaded."), host.Await(ad.TryShow()));
        kidSafe.Loaded.Add(AdFormat.Rewarded);
        var show = ad.TryShow();
        // The first close starts the second of grace. A reward after 0.9 seconds still counts,
        // while after 1.2 the show has already ended unrewarded. The second close must neither
        // change the result nor add an event.
        kidSafe.Close(AdFormat.Rewarded);
        host.Wait(rewardAfter);
        kidSafe.Reward();
        kidSafe.Close(AdFormat.Rewarded);
        Assert.Equal(new RewardedAd.Shown(rewarded), host.Await(show));
        Assert.Equal(["ADS_S_KI_main", rewarded ? "ADS_WS_KI_main" : "ADS_WC_KI_main"], host.Events("ADS_"));
    }

    [Fact]
    public void MediationIsToldOfTheChildrenBeforeItStartsAndOfEveryPause()
    {
        MediationAN network = new(Credentials, reporter);
        Assert.False(network.IsInitialized());
        mediation.CompleteInitialization();
        Assert.True(network.IsInitialized());
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        // The slices follow the order of calls: three set-up calls, then twelve among which the
        // child flag must appear, then consent and the start. One more call before consent would
        // shift the fixed index 15.
        Assert.Equal(["quality key", "validate", "manual True"], mediation.Calls[..3]);
        Assert.Contains("is_child_directed=true", mediation.Calls[3..15]);
        Assert.Equal(
            ["consent False", "is_test_suite=enable", "initialise key Rewarded Interstitial", "paused True",
                "paused False"],
            mediation.Calls[15..]);
    }

    [Fact]
    public void MediatedEventsCarryTheAdsRecordAndAnImpressionMayComeFromAnyThread()
    {
        var ad = new MediationAN(Credentials, reporter).CreateInterstitialAdUnit("main");
        Assert.False(Load(ad, () => mediation.Signals(AdFormat.Interstitial).LoadFailed.Raise(new(509, "No fill"))));
        Assert.Contains(host.Lines, line => line.Text.Contains("[errorCode=509, errorDescription=No fill]"));
        Assert.True(Load(ad, () => mediation.Deliver(AdFormat.Interstitial)));
        // Task.Run raises the impression on a pool thread, and its event must still be recorded
        // after the load events.
        host.Await(Task.Run(
            () => mediation.ImpressionDataReady.Raise(new("banner", "net", "first", Revenue: null)),
            TestContext.Current.CancellationToken));

        Assert.Equal(["ADS_RF_LP_main", "ADS_CS_LP_main", "ad_impression"], host.Events(""));
        var parameters = host.Written().Select(line => line["parameters"]!.AsObject()).ToArray();
        Assert.Empty(parameters[0]);
        Assert.Equal(
            "auctionId adUnit ab segmentName adNetwork instanceName instanceId revenue precision encryptedCPM",
            string.Join(' ', parameters[1].Select(parameter => parameter.Key)));
        // The missing revenue is reported as 0 rather than left out.
        Assert.Equal("Scripted net banner first USD 0", string.Join(' ', parameters[2].Select(entry => entry.Value)));
        Assert.True((bool)Assert.Single(host.Written(LocalAttribution.FileName))["limitedSharing"]!);
    }

    /// <summary>
    /// Starts a load, checks that two seconds pass without a result, and then lets the answer end
    /// it. The check catches a load that completes on a signal left from an earlier one.
    /// </summary>
    bool Load(IAd ad, Action answer)
    {
        var load = ad.Load();
        host.Wait(2);
        Assert.False(load.IsCompleted);
        answer();
        return host.Await(load);
    }
}
