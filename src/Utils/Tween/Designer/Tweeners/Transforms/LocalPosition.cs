/*
 * Hands the whole LocalPosition to the vector base class, so each application overwrites x, y and
 * z together.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Moves a node within its parent.</summary>
public sealed class LocalPosition : SerializedTweenerVector3<Transform>
{
    public override Color editorColor => cPosition;

    public override Vector3 get() => target.LocalPosition;
    public override void set(Vector3 value) => target.LocalPosition = value;
}
