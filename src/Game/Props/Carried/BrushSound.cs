/// <summary>A brush that rasps the louder the faster it is moved.</summary>
public sealed class BrushSound : CarriedProp
{
    AudioSource audioS = null!;

    bool isMoving;
    Vector3 lastPosition;
    /// <summary>
    /// The last volume, fed back into the next frame's calculation, so each result depends on the
    /// one before.
    /// </summary>
    float soundVolume;

    protected override void Start()
    {
        base.Start();
        drg.OnThisCharacterSelectAdd += audioS.Pause;
        drg.OnThisCharacterSelectRemove += audioS.Play;
    }

    protected override void Update()
    {
        if (!isMoving)
            return;
        audioS.Volume = soundVolume = Effects.RubbingVolume(soundVolume, Transform.Position - lastPosition);
        // Has to follow the volume step, which needs the distance moved since the previous frame;
        // updated earlier, that would be zero.
        lastPosition = Transform.Position;
    }

    protected override void Drg_OnThisPickedUp()
    {
        isMoving = true;
        // Silent at first: the loop starts at zero volume and Update raises it according to the
        // movement.
        audioS.Volume = 0;
        audioS.Play();
    }

    protected override void Drg_OnThisDroped()
    {
        isMoving = false;
        audioS.Volume = 0;
        audioS.Stop();
    }
}
