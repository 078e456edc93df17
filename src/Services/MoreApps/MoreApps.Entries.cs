/*
 * Turns the stored list into entries that can be tapped. Setup starts Build, which waits for the
 * pictures, loads the texts, fills the featured entry, clones an entry for each app and connects
 * the buttons. It sets m_AppsLoaded last, which tells the panel code that there is a list to lay
 * out. A tap goes through KidLock to OpenWebLink.
 */
using Tovoland.Services.Bindings;

// The entries, and the links behind them.
public sealed partial class MoreApps
{
    MoreAppsButton m_MainBanner = null!;
    MoreAppsButton m_BannerReference = null!;
    Transform m_BannerParent = null!;
    Button m_RateButton = null!;
    Button m_WebsiteButton = null!;
    string _websiteUrl = "";
    string _videoSiteUrl = "";
    bool m_AppsLoaded;
    Task? m_Building;

    public void RateApp(string? link)
    {
        Log.Info("MoreApps RateApp");
        KidLock.Instance.Ask(() => OpenWebLink(link));
    }

    public void OpenWebsite()
    {
        Log.Info("MoreApps OpenWebsite");
        KidLock.Instance.Ask(() => OpenWebLink(_websiteUrl));
    }

    /// <summary>The texts are read at once, so that a stored list whose texts cannot be read is not taken.</summary>
    protected override void Setup()
    {
        // A second answer must not clone the entries and add the click handlers twice. A build
        // that ended without its pictures leaves m_AppsLoaded false, so the next call starts
        // another.
        if (m_AppsLoaded || m_Building is { IsCompleted: false })
            return;
        m_Building = Build(m_MoreAppsInfo, LanguageTable(Stored, m_MoreAppsInfo));
        m_Building.Forget();
    }

    /// <summary>Takes frames, since the pictures are decoded off the frame loop.</summary>
    async Task Build(MoreAppsInfo info, string texts)
    {
        var names = info.AppList!.Select(app => (app.Name, IconBounds));
        // The pictures come back in the order asked. With three apps there are five, and icons
        // takes the last three, which Zip pairs with AppList below. The page may be destroyed
        // while they are decoded.
        if (await LoadPictures([(FeaturedPicture, PosterBounds), (FeaturedIcon, IconBounds), .. names])
            is not [var picture, var icon, .. var icons] || IsDestroyed)
            return;

        // Must come before Show, which looks up the description key at once.
        LanguageManager.InstanceOrWarn(nameof(MoreApps), "the entries go without their texts")
            ?.Load_JsonFile(texts, encoded: false);

        m_MainBanner.m_FeaturedImage!.Sprite = picture;
        m_MainBanner.Show(info.MainBannerAppName, info.MainBannerAppDescriptionKey, icon);
        Link(m_MainBanner, info.MainBannerAppName, info.MainBannerClickUrl, info.MainBannerVideoUrl);
        foreach (var (app, appIcon) in info.AppList!.Zip(icons))
            AddEntry(app, appIcon);
        m_RateButton.Clicked += () => RateApp(info.RateUrl);
        m_WebsiteButton.Clicked += OpenWebsite;

        (m_AppsLoaded, isTextAndScrollSetup) = (true, false);
        // A page opened before the list was ready has had no layout yet; a closed one gets it from
        // ShowDialog.
        if (m_DialogOpened)
            LayOutOnce();
    }

    /// <summary>
    /// The event is logged inside the callback, so nothing is counted unless KidLock runs it.
    /// </summary>
    static void AskToOpen(string eventName, string? link) => KidLock.Instance.Ask(() =>
    {
        Analytics.instance.LogEvent(eventName);
        OpenWebLink(link);
    });

    /// <summary>The server names the links, so anything but a web page is refused.</summary>
    static void OpenWebLink(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Device.OpenLink(link);
        else
            Log.Error($"MoreApps: '{Quoted.Text(link)}' is no web address.");
    }

    void AddEntry(MoreAppsOtherApps app, Sprite icon)
    {
        var entry = m_BannerReference.Node.Clone(m_BannerParent).Require<MoreAppsButton>();
        entry.Node.Name = app.Name ?? "";
        entry.Node.SetActive(true);
        entry.Show(app.Name, app.DescriptionKey, icon);
        entry.m_WatchVideo.Node.SetActive(!string.IsNullOrEmpty(app.VideoUrl));
        Link(entry, app.Name, app.ClickUrl, app.VideoUrl);
    }

    void Link(MoreAppsButton entry, string? name, string? storeUrl, string? videoId)
    {
        foreach (var button in new[] { entry.m_Open, entry.m_Icon.Node.Require<Button>() })
            button.Clicked += () => AskToOpen($"MA_Click_{name}", storeUrl);
        // Escaping keeps the id one query value: "a&b" becomes "a%26b".
        if (!string.IsNullOrEmpty(videoId))
            entry.m_WatchVideo.Clicked +=
                () => AskToOpen($"MA_Watch_{name}", $"{_videoSiteUrl}/watch?v={Uri.EscapeDataString(videoId)}");
    }
}
