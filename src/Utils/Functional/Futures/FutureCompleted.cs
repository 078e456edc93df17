namespace Tovoland.Services.Functional;

/// <summary>A future whose result is known from the start.</summary>
public sealed class FutureCompleted<A>(A result) : IFuture<A>
{
    public bool isCompleted => true;

    public IDisposable Subscribe(Action<A> action)
    {
        action(result);
        return EmptyDisposable.instance;
    }

    public Option<A> CurrentValue() => Some.a(result);
}
