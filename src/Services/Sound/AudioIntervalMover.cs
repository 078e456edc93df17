namespace Tovo.Services.Sound;

/// <summary>A level that moves towards its target at a fixed rate. It counts whole units, to arrive exactly.</summary>
/// <param name="time">The seconds that a move over the full scale takes.</param>
public sealed class AudioIntervalMover(int fullScale, float time, bool clamp)
{
    readonly int m_MaxIntValue = fullScale;
    readonly bool m_Clamp = clamp;
    int m_Cur = fullScale;
    int m_Target = fullScale;
    float m_Time = time;

    /// <summary>Jumps to a level of 0 to 1.</summary>
    public void SetInitial(float level) => m_Cur = m_Target = ToUnits(level);

    /// <summary>Starts a fade to a level of 0 to 1.</summary>
    public void Set(float level) => m_Target = Math.Clamp(ToUnits(level), 0, m_MaxIntValue);

    public void SetTime(float seconds) => m_Time = seconds;

    /// <summary>Returns whether the level changed.</summary>
    public bool Move(float seconds)
    {
        if (m_Cur == m_Target)
            return false;
        var step = m_Time > float.Epsilon ? Math.Max(1, (int)(m_MaxIntValue * seconds / m_Time)) : m_MaxIntValue;
        m_Cur += Math.Clamp(m_Target - m_Cur, -step, step);
        return true;
    }

    public float Get() => (float)m_Cur / m_MaxIntValue;

    public int GetInt() => m_Cur;

    public int GetTarget() => m_Target;

    int ToUnits(float level)
    {
        var units = (int)(level * m_MaxIntValue + 0.5f);
        return m_Clamp ? Math.Clamp(units, 0, m_MaxIntValue) : units;
    }
}
