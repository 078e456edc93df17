/*
 * Checks how a subject delivers: one value reaches its subscribers before the next one starts, and
 * changes made by a handler take effect in a fixed way. A value pushed during a delivery is
 * queued, a new subscriber waits for the next value, and an ended one is skipped. Further tests
 * cover handlers and error hooks that throw, handles that are garbage collected, sources that emit
 * while being subscribed, and sub trackers. Static hooks such as Observable.onError are set where
 * a test needs them, and TestHost collects the logged errors.
 */
using System.Runtime.CompilerServices;
using Quarn.core.reactive;

namespace Tovoland.Utils.Tests;

public sealed class ObservableTests : TrackedTest
{
    readonly Subject2<int> subject = new();

    [Fact]
    public void ValuesSubmittedDuringADeliveryFollowItInOrder()
    {
        List<string> calls = [];
        subject.Subscribe(tracker, n =>
        {
            calls.Add($"a{n}");
            // Pushed while 0 is still on its way to the second handler, these three wait, so b0
            // comes before a1.
            if (n == 0)
                Push(subject, 1, 2, 3);
        });
        subject.Subscribe(tracker, n => calls.Add($"b{n}"));

        subject.Push(0);

        Assert.Equal("a0 b0 a1 b1 a2 b2 a3 b3", string.Join(' ', calls));
    }

    [Fact]
    public void ALongChainOfQueuedValuesDoesNotOverflowTheStack()
    {
        var counter = RxRef.A(0);
        // Each write is queued behind the running delivery instead of nesting in it, or half a
        // million calls would pile up. The chain ends when Math.Min yields 500,000 again, as
        // writing an equal value is no change.
        counter.SubscribeWithoutEmit(tracker, n => counter.value = Math.Min(n + 1, 500_000));

        counter.value = 1;

        Assert.Equal(500_000, counter.value);
    }

    [Fact]
    public void DuringADeliveryNewSubscribersWaitAndEndedOnesAreSkipped()
    {
        List<int> late = [], ended = [];
        // Declared ahead of the first handler, which has to end this subscription before the value
        // reaches it.
        ISubscription victim = null!;
        var countMeanwhile = 0;
        subject.Subscribe(tracker, n =>
        {
            if (n != 1)
                return;
            victim.Dispose();
            subject.Subscribe(tracker, late.Add);
            // This is queued behind the 1, and by the time it is delivered the new subscriber has
            // joined.
            subject.Push(2);
            countMeanwhile = subject.subscriberCount;
        });
        victim = subject.Subscribe(tracker, ended.Add);

        subject.Push(1);

        Assert.Equal([2], late);
        Assert.Empty(ended);
        // During the delivery the victim no longer counts and the newcomer does not count yet,
        // which leaves the handler itself.
        Assert.Equal(1, countMeanwhile);
        Assert.Equal("Subject2(2 subs)", subject.ToString());
        Assert.Equal(2, tracker.trackedCount);
    }

    [Fact]
    public void TheFirstSubscriberIsServedLikeTheOthersWhileTheRecordsGrowAndShrink()
    {
        List<string> calls = [];
        var first = subject.Subscribe(tracker, n =>
        {
            calls.Add($"a{n}");
            if (n == 1)
                for (var k = 0; k < 9; k++)
                    subject.Subscribe(tracker, m => calls.Add($"+{m}"));
        });
        subject.Subscribe(tracker, n => calls.Add($"b{n}"));

        subject.Push(1);
        Assert.Equal("a1 b1", string.Join(' ', calls));

        calls.Clear();
        first.Dispose();
        subject.Push(2);
        Assert.Equal("b2" + string.Concat(Enumerable.Repeat(" +2", 9)), string.Join(' ', calls));
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndDroppedAndReleasesItsSource()
    {
        using var host = new TestHost();
        var thrower = subject.Map(n => n).Subscribe(tracker, _ => throw new InvalidOperationException("boom"));
        var others = Record(subject);

        Push(subject, 1, 2);

        Assert.Contains("Exception on event, unsubscribing! System.Invalid", Assert.Single(host.TakeErrors()));
        Assert.Equal([1, 2], others);
        // Dropping the failed handler also ends the subscription that Map held on the subject,
        // which leaves the recorder.
        Assert.Equal(1, subject.subscriberCount);
        // The handle still answers true after the drop, and the count must not go down a second
        // time.
        Assert.True(thrower.Unsubscribe());
        Assert.Equal(1, subject.subscriberCount);
    }

    [Fact]
    public void ASubscriptionThatNobodyHoldsIsReportedAndDroppedButHeldOnesSurvive()
    {
        using var host = new TestHost();
        List<int> lost = [], once = [];
        List<string> hooked = [];
        Observable.onError = hooked.Add;
        // The handles live in a separate method that is not inlined, so no local here keeps them
        // reachable when the collection runs.
        SubscribeAndDropTheHandles();
        var chained = Record(subject.Map(n => n * 2).Filter(n => n > 0));
        CollectGarbage();

        Push(subject, 1, 2);

        Assert.Empty(lost);
        // A one-event subscription survives without a handle until its event has come, unlike the
        // ordinary one.
        Assert.Equal([1], once);
        // The tracker holds the end of the chain, and that has to keep the Map and Filter links in
        // between alive.
        Assert.Equal([2, 4], chained);
        // Both reports concern the one lost subscription: the first push meets it in the delivery
        // and again in the removal pass. The second push finds nothing left.
        Assert.Equal(2, hooked.Count);
        Assert.Equal(hooked, host.TakeErrors());
        Assert.StartsWith("Active subscription was garbage collected!", hooked[0]);

        [MethodImpl(MethodImplOptions.NoInlining)]
        void SubscribeAndDropTheHandles()
        {
            subject.Subscribe(NoOpDisposableTracker.instance, lost.Add);
            subject.subscribeForOneEvent(NoOpDisposableTracker.instance, once.Add);
        }
    }

    [Fact]
    public void AHookThatThrowsDuringTheRemovalPassLeavesEachRecordListedOnce()
    {
        using var host = new TestHost();
        var reports = 0;
        Observable.onError = _ =>
        {
            // Two lost subscriptions are reported twice each. Reports 1 and 2 come from the
            // delivery and 3 and 4 from the removal pass, so the throw hits that pass halfway
            // through.
            if (++reports == 4)
                throw new IOException();
        };
        var first = Record(subject);
        SubscribeAndDropTheHandle(subject);
        var second = Record(subject);
        SubscribeAndDropTheHandle(subject);
        CollectGarbage();

        Assert.Throws<IOException>(() => subject.Push(1));
        // A record left behind twice by the broken pass would receive this value twice.
        subject.Push(2);

        Assert.Equal([1, 2], first);
        Assert.Equal([1, 2], second);
        Assert.Equal(2, subject.subscriberCount);
        Assert.Equal(reports, host.TakeErrors().Length);
    }

    [Fact]
    public void AHookThatThrowsInADeliveryAndInItsRemovalPassIsAskedOnceForEach()
    {
        using var host = new TestHost();
        var calls = 0;
        Observable.onError = _ => throw new IOException($"{++calls}");
        ISubscription self = null!;
        // The handler ends itself during the delivery, so the removal pass has an ended record to
        // deal with besides the lost one.
        self = subject.Subscribe(tracker, _ => self.Unsubscribe());
        SubscribeAndDropTheHandle(subject);
        CollectGarbage();

        var thrown = Assert.Throws<IOException>(() => subject.Push(1));

        // The removal pass runs even though the delivery threw, and its own exception replaces the
        // first one, as with a throw in a finally block.
        Assert.Equal((2, "2"), (calls, thrown.Message));
        Assert.Equal(2, host.TakeErrors().Length);
    }

    [Theory]
    [InlineData(true, "report")]
    [InlineData(false, "report")]
    [InlineData(true, "log")]
    [InlineData(false, "log")]
    public void ACallerThatFiltersTheErrorOfADeliveryFindsItStillRunning(bool throughAReference, string thrower)
    {
        using var host = new TestHost();
        var reference = RxRef.A(0);
        IRxObservable2<int> source = throughAReference ? reference : subject;
        Action<int> submit = throughAReference ? n => reference.value = n : subject.Push;
        List<int> seen = [];
        source.Subscribe(tracker, n =>
        {
            // The reference emits its initial 0 on subscription, which the subject does not do, so
            // 0 is ignored to keep both cases alike.
            if (n == 0)
                return;
            seen.Add(n);
            if (n != 1)
                return;
            submit(2);
            // In this case the exception is logged, and the handler on Log.exceptionEvent then
            // throws out of the logging itself.
            if (thrower == "log")
                throw new InvalidOperationException();
        });
        var hooked = 0;
        Action<Exception> failOnce = _ =>
        {
            if (++hooked == 1)
                throw new IOException();
        };
        if (thrower == "report")
        {
            SubscribeAndDropTheHandle(source);
            CollectGarbage();
            Observable.onError = _ => failOnce(null!);
        }
        else
            Log.exceptionEvent += failOnce;

        string? seenByTheFilter = null;
        try
        {
            submit(1);
        }
        catch (IOException) when (Note())
        {
        }
        finally
        {
            // The event is static and would carry the handler into other tests. Removing it is
            // harmless in the report case, where it was not added.
            Log.exceptionEvent -= failOnce;
        }

        Assert.Equal("1", seenByTheFilter);
        Assert.Equal([1, 2], seen);
        host.TakeErrors();

        bool Note()
        {
            seenByTheFilter = string.Join(' ', seen);
            return true;
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void SubscribeAndDropTheHandle(IRxObservable2<int> source) =>
        source.Subscribe(NoOpDisposableTracker.instance, _ => { });

    [Fact]
    public void AnEndedSubscriptionLetsGoOfWhatItsHandlerHoldsAtTheNextCollection()
    {
        var held = SubscribeAndEnd();

        GC.Collect();

        // A long weak reference sees the object itself, also while a finalizer could still bring it back.
        Assert.False(held.TryGetTarget(out _));

        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference<object> SubscribeAndEnd()
        {
            var payload = new object();
            // KeepAlive makes the handler capture the payload, so the payload can be freed only
            // once the ended subscription has let go of its handler.
            subject.Subscribe(NoOpDisposableTracker.instance, _ => GC.KeepAlive(payload)).Dispose();
            return new WeakReference<object>(payload, trackResurrection: true);
        }
    }

    [Fact]
    public void AnOutsideEventIsRegisteredOnlyWhileSomebodyListens()
    {
        List<Action> listeners = [];
        // The list plays the part of an outside event: adding to it registers a listener, removing
        // unregisters it.
        var observable = Observable.FromEventUnit(listeners.Add, listener => listeners.Remove(listener));
        var heard = 0;
        Assert.Empty(listeners);

        var first = observable.Subscribe(tracker, _ => heard++);
        var second = observable.Subscribe(tracker, _ => heard++);
        // One registration serves both subscribers, so calling it once is heard twice.
        Assert.Single(listeners)();
        Assert.Equal(2, heard);

        first.Dispose();
        Assert.Single(listeners);
        second.Dispose();
        Assert.Empty(listeners);
        Record(observable);
        Assert.Single(listeners);
    }

    [Fact]
    public void AFailedRegistrationIsTriedAgainByTheNextSubscriber()
    {
        var attempts = 0;
        // The first attempt throws while the argument is evaluated, before push is called. The
        // second one registers and pushes 2 straight away.
        var observable = Observable.FromEvent<int>(
            push => push(++attempts == 1 ? throw new IOException() : attempts), _ => { });
        List<int> first = [];

        Assert.Throws<IOException>(() => observable.Subscribe(tracker, first.Add));

        Assert.Equal([2], Record(observable));
        // The first subscriber stayed on although its Subscribe call threw, so the later
        // registration serves it too.
        Assert.Equal([2], first);
    }

    [Fact]
    public void ASourceThatEmitsWhileItIsSubscribedIsNeitherLeakedNorDoubled()
    {
        var source = RxRef.A(5);
        var events = source.ToEventSource(n => n);

        // The source emits 5 while it is being subscribed, which uses up the single event. The
        // subscription on the source, made around that emission, must still be undone.
        Assert.False(events.subscribeForOneEvent(tracker, _ => { }).isSubscribed);
        Assert.Equal(0, source.subscriberCount);

        List<int> second = [];
        // The second subscriber joins in the middle of the first one's subscribing. It misses the
        // 5 and must not cause another subscription on the source.
        events.subscribeForOneEvent(tracker, _ => events.Subscribe(tracker, second.Add));
        source.value = 6;
        Assert.Equal(1, source.subscriberCount);
        Assert.Equal([6], second);
    }

    [Fact]
    public void OneEventMeansOneCall()
    {
        List<int> seen = [];
        subject.subscribeForOneEvent(tracker, n =>
        {
            seen.Add(n);
            // The subscription has ended before its handler runs, so this push is not heard.
            subject.Push(n + 1);
        });
        subject.Push(1);

        // The value starts as 0 but takes 7 from its source when subscribed; the single call must
        // bring 7, without the 0 first.
        RxRef.A(7).ToRxVal(RxObservableToIRxValMode.notUpdatedWithoutSubscribers, 0)
            .subscribeForOneEvent(tracker, seen.Add);

        var changing = RxRef.A(0);
        changing.SubscribeWithoutEmitForOneEvent(tracker, seen.Add);
        changing.value = 8;
        changing.value = 9;

        Assert.Equal([1, 7, 8], seen);
        Assert.Equal(0, tracker.trackedCount);
    }

    [Fact]
    public void ASubTrackerIsEmptiedBeforeEachValueAndWithItsOwner()
    {
        var source = RxRef.A(1);
        List<string> steps = [];
        var subscription = source.SubscribeWithSubTracker(tracker, (n, subTracker) =>
        {
            steps.Add($"+{n}");
            subTracker.Track(() => steps.Add($"-{n}"));
        });

        source.value = 2;
        // Ending the subscription stops further values but leaves the sub tracker filled; -2 comes
        // when the owning tracker ends.
        subscription.Dispose();
        source.value = 3;
        Assert.Equal(["+1", "-1", "+2"], steps);

        tracker.Dispose();
        Assert.Equal("-2", steps[^1]);
    }

    [Fact]
    public void OnlyTheLastSubscriptionInASlotDelivers()
    {
        ISubscription slot = Subscription.Empty;
        List<int> seen = [];
        subject.SubscribeLast(ref slot, n => seen.Add(-n));
        // The slot still holds the first subscription, which is ended before the new one takes its
        // place.
        subject.SubscribeLast(ref slot, seen.Add);

        subject.Push(1);

        Assert.Equal([1], seen);
        Assert.True(slot.Unsubscribe());
    }
}
