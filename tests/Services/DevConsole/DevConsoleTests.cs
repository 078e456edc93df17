using System.ComponentModel.DataAnnotations;

namespace Tovoland.Services.Tests;

using DevConsole = DevConsole.DevConsole;

public sealed class DevConsoleTests : IDisposable
{
    readonly TestHost host = new();

    public DevConsoleTests() => host.Start("AnalyticsManager", "BackManager");

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheGestureAndThePinOpenAPanelWhoseEntriesWork()
    {
        var (presses, lives) = (0, 2);
        DevConsole.Instance.CreateButton("Jump", "Toys", () => presses++);
        DevConsole.Instance.CreateOption(
            "Lives", "Toys", () => lives, value => lives = value, new RangeAttribute(0, 3));
        TapQuarters(secondsEach: 0.1f);
        Type("1234");
        Assert.False(DevConsole.Instance.onFirstOpen.isCompleted);
        Type("6083");
        Assert.True(DevConsole.Instance.onFirstOpen.isCompleted);

        foreach (var control in new[] { "Toys", "Jump", "more", "more", "content/System" })
            host.TapControl(control);
        Assert.Equal((1, 3), (presses, lives));
        Assert.Contains($"Version: {Device.Version}", Shell.ShownTexts());
        Assert.Collection(Shell.Reported(),
            line => Assert.Contains("DevConsole_SwipeComplete", line),
            line => Assert.Contains("DevConsole_PinComplete", line));
        host.PressBack();
        Assert.Empty(Shell.ShownTexts());
    }

    [Fact]
    public void ASlowGestureOpensNothingAndThePinScreenCanBeCancelled()
    {
        _ = DevConsole.Instance;
        TapQuarters(secondsEach: 0.4f);
        Assert.Empty(Shell.ShownTexts());
        TapQuarters(secondsEach: 0.1f);
        host.TapControl("pin-screen/panel/close");
        Assert.Empty(Shell.ShownTexts());
        Assert.Equal(0, BackManager.Instance.Depth);
    }

    [Fact]
    public void TheHeldMouseCountsAsAFinger()
    {
        _ = DevConsole.Instance;
        foreach (var quarter in new[] { 0, 2, 1, 2, 0, 3 })
        {
            Input.ReportMouseButton(down: true, Inside(quarter));
            host.Step(5);
        }

        Assert.Contains("Message to user here", Shell.ShownTexts());
    }

    static Vector2 Inside(int quarter) =>
        Screen.Size * new Vector2(0.1f + quarter % 2 * 0.8f, 0.1f + quarter / 2 * 0.8f);

    void TapQuarters(float secondsEach)
    {
        foreach (var quarter in new[] { 0, 0, 2, 1, 1, 2, 2, 0, 3, 3 })
        {
            host.Tap(Inside(quarter));
            host.Wait(secondsEach);
        }
    }

    void Type(string digits)
    {
        foreach (var digit in digits)
            host.TapControl($"key-{digit}");
    }
}
