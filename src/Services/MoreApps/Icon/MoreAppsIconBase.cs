/// <summary>Fetches the picture of the more-apps icon, unless the server's version of it is stored already.</summary>
public abstract class MoreAppsIconBase() : MoreAppsClient<MoreAppsIconInfo>(
    "MoreAppsIconInfo", "MoreAppsIconInfoVersion", "MoreAppsIconInfo", MaxAnswerBytes)
{
    protected const string Picture = "Icon";

    /// <summary>The longest side that the icon is shown at.</summary>
    protected const int MaxSide = 256;

    /// <summary>Ten times the shipped answer, which holds the picture.</summary>
    const int MaxAnswerBytes = 135_000;

    /// <summary>
    /// The answer bounds the bytes, and the codec the sides; a larger picture is held shrunk to the size it is shown
    /// at, keeping its shape.
    /// </summary>
    static readonly PictureBounds IconBounds = new(MaxAnswerBytes, long.MaxValue, Use: (MaxSide, MaxSide));

    protected MoreAppsIconInfo? m_MoreAppsIconInfo;

    public virtual void Init()
    {
        if (GetCachedVersion() is { Length: > 0 } cached && cached == m_RemoteVersion)
            LoadStored();
        else
            DownloadMainJson(m_RemoteVersion);
    }

    public virtual void OpenStore() { }

    /// <summary>Shows the stored picture; it takes frames, since the picture is decoded off the frame loop.</summary>
    protected virtual Task Setup() => Task.CompletedTask;

    protected Task<Sprite[]?> LoadPicture() => LoadPictures((Picture, IconBounds));

    protected override void Start()
    {
        if (MAServicesData.GetData() is null)
            return;
        MoreAppsBase.moreAppsVersionFuture.value.Subscribe(version =>
        {
            m_ServerVersion = version.ValueOut(out var named) ? named : null;
            m_RemoteVersion = version.GetOrElse(GetCachedVersion());
            if (version.isSome)
                Init();
            else
                LoadStored();
        });
    }

    protected override void Adopt(MoreAppsIconInfo answer)
    {
        m_MoreAppsIconInfo = answer;
        Setup().Forget();
    }

    protected override void DownloadMainJson(string version) => Post(server => server.MoreAppsIconLink, version);

    protected override void RequestPngs(MoreAppsIconInfo objects)
    {
        if (string.IsNullOrEmpty(objects.IconBinary))
        {
            FailAsIncomplete();
            return;
        }

        m_PngRequests = [];
        SavePicture(Picture, objects.IconBinary, IconBounds);
    }
}
