using Tovo.Services.Sound;
using Tovoland.Services.Popups;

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

        Build<GuiElementsManager>("GuiElementsManager", m_SystemParent);
        Build<LanguageManager>("LanguageManager", m_SystemParent);
        Build<KidLock>("KidLock", m_GuiParent);
        var popups = GetObject<PopupManager>("PopupManager", m_GuiParent)!;
        popups.maybeCameraScreenSpaceParent = uiCameraSpaceParent;
        AddObject(popups);

        Build<AnalyticsManager>("AnalyticsManager", m_SystemParent);
        Build<InitRemoteConfig>("RemoteConfig", m_SystemParent);

        Build<BackWindow>("BackPanel", m_GuiParent);
        Build<BackManager>("BackManager", m_SystemParent);
        Build<SplashScreen>("SplashScreen", m_GuiParent);
        Build<StateManager>("State", m_SystemParent);
        Build<Fader>("Fader", m_SystemParent)!.Init(_uiCamera);
        Build<SoundManager>("SoundManager", m_SystemParent);
        Build<ResetDialog>("ResetDialog", m_GuiParent);
    }

    T? Build<T>(string name, Transform parent) where T : Component => Register(GetObject<T>(name, parent));

    T? Register<T>(T? service) where T : Component
    {
        AddObject(service);
        return service;
    }
}
