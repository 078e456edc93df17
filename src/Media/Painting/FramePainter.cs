using SkiaSharp;

namespace Tovoland.Media;

/// <summary>
/// Paints the running scenes on a graphics device. A picture that is not ready at the right scale is shown at
/// another one meanwhile, and waited for when there is none, so no frame has a hole in it.
/// </summary>
public sealed class FramePainter(IGraphicsDevice device) : IDisposable
{
    /// <summary>Screen points to a world unit while a room fills the view.</summary>
    const float RoomMagnification = 112.5f;

    /// <summary>
    /// Frames between looks at what lies out of sight. The scale of a resized window is taken up then.
    /// </summary>
    internal const int SurveyInterval = 5;

    /// <summary>Frames between looks at the whole world, of which small pictures are kept ready for the zoom.</summary>
    const int OverviewInterval = 50 * SurveyInterval;

    /// <summary>Pixels on each side of a whole sprite's bounds that still show its softened edge.</summary>
    const float SoftEdge = 2;

    readonly DrawList visible = new();
    readonly DrawList nearby = new() { Lookahead = new(0.3f) };
    readonly DrawList everything = new() { Lookahead = new(100) };
    readonly RasterCache rasters = new(device);
    readonly TextureCache textures = new(device);
    readonly Batcher batcher = new(device);
    readonly List<Raster?> chosen = [];
    Letterbox letterbox;
    float settledScale;
    float surveyedScale;
    Camera? camera;
    float cameraSize;
    bool isZooming;

    /// <summary>
    /// Paints a frame of a running game. The first from another camera is waited for until it is sharp.
    /// </summary>
    public void Paint()
    {
        letterbox = new(device.Size, Screen.Size);
        var isCut = camera != Camera.Main;
        camera = Camera.Main;
        var size = camera?.Size ?? 0;
        (isZooming, cameraSize) = (!isCut && size != cameraSize, size);
        if (isCut || rasters.Frame % SurveyInterval == 0)
            Survey();
        if (camera is not null && (isCut || rasters.Frame % OverviewInterval == SurveyInterval / 2))
            SurveyEverything();
        Paint(acceptStandIns: !isCut);
    }

    /// <summary>Paints a single frame, waiting until all of it is sharp, and answers its pixels.</summary>
    public Texture Snapshot()
    {
        letterbox = new(device.Size, Screen.Size);
        (settledScale, isZooming) = (letterbox.Scale, false);
        Paint(acceptStandIns: false);
        return device.ReadPixels();
    }

    public void Dispose()
    {
        rasters.Dispose();
        textures.Dispose();
    }

    void Paint(bool acceptStandIns)
    {
        rasters.NextFrame();
        visible.Gather();
        var items = visible.Items;

        chosen.Clear();
        foreach (ref readonly var item in items)
            chosen.Add(item.Sprite?.Source is Picture picture ? Choose(item, picture, acceptStandIns) : null);
        rasters.MeetNeeds();

        device.Clear(visible.Background);
        for (var i = 0; i < items.Length; i++)
        {
            if (chosen[i] is { } raster)
                PaintTiles(items[i], raster);
            else
                PaintUntiled(items[i]);
        }
        PaintBars();
        batcher.Flush();
    }

    void Survey()
    {
        if (settledScale == 0 || surveyedScale == letterbox.Scale)
            settledScale = letterbox.Scale;
        surveyedScale = letterbox.Scale;
        textures.DropUnused(rasters.Frame);
        rasters.ForgetWishes();
        if (isZooming)
            return;

        nearby.Gather();
        foreach (ref readonly var item in nearby.Items)
            if (item.Sprite?.Source is Picture picture)
                rasters.Wish(RasterFor(item, picture), Seen(item, picture, nearby.Reach));
    }

    void SurveyEverything()
    {
        everything.Gather();
        foreach (ref readonly var item in everything.Items)
            if (item is { Sprite.Source: Picture picture, CrispAt: 0 })
                rasters.WishLater(RasterFor(item, picture, RasterCache.OverviewLevel), Region(item, picture));
    }

    Raster Choose(in DrawItem item, Picture picture, bool acceptStandIns)
    {
        var (raster, seen) = (RasterFor(item, picture), Seen(item, picture, item.Clip));

        // The levels that a zoom passes through are seen for a moment only, so a quarter of the pixels will do.
        if (isZooming && LevelOf(item) is > RasterCache.OverviewLevel and var level && !raster.IsReady(seen))
            raster = RasterFor(item, picture, level - 1);

        if (acceptStandIns && !raster.IsReady(seen) && rasters.StandIn(picture, seen) is { } standIn)
        {
            rasters.Hurry(raster, seen);
            raster = standIn;
        }
        rasters.Need(raster, seen);
        return raster;
    }

    /// <summary>Pixels to a unit of an item's sprite at level 0.</summary>
    float RestScale(in DrawItem item) => (item.CrispAt > 0 ? item.CrispAt : RoomMagnification) * settledScale;

    int LevelOf(in DrawItem item) => RasterCache.LevelFor(item.Magnification * letterbox.Scale / RestScale(item));

    Raster RasterFor(in DrawItem item, Picture picture, int? level = null) => rasters.Get(
        picture, RestScale(item) * item.Sprite!.Bounds.Width / picture.Bounds.Width, level ?? LevelOf(item));

    void PaintTiles(in DrawItem item, Raster raster)
    {
        var toRaster = ToPicture(item.Sprite!, raster.Picture) * Matrix3x2.CreateScale(raster.Scale);
        Matrix3x2.Invert(toRaster, out var toSprite);
        var toPixels = toSprite * item.ToScreen * letterbox.ToPixels;
        if (item.CrispAt > 0)
            toPixels.Translation = Vector2.Round(toPixels.Translation);
        var region = item.Region.Transformed(toRaster);

        // A whole sprite keeps the soft pixels just outside its bounds.
        if (item.Region == item.Sprite!.Bounds)
            region = Rect.FromCenter(region.Center, region.Size + new Vector2(2 * SoftEdge));
        var clip = InPixels(item.Clip);

        foreach (var tile in raster.Under(Seen(item, raster.Picture, item.Clip)))
        {
            var area = tile.Area.Intersection(region);
            if (area.Width <= 0 || area.Height <= 0 || tile.PlainColor is { A: 0 })
                continue;
            var uv = Rect.FromMinMax(
                (area.Min + tile.PageOffset) / AtlasPage.Size, (area.Max + tile.PageOffset) / AtlasPage.Size);
            batcher.Use(tile.Page?.Texture, clip, blend: !tile.IsOpaque || item.Color.A < 1);
            batcher.AddQuad(area, toPixels, uv, item.Color * (tile.PlainColor ?? Color.White));
        }
    }

    void PaintUntiled(in DrawItem item)
    {
        var texture = item.Sprite?.Source as Texture ?? item.Material?.Texture;
        var toPixels = item.ToScreen * letterbox.ToPixels;
        batcher.Use(texture is null ? null : textures.Get(texture, rasters.Frame), InPixels(item.Clip), blend: true);
        if (item.Mesh is { } mesh)
        {
            batcher.AddMesh(mesh, toPixels, item.Material?.TextureOffset ?? default, item.Color);
            return;
        }
        var toUv = DrawList.Stretch(item.Sprite?.Bounds ?? item.Region, new(0, 1, 1, -1));
        var uv = Rect.FromMinMax(Vector2.Transform(item.Region.Min, toUv), Vector2.Transform(item.Region.Max, toUv));
        batcher.AddQuad(item.Region, toPixels, uv, item.Color);
    }

    void PaintBars()
    {
        var (window, area) = (device.Size, letterbox.Area);
        if (area.Size == window)
            return;
        batcher.Use(null, SKRectI.Create(window), blend: false);
        ReadOnlySpan<Rect> bars =
        [
            new(0, 0, area.Left, window.Height), new(area.Right, 0, area.Left, window.Height),
            new(0, 0, window.Width, area.Top), new(0, area.Bottom, window.Width, area.Top),
        ];
        foreach (var bar in bars)
            batcher.AddQuad(bar, Matrix3x2.Identity, default, Color.Black);
    }

    SKRectI InPixels(Rect onScreen)
    {
        if (onScreen.Size == Screen.Size)
            return letterbox.Area;
        var area = onScreen.Transformed(letterbox.ToPixels);
        return SKRectI.Round(new(area.X, area.Y, area.XMax, area.YMax));
    }

    /// <summary>The part of an item's picture that falls within a rectangle of the screen.</summary>
    static Rect Seen(in DrawItem item, Picture picture, Rect window)
    {
        Matrix3x2.Invert(item.ToScreen, out var toSprite);
        return item.Region.Intersection(window.Transformed(toSprite)).Transformed(ToPicture(item.Sprite!, picture));
    }

    static Rect Region(in DrawItem item, Picture picture) => item.Region.Transformed(ToPicture(item.Sprite!, picture));

    static Matrix3x2 ToPicture(Sprite sprite, Picture picture) => DrawList.Stretch(
        sprite.Bounds, new(picture.Bounds.Left, picture.Bounds.Bottom, picture.Bounds.Width, -picture.Bounds.Height));
}
