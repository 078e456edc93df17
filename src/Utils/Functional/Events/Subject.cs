namespace Tovoland.Services.Functional;

/// <summary>A plain event stream that is pushed by hand. A push reaches those subscribed when it began.</summary>
public class Subject<A> : IRxObservable<A>
{
    readonly List<Action<A>> subscriptions = new(1);

    public IDisposable Subscribe(Action<A> action)
    {
        subscriptions.Add(action);
        return new DisposableAction(() => subscriptions.Remove(action));
    }

    public void Push(A value)
    {
        foreach (var action in subscriptions.ToArray())
            action(value);
    }
}
