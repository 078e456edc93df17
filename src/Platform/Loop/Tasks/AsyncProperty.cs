namespace Tovoland.Platform;

/// <summary>A value whose every assignment can be awaited.</summary>
public sealed class AsyncProperty<T>(T initial) : IReadOnlyAsyncProperty<T>
{
    public T Value
    {
        get;
        set => Later.Raise(field = value);
    } = initial;

    public AsyncTrigger<T> Later { get; } = new();
}
