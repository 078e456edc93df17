/*
 * Tests the promo banner from the choice of its variant to the store link behind the parental
 * gate, and the blinking eyes of its pictures. A variant comes from an override in the preferences
 * or else from the remote configuration, so tests set these up before they start services and
 * build banners. Taps then go through the host, and the results are read from active child nodes,
 * recorded analytics events and opened links. Developer console buttons that change the override
 * are checked as well.
 */
using Tovoland.Services.DevConsole;

namespace Tovoland.Services.Tests;

public sealed class BannerTests : IDisposable
{
    /// <summary>
    /// Pairs the child nodes a to e with banners in order, so the letter of the node that is shown
    /// tells which variant was chosen. Only c and e lead to titles of their own, which makes the
    /// opened link tell them apart from the rest.
    /// </summary>
    const string Variants = """
        RectTransform: { SizeDelta: [100, 100] }
        Image:
        Button:
        MoreAppsBannerVariants:
          button: .
          banners: [[a, !BannerLumora {}], [b, !BannerLumora {}], [c, !BannerBrindle {}], [d, !BannerLumora {}],
            [e, !BannerVeskel {}]]
        children: { a: {}, b: {}, c: {}, d: {}, e: {} }
        """;

    readonly TestHost host = new();
    readonly List<string> events = Shell.ListenToAnalytics();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Evaluated anew at each enumeration, so it reflects the entries that the console has at that
    /// moment.
    /// </summary>
    static IEnumerable<ButtonEntry> ConsoleButtons() =>
        DevConsole.DevConsole.Instance.Entries.OfType<ButtonEntry>().Where(entry => entry.Category == "Promo Banner");

    static string Shown(Node parent) =>
        string.Join(" ", parent.Transform.Children.Select(child => child.Node).Where(node => node.ActiveSelf));

    [Fact]
    public void TheBannerShowsItsThirdPictureAndOpensTheStoreOnlyForAGrownUp()
    {
        Preferences.SetInt("banner_override_b", 2);
        host.StartBehindGate("MoreAppsBanner");
        Scenes.Find<MoreAppsBanner>()!.Initialize(KidLock.Instance);
        host.Wait(seconds: 2);
        Assert.Equal("board veskel star", Shown(Scenes.Find("sign")!));

        // The first tap is given up at the gate with the back button, so it counts as a click but
        // opens nothing. The second passes the gate, which adds the solved event and the one link.
        host.TapControl("MoreAppsBanner/slider/button");
        host.Wait(seconds: 1);
        host.PressBack();
        host.Wait(seconds: 3);
        host.TapControl("MoreAppsBanner/slider/button");
        host.PassGate();
        Assert.Equal(["MA_Promo_Click", "MA_Promo_Click", "MA_Promo_ClickKidLockSolved"], events);
        Assert.Equal(["https://go.tovohaven.example/veskel-banner"], host.OpenedLinks);

        // The projection is lazy, so each button is pressed and the preference read before the
        // next press: 1 for A, 2 for B, then 0, which means no override.
        Assert.Equal(
            [("Override promo to A", 1), ("Override promo to B", 2), ("Remove override (B)", 0)],
            ConsoleButtons().Select(button =>
            {
                button.Press();
                return (button.Title, Preferences.GetInt("banner_override_b"));
            }));
    }

    /// <summary>
    /// An override counts from 1, so 5 forces e although the remote choice is A. The lower-case c
    /// matches no variant: nothing is shown and no link opens, yet the remote value is still
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("C", 0, "c", "brindle", "Override promo to E")]
    [InlineData("c", 0, "", null, "Override promo to E")]
    [InlineData("A", 5, "e", "veskel", "Remove override (E)")]
    public void TheVariantIsTheOverrideOrElseTheRemoteChoiceWhichIsReportedOnce(
        string remote, int forced, string shown, string? title, string lastButton)
    {
        host.WriteData(
            "Text/Builder-Generated/RemoteConfigData.json",
            $$"""{"m_Data": [{"Key": "MoreAppsBanner", "Type": 2, "StringValue": "{{remote}}"}]}""");
        Preferences.SetInt("banner_override_b", forced);
        host.StartBehindGate();
        var canvas = host.Build("Canvas: { SortingOrder: -1 }").Transform;
        // A banner of the same kind is built first, so the single expected event proves that two
        // banners report the choice once.
        host.Build(Variants, canvas);
        var banner = host.Build(Variants, canvas);
        host.Step();

        Assert.Equal((shown, lastButton), (Shown(banner), ConsoleButtons().Last().Title));
        Assert.Equal(forced == 0 ? [$"C_RC_MOREAPPS_BANNER_{remote}"] : [], events);
        host.Tap(banner.RectTransform.ScreenRect.Center);
        // Without a matching variant the tap opens no gate, and PassGate would then find no
        // question to answer.
        if (KidLock.Instance.IsOpened())
            host.PassGate();
        Assert.Equal(title is null ? [] : [$"https://store.tovohaven.example/android/tovo-{title}"], host.OpenedLinks);
    }

    [Fact]
    public void ValidationWantsFiveVariants()
    {
        Assert.Empty(Complaints(Variants));
        Assert.Equal(
            ["Wrong size of banners array.\nCurrent size: 0,\nrequired size: 5"],
            Complaints("MoreAppsBannerVariants:"));

        static IEnumerable<string> Complaints(string yaml) => Template.Parse("banner", yaml).Prototype
            .Require<MoreAppsBannerVariants>().Validate().Select(error => error.AsString());
    }

    [Theory]
    [InlineData("EyesBlinker: { _eyesOpen: open, _eyesClosed: shut }", "open")]
    [InlineData("EyesBlinker2: { _eyes: . }", "shut")]
    public void EyesAreLongOpenAndBrieflyShut(string blinker, string first)
    {
        var eyes = host.Build($"{blinker}\nchildren: {{ open: {{}}, shut: {{}} }}");
        host.Step();
        Assert.Equal(first, Shown(eyes));

        for (var change = 0; change < 20; change++)
        {
            // StepUntil returned right after the last change, so this is the start of the present
            // state. An end is noticed only at a frame, hence the one frame of extra time in the
            // upper limit.
            var (state, since) = (Shown(eyes), Time.Now);
            host.StepUntil(() => Shown(eyes) != state);
            var (least, most) = state == "open" ? (1, 6) : (0.1f, 0.25f);
            Assert.InRange(Time.Now - since, least, most + TestHost.FrameSeconds);
        }
    }
}
