using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Pages of tiles. Past its budget it gives up the page that has gone unused for longest.</summary>
sealed class Atlas(IGraphicsDevice device) : IDisposable
{
    /// <summary>A page used within this many frames is kept, whatever the budget.</summary>
    const int RecentFrames = 30;

    /// <summary>The pages may hold as many pixels as this many screens.</summary>
    const int BudgetInScreens = 14;

    /// <summary>Only the newest pages take tiles, so that what is seen together lies together.</summary>
    const int OpenPages = 2;

    readonly List<AtlasPage> pages = [];

    public (AtlasPage Page, SKPointI Place) Reserve(SKSizeI size, int frame)
    {
        for (var i = Math.Max(0, pages.Count - OpenPages); i < pages.Count; i++)
            if (pages[i].Reserve(size, frame) is { } place)
                return (pages[i], place);

        var budget = (long)BudgetInScreens * device.Size.Width * device.Size.Height / (AtlasPage.Size * AtlasPage.Size);
        while (pages.Count > budget
            && pages.MinBy(page => page.LastUsed) is { } stale && frame - stale.LastUsed > RecentFrames)
        {
            stale.Dispose();
            pages.Remove(stale);
        }
        var fresh = new AtlasPage(device.CreateTexture(AtlasPage.Size, AtlasPage.Size));
        pages.Add(fresh);
        return (fresh, fresh.Reserve(size, frame)!.Value);
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
    }
}
