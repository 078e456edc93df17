using Tovoland.Services.DevConsole;

namespace Tovoland.Preview;

/// <summary>Starts the whole game in a language and brings up one screen of its shell.</summary>
static class ScreenView
{
    const float SettlingSeconds = 3;

    /// <summary>How each screen is reached from the title.</summary>
    static readonly Dictionary<string, Action<Playthrough>> Screens = new()
    {
        ["splash"] = _ => SplashScreen.Instance.StartSplash(),
        ["title"] = _ => { },
        ["floors"] = game => game.TapButton("play/button"),
        ["tidy-up"] = game =>
        {
            GameState.GamePlayed = true;
            game.TapButton("play/button");
            ResetDialog.Instance.ShowDialog(accept: null, cancel: null);
        },
        ["exit"] = game => game.Host.PressBack(),
        ["pin"] = _ => DevConsole.Instance.ShowPinLock(),
    };

    public static Texture Render(TestHost host, string name, string language, int width, int height)
    {
        if (!Screens.TryGetValue(name, out var open))
            throw new InvalidDataException($"The screens are: {string.Join(", ", Screens.Keys)}.");
        if (!Enum.TryParse(language, ignoreCase: true, out SystemLanguage known))
            throw new InvalidDataException($"There is no language '{language}'.");

        Device.Language = known;
        Screen.Fit(width, height);
        open(Playthrough.Start(host));
        host.Wait(SettlingSeconds);
        return Studio.Photograph(height);
    }
}
