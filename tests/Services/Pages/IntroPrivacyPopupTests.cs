/*
 * Drives the intro privacy popup through short runs of taps and checks, at the end, whether the
 * callback passed to Show ran, whether the static wasShown flag was set and what is left on the
 * back stack. Each data row starts a new host, so rows differ only in their taps.
 */
using Tovoland.Services.PagePopups;
using Tovoland.Services.Privacy;

namespace Tovoland.Services.Tests;

public sealed class IntroPrivacyPopupTests
{
    /// <param name="taps">Paths of controls; an empty one is the edge of the screen, and "back" the key.</param>
    [Theory]
    [InlineData(1, "panel/dismiss")]
    [InlineData(1, "")]
    [InlineData(0, "panel/policy")]
    [InlineData(1, "panel/policy", "sheet/close")]
    [InlineData(1, "panel/policy", "back")]
    [InlineData(0, "panel/policy", "")]
    public void AnyCloseIsRememberedButABackgroundCloseOfThePolicyHasNoSequel(int expected, params string[] taps)
    {
        using var host = new TestHost();
        host.StartBehindGate("PagePopupController", "PopupManager", "IntroPrivacyPopup");
        var pages = Scenes.Find<PagePopupController>()!.Initialize(KidLock.Instance);
        var sequels = 0;
        Scenes.Find<IntroPrivacyPopup>()!.Initialize(pages).Show(() => sequels++);
        host.Wait(seconds: 1);
        // Being on screen is not enough to set the flag; one of the taps below must do it.
        Assert.False(IntroPrivacyPopup.wasShown);

        foreach (var path in taps)
        {
            if (path == "")
                host.Tap(new(5, 300));
            else if (path == "back")
                host.PressBack();
            else
                host.TapControl(path);
            host.Wait(seconds: 1);
        }
        Assert.Equal((expected, true), (sequels, IntroPrivacyPopup.wasShown));
        Assert.Null(Scenes.Find<IntroPrivacyPopup>(includeInactive: true));
        // When opening the policy is the only tap, its sheet is still up and holds one back entry.
        Assert.Equal(taps is ["panel/policy"] ? 1 : 0, BackManager.Instance.Depth);
    }
}
