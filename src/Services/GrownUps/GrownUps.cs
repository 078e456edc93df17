/*
 * Opens, fills and closes the parents' area. Open asks the parental gate, and only its granted
 * action reaches ShowDialog(true), which parks the panel at the right, registers the back key,
 * measures the content and starts the slide. OnBack slides it out again, and OnHidden finishes the
 * closing. Awake creates the content so that Start can connect its buttons. The panel's active
 * flag doubles as the open state.
 */
using System.Collections;
using Tovoland.Services.Bindings;

/// <summary>
/// The area for parents, which slides in from the right. It lies behind the parental gate, so its links open at once.
/// </summary>
public sealed class GrownUps : InstanceComponent<GrownUps>
{
    const int RescaleRounds = 5;

    public string m_WebsiteLink = "";
    public string m_FaceBookLink = "";
    public string m_InstagramLink = "";
    public RectTransform m_Panel = null!;
    public RectTransform m_SlideContent = null!;

    readonly AsyncProperty<bool> _dialogEnabled = new(false);
    BackEntity? m_Back;

    /// <summary>True from the start of the slide in to the end of the slide out.</summary>
    public IReadOnlyAsyncProperty<bool> dialogEnabled => _dialogEnabled;

    /// <summary>
    /// One panel width to the right of its open position at zero.
    /// </summary>
    Vector3 HiddenPosition => new(m_Panel.Size.X, 0, 0);

    /// <summary>
    /// The first event counts every click and the second only those that got through the gate.
    /// Without a gate, Ask never runs the action, so the area stays closed.
    /// </summary>
    public void Open()
    {
        Analytics.instance.LogEvent("C_GrownUpsClick");
        KidLock.Instance.Ask(() =>
        {
            Analytics.instance.LogEvent("C_GrownUpsClickKidLockSolved");
            Log.Info("GrownUps Open");
            ShowDialog(true);
        });
    }

    public void OnBack()
    {
        Log.Info("GrownUps Close");
        ShowDialog(false);
    }

    public void ShowDialog(bool value)
    {
        // The panel stays active until its slide out ends, so a call to open it during that time
        // is ignored, as is a call to close it once it is hidden.
        if (value == m_Panel.Node.ActiveSelf)
            return;
        GuiElementsManager.Present?.SetElementStatus(GuiElementsManager.Dock, "GrownUpsDialog", permit: value);
        if (value)
        {
            // Has to come before the tween: it puts the panel at HiddenPosition, where the slide
            // in begins.
            SetEnabled(true);
            m_Back = BackManager.Present?.Register(new(OnBack));
            StartRoutine(RescaleMethod());
        }

        // Only the slide out needs a finishing step, since the slide in has done its switching
        // beforehand.
        TweenAdaptive.Begin(m_Panel.Node).DelayUpdateFrames(2)
            .New<LocalPositionTA>().Set(value ? Vector3.Zero : HiddenPosition, 0.35f).SmoothOut(0.2f).SmoothIn(10)
            .Next().FinishMethod(value ? null : OnHidden).Go();
    }

    /// <summary>
    /// The method's name becomes the log line, here "GrownUps FacebookLike", so renaming the method
    /// changes the log.
    /// </summary>
    public void FacebookLike() => OpenLink(nameof(FacebookLike), m_FaceBookLink);

    public void WebsiteOpen() => OpenLink(nameof(WebsiteOpen), m_WebsiteLink);

    public void InstagramLike() => OpenLink(nameof(InstagramLike), m_InstagramLink);

    protected override void Awake()
    {
        base.Awake();
        m_Panel.Node.Find("Back")!.Require<Button>().Clicked += OnBack;
        // Created here rather than in Start, which searches this content for its buttons.
        Assets.Require<Template>("GrownUpsContent").Instantiate(m_SlideContent.Transform);
    }

    protected override void Start()
    {
        SetEnabled(false);
        // Content that could not be read when this woke has been logged already, and the area opens without it.
        m_SlideContent.Transform.Children.FirstOrDefault()?.Node.Find("Footer/WebSiteUrlButton")?.Get<Button>()
            ?.Clicked += WebsiteOpen;
        // Inactive nodes are included because SetEnabled has just switched the panel off. A button
        // with an unknown link stops the start with an exception.
        foreach (var social in m_SlideContent.Node.GetAllInChildren<SocialButton>(includeInactive: true))
            social.OnButtonClick += social.Link switch
            {
                SocialButtonLink.Facebook => FacebookLike,
                SocialButtonLink.Website => WebsiteOpen,
                SocialButtonLink.Instagram => InstagramLike,
                _ => throw social.Link.argumentOutOfRangeException(),
            };
    }

    static void OpenLink(string action, string link)
    {
        Log.Info($"GrownUps {action}");
        Device.OpenLink(link);
    }

    /// <summary>Parks the panel anew each time, since the window may have grown.</summary>
    void SetEnabled(bool enabled)
    {
        m_Panel.Node.SetActive(enabled);
        m_Panel.Transform.LocalPosition = HiddenPosition;
        // Set last, so that whoever watches dialogEnabled finds the panel already switched and in
        // place.
        _dialogEnabled.Value = enabled;
    }

    void OnHidden()
    {
        SetEnabled(false);
        m_Back = BackManager.Present?.Unregister(m_Back);
    }

    /// <summary>
    /// Fits the scrolled area to its content by adding up the children's heights: 400 and 250 give
    /// 650, and the width is kept. It measures at the end of five frames in a row, so heights that
    /// change during the first frames after opening are still picked up. Without children the
    /// height becomes 0.
    /// </summary>
    IEnumerator RescaleMethod()
    {
        for (var round = 0; round < RescaleRounds; round++)
        {
            yield return Wait.EndOfFrame;
            var height = m_SlideContent.Transform.Children.Sum(child => child.Node.RectTransform.Size.Y);
            m_SlideContent.SizeDelta = m_SlideContent.SizeDelta with { Y = height };
        }
    }
}
