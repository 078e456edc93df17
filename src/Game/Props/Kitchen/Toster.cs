/// <summary>The toaster: keeps a slice for two seconds, then pops it up.</summary>
public sealed class Toster : Script
{
    const float ToastSeconds = 2;

    static readonly Vector3 Pop = new(0, 0.3f, 0);

    AudioClip? putInAudio, popOffAudio;

    Box box = null!;
    ParticleSystem steamParticle = null!;
    AudioSource sourse = null!;
    Dragable? bread;
    float stopTimer;

    protected override void Start()
    {
        sourse = Node.Require<AudioSource>();
        steamParticle = Node.GetInChildren<ParticleSystem>()!;
        box = Node.Require<Box>();
        // Listens to the start of the drop, so the two seconds include the slice's way into the
        // slot.
        box.OnItemStartDroping += box_OnItemDroped;
        box.destinationRotation = new(0, 0, -145);
        box.destinationScale = new(0.75f, 0.75f, 1);
    }

    protected override void Update()
    {
        if (Countdown.RunsOut(ref stopTimer))
            PopUp();
    }

    void box_OnItemDroped(Dragable slice)
    {
        // A different slice pushes out the one still toasting, and this must happen while bread
        // still points to the old one. The same slice only starts its time anew.
        if (stopTimer > 0 && bread != slice)
            PopUp();
        bread = slice;
        stopTimer = ToastSeconds;
        // The slice stays inactive while it toasts; PopUp makes it active again.
        slice.active = false;
        sourse.PlayOneShot(putInAudio);
        steamParticle.Emission = true;
    }

    void PopUp()
    {
        // The slice may have been destroyed or have gone to another holder in the meantime. Then
        // it is left alone, and only the sound and the end of the steam follow.
        if (bread.IsAlive() && ReferenceEquals(bread.holder, box))
        {
            bread.active = true;
            Tweens.Move(bread.Node, bread.Transform.Position + Pop, new(0.5f) { Ease = Easing.OutBack });
            bread.possitionInTheBox -= Pop;
        }

        sourse.PlayOneShot(popOffAudio);
        // Steam lingers for a second after the slice has come up.
        CallLater(nameof(Stopparticles), 1);
    }

    void Stopparticles() => steamParticle.Emission = false;
}
