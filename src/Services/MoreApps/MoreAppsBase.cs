using System.Text;

/// <summary>Fetches the more-apps list when the server has a new version, and otherwise loads the stored one.</summary>
public abstract class MoreAppsBase()
    : MoreAppsClient<MoreAppsInfo>("MoreAppsInfo", "MoreAppsVersion", "MoreApps", MaxAnswerBytes)
{
    protected const string FeaturedPicture = "Main";
    protected const string FeaturedIcon = "MainIcon";

    /// <summary>The version names a folder.</summary>
    const int MaxVersionBytes = 255;

    /// <summary>Ten times the shipped list, whose pictures come by address.</summary>
    const int MaxAnswerBytes = 115_000;

    /// <summary>
    /// What one list may make the game fetch and hold: ten times what the shipped list does. That list,
    /// Data/Web/apps.tovohaven.example/list.json, brings four pictures, which the packaged site draws from
    /// Data/Art/titles: a poster of 1280 × 720 in 245,877 bytes and three icons of 196 × 196 in at most 29,406 bytes,
    /// as stored in its version's folder. The bytes are rounded up.
    /// </summary>
    const int MaxPictures = 40;

    /// <summary>The featured picture and the featured icon, which every list has.</summary>
    const int FeaturedPictures = 2;

    /// <summary>A larger picture is held scaled down to the size of the shipped one, which the panel suits.</summary>
    protected static readonly PictureBounds PosterBounds =
        new(MaxBytes: 2_500_000, MaxPixels: 10 * 1280 * 720, Use: (1280, 720));

    protected static readonly PictureBounds IconBounds =
        new(MaxBytes: 300_000, MaxPixels: 10 * 196 * 196, Use: (196, 196));

    protected MoreAppsInfo m_MoreAppsInfo = null!;

    static MoreAppsBase() => Statics.OnReset(() => moreAppsVersionFuture = moreAppsVersionFuture.DeepCopy());

    /// <summary>The server's version, asked once in a run; none when it did not answer.</summary>
    public static LazyInitializer<IFuture<Option<string>>> moreAppsVersionFuture { get; private set; } =
        new(() => QueryVersion().ToFuture());

    public void Init()
    {
        if (MAServicesData.GetData() is null)
            return;
        var cached = GetCachedVersion();
        moreAppsVersionFuture.value.Subscribe(version => FetchOrLoad(version, cached));
    }

    protected static string LanguageTable(string whose, MoreAppsInfo info) =>
        Encoding.Unicode.GetString(FromBase64(whose, nameof(info.Languages), info.Languages));

    protected abstract void Setup();

    /// <summary>The stored list is counted again: it may have been changed since, or kept by an older build.</summary>
    protected override void Adopt(MoreAppsInfo answer)
    {
        CountPictures(Stored, answer);
        m_MoreAppsInfo = answer;
        Setup();
    }

    /// <exception cref="InvalidDataException">The list has more pictures than one list may make the game hold.</exception>
    static void CountPictures(string whose, MoreAppsInfo info)
    {
        if ((info.AppList?.Length ?? 0) + FeaturedPictures is var pictures and > MaxPictures)
            throw new InvalidDataException($"{whose} {pictures} pictures are more than {MaxPictures}");
    }

    protected override void DownloadMainJson(string version) => Post(server => server.MoreAppsLink, version);

    protected override void RequestPngs(MoreAppsInfo objects)
    {
        if (objects.AppList is null)
        {
            FailAsIncomplete();
            return;
        }

        CountPictures("More Apps: the list's", objects);

        // Texts that cannot be read must end the update before it replaces the stored list.
        _ = LanguageTable(Server, objects);
        m_PngRequests = [];
        Obtain(FeaturedPicture, objects.MainBannerImageBinary, objects.MainBannerImageUrl, PosterBounds);
        Obtain(FeaturedIcon, objects.MainBannerIconBinary, objects.MainBannerIconUrl, IconBounds);
        foreach (var app in objects.AppList)
            Obtain(app.Name, app.IconBinary, app.IconUrl, IconBounds);
    }

    static async Task<Option<string>> QueryVersion()
    {
        var url = MAServicesData.GetData()!.MoreAppsVersionUrl;
        using var call = Http.Get(url, MaxVersionBytes);
        await call.Done();
        var error = call.Error ?? (IsVersion(call.Text) ? null : "The answer is too long for a version");
        if (error is not null)
            Log.Warning($"More Apps: {url} failed: {error}");
        return (error is null).Opt(call.Text);
    }

    static bool IsVersion(string text) =>
        text.Length <= MaxVersionBytes && Encoding.UTF8.GetByteCount(PathSegment.Escape(text)) <= MaxVersionBytes;

    void FetchOrLoad(Option<string> version, string cached)
    {
        m_ServerVersion = version.ValueOut(out var named) ? named : null;
        m_RemoteVersion = version.GetOrElse(cached);
        var useLocal = m_RemoteVersion == cached;
        Log.Info(version.isSome
            ? $"More Apps: remote version - {Quoted.Text(m_RemoteVersion)}, cached version - {Quoted.Text(cached)}, "
                + $"useLocal={useLocal}"
            : "More Apps: using local config because, request failed.");
        if (useLocal)
            LoadStored();
        else
            DownloadMainJson(m_RemoteVersion);
    }

    void Obtain(string? name, string? base64, string? url, PictureBounds bounds)
    {
        if (string.IsNullOrEmpty(base64))
            AddPngRequest(url ?? "", PathSegment.Escape(name), bounds);
        else
            SavePicture(name, base64, bounds);
    }
}
