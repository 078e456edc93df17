/// <summary>Makes its box keep one item only: a second one pushes the first out.</summary>
public sealed class BoxDropOut : Script
{
    /// <summary>The height to which the item falls; 0 means the feet of whoever carries the box.</summary>
    float fixedDropPisitionY;
    Box box = null!;
    Dragable? charDrag;

    float LandingY => fixedDropPisitionY == 0 && charDrag is not null
        ? charDrag.Transform.Position.Y + charDrag.bottom
        : fixedDropPisitionY;

    protected override void Start()
    {
        box = Node.Require<Box>();
        charDrag = Node.GetInParents<Dragable>();
        box.maxItems = 2;
        box.OnItemStartDroping += Box_OnItemStartDroping;
    }

    void Box_OnItemStartDroping(Dragable arriving)
    {
        if (box.list is not [var first, var second])
            return;
        var leaving = first == arriving.Transform ? second : first;
        leaving.Node.Require<Dragable>().FallOut(LandingY, withSound: false);
        box.list.Remove(leaving);
    }
}
