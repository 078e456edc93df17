namespace Tovo.Services.Sound;

/// <summary>The range from which an <see cref="AudioPlayer"/> draws each sound's volume.</summary>
public sealed class VolumeSub
{
    public float m_MinVolume = 1;
    public float m_MaxVolume = 1;
}
