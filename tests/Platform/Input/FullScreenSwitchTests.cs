namespace Tovoland.Platform.Tests;

public sealed class FullScreenSwitchTests
{
    static readonly WindowArea Display = new(0, 0, 1024, 768);
    static readonly WindowArea Opened = new(0, 96, 1024, 576);

    /// <summary>Whether entering and leaving are granted, and where the window is after each switch.</summary>
    [Theory]
    [InlineData(true, true, "whole own whole own")]
    [InlineData(false, false, "own own own")]
    [InlineData(true, false, "whole whole whole")]
    public void TheWindowCoversTheDisplayOnlyWhileThatIsGranted(bool entering, bool leaving, string places)
    {
        var window = new Window { GrantsEntering = entering, GrantsLeaving = leaving };
        var toggle = new FullScreenSwitch(window);
        foreach (var place in places.Split(' '))
        {
            toggle.Switch();
            Assert.Equal(place == "whole", window.IsFullScreen);
            Assert.Equal(place == "whole" ? Display : Opened, window.Area);
        }
    }

    [Fact]
    public void ARefusedSwitchKeepsTheWindowsOwnPlaceToComeBackTo()
    {
        var window = new Window { GrantsLeaving = true };
        var toggle = new FullScreenSwitch(window);
        toggle.Switch();
        window.GrantLate();
        toggle.Switch();
        Assert.Equal(Opened, window.Area);

        toggle.Switch();
        window.GrantsEntering = true;
        toggle.Switch();
        toggle.Switch();
        Assert.Equal(Opened, window.Area);
    }

    /// <summary>
    /// Moves onto the display before it asks, as SDL does on X11, and is left as large as the display when it comes
    /// back, as some window managers leave it.
    /// </summary>
    sealed class Window : IFullScreenWindow
    {
        public bool GrantsEntering { get; set; }

        public bool GrantsLeaving { get; set; }

        public bool IsFullScreen { get; private set; }

        public WindowArea Area { get; private set; } = Opened;

        public void RequestFullScreen(bool whole)
        {
            if (whole)
                Area = Area with { X = Display.X, Y = Display.Y };
            if (whole ? GrantsEntering : GrantsLeaving)
                IsFullScreen = whole;
            if (IsFullScreen)
                Area = Display;
        }

        /// <summary>The answer to a request comes after the wait for it has ended.</summary>
        public void GrantLate() => (IsFullScreen, Area) = (true, Display);

        public void MoveTo(WindowArea area) => Area = area;
    }
}
