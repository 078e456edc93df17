using System.Runtime.CompilerServices;
using Functional.Reactive;
using Quarn.core.reactive;

namespace Tovoland.Utils.Tests;

public sealed class TrackerTests : TrackedTest
{
    readonly List<string> ended = [];

    [Fact]
    public void JoinedAndChainedHandlesEndEverythingOnceAndInOrder()
    {
        var early = Named("early");
        early.Dispose();
        var all = early.Join(Named("a"), Named("b")).AndThen(() => ended.Add("then"));

        Assert.True(all.isSubscribed);
        Assert.True(all.Unsubscribe());
        Assert.False(all.isSubscribed);
        Assert.False(all.Unsubscribe());
        Assert.False(early.AndThen(() => ended.Add("anyway")).Unsubscribe());
        Assert.Equal(["early", "a", "b", "then", "anyway"], ended);
        Assert.Same(Subscription.Empty, Array.Empty<ISubscription>().JoinSubscriptions());
    }

    [Fact]
    public void AHandleWhoseActionThrowsStaysLiveAndOneThatEndsItselfRunsOnce()
    {
        var runs = 0;
        Subscription handle = null!;
        handle = new(() =>
        {
            if (++runs == 1)
                throw new IOException();
            handle.Dispose();
        });

        Assert.Throws<IOException>(handle.Dispose);
        Assert.True(handle.Unsubscribe());
        Assert.Equal(2, runs);
    }

    [Fact]
    public void DisposalGoesOnPastMisbehavingDisposables()
    {
        using var host = new TestHost();
        var untracked = Named("untracked");
        tracker.Track(() => throw new IOException("boom"));
        tracker.Track(tracker.Dispose);
        tracker.Track(() => tracker.Track(Named("late")));
        tracker.Track(Named("last"));
        tracker.Track(untracked);
        tracker.Untrack(untracked);

        tracker.Dispose();

        Assert.Equal(["late", "last"], ended);
        Assert.Equal(0, tracker.trackedCount);
        Assert.Collection(
            host.TakeErrors(),
            line => Assert.StartsWith("Disposing of a tracker which failed with an exception!\n\nSystem.IO", line),
            line => Assert.Contains("inside of Dispose(), for Quarn.core.reactive.DisposableTracker, this will", line),
            line => Assert.StartsWith("Tried to track Quarn.core.reactive.TrackedDisposable while disposing", line));
    }

    [Fact]
    public void ATrackerThatIsLostWhileFullIsReportedOnTheMainThreadOfItsOwnRun()
    {
        Lose(full: true);
        using var host = new TestHost();
        Lose(full: true);
        Lose(full: false);
        CollectGarbage();
        Assert.Empty(host.TakeErrors());

        host.Step();

        Assert.StartsWith("DisposableTracker had not disposed things", Assert.Single(host.TakeErrors()));
        Assert.Empty(ended);

        [MethodImpl(MethodImplOptions.NoInlining)]
        void Lose(bool full)
        {
            var lost = new DisposableTracker();
            if (full)
                lost.Track(Named("lost"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANodesTrackerEndsWithItEvenIfItWasNeverActive(bool active)
    {
        using var host = new TestHost();
        var parent = new Node("parent");
        parent.SetActive(active);
        var node = new Node("owner", parent.Transform);
        var owned = new Node("owned");
        node.AsDisposableTracker().Track(owned);

        Assert.Same(node.AsDisposableTracker(), node.Transform.AsDisposableTracker());
        Assert.Equal(active, node.Find("EntityDisposeTrackerHack") is null);

        parent.DestroyNow();
        Assert.True(owned.IsAlive());
        host.Step();
        Assert.False(owned.IsAlive());
    }

    Subscription Named(string name) => new(() => ended.Add(name));
}
