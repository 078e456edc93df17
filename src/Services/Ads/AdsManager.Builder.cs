/*
 * Turns a configuration into a manager: first the network adapters, then the rewarded and the
 * interstitial ad instances, and last the two waterfalls that hold them. The steps share the
 * networks dictionary, so AddNetworks has to run before Instances, which drops an entry whose
 * network is not in it. What cannot be created is logged or passed over as null and filtered out,
 * so one bad entry does not stop the build.
 */
using System.Collections.Immutable;
using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Ads;

public sealed partial class AdsManager
{
    /// <summary>
    /// Builds a manager from a configuration. It takes over the adapters of the previous manager, and the ad instances
    /// that are named again, with whatever they have loaded. An entry that cannot be served is dropped.
    /// </summary>
    sealed class Builder(Config cfg, AdsManager? previous, AdEventsReporter reporter)
    {
        const float FirstInterstitialLoadSeconds = 5;

        static readonly GetCurrentTime getCurrentTime = () => Time.Unscaled;

        readonly Config.WaterfallSettings settings = cfg.waterfallSettings ?? new();
        /// <summary>
        /// OfType leaves out null entries here and below; a missing pushAds list counts as empty.
        /// </summary>
        readonly Config.AdUnit[] pullAds = [.. cfg.pullRewardedAds.OfType<Config.AdUnit>()];
        readonly Config.AdUnit[] pushAds = [.. (cfg.pushAds ?? []).OfType<Config.AdUnit>()];
        /// <summary>
        /// A copy, so networks added here do not show up in the previous manager's dictionary,
        /// though both hold the same adapter objects.
        /// </summary>
        readonly Dictionary<AdNetworkType, IAdNetwork> networks = previous?.adNetworks.ToDictionary() ?? [];

        public AdsManager Build(IInterstitialAdsProvider adsProvider)
        {
            AddNetworks();
            var rewarded = Instances(pullAds, previous?.rewardedAdWaterfall, CreateRewarded);
            foreach (var (index, ad) in rewarded.Index())
                Log($"Ad waterfall rewarded ads. Ad[{index}]: {ad.DebugName()}.", LogT.Debug);
            var interstitial = Instances(pushAds, previous?.interstitialAdWaterfall, CreateInterstitial);

            var now = getCurrentTime();
            // Both waterfalls get the same reading of the clock: at 12 seconds the rewarded one
            // receives 12 and the interstitial one 17.
            return new(
                new(rewarded, settings, now, getCurrentTime, Waterfall.HandleRewardedResult),
                new(interstitial, settings, now + FirstInterstitialLoadSeconds, getCurrentTime,
                    Waterfall.HandleInterstitialResult),
                networks.ToImmutableDictionary(),
                adsProvider);
        }

        /// <summary>
        /// Being generic and returning null, it lets a switch arm or a return statement log the
        /// reason and drop the entry in one expression.
        /// </summary>
        static T? Drop<T>(string reason) where T : class
        {
            Log(reason, LogT.Error);
            return null;
        }

        void AddNetworks()
        {
            // Except also removes duplicates: with KidSafe taken over, the entries KidSafe,
            // CrossPromo, CrossPromo leave just CrossPromo to create.
            var types = pushAds.Concat(pullAds).Select(entry => entry.adNetwork).Except(networks.Keys).ToArray();
            Log($"Initializing ad networks: {string.Join(", ", types)}", LogT.Info);
            foreach (var type in types)
                if (CreateNetwork(type) is { } network)
                    networks[type] = network;
        }

        /// <summary>
        /// The order of the arms matters. KidSafe or Mediation without its settings fails the
        /// guarded arm and reaches the one that reports missing credentials; another defined type
        /// gives null without a log line here, and its entries are reported later by Instance.
        /// </summary>
        IAdNetwork? CreateNetwork(AdNetworkType type) => type switch
        {
            AdNetworkType.CrossPromo => new CrossPromoManager(reporter),
            AdNetworkType.KidSafe when cfg.kidSafe is not null => new KidSafeAN(cfg, reporter),
            AdNetworkType.Mediation when cfg.mediation is not null => new MediationAN(cfg, reporter),
            AdNetworkType.KidSafe or AdNetworkType.Mediation =>
                Drop<IAdNetwork>($"The config has no credentials for ad network: {type}"),
            _ when Enum.IsDefined(type) => null,
            _ => Drop<IAdNetwork>($"Client does not support {nameof(AdNetworkType)} [{type}]."),
        };

        /// <summary>
        /// Keeps the order of the configuration, with dropped entries closing up: if the second of
        /// three fails, the third moves to index 1.
        /// </summary>
        AdInstance<TAd, TResult>[] Instances<TAd, TResult>(
            Config.AdUnit[] entries,
            Waterfall<TAd, TResult>? earlier,
            Func<IAdNetwork, AdType, string, AdInstance<TAd, TResult>?> create)
            where TAd : class, IAd
        {
            return [.. entries.Select(Instance).OfType<AdInstance<TAd, TResult>>()];

            AdInstance<TAd, TResult>? Instance(Config.AdUnit entry)
            {
                var (type, id) = (entry.adNetwork, entry.adUnitId ?? "");
                if (!networks.TryGetValue(type, out var network))
                    return Drop<AdInstance<TAd, TResult>>($"Could not find ad network: {type}");
                if (!Enum.IsDefined(entry.adType))
                    return Drop<AdInstance<TAd, TResult>>($"Client does not support AdType [{entry.adType}].");
                // An earlier instance is matched by network and unit name alone and keeps the
                // settings it was created with; create runs only when none matches.
                return earlier?.debugAllAds.FirstOrDefault(ad => ad.adNetwork == type && ad.adUnitName == id)
                    ?? create(network, entry.adType, id);
            }
        }

        /// <summary>
        /// Instance has already turned away undefined types, so whatever is not Rewarded here is a
        /// defined type, served through the interstitial wrapper.
        /// </summary>
        AdInstance<IRewardedAd, RewardedAd.IResult> CreateRewarded(IAdNetwork network, AdType type, string id) =>
            type == AdType.Rewarded
                ? AdInstance.CreateRewarded(network, id, settings)
                : AdInstance.CreateInterstitialAsRewarded(network, id, settings);

        AdInstance<IInterstitialAd, InterstitialAd.IResult>? CreateInterstitial(
            IAdNetwork network, AdType type, string id)
        {
            if (type == AdType.Interstitial)
                return AdInstance.CreateInterstitial(network, id, settings);
            Log($"Push rewarded ads are not supported. Ignoring config value for: [{network}, {id}].", LogT.Error);
            return null;
        }
    }
}
