/*
 * Tests the promotional popup: how often it appears for an app version, and where its buttons
 * lead. The constructor starts the parental gate's services, then the popup manager and the promo
 * popup, which must be given its picture, button type and number of showings through Init before
 * it can show. Most button tests go through Answer, which shows the popup once and taps a button,
 * and then check the gate, the opened links and the analytics events.
 */
using Tovoland.Services.PromoPopup;
using ButtonType = Tovoland.Services.PromoPopup.PromoPopup.ButtonType;
using Popup = Tovoland.Services.PromoPopup.PromoPopup;

namespace Tovoland.Services.Tests;

public sealed class PromoPopupTests : IDisposable
{
    readonly TestHost host = new();
    /// <summary>
    /// Field initializers run before the constructor's body, so events sent while the services
    /// start are collected too.
    /// </summary>
    readonly List<string> events = Shell.ListenToAnalytics();
    readonly Popup popup;

    public PromoPopupTests()
    {
        host.StartBehindGate("PopupManager", "PromoPopup");
        popup = Scenes.Find<Popup>()!;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ItIsShownASetNumberOfTimesForEachVersion()
    {
        popup.Init(TovoPromoPopupSprite.resource, ButtonType.Download, timesToShow: 2);
        Assert.Null(Scenes.Find("PromoPopup/content"));

        // Two showings are allowed for each version, so the third try on 1.0 is refused and 1.1
        // starts a new count, which ends at 1. ToList runs the steps here, before the preferences
        // are read below.
        Assert.Equal([true, true, false, true], new[] { "1.0", "1.0", "1.0", "1.1" }.Select(version =>
        {
            Device.Version = version;
            var shown = popup.ShowIfNeededNonStatic();
            host.Wait(seconds: 1);
            Assert.Equal(shown, Scenes.Find("PromoPopup/content") is not null);
            // Closes the popup if it was shown, so that the next round starts without content.
            host.Tap(new(5, 5));
            host.Wait(seconds: 1);
            return shown;
        }).ToList());
        Assert.Equal(
            ("1.1", 1), (Preferences.GetString("promoPopupVersion"), Preferences.GetInt("promoPopupTimesShown")));
    }

    [Theory]
    [InlineData(ButtonType.Download, "download", true)]
    [InlineData(ButtonType.TryNow, "try", true)]
    [InlineData(ButtonType.OK, "ok", false)]
    [InlineData(ButtonType.Download, "close", false)]
    public void OnlyAnOfferLeadsThroughTheGateToTheStore(ButtonType type, string button, bool leadsOn)
    {
        Answer(type, button);
        Assert.Null(Scenes.Find("PromoPopup/content"));
        Assert.Equal(leadsOn, KidLock.Instance.isVisibleRx.value);
        Assert.Equal(["PromoPopup_Show [image -> titles/lumora#poster]"], events);
        if (!leadsOn)
            return;

        // The click event and the link come only after the gate is solved. Before that, the popup
        // has closed and only its showing is recorded.
        host.PassGate();
        Assert.Equal("PromoPopup_Click [image -> titles/lumora#poster]", events[^1]);
        Assert.Equal([TovoPromoPopupResources.clickUrl], host.OpenedLinks);
    }

    /// <summary>
    /// A gate from the caller wins over the custom action, and its grant leads straight to the
    /// link. Without one, the custom action takes the place of both our gate and the link.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 1, 0)]
    public void AGateOfTheCallersComesBeforeTheCustomActionAndEitherBeforeOurGate(bool ownGate, int custom, int links)
    {
        var customRuns = 0;
        Popup.customClickAction = () => customRuns++;
        Answer(ButtonType.Download, "download", ownGate ? granted => granted() : null);

        Assert.Equal((custom, links, false), (customRuns, host.OpenedLinks.Count, KidLock.Instance.isVisibleRx.value));
    }

    [Fact]
    public void WithoutItsSetUpOrItsPictureNothingIsShownOrCounted()
    {
        // The first call comes before Init and the second has no picture. Each logs an error and
        // returns false without writing the version, so a failed try uses up no showing.
        Assert.False(popup.ShowIfNeededNonStatic());
        popup.Init(picture: null, ButtonType.Download, timesToShow: 1);
        Assert.False(popup.ShowIfNeededNonStatic());

        Assert.Equal(2, host.TakeErrors().Length);
        Assert.False(Preferences.HasKey("promoPopupVersion"));
    }

    void Answer(ButtonType type, string button, Action<Action>? gateRunner = null)
    {
        popup.Init(TovoPromoPopupSprite.resource, type, timesToShow: 1);
        popup.ShowIfNeededNonStatic(gateRunner);
        // Waits for the popup to open before the tap, and below for it to close.
        host.Wait(seconds: 1);
        host.TapControl($"content/panel/{button}");
        host.Wait(seconds: 1);
    }
}
