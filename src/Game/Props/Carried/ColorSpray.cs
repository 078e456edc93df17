/// <summary>A can that sprays the colour of its own sprite while it is carried, and paints the car with it.</summary>
public sealed class ColorSpray : CarriedProp
{
    /// <summary>The id of the item that carries this.</summary>
    public const string Id = "colorspray";

    public Color color;

    ParticleSystem particle = null!;
    AudioSource sound = null!;

    protected override void Start()
    {
        base.Start();
        particle = Node.GetInChildren<ParticleSystem>()!;
        sound = Node.Require<AudioSource>();
        particle.StartColor = color = Node.GetInChildren<SpriteRenderer>()!.Color;
    }

    protected override void Drg_OnThisPickedUp() => Effects.Switch(true, particle, sound);

    protected override void Drg_OnThisDroped() => Effects.Switch(false, particle, sound);
}
