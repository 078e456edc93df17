using System.Runtime.InteropServices;

namespace Tovoland.Platform;

/// <summary>What one frame shows, back to front. Whatever is out of sight or fully transparent is left out.</summary>
public sealed partial class DrawList
{
    /// <summary>A sprite stretched along one axis is rasterised at most this much finer than the other needs.</summary>
    const float MostStretch = 2;

    readonly List<DrawItem> items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; private set; }

    /// <summary>
    /// For whoever prepares pictures before they are needed: keeps all that lies within so many screens of the edges,
    /// clipped or transparent as it may be, and in no particular order.
    /// </summary>
    public Vector2? Lookahead { get; init; }

    /// <summary>The screen, and as much around it as is looked at.</summary>
    public Rect Reach { get; private set; }

    /// <summary>From the world of the camera being drawn to the screen.</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>The part of the screen to which new items are confined.</summary>
    public Rect Clip { get; set; }

    /// <summary>Multiplies the alpha of new items.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Screen points to a unit of the canvas being drawn, or 0 outside one.</summary>
    internal float CanvasScale { get; set; }

    /// <summary>Adds a sprite at its own size, with its pivot at the origin of the transform.</summary>
    public void AddSprite(Sprite sprite, in Matrix3x2 toWorld, Color color) =>
        AddRegion(sprite, sprite.Bounds, toWorld, color);

    /// <summary>Adds a sprite stretched over a rectangle.</summary>
    public void AddSprite(Sprite sprite, Rect target, in Matrix3x2 toWorld, Color color) =>
        AddRegion(sprite, sprite.Bounds, Stretch(sprite.Bounds, target) * toWorld, color);

    /// <summary>Adds the part of a sprite that lies inside a region, given in the sprite's own units.</summary>
    public void AddRegion(Sprite sprite, Rect region, in Matrix3x2 toWorld, Color color) =>
        AddRegion(sprite, region, toWorld, color, MagnificationOf(toWorld));

    /// <summary>Adds a sprite whose corners keep their shape while its edges and middle stretch.</summary>
    /// <param name="borderScale">Units of the target to a unit of the sprite's border.</param>
    public void AddSliced(Sprite sprite, Rect target, float borderScale, in Matrix3x2 toWorld, Color color)
    {
        var (bounds, border) = (sprite.Bounds, sprite.Border);
        Vector2 near = new(border.X, border.Y), far = new(border.Z, border.W);
        var room = target.Size / Vector2.Max(near + far, new(float.Epsilon));
        borderScale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> from = [bounds.Min, bounds.Min + near, bounds.Max - far, bounds.Max];
        ReadOnlySpan<Vector2> to =
            [target.Min, target.Min + near * borderScale, target.Max - far * borderScale, target.Max];
        var magnification = MagnificationOf(toWorld) * borderScale;
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var region = Cell(from, column, row);
                AddRegion(sprite, region, Stretch(region, Cell(to, column, row)) * toWorld, color, magnification);
            }
    }

    /// <summary>Adds a sprite that is rasterised to the pixel for the canvas that it is on.</summary>
    public void AddLettering(Sprite lettering, in Matrix3x2 toWorld, Color color) => Add(new()
    {
        Sprite = lettering,
        Region = lettering.Bounds,
        ToScreen = toWorld * View,
        Color = color,
        Magnification = MagnificationOf(toWorld),
        CrispAt = CanvasScale > 0 ? CanvasScale : 1,
    });

    public void AddRectangle(Rect rectangle, in Matrix3x2 toWorld, Color color) =>
        Add(new() { Region = rectangle, ToScreen = toWorld * View, Color = color });

    public void AddMesh(Mesh mesh, Material? material, in Matrix3x2 toWorld, Color color) => Add(new()
    {
        Mesh = mesh,
        Material = material,
        Region = mesh.Bounds,
        ToScreen = toWorld * View,
        Color = color,
    });

    /// <summary>The transform that lays one rectangle over another.</summary>
    public static Matrix3x2 Stretch(Rect from, Rect to)
    {
        var scale = to.Size / from.Size;
        return Matrix3x2.CreateScale(scale) with { Translation = to.Min - from.Min * scale };
    }

    void AddRegion(Sprite sprite, Rect region, in Matrix3x2 toWorld, Color color, float magnification) => Add(new()
    {
        Sprite = sprite,
        Region = region,
        ToScreen = toWorld * View,
        Color = color,
        Magnification = magnification,
    });

    void Add(in DrawItem item)
    {
        var area = MathF.Abs(item.ToScreen.GetDeterminant()) * item.Region.Width * item.Region.Height;
        if (!(area > 0 && float.IsFinite(area)))
            return;
        var covered = item.Region.Transformed(item.ToScreen);
        if (Lookahead is null ? item.Color.A * Opacity > 0 && covered.Overlaps(Clip) : covered.Overlaps(Reach))
            items.Add(item with { Color = item.Color with { A = item.Color.A * Opacity }, Clip = Clip });
    }

    float MagnificationOf(in Matrix3x2 toWorld)
    {
        var toScreen = toWorld * View;
        float across = toScreen.X.Length(), up = toScreen.Y.Length();
        return MathF.Min(MathF.Max(across, up), MostStretch * MathF.Min(across, up));
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromMinMax(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}
