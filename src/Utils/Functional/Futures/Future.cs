namespace Tovoland.Services.Functional;

/// <summary>A future and its promise in one object.</summary>
public sealed class Future<A> : IFuture<A>, IPromise<A>
{
    readonly List<Action<A>> actions = new(1);
    A result = default!;
    bool _isCompleted;

    /// <summary>How many of <see cref="actions"/> have had their turn; withdrawing those would skip others.</summary>
    int started;

    public bool isCompleted => _isCompleted;

    public static IFuture<A> Create(out IPromise<A> promise)
    {
        var future = new Future<A>();
        promise = future;
        return future;
    }

    public IDisposable Subscribe(Action<A> action)
    {
        if (!_isCompleted)
            return Queue(action);
        action(result);
        return EmptyDisposable.instance;
    }

    public Option<A> CurrentValue() => _isCompleted.Opt(result);

    public void Complete(A a)
    {
        if (_isCompleted)
            Log.Error(Invariant($"Trying to complete Future with {a}, when it is already completed with {result}."));
        else
            CompleteInternal(a);
    }

    public void TryComplete(A a)
    {
        if (!_isCompleted)
            CompleteInternal(a);
    }

    ActionDisposable Queue(Action<A> action)
    {
        // An entry of its own, so that a handle withdraws the right one of an action that is queued twice.
        Action<A> entry = a => action(a);
        actions.Add(entry);
        return new(() =>
        {
            var index = actions.IndexOf(entry);
            if (index >= started)
                actions.RemoveAt(index);
        });
    }

    void CompleteInternal(A a)
    {
        result = a;
        _isCompleted = true;
        try
        {
            while (started < actions.Count)
                actions[started++](a);
        }
        finally
        {
            actions.Clear();
        }
    }
}
