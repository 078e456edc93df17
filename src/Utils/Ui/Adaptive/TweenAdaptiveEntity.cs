namespace Tovoland.Services.Utils;

/// <summary>A channel with smoothing and actions of its own, whose setters chain.</summary>
/// <typeparam name="T">The channel's own type.</typeparam>
public abstract class TweenAdaptiveEntity<T> : TweenAdaptiveEntityBase where T : TweenAdaptiveEntity<T>
{
    /// <summary>Seconds left at which a channel snaps to its target, and the least that a step takes off.</summary>
    protected const float ShortestTime = 0.0001f;

    const float SnapDistance = 0.003f;
    const float SmoothInScale = 0.1f;

    float m_SmoothOut;
    float m_SmoothIn;
    float m_SmoothMul;
    Action? m_FinishMethod;
    Action? m_StartMethod;
    Action? m_UpdateMethod;

    /// <summary>
    /// Below 1 the time left runs down slower than the clock, so the motion lasts longer and eases out.
    /// </summary>
    public T SmoothOut(float share) => With(out m_SmoothOut, share);

    /// <summary>Starts from rest, and reaches full pace after 10 / <paramref name="rate"/> seconds.</summary>
    public T SmoothIn(float rate)
    {
        m_SmoothMul = 0;
        return With(out m_SmoothIn, rate);
    }

    public T StartMethod(Action? action) => With(out m_StartMethod, action);

    public T UpdateMethod(Action? action) => With(out m_UpdateMethod, action);

    public T FinishMethod(Action? action) => With(out m_FinishMethod, action);

    public override void Reset()
    {
        (m_SmoothOut, m_SmoothIn, m_SmoothMul) = (1, 0, 1);
        m_FinishMethod = m_StartMethod = m_UpdateMethod = null;
    }

    public override void Update()
    {
        if (m_SmoothMul < 1)
            m_SmoothMul = Maths.Clamp01(m_SmoothMul + Time.Delta * m_SmoothIn * SmoothInScale);
    }

    public override void RunUpdateMethod() => m_UpdateMethod?.Invoke();

    public override void RunStartMethod() => m_StartMethod?.Invoke();

    public override Action? GetFinishMethod() => m_FinishMethod;

    /// <summary>One step of a vector towards its target.</summary>
    protected Vector3 Approach(Vector3 current, Vector3 target, ref float timeLeft, float step, out bool arrived)
    {
        arrived = timeLeft <= ShortestTime || Vector3.Distance(current, target) < SnapDistance;
        if (arrived)
        {
            timeLeft = 0;
            return target;
        }

        var share = MathF.Min(step / timeLeft, 1);
        timeLeft -= MathF.Max(m_SmoothOut * step * m_SmoothMul, ShortestTime);
        return current + (target - current) * share * (m_SmoothMul * m_SmoothMul);
    }

    protected void Finish(out bool enabled)
    {
        enabled = false;
        GetFinishMethod()?.Invoke();
    }

    protected T With<TValue>(out TValue setting, TValue value)
    {
        setting = value;
        return (T)this;
    }
}
