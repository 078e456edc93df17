/// <summary>The small pieces of sound and spray that many props share.</summary>
static class Effects
{
    /// <summary>In world units a second.</summary>
    const float LoudestRubbing = 10;

    /// <summary>Starts or ends a stream of particles together with its sound.</summary>
    public static void Switch(bool on, ParticleSystem? particles = null, AudioSource? sound = null)
    {
        particles?.Emission = on;
        if (on)
            sound?.Play();
        else
            sound?.Stop();
    }

    /// <summary>Goes half the way from a volume to the one that this step's travel deserves.</summary>
    public static float RubbingVolume(float volume, Vector3 travel) => Time.Delta > 0
        ? float.Lerp(volume, MathF.Min(travel.Length() / Time.Delta / LoudestRubbing, 1), 0.5f)
        : volume;
}
