/// <summary>The alarm clock: rings while it is carried and for two seconds more.</summary>
public sealed class Clock : CarriedProp
{
    const float RingOnSeconds = 2;

    Transform clokcSprite = null!;
    AudioSource audioS = null!;

    ClipPlayer animationC => Node.Require<ClipPlayer>();

    public void StopClock()
    {
        // The sprite is straightened after the clip has stopped, so it rests upright wherever the
        // ringing broke off.
        animationC.Stop();
        (clokcSprite.LocalPosition, clokcSprite.LocalAngles) = (Vector3.Zero, Vector3.Zero);
        audioS.Stop();
    }

    protected override void Drg_OnThisPickedUp()
    {
        // Picked up again one second after a drop, the clock would otherwise fall silent a second
        // later, while being carried.
        CancelCalls(nameof(StopClock));
        animationC.Play();
        // A sound still ringing on from the last carry continues instead of starting over.
        if (!audioS.IsPlaying)
            audioS.Play();
    }

    protected override void Drg_OnThisDroped() => CallLater(nameof(StopClock), RingOnSeconds);
}
