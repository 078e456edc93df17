namespace Tovoland.Services.Functional;

/// <summary>Runs its action on every disposal until the action has once returned.</summary>
sealed class DisposableAction(Action action) : IDisposable
{
    bool isDisposed;

    public void Dispose()
    {
        if (isDisposed)
            return;
        action();
        isDisposed = true;
    }
}
