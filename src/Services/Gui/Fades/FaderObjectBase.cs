/// <summary>A picture that the fader brings over the screen and takes away again.</summary>
public class FaderObjectBase
{
    const int WaitFrames = 5;

    readonly FadeRamp ramp;

    /// <summary>Alpha per second.</summary>
    protected float m_Speed = 1;

    public FaderObjectBase() => ramp = new(SetAlpha, EndOfFader);

    public virtual void StartOut(Transform destination, Option<Camera> camera) => ramp.JumpTo(0);

    public virtual void SetAlpha(float alpha) { }

    public virtual void FadeIn(Action? action) => ramp.Begin(fadeIn: true, WaitFrames, action);

    public virtual void FadeOut(Action? action) => ramp.Begin(fadeIn: false, WaitFrames, action);

    public virtual void Update() => ramp.Step(m_Speed);

    /// <summary>Called when a fade-out is complete.</summary>
    public virtual void EndOfFader() { }

    public virtual void Destroy() { }
}
