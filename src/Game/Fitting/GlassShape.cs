/// <summary>
/// Fits the <see cref="Glass"/> beside it to its drawing: the group "liquid", which is drawn full, rises from its own
/// bottom, and pouring happens at the top.
/// </summary>
public sealed class GlassShape : Component
{
    const float LiquidZ = -0.000015f;

    /// <summary>The height in the fill's own space that stays put while the level changes.</summary>
    const float FillBottom = -0.14f / 1.2f;

    /// <summary>The zone in which another vessel pours into this one.</summary>
    BoxCollider brim = null!;

    protected override void Awake()
    {
        var glass = Node.Require<Glass>();
        var drawn = Node.Drawing?.Bounds ?? default;
        brim.Transform.LocalPosition = new(drawn.Center.X, drawn.YMax, 0);
        if (glass.particles?.Transform is { } stream && stream.LocalPosition.XY == default)
            stream.LocalPosition = stream.LocalPosition with { Y = drawn.YMax };
        if (glass.fill is null && Node.Find("liquid") is { } liquid)
            Rig(glass, liquid);
    }

    void Rig(Glass glass, Node liquid)
    {
        var (fullPosition, fullScale) = (Glass.FillPositionAt(Glass.Full), Glass.FillScaleAt(Glass.Full));
        var drawn = liquid.Drawing!.Bounds;
        var bottom = liquid.Transform.LocalPosition + new Vector3(drawn.Center.X, drawn.Y, LiquidZ);

        var level = new Node("level", Transform).Transform;
        level.LocalPosition = bottom - fullPosition - Vector3.UnitY * FillBottom * fullScale.Y;
        glass.fill = new("fill", level);
        glass.spr = liquid.Require<SpriteRenderer>();
        liquid.Transform.SetParent(glass.fill.Transform, keepWorldPose: false);
        liquid.Transform.LocalScale = Vector3.One / fullScale;
        liquid.Transform.LocalPosition = new(-drawn.Center.X / fullScale.X, FillBottom - drawn.Y / fullScale.Y, 0);
    }
}
