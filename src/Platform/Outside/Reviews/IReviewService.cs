namespace Tovoland.Platform;

/// <summary>A store's own review sheet. The store decides whether it is really shown.</summary>
public interface IReviewService
{
    /// <summary>Null when the store takes no request at all.</summary>
    Task<ReviewFlow>? RequestReviewFlow();

    void LaunchReviewFlow(ReviewFlow flow);
}
