using SkiaSharp;

namespace Tovoland.Media;

/// <summary>One texture of an atlas, filled shelf by shelf with tiles of like height.</summary>
sealed class AtlasPage(IDeviceTexture texture)
{
    public const int Size = 1024;

    const int ShelfStep = 16;

    /// <summary>The part of each shelf that is still free.</summary>
    readonly List<SKRectI> shelves = [];

    public IDeviceTexture Texture => texture;
    public int LastUsed { get; set; }
    public bool IsRetired { get; private set; }

    public SKPointI? Reserve(SKSizeI size, int frame)
    {
        var height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var top = shelves.Count > 0 ? shelves[^1].Bottom : 0;
        var hasRoomForShelf = top + height <= Size;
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
        LastUsed = frame;
        return shelf.Location;
    }

    /// <summary>Gives up the page's tiles, and hands its texture on.</summary>
    public IDeviceTexture Retire()
    {
        IsRetired = true;
        return texture;
    }

    int LowestShelfFor(SKSizeI size, int tallest)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
            if (shelves[i].Width >= size.Width && shelves[i].Height >= size.Height && shelves[i].Height <= tallest)
                (best, tallest) = (i, shelves[i].Height - 1);
        return best;
    }
}
