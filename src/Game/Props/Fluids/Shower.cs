/// <summary>The shower head: a tap on it turns its <see cref="BathTap"/>.</summary>
public sealed class Shower : Script, IClickable
{
    /// <summary>Whether it runs at the start.</summary>
    bool isOpen;
    BathTap Tap = null!;
    AudioSource? sound;

    public void Press(TouchInfo ti) => Tap.Press(ti);

    public void StopSound() => sound?.Stop();

    protected override void Start()
    {
        sound = Node.GetInChildren<AudioSource>();
        Node.GetInChildren<ParticleSystem>()?.Emission = isOpen;
        if (isOpen)
            sound?.Play();
        else
            StopSound();
    }
}
