namespace Quarn.core.reactive;

/// <summary>Something values can be pushed into.</summary>
public interface IObserver<in TA>
{
    void Push(TA value);
}
