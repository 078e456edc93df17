namespace Tovoland.Services.Utils;

/// <summary>
/// The channel of a <see cref="TweenAdaptive"/> for the local angles, each by the shorter way. The axes share one
/// clock, which every turning axis runs down, and take no smoothing.
/// </summary>
public class LocalRotationTA : TweenAdaptiveEntity<LocalRotationTA>
{
    const float SnapAngle = 0.0001f;

    bool m_ToRotationEnabled;
    float m_ToRotationTime;
    Vector3 m_ToRotation;
    bool m_ValidateRotation;

    /// <summary>
    /// The world angles after the last step. The next starts from them, however the parent has turned.
    /// </summary>
    Vector3 m_Rotation;

    public LocalRotationTA Set(Vector3 angles, float seconds)
    {
        (m_ToRotation, m_ToRotationTime, m_ToRotationEnabled) = (angles, seconds, true);
        return this;
    }

    /// <summary>Compares angles as they are, without bringing them between 0 and 360 first.</summary>
    public LocalRotationTA NoValidateRotation() => With(out m_ValidateRotation, false);

    public float ValidateAngle(float angle) => m_ValidateRotation ? Vectors.ValidateAngle(angle) : angle;

    public float GetAngleDifference(float current, float target) =>
        Vectors.ShorterTurn(ValidateAngle(target) - ValidateAngle(current));

    public override void Reset()
    {
        base.Reset();
        (m_ToRotationEnabled, m_ToRotationTime, m_ValidateRotation) = (false, 0, true);
        m_ToRotation = m_Rotation = Vector3.Zero;
    }

    public override void OnFirstFrameAfterGo() => m_Rotation = Transform.Angles;

    public override void Update()
    {
        if (!m_ToRotationEnabled)
            return;
        base.Update();
        Transform.Angles = m_Rotation;
        var (angles, arrived) = (Transform.LocalAngles, true);
        for (var axis = 0; axis < 3; axis++)
            angles[axis] = Turn(angles[axis], m_ToRotation[axis], ref arrived);
        Transform.LocalAngles = angles;
        m_Rotation = Transform.Angles;
        if (arrived)
            Finish(out m_ToRotationEnabled);
    }

    public override bool IsCompleted() => !m_ToRotationEnabled;

    float Turn(float angle, float target, ref bool arrived)
    {
        var current = target - GetAngleDifference(angle, target);
        if (m_ToRotationTime <= ShortestTime || MathF.Abs(current - target) < SnapAngle)
            return target;
        var share = MathF.Min(Time.Delta / m_ToRotationTime, 1);
        m_ToRotationTime -= Time.Delta;
        arrived = false;
        return current + (target - current) * share;
    }
}
