namespace Tovoland.Services.Ads;

/// <summary>
/// The outcome of one request to a network. Handlers of the network's events fill it in until it is disposed.
/// </summary>
sealed class PendingAnswer<T> : IDisposable
{
    Action? unsubscribe;

    public Option<T> outcome { get; set; }

    public void On<TNews>(Signal<TNews> signal, Action<TNews> handler)
    {
        signal.Raised += handler;
        unsubscribe += () => signal.Raised -= handler;
    }

    public void Set(T value) => outcome = Some.a(value);

    /// <summary>Looks once a frame, without a time limit.</summary>
    public async Task<T> Wait()
    {
        await Frame.Until(() => outcome.isSome);
        return outcome.unsafeGet;
    }

    public void Dispose() => unsubscribe?.Invoke();
}
