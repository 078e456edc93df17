/// <summary>Turns its node the shortest way between two sets of angles.</summary>
public sealed class TweenRotationMoreApps : TweenerMoreApps
{
    /// <summary>
    /// Begin fills both ends with normalised angles: from is where the node stands at that moment,
    /// to is the target.
    /// </summary>
    public Vector3 from;
    public Vector3 to;

    public static TweenRotationMoreApps Begin(Node node, float duration, Quaternion rotation) =>
        Begin(node, duration, Rotations.ToAngles(rotation));

    public static TweenRotationMoreApps Begin(Node node, float duration, Vector3 angles)
    {
        var tween = Begin<TweenRotationMoreApps>(node, duration);
        (tween.from, tween.to) = (Rotations.Normalize(node.Transform.LocalAngles), Rotations.Normalize(angles));
        // Without a positive duration there is nothing to ease over, so the end is applied before
        // the tween is returned.
        if (duration <= 0)
            tween.JumpToEnd();
        return tween;
    }

    /// <summary>
    /// Turn clamps the factor to 0..1, so a curve that overshoots cannot turn the node past either
    /// end.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => Transform.LocalRotation = Turn(from, to, factor);
}
