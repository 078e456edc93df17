/*
 * Slides the panel in and out and sizes its contents. OpenStore and both back handlers go through
 * ShowDialog, which sets m_DialogOpened before the slide starts; Arrive reads it at the end to
 * decide whether to hide the panel. LayOut does its work once m_AppsLoaded is set, and
 * isTextAndScrollSetup holds it back until Build clears that flag. Start finds the panel first,
 * since OffScreen measures it.
 */
using System.Collections;
using Tovo.Services.Sound;

/// <summary>
/// The page of our other apps, which slides in from the right. Its node stays active, since it polls.
/// </summary>
public sealed partial class MoreApps : MoreAppsBase
{
    const int SlideWaitFrames = 2;
    const float SlideSeconds = 0.35f;
    const float SlideSmoothOut = 0.2f;
    const float SlideSmoothIn = 10;
    const float EntryHeight = 165;
    const float ListMargin = 40;
    const float FooterHeight = 540;

    Node m_Preloader = null!;
    RectTransform m_Footer = null!;
    RectTransform m_ScrollContent = null!;
    bool isTextAndScrollSetup;
    bool m_DialogOpened;
    RectTransform m_Dialog = null!;
    BackEntity? m_Back;

    static MoreApps() => Statics.OnReset(() => Instance = null!);

    public static MoreApps Instance { get; private set; } = null!;

    Vector3 OffScreen => new(m_Dialog.Size.X, 0, 0);

    public bool IsOpened() => m_DialogOpened;

    public void OpenStore()
    {
        Log.Info("MoreApps Open");
        if (!m_AppsLoaded)
        {
            m_Preloader.SetActive(true);
            // Start has called this already; a list that could not be loaded then gets another
            // try.
            Init();
        }
        ShowDialog(true);
    }

    public void OnBackButton()
    {
        SoundManager.Present?.CreateAudioElement("ButtonClick", Transform);
        ShowDialog(false);
    }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        m_Dialog = Node.Find("Panel")!.RectTransform;
        m_Dialog.Transform.LocalPosition = OffScreen;
        m_Dialog.Node.SetActive(false);
        Init();
    }

    protected override void OnDestroy() => Instance = null!;

    void OnBack()
    {
        Log.Info("MoreApps OnBack");
        ShowDialog(false);
    }

    void ShowDialog(bool show)
    {
        GuiElementsManager.Present?.SetElementStatus(GuiElementsManager.Dock, nameof(MoreApps), permit: show);
        m_DialogOpened = show;
        if (show)
        {
            ShowPanel();
            LayOutOnce();
            // A page reopened before it has slid out still has its registration, which is kept.
            m_Back ??= BackManager.Present?.Register(new(OnBack));
        }

        var slide = TweenAdaptive.Begin(m_Dialog.Node).DelayUpdateFrames(SlideWaitFrames).FinishMethod(Arrive);
        slide.New<LocalPositionTA>().Set(show ? Vector3.Zero : OffScreen, SlideSeconds).SmoothOut(SlideSmoothOut)
            .SmoothIn(SlideSmoothIn);
        slide.Go();
    }

    /// <summary>A hidden panel is parked anew, since the window may have grown.</summary>
    void ShowPanel()
    {
        // A panel that is still sliding out stays where it is, so that it turns back without a
        // jump.
        if (m_Dialog.Node.ActiveSelf)
            return;
        m_Dialog.Node.SetActive(true);
        m_Dialog.Transform.LocalPosition = OffScreen;
    }

    void Arrive()
    {
        // True after a slide in, and also when the page was reopened during a slide out.
        if (m_DialogOpened)
            return;
        m_Dialog.Node.SetActive(false);
        m_Back = BackManager.Present?.Unregister(m_Back);
    }

    void LayOutOnce()
    {
        if (isTextAndScrollSetup)
            return;
        isTextAndScrollSetup = true;
        StartRoutine(LayOut());
    }

    IEnumerator LayOut()
    {
        yield return Wait.EndOfFrame;
        // The preloader stays until Build has the entries and starts the layout again.
        if (!m_AppsLoaded)
            yield break;

        var list = m_BannerParent.Node.RectTransform;
        // The entry positions read next are valid only after the rebuild.
        Layout.RebuildNow(list);
        var lastEntry = m_BannerParent.Children.LastOrDefault()?.Node.RectTransform;
        // Positions below the top are negative. A last entry at -330 gives 40 + 165 + 330 = 535;
        // with the list's top at -400 the footer goes to -935 and the content is 535 + 400 + 540 =
        // 1475 high.
        var height = ListMargin + (lastEntry is null ? 0 : EntryHeight - lastEntry.AnchoredPosition.Y);
        var top = list.AnchoredPosition.Y;
        list.SetSize(Axis.Vertical, height);
        m_Footer.AnchoredPosition = new(0, top - height);
        m_ScrollContent.SetSize(Axis.Vertical, height - top + FooterHeight);
        m_Preloader.SetActive(false);
    }
}
