/// <summary>The toy parachutist: floats down under an open canopy from anything but a short drop.</summary>
public sealed class Soldier : CarriedProp
{
    const float ShortDrop = 0.2f;

    /// <summary>The standing picture, and the one with the canopy.</summary>
    Node spr1 = null!, spr2 = null!;

    AudioClip? parasiuteClip;

    /// <summary>Must be negative for it to come down.</summary>
    float DropSpeed = 1;

    bool droping;

    protected override void Start()
    {
        base.Start();
        SetFloating(false);
    }

    protected override void Update()
    {
        if (droping && Sink(DropSpeed))
            SetFloating(false);
    }

    protected override void Drg_OnThisPickedUp() => SetFloating(false);

    protected override void Drg_OnThisDroped()
    {
        if (MathF.Abs(drg.destinationPoint.Y - Transform.Position.Y) <= ShortDrop)
            return;
        StopFalling();
        Moving.PlaySound(parasiuteClip);
        SetFloating(true);
    }

    void SetFloating(bool floating)
    {
        droping = floating;
        spr1.SetActive(!floating);
        spr2.SetActive(floating);
    }
}
