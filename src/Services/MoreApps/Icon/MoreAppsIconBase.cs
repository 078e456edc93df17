/// <summary>Fetches the picture of the more-apps icon, unless the server's version of it is stored already.</summary>
public abstract class MoreAppsIconBase() : MoreAppsClient<MoreAppsIconInfo>(
    "MoreAppsIconInfo", "MoreAppsIconInfoVersion", "MoreAppsIconInfo", MaxAnswerBytes)
{
    protected const string Picture = "Icon";

    /// <summary>Ten times the shipped answer, which holds the picture.</summary>
    const int MaxAnswerBytes = 135_000;

    protected MoreAppsIconInfo? m_MoreAppsIconInfo;

    public virtual void Init()
    {
        if (GetCachedVersion() is { Length: > 0 } cached && cached == m_RemoteVersion)
            LoadFromPersistentIfPossible();
        else
            DownloadMainJson(m_RemoteVersion);
    }

    public virtual void OpenStore() { }

    protected virtual void Setup() { }

    protected override void Start()
    {
        if (MAServicesData.GetData() is null)
            return;
        MoreAppsBase.moreAppsVersionFuture.value.Subscribe(version =>
        {
            m_RemoteVersion = version.GetOrElse(GetCachedVersion());
            if (version.isSome)
                Init();
            else
                LoadFromPersistentIfPossible();
        });
    }

    protected override void Adopt(MoreAppsIconInfo answer)
    {
        m_MoreAppsIconInfo = answer;
        Setup();
    }

    protected override void DownloadMainJson(string version) => Post(server => server.MoreAppsIconLink, version);

    protected override void RequestPngs(MoreAppsIconInfo objects)
    {
        if (string.IsNullOrEmpty(objects.IconBinary))
        {
            Stop();
            return;
        }

        m_PngRequests = [];
        SavePicture(Picture, objects.IconBinary);
    }
}
