/*
 * Runs the stream operators against hand-fed subjects and compares what comes out. Record
 * subscribes with the shared tracker and returns the list that later emissions fill, so an
 * operator has to be recorded before anything is pushed. Disposing the tracker ends those
 * subscriptions, after which it can be used again; several tests do this to show that operators
 * drop their state and release their sources.
 */
using Quarn.core.reactive;

namespace Tovoland.Utils.Tests;

public sealed class ObservableOpsTests : TrackedTest
{
    readonly Subject2<int> numbers = new();
    readonly Subject2<Unit> ticks = new();

    [Fact]
    public void SingleStreamOperatorsTransformEachEvent()
    {
        var mapped = Record(numbers.Map(n => n * 10));
        var filtered = Record(numbers.Filter(n => n > 1));
        // n is repeated n - 1 times, so 1 vanishes, 3 comes twice and 2 once.
        var repeated = Record(numbers.FlatMap(n => Enumerable.Repeat(n, n - 1)));
        var collected = Record(numbers.Collect(n => (n == 2).Opt("two")));
        var falses = Record(numbers.Map(n => n == 3).FilterFalse());
        var changes = Record(numbers.Changes());
        // Unlike Changes, which needs a pair, this passes on the first event too; both skip the
        // second 1.
        var changed = Record(numbers.ChangedValues());
        var optional = Record(numbers.ChangesOpt((last, n) => $"{last}>{n}"));

        Push(numbers, 1, 1, 3, 2);

        Assert.Equal([10, 10, 30, 20], mapped);
        Assert.Equal([3, 2], filtered);
        Assert.Equal([3, 3, 2], repeated);
        Assert.Equal(["two"], collected);
        Assert.Equal(3, falses.Count);
        Assert.Equal([(1, 3), (3, 2)], changes);
        Assert.Equal([1, 3, 2], changed);
        Assert.Equal(["None>1", "Some(1)>3", "Some(3)>2"], optional);
    }

    [Fact]
    public void AnEventIsComparedWithTheOneJustBeforeItEvenIfThatWasNotEmitted()
    {
        var texts = new Subject2<string>();
        // A equals a when case is ignored, so nothing is emitted for it, but it is still
        // remembered: the pair is (A, b) and not (a, b).
        var changes = Record(texts.Changes(StringComparer.OrdinalIgnoreCase));

        Push(texts, "a", "A", "b");

        Assert.Equal([("A", "b")], changes);
    }

    [Fact]
    public void StateStartsOverAfterTheLastSubscriberHasLeft()
    {
        // Both the skip count and the index belong to a run of subscriptions, not to the operator
        // object, so the second round gives the same result as the first.
        var stream = numbers.Skip(2).ZipWithIndex();
        for (var round = 0; round < 2; round++)
        {
            var seen = Record(stream);
            Push(numbers, 1, 2, 3, 4);
            Assert.Equal([(3, 0ul), (4, 1ul)], seen);
            tracker.Dispose();
            Assert.Equal(0, numbers.subscriberCount);
        }
    }

    [Fact]
    public void JoinsMergeInOrderOfSubscriptionAndOfOccurrence()
    {
        var held = RxRef.A(7);
        // The two references emit 7 and 8 on subscription. The subject is listed twice, so its
        // single 1 arrives twice.
        var joined = Record(held.Join(RxRef.A(8)).JoinAll([numbers, numbers]));
        var discarded = Record(numbers.JoinDiscard(ticks));

        numbers.Push(1);
        held.value = 2;
        ticks.Push(Unit._);

        Assert.Equal([7, 8, 1, 1, 2], joined);
        Assert.Equal(2, discarded.Count);
    }

    [Fact]
    public void SwitchingFollowsOnlyTheLatestInnerStreamAndLeavesNoneBehind()
    {
        IRxRef<string>[] inner = [RxRef.A("a"), RxRef.A("b")];
        var switched = numbers.FlatMap(n => inner[n].AsObservable());
        var seen = Record(switched);

        Push(numbers, 0, 1);
        inner[0].value = "ignored";
        inner[1].value = "c";
        Assert.Equal(["a", "b", "c"], seen);

        tracker.Dispose();
        // The inner reference emits as soon as it is subscribed, which ends this one-event
        // subscription while the switch is still under way. The inner subscription made at that
        // moment must be released as well.
        switched.subscribeForOneEvent(tracker, _ => { });
        numbers.Push(0);
        Assert.All<IRxObservable2>([numbers, .. inner], source => Assert.Equal(0, source.subscriberCount));
    }

    [Fact]
    public void EachTickPassesOnTheLatestEventIfThereIsOne()
    {
        var seen = Record(numbers.OncePerTick(ticks));

        Push(numbers, 1, 2, 3);
        Push(ticks, Unit._, Unit._);
        numbers.Push(4);
        ticks.Push(Unit._);

        Assert.Equal([3, 4], seen);
    }

    [Fact]
    public void TheModeDecidesWhetherAValueHearsEventsWithoutSubscribers()
    {
        // This mode subscribes at once and keeps listening until the tracker ends, so 1, 2 and 3
        // count without any subscriber and the 4 after Dispose does not.
        var kept = RxObservableToIRxValMode.UpdatedWithoutSubscribers(tracker);
        var idle = numbers.ToRxVal(RxObservableToIRxValMode.notUpdatedWithoutSubscribers, 0);
        var sum = numbers.ToRxVal(kept, 0, (n, total) => total + n);
        // 3 maps to None and leaves the last held value, 2, in place.
        var lastEven = numbers.Map(n => (n % 2 == 0).Opt(n)).CollectLastValue(kept, -1);

        Push(numbers, 1, 2, 3);
        tracker.Dispose();
        numbers.Push(4);

        Assert.Equal((0, 6, 2), (idle.value, sum.value, lastEven.value));
    }

    [Fact]
    public void AComputedValueIsFreshAtEachReadUntilItIsSubscribed()
    {
        var outside = 1;
        var computed = ticks.ToRxVal(() => outside);
        outside = 2;
        // Subscribing computes once more and finds 2. From then on only a tick recomputes, so the
        // read below still gives 2 although outside is already 3.
        var seen = Record(computed);

        outside = 3;
        Assert.Equal(2, computed.value);
        ticks.Push(Unit._);

        Assert.Equal([2, 3], seen);
    }

    [Fact]
    public void ZippedStreamsAreSilentUntilAllHaveEmittedAndForgetWhenIdle()
    {
        var letters = new Subject2<string>();
        var zipped = numbers.ZipObservable(letters, (n, letter) => letter + n);
        var seen = Record(zipped);

        Push(numbers, 1, 2);
        letters.Push("x");
        numbers.Push(3);
        Assert.Equal(["x2", "x3"], seen);

        // Without subscribers the remembered 3 and x are dropped, so the new 4 has no letter to
        // pair with and stays silent.
        tracker.Dispose();
        seen = Record(zipped);
        numbers.Push(4);
        Assert.Empty(seen);
    }

    [Fact]
    public void SevenStreamsShareOneSubTracker()
    {
        var s = Enumerable.Range(1, 6).Select(n => RxRef.A(n)).ToArray();
        List<string> steps = [];
        // The references have values from the start, but the subject in fourth place has none, so
        // the first call waits for Push(0). The sub tracker is emptied before the next call, which
        // puts end ahead of the second step.
        s[0].ZipSubscribeWithSubTracker(s[1], s[2], numbers, s[3], s[4], s[5], tracker, (a, b, c, d, e, f, g, sub) =>
        {
            steps.Add($"{a}{b}{c}{d}{e}{f}{g}");
            sub.Track(() => steps.Add("end"));
        });

        numbers.Push(0);
        s[5].value = 9;
        tracker.Dispose();
        numbers.Push(1);

        Assert.Equal(["1230456", "end", "1230459", "end"], steps);
    }
}
