/// <summary>
/// A tool that runs while it is carried, with particles, a sound and a clip: a spray, a hair dryer, a drill.
/// </summary>
public sealed class Spray : CarriedProp
{
    AudioSource? sound;
    ParticleSystem? particle, particleTwo;
    ClipPlayer? _animation;
    AnimationClip? animation_clip;
    float StartDelay;

    /// <summary>Particles come only in the bursts that the clip asks for.</summary>
    bool EmitOnEvent;

    public void StartOnDelay()
    {
        if (!EmitOnEvent)
            SetEmission(true);
        if (sound is not null)
        {
            sound.Volume = 0;
            sound.Play();
            Tweens.Volume(Node, sound, 1, 1);
        }

        _animation?.Play(animation_clip);
    }

    public void StopSound() => sound?.Stop();

    public void EmitEvent(int count) => particle?.Emit(count);

    protected override void Start()
    {
        base.Start();
        particle ??= Node.GetInChildren<ParticleSystem>();
        _animation ??= Node.Get<ClipPlayer>();
        SetEmission(false);
    }

    protected override void Drg_OnThisPickedUp()
    {
        if (StartDelay != 0)
            CallLater(nameof(StartOnDelay), StartDelay);
        else
            StartOnDelay();
    }

    protected override void Drg_OnThisDroped()
    {
        CancelCalls(nameof(StartOnDelay));
        if (!EmitOnEvent)
            SetEmission(false);
        if (sound is not null)
            Tweens.Volume(Node, sound, 0, new(0.5f) { OnComplete = nameof(StopSound) });
        _animation?.Stop(animation_clip);
        _animation?.PlayOnEnable = false;
    }

    void SetEmission(bool on)
    {
        particle?.Emission = on;
        particleTwo?.Emission = on;
    }
}
