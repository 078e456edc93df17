namespace Tovoland.Services.Utils;

/// <summary>A value that wanders smoothly through random points between 0 and 1, and may overshoot a little.</summary>
public sealed class RandomHermite
{
    /// <summary>The bounds of the time from one point to the next.</summary>
    readonly float m_Min, m_Max;

    /// <summary>Times and values. The present lies between the middle two.</summary>
    readonly Vector2[] m_Position = new Vector2[4];

    float m_Time;

    public RandomHermite(float min, float max)
    {
        (m_Min, m_Max) = (min, max);
        m_Position[0].Y = Rng.Value;
        for (var i = 1; i < m_Position.Length; i++)
            m_Position[i] = PointAfter(m_Position[i - 1]);
        m_Time = Rng.Range(m_Position[1].X, m_Position[2].X);
    }

    /// <summary>Passes at most one point a call.</summary>
    public void AddTime(float time)
    {
        m_Time += time;
        if (m_Time <= m_Position[2].X)
            return;
        var shift = m_Position[1].X - m_Position[0].X;
        for (var i = 0; i < m_Position.Length - 1; i++)
            m_Position[i] = m_Position[i + 1] - new Vector2(shift, 0);
        m_Position[3] = PointAfter(m_Position[2]);
        m_Time -= shift;
    }

    public float GetPosition()
    {
        var mu = (m_Time - m_Position[1].X) / (m_Position[2].X - m_Position[1].X);
        return Hermite.Hermite2D(m_Position, 0, mu, Hermite.SoftTension, Hermite.SoftBias).Y;
    }

    Vector2 PointAfter(Vector2 point) => new(point.X + Rng.Range(m_Min, m_Max), Rng.Value);
}
