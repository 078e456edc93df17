/*
 * Supplies the handlers that Waterfall.ShowAdForResult calls after each show. Both sort the result
 * by type: a shown ad goes to Accept, which ends the walk, and an error goes to FallBack, which
 * continues it while there is time. The answer travels back as a Continue or Return record.
 */
using System.Runtime.CompilerServices;

namespace Tovoland.Services.Ads;

/// <summary>Judges each show of a waterfall: its result stands, or the next ready ad gets its turn.</summary>
public static class Waterfall
{
    /// <summary>
    /// An implementation must answer with Continue or Return; ShowAdForResult throws on anything
    /// else.
    /// </summary>
    public delegate IAdHandleResult<TResult> HandleAd<TAd, TResult>(
        AdInstance<TAd, TResult> ad, TResult result, bool canFallback) where TAd : class, IAd;

    public interface IAdHandleResult<TResult>;

    /// <summary>
    /// Shown ends the walk even when userRewarded is false, so a player who cancelled an ad is not
    /// given another one.
    /// </summary>
    public static IAdHandleResult<RewardedAd.IResult> HandleRewardedResult(
        AdInstance<IRewardedAd, RewardedAd.IResult> ad, RewardedAd.IResult result, bool canFallback) => result switch
        {
            RewardedAd.Shown => Accept(ad, result),
            RewardedAd.Error => FallBack(ad, result, canFallback, "rewarded"),
            _ => throw new SwitchExpressionException(result),
        };

    public static IAdHandleResult<InterstitialAd.IResult> HandleInterstitialResult(
        AdInstance<IInterstitialAd, InterstitialAd.IResult> ad, InterstitialAd.IResult result, bool canFallback) =>
        result switch
        {
            InterstitialAd.Shown => Accept(ad, result),
            InterstitialAd.Error => FallBack(ad, result, canFallback, "interstitial"),
            _ => throw new SwitchExpressionException(result),
        };

    static Return<TResult> Accept<TAd, TResult>(AdInstance<TAd, TResult> ad, TResult result) where TAd : class, IAd
    {
        Log.Info($"Ad={ad.DebugName()} shown.");
        return new(result, ad.adUnitName);
    }

    static IAdHandleResult<TResult> FallBack<TAd, TResult>(
        AdInstance<TAd, TResult> ad, TResult error, bool canFallback, string kind) where TAd : class, IAd
    {
        Log.Error($"Error when trying to show {kind} ad. Ad={ad.DebugName()}, error={error}.");
        // In time, the error is dropped after logging and the walk goes on. Too late, the error
        // itself becomes the final result, so a caller that receives a result must still check its
        // type.
        if (canFallback)
            return new Continue<TResult>();
        Log.Error("Could not fall back after error, because the wait time was too long.");
        return new Return<TResult>(error, ad.adUnitName);
    }

    public sealed record Continue<TResult> : IAdHandleResult<TResult>;

    public sealed record Return<TResult>(TResult result, string adUnit) : IAdHandleResult<TResult>;
}
