/// <summary>The skateboard: its rider stands still on both legs while it rolls.</summary>
public sealed class Skate : Script
{
    protected override void Start()
    {
        var box = Node.Require<Box>();
        box.OnItemDroped += Box_OnItemDroped;
        box.OnItemRemoved += Box_OnItemRemoved;
    }

    static void Box_OnItemDroped(Dragable item)
    {
        item.charakter?.moveLegs = false;
        item.charakter?.Stand(0.3f);
    }

    static void Box_OnItemRemoved(Dragable item) => item.charakter?.moveLegs = true;
}
