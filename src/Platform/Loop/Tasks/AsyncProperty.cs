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

    /// <summary>The first value that fits, beginning with the current one.</summary>
    public async Task<T> When(Func<T, bool> fits)
    {
        var value = Value;
        while (!fits(value))
            value = await Later.Next();
        return value;
    }
}
