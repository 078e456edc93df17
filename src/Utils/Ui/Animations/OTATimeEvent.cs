namespace Tovoland.Services.Utils;

/// <summary>Runs when an <see cref="OptiTwoStateAnimation"/> passes a point of its progress in one direction.</summary>
public class OTATimeEvent(bool direction, float ramp)
{
    readonly bool m_Direction = direction;

    /// <summary>The progress at which it runs.</summary>
    readonly float m_Ramp = ramp;

    float m_Prev = -1;

    public void RunIfNeeded(bool forwards, float progress)
    {
        var passed = forwards ? m_Prev < m_Ramp && m_Ramp <= progress : m_Prev > m_Ramp && m_Ramp >= progress;
        m_Prev = progress;
        if (passed && forwards == m_Direction)
            Run();
    }

    public virtual void Run() { }
}
