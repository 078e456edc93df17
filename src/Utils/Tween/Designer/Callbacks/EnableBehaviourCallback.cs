/*
 * Sets a component's Enabled to the chosen state, and throws through Required if the component is
 * missing or destroyed.
 */
namespace Quarn.Tween.timelines.serialization.tween_callbacks;

/// <summary>Enables or disables a component.</summary>
public sealed class EnableBehaviourCallback : CallbackBase
{
    Component? _behaviour;
    bool _state;

    public override object? getTarget() => _behaviour;

    protected override void invoke() => _behaviour.Required().Enabled = _state;
}
