using SkiaSharp;

namespace Tovoland.Media;

/// <summary>A picture at one scale, cut into tiles so that only what is seen of it needs to be rasterised.</summary>
sealed class Raster
{
    /// <summary>With a pixel of its neighbours all round, a whole tile is 256 pixels across.</summary>
    public const int TileSize = 254;

    readonly SKRectI extent;
    readonly Tile?[,] tiles;

    public Raster(Picture picture, float scale, Atlas atlas)
    {
        (Picture, Scale, Atlas) = (picture, scale, atlas);
        var bounds = SKMatrix.CreateScale(scale, scale).MapRect(picture.Bounds);
        extent = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), 1, 1);
        tiles = new Tile?[(extent.Width - 1) / TileSize + 1, (extent.Height - 1) / TileSize + 1];
    }

    public Picture Picture { get; }
    public float Scale { get; }
    public Atlas Atlas { get; }

    public Tile this[int column, int row] => tiles[column, row] ??= new(this, SKRectI.Intersect(
        extent, SKRectI.Create(extent.Left + column * TileSize, extent.Top + row * TileSize, TileSize, TileSize)));

    /// <summary>The tiles that touch an area, given in the units of the picture.</summary>
    public TileRange Under(Rect area)
    {
        var origin = new Vector2(extent.Left, extent.Top);
        var count = new Vector2(tiles.GetLength(0), tiles.GetLength(1));
        var first = Vector2.Clamp((area.Min * Scale - origin) / TileSize, Vector2.Zero, count);
        var end = Vector2.Clamp((area.Max * Scale - origin) / TileSize, Vector2.Zero, count);
        return new(this, (int)first.X, (int)first.Y, (int)MathF.Ceiling(end.X), (int)MathF.Ceiling(end.Y));
    }

    public bool IsReady(Rect area)
    {
        foreach (var tile in Under(area))
            if (!tile.IsReady)
                return false;
        return true;
    }

    /// <summary>Walks a block of tiles row by row, without allocating.</summary>
    public struct TileRange(Raster raster, int left, int top, int right, int bottom)
    {
        int index = -1;

        public readonly Tile Current => raster[left + index % (right - left), top + index / (right - left)];

        public readonly TileRange GetEnumerator() => this;

        public bool MoveNext() => ++index < (right - left) * (bottom - top);
    }
}
