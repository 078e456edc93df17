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
    /// Each service wakes as it is built, so it may rely on those before it and never on those after.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        _mainScreenTopLeftEdge.OffsetMin = _mainScreenTopLeftEdge.OffsetMin with { X = MainScreenLeftInset };
        AttributionManager attribution = new();

        Build<GuiElementsManager>("GuiElementsManager", m_SystemParent);
        Build<LanguageManager>("LanguageManager", m_SystemParent);
        IKidLock kidLock = Build<KidLock>("KidLock", m_GuiParent)!;
        var pageController = Build<PagePopupController>(nameof(PagePopupController), m_GuiParent)!;
        var pages = pageController.Initialize(kidLock);
        var popups = GetObject<PopupManager>("PopupManager", m_GuiParent)!;
        popups.maybeCameraScreenSpaceParent = uiCameraSpaceParent;
        AddObject(popups);
        Build<IntroPrivacyPolicyButton>("IntroPrivacyPolicyButton", m_GuiParent)!.Initialize(pages);

        Build<AnalyticsManager>("AnalyticsManager", m_SystemParent);
        Build<InitRemoteConfig>("RemoteConfig", m_SystemParent);
        InterstitialAdsProvider interstitialGate = new();
        Build<CrossPromoteBundleVideo>("CrossPromoteAdBundle", m_GuiParent);
        AdsManager.Initialize(interstitialGate, attribution);

        var banner = GetObject<MoreAppsBanner>("MoreAppsBanner", m_GuiParent)!;
        banner.Initialize(kidLock);
        AddObject(banner);
        Build<MoreAppsIcon>("MoreAppsIcon", m_GuiParent);
        Build<MoreApps>("MoreApps", m_GuiParent);

        AddObject(GetObjectOrOverride<GrownUps>("GrownUps", m_GuiParent));
        AddObject(GetObjectOrOverride<GrownUpsIcon>("GrownUpsIcon", m_GuiParent));
        _ = new PrivacySeal.Init(Build<PrivacySeal>("PrivacySeal", m_GuiParent)!, kidLock);
        Build<RateAndReviewManager>("RateAndReview", m_SystemParent);

        Build<BackWindow>("BackPanel", m_GuiParent);
        Build<BackManager>("BackManager", m_SystemParent);
        Build<Loader>("Loader", m_GuiParent);
        Build<SplashScreen>("SplashScreen", m_GuiParent);
        Build<StateManager>("State", m_SystemParent);
        Build<Fader>("Fader", m_SystemParent)!.Init(_uiCamera);
        Build<SoundManager>("SoundManager", m_SystemParent);
        Build<ResetDialog>("ResetDialog", m_GuiParent);

        ShowFirstPopup(pages);
        pageController.Transform.SiblingIndex = int.MaxValue;
    }

    void ShowFirstPopup(PagePopupController.Init pages)
    {
        if (IntroPrivacyPopup.wasShown)
            OfferPromoPopup();
        else
            Build<IntroPrivacyPopup>("IntroPrivacyPopup", m_GuiParent)!.Initialize(pages).Show(OfferPromoPopup);
    }

    void OfferPromoPopup()
    {
        var popup = Register(TovoPromoPopupResources.popupTemplate.Instantiate<PromoPopup>(m_GuiParent))!;
        popup.Init(
            TovoPromoPopupSprite.resource, TovoPromoPopupResources.buttonType, TovoPromoPopupResources.timesToShow);
        popup.ShowIfNeededNonStatic();
    }

    T? Build<T>(string name, Transform parent) where T : Component => Register(GetObject<T>(name, parent));

    T? Register<T>(T? service) where T : Component
    {
        AddObject(service);
        return service;
    }
}
