/*
 * Checks values that can be both read and observed: references, values derived from them, and
 * dictionaries built on them. A derived value recomputes on a read when nobody subscribes, and on
 * a push from its source when somebody does; versions tell it whether a source has changed. Many
 * tests write to a source from inside a handler, or end and add subscriptions there, and check
 * that no change is lost or doubled and that sources end up without subscribers. The shared source
 * starts at 1, and its first write in a test is a change from that.
 */
using System.Runtime.CompilerServices;
using Corvex.Functional.Reactive;
using Quarn.core.reactive;

namespace Tovoland.Utils.Tests;

public sealed class RxValTests : TrackedTest
{
    readonly IRxRef<int> source = RxRef.A(1);

    [Fact]
    public void AReferenceCountsAndEmitsOnlyRealChanges()
    {
        var name = new RxRef<string>("a", StringComparer.OrdinalIgnoreCase);
        var seen = Record(name);

        name.value = "A";
        name.value = "b";

        Assert.Equal(["a", "b"], seen);
        // Writing A over a is no change under this comparer, so the version counts just the step
        // to b.
        Assert.Equal("RxRef(1 subs, version=RxVersion(1), value=b)", name.ToString());
    }

    [Fact]
    public void AMapComputesOncePerReadThatFindsAChangeAndOncePerPush()
    {
        var runs = 0;
        var parity = source.Map(n =>
        {
            runs++;
            return n % 2;
        });

        source.value = 3;
        source.value = 4;
        // Creating the map took one run. The two writes cost nothing by themselves, the first read
        // takes the second run, and the second read finds the same source version.
        Assert.Equal((0, 0, 2), (parity.value, parity.value, runs));

        var seen = Record(parity);
        // The push runs the mapper, but the parity stays 0, so nothing is emitted and the version
        // does not move.
        source.value = 6;
        source.value = 7;
        tracker.Dispose();
        Assert.Equal([0, 1], seen);
        // Runs 3 and 4 came from the two pushes. The read after the last subscriber has left finds
        // nothing new and adds no run.
        Assert.Equal((1, 4), (parity.value, runs));
        Assert.Equal("RxVal(0 subs, version=RxVersion(2), last known value=1)", parity.ToString());
    }

    [Fact]
    public void AFirstSubscribeWithoutEmitDoesNotPullAndAThrowingMapperIsNotRetried()
    {
        var stale = source.Map(n => n);
        var failing = source.Map(n => n == 2 ? throw new IOException() : n);
        source.value = 2;

        // The first subscriber arrives without a read, so the value keeps the 1 from its creation
        // and misses the 2 that was set earlier.
        stale.SubscribeWithoutEmit(tracker, _ => { });
        Assert.Throws<IOException>(() => failing.value);

        // The failed run still marks the source version as seen, so this read returns the last
        // good value, 1, instead of throwing again.
        Assert.Equal((1, 1), (stale.value, failing.value));
    }

    [Fact]
    public void AReadDuringADeliveryHidesNoChangeFromTheSubscribers()
    {
        var doubled = source.Map(n => n * 2);
        List<int> seen = [];
        var readMeanwhile = 0;
        doubled.Subscribe(tracker, n =>
        {
            seen.Add(n);
            if (n != 4)
                return;
            // This waits in the queue of the source, whose delivery of 2 is still running.
            source.value = 3;
            doubled.subscribeForOneEvent(tracker, _ => { });
            // The read gives 4, not 6. If it took in the new source value already, the later push
            // would find no difference and the subscribers would miss the 6.
            readMeanwhile = doubled.value;
        });

        source.value = 2;

        Assert.Equal([2, 4, 6], seen);
        Assert.Equal(4, readMeanwhile);
    }

    [Fact]
    public void AChainThatIsWrittenToFromItsEndDeliversEveryValueInTurn()
    {
        var other = RxRef.A(0);
        var sum = source.Map(n => n * 10).Zip(other, (a, b) => a + b);
        List<int> seen = [];
        sum.SubscribeWithoutEmit(tracker, n =>
        {
            seen.Add(n);
            if (n == 20)
                other.value = 5;
        });
        var later = Record(sum);

        source.value = 2;

        Assert.Equal([20, 25], seen);
        Assert.Equal([10, 20, 25], later);
        Assert.Equal(25, sum.value);
    }

    [Fact]
    public void TheSourceFunctionOfADerivedValueFeedsTheHandlerItIsGiven()
    {
        var other = RxRef.A(100);
        (string Name, IRxVal<int> Value)[] derived =
            [("map", source.Map(n => n * 10)), ("zip", source.Zip(other, (a, b) => a + b))];
        List<string> fed = [];
        foreach (var (name, value) in derived)
        {
            // The option holds the function as an untyped object, so the cast must name the value
            // type of the derived value, here int.
            var subscribe = (SubscribeToSource<int>)value.maybeSubscribeToSource.unsafeGet;
            tracker.Track(subscribe(n => fed.Add($"{name}{n}")));
        }

        source.value = 2;

        Assert.Equal("map20 zip102", string.Join(' ', fed));
        // The function attaches the handler to the sources directly, so the derived values do not
        // count it as a subscriber.
        Assert.All(derived, d => Assert.Equal(0, d.Value.subscriberCount));
    }

    [Fact]
    public void AChangeThatAHookBreaksOffStillEndsItsDeliveryWhole()
    {
        using var host = new TestHost();
        var counter = RxRef.A(0);
        List<string> seen = [];
        counter.SubscribeWithoutEmit(tracker, n =>
        {
            seen.Add($"a{n}");
            if (n != 1)
                return;
            counter.SubscribeWithoutEmit(tracker, m => seen.Add($"late{m}"));
            // Queued during the delivery of 1. It must arrive although the hook throws before that
            // delivery is over, and the subscriber added just above must get it too.
            counter.value = 2;
        });
        SubscribeAndDropTheHandle();
        CollectGarbage();
        var hooked = 0;
        Observable.onError = _ =>
        {
            if (++hooked == 1)
                throw new IOException();
        };

        // The exception reaches the writer, but by then 2 has been delivered and the lost record
        // removed, so the next write behaves normally.
        Assert.Throws<IOException>(() => counter.value = 1);
        counter.value = 3;

        Assert.Equal("a1 a2 late2 a3 late3", string.Join(' ', seen));
        Assert.Equal(2, counter.subscriberCount);
        Assert.Equal(hooked, host.TakeErrors().Length);

        [MethodImpl(MethodImplOptions.NoInlining)]
        void SubscribeAndDropTheHandle() => counter.SubscribeWithoutEmit(NoOpDisposableTracker.instance, _ => { });
    }

    [Fact]
    public void TheLastSubscriberToLeaveDuringAMappedValuesDeliveryReleasesTheSource()
    {
        var doubled = source.Map(n => n * 2);
        doubled.SubscribeWithoutEmitForOneEvent(tracker, _ => { });
        Assert.Equal(1, source.subscriberCount);

        // The one subscriber leaves in the middle of this delivery, and the map has to give up its
        // own subscription on the source from there.
        source.value = 2;

        Assert.Equal((0, 0), (doubled.subscriberCount, source.subscriberCount));
    }

    [Fact]
    public void ASubscriberThatJoinsDuringAMappedValuesDeliveryHearsTheNextChange()
    {
        var doubled = source.Map(n => n * 2);
        List<int> late = [];
        var joined = false;
        doubled.SubscribeWithoutEmit(tracker, _ =>
        {
            // The flag keeps the second change from adding another subscriber. The one added now
            // misses the running 4 and starts with 6.
            if (!joined)
                doubled.SubscribeWithoutEmit(tracker, late.Add);
            joined = true;
        });

        source.value = 2;
        source.value = 3;

        Assert.Equal([6], late);
        Assert.Equal(2, doubled.subscriberCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASubscriptionThatNobodyHoldsIsReportedTwiceByTheChangeThatMeetsItAndThenDropped(bool throughAMap)
    {
        using var host = new TestHost();
        List<string> hooked = [];
        Observable.onError = hooked.Add;
        var counter = RxRef.A(0);
        var observed = throughAMap ? counter.Map(n => n) : counter;
        List<int> seen = [];
        observed.SubscribeWithoutEmit(tracker, seen.Add);
        SubscribeAndDropTheHandle();
        CollectGarbage();

        counter.value = 1;
        // The delivery and the removal pass after it report the subscription once each, so the
        // total is already 2 and the next change adds nothing.
        var reportedByTheFirstChange = hooked.Count;
        counter.value = 2;

        Assert.Equal(hooked, host.TakeErrors());
        Assert.Equal((2, 2), (reportedByTheFirstChange, hooked.Count));
        Assert.Equal([1, 2], seen);

        [MethodImpl(MethodImplOptions.NoInlining)]
        void SubscribeAndDropTheHandle() => observed.SubscribeWithoutEmit(NoOpDisposableTracker.instance, _ => { });
    }

    [Fact]
    public void VersionsMustMatchTheirSourcesInNumber()
    {
        // Three sources meet two versions. Creation accepts this; the check comes with the first
        // recompute.
        var recompute = RxVal.RecomputeValue.FromCompute([source, source, source], new RxVersion[2], () => 0);

        var error = Assert.Throws<ArgumentException>(() => recompute.recompute());

        Assert.Equal("3 != 2, they should be identical!", error.Message);
    }

    [Fact]
    public void ASwitchMissesNoChangeAndLeavesNoInnerSubscriptionBehind()
    {
        IRxRef<int>[] inner = [RxRef.A(10), RxRef.A(20)];
        var chosen = source.FlatMap(n => inner[n]);
        // The write to inner[0] happens while the switch to it is still delivering its 10, and the
        // 11 must not get lost. For other values the reference is written with its own value,
        // which is no change.
        chosen.Subscribe(tracker, n => inner[0].value = n == 10 ? 11 : inner[0].value);
        source.value = 0;
        Assert.Equal(11, chosen.value);

        tracker.Dispose();
        // This subscription ends during the switch that the next line starts, at a point where the
        // inner stream has just been chosen. None of the three references may keep a subscriber.
        chosen.SubscribeWithoutEmitForOneEvent(tracker, _ => { });
        source.value = 1;

        Assert.All<IRxObservable2>([source, .. inner], rx => Assert.Equal(0, rx.subscriberCount));
    }

    [Fact]
    public void EveryOptionalFlatMapIsNoneWithoutAnInnerValue()
    {
        var outer = RxRef.A<Option<int>>(None._);
        var some = source.Map(Some.a);
        // The function may return a value of options or of plain ints, each with or without an
        // option around it. All four forms have to give the same history.
        List<Option<int>>[] forms =
        [
            Record(outer.OptFlatMap(_ => some)),
            Record(outer.OptFlatMap(_ => source.AsVal())),
            Record(outer.OptFlatMap(_ => Some.a(some))),
            Record(outer.OptFlatMap(_ => Some.a(source.AsVal()))),
        ];

        outer.value = Some.a(0);
        source.value = 2;
        outer.value = None._;

        Assert.All(forms, seen => Assert.Equal([None._, Some.a(1), Some.a(2), None._], seen));
    }

    [Fact]
    public void AListOfValuesJoinsIntoANewListAtEachChange()
    {
        IRxVal<Option<int>>[] options = [source.Map(Some.a), RxVal.A<Option<int>>(None._), RxVal.A(Some.a(3))];
        var seen = Record(options.JoinAllOptions());

        source.value = 2;

        // The earlier list is still [1, 3] after the change, so a join must not update its list in
        // place. The None in the middle is left out.
        Assert.Equal([[1, 3], [2, 3]], seen);
        Assert.Empty(Array.Empty<IRxVal<int>>().JoinAll().value);
    }

    [Fact]
    public void AnyThatKeepsItsMatchUntilASourceFails()
    {
        var other = RxRef.A(0);
        var computations = 0;
        var match = new[] { source, other }.AnyThat(n => n > 0, () => computations++);
        var seen = Record(match);

        // The source still passes the test, so the match is kept and not even updated: Some(1)
        // stays although the source now holds 2.
        source.value = 2;
        other.value = 5;
        // Now the matched source fails, and the search finds the 5 that was passed over before.
        source.value = 0;
        other.value = 0;

        Assert.Equal([Some.a(1), Some.a(5), None._], seen);
        Assert.Equal(1, computations);
    }

    [Fact]
    public void EventsSampleAValueOrAreZippedWithIt()
    {
        var ticks = new Subject2<Unit>();
        var sampled = source.sampleOnEvent(tracker, ticks);
        var history = source.ZipWithObservable(
            ticks,
            RxObservableToIRxValMode.UpdatedWithoutSubscribers(tracker),
            resultExample: "",
            (n, tick, previous) => previous.GetOrElse("") + n + (tick.isSome ? "!" : ""));

        source.value = 2;
        // The sample was taken at creation and does not follow the source until a tick comes.
        Assert.Equal(1, sampled.value);
        ticks.Push(Unit._);

        // The history grows from 1 at creation to 12 with the write, and the tick adds the current
        // 2 and the mark.
        Assert.Equal((2, "122!"), (sampled.value, history.value));
    }

    [Fact]
    public void AFollowingReferenceReportsOnlyWhatOthersWrite()
    {
        List<int> reported = [];
        var following = source.AsRxRef(tracker, reported.Add);

        source.value = 2;
        Assert.Equal(2, following.value);
        following.value = 3;

        // The 1 is reported at creation and the 3 when it is written here. The 2 that came from
        // the source is not reported, and the 3 does not flow back into the source.
        Assert.Equal([1, 3], reported);
        Assert.Equal(2, source.value);
    }

    [Fact]
    public void ADictionaryAnnouncesAReplacementAsRemovalChangeAndAddition()
    {
        var dict = new ReactiveDict<string, int>();
        List<string> steps = [];
        dict.onAdded.Subscribe(tracker, pair => steps.Add($"+{pair.Value}"));
        dict.onRemoved.Subscribe(tracker, pair => steps.Add($"-{pair.Value}"));
        dict.Get("a").Subscribe(tracker, held => steps.Add(held.ToString()));

        dict.Set("a", 1);
        dict.Set("a", 1);
        // A replacement announces the removal of 1, then updates the value observed under the key,
        // and announces the addition last. Setting the equal 1 before raised nothing.
        dict.Set("a", 2);
        dict.Remove("a");
        dict.Remove("a");

        Assert.Equal("None Some(1) +1 -1 Some(2) +2 None -2", string.Join(' ', steps));
        Assert.Empty(dict.values);
    }

    [Fact]
    public void AMappedDictionaryFollowsUntilItsTrackerEnds()
    {
        var dict = new ReactiveDict<string, int>();
        dict.Set("a", 1);
        dict.Set("b", 2);
        // The first function gives the entries made from a pair, the second the keys to take out
        // again when that pair goes. Replacing a: 1 by a: 3 therefore removes key 1 and adds key
        // 3.
        var inverse = dict.Map(tracker, pair => new[] { KV.A(pair.Value, pair.Key) }, pair => [pair.Value]);

        dict.Set("a", 3);
        tracker.Dispose();
        // The tracker has ended, so this removal no longer reaches the mapped dictionary, which
        // keeps its entry for b.
        dict.Remove("b");

        Assert.Equal([KV.A(2, "b"), KV.A(3, "a")], inverse.values);
    }
}
