/// <summary>A packet that tips over and pours for as long as it is held over an area that accepts it.</summary>
public abstract class PouringBox : Script
{
    const float PouringAngle = 100;
    const float TipSeconds = 0.8f;
    const float LingerSeconds = 0.1f;

    ParticleSystem particle = null!;

    float delay;

    public bool isOn => delay > 0;

    public void Trig()
    {
        if (!isOn)
        {
            particle.Play();
            Tweens.Rotate(Node, PouringAngle, TipSeconds);
        }

        delay = LingerSeconds;
    }

    protected override void Start()
    {
        particle.Stop();
        particle.Emission = true;
    }

    protected override void Update()
    {
        if (!Countdown.RunsOut(ref delay))
            return;
        Tweens.Rotate(Node, 0, TipSeconds);
        particle.Stop();
    }
}
