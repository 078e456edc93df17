namespace Tovoland.Services.Utils;

/// <summary>Gives a clip a random speed and phase when enabled, so that look-alikes fall out of step.</summary>
public sealed class RandomAnimationTimeAndSpeed : Script
{
    public string m_AnimationName = "";
    public ClipPlayer m_Animation = null!;
    public Vector2 m_RandomSpeed = new(1, 1);
    public Vector2 m_RandomOffset = new(0, 1);

    protected override void OnEnable()
    {
        var state = m_Animation[m_AnimationName]
            ?? throw new InvalidOperationException($"{m_Animation} has no clip '{m_AnimationName}'.");
        state.Speed = Rng.Range(m_RandomSpeed.X, m_RandomSpeed.Y);
        state.NormalizedTime = Rng.Range(m_RandomOffset.X, m_RandomOffset.Y);
    }
}
