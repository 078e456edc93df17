using Tovoland.Services.Ads;
using Tovoland.Services.DevConsole;
using Tovoland.Services.PagePopups;
using Tovoland.Services.Popups;

namespace Tovoland.Preview;

/// <summary>Starts the whole game in a language and brings up one screen of its shell.</summary>
static class ScreenView
{
    const float SettlingSeconds = 3;
    const string FirstRun = "welcome";
    const string Promo = "promo";

    /// <summary>How each screen is reached from the title.</summary>
    static readonly Dictionary<string, Action<Playthrough>> Screens = new()
    {
        ["splash"] = _ => SplashScreen.Instance.FadeInSplash(null),
        ["title"] = _ => { },
        ["floors"] = game => game.TapButton("play/button"),
        ["tidy-up"] = game =>
        {
            GameState.GamePlayed = true;
            game.TapButton("play/button");
            ResetDialog.Instance.ShowDialog(accept: null, cancel: null);
        },
        ["exit"] = game => game.Host.PressBack(),
        ["cross-promotion"] = game =>
        {
            game.Host.StepUntil(() => AdsManager.Instance.value.IsRewardedAvailable());
            AdsManager.Instance.value.ShowRewarded().Forget();
            game.Wait(SettlingSeconds);
        },
        ["test-card"] = _ => TestCard.Show("Test ad", "A local network", rewarded: () => { }),
        ["loader"] = _ => Loader.Instance.Open(),
        ["pin"] = _ => DevConsole.Instance.ShowPinLock(),
        [FirstRun] = _ => { },
        [Promo] = game => game.Host.Tap(new(10, 360)),
        ["more-games"] = _ => MoreApps.Instance.OpenStore(),
        ["more-games-end"] = game =>
        {
            MoreApps.Instance.OpenStore();
            game.Wait(seconds: 1);
            Scenes.Find<ScrollView>()!.ScrollTo(Axis.Vertical, 0);
        },
        ["gate"] = _ => KidLock.Instance.InitLock(),
        ["grown-ups"] = _ => GrownUps.Instance.ShowDialog(true),
        ["no-internet"] = _ => PopupManager.Instance.ShowPopup(PopupManager.PopupType.NoInternet).Forget(),
        ["no-ad"] = _ => PopupManager.Instance.ShowPopup(PopupManager.PopupType.NoAdAvailable).Forget(),
        ["privacy"] = Page(PagePopupType.PrivacyPolicy),
        ["seal"] = game =>
        {
            Page(PagePopupType.PrivacyPolicy)(game);
            Scenes.Find("box/header")!.Require<Button>().Click();
            game.Wait(seconds: 1);
            Scenes.Find<ScrollView>()!.ScrollTo(Axis.Vertical, 0);
        },
        ["terms"] = Page(PagePopupType.ToS),
        ["questions"] = Page(PagePopupType.FAQ, tap: "question/header"),
        ["sign-in"] = Page(PagePopupType.SignIn),
        ["delete-account"] = Page(PagePopupType.DeleteAccount),
        ["sorry"] = Page(PagePopupType.Sorry),
        ["not-deleted"] = Page(PagePopupType.FailedToDelete),
        ["deleted"] = Page(PagePopupType.DeletedSuccessfully),
    };

    public static Texture Render(TestHost host, string name, string language, int width, int height)
    {
        if (!Screens.TryGetValue(name, out var open))
            throw new InvalidDataException($"The screens are: {string.Join(", ", Screens.Keys)}.");
        if (!Enum.TryParse(language, ignoreCase: true, out SystemLanguage known))
            throw new InvalidDataException($"There is no language '{language}'.");

        Device.Language = known;
        Screen.Fit(width, height);
        open(Playthrough.Start(host, greeted: name is not (FirstRun or Promo)));
        host.Wait(SettlingSeconds);
        return Studio.Photograph(height);
    }

    static Action<Playthrough> Page(PagePopupType type, string? tap = null) => game =>
    {
        Scenes.Find<PagePopupController>()!.Initialize(KidLock.Instance).ShowPopup(type);
        game.Wait(seconds: 1);
        if (tap is not null)
            game.TapButton(tap);
    };
}
