/// <summary>A tap pauses its music and its notes, the next lets them go on.</summary>
public sealed class Radio : Script, IClickable
{
    public bool isPlaying;

    AudioSource audioSourse = null!;
    ParticleSystem particles = null!;

    public void Press(TouchInfo touch)
    {
        isPlaying = !isPlaying;
        Apply();
    }

    protected override void Start() => Apply();

    void Apply()
    {
        if (isPlaying)
            audioSourse.Play();
        else
            audioSourse.Pause();
        particles.Emission = isPlaying;
    }
}
