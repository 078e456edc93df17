/*
 * Implements IRateAndReview with empty methods, so callers can make their requests without
 * checking anything first.
 */
namespace Tovoland.Services.Bindings;

/// <summary>Never asks for a review.</summary>
public sealed class RateAndReviewNoOp : IRateAndReview
{
    public void TryReview() { }

    public void OnAdWatched() { }

    public void OnSpecificPlayerActions() { }

    public void TryReviewWithDelay() { }
}
