/*
 * Follows a player who opens the game for the first time: which popup shows, what it holds back
 * and how the back key behaves over it. A Playthrough drives the game by taps and waits, and
 * Scenes is then searched for what is on the screen. A second start is played by giving a new host
 * the preferences that the first one saved. The last test starts as a greeted player and checks
 * the places of the corner buttons.
 */
using Tovoland.Services.PagePopups;
using Tovoland.Services.Privacy;

public sealed class FirstRunTests
{
    [Fact]
    public void ThePrivacyPopupGuardsTheTitleUntilItHasBeenClosedOnce()
    {
        var host = new TestHost();
        using (var first = Playthrough.Start(host, greeted: false))
        {
            first.Wait(seconds: 1);
            first.TapButton("panel/policy");
            first.Wait(seconds: 1);
            // This tap must not reach the title: the policy stays open and the state is still the
            // intro.
            first.TapButton("play/button");
            first.Wait(seconds: 1);
            Assert.IsType<PopupPrivacyPolicy>(Scenes.Find<PagePopup>());
            Assert.IsType<IntroState>(first.State);
        }

        using var second = Playthrough.Start(new(preferences: host.SavedPreferences), greeted: false);
        Assert.Null(Scenes.Find<IntroPrivacyPopup>());
    }

    /// <summary>Neither popup answers the key, so it asks to leave over them and leaves them as they were.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackOverAFirstRunPopupAsksToLeaveOnTopOfIt(bool privacySeen)
    {
        using var game = Playthrough.StartFirstRun(privacySeen);
        // The privacy popup must also not count as shown yet, or the back key would have used it
        // up.
        bool PopupIsUp() => privacySeen
            ? Scenes.Find("PromoPopup/content") is not null
            : Scenes.Find<IntroPrivacyPopup>() is not null && !IntroPrivacyPopup.wasShown;

        game.Host.PressBack();
        game.TapButton("dialog/panel/no");
        // The first press opens the dialog again and the second closes it, so with the earlier
        // refusal both ways of staying are tried. Depth 0 then shows that nothing is left waiting
        // for the key.
        game.Host.PressBack();
        game.Host.PressBack();
        game.Wait(seconds: 1);
        Assert.Null(Scenes.Find("dialog/panel"));
        Assert.True(PopupIsUp());
        Assert.Equal(0, BackManager.Instance.Depth);

        game.Host.PressBack();
        game.TapButton("dialog/panel/yes");
        Assert.True(Engine.IsQuitting);
    }

    [Fact]
    public void TheGrownUpsButtonsKeepToTheCornersAndStayOnTheTitle()
    {
        string[] buttons = ["IntroPrivacyPolicyButton", "PrivacySeal", "GrownUpsIcon"];
        using var game = Playthrough.Start();
        game.Wait(seconds: 2);
        // The screen widens after the buttons have docked, so they must move: one centre stays 112
        // from the left, the others come to 1494 and 1634.
        Screen.Fit(1680, 720);
        game.Wait(seconds: 1);
        Assert.Equal(
            [112, 1680 - 186, 1680 - 46],
            buttons.Select(
                name => MathF.Round(Scenes.Find($"{name}/slider/button")!.RectTransform.ScreenRect.Center.X)));

        game.TapButton("IntroPrivacyPolicyButton/slider/button");
        game.Wait(seconds: 1);
        game.TapButton("sheet/close");
        game.Wait(seconds: 1);
        game.TapButton("play/button");
        game.WaitFor<LevelSelectState>();
        Assert.All(buttons, name => Assert.Null(Scenes.Find($"{name}/slider/button")));
    }
}
