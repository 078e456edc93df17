/// <summary>A seat of the car. Whoever sits down beeps the horn, and takes nothing into their hands.</summary>
public sealed class CarChair : Script
{
    AudioClip? beep;

    protected override void Start()
    {
        var chair = Node.Require<Chair>();
        chair.OnItemDroped += Chair_OnItemDroped;
        chair.OnItemRemoved += Chair_OnItemRemoved;
    }

    void Chair_OnItemDroped(Dragable item)
    {
        if (item.charakter is not { } passenger)
            return;
        (passenger.isTakingItems, passenger.IsInCar) = (false, true);
        Moving.PlaySound(beep);
    }

    static void Chair_OnItemRemoved(Dragable item) => item.charakter?.IsInCar = false;
}
