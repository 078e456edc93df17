/// <summary>A can that sprays the colour of its own sprite while it is carried, and paints the car with it.</summary>
public sealed class ColorSpray : Script
{
    /// <summary>The id of the item that carries this.</summary>
    public const string Id = "colorspray";

    public Color color;

    protected override void Start()
    {
        var particle = Node.GetInChildren<ParticleSystem>()!;
        var sound = Node.Require<AudioSource>();
        particle.StartColor = color = Node.GetInChildren<SpriteRenderer>()!.Color;

        var drg = Node.Require<Dragable>();
        drg.OnThisPickedUp += () =>
        {
            particle.Emission = true;
            sound.Play();
        };
        drg.OnThisDroped += () =>
        {
            particle.Emission = false;
            sound.Stop();
        };
    }
}
