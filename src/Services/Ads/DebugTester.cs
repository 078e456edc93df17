/*
 * Arms itself on construction by subscribing to the first opening of the developer console, and
 * then goes through the units of both waterfalls. The result of a show goes to the terminal, while
 * readiness and state appear as console messages. Dispose only ends the subscription: buttons that
 * were already made stay.
 */
using System.Runtime.CompilerServices;
using static Tovoland.Services.DevConsole.PopupMessage;

namespace Tovoland.Services.Ads;

using DevConsole = DevConsole.DevConsole;

/// <summary>
/// Gives each ad unit that exists when the developer console first opens its buttons there. They act on the unit
/// itself, behind the back of its ad instance.
/// </summary>
public sealed class DebugTester(
    Waterfall<IRewardedAd, RewardedAd.IResult> rewardedAdWaterfall,
    Waterfall<IInterstitialAd, InterstitialAd.IResult> interstitialAdWaterfall) : IDisposable
{
    /// <summary>
    /// The waterfalls are read when the console opens, not when this field is set.
    /// </summary>
    readonly IDisposable openSubscription = DevConsole.Instance.onFirstOpen.Subscribe(_ =>
    {
        foreach (var ad in rewardedAdWaterfall.debugAllAds)
            AddButtons(ad);
        foreach (var ad in interstitialAdWaterfall.debugAllAds)
            AddButtons(ad);
    });

    public void Dispose() => openSubscription.Dispose();

    static void AddButtons<TAd, TResult>(AdInstance<TAd, TResult> ad) where TAd : class, IAd
    {
        // An instance without a unit gets no buttons. The unit is captured here once, whereas the
        // state is read from the instance at each press.
        if (ad.debugAdUnit is not { } unit)
            return;
        var (console, category) = (DevConsole.Instance, $"[{ad.adNetwork} {ad.adType}:{ad.adUnitName}]");
        console.CreateButton("Load", category, () => unit.Load().Forget());
        console.CreateButton("Show", category, () => Show(unit).Forget());
        console.CreateButton("Is ready?", category, () => ShowReadiness(unit));
        console.CreateButton("Get current state.", category,
            () => console.ShowMessage("State", $"{ad.adUnitName} state is {ad.state}.", MessageStyle.Default));
    }

    /// <summary>
    /// The result is awaited inside the arm, so the line is written only after the show has ended.
    /// A unit that had both interfaces would be shown as an interstitial, the arm that is tried
    /// first.
    /// </summary>
    static async Task Show(IAd unit) => Terminal.Warning(unit switch
    {
        IInterstitialAd ad =>
            $"Interstitial ad [{Quoted.Text(ad.adUnitId)}] was shown with a result {await ad.TryShow()}.",
        IRewardedAd ad => $"Rewarded ad [{Quoted.Text(ad.adUnitId)}] was shown with a result {await ad.TryShow()}.",
        _ => throw new SwitchExpressionException(unit),
    });

    static void ShowReadiness(IAd unit)
    {
        var (answer, style) = unit.IsAdLoaded() ? ("Ready", MessageStyle.Success) : ("Not ready", MessageStyle.Error);
        DevConsole.Instance.ShowMessage("READY?", $"{unit.adUnitId} is {answer}", style);
    }
}
