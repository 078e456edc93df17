namespace Tovoland.Services.Utils;

/// <summary>
/// Moves its node towards targets without a fixed curve: in each late step, every channel covers a share of the way
/// that is left, so a target may change in flight. Once all have arrived it resets and switches itself off.
/// </summary>
public sealed class TweenAdaptive : Script
{
    readonly List<TweenAdaptiveEntityBase> m_Entities = [];
    float m_Delay;
    int m_DelayUpdateFrames;
    int m_DelayFixedUpdateFrames;
    Action? m_FinishMethod;
    Action? m_StartMethod;
    Action? m_UpdateMethod;
    bool m_FirstFrameAfterGo;

    public static TweenAdaptive Begin(Node node) => node.GetOrAdd<TweenAdaptive>();

    public static TweenAdaptive Begin(Transform transform) => Begin(transform.Node);

    /// <summary>The channel of exactly that type as it stands, or a fresh one when there is none yet.</summary>
    public T New<T>() where T : TweenAdaptiveEntityBase, new()
    {
        if (m_Entities.Find(static entity => entity.GetType() == typeof(T)) is T known)
            return known;
        var channel = new T();
        channel.SetParent(this);
        channel.Reset();
        m_Entities.Add(channel);
        return channel;
    }

    public TweenAdaptive Delay(float seconds) => With(out m_Delay, seconds);

    public TweenAdaptive DelayUpdateFrames(int frames) => With(out m_DelayUpdateFrames, frames);

    public TweenAdaptive DelayFixedUpdateFrames(int steps) => With(out m_DelayFixedUpdateFrames, steps);

    public TweenAdaptive StartMethod(Action? action) => With(out m_StartMethod, action);

    public TweenAdaptive UpdateMethod(Action? action) => With(out m_UpdateMethod, action);

    /// <summary>The action runs after the reset, so it may start the next motion.</summary>
    public TweenAdaptive FinishMethod(Action? action) => With(out m_FinishMethod, action);

    public TweenAdaptive Go()
    {
        Enabled = true;
        m_FirstFrameAfterGo = true;
        return this;
    }

    /// <summary>Leaves the node where it is. No finish action runs.</summary>
    public TweenAdaptive Stop()
    {
        Reset();
        Enabled = false;
        return this;
    }

    public TweenAdaptive Reset()
    {
        ForEachChannel(static channel => channel.Reset());
        (m_Delay, m_DelayUpdateFrames, m_DelayFixedUpdateFrames) = (0, 0, 0);
        m_FinishMethod = m_StartMethod = m_UpdateMethod = null;
        m_FirstFrameAfterGo = false;
        return this;
    }

    protected override void FixedUpdate()
    {
        if (m_DelayFixedUpdateFrames > 0)
            m_DelayFixedUpdateFrames--;
    }

    protected override void LateUpdate()
    {
        if (m_DelayUpdateFrames > 0)
            m_DelayUpdateFrames--;
        else if (m_Delay > 0)
            m_Delay -= Time.Delta;
        else if (m_DelayFixedUpdateFrames <= 0)
            Move();
    }

    void Move()
    {
        if (m_FirstFrameAfterGo)
        {
            m_FirstFrameAfterGo = false;
            ForEachChannel(static channel => channel.OnFirstFrameAfterGo());
            m_StartMethod?.Invoke();
            ForEachChannel(static channel => channel.RunStartMethod());
        }

        ForEachChannel(static channel => channel.Update());
        m_UpdateMethod?.Invoke();
        ForEachChannel(static channel => channel.RunUpdateMethod());

        if (!m_Entities.TrueForAll(static channel => channel.IsCompleted()))
            return;
        var finish = m_FinishMethod;
        Stop();
        finish?.Invoke();
    }

    /// <summary>By index, since a channel's action may add another channel.</summary>
    void ForEachChannel(Action<TweenAdaptiveEntityBase> step)
    {
        for (var i = 0; i < m_Entities.Count; i++)
            step(m_Entities[i]);
    }

    TweenAdaptive With<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
