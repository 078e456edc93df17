using System.Runtime.CompilerServices;

namespace Tovoland.Media;

/// <summary>
/// The rasters of every picture on one device. Scales come in levels, each twice the one below, so that a zoom or
/// a bounce finds most of what it needs. Tiles that will be wanted soon are rasterised in the background.
/// </summary>
sealed class RasterCache(IGraphicsDevice device) : IDisposable
{
    /// <summary>The level at which the whole house is seen.</summary>
    public const int OverviewLevel = -2;

    const int LowestLevel = -4;
    const int HighestLevel = 2;

    /// <summary>How far above a level, in doublings, a picture may be enlarged before the next one is needed.</summary>
    const float Tolerance = 0.25f;

    /// <summary>Few enough that storing one frame's finished tiles makes no hitch.</summary>
    const int MostInBackground = 6;

    /// <summary>Even in a hurry, since each tile takes a buffer until it is stored.</summary>
    const int MostAtOnce = 12;

    readonly ConditionalWeakTable<Picture, List<Raster>> rasters = [];
    readonly Atlas closeUps = new(device);
    readonly Atlas overviews = new(device);
    readonly Queue<Tile> wishes = [];
    readonly Queue<Tile> laterWishes = [];
    readonly List<Tile> inBackground = [];
    readonly List<Tile> missing = [];

    public int Frame { get; private set; }

    public static int LevelFor(float enlargement) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(enlargement) - Tolerance), LowestLevel, HighestLevel);

    /// <param name="restScale">The scale of level 0.</param>
    public Raster Get(Picture picture, float restScale, int level)
    {
        var scale = MathF.ScaleB(restScale, level);
        var known = rasters.GetOrCreateValue(picture);
        foreach (var raster in known)
            if (MathF.Abs(raster.Scale / scale - 1) < 0.001f)
                return raster;
        known.Add(new(picture, scale, level <= OverviewLevel ? overviews : closeUps));
        return known[^1];
    }

    /// <summary>The finest raster that can show an area of a picture without waiting.</summary>
    public Raster? StandIn(Picture picture, Rect area)
    {
        Raster? best = null;
        foreach (var raster in rasters.GetOrCreateValue(picture))
            if (raster.Scale > (best?.Scale ?? 0) && raster.IsReady(area))
                best = raster;
        return best;
    }

    /// <summary>Keeps an area of a raster in its atlas, or has it rasterised when there is time.</summary>
    public void Wish(Raster raster, Rect area) => Wish(raster, area, wishes);

    /// <summary>Like a wish, but it waits for all others and is not forgotten.</summary>
    public void WishLater(Raster raster, Rect area) => Wish(raster, area, laterWishes);

    public void ForgetWishes() => wishes.Clear();

    /// <summary>Starts on an area now, ahead of all wishes.</summary>
    public void Hurry(Raster raster, Rect area)
    {
        foreach (var tile in raster.Under(area))
            if (inBackground.Count < MostAtOnce)
                Start(tile);
    }

    /// <summary>Notes that this frame shows an area of a raster.</summary>
    public void Need(Raster raster, Rect area)
    {
        foreach (var tile in raster.Under(area))
        {
            if (tile.IsReady)
                tile.Show(Frame);
            else
                missing.Add(tile);
        }
    }

    /// <summary>Rasterises side by side what this frame needs and lacks, and waits for it.</summary>
    public void MeetNeeds()
    {
        for (int next = 0, started = 0; next < missing.Count; next++)
        {
            for (; started < Math.Min(missing.Count, next + MostAtOnce); started++)
                missing[started].Start();
            missing[next].Finish(Frame);
            missing[next].Show(Frame);
        }
        missing.Clear();
    }

    /// <summary>Stores the tiles that have been finished, and starts on the next wishes.</summary>
    public void NextFrame()
    {
        Frame++;
        for (var i = 0; i < inBackground.Count; i++)
        {
            if (inBackground[i].Work is { IsCompleted: false })
                continue;
            inBackground[i].Finish(Frame);
            inBackground.RemoveAt(i--);
        }
        while (inBackground.Count < MostInBackground
            && (wishes.TryDequeue(out var tile) || laterWishes.TryDequeue(out tile)))
            Start(tile);
    }

    public void Dispose()
    {
        closeUps.Dispose();
        overviews.Dispose();
    }

    void Start(Tile tile)
    {
        if (tile.Start())
            inBackground.Add(tile);
    }

    void Wish(Raster raster, Rect area, Queue<Tile> queue)
    {
        foreach (var tile in raster.Under(area))
        {
            if (tile.IsReady)
                tile.LastWanted = Frame;
            else
                queue.Enqueue(tile);
        }
    }
}
