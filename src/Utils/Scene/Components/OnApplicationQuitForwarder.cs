namespace Tovoland.Services.Utils;

/// <summary>Tells plain objects when the application quits.</summary>
public sealed class OnApplicationQuitForwarder : Script
{
    public event Action? onApplicationQuit;

    protected override void OnQuit() => onApplicationQuit?.Invoke();
}
