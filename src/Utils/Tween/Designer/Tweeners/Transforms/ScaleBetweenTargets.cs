namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>
/// Takes a node, which must have a parent, from the world scale of one other node to that of another.
/// </summary>
public sealed class ScaleBetweenTargets() : SerializedTweenerBetween<Transform, Vector3>(TweenOps.vector3, Vector3.Add)
{
    public override Color editorColor => cScale;

    public override void set(Vector3 value) => target.LocalScale = value / target.Parent.Required().WorldScale;

    protected override Vector3 read(Transform source) => source.WorldScale;
}
