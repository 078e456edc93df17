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

    /// <summary>The registry offers no listing, and nothing else knows the order across the two parents.</summary>
    static IEnumerable<string> Registered()
    {
        var registry = typeof(Services).GetField("m_Objects", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return ((Dictionary<Type, Component>)registry.GetValue(Services.Instance)!).Values
            .Select(service => $"{service.Transform.Parent!.Node}/{service.Node}");
    }
}
