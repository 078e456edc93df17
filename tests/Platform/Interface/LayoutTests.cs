/*
 * Checks the rectangles that anchors, canvases and layout groups give to controls. Each test
 * builds its controls from YAML, mostly under one shared canvas, then steps the host or rebuilds
 * the layout and compares screen rectangles, whose y grows upwards. Within gives a child's
 * rectangle relative to its parent, so that the parent's own place does not matter.
 */
namespace Tovoland.Platform.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly TestHost host = new();
    readonly Transform canvas;

    public LayoutTests() => canvas = host.Build("Canvas:").Transform;

    public void Dispose() => host.Dispose();

    [Fact]
    public void RectanglesFollowTheScreenAndTellOnlyOfRealResizes()
    {
        var corner = Control("{ position: [-60, -60], RectTransform: { Anchors: TopRight, SizeDelta: [100, 100] } }");
        var sheet = Control("RectTransform: { Anchors: Fill, OffsetMin: [10, 20], OffsetMax: [-30, -40] }");
        var resized = new List<RectTransform>();
        corner.Resized += () => resized.Add(corner);
        sheet.Resized += () => resized.Add(sheet);

        sheet.Transform.LocalPosition += new Vector3(5, 0, 0);
        Screen.Fit(4, 3);
        host.Step(3);

        // A window of 4 by 3 makes the screen 960 wide. The corner's middle is 60 in from (960,
        // 720), at (900, 660), so it starts at (850, 610).
        Assert.Equal(new(850, 610, 100, 100), corner.ScreenRect);
        Assert.Equal(new(15, 20, 920, 660), sheet.ScreenRect);
        // Only the sheet changed size, from 1240 to 920 wide. Moving it by 5 and taking three
        // steps must not add further reports.
        Assert.Equal([sheet], resized);
        Assert.Equal(corner.ScreenRect, corner.Node.Clone(canvas).RectTransform.ScreenRect);
        Assert.Equal(sheet.ScreenRect, sheet.Node.Clone(canvas).RectTransform.ScreenRect);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 540)]
    public void ANewParentKeepsEitherThePlaceOrTheAnchoring(bool keepWorldPose, float x)
    {
        var badge = Control("RectTransform: { Anchors: Left, Pivot: [0, 0], SizeDelta: [10, 10] }");
        var box = Control("RectTransform: { SizeDelta: [200, 200] }");

        badge.Transform.SetParent(box.Transform, keepWorldPose);

        // The box is centred, so its left edge is at 640 - 100 = 540 and its middle at the height
        // the badge already had. Only x tells the two cases apart.
        Assert.Equal(new(x, 360, 10, 10), badge.ScreenRect);
    }

    [Theory]
    [InlineData("Overlay")]
    [InlineData("Camera")]
    public void ACanvasFillsTheScreenInItsOwnUnits(string mode)
    {
        host.Build("{ tag: MainCamera, position: [7, -3], Camera: { Size: 2.8125 } }");
        var sign = host.Build($$"""
            Canvas: { Mode: {{mode}}, Height: 1440 }
            children: { sign: { RectTransform: { Anchors: TopEdge, SizeDelta: [0, 200] }, Image: } }
            """).Find("sign")!;

        // A canvas 1440 high on a screen of 720 halves its units, so the sign's 200 become 100
        // pixels below the top edge. The camera's place and size must not show.
        Assert.Equal(new(0, 620, 1280, 100), sign.RectTransform.ScreenRect);
        Assert.Same(sign, Pointers.ControlAt(new(5, 715))?.Node);
        Assert.Null(Pointers.ControlAt(new(5, 615)));
    }

    [Theory]
    [InlineData(50, 50, 20)]
    [InlineData(175, 75, 70)]
    [InlineData(450, 150, 270)]
    public void ALineGivesLeastThenPreferredThenFlexibleSizes(float width, float first, float second)
    {
        var row = Control($$"""
            RectTransform: { SizeDelta: [{{width}}, 60] }
            HorizontalLayout: { Spacing: 10, Padding: 10, ChildAlignment: BottomLeft }
            children:
              a: { LayoutElement: { Min: [50, 0], Preferred: [100, 30], Flexible: [1, 0] } }
              hidden: { active: false, LayoutElement: { Min: [99, 99] } }
              aside: { LayoutElement: { Min: [99, 99], Ignored: true } }
              b: { LayoutElement: { Min: [20, 0], Preferred: [120, 0], Flexible: [3, 1] } }
            """);
        host.Step();

        // Padding and spacing take 30 of the width. At 175 the remaining 145 lies halfway between
        // the least sum of 70 and the preferred 220, so the sizes are 75 and 70. At 450 the spare
        // 200 is shared 1 to 3, which gives 150 and 270. At 50 the least sizes overflow.
        Assert.Equal(new(10, 10, first, 30), Within(row, "a"));
        Assert.Equal(new(20 + first, 10, second, 40), Within(row, "b"));
    }

    [Theory]
    [InlineData("", 0, 100)]
    [InlineData("StartCorner: LowerRight", 200, 200)]
    [InlineData("StartAxis: Vertical, Constraint: FixedRowCount, ConstraintCount: 2", 100, 100)]
    [InlineData("Constraint: FixedColumnCount, ConstraintCount: 2, ChildAlignment: Center", 175, 50)]
    public void AGridPlacesItsFourthCell(string settings, float x, float y)
    {
        var grid = Control($$"""
            RectTransform: { SizeDelta: [350, 300] }
            GridLayout: { {{settings}} }
            children: { a: { Image: }, b: { Image: }, c: { Image: }, d: { Image: } }
            """);

        Layout.RebuildNow(grid);

        // Three cells of 100 fit across 350, so the fourth starts a second row, at y 100. From
        // LowerRight the rows fill upwards, but the block stays at the top left, hence (200, 200).
        // Two centred columns leave margins of 75 and 50, which gives x 75 + 100.
        Assert.Equal(new(x, y, 100, 100), Within(grid, "d"));
    }

    [Fact]
    public void NestedColumnsTakeTheHeightOfTheirWrappedText()
    {
        var page = Control("""
            RectTransform: { SizeDelta: [300, 0] }
            VerticalLayout: { Padding: 5 }
            SizeFitter:
            children: { box: { VerticalLayout: , children: { words: { Label: { Text: One } } } } }
            """);
        var label = page.Node.GetInChildren<Label>()!;
        host.Step();
        // The outer padding of 5 above and below is all that adds to the single line of text.
        var line = page.Size.Y - 10;
        Assert.InRange(line, label.FontSize, 2 * label.FontSize);

        label.Text = string.Join(' ', Enumerable.Repeat("marshmallows", 4));
        host.Step();
        // Each word is too wide to share a line of 290 with another, so four words make four
        // lines.
        Assert.Equal(4 * line + 10, page.Size.Y, 0.1f);

        label.Node.SetActive(false);
        host.Step();
        // An inactive label takes no height, which leaves the padding alone.
        Assert.Equal(10, page.Size.Y);
    }

    /// <summary>
    /// Both rectangles are in screen pixels, and the result counts from the parent's lower left
    /// corner.
    /// </summary>
    static Rect Within(RectTransform parent, string child)
    {
        var rect = parent.Node.Find(child)!.RectTransform.ScreenRect;
        return rect with { X = rect.X - parent.ScreenRect.X, Y = rect.Y - parent.ScreenRect.Y };
    }

    RectTransform Control(string yaml) => host.Build(yaml, canvas).RectTransform;
}
