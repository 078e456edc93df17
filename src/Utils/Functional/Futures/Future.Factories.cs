/*
 * Creates futures that are pending, complete from the start or never to complete, and returns them
 * as the interface.
 */
namespace Tovoland.Services.Functional;

/// <summary>Makes futures.</summary>
public static class Future
{
    public static IFuture<A> Create<A>(out IPromise<A> promise) => Future<A>.Create(out promise);

    /// <summary>Runs <paramref name="body"/> at once; it completes the promise then or later.</summary>
    public static IFuture<A> Async<A>(Action<IPromise<A>, IFuture<A>> body)
    {
        var future = Create<A>(out var promise);
        // The body also gets the future, so it can subscribe to its own result. If it throws, the
        // caller receives the exception and no future.
        body(promise, future);
        return future;
    }

    public static IFuture<A> Async<A>(Action<IPromise<A>> body) => Async<A>((promise, _) => body(promise));

    public static IFuture<A> CreateCompleted<A>(A result) => new FutureCompleted<A>(result);

    public static IFuture<A> CreateIncompletable<A>() => new FutureIncompletable<A>();
}
