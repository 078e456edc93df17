namespace Tovoland.Services.Ads;

/// <summary>The gate's answer to the question whether an interstitial may be shown now.</summary>
public interface IInterstitialResult;

/// <summary>A cap holds.</summary>
public sealed record InterstitialShouldNotBeShown(InterstitialShouldNotBeShown.Reason reason) : IInterstitialResult
{
    public enum Reason
    {
        NotEnoughLevelsChanged = 1,
        AdShownInPastSeconds = 2,
        TooManyAdsShownInPeriod = 3,
    }

    public override string ToString() => $"[{nameof(InterstitialShouldNotBeShown)}: reason={reason}]";
}

/// <summary>No cap holds, but no interstitial is ready.</summary>
public sealed class HasNoInterstitial : IInterstitialResult;

/// <summary>An interstitial is ready and may be shown.</summary>
public sealed class CanShow(Func<Task<bool>> showFn) : IInterstitialResult
{
    /// <summary>False when there was no ad after all; an ad that failed while showing counts as shown.</summary>
    public Task<bool> Show() => showFn();
}
