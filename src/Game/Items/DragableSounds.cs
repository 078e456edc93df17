/// <summary>Gives an item a second pick-up sound, and a loop while it is carried.</summary>
public sealed class DragableSounds : Script
{
    /// <summary>The pick-up sound waits for somebody else to call <see cref="PlayOnDelay"/>.</summary>
    bool playOnEvent;
    AudioClip? Pickup;
    float volume = 1;
    float pitch = 1;
    float PickupDelay;
    AudioClip? DragLoop;
    float LoopVolume = 1;
    float LoopPitch = 1;
    float LoopDelay;
    AudioSource sourse = null!;

    /// <summary>
    /// Runs by name from the pick-up handler after PickupDelay, or straight from outside when
    /// playOnEvent is set. Prepare stops the shared source first, so a loop that is already running
    /// ends here.
    /// </summary>
    public void PlayOnDelay()
    {
        Prepare(pitch, volume, loop: false);
        if (Pickup is not null)
            sourse.PlayOneShot(Pickup);
    }

    protected override void Start()
    {
        // Adds a source only where none was assigned. This has to come before the drop handler is
        // hooked up, because that delegate is bound to the instance found in the field at that
        // moment.
        sourse ??= Node.Add<AudioSource>();
        var drg = Node.Require<Dragable>();
        drg.OnThisPickedUp += Drg_OnThisPickedUp;
        drg.OnThisDroped += sourse.Stop;
    }

    void Drg_OnThisPickedUp()
    {
        if (Pickup is not null && !playOnEvent)
            CallLater(nameof(PlayOnDelay), PickupDelay);
        if (DragLoop is not null)
            CallLater(nameof(PlayLoopOnDelay), LoopDelay);
    }

    void PlayLoopOnDelay()
    {
        // Both sounds use one source, so the loop's own pitch and volume replace those of the
        // pick-up sound.
        Prepare(LoopPitch, LoopVolume, loop: true);
        sourse.Clip = DragLoop;
        sourse.Play();
    }

    void Prepare(float newPitch, float newVolume, bool loop)
    {
        sourse.Stop();
        (sourse.Pitch, sourse.Volume, sourse.Loop) = (newPitch, newVolume, loop);
    }
}
