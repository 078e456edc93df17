/// <summary>The car key: while it is carried, the ignition pulses to show where it goes.</summary>
public sealed class Key : CarriedProp
{
    Blink? blink;

    protected override void Start()
    {
        base.Start();
        blink = Scenes.Find("car_key_place")?.Get<Blink>();
    }

    protected override void Drg_OnThisPickedUp() => blink?.blinking = true;

    protected override void Drg_OnThisDroped() => blink?.blinking = false;
}
