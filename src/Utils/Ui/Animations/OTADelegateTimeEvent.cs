namespace Tovoland.Services.Utils;

/// <summary>A time event that calls an action.</summary>
public sealed class OTADelegateTimeEvent(Action? action, bool direction, float ramp) : OTATimeEvent(direction, ramp)
{
    public override void Run() => action?.Invoke();
}
