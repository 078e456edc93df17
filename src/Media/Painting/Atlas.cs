using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Pages of tiles. Past its budget it reuses the page that has gone unused for longest.</summary>
sealed class Atlas(IGraphicsDevice device) : IDisposable
{
    /// <summary>A page used since the painter's last survey is kept, whatever the budget.</summary>
    const int RecentFrames = FramePainter.SurveyInterval + 1;

    /// <summary>The pages may hold as many pixels as this many screens.</summary>
    const int BudgetInScreens = 10;

    /// <summary>Only the newest pages take tiles, so that what is seen together lies together.</summary>
    const int OpenPages = 2;

    readonly List<AtlasPage> pages = [];

    public (AtlasPage Page, SKPointI Place) Reserve(SKSizeI size, int frame)
    {
        for (var i = Math.Max(0, pages.Count - OpenPages); i < pages.Count; i++)
            if (pages[i].Reserve(size, frame) is { } place)
                return (pages[i], place);

        var fresh = new AtlasPage(Reclaim(frame) ?? device.CreateTexture(AtlasPage.Size, AtlasPage.Size));
        pages.Add(fresh);
        return (fresh, fresh.Reserve(size, frame)!.Value);
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Retire().Dispose());
        pages.Clear();
    }

    IDeviceTexture? Reclaim(int frame)
    {
        var budget = BudgetInScreens * device.Size.Width * device.Size.Height / (AtlasPage.Size * AtlasPage.Size);
        var stale = pages.Count < budget ? null : pages.MinBy(page => page.LastUsed);
        if (stale is null || frame - stale.LastUsed <= RecentFrames)
            return null;
        pages.Remove(stale);
        return stale.Retire();
    }
}
