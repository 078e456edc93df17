/*
 * Packs tiles into one square texture, each at the left end of a shelf's free part, with new
 * shelves opening below the last. Space is not given back tile by tile: the atlas retires the
 * whole page and wraps its texture in a new one. Until then the page remembers its tiles, to tell
 * how many pixels are still wanted.
 */
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>One texture of an atlas, filled shelf by shelf with tiles of like height.</summary>
sealed class AtlasPage(IDeviceTexture texture)
{
    public const int Size = 1024;

    const int ShelfStep = 16;

    /// <summary>The part of each shelf that is still free.</summary>
    readonly List<SKRectI> shelves = [];

    readonly List<Tile> tiles = [];

    public IDeviceTexture Texture => texture;
    public int LastShown { get; set; }
    public bool IsRetired { get; private set; }

    public SKPointI? Reserve(Tile tile, SKSizeI size)
    {
        var height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var top = shelves.Count > 0 ? shelves[^1].Bottom : 0;
        var hasRoomForShelf = top + height <= Size;
        // While another shelf fits, much taller ones are refused: a tile 50 high rounds up to 64
        // and takes shelves up to 96. After that any height will do.
        var index = LowestShelfFor(size, tallest: hasRoomForShelf ? height * 3 / 2 : Size);
        if (index < 0)
        {
            if (!hasRoomForShelf)
                return null;
            index = shelves.Count;
            shelves.Add(SKRectI.Create(0, top, Size, height));
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { Left = shelf.Left + size.Width };
        tiles.Add(tile);
        return shelf.Location;
    }

    public float PixelsWantedSince(int frame) =>
        tiles.Where(tile => tile.LastWanted >= frame).Sum(tile => tile.Area.Width * tile.Area.Height);

    /// <summary>Gives up the page's tiles, and hands its texture on.</summary>
    public IDeviceTexture Retire()
    {
        IsRetired = true;
        tiles.Clear();
        return texture;
    }

    int LowestShelfFor(SKSizeI size, int tallest)
    {
        var best = -1;
        // Each find lowers the limit to just below its own height, so only a strictly lower shelf
        // can replace it.
        for (var i = 0; i < shelves.Count; i++)
            if (shelves[i].Width >= size.Width && shelves[i].Height >= size.Height && shelves[i].Height <= tallest)
                (best, tallest) = (i, shelves[i].Height - 1);
        return best;
    }
}
