/*
 * Derives futures by subscribing to the source and completing a new promise from the callback. A
 * source that is already complete runs the callback inside Subscribe, so the derived future can be
 * complete on return. If a mapping function throws, the derived future stays pending.
 */
namespace Tovoland.Services.Functional;

public static partial class Extensions
{
    public static IFuture<B> Map<A, B>(this IFuture<A> ftr, Func<A, B> mapFn)
    {
        var mapped = Future.Create<B>(out var promise);
        ftr.Subscribe(a => promise.Complete(mapFn(a)));
        return mapped;
    }

    public static IFuture<B> FlatMap<A, B>(this IFuture<A> ftr, Func<A, IFuture<B>> flatMapFn)
    {
        var chained = Future.Create<B>(out var promise);
        ftr.Subscribe(a => flatMapFn(a).Subscribe(promise.Complete));
        return chained;
    }

    public static IFuture<Unit> DiscardValue<A>(this IFuture<A> f) => f.Map(static _ => Unit._);

    /// <summary>The result of whichever completes first; of two that are complete already, the first one's.</summary>
    public static IFuture<A> First<A>(this IFuture<A> f1, IFuture<A> f2)
    {
        var winner = Future.Create<A>(out var promise);
        // Both start as null because f1 may complete inside Subscribe, before there is a handle
        // for f2. Nothing is disposed then, and TryComplete ignores the later result of f2.
        IDisposable? disposable1 = null, disposable2 = null;
        disposable1 = f1.Subscribe(a => Win(a, disposable2));
        disposable2 = f2.Subscribe(a => Win(a, disposable1));
        return winner;

        void Win(A a, IDisposable? loser)
        {
            loser?.Dispose();
            promise.TryComplete(a);
        }
    }

    /// <summary>All the results, in the order in which they arrive rather than that of <paramref name="fs"/>.</summary>
    public static IFuture<IReadOnlyList<A>> WhenAll<A>(this IEnumerable<IFuture<A>> fs)
    {
        var all = Future.Create<IReadOnlyList<A>>(out var promise);
        var futures = fs.ToArray();
        var results = new A[futures.Length];
        var done = 0;
        Action<A> arrive = a =>
        {
            // The count of arrivals is also the next free slot: if the third of three futures
            // completes first, its result goes to index 0.
            results[done++] = a;
            if (done == results.Length)
                promise.TryComplete(results);
        };

        foreach (var future in futures)
            future.Subscribe(arrive);
        // Without futures the callback never runs, so the empty result is delivered here.
        if (futures.Length == 0)
            promise.TryComplete(results);
        return all;
    }

    /// <summary>Stays pending for good when <paramref name="f"/> gives nothing.</summary>
    public static IFuture<B> Collect<A, B>(this IFuture<A> f1, Func<A, Option<B>> f)
    {
        var collected = Future.Create<B>(out var promise);
        f1.Subscribe(a => f(a).IfSome(promise.TryComplete));
        return collected;
    }
}
