namespace Tovoland.Services.Bindings;

/// <summary>
/// Passes every request on to the live <see cref="RateAndReviewManager"/>; without one the request is dropped.
/// </summary>
public sealed class RateAndReviewOp : IRateAndReview
{
    static RateAndReviewManager? Manager => RateAndReviewManager.InstanceOrWarn("Reviews", "no review is asked for");

    public void TryReview() => Manager?.TryReview();

    public void OnAdWatched() => Manager?.OnAdWatched();

    public void OnSpecificPlayerActions() => Manager?.OnSpecificPlayerActions().Forget();

    public void TryReviewWithDelay() => Manager?.TryReviewWithDelay().Forget();
}
