namespace Tovoland.Services.Bindings;

/// <summary>The access point of <see cref="IRateAndReview"/>.</summary>
public static class RateAndReview
{
    static IRateAndReview? _instance;

    public static IRateAndReview instance => _instance ??= new RateAndReviewOp();
}
