/// <summary>Spins the disc in its tray and plays that disc's tune. A new disc takes the place of the old one.</summary>
public sealed class CdPlayer : Script
{
    const float DegreesPerSecond = 40;
    const float DiscTilt = 60;

    /// <summary>The angles of the tone arm.</summary>
    const float ArmOnDisc = -12, ArmAtRest = 10;

    Dragable? StartCd;
    BoxWithItems? cdBox;
    Transform hand = null!;
    AudioSource audioS = null!;

    Box box = null!;

    public Dragable? cd { get; private set; }

    protected override void Start()
    {
        // Start can subscribe only after the box is found, and the box events then drive
        // everything else: a drop starts the disc, a removal stops it.
        box = Node.Require<Box>();
        box.destinationRotation = new(DiscTilt, 0, 0);
        box.OnItemStartDroping += box_OnItemStartDroping;
        box.OnItemDroped += box_OnItemDroped;
        box.OnItemRemoved += box_OnItemRemoved;
        if (StartCd is not null)
            CallLater(nameof(StartCD), 0.5f);
    }

    /// <summary>
    /// At 40 degrees a second a full turn takes nine seconds. A missing or destroyed disc is
    /// skipped.
    /// </summary>
    protected override void Update() => cd.IfAlive()?.Transform.Rotate(new(0, 0, DegreesPerSecond * Time.Delta));

    void StartCD()
    {
        // Half a second passes before this runs, so the disc may by then be destroyed, moving or
        // held elsewhere; in those cases it is left alone. The holder is set only once the box has
        // accepted the disc.
        if (StartCd.IsAlive() && StartCd is { moving: false, holder: null } && box.Add(StartCd, default))
            StartCd.holder = box;
    }

    void box_OnItemStartDroping(Dragable disc)
    {
        // Here cd is still the previous disc, since it is replaced only in box_OnItemDroped.
        if (!cd.IsAlive())
            return;
        Terminal.Line($"{cdBox} {cd}");
        cdBox?.list.Remove(cd.Node);
        cd.Destroy(0.1f);
    }

    void box_OnItemDroped(Dragable disc)
    {
        cd = disc;
        Tweens.Scale(disc.Node, Vector3.One, 0.5f);
        // The arm starts after 0.5 s and swings for 1 s, so the tune, delayed by 1 s, begins in
        // mid-swing.
        Tweens.Rotate(hand.Node, ArmOnDisc, new(1) { Delay = 0.5f });
        audioS.Clip = disc.Node.Get<Cd>()?.melody;
        audioS.PlayDelayed(1);
    }

    void box_OnItemRemoved(Dragable disc)
    {
        cd = null;
        // The inward swing may still be waiting or running, and would otherwise compete with the
        // way back.
        Tweens.Stop(hand.Node);
        Tweens.Rotate(hand.Node, ArmAtRest, 1);
        audioS.Stop();
    }
}
