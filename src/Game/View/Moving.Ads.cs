using Tovoland.Services.Ads;

public sealed partial class Moving
{
    /// <summary>
    /// Counts a floor change and shows an ad if the gate allows one. The floor change does not wait for it.
    /// </summary>
    public static async Task TryShowInterstitial()
    {
        if (AdsManager.Instance.value.interstitialAdsProvider is not InterstitialAdsProvider gate)
        {
            Log.Error("Moving: InterstitialAdsProvider was not set.");
            return;
        }

        gate.RegisterLevelChange();
        var result = gate.TryGetInterstitial();
        if (result.AsCanShow().ValueOut(out var ad))
            await ad.Show();
        else
            Log.Debug($"{nameof(Moving)}: Not showing interstitial ad because the result was {result}.");
    }
}
