namespace Tovoland.Services.Utils;

/// <summary>What the channels of the local and the world position share.</summary>
public abstract class PositionChannel<T> : TweenAdaptiveEntity<T> where T : PositionChannel<T>
{
    /// <summary>The pace of the channel's clock, and by how much that grows in a second.</summary>
    protected float m_ToPositionMul, m_ToPositionVel;

    bool m_ToPositionEnabled;
    float m_ToPositionTime;
    Vector3 m_ToPosition;

    /// <summary>Only a note of the caller's wish: the motion is the same either way.</summary>
    public bool m_PositionAdaptivity { get; private set; }

    protected abstract Vector3 Position { get; set; }

    public T Set(Vector3 position, float seconds)
    {
        (m_ToPosition, m_ToPositionTime, m_ToPositionEnabled) = (position, seconds, true);
        return (T)this;
    }

    public T DontUseAdaptivity()
    {
        m_PositionAdaptivity = false;
        return (T)this;
    }

    public override void Reset()
    {
        base.Reset();
        (m_ToPositionEnabled, m_ToPositionTime, m_ToPosition) = (false, 0, Vector3.Zero);
        (m_ToPositionMul, m_ToPositionVel, m_PositionAdaptivity) = (1, 0, true);
    }

    public override void Update()
    {
        if (!m_ToPositionEnabled)
            return;
        base.Update();
        var step = Time.Delta * m_ToPositionMul;
        m_ToPositionMul += Time.Delta * m_ToPositionVel;
        Position = Approach(Position, m_ToPosition, ref m_ToPositionTime, step, out var arrived);
        if (arrived)
            Finish(out m_ToPositionEnabled);
    }

    public override bool IsCompleted() => !m_ToPositionEnabled;
}
