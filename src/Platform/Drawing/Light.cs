namespace Tovoland.Platform;

/// <summary>A light's settings, which tweens can drive. The pictures are flat, so nothing is lit by it.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
}
