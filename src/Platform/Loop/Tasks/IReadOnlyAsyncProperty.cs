namespace Tovoland.Platform;

/// <summary>A current value, and the sequence of the values that come after it.</summary>
public interface IReadOnlyAsyncProperty<T>
{
    T Value { get; }

    AsyncTrigger<T> Later { get; }
}
