/*
 * Checks layout components, nested scrolling and clicks on world objects in small scenes built
 * from text. Each test changes a size, a picture or the pointer and compares the resulting
 * rectangles, scroll offsets or click counts. Where a test reads without stepping the host, the
 * change must show before any frame passes; where it steps first, the result may arrive with the
 * next layout.
 */
namespace Tovoland.Utils.Tests;

public sealed class ToolkitLayoutTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The texture is 2 × 1, so width is twice the height. Starting from 400 × 50 in a 300 × 300
    /// parent, keeping the width gives 400 × 200 and keeping the height gives 100 × 50. Fitting
    /// inside is limited by the width, 300 × 150, and covering the parent by the height, 600 × 300.
    /// </summary>
    [Theory]
    [InlineData(AspectMode.None, 400, 50)]
    [InlineData(AspectMode.WidthControlsHeight, 400, 200)]
    [InlineData(AspectMode.HeightControlsWidth, 100, 50)]
    [InlineData(AspectMode.FitInParent, 300, 150)]
    [InlineData(AspectMode.EnvelopeParent, 600, 300)]
    public void AFitterTakesTheShapeOfItsPicture(AspectMode mode, float width, float height)
    {
        var image = host.Build("""
            RectTransform: { SizeDelta: [300, 300] }
            children:
              picture: { RectTransform: { SizeDelta: [400, 50] }, RawImage: , AspectRatioFitterForRawImage: }
            """).GetInChildren<RawImage>()!;
        image.Texture = new(2, 1, new Color32[2]);
        // No step follows, so setting the mode must resize the rectangle by itself.
        image.Node.Require<AspectRatioFitterForRawImage>().aspectMode = mode;
        Assert.Equal(new(width, height), image.RectTransform.Size);
    }

    [Fact]
    public void AFitterFollowsItsParentAtOnceAndANewSpriteAFrameLater()
    {
        var frame = host.Build("""
            RectTransform: { SizeDelta: [300, 200] }
            children:
              picture: { Image: , AspectRatioFitterForImage: { m_AspectMode: FitInParent } }
            """);
        var image = frame.GetInChildren<Image>()!;
        host.Step(2);

        frame.RectTransform.SizeDelta = new(100, 200);
        // An image without a sprite counts as square, so the largest fit in 100 × 200 is 100 ×
        // 100. The 4 × 1 sprite below then makes it 100 × 25.
        Assert.Equal(new(100, 100), image.RectTransform.Size);
        image.Sprite = Sprite.From(new(4, 1, new Color32[4]));
        host.Step(2);
        Assert.Equal(new(100, 25), image.RectTransform.Size);
    }

    [Fact]
    public void APassthroughHoldsThePlaceOfAChildThatMoves()
    {
        // ExpandWidth is off so that the holder gets its preferred width; otherwise the row could
        // stretch it and hide what the passthrough reports.
        var row = host.Build("""
            RectTransform: { SizeDelta: [300, 100] }
            HorizontalLayout: { ExpandWidth: false }
            children:
              holder:
                LayoutSizePassthrough:
                children:
                  plain:
                  button: { LayoutElement: { Preferred: [80, 60] } }
            """);
        var button = row.Find("holder/button")!.RectTransform;
        // The layout must still reserve the button's 80 in the row, yet leave this offset alone.
        button.AnchoredPosition = new(0, 400);
        host.Step();

        Assert.Equal(80, button.Parent!.Size.X);
        Assert.Equal((new Vector2(80, 60), new Vector2(0, 400)), (button.Size, button.AnchoredPosition));
    }

    /// <summary>
    /// Three cells of 100 fill a line. With 7 cells one is left over and sits at 100. With 8, two
    /// are left over and take 200, which leaves a margin of 50; counted from the right, the last
    /// one is the left of the pair, at 50. A full line of 9 needs no shift.
    /// </summary>
    [Theory]
    [InlineData("StartCorner: UpperLeft", 7, 100, 200)]
    [InlineData("StartCorner: UpperRight", 7, 100, 200)]
    [InlineData("StartCorner: UpperRight", 8, 50, 200)]
    [InlineData("StartCorner: UpperLeft", 9, 200, 200)]
    [InlineData("StartCorner: LowerLeft, StartAxis: Vertical", 7, 200, 100)]
    public void AGridCentresItsLastLine(string start, int cells, float left, float top)
    {
        var grid = host.Build($$"""
            RectTransform: { SizeDelta: [300, 300], Pivot: [0, 1] }
            GridLayoutCentered: { ChildAlignment: Center, {{start}} }
            """);
        for (var i = 0; i < cells; i++)
            new Node("cell", grid.Transform).Add<RectTransform>();
        host.Step();
        // The pivot puts the grid's top left corner at the origin with y pointing up, so a cell
        // whose top is 200 down has its lower edge at -300.
        Assert.Equal(new(left, -top - 100, 100, 100), grid.Transform.Children[^1].Node.RectTransform.WorldRect);
    }

    /// <summary>
    /// The larger component of the drag decides who scrolls. A tie, as with -50 and 50, stays with
    /// the nested view.
    /// </summary>
    [Theory]
    [InlineData(-80, 30, true)]
    [InlineData(-30, 80, false)]
    [InlineData(-50, 50, true)]
    public void ANestedViewKeepsOnlyDragsAlongItsDirection(float x, float y, bool scrollsItself)
    {
        var views = host.Build("""
            Canvas:
            ScrollView: { Content: page }
            children:
              page:
                RectTransform: { SizeDelta: [1000, 2000] }
                children:
                  strip:
                    RectTransform: { SizeDelta: [400, 400] }
                    NestedScrollView: { Content: row, Horizontal: true, Vertical: false }
                    children: { row: { RectTransform: { SizeDelta: [2000, 400] } } }
            """).GetAllInChildren<ScrollView>();

        host.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(x, y));

        // The outer view comes first in the list, so exactly one of the two contents may have
        // moved.
        Assert.Equal([!scrollsItself, scrollsItself], views.Select(view => view.Content.AnchoredPosition != default));
    }

    [Fact]
    public void AWorldButtonIsDeadUnderAControl()
    {
        var scene = host.Build("""
            children:
              camera: { Camera: }
              toy: { BoxCollider: { Size: [2, 2] }, NonUIButton: }
              popup: { Canvas: , children: { dim: { Image: } } }
            """);
        var clicks = 0;
        scene.GetInChildren<NonUIButton>()!.OnClick.Subscribe(_ => clicks++);

        // The image of the popup covers the same point as the collider. The second tap, with the
        // popup hidden, proves that the point does hit the toy.
        host.Tap(Screen.Size / 2);
        Assert.Equal(0, clicks);
        scene.Find("popup")!.SetActive(false);
        host.Tap(Screen.Size / 2);
        Assert.Equal(1, clicks);
    }
}
