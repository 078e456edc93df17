namespace Tovoland.Services.Utils;

/// <summary>Shows one moment of a clip, given as a fraction of its length.</summary>
public sealed class OptiMomentFactorAnimation : OptiAnimationBase
{
    public float m_F;

    /// <summary>Keeps a fraction of 1 short of where a loop would start over.</summary>
    public float m_LengthMul = 0.999f;

    public float GetF() => m_F;

    public void SetF(float fraction)
    {
        StopRoutines();
        m_F = fraction;
        ShowMoment(m_LengthMul * DefaultState.Length * fraction);
        AtEndOfFrame(SwitchOff);
    }

    protected override void Awake()
    {
        DefaultState.Speed = 0;
        SwitchOff();
    }

    protected override void OnEnable() => SetF(m_F);
}
