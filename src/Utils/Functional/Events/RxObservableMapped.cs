namespace Tovoland.Services.Functional;

/// <summary>A stream seen through a function, which runs once for each event and subscriber.</summary>
sealed class RxObservableMapped<A, B>(IRxObservable<A> oldObservable, Func<A, B> mapper) : IRxObservable<B>
{
    public IDisposable Subscribe(Action<B> action) => oldObservable.Subscribe(a => action(mapper(a)));
}
