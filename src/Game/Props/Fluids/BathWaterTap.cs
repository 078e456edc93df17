/// <summary>The spray and the sound of running water. Every turn of either tap switches it on or off.</summary>
public sealed class BathWaterTap : Script
{
    const float FadeTime = 0.5f;

    public bool wateron;
    ParticleSystem particle = null!;
    BathTap? tabeHot;
    BathTap? tabeCold;
    WaterFlow? water;
    AudioSource? audioS;

    public void SetWater()
    {
        Run(wateron = !wateron);
        if (audioS is null)
            return;
        if (wateron)
        {
            audioS.Volume = 0;
            audioS.Play();
            Tweens.Volume(Node, audioS, 1, FadeTime);
        }
        else
        {
            StopSound();
            Tweens.Volume(Node, audioS, 0, FadeTime);
        }
    }

    public void StopSound() => audioS?.Stop();

    protected override void Start() => Run(tabeHot is { isOpen: true } || tabeCold is { isOpen: true });

    void Run(bool running)
    {
        water?.active = running;
        particle.Emission = running;
    }
}
