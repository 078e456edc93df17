/// <summary>
/// The fade of the splash and of the fader: a few frames of waiting, then a straight ramp, which may overshoot and
/// which ends in the frame after it has crossed its end.
/// </summary>
sealed class FadeRamp(Action<float> applyAlpha, Action? afterFadeOut = null)
{
    float m_Alpha;
    int m_Direction;
    int m_Wait;
    Action? m_Action;

    public void JumpTo(float alpha) => applyAlpha(m_Alpha = alpha);

    public void Begin(bool fadeIn, int waitFrames, Action? action) =>
        (m_Direction, m_Wait, m_Action) = (fadeIn ? 1 : -1, waitFrames, action);

    public void Step(float alphaPerSecond)
    {
        if (m_Direction == 0)
            return;
        if (m_Wait > 0)
        {
            m_Wait--;
            return;
        }

        var wasAtEnd = m_Direction > 0 ? m_Alpha >= 1 : m_Alpha <= 0;
        JumpTo(m_Alpha + Time.Delta * m_Direction * alphaPerSecond);
        if (wasAtEnd)
            Finish(fadedIn: m_Direction > 0);
    }

    void Finish(bool fadedIn)
    {
        (m_Alpha, m_Direction) = (fadedIn ? 1 : 0, 0);
        if (!fadedIn)
            afterFadeOut?.Invoke();
        var action = m_Action;
        m_Action = null;
        action?.Invoke();
    }
}
