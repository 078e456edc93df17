/// <summary>
/// Gives furniture that stands out on the floor the depth of its feet, so that items pass on both sides.
/// </summary>
public sealed class Footing : Component
{
    /// <summary>Room for what stands on it and in it, behind the free items of its own row.</summary>
    const float Thickness = 0.009f;

    /// <summary>The height of its front feet above its origin.</summary>
    float feet;

    public float FeetY => Transform.Position.Y + feet;

    /// <summary>Whether one of its own pictures, not those of what stands on it or sits in it, covers a point.</summary>
    public bool Covers(Vector2 point) => Node.GetAllInChildren<SpriteRenderer>().Exists(picture =>
        picture.Sprite is not null && picture.Bounds.Contains(point) && picture.Node.GetInParents<Dragable>() is null);

    protected override void Awake() =>
        Transform.Position = Transform.Position with { Z = SortUtil.DepthAt(FeetY) + Thickness };
}
