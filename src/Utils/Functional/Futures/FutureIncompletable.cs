namespace Tovoland.Services.Functional;

/// <summary>A future that never completes, and so keeps no subscribers.</summary>
public sealed class FutureIncompletable<A> : IFuture<A>
{
    public bool isCompleted => false;

    public IDisposable Subscribe(Action<A> action) => EmptyDisposable.instance;

    public Option<A> CurrentValue() => None._;
}
