/// <summary>The bin: whatever lands in it is gone.</summary>
public sealed class Trash : Script
{
    float destinationScale = 0.8f;

    protected override void Start()
    {
        var box = Node.Require<Box>();
        box.OnItemDroped += DestroyObject;
        box.destinationScale = new(destinationScale, destinationScale, 1);
    }

    static void DestroyObject(Dragable item) => item.Destroy(0);
}
