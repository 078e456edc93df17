/*
 * Tests when the app asks the store for a review, and what it keeps in the preferences about
 * starts and requests. The tests make their own hosts, because they differ in saved preferences,
 * in the store they use and in whether the manager is started. A small store double returns a
 * chosen answer and counts launches, so a request can be followed from a watched ad to the review
 * flow.
 */
using Tovoland.Services.Bindings;

namespace Tovoland.Services.Tests;

public sealed class RateAndReviewTests
{
    [Fact]
    public void StartsAreCountedAndTheFirstDateStays()
    {
        // Declared outside the using block because its saved preferences are read after it has
        // been disposed, to start the second host from them.
        var first = new TestHost();
        using (first)
            first.Start("RateAndReview");
        using var second = new TestHost(preferences: first.SavedPreferences);
        var date = Preferences.GetString("first_open_date");
        // The date is exact to a second, so the wait makes a newly written one differ from the
        // first.
        second.Wait(seconds: 2);
        second.Start("RateAndReview");
        Assert.Matches(@"^\d\d/\d\d/\d{4} \d\d:\d\d:\d\d$", date);
        Assert.Equal(
            (2, date), (Preferences.GetInt("rate_sessions_started"), Preferences.GetString("first_open_date")));
    }

    [Theory]
    [InlineData(ReviewError.None, null)]
    [InlineData(ReviewError.StoreNotFound, "AndroidRate: requestFlowOperation error: StoreNotFound.")]
    [InlineData(null, "AndroidRate: requestFlowOperation is null..")]
    public void OnlyTheThirdAdAsksTheStoreTwoSecondsLater(ReviewError? answer, string? error)
    {
        using var host = new TestHost();
        var store = new Store(answer);
        Outside.Reviews = store;
        host.Start("RateAndReview");
        // The fourth ad shows that the request belongs to the third alone: a second request would
        // raise the launches to 2.
        for (var ad = 0; ad < 4; ad++)
            RateAndReview.instance.OnAdWatched();
        host.Wait(seconds: 1.9f);
        Assert.False(Preferences.HasKey("last_rate_us_date"));

        host.Wait(seconds: 1);
        // The date is stored in all three cases, even when the store fails and no flow is
        // launched.
        Assert.True(Preferences.HasKey("last_rate_us_date"));
        Assert.Equal((error, error is null ? 1 : 0), (host.TakeErrors().SingleOrDefault(), store.Launches));
    }

    [Fact]
    public void WithoutTheManagerEveryRequestIsDroppedWithOneWarning()
    {
        using var host = new TestHost();
        RateAndReview.instance.TryReview();
        RateAndReview.instance.OnAdWatched();
        RateAndReview.instance.OnSpecificPlayerActions();
        RateAndReview.instance.TryReviewWithDelay();
        // Outlasts the two-second delay, so that the delayed request is also dropped before the
        // warnings are counted.
        host.Wait(seconds: 3);

        Assert.Equal(
            ["Reviews: there is no RateAndReviewManager, so no review is asked for."],
            host.Lines.Where(line => line.Severity == Severity.Warning).Select(line => line.Text));
        Assert.Empty(host.TakeErrors());
    }

    sealed class Store(ReviewError? answer) : IReviewService
    {
        public int Launches { get; private set; }

        /// <summary>
        /// A null answer returns no task at all, which is a different failure from a finished task
        /// that carries an error.
        /// </summary>
        public Task<ReviewFlow>? RequestReviewFlow() =>
            answer is { } error ? Task.FromResult(new ReviewFlow(error)) : null;

        public void LaunchReviewFlow(ReviewFlow flow) => Launches++;
    }
}
