/// <summary>The bath's water, which fills a vessel while it runs.</summary>
public sealed class WaterFlow : WaterSource
{
    public bool active;

    /// <summary>Volume per frame.</summary>
    float fillSpeed = 1;

    public override float Filled() => active ? fillSpeed : 0;
}
