using Tovo.Services.Sound;
using Tovoland.Services.Ads;
using Tovoland.Services.Attribution;
using Tovoland.Services.PagePopups;
using Tovoland.Services.Popups;
using Tovoland.Services.Privacy;
using Tovoland.Services.PromoPopup;

public sealed partial class Services
{
    const float MainScreenLeftInset = 90;

    /// <summary>
    /// Each service wakes as it is built, so it may rely on those before it and never on those after. A service whose
    /// template is missing is left out, and what would be wired to it says so and goes without. So is one whose
    /// template, or what it draws or reads, cannot be read, and the log says why; but without the screens' own service
    /// no screen could start, so that one ends the game.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        try
        {
            BuildAll();
        }
        catch (Exception fault)
        {
            // Past a fault that no row has caught, every later service would be missing and nothing would say why.
            Engine.Fail(fault);
        }
    }

    void BuildAll()
    {
        _mainScreenTopLeftEdge.OffsetMin = _mainScreenTopLeftEdge.OffsetMin with { X = MainScreenLeftInset };
        AttributionManager attribution = new();

        Build<GuiElementsManager>("GuiElementsManager", m_SystemParent);
        Build<LanguageManager>("LanguageManager", m_SystemParent);
        var kidLock = (IKidLock?)Build<KidLock>("KidLock", m_GuiParent) ?? AbsentKidLock.instance;
        var pageController = Build<PagePopupController>(nameof(PagePopupController), m_GuiParent);
        var pages = pageController?.Initialize(kidLock);
        var popups = Build("PopupManager", () => GetObject<PopupManager>("PopupManager", m_GuiParent),
            popups => popups?.maybeCameraScreenSpaceParent = uiCameraSpaceParent);
        Wire(Build<IntroPrivacyPolicyButton>("IntroPrivacyPolicyButton", m_GuiParent), pages, (button, pages) =>
            button.Initialize(pages));

        Build<AnalyticsManager>("AnalyticsManager", m_SystemParent);
        Build<InitRemoteConfig>("RemoteConfig", m_SystemParent);
        InterstitialAdsProvider interstitialGate = new();
        Build<CrossPromoteBundleVideo>("CrossPromoteAdBundle", m_GuiParent);
        AdsManager.Initialize(interstitialGate, attribution);

        Build("MoreAppsBanner", () => GetObject<MoreAppsBanner>("MoreAppsBanner", m_GuiParent),
            banner => banner?.Initialize(kidLock));
        Build<MoreAppsIcon>("MoreAppsIcon", m_GuiParent);
        Build<MoreApps>("MoreApps", m_GuiParent);

        Build("GrownUps", () => GetObjectOrOverride<GrownUps>("GrownUps", m_GuiParent));
        Build("GrownUpsIcon", () => GetObjectOrOverride<GrownUpsIcon>("GrownUpsIcon", m_GuiParent));
        if (Build<PrivacySeal>("PrivacySeal", m_GuiParent) is { } seal)
            _ = new PrivacySeal.Init(seal, kidLock);
        Build<RateAndReviewManager>("RateAndReview", m_SystemParent);

        Build<BackWindow>("BackPanel", m_GuiParent);
        Build<BackManager>("BackManager", m_SystemParent);
        Build<Loader>("Loader", m_GuiParent);
        Build<SplashScreen>("SplashScreen", m_GuiParent);
        // No screen could start without this one, so a fault in building it is not caught here: it ends the game.
        Register(GetObject<StateManager>("State", m_SystemParent));
        Build<Fader>("Fader", m_SystemParent)?.Init(_uiCamera);
        Build<SoundManager>("SoundManager", m_SystemParent);
        Build<ResetDialog>("ResetDialog", m_GuiParent);

        if (popups is null)
            Log.Warning("Services: the first popup goes without the PopupManager that it needs.");
        else
            ShowFirstPopup(pages);
        if (pageController is not null)
            pageController.Transform.SiblingIndex = int.MaxValue;
    }

    void ShowFirstPopup(PagePopupController.Init? pages)
    {
        if (IntroPrivacyPopup.wasShown
            || Build<IntroPrivacyPopup>("IntroPrivacyPopup", m_GuiParent) is not { } popup
            || !Wire(popup, pages, (popup, pages) => popup.Initialize(pages).Show(OfferPromoPopup)))
            OfferPromoPopup();
    }

    void OfferPromoPopup()
    {
        var popup = Build(
            "PromoPopup", () => TovoPromoPopupResources.popupTemplate?.Instantiate(m_GuiParent).Get<PromoPopup>());
        popup?.Init(
            TovoPromoPopupSprite.resource, TovoPromoPopupResources.buttonType, TovoPromoPopupResources.timesToShow);
        popup?.ShowIfNeededNonStatic();
    }

    /// <summary>Wires a service to the page popups, unless either is missing. True when it was wired.</summary>
    static bool Wire<T>(T? service, PagePopupController.Init? pages, Action<T, PagePopupController.Init> wire)
        where T : Component
    {
        if (service is null)
            return false;
        if (pages is null)
        {
            Log.Warning($"Services: {typeof(T).Name} goes without the {nameof(PagePopupController)} that it needs.");
            return false;
        }

        wire(service, pages);
        return true;
    }

    T? Build<T>(string name, Transform parent) where T : Component =>
        Build(name, () => GetObject<T>(name, parent));

    /// <summary>
    /// Builds a service, sets it up and registers it. Null, as for a missing template, when the service cannot be
    /// built: a file of its own, or one that it draws or reads, is damaged. The game then goes without it, and the one
    /// line that says why is all: the registry is not told of it as of a missing one. Any other fault is one of ours,
    /// and ends the game; so does one in setting it up.
    /// </summary>
    T? Build<T>(string name, Func<T?> build, Action<T?>? setUp = null) where T : Component
    {
        T? service;
        try
        {
            service = build();
        }
        catch (DataException fault)
        {
            // A file that an earlier service met has been named already, and what goes without it says so.
            if (Causes.FirstToSay(fault))
                Log.Error($"Services: {name} cannot be built, so the game goes without it: {fault.Message}");
            return null;
        }

        setUp?.Invoke(service);
        return Register(service);
    }

    T? Register<T>(T? service) where T : Component
    {
        AddObject(service);
        return service;
    }
}
