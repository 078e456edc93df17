namespace Tovoland.Services.Tests;

public sealed class KidLockTests : IDisposable
{
    readonly TestHost host = new();
    string trail = "";

    public KidLockTests()
    {
        host.StartBehindGate("GrownUps", "GrownUpsIcon");
        Gate.SetAccessDeniedDelegate(() => trail += "denied");
    }

    static KidLock Gate => KidLock.Instance;

    static bool DockIsShown => GuiElementsManager.Instance.GetVisualState(GuiElementsManager.Dock);

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryAnswerIsRightAndCanBeTyped()
    {
        Assert.Equal(Gate.m_Questions.Select(Shell.AnswerTo), Gate.m_Answers);
        Assert.All(Gate.m_Answers, answer => Assert.Matches("^[1-9]{2}$", answer));
    }

    [Fact]
    public void AWrongPairIsClearedAndTheRightOneGrantsOnce()
    {
        Gate.Ask(() => trail += "granted");
        Assert.True(Gate.IsOpened());
        host.Wait(seconds: 3);
        Assert.Equal((false, true, false), (Gate.IsOpened(), Gate.isVisibleRx.value, DockIsShown));

        var answer = Scenes.Find("Panel/AnswerText")!.Require<Label>();
        host.TapControl("Panel/1");
        Assert.Equal("1", answer.Text);
        host.TapControl("Panel/1");
        Assert.Equal(("", ""), (answer.Text, trail));

        host.PassGate();
        Gate.InitLock();
        host.PassGate();
        Assert.Equal(("granted", 0, true), (trail, BackManager.Instance.Depth, DockIsShown));
    }

    [Theory]
    [InlineData("key")]
    [InlineData("button")]
    [InlineData("background")]
    public void LeavingDeniesOnceAndReopeningLeavesNoBackEntry(string way)
    {
        Gate.Ask(() => trail += "granted");
        host.Wait(seconds: 3);
        if (way == "key")
            host.PressBack();
        else if (way == "button")
            host.TapControl("Panel/Back");
        else
            host.Tap(new(20, 300));
        Assert.Equal(("denied", false, true), (trail, Gate.isVisibleRx.value, DockIsShown));

        host.PressBack();
        Gate.InitLock();
        host.PassGate();
        Assert.Equal(("denied", 0, false), (trail, BackManager.Instance.Depth, Gate.m_Panel.ActiveSelf));
    }

    [Fact]
    public void TheGrownUpsAreaLiesBehindTheGateAndItsLinksOpenAtOnce()
    {
        List<string> events = [];
        Bindings.Analytics.AnalyticsBinding.instance.onEvent += events.Add;
        var area = GrownUps.Instance;
        host.Wait(seconds: 3);
        host.TapControl("slider/button");
        Assert.Equal(["C_GrownUpsClick"], events);
        Assert.False(area.dialogEnabled.Value);

        host.PassGate();
        Assert.Equal(["C_GrownUpsClick", "C_GrownUpsClickKidLockSolved"], events);
        Assert.Equal((true, false), (area.dialogEnabled.Value, DockIsShown));
        Assert.Equal(Scenes.Find("GrownUpsContent")!.RectTransform.Size.Y, area.m_SlideContent.Size.Y);
        foreach (var button in new[] { "WebSiteUrlButton", "news", "pictures" })
            host.TapControl($"Footer/{button}");
        Assert.Equal([area.m_WebsiteLink, area.m_FaceBookLink, area.m_InstagramLink], host.OpenedLinks);

        host.PressBack();
        Assert.Equal((true, true), (area.dialogEnabled.Value, DockIsShown));
        host.Wait(seconds: 4);
        Assert.Equal((false, 0), (area.dialogEnabled.Value, BackManager.Instance.Depth));
    }
}
