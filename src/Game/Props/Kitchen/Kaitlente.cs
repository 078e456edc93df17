/// <summary>
/// A hot plate (kaitlentė). It burns under whatever stands on it, boils a kettle and steams a filled pot.
/// </summary>
public sealed class Kaitlente : Script
{
    SpriteRenderer fire = null!;

    Box box = null!;
    ParticleSystem steamParticle = null!;
    AudioSource sourse = null!;
    Box? itemBox;
    TeaPot? tp;

    protected override void Start()
    {
        sourse = Node.GetInChildren<AudioSource>()!;
        steamParticle = Node.GetInChildren<ParticleSystem>()!;
        fire.Node.SetActive(true);
        // From here on the flame is shown and hidden by its renderer, while its node stays on.
        fire.Enabled = false;
        box = Node.Require<Box>();
        box.OnItemDroped += box_OnItemDroped;
        box.OnItemRemoved += box_OnItemRemoved;
        if (box.list.Count > 0)
            CallLater(nameof(StartAnimation), 0.5f);
    }

    void StartAnimation()
    {
        // The box is looked at again because the item may have been taken away during the half
        // second of delay.
        if (box.list is [var first, ..])
            box_OnItemDroped(first.Node.Require<Dragable>());
    }

    void box_OnItemDroped(Dragable item)
    {
        // Lets go of the previous pot before itemBox is overwritten. It also keeps the handlers
        // from being attached twice when StartAnimation repeats a drop that was already handled.
        ForgetPot();
        fire.Enabled = true;
        itemBox = item.Node.Get<Box>();
        tp = item.Node.Get<TeaPot>();
        // The kettle is tested first: an item with a TeaPot runs its own steam and sound, and its
        // Box, if it has one, is not listened to.
        if (tp is not null)
        {
            tp.StartSteam();
        }
        else if (itemBox is not null)
        {
            itemBox.OnItemDroped += itemBox_OnItemDroped;
            itemBox.OnItemRemoved += itemBox_OnItemRemoved;
            // A pot that arrives filled steams at once; an empty one waits for
            // itemBox_OnItemDroped.
            if (itemBox.list.Count > 0)
                Cook(true);
        }
    }

    void box_OnItemRemoved(Dragable item)
    {
        fire.Enabled = false;
        Cook(false);
        // Once the pot is off the plate, what is put into it must not start the steam here.
        ForgetPot();
        tp?.StopSteam();
        tp = null;
    }

    void itemBox_OnItemDroped(Dragable item)
    {
        Terminal.Line($"itemBox_OnItemDroped {itemBox?.list.Count}");
        if (itemBox?.list.Count > 0)
            Cook(true);
    }

    void itemBox_OnItemRemoved(Dragable item)
    {
        Terminal.Line("itemBox_OnItemRemoved");
        // Steam ends only with the last piece: going from two to one leaves it on.
        if (itemBox?.list.Count == 0)
            Cook(false);
    }

    /// <summary>
    /// Removing a handler that was not attached does nothing, so this may be called for a kettle or
    /// an empty plate. The field is cleared last, as both removals need it.
    /// </summary>
    void ForgetPot()
    {
        itemBox?.OnItemDroped -= itemBox_OnItemDroped;
        itemBox?.OnItemRemoved -= itemBox_OnItemRemoved;
        itemBox = null;
    }

    void Cook(bool on) => Effects.Switch(on, steamParticle, sourse);
}
