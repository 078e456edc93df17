using Tovo.Services.Sound;
using Tovoland.Services.Bindings;

/// <summary>The title screen's way to <see cref="MoreApps"/>. It stays hidden until its picture is there.</summary>
public sealed class MoreAppsIcon : MoreAppsIconBase
{
    Image m_Sprite = null!;

    static MoreAppsIcon() => Statics.OnReset(() => Instance = null!);

    public static MoreAppsIcon Instance { get; private set; } = null!;

    public void SetGuiObjects(bool visible) =>
        GuiElementsManager.Present?.SetElementStatus(nameof(MoreAppsIcon), "Creator", permit: !visible);

    public override void OpenStore()
    {
        SoundManager.Present?.CreateAudioElement("ButtonClick", Transform);
        Analytics.instance.LogEvent("MA_Open");
        Absence.OrWarn(MoreApps.Instance, nameof(MoreAppsIcon), "its button opens nothing")?.OpenStore();
    }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        SetGuiObjects(false);
        base.Start();
    }

    protected override void OnDestroy() => Instance = null!;

    /// <summary>A larger picture is shrunk, so that the server cannot cover the title with it.</summary>
    protected override async Task Setup()
    {
        if (await LoadPicture() is not [var picture] || IsDestroyed)
            return;
        SetGuiObjects(true);
        m_Sprite.Sprite = picture;
        m_Sprite.SetNativeSize();
        var size = picture.NativeSize;
        m_Sprite.Node.RectTransform.SizeDelta *= Math.Min(1, (float)MaxSide / Math.Max(size.X, size.Y));
    }
}
