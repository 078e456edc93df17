/*
 * Builds the whole page from one YAML text and tests it from outside, by reading pixels from a
 * snapshot and by tapping. The positions in `Page` and the sampled points depend on each other, so
 * moving a node means working out its points again.
 */
namespace Tovoland.Utils.Tests;

/// <summary>One page with three scripts, a link, a list, a ribbon and a polygon, as it is drawn and touched.</summary>
public sealed class SamplePageTests : IDisposable
{
    /// <summary>
    /// Child positions are offsets from the parent. The assertions sample the ribbon, the polygon,
    /// the list and the paper; the other languages and the close button only have to build and draw
    /// without failing.
    /// </summary>
    const string Page = """
        Canvas:
        children:
          paper: { Image: { Color: "#fff6e5" } }
          texts:
            position: [-300, 170]
            RectTransform: { SizeDelta: [580, 320] }
            VerticalLayout: { Spacing: 14 }
            children:
              arabic: { Label: { Text: "مرحبًا بكم في Tovo Haven، للأطفال من 2 إلى 7 سنوات.", Alignment: Left } }
              russian: { Label: { Text: "Добро пожаловать в наш <b>уютный</b> дом!", Alignment: Left } }
              lithuanian: { Label: { Text: "Įlinkdama fechtuotojo špaga pragręžė apvalų arbūzą.", Alignment: Left } }
              link:
                Label: { Text: "Read <link=terms>the terms</link> first.", Alignment: Left }
                RichTextLinkHandler:
          list:
            position: [330, -30]
            RectTransform: { SizeDelta: [500, 520] }
            Image: { Color: "#f3dfbf" }
            ScrollView: { Content: content }
            DynamicLayout: { _scrollView: ., _spacingX: 5, _spacingY: 10, _paddingLeft: 15, _paddingTop: 10 }
            children:
              content: { RectTransform: { Anchors: TopEdge, Pivot: [0, 1] } }
          close:
            use: ui/button
            position: [560, 295]
            Image: { Sprite: screens/buttons#close }
          ribbon:
            position: [-590, -60]
            LineOnTransformsEx: { m_HermitePointsCount: 16, m_Width: 14, m_Color: "#ee6352" }
            children:
              a: { position: [-100, 0] }
              b: { position: [0, 0] }
              c: { position: [180, 50] }
              d: { position: [380, -30] }
              e: { position: [580, 30] }
              f: { position: [680, 30] }
          polygon:
            position: [-450, -320]
            ColorPolygonEx: { m_Color: "#45b5b0", m_Width: 12, m_CCW: true }
            children:
              a: { position: [0, 0] }
              b: { position: [300, 0] }
              c: { position: [300, 90] }
              d: { position: [150, 90] }
              e: { position: [150, 180] }
              f: { position: [0, 180] }
        """;

    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EverythingIsDrawnWhereItBelongs()
    {
        var page = host.Build(Page);
        // The card is a parsed template, not a node of the page. At 150 wide, three fit across the
        // list: 15 + 3 * 150 + 2 * 5 = 475 of 500.
        var card = Template.Parse("card", """
            RectTransform: { SizeDelta: [150, 70] }
            Image: { Color: "#a8dcf0" }
            children: { number: { Label: } }
            """).Prototype.Require<Image>();
        var list = page.GetInChildren<DynamicLayout>()!;
        for (var i = 0; i < 10_000; i++)
            list.Add(WrappedItem.A(i, card, (n, shown, _) => shown.Node.GetInChildren<Label>()!.Text = $"{n}"));
        host.Step();
        // Scrolls after the first frame has laid the entries out, then lets the list fill its new
        // position before the picture is taken.
        list.Node.Require<ScrollView>().ScrollTo(Axis.Vertical, 0.5f);
        host.Step(2);

        var picture = host.Snapshot();
        // Takes coordinates from the centre of the screen with y upward, as the page does, and
        // turns them into pixels counted from the top left.
        Color At(int x, int y) => picture[Screen.Width / 2 + x, Screen.Height / 2 - y];
        // The ribbon's point c: -590 + 180 and -60 + 50. The curve passes through its points.
        Assert.Equal(Color.Parse("#ee6352"), At(-410, -10));
        // Local (50, 140), inside the upright arm of the L. The next point, local (180, 115), lies
        // in the notch beyond the 12 wide fringe, so the paper must show there.
        Assert.Equal(Color.Parse("#45b5b0"), At(-400, -180));
        Assert.Equal(Color.Parse("#fff6e5"), At(-270, -205));
        // Six units left of the polygon's edge is the middle of the fringe, where teal is about
        // half faded into the paper.
        Assert.InRange(At(-456, -250).R, 0.5f, 0.8f);
        // x 105 is 10 inside the first column. Rows are 10 apart, so of two points 20 apart
        // vertically at least one misses the gap, wherever the scroll stopped.
        Assert.Contains(Color.Parse("#a8dcf0"), new[] { At(105, 0), At(105, 20) });
        // The list spans y 230 to -290. Both points are 5 beyond it, where cards must be clipped.
        Assert.All([At(105, 235), At(105, -295)], outside => Assert.Equal(Color.Parse("#fff6e5"), outside));
    }

    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    public void OnlyTheLinkAnswersATap(CanvasMode mode)
    {
        // The camera stands off the origin, so in camera mode a tap is only right if the camera's
        // position is taken into account.
        host.Build("{ tag: MainCamera, position: [3, 1], Camera: }");
        var page = host.Build(Page);
        page.Require<Canvas>().Mode = mode;
        var label = page.Find("texts/link")!.Require<Label>();
        List<string> clicked = [];
        label.Node.Require<RichTextLinkHandler>().onLinkClicked.Subscribe(clicked.Add);
        // The label is laid out in this frame, before the link's centre is asked for.
        host.Step();

        // This tap lands to the right of the link and must do nothing; with the tap on the link
        // after it, exactly one click is expected.
        host.Tap(label.LinkCenter(0) + new Vector2(110, 0));
        host.Tap(label.LinkCenter(0));

        Assert.Equal(["terms"], clicked);
        Assert.Single(host.Lines, line => line.Text == "Link clicked: terms");
    }
}
