/*
 * Runs the splash until the start scene has loaded. Start hides the interface and launches
 * LoadStartScene, which waits for the configuration and then stores the load in m_Operation.
 * Update polls that field and enters IntroState once the load is done.
 */
using Tovoland.Services.Bindings;

/// <summary>The splash: waits a moment for the remote configuration, then loads the start scene.</summary>
public sealed class InitialState : ScreenState
{
    const int RemoteConfigSeconds = 2;

    SceneOperation? m_Operation;

    static SplashScreen? Splash => SplashScreen.InstanceOrWarn(nameof(InitialState), "the title comes without it");

    public override void Start()
    {
        SetShown(false, [.. TitleKeys, "Sound", .. FloorChoiceKeys, .. HouseKeys]);
        Splash?.StartSplash();
        LoadStartScene().Forget();
    }

    public override void Update()
    {
        if (m_Operation is not { IsDone: true })
            return;
        Splash?.FadeOutSplash(null);
        StateManager.Instance.SetState(new IntroState(), IntroState.DebugName);
        m_Operation = null;
    }

    async Task LoadStartScene()
    {
        // A timeout is only logged; the scene loads either way, after two seconds at the latest.
        if (!await RemoteConfig.instance.initialized.ToAsyncTask().FinishesWithin(RemoteConfigSeconds))
            Log.Error($"failed to fetch RemoteConfig data in time. timed out after {RemoteConfigSeconds}");
        Log.Info("Starting intro scene.");
        m_Operation = Scenes.LoadLater("StartScene");
    }
}
