/// <summary>A slice of bread that makes whatever is laid on it a part of itself, layer upon layer.</summary>
public sealed class Sandwich : Script
{
    const float LayerDepth = -0.00001f;
    const int CrumbsPerLayer = 30;

    float step = 0.1f;
    ParticleSystem particle = null!;
    AudioClip? makeAudio;

    Box box = null!;
    Dragable drg = null!;
    BoxCollider bc = null!;

    public int count { get; private set; }

    protected override void Start()
    {
        (box, drg, bc) = (Node.Require<Box>(), Node.Require<Dragable>(), Node.Require<BoxCollider>());
        box.OnItemDroped += Box_OnItemDroped;
    }

    void Box_OnItemDroped(Dragable layer)
    {
        Terminal.Line("Box_OnItemDroped");
        count++;
        // The height comes from count, not from the box's list, which Absorb empties after each
        // layer. With a step of 0.1 the third layer lies at 0.3.
        var height = step * count;
        // Each layer gets a slightly different depth, so that no two pictures share one.
        layer.Transform.LocalPosition = new(0, height, LayerDepth * count);
        GrowTo(height);
        Terminal.Line(Invariant($"{count}  {layer.Transform.LocalPosition}"));
        Absorb(layer);
        // Crumbs take the depth of the layer before, one step away from the new one.
        particle.Transform.LocalPosition = new(0, height, LayerDepth * (count - 1));
        particle.Emit(CrumbsPerLayer);
        Moving.PlaySound(makeAudio);
    }

    void GrowTo(float height)
    {
        box.itemDestinationCorection = new(0, height, 0);
        // Size and offset change together to keep the lower edge in place: at height 0.3 the
        // collider is 0.7 tall and centred at 0.15, so it reaches from -0.2 to 0.5, and the lower
        // edge is -0.2 at other heights too.
        bc.Size = new(0.7f, height + 0.4f);
        bc.Offset = new(0, height / 2);
        drg.bounds = drg.bounds with { Height = height + 0.5f };
        drg.id = "bread_sandwich";
    }

    /// <summary>
    /// Strips the layer of what lets it be touched or dragged by itself; its node stays as a
    /// picture. Clearing the list leaves the box empty for the next layer.
    /// </summary>
    void Absorb(Dragable layer)
    {
        layer.active = false;
        layer.Node.Get<Collider>()?.DestroyComponent();
        layer.Node.Get<ObjectType>()?.DestroyComponent();
        layer.DestroyComponent();
        box.list.Clear();
    }
}
