namespace Tovoland.Services.Utils;

/// <summary>A value that swings between two bounds, each swing lasting a random share of 2π.</summary>
/// <param name="variation">The least share.</param>
public sealed class RandomSinus(float min, float max, float variation)
{
    readonly float m_Min = min, m_Max = max, m_Variation = variation;
    float m_Time = Rng.Range(0, MathF.Tau);

    /// <summary>The length of the present swing.</summary>
    float m_SinWidth = MathF.Tau;

    float m_TimeMul = 1;

    public void AddTime(float time)
    {
        m_Time += time;
        if (m_Time <= m_SinWidth)
            return;
        var (overrun, share) = ((m_Time - m_SinWidth) / m_SinWidth, Rng.Range(m_Variation, 1));
        (m_SinWidth, m_TimeMul) = (MathF.Tau * share, 1 / share);
        m_Time = overrun * m_SinWidth;
    }

    public float GetPosition() => Maths.Lerp(m_Min, m_Max, (MathF.Sin(m_Time * m_TimeMul) + 1) / 2);
}
