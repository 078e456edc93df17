/// <summary>The register of all the stains in the house.</summary>
public sealed class CleanZones : Script
{
    public Dirt[] dirtList { get; private set; } = [];

    protected override void Start()
    {
        dirtList = [.. Scenes.FindAll<Dirt>()];
        foreach (var dirt in dirtList)
            dirt.manager = this;
    }
}
