/// <summary>The toy helicopter: its rotor whirls from the pick-up until it has sunk to the ground.</summary>
public sealed class Heli : CarriedProp
{
    const float RotorDegreesPerSecond = 1400;

    Transform wing = null!;
    Node white = null!;
    AudioSource engineAudio = null!;

    /// <summary>Must be negative for it to come down.</summary>
    float DropSpeed = 1;

    bool animate, droping;

    protected override void Start()
    {
        base.Start();
        white.SetActive(false);
    }

    protected override void Update()
    {
        if (animate)
            wing.Rotate(new(0, 0, RotorDegreesPerSecond * Time.Delta));
        if (droping && Sink(DropSpeed))
            Land();
    }

    protected override void Drg_OnThisPickedUp()
    {
        (animate, droping) = (true, false);
        white.SetActive(true);
        if (!engineAudio.IsPlaying)
            engineAudio.Play();
    }

    protected override void Drg_OnThisDroped()
    {
        droping = true;
        StopFalling();

        // A hand keeps it from ever sinking to its landing point.
        if (drg.destinationHolder is Character)
            Land();
    }

    void Land()
    {
        engineAudio.Stop();
        (animate, droping) = (false, false);
        wing.LocalAngles = Vector3.Zero;
        white.SetActive(false);
    }
}
