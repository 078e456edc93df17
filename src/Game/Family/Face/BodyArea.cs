/// <summary>A ticklish tummy.</summary>
public sealed class BodyArea : TrigerArea
{
    Mouth mouth = null!;

    public override void Activate(string id)
    {
        if (id == "fenas")
            mouth.juokiasiUzsimerkusiFenasLoop();
        else
            mouth.juokiasiUzsimerkusiLoop();
    }

    /// <summary>
    /// The search starts at the parent, so the mouth may sit in a sibling branch instead of under
    /// this node.
    /// </summary>
    protected override void Start() => mouth = Transform.Parent!.Node.GetInChildren<Mouth>()!;
}
