/*
 * Checks futures, subjects, reactive values and awaitable sequences by what their subscribers
 * hear. Most handlers come from Hear, which writes a name and the value into the shared heard
 * list, so comparing that list checks both who was called and in what order.
 */
using Quarn.core.reactive;

namespace Tovoland.Utils.Tests;

public sealed class FutureTests
{
    readonly Future<int> first = new(), second = new(), third = new();
    readonly List<string> heard = [];

    [Fact]
    public void ACompletionHonoursWhatItsSubscribersDoMeanwhile()
    {
        // Declared ahead because the first handler disposes both, and c is subscribed only after
        // that handler is in place.
        IDisposable a = null!, c = null!;
        a = first.Subscribe(_ =>
        {
            heard.Add("a");
            a.Dispose();
            c.Dispose();
            first.Subscribe(Hear("nested"));
        });
        first.Subscribe(Hear("withdrawn")).Dispose();
        first.Subscribe(Hear("b"));
        c = first.Subscribe(Hear("c"));
        first.Subscribe(Hear("d"));

        first.Complete(1);

        // Disposing c during the completion silences it, although its turn had not come. The
        // nested subscription finds the future already complete and is called at once, before b.
        Assert.Equal(["a", "nested 1", "b 1", "d 1"], heard);
        Assert.Same(EmptyDisposable.instance, first.Subscribe(_ => { }));
    }

    [Fact]
    public void ASecondResultIsRefusedAndOnlyCompleteSaysSo()
    {
        using var host = new TestHost();
        first.Subscribe(_ => throw new IOException());
        first.Subscribe(Hear("behind"));

        // The exception leaves through Complete and the subscriber behind it is not called, yet
        // the value 1 is kept.
        Assert.Throws<IOException>(() => first.Complete(1));
        // Refused without a word, while the Complete below reports an error that names both
        // values.
        first.TryComplete(2);
        first.Complete(3);

        Assert.Equal(["Trying to complete Future with 3, when it is already completed with 1."], host.TakeErrors());
        Assert.Equal(Some.a(1), first.CurrentValue());
        Assert.Empty(heard);
    }

    [Fact]
    public void CombinatorsFollowTheOrderOfCompletion()
    {
        var all = new IFuture<int>[] { first, second, third }.WhenAll();
        var race = first.First(third);
        var chained = first.FlatMap(a => second.Map(b => a * 10 + b));
        var even = third.Collect(n => (n % 2 == 0).Opt(n));

        third.Complete(3);
        first.Complete(1);
        // The chain already holds 1 from the first future and, like the combined one, waits for
        // the second.
        Assert.False(all.isCompleted || chained.isCompleted);
        second.Complete(2);

        // Results stand in order of completion, not in the order the futures were passed.
        Assert.Equal([3, 1, 2], all.CurrentValue().unsafeGet);
        Assert.Equal("Some(3) Some(12) None", $"{race.CurrentValue()} {chained.CurrentValue()} {even.CurrentValue()}");
        // When both are already complete the receiver wins, although third finished earlier.
        Assert.Equal(Some.a(2), second.First(third).CurrentValue());
        Assert.True(Array.Empty<IFuture<int>>().WhenAll().isCompleted);
    }

    [Fact]
    public void APushReachesThoseWhoWereSubscribedWhenItBegan()
    {
        var subject = new Subject<int>();
        IDisposable a = null!, doubled = null!;
        // Unlike a completing future, a push still reaches a subscriber disposed during it:
        // doubled hears 6. The late one, added during the first push, hears only the second.
        a = subject.Subscribe(_ =>
        {
            a.Dispose();
            doubled.Dispose();
            subject.Subscribe(Hear("late"));
        });
        doubled = subject.Map(n => n * 2).Subscribe(Hear("doubled"));

        subject.Push(3);
        subject.Push(4);

        Assert.Equal(["doubled 6", "late 4"], heard);
    }

    [Fact]
    public void AFutureBecomesAReactiveValueOrASingleEvent()
    {
        using var tracker = new DisposableTracker();
        // Has no subscriber at all, so reading its value at the end must still give the current
        // result.
        var unwatched = first.ToRxVal().FlatMapT(n => (n > 0).Opt(-n));
        first.ToRxVal().MapT(n => n + 1).Subscribe(tracker, value => heard.Add($"{value}"));
        first.ToRxObservable().Subscribe(tracker, Hear("event"));

        first.Complete(2);
        // An already completed future sends no event to a new subscriber, unlike a reactive value,
        // which hands over its current state.
        first.ToRxObservable().Subscribe(tracker, Hear("too late"));

        Assert.Equal(["None", "Some(3)", "event 2"], heard);
        Assert.Equal(Some.a(-2), unwatched.value);
    }

    [Fact]
    public void AwaitableSequencesAreHeardUntilTheListenerLeaves()
    {
        var property = new AsyncProperty<int>(1);
        var value = property.ToRxVal();
        var tracker = new DisposableTracker();
        value.Subscribe(tracker, Hear("value"));
        // Later leaves out the current value, so the event is heard for 2 but not for 1.
        property.Later.ToRxObservable(tracker).Subscribe(tracker, Hear("event"));
        property.Later.SubscribeWithCancellation((n, cancellation) =>
        {
            heard.Add($"once {n}");
            cancellation.Cancel();
        });

        property.Value = 2;
        tracker.Dispose();
        property.Value = 3;

        Assert.Equal(["value 1", "value 2", "event 2", "once 2"], heard);
        // The value still follows its property after the tracker has silenced the subscribers.
        Assert.Equal(3, value.value);
    }

    [Fact]
    public void ClicksAreHeardForTheLifetimeOfTheirTracker()
    {
        using var host = new TestHost();
        using DisposableTracker listening = new(), clicking = new();
        var button = new Node().Add<Button>();
        // One tracker holds the link to the button, the other the subscription; ending the first
        // is enough to silence the clicks.
        button.ToRxObservable(clicking).Subscribe(listening, _ => heard.Add("click"));

        button.Click();
        clicking.Dispose();
        button.Click();

        Assert.Equal(["click"], heard);
    }

    Action<int> Hear(string who) => n => heard.Add($"{who} {n}");
}
