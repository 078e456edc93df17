/*
 * Narrows a gate result to CanShow by a type test, otherwise none.
 */
namespace Tovoland.Services.Ads;

/// <summary>Reads the gate's answer.</summary>
public static class InterstitialAdsProviderExts
{
    public static Option<CanShow> AsCanShow(this IInterstitialResult result) =>
        result is CanShow canShow ? Some.a(canShow) : None._;
}
