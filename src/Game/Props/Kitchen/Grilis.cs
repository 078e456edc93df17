/// <summary>The grill: steams and sizzles while food lies on it.</summary>
public sealed class Grilis : Script
{
    Box box = null!;
    ParticleSystem steamParticle = null!;
    AudioSource sourse = null!;

    protected override void Start()
    {
        sourse = Node.GetInChildren<AudioSource>()!;
        steamParticle = Node.GetInChildren<ParticleSystem>()!;
        box = Node.Require<Box>();
        box.OnItemDroped += box_OnItemDroped;
        box.OnItemRemoved += box_OnItemRemoved;
        // Food that lay here before the handlers were attached is treated as if it had just been
        // dropped.
        if (box.list is [var first, ..])
            box_OnItemDroped(first.Node.Require<Dragable>());
    }

    void box_OnItemDroped(Dragable item) => Effects.Switch(true, steamParticle, sourse);

    void box_OnItemRemoved(Dragable item)
    {
        // Counts on the list no longer holding the removed item. With two pieces on the grill,
        // taking one leaves a count of 1 and the sizzling goes on.
        if (box.list.Count == 0)
            Effects.Switch(false, steamParticle, sourse);
    }
}
