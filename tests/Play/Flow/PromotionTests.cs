/// <summary>
/// Checks the promotions on the title: the popup of a first run and the banner beside the scenery.
/// The popup test taps play once while the popup is up and once after closing it, so the same tap
/// shows both the guard and its end. The banner test fits the screen before the start and turns the
/// edges of the title's sprites into screen pixels, since the banner is measured in those. Its
/// ranges check both sides at once: a left edge of at most the width less the banner's own keeps
/// the right edge in view.
/// </summary>
public sealed class PromotionTests
{
    const string Popup = "PromoPopup/content";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePromoPopupFollowsThePrivacyPopupAndGuardsTheTitleUntilItIsClosed(bool privacySeen)
    {
        using var game = Playthrough.StartFirstRun(privacySeen);
        if (!privacySeen)
        {
            Assert.Null(Scenes.Find("PromoPopup"));
            game.Host.Tap(new(10, 360));
            game.Wait(seconds: 1);
        }

        game.TapButton("play/button");
        game.Wait(seconds: 1);
        Assert.IsType<IntroState>(game.State);
        game.TapButton($"{Popup}/panel/close");
        game.Wait(seconds: 1);
        game.TapButton("play/button");
        game.WaitFor<LevelSelectState>();
        Assert.All(
            [Popup, "MoreAppsBanner/slider/button", "MoreAppsIcon/slider/button"],
            path => Assert.Null(Scenes.Find(path)));
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void TheBannerIsInViewAndClearOfTheLogoThePlayButtonAndTheFamily(int width)
    {
        var host = new TestHost();
        Screen.Fit(width, 720);
        using var game = Playthrough.Start(host);
        game.Wait(seconds: 3);

        var camera = Scenes.Find("scenery/camera")!.Require<Camera>();
        var rightmost = Scenes.Find("scenery/title")!.GetAllInChildren<SpriteRenderer>()
            .Max(sprite => camera.WorldToScreen(new(sprite.Bounds.Max, 0)).X);
        var banner = Scenes.Find("MoreAppsBanner/slider/button")!.RectTransform.ScreenRect;
        Assert.InRange(banner.Min.X, rightmost, width - banner.Width);
        Assert.InRange(banner.Max.Y, banner.Height, 720);
    }
}
