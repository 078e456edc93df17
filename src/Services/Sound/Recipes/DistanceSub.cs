namespace Tovo.Services.Sound;

/// <summary>The distance that an <see cref="AudioPlayer"/> gives each of its sounds.</summary>
public sealed class DistanceSub
{
    public float m_Distance = AudioController.DefaultDistance;
}
