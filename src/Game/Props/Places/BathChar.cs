/// <summary>The bathtub: whoever is put into it laughs for joy.</summary>
public sealed class BathChar : Script
{
    protected override void Start() => Node.Require<Box>().OnItemDroped += Box_OnItemDroped;

    static void Box_OnItemDroped(Dragable item)
    {
        if (item.isCharacter)
            item.Node.GetInChildren<Mouth>()?.dziaugsmasSypsena();
    }
}
