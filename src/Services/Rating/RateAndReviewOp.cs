namespace Tovoland.Services.Bindings;

/// <summary>Passes every request on to the live <see cref="RateAndReviewManager"/>.</summary>
public sealed class RateAndReviewOp : IRateAndReview
{
    public void TryReview() => RateAndReviewManager.Instance.TryReview();

    public void OnAdWatched() => RateAndReviewManager.Instance.OnAdWatched();

    public void OnSpecificPlayerActions() => RateAndReviewManager.Instance.OnSpecificPlayerActions().Forget();

    public void TryReviewWithDelay() => RateAndReviewManager.Instance.TryReviewWithDelay().Forget();
}
