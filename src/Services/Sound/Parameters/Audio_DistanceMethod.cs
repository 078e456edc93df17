namespace Tovo.Services.Sound;

/// <summary>Replaces the way in which distance weakens the sound.</summary>
public sealed class Audio_DistanceMethod(AudioControllerDistanceMethod? method) : Audio_Parameter
{
    public AudioControllerDistanceMethod? m_Method = method;

    internal override void ApplyTo(AudioController controller) => controller.SetDistanceMethod(m_Method);
}
