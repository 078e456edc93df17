namespace Tovoland.Services.Tests;

public sealed class DialogTests : IDisposable
{
    readonly TestHost host = new();

    public DialogTests() => host.Start("GuiElementsManager", "BackPanel", "BackManager", "SoundManager", "ResetDialog");

    static bool DockIsShown => GuiElementsManager.Instance.GetVisualState(GuiElementsManager.Dock);

    public void Dispose() => host.Dispose();

    [Fact]
    public void BackRunsTheTopEntryWithoutRemovingIt()
    {
        var trail = "";
        BackManager.Instance.Register(new(() => trail += "a"));
        var middle = BackManager.Instance.Register(new(() => trail += "b"));
        var top = BackManager.Instance.Register(new(() => trail += "c"));
        host.PressBack();
        BackManager.Instance.Unregister(middle);
        host.PressBack();
        BackManager.Instance.Unregister(top);
        host.PressBack();
        Assert.Equal("cca", trail);
    }

    [Fact]
    public void WithNoEntryBackTogglesTheExitDialog()
    {
        host.PressBack();
        Assert.False(DockIsShown);
        host.PressBack();
        Assert.True(DockIsShown);
        host.PressBack();
        host.TapControl("panel/no");
        Assert.Equal((true, 0, false), (DockIsShown, BackManager.Instance.Depth, Engine.IsQuitting));
        host.PressBack();
        host.TapControl("panel/yes");
        Assert.True(Engine.IsQuitting);
    }

    [Theory]
    [InlineData("yes", "accepted")]
    [InlineData("no", "cancelled")]
    [InlineData(null, "")]
    public void TheTidyUpQuestionClosesBeforeItsAnswerRuns(string? button, string expected)
    {
        var answer = "";
        ResetDialog.Instance.ShowDialog(
            () => answer += DockIsShown ? "accepted" : "too early", () => answer += "cancelled");
        if (button is null)
            host.PressBack();
        else
            host.TapControl($"panel/{button}");
        Assert.Equal((expected, 0), (answer, BackManager.Instance.Depth));
        Assert.Empty(Shell.ShownTexts());
    }

    [Fact]
    public void OneTidyUpDialogServesEveryQuestion()
    {
        var answers = "";
        foreach (var answer in "abc")
        {
            ResetDialog.Instance.ShowDialog(() => answers += answer, null);
            host.TapControl("panel/yes");
        }

        Assert.Single(Scenes.FindAll<CleanDialog>(includeInactive: true));
        ResetDialog.Instance.ShowDialog(() => answers += "d", null);
        ResetDialog.Instance.ShowDialog(() => answers += "e", null);
        host.PressBack();
        Assert.Equal(("abc", 0, true), (answers, BackManager.Instance.Depth, DockIsShown));
    }
}
