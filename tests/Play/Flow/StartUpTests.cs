using System.Reflection;
using Quarn.core.reactive;
using Tovoland.Services.Ads;
using Tovoland.Services.Privacy;

public sealed class StartUpTests
{
    static readonly string[] Order =
    [
        "System/GuiElementsManager", "System/LanguageManager", "Gui/KidLock", "Gui/PagePopupController",
        "Gui/PopupManager", "Gui/IntroPrivacyPolicyButton", "System/AnalyticsManager", "System/RemoteConfig",
        "Gui/CrossPromoteAdBundle", "Gui/MoreAppsBanner", "Gui/MoreAppsIcon", "Gui/MoreApps", "Gui/GrownUps",
        "Gui/GrownUpsIcon", "Gui/PrivacySeal", "System/RateAndReview", "Gui/BackPanel", "System/BackManager",
        "Gui/Loader", "Gui/SplashScreen", "System/State", "System/Fader", "System/SoundManager", "Gui/ResetDialog",
    ];

    [Theory]
    [InlineData(false, "Gui/IntroPrivacyPopup")]
    [InlineData(true, "Gui/PromoPopup")]
    public void EveryServiceIsBuiltInItsOrderAndThenTheFirstPopup(bool privacySeen, string firstPopup)
    {
        using var host = new TestHost();
        IntroPrivacyPopup.wasShown = privacySeen;
        // The ads manager and its interstitial gate are plain objects, so they show only by when the manager appears.
        string? adsStartedAfter = null;
        using var watch = AdsManager.Instance.Subscribe(NoOpDisposableTracker.instance, ads =>
            adsStartedAfter ??= ads is AdsManager ? Registered().Last() : null);

        Engine.Launch("Main");
        Assert.Equal([.. Order, firstPopup], Registered());
        Assert.Equal("Gui/CrossPromoteAdBundle", adsStartedAfter);
        Assert.Equal("PagePopupController", Services.Instance.guiParent.Children[^1].Node.Name);

        host.Wait(seconds: 20);
        string[] expected = privacySeen ? ["AnalyticsManager: the event PromoPopup_Show is dropped"] : [];
        Assert.Equal(expected, host.TakeErrors().Select(line => line.Split(',')[0]));
    }

    /// <summary>
    /// Each template that others need, taken out in turn: the title still comes, the only error is the registry's, and
    /// what goes without says so in a line. Where no popup stays open the child then goes into the house and back out,
    /// asks for a tidy-up and says no, goes to the title, presses back there twice, and taps a button: that of the
    /// grown-ups asks the gate.
    /// </summary>
    [Theory]
    [InlineData("KidLock", false, "KidLock: there is no parental gate, so what lies behind it stays shut.", null)]
    [InlineData(
        "PagePopupController", true, "Services: IntroPrivacyPopup goes without the PagePopupController that it needs.",
        "PromoPopup/content")]
    [InlineData("PopupManager", true, "Services: the first popup goes without the PopupManager that it needs.", null)]
    [InlineData("IntroPrivacyPolicyButton", false, null, null)]
    [InlineData("IntroPrivacyPopup", true, null, "PromoPopup/content")]
    [InlineData("MoreAppsBanner", false, null, null)]
    [InlineData("PrivacySeal", false, null, null)]
    [InlineData("PromoPopup", false, null, null)]
    [InlineData("Fader", false, "Screens: there is no Fader, so they change without a fade.", null)]
    [InlineData("CrossPromoteAdBundle", false, "CrossPromoInterstitial: there is no view to show our titles in.", null)]
    [InlineData(
        "AnalyticsManager", false, "InitRemoteConfig: there is no AnalyticsManager, so the fetch does not wait for it.",
        null)]
    [InlineData(
        "GuiElementsManager", false, "Interface: there is no GuiElementsManager, so every element stays shown.", null)]
    [InlineData(
        "LanguageManager", false, "MoreApps: there is no LanguageManager, so the entries go without their texts.",
        null)]
    [InlineData(
        "SplashScreen", false, "InitialState: there is no SplashScreen, so the title comes without it.", null)]
    [InlineData("GrownUps", false, "GrownUpsIcon: there is no GrownUps, so its button opens nothing.", null)]
    [InlineData("BackManager", false, "Back key: there is no BackManager, so nothing answers it.", null)]
    [InlineData("BackPanel", false, "BackManager: there is no BackWindow, so the back key offers no way out.", null)]
    [InlineData("SoundManager", false, "Sounds: there is no SoundManager, so the shell's sounds stay silent.", null)]
    [InlineData("ResetDialog", false, "StartScene: there is no ResetDialog, so the house cannot be tidied up.", null)]
    [InlineData(
        "MoreApps", false, "MoreAppsIcon: there is no MoreApps, so its button opens nothing.", null,
        "MoreAppsIcon/slider/button")]
    public void AServiceWhoseTemplateIsMissingIsLeftOutAndTheRestGoesOn(
        string template, bool firstRun, string? line, string? shown, string tap = "GrownUpsIcon/slider/button")
    {
        var host = new TestHost();
        // One that lacks its component is left out just as one that is not there.
        host.WriteData($"Templates/{template}.yaml", "tag: none");
        using var game = Playthrough.Start(host, greeted: !firstRun);
        game.Wait(seconds: 2);
        if (shown is not null)
            Assert.NotNull(Scenes.Find(shown));
        else
            IntoTheHouseAndOut(game, tap);
        game.Wait(seconds: 2);

        // Without the analytics sink each event is dropped with an error of its own.
        host.Excuse("AnalyticsManager is not initialized yet.");
        Assert.Equal(["Services object null "], host.TakeErrors());
        if (line is not null)
            Assert.Contains(host.Lines, said => (said.Severity, said.Text) == (Severity.Warning, line));
    }

    /// <summary>Without the screen service no screen can start, and the services stay up on their own.</summary>
    [Fact]
    public void WithoutTheScreenServiceNoScreenStartsAndNothingThrows()
    {
        var host = new TestHost();
        host.WriteData("Templates/State.yaml", "tag: none");
        using var game = Playthrough.Launch(host);
        game.Wait(seconds: 5);

        Assert.Equal(
            ["Services object null ", "ScenePreloader: there is no StateManager, so no screen can start."],
            host.TakeErrors());
    }

    /// <summary>
    /// A damaged file that a service is built from, or that it draws or reads: the service is left out as a missing one
    /// is, with one error that names the file and its line and nothing more, however many services meet the file; the
    /// title still comes, and what goes without it says so. The grown-ups area reads its content as it wakes, and opens
    /// without it; the guard of that wake also puts the fault in the crash reports, once.
    /// </summary>
    [Theory]
    [InlineData("Templates/shell/KidLock.yaml", 2, "  : : bad", "Services: KidLock cannot be built",
        "KidLock.yaml:4: Did not find expected", "KidLock: there is no parental gate, so what lies behind it stays shut.")]
    [InlineData("Templates/gate/key.yaml", 1, "[unclosed", "Services: KidLock cannot be built",
        "key.yaml:2: While parsing a flow sequence",
        "KidLock: there is no parental gate, so what lies behind it stays shut.")]
    [InlineData("Art/screens/leaving.svg", 2, "<g", "Services: BackPanel cannot be built", "leaving.svg(3): ",
        "BackManager: there is no BackWindow, so the back key offers no way out.")]
    [InlineData("Templates/ui/sheet.yaml", 2, "  : : bad", "Services: PagePopupController cannot be built",
        "sheet.yaml:3: Did not find expected", "GrownUpsIcon: there is no GrownUps, so its button opens nothing.")]
    [InlineData("Templates/shell/GrownUpsContent.yaml", 2, "  : : bad", "Tovoland.Platform.DataException: ",
        "GrownUpsContent.yaml:2: While parsing a block mapping", null, 1)]
    public void AServiceThatCannotBeReadIsLeftOutAndTheRestGoesOn(
        string file, int line, string inserted, string said, string fault, string? without, int reported = 0)
    {
        var host = new TestHost();
        Damage(host, file, line, inserted);
        using var game = Playthrough.Start(host);
        // The first opens the exit dialog and the second closes it.
        game.Host.PressBack();
        game.Wait(seconds: 1);
        game.Host.PressBack();
        game.Wait(seconds: 3);
        game.TapButton("GrownUpsIcon/slider/button");
        game.Wait(seconds: 2);

        var error = Assert.Single(host.TakeErrors());
        Assert.StartsWith(said, error);
        Assert.Contains(fault, error);
        if (without is not null)
            Assert.Single(host.Lines, line => (line.Severity, line.Text) == (Severity.Warning, without));
        var reports = host.Written(LocalReportingService.CrashesFile);
        Assert.Equal(reported, reports.Count(report => report["nonFatal"] is not null));
    }

    /// <summary>
    /// A damaged text that the start reads and can go on without: one error names the file and its line and says what
    /// the game then goes without, and the title comes.
    /// </summary>
    [Theory]
    [InlineData("Text/CrossPromoAdds.json", "CrossPromoAdds cannot be read, so no ad shows our titles: ")]
    [InlineData(
        "Text/Builder-Generated/AdsManager.json",
        "Local ads config could not be parsed. Should not happen. ", " The game shows no ads.")]
    [InlineData(
        "Text/MoreAppsData.json", "Exception while parsing MoreAppsData config: ",
        " The more apps are neither fetched nor shown.")]
    public void ATextThatCannotBeReadIsSaidOnceAndTheTitleComes(string file, string said, string without = "")
    {
        var host = new TestHost();
        Damage(host, file, 2, "[");
        using var game = Playthrough.Start(host);
        game.WaitFor<IntroState>();
        game.Wait(seconds: 5);

        var error = Assert.Single(host.TakeErrors());
        Assert.StartsWith(said, error);
        Assert.Contains($"{file}:2: ", error);
        Assert.EndsWith(without, error);
    }

    /// <summary>
    /// Without the screens' service, the packaged settings or what the start-up makes for itself no screen can start,
    /// and the title cannot be shown without the pictures of its own scene: such a damaged file ends the game with its
    /// name and line, as a fault that no guard caught. The end is reported once, as the fatal one that the host writes,
    /// and not before as one that the game goes on from; at most one line has named the file before it: that of the
    /// reader that met it first, which may be a service that goes without it.
    /// </summary>
    [Theory]
    [InlineData("Templates/shell/State.yaml", 1, "StateManager: [unclosed", "shell/State.yaml:1: ", null)]
    [InlineData(
        "Art/screens/logo.svg", 2, "<g", "screens/logo.svg(3): ", "Services: MoreApps cannot be built, so the game")]
    [InlineData("Art/family/dad.svg", 83, "<g", "family/dad.svg(84): ", null)]
    [InlineData(
        "Templates/shell/AttributionSDKObject.yaml", 2, "  : : bad", "shell/AttributionSDKObject.yaml:", null)]
    [InlineData("Text/DevConsole.json", 2, "[", "Text/DevConsole.json:2: ", "Tovoland.Platform.DataException: ")]
    [InlineData(
        "Text/Builder-Generated/RemoteConfigData.json", 2, "[", "Builder-Generated/RemoteConfigData.json:",
        "Tovoland.Platform.DataException: ")]
    public void AFileThatTheStartCannotGoWithoutEndsTheGameWithItsNameAndLine(
        string file, int line, string inserted, string fault, string? saidBefore)
    {
        using var host = new TestHost();
        Damage(host, file, line, inserted);

        var failure = Assert.Throws<DataException>(() => Playthrough.Start(host));
        Assert.Contains(fault, failure.Message);
        var errors = host.TakeErrors();
        Assert.Equal(saidBefore is null ? 0 : 1, errors.Length);
        Assert.All(errors, error => Assert.StartsWith(saidBefore!, error));
        Assert.All(errors, error => Assert.Contains(fault, error));
        Assert.DoesNotContain(
            host.Written(LocalReportingService.CrashesFile), report => report["nonFatal"] is not null);
    }

    /// <summary>
    /// A fault of ours in making a service is not taken for a damaged file: it ends the game as one that no guard
    /// caught, with its stack, and the services after it are not built without a word.
    /// </summary>
    [Fact]
    public void AFaultInMakingAServiceEndsTheGame()
    {
        using var host = new TestHost();
        host.WriteData("Templates/shell/RateAndReview.yaml", $"RateAndReviewManager:\n{nameof(Unmade)}:");

        var failure = Assert.ThrowsAny<Exception>(() => Playthrough.Start(host));
        Assert.IsType<NullReferenceException>(failure.GetBaseException());
        Assert.DoesNotContain(host.TakeErrors(), error => error.Contains("cannot be built"));
    }

    /// <summary>Puts a line into a copy of a shipped file, in front of it.</summary>
    static void Damage(TestHost host, string file, int line, string inserted)
    {
        var lines = File.ReadAllLines(DataFolder.Find(file)!).ToList();
        lines.Insert(line - 1, inserted);
        host.WriteData(file, string.Join('\n', lines));
    }

    static void IntoTheHouseAndOut(Playthrough game, string tapAtTheTitle)
    {
        game.TapButton("play/button");
        game.WaitFor<LevelSelectState>();
        game.TapButton("floor-1");
        game.WaitFor<GameState>();
        game.TapButton("home/button");
        game.WaitFor<LevelSelectState>();
        game.TapButton("tidy/button");
        if (Scenes.Find("CleanDialogDefault/panel/no") is not null)
            game.TapButton("CleanDialogDefault/panel/no");
        game.Wait(seconds: 1);
        game.TapButton("close/button");
        game.WaitFor<IntroState>();
        // The first opens the exit dialog and the second closes it.
        game.Host.PressBack();
        game.Wait(seconds: 1);
        game.Host.PressBack();
        // The docked buttons slide back in.
        game.Wait(seconds: 3);
        game.TapButton(tapAtTheTitle);
    }

    /// <summary>The registry offers no listing, and nothing else knows the order across the two parents.</summary>
    static IEnumerable<string> Registered()
    {
        var registry = typeof(Services).GetField("m_Objects", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return ((Dictionary<Type, Component>)registry.GetValue(Services.Instance)!).Values
            .Select(service => $"{service.Transform.Parent!.Node}/{service.Node}");
    }

    /// <summary>A part of a service whose making meets a fault of ours.</summary>
    sealed class Unmade : Component
    {
        public Unmade() => throw new NullReferenceException();
    }
}
