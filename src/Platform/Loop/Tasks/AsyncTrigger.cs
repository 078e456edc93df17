namespace Tovoland.Platform;

/// <summary>A sequence of events that can be awaited one by one or subscribed to. Main thread only.</summary>
public sealed class AsyncTrigger<T>
{
    Action<T>? listeners;
    TaskCompletionSource<T>? next;

    public Task<T> Next() => (next ??= new()).Task;

    /// <summary>The listener hears every later event until the result is disposed.</summary>
    public IDisposable Subscribe(Action<T> listener)
    {
        listeners += listener;
        return new Listening(this, listener);
    }

    public void Raise(T value)
    {
        var awaited = next;
        next = null;
        listeners?.Invoke(value);
        awaited?.SetResult(value);
    }

    sealed class Listening(AsyncTrigger<T> trigger, Action<T>? listener) : IDisposable
    {
        public void Dispose()
        {
            trigger.listeners -= listener;
            listener = null;
        }
    }
}
