/// <summary>The shower's tray. Whoever stands in it cheers when the water comes.</summary>
public sealed class ShowerPlace : Script
{
    BathTap tap = null!;
    Box box = null!;

    public void sayHey()
    {
        if (box.list is [var first, ..])
            Cheer(first.Node);
    }

    protected override void Start()
    {
        box = Node.Require<Box>();
        box.OnItemDroped += item =>
        {
            if (tap.isOpen)
                Cheer(item.Node);
        };
    }

    static void Cheer(Node bather) => bather.GetInChildren<Mouth>()?.dziaugsmasSypsena();
}
