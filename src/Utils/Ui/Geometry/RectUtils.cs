namespace Tovoland.Services.Utils;

/// <summary>Makes rectangles.</summary>
public static class RectUtils
{
    /// <summary>Of exactly that size, however far out the centre lies.</summary>
    public static Rect FromCenter(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
}
