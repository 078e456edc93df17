using SkiaSharp;

namespace Tovoland.Media;

/// <summary>
/// Where the logical screen lies among a window's pixels: centred, with bars where the shapes differ.
/// </summary>
public readonly record struct Letterbox
{
    public Letterbox(SKSizeI window, Vector2 screen)
    {
        var room = new Vector2(window.Width, window.Height);
        Scale = MathF.Min(room.X / screen.X, room.Y / screen.Y);
        var bars = Vector2.Truncate((room - screen * Scale) / 2);
        Area = new((int)bars.X, (int)bars.Y, window.Width - (int)bars.X, window.Height - (int)bars.Y);
    }

    /// <summary>Pixels to a point of the screen.</summary>
    public float Scale { get; }

    public SKRectI Area { get; }

    public Matrix3x2 ToPixels => new(Scale, 0, 0, -Scale, Area.Left, Area.Bottom);

    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Area.Left, Area.Bottom - pixel.Y) / Scale;
}
