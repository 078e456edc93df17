/// <summary>
/// Gives furniture that stands out on the floor the depth of its feet, so that items pass on both sides.
/// </summary>
public sealed class Footing : Component
{
    /// <summary>Room for what stands on it and in it, behind the free items of its own row.</summary>
    const float Thickness = 0.009f;

    /// <summary>The height of its front feet above its origin.</summary>
    float feet;

    protected override void Awake() =>
        Transform.Position = Transform.Position with { Z = SortUtil.DepthAt(Transform.Position.Y + feet) + Thickness };
}
