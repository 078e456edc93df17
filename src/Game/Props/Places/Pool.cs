/// <summary>The paddling pool: splashes where something lands in it.</summary>
public sealed class Pool : Script
{
    Box? box;
    ParticleSystem particles = null!;
    int Amount = 30;
    AudioClip? dropSound;

    /// <summary>
    /// A box that is already set is kept; only a missing one is looked up.
    /// </summary>
    protected override void Start() => (box ??= Node.Require<Box>()).OnItemDroped += Box_OnItemDroped;

    void Box_OnItemDroped(Dragable item)
    {
        // The splash follows the item sideways only and keeps its own height and depth.
        particles.Transform.Position = particles.Transform.Position with { X = item.Transform.Position.X };
        particles.Emit(Amount);
        // An item without a character also passes this test, so toys splash aloud.
        if (item.charakter is not { disableSounds: true })
            Moving.PlaySound(dropSound);
    }
}
