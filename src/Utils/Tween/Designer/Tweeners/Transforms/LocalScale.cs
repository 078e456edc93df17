/*
 * Hands the whole LocalScale to the vector base class, so each application overwrites all three
 * axes.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Scales a node.</summary>
public sealed class LocalScale : SerializedTweenerVector3<Transform>
{
    public override Color editorColor => cScale;

    public override Vector3 get() => target.LocalScale;
    public override void set(Vector3 value) => target.LocalScale = value;
}
