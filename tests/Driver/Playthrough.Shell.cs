using Tovoland.Services.Privacy;

// The screens around the house.
public sealed partial class Playthrough
{
    public GameStateBase? State => StateManager.Instance.GetState().unsafeGet;

    /// <summary>Launches the shipped game and waits until the splash has given way to the title.</summary>
    /// <param name="greeted">Whether the privacy popup and the promo popup of the first run count as seen.</param>
    public static Playthrough Start(TestHost? host = null, bool greeted = true)
    {
        var game = Launch(host, greeted);
        game.Host.StepUntil(() => game.State is IntroState && SplashScreen.Instance?.IsOn() != true);
        // A promo popup that is due during start-up comes before the analytics service is ready.
        game.Host.Excuse("the event PromoPopup_Show is dropped");
        return game;
    }

    /// <summary>Launches the shipped game, and leaves the stepping to the caller.</summary>
    /// <param name="greeted">Whether the privacy popup and the promo popup of the first run count as seen.</param>
    public static Playthrough Launch(TestHost? host = null, bool greeted = true)
    {
        Playthrough game = new(host ?? new());
        if (greeted)
        {
            IntroPrivacyPopup.wasShown = true;
            Preferences.SetString("promoPopupVersion", Device.Version);
            Preferences.SetInt("promoPopupTimesShown", 1);
        }
        Engine.Launch("Main");
        return game;
    }

    /// <summary>Launches a first run, with or without the privacy popup already seen, and lets its first popup open.</summary>
    public static Playthrough StartFirstRun(bool privacySeen)
    {
        var host = new TestHost();
        IntroPrivacyPopup.wasShown = privacySeen;
        var game = Start(host, greeted: false);
        game.Wait(seconds: 1);
        return game;
    }

    /// <summary>Taps the active control or sprite button at a path of names, whatever may lie over it.</summary>
    public void TapButton(string path)
    {
        Host.Step();
        var button = Scenes.Find(path) ?? throw new ArgumentException($"'{path}' is not shown.");
        var router = Scenes.Find<TouchManager>()!.Node.Require<Camera>();
        Host.Tap(button.Get<Collider>() is { } collider
            ? router.WorldToScreen(new(collider.Bounds.Center, 0))
            : button.RectTransform.ScreenRect.Center);
    }

    /// <summary>Waits for a screen, and for its fade and buttons to settle.</summary>
    public void WaitFor<TState>() where TState : GameStateBase
    {
        Host.StepUntil(() => State is TState);
        Wait(seconds: 3);
    }
}
