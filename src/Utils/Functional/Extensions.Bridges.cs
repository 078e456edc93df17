using Quarn.core.reactive;
using Quarn.Tween.timelines;

namespace Tovoland.Services.Functional;

// Bridges from futures, clicks and awaitable sequences to the reactive core and the tween engine.
public static partial class Extensions
{
    /// <summary>Only those who subscribe before the future completes get its result.</summary>
    public static IRxObservable2<A> ToRxObservable<A>(this IFuture<A> ftr)
    {
        var subj = new Subject2<A>();
        ftr.Subscribe(subj.Push);
        return subj;
    }

    /// <summary>The clicks of a button, for the lifetime of the tracker.</summary>
    public static IRxObservable2<Unit> ToRxObservable(this Button evt, ITracker tracker)
    {
        var subj = new Subject2<Unit>();
        Action listener = () => subj.Push(Unit._);
        evt.Clicked += listener;
        tracker.Track(() => evt.Clicked -= listener);
        return subj;
    }

    public static IRxObservable2<A> ToRxObservable<A>(this AsyncTrigger<A> a, ITracker tracker)
    {
        var subj = new Subject2<A>();
        tracker.Track(a.Subscribe(subj.Push));
        return subj;
    }

    public static IRxVal<A> ToRxVal<A>(this IReadOnlyAsyncProperty<A> a) => new RxVal<A>(
        a.Value,
        RxVal.RecomputeValue.Always(() => a.Value),
        act => new Subscription(a.Later.Subscribe(act).Dispose));

    /// <summary>Empty until the future completes.</summary>
    public static IRxVal<Option<A>> ToRxVal<A>(this IFuture<A> ftr) => new RxVal<Option<A>>(
        None._,
        RxVal.RecomputeValue.Always(ftr.CurrentValue),
        evt => new Subscription(ftr.Subscribe(result => evt(Some.a(result))).Dispose));

    public static IRxVal<Option<B>> MapT<A, B>(this IRxVal<Option<A>> rx, Func<A, B> mapper) =>
        rx.Map(opt => opt.Map(mapper));

    public static IRxVal<Option<B>> FlatMapT<A, B>(this IRxVal<Option<A>> rx, Func<A, Option<B>> mapper) =>
        rx.Map(opt => opt.FlatMap(mapper));

    public static IRxVal<Option<A>> Flatten<A>(this IRxVal<Option<Option<A>>> rx) =>
        rx.Map(static opt => opt.Flatten());

    /// <summary>Plays from the start of the direction. The future stays pending if the manager is stopped.</summary>
    public static IFuture<Unit> PlayToEnd(this TweenManager t, bool forwards = true)
    {
        var ended = t.onEnd.DiscardValue().ToFuture();
        t.play(forwards);
        return ended;
    }
}
