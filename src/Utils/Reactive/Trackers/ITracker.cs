namespace Quarn.core.reactive;

/// <summary>Owns disposables for a lifetime.</summary>
public interface ITracker
{
    void Track(IDisposable disposable);

    /// <summary>Forgets the disposable without disposing it.</summary>
    void Untrack(IDisposable disposable);
}
