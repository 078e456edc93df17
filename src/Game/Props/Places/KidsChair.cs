/// <summary>The high chair: whoever is put into it marvels.</summary>
public sealed class KidsChair : Script
{
    protected override void Start() => Node.Require<Chair>().OnItemDroped += Chair_OnItemDroped;

    static void Chair_OnItemDroped(Dragable item) => item.Node.GetInChildren<Mouth>()?.nuostabaSypsena();
}
