/// <summary>Water that makes the grill hiss and smoke while it is held over it.</summary>
public sealed class WaterPot : Script
{
    const float HissOnSeconds = 0.3f;

    ParticleSystem? particles;
    AudioSource grillAudio = null!;

    float timer;

    public void Trig(TrigerArea area)
    {
        if (area.Node.Name != "GrillSmokes")
            return;
        changeVolume(1);
        // Called again and again while the water is over the grill, so a sound that is running is
        // not restarted.
        if (!grillAudio.IsPlaying)
            grillAudio.Play();
        // Taken from the area on the first contact if not set, then kept for Update to switch off.
        particles ??= area.Node.Get<ParticleSystem>();
        particles?.Emission = true;
        // Each call renews the time, so smoke and hiss end about 0.3 s after the last one.
        timer = HissOnSeconds;
    }

    public void changeVolume(float newValue) => grillAudio.Volume = newValue;

    protected override void Update()
    {
        if (Countdown.RunsOut(ref timer))
            Effects.Switch(false, particles, grillAudio);
    }
}
