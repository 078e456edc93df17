/*
 * Exercises the page popups through a simulated screen: which page is up, which callback ran,
 * which links opened and how the content is laid out. Request starts the host on first use and
 * queues a page whose callbacks write to trail; Open also waits until the page has settled. Tests
 * then tap controls and read Shown and trail. xUnit builds a new instance for each test case, so
 * host, pages and trail are not shared between cases.
 */
using Tovoland.Services.PagePopups;
using Tovoland.Services.Privacy;

namespace Tovoland.Services.Tests;

public sealed class PageTests : IDisposable
{
    const string SupportMail = "mailto:support@tovohaven.example";

    readonly TestHost host = new();
    PagePopupController.Init pages = null!;
    /// <summary>
    /// Callbacks append rather than assign, so a callback that ran twice would show up as
    /// "skippedskipped".
    /// </summary>
    string trail = "";

    /// <summary>
    /// SingleOrDefault throws when two pages are found, so reading this also checks that pages
    /// never overlap at that moment.
    /// </summary>
    static PagePopupType Shown => Scenes.FindAll<PagePopup>().SingleOrDefault()?.type ?? PagePopupType.None;

    static ScrollView Scroll => Scenes.Find<ScrollView>()!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void PagesTakeTurnsAndOnlyTheCloseButtonOfAnOpenPageSkips()
    {
        Request(PagePopupType.Sorry);
        Request(PagePopupType.None);
        Request(PagePopupType.ToS);
        var close = Scenes.Find("sorry/close")!.Require<Button>();
        // No time has passed since the request, so the page is still opening and must ignore both
        // this click and the background tap.
        close.Click();
        TapBackground();
        Assert.Equal((PagePopupType.Sorry, ""), (Shown, trail));

        close.Click();
        // The second click lands on a page already closing and must neither run the callback again
        // nor close the next page.
        close.Click();
        Settle();
        Assert.Equal((PagePopupType.ToS, "skipped"), (Shown, trail));
        Assert.Equal(["Popup for type None not found"], host.TakeErrors());

        TapBackground();
        // A background close runs neither callback, so the trail still holds only the first page's
        // "skipped".
        Assert.Equal((PagePopupType.None, "skipped"), (Shown, trail));
        Assert.False(Scenes.Find("background")!.Require<Image>().RaycastTarget);
    }

    [Fact]
    public void SigningInNeedsTheTickAndTheGate()
    {
        Open(PagePopupType.SignIn);
        var warning = Scenes.Find("warning")!.Require<Image>();
        host.TapControl("sign-in/sign-in");
        Assert.Equal((true, false), (warning.Enabled, KidLock.Instance.isVisibleRx.value));
        host.TapControl("checkbox");
        Assert.False(warning.Enabled);
        host.TapControl("sign-in/sign-in");
        // The tick only brings up the gate; the callback has to wait until the gate is passed.
        Assert.Equal("", trail);
        host.PassGate();
        Assert.Equal((PagePopupType.None, "completed"), (Shown, trail));
    }

    [Fact]
    public void ACoveredPageComesBackOnceUntickedAndWithItsCallbacks()
    {
        Request(PagePopupType.SignIn);
        // Sent while the sign-in page is still opening, so it must be dropped; the checkbox tapped
        // below is on the sign-in page.
        pages.ChainShowNewPopup(PagePopupType.FAQ);
        Settle();
        pages.ChainShowNewPopup(PagePopupType.None);
        Assert.Equal(["Popup for type None not found"], host.TakeErrors());
        host.TapControl("checkbox");
        host.TapLink("terms_of_use");
        // The link has just started the change to the terms, so this request must be dropped too.
        pages.ChainShowNewPopup(PagePopupType.FAQ);
        Settle();
        Assert.Equal(PagePopupType.ToS, Shown);

        host.TapControl("sheet/close");
        Settle();
        Assert.Equal((PagePopupType.SignIn, ""), (Shown, trail));
        Assert.Null(Scenes.Find("checkbox/tick"));
        host.TapControl("sign-in/close");
        Settle();
        // The callbacks given in the first request survive being covered, and run once.
        Assert.Equal("skipped", trail);
        Assert.Empty(Scenes.FindAll<PagePopup>(includeInactive: true));
    }

    [Theory]
    [InlineData("cancel", "")]
    [InlineData("delete", "completed")]
    public void DeletingNeedsTheGateAndCancellingRunsNothing(string button, string expected)
    {
        Open(PagePopupType.DeleteAccount);
        host.TapControl(button);
        Settle();
        // Empty for both buttons, for different reasons: cancel runs no callback, while delete is
        // still waiting at the gate.
        Assert.Equal("", trail);
        if (button == "delete")
            host.PassGate();
        Assert.Equal((PagePopupType.None, expected), (Shown, trail));
    }

    [Theory]
    [InlineData(PagePopupType.PrivacyPolicy, "contact_privacy")]
    [InlineData(PagePopupType.ToS, "contact_support")]
    [InlineData(PagePopupType.Sorry, "contact_support")]
    [InlineData(PagePopupType.FailedToDelete, "contact_support")]
    [InlineData(PagePopupType.DeletedSuccessfully, "contact_privacy")]
    public void ALinkOpensOnlyBehindTheGate(PagePopupType page, string link)
    {
        Open(page);
        // The null check lets through a page that has no scroll view.
        Scenes.Find<ScrollView>()?.ScrollTo(Axis.Vertical, 0);
        host.TapLink(link);
        Assert.Empty(host.OpenedLinks);
        host.PassGate();
        Assert.Equal([SupportMail], host.OpenedLinks);
    }

    [Fact]
    public void AnUnknownLinkIdIsAnError()
    {
        // Differs from the id tapped in the seal test only by its capital T, so the lookup is
        // case-sensitive.
        Assert.True(LinksLibrary.GetLinkFromLinkId("Tovo_website").isNone);
        Assert.Equal(
            ["Website was not found for linkId \"Tovo_website\". Need to add this link to LinksLibrary."],
            host.TakeErrors());
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void TheSealsAnswerOpensIntoViewAndBothLeadThroughTheGate(int width)
    {
        Screen.Fit(width, 720);
        Open(PagePopupType.PrivacyPolicy);
        Scroll.ScrollTo(Axis.Vertical, 0);
        var (box, view) = (Scenes.Find("box")!.RectTransform, Scroll.Viewport);
        var height = Scroll.Content.Size.Y;
        host.TapControl("box/header");
        Settle();
        Assert.True(Scroll.Content.Size.Y > height);
        // The two ranges together keep both the lower and upper edge of the opened box inside the
        // viewport, give or take half a unit.
        Assert.InRange(box.ScreenRect.Y, view.ScreenRect.Y - 0.5f, view.ScreenRect.YMax);
        Assert.InRange(box.ScreenRect.YMax, view.ScreenRect.Y, view.ScreenRect.YMax + 0.5f);

        Scroll.ScrollTo(Axis.Vertical, 0);
        host.TapLink("tovo_website");
        host.PassGate();
        host.TapControl("seal/button");
        host.PassGate();
        Assert.Equal(["https://www.tovohaven.example/", Certification.TOVO_URL], host.OpenedLinks);
    }

    [Fact]
    public void QuestionsOpenAndCloseAndAListThatFitsStandsAtItsTop()
    {
        Open(PagePopupType.FAQ);
        var rows = Scroll.Content.Transform.Children;
        Assert.Equal(("BottomOffset", 50f), (rows[^1].Node.Name, rows[^1].Node.RectTransform.Size.Y));
        Assert.Equal("How do you win?", rows[0].Node.GetInChildren<Label>()!.Text);

        ToggleAll();
        Scroll.ScrollTo(Axis.Vertical, 0);
        host.TapLink("contact_support");
        host.PassGate();
        Assert.Equal([SupportMail], host.OpenedLinks);
        Assert.True(Scroll.Thumb!.IsLive);

        ToggleAll();
        // The list was scrolled to 0 while long; once it fits again, its top edge must return to
        // the viewport's top.
        Assert.Equal(Scroll.Viewport.ScreenRect.YMax, Scroll.Content.ScreenRect.YMax, 0.5f);
        Assert.False(Scroll.Thumb.IsLive);

        void ToggleAll()
        {
            Scroll.Node.GetAllInChildren<Button>().ForEach(button => button.Click());
            Settle();
        }
    }

    /// <summary>
    /// Sizes run linearly from 22 at width 960 to 25 at 1680. At 1280 that gives 22 + 3 × 320 / 720
    /// = 23.33, which the terms keep and the policy shows as a whole 23.
    /// </summary>
    [Theory]
    [InlineData(960, 22, 22)]
    [InlineData(1280, 23, 23.33f)]
    [InlineData(1680, 25, 25)]
    public void TextGrowsWithTheScreensWidth(int width, float privacy, float terms)
    {
        Screen.Fit(width, 720);
        Open(PagePopupType.PrivacyPolicy);
        Assert.Equal(privacy, Scenes.Find("content/sent")!.Require<Label>().FontSize);
        // The policy must close first, or the terms would wait their turn behind it.
        TapBackground();
        Open(PagePopupType.ToS);
        Assert.Equal(terms, Scenes.Find("content/playing")!.Require<Label>().FontSize, 0.01f);
    }

    void Request(PagePopupType type)
    {
        // Starting late lets a test call Screen.Fit before the scene exists; later requests reuse
        // the same controller.
        if (pages is null)
        {
            host.StartBehindGate("PagePopupController");
            pages = Scenes.Find<PagePopupController>()!.Initialize(KidLock.Instance);
        }
        pages.ShowPopup(type, Some.a<Action>(() => trail += "completed"), Some.a<Action>(() => trail += "skipped"));
    }

    void Open(PagePopupType type)
    {
        Request(type);
        Settle();
    }

    void TapBackground()
    {
        host.Tap(new(5, 300));
        Settle();
    }

    /// <summary>
    /// Long enough for a page to finish opening or closing; tests that need one in mid-change leave
    /// this call out.
    /// </summary>
    void Settle() => host.Wait(seconds: 1);
}
