/// <summary>
/// Turns what is rubbed on a head into an emotion. Kvepalai is perfume, sukos a comb, slanga the hose, pompa the pump
/// and fenas the hair dryer.
/// </summary>
public sealed class HeadArea : TrigerArea
{
    Mouth mouth = null!;

    public override void Activate(string id)
    {
        switch (id)
        {
            case "tooth":
                mouth.isvalomDantisSypsena();
                break;
            case "sponge" or "soap":
                mouth.juokiasiUzsimerkusiLoop();
                break;
            case "towel" or "kvepalai" or "shampo" or "sukos":
                mouth.malonumasSypsena();
                break;
            case "slanga" or "pompa":
                mouth.kikenimas();
                break;
            case "fenas":
                mouth.juokiasiUzsimerkusiFenasLoop();
                break;
            case "notrigger" or "waterpot" or "lawnmover" or ColorSpray.Id:
                mouth.neigimas();
                break;
        }
    }

    protected override void Start() => mouth = Transform.Parent!.Node.GetInChildren<Mouth>()!;
}
