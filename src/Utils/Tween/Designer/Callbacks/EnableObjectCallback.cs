/*
 * Sets a node active or inactive when the timeline passes, and skips the node without an error
 * when IfAlive gives null for it.
 */
namespace Quarn.Tween.timelines.serialization.tween_callbacks;

/// <summary>Activates or deactivates a node.</summary>
public sealed class EnableObjectCallback(Node? sceneObject, bool state) : CallbackBase
{
    readonly Node? _sceneObject = sceneObject;
    readonly bool _state = state;

    public EnableObjectCallback() : this(null, false) { }

    public override object? getTarget() => _sceneObject;

    protected override void invoke() => _sceneObject.IfAlive()?.SetActive(_state);
}
