namespace Tovoland.Services.Bindings;

/// <summary>How other services ask for a review without knowing <see cref="RateAndReviewManager"/>.</summary>
public interface IRateAndReview
{
    void TryReview();

    void OnAdWatched();

    void OnSpecificPlayerActions();

    void TryReviewWithDelay();
}
