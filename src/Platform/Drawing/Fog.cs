namespace Tovoland.Platform;

/// <summary>The settings of the scene's fog, which tweens can drive. The pictures are flat, so none is drawn.</summary>
public static class Fog
{
    static Fog() => Statics.OnReset(() => (Color, Density) = (default, 0));

    public static Color Color { get; set; }
    public static float Density { get; set; }
}
