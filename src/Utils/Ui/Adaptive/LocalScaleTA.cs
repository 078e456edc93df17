namespace Tovoland.Services.Utils;

/// <summary>
/// The channel of a <see cref="TweenAdaptive"/> for the local scale. An axis that must change its sign flips at once,
/// so that the node never collapses on the way.
/// </summary>
public class LocalScaleTA : TweenAdaptiveEntity<LocalScaleTA>
{
    bool m_ToScaleEnabled;
    float m_ToScaleTime;
    Vector3 m_ToScale;

    public LocalScaleTA Set(Vector3 scale, float seconds)
    {
        (m_ToScale, m_ToScaleTime, m_ToScaleEnabled) = (scale, seconds, true);
        return this;
    }

    public override void Reset()
    {
        base.Reset();
        (m_ToScaleEnabled, m_ToScaleTime, m_ToScale) = (false, 0, Vector3.Zero);
    }

    public override void OnFirstFrameAfterGo()
    {
        var scale = Transform.LocalScale;
        var opposed = Vector3.LessThan(scale * m_ToScale, Vector3.Zero);
        Transform.LocalScale = Vector3.ConditionalSelect(opposed, -scale, scale);
    }

    public override void Update()
    {
        if (!m_ToScaleEnabled)
            return;
        base.Update();
        var scale = Transform.LocalScale;
        Transform.LocalScale = Approach(scale, m_ToScale, ref m_ToScaleTime, Time.Delta, out var arrived);
        if (arrived)
            Finish(out m_ToScaleEnabled);
    }

    public override bool IsCompleted() => !m_ToScaleEnabled;
}
