/*
 * Holds the ad units of the mediation adapter and the conversion of its ad records into analytics
 * parameters. Interstitial and Rewarded share the nested AdUnit, which sends their requests to the
 * service and hands the signals of their format to OutsideAdUnit. The base class gets the
 * parameters of an ad through Describe, which relies on Exts.
 */
using Tovoland.Services.Ads.Data;
using Tovoland.Services.Bindings;
using static Tovoland.Services.Bindings.Analytics.Parameter;

namespace Tovoland.Services.Ads;

public sealed partial class MediationAN
{
    /// <summary>Turns the service's records into ours.</summary>
    static class Exts
    {
        /// <summary>The country is left out on purpose.</summary>
        public static Analytics.IParameter[] ToParams(MediatedAdInfo info) =>
        [
            Create("auctionId", info.AuctionId),
            Create("adUnit", info.AdUnit),
            Create("ab", info.AbGroup),
            Create("segmentName", info.SegmentName),
            Create("adNetwork", info.AdNetwork),
            Create("instanceName", info.InstanceName),
            Create("instanceId", info.InstanceId),
            .. IfKnown("revenue", info.Revenue),
            Create("precision", info.Precision),
            .. IfKnown("lifetimeRevenue", info.LifetimeRevenue),
            Create("encryptedCPM", info.EncryptedCpm),
        ];

        /// <summary>
        /// Returns one parameter or none, so that the spread in ToParams adds nothing for an
        /// unknown figure. A revenue of 0 is still sent; null is left out and so cannot be mistaken
        /// for zero.
        /// </summary>
        static Analytics.IParameter[] IfKnown(string name, double? value) =>
            value is { } known ? [Create(name, known)] : [];
    }

    abstract class AdUnit(MediationAN network, AdFormat format, string adUnitId)
        : OutsideAdUnit<MediatedAdInfo, MediatedLoadFailure>(
            AdNetworkType.Mediation, format, network.sdk.Signals(format), network.adEventsReporter, adUnitId)
    {
        public override AdSettings settings => new(canLoadOutOfPlace: true);

        /// <summary>
        /// The unit's id plays no part here: two interstitial units report the same readiness.
        /// </summary>
        public override bool IsAdLoaded() => network.sdk.IsLoaded(Format);

        protected override void RequestLoad() => network.sdk.Load(Format);

        protected override void RequestShow() => network.sdk.Show(Format);

        /// <summary>
        /// Needed because the service describes an ad with a record, where the kid-safe network
        /// gives plain text.
        /// </summary>
        protected override Analytics.IParameter[] Describe(MediatedAdInfo info) => Exts.ToParams(info);
    }

    sealed class Interstitial : AdUnit, IInterstitialAd
    {
        public Interstitial(MediationAN network, string adUnitId) : base(network, AdFormat.Interstitial, adUnitId) =>
            ReportEveryOpenAndClose();

        public Task<InterstitialAd.IResult> TryShow() => ShowInterstitial();

        /// <summary>
        /// Interstitial alone overrides this; a failed load of a Rewarded unit is not logged here.
        /// </summary>
        protected override void OnLoadFailed(MediatedLoadFailure failure) => LogMessage(
            $"OnAdLoadFailedEvent:[errorCode={failure.Code}, errorDescription={failure.Description}]", LogT.Warning);
    }

    sealed class Rewarded(MediationAN network, string id) : AdUnit(network, AdFormat.Rewarded, id), IRewardedAd
    {
        public Task<RewardedAd.IResult> TryShow() => ShowRewarded();
    }
}
