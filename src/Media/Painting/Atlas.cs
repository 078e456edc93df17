using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Pages of tiles. Past its budget it reuses the page of which least is still wanted.</summary>
sealed class Atlas(IGraphicsDevice device) : IDisposable
{
    /// <summary>A tile counts as wanted if it was at the painter's last survey, or has been drawn since.</summary>
    const int RecentFrames = FramePainter.SurveyInterval + 1;

    /// <summary>The pages may hold as many pixels as this many screens.</summary>
    const int BudgetInScreens = 9;

    /// <summary>
    /// A page with more wanted pixels is kept whatever the budget, or they would be made again and again.
    /// </summary>
    const int MostPixelsLost = AtlasPage.Size * AtlasPage.Size / 3;

    /// <summary>Only the newest pages take tiles, so that what is seen together lies together.</summary>
    const int OpenPages = 2;

    readonly List<AtlasPage> pages = [];

    public (AtlasPage Page, SKPointI Place) Reserve(Tile tile, SKSizeI size, int frame)
    {
        for (var i = Math.Max(0, pages.Count - OpenPages); i < pages.Count; i++)
            if (pages[i].Reserve(tile, size) is { } place)
                return (pages[i], place);

        var fresh = new AtlasPage(Reclaim(frame) ?? device.CreateTexture(AtlasPage.Size, AtlasPage.Size));
        pages.Add(fresh);
        return (fresh, fresh.Reserve(tile, size)!.Value);
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Retire().Dispose());
        pages.Clear();
    }

    IDeviceTexture? Reclaim(int frame)
    {
        var budget = BudgetInScreens * device.Size.Width * device.Size.Height / (AtlasPage.Size * AtlasPage.Size);
        if (pages.Count < budget)
            return null;
        var spare = pages.SkipLast(OpenPages).Where(page => page.LastShown < frame - 1).MinBy(Wanted);
        if (spare is null || Wanted(spare) > MostPixelsLost)
            return null;
        pages.Remove(spare);
        return spare.Retire();

        float Wanted(AtlasPage page) => page.PixelsWantedSince(frame - RecentFrames);
    }
}
