namespace Tovoland.Platform;

/// <summary>Draws a sprite at its node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Node?.ForgetExtent();
        }
    }

    /// <summary>Multiplies the sprite's own colours and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The sprite's own size unless it is set. The sprite is stretched about its pivot to match.</summary>
    [NotCloned]
    public Vector2 Size
    {
        get => (Sprite?.Bounds.Size ?? Vector2.One) * Stretch;
        set => Stretch = value / (Sprite?.Bounds.Size ?? Vector2.One);
    }

    /// <summary>Scales the sprite without its node. Negative mirrors.</summary>
    public Vector2 Stretch
    {
        get;
        set
        {
            field = value;
            Node?.ForgetExtent();
        }
    } = Vector2.One;

    /// <summary>The upright box around the sprite, in the world.</summary>
    public Rect Bounds => (Sprite?.Bounds ?? default).Transformed(ToWorld);

    internal override Extent Extent => Extent.Of(Bounds, Node.Layer);

    Matrix3x2 ToWorld => Matrix3x2.CreateScale(Stretch) * Transform.LocalToWorld2D;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.AddSprite(Sprite, ToWorld, Color * Tint);
    }
}
