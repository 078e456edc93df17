namespace Tovo.Services.Sound;

/// <summary>The range from which an <see cref="AudioPlayer"/> draws each sound's pitch.</summary>
public sealed class PitchSub
{
    public float m_MinPitch = 1;
    public float m_MaxPitch = 1;
}
