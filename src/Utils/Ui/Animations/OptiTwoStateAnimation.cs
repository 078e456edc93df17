using System.Collections;

namespace Tovoland.Services.Utils;

/// <summary>Plays one clip forwards or backwards between its two ends, and reports how far it has got.</summary>
public sealed class OptiTwoStateAnimation : OptiAnimationBase
{
    public delegate void OptiTwoStateAnimationDelegate(bool atClipEnd);

    public delegate void OptiTwoStateAnimationProcessDelegate(float progress);

    /// <summary>How far into the clip a jump and a timed play end: short of where a loop would start over.</summary>
    const float JumpEnd = 0.999f, PlayEnd = 0.9999f;

    /// <summary>The end that was asked for: true for the clip's end, false for its start.</summary>
    public bool m_MentDirection;

    public float m_Speed = 1;

    readonly List<OTATimeEvent> m_Events = [];

    /// <summary>Of the last timed play: 1 forwards, -1 backwards, and 0 before the first.</summary>
    float m_Direction;

    /// <summary>
    /// Counts the end-of-frame reports asked for. One asked for at or after the end-of-frame point arrives a frame
    /// late, after a newer one was asked for; then it is stale and does nothing.
    /// </summary>
    int m_LatestReport;

    OptiTwoStateAnimationDelegate? m_Method;
    OptiTwoStateAnimationProcessDelegate? m_PMethod;

    /// <param name="fast">Jumps there, without the end callback.</param>
    public void Play(bool direction, bool fast)
    {
        if (direction == m_MentDirection && !fast)
            return;
        StopRoutines();
        m_MentDirection = direction;
        if (fast)
        {
            ShowMoment(direction ? DefaultState.Length * JumpEnd : 0);
            ReportAtEndOfFrame(direction ? 1 : 0);
            AtEndOfFrame(SwitchOff);
            return;
        }

        m_Direction = direction ? 1 : -1;
        StartRoutine(PlayToEnd());
    }

    public bool IsForwardDirection() => m_Direction > 0;

    public bool GetLastState() => m_MentDirection;

    public void SetAnimationEndMethod(OptiTwoStateAnimationDelegate? method) => m_Method = method;

    public void SetAnimationProcessMethod(OptiTwoStateAnimationProcessDelegate? method) => m_PMethod = method;

    public void AddEvent(OTATimeEvent timeEvent) => m_Events.Add(timeEvent);

    public void SetSpeed(float speed) => m_Speed = speed;

    protected override void Awake() => DefaultState.Speed = 0;

    protected override void OnEnable() => Play(m_MentDirection, fast: true);

    IEnumerator PlayToEnd()
    {
        var length = DefaultState.Length * PlayEnd;
        while (true)
        {
            var time = DefaultState.Time + Time.Delta * m_Direction * m_Speed;
            var progress = Maths.InverseLerp(0, length, time);
            var isOver = time < 0 || time > length;
            ShowMoment(Maths.Clamp(time, 0, length));

            // Queued before the first callback, so that one which asks for another play cancels them.
            ReportAtEndOfFrame(progress);
            if (isOver)
                AtEndOfFrame(Finish);
            Report(progress);
            if (isOver)
                yield break;
            yield return null;
        }
    }

    void Finish()
    {
        SwitchOff();
        m_Method?.Invoke(m_MentDirection);
    }

    void ReportAtEndOfFrame(float progress)
    {
        var report = ++m_LatestReport;
        AtEndOfFrame(() =>
        {
            if (report == m_LatestReport)
                Report(progress);
        });
    }

    void Report(float progress)
    {
        m_PMethod?.Invoke(progress);
        for (var i = 0; i < m_Events.Count; i++)
            m_Events[i].RunIfNeeded(IsForwardDirection(), progress);
    }
}
