namespace Tovoland.Services.Functional;

/// <summary>A value that arrives once, later. It cannot fail or be cancelled; it may never arrive.</summary>
public interface IFuture<A>
{
    /// <summary>Runs the action with the result, at once if that is known. Disposing the handle withdraws it.</summary>
    IDisposable Subscribe(Action<A> action);

    Option<A> CurrentValue();

    bool isCompleted { get; }
}
