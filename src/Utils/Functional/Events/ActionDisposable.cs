namespace Tovoland.Services.Functional;

/// <summary>Runs its action on the first disposal and never again, even if the action throws.</summary>
public sealed class ActionDisposable(Action action) : IDisposable
{
    bool wasInvoked;

    public void Dispose()
    {
        if (wasInvoked)
            return;
        wasInvoked = true;
        action();
    }
}
