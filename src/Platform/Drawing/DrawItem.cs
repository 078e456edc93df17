namespace Tovoland.Platform;

/// <summary>One thing to put on the screen: a region of a sprite, a mesh, or else a plain rectangle.</summary>
public readonly record struct DrawItem
{
    public Sprite? Sprite { get; init; }
    public Mesh? Mesh { get; init; }
    public Material? Material { get; init; }

    /// <summary>The rectangle to draw, in the item's own units: those of its sprite, when it has one.</summary>
    public Rect Region { get; init; }

    public Matrix3x2 ToScreen { get; init; }
    public Color Color { get; init; }

    /// <summary>The part of the screen that the item may cover.</summary>
    public Rect Clip { get; init; }

    /// <summary>Screen points to a unit of the sprite: how finely it must be rasterised.</summary>
    public float Magnification { get; init; }

    /// <summary>For lettering, the magnification at which it must be sharp to the pixel; 0 for art.</summary>
    public float CrispAt { get; init; }
}
