namespace Tovoland.Platform;

/// <summary>Grants every request, and logs it in place of showing a sheet.</summary>
public sealed class LocalReviewService : IReviewService
{
    public Task<ReviewFlow> RequestReviewFlow() => Task.FromResult(new ReviewFlow());

    public void LaunchReviewFlow(ReviewFlow flow) => Terminal.Line("A review was requested; there is no store to ask.");
}
