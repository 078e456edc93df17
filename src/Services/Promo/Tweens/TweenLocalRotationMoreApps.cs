/// <summary>Turns a target, by default its own node, the shortest way between two sets of angles.</summary>
public sealed class TweenLocalRotationMoreApps : TweenerMoreApps
{
    /// <summary>
    /// While this is null, the tween turns its own node.
    /// </summary>
    public Transform? m_Transform;
    public Vector3 m_From;
    public Vector3 m_To;

    /// <summary>
    /// Takes the start from the node's local angles once, at this call, so later turns of the node
    /// don't move it.
    /// </summary>
    public static TweenLocalRotationMoreApps Begin(Node node, float duration, Vector3 end, Action? finished) =>
        Begin(node, duration, Rotations.Normalize(node.Transform.LocalAngles), end, finished);

    public static TweenLocalRotationMoreApps Begin(
        Node node, float duration, Vector3 start, Vector3 end, Action? finished)
    {
        var tween = Begin<TweenLocalRotationMoreApps>(node, duration);
        (tween.m_From, tween.m_To, tween.onFinished) = (start, end, finished);
        return tween;
    }

    /// <summary>
    /// Works out the rotation afresh from the two stored ends, so nothing adds up from one update
    /// to the next.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) =>
        (m_Transform ?? Transform).LocalRotation = Turn(m_From, m_To, factor);
}
