namespace Exts;

/// <summary>Listens to an asynchronous sequence with a handler that can end its own subscription.</summary>
public static class AsyncTaskExts
{
    public static void SubscribeWithCancellation<TSource>(
        this AsyncTrigger<TSource> source, Action<TSource, CancellationTokenSource> action)
    {
        var cancellation = new CancellationTokenSource();
        var subscription = source.Subscribe(element => action(element, cancellation));
        cancellation.Token.Register(subscription.Dispose);
    }
}
