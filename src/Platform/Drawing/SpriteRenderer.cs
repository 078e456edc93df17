namespace Tovoland.Platform;

/// <summary>Draws a sprite at its node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's own colours and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The upright box around the sprite, in the world.</summary>
    public Rect Bounds => (Sprite?.Bounds ?? default).Transformed(Transform.LocalToWorld2D);
}
