/// <summary>Washes when it is shut with dishes inside, and sparkles whenever it is opened on some.</summary>
public sealed class DishWasher : Washer
{
    AudioSource? audioS;
    float time = 5;

    Box box = null!;

    public override void StartWasher()
    {
        isOn = true;
        CallLater(nameof(StopWasher), time);
        Effects.Switch(true, particle, audioS);
    }

    public override void StopWasher() => Effects.Switch(false, particle, audioS);

    protected override void Start()
    {
        // The base hooks up the opening of the doors; only the closing is added here.
        base.Start();
        box = Node.GetInChildren<Box>(includeInactive: true)!;
        doors.OnDoorsClose += Doors_OnDoorsClose;
    }

    protected override void Doors_OnDoorsOpen()
    {
        // Drops the pending stop of a wash that is cut short. Opened at 3 s and shut again at 4 s,
        // the new wash should last until 9 s, but the old call would end it at 5 s.
        CancelCalls(nameof(StopWasher));
        StopWasher();
        if (box.list.Count > 0)
            Sparkle();
    }

    void Doors_OnDoorsClose()
    {
        if (box.list.Count > 0)
            StartWasher();
    }
}
