using Quarn.core.reactive;

namespace Tovoland.Services.Functional;

public static partial class Extensions
{
    /// <summary>When the task fails or is cancelled, the future stays pending for good.</summary>
    public static IFuture<A> ToFuture<A>(this Task<A> task)
    {
        return Future.Async<A>(promise => Forward(promise).Forget());

        async Task Forward(IPromise<A> promise) => promise.Complete(await task);
    }

    /// <summary>The first event.</summary>
    public static IFuture<A> ToFuture<A>(this IRxObservable2<A> obs) =>
        Future.Async<A>(promise => obs.subscribeForOneEvent(NoOpDisposableTracker.instance, promise.Complete));

    /// <summary>Looks at once and then at the start of each frame, so it leaves nothing queued on the future.</summary>
    public static async Task<A> ToAsyncTask<A>(this IFuture<A> ftr) => (await ftr.ToAsyncTask(timeout: 0)).unsafeGet;

    /// <param name="timeout">Seconds of game time after which the answer is none; 0 or less for no limit.</param>
    public static async Task<Option<A>> ToAsyncTask<A>(this IFuture<A> ftr, float timeout)
    {
        var start = Time.Now;
        while (ftr.CurrentValue().isNone)
        {
            await Frame.Next(Phase.TimeUpdate);
            if (timeout > 0 && Time.Now - start > timeout)
                break;
        }

        return ftr.CurrentValue();
    }
}
