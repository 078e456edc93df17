namespace Tovoland.Services.Utils;

/// <summary>Tells plain objects when the application gains (true) or loses (false) the focus.</summary>
public sealed class OnApplicationFocusForwarder : Script
{
    readonly Subject<bool> _onApplicationFocusChanged = new();

    public IRxObservable<bool> onApplicationFocusChanged => _onApplicationFocusChanged;

    protected override void OnFocus(bool focused) => _onApplicationFocusChanged.Push(focused);
}
