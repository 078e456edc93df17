namespace Tovoland.Platform;

/// <summary>Has the graphic of its node drawn a second time: behind itself, offset and tinted.</summary>
public sealed class Shadow : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);
    public Vector2 Offset { get; set; } = new(2, -2);
}
