namespace Tovoland.Services.Utils;

/// <summary>Tells plain objects when the application is paused (true) or resumed (false).</summary>
public sealed class OnApplicationPauseForwarder : Script
{
    readonly Subject<bool> _onApplicationPauseChanged = new();

    public IRxObservable<bool> onApplicationPauseChanged => _onApplicationPauseChanged;

    protected override void OnPause(bool paused) => _onApplicationPauseChanged.Push(paused);
}
