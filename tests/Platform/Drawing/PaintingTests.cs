/*
 * Builds small scenes from YAML in a test host and checks the draw list, pixels, textures and
 * memory that painting them takes. The constructor writes the pictures and the main camera that
 * the tests share. That camera shows 7.2 units over a height of 720 pixels, so one unit is 100
 * pixels and the middle of a 1280 wide screen is x 640. Pixel tests read a snapshot through At,
 * while the last two drive a FramePainter over a CountingDevice.
 */
using SkiaSharp;
using Tovoland.Media;

namespace Tovoland.Platform.Tests;

public sealed class PaintingTests : IDisposable
{
    static readonly Color32 Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255), White = Color.White;

    readonly TestHost host = new();
    readonly Camera camera;

    public PaintingTests()
    {
        Art("square", "<rect x='-50' y='-50' width='100' height='100' fill='#fff'/>");
        // SVG counts y downwards, so the red half, at negative y, is the upper one in the world.
        Art("flag", "<path d='M0 0h100v-100H0z' fill='#f00'/><path d='M0 0h100v100H0z' fill='#00f'/>");
        // The gradient runs from red to magenta and has no green at any point, so green in a
        // picture can only come from the camera's background showing through.
        Art("wall", """
            <linearGradient id="g"><stop stop-color="#f00"/><stop offset="1" stop-color="#f0f"/></linearGradient>
            <rect x="-2000" y="-2000" width="4000" height="4000" fill="url(#g)"/>
            """);
        camera = host.Build("{ tag: MainCamera, Camera: { Size: 3.6, Background: '#00ff00' } }").Require<Camera>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void SpritesGoBySortingOrderThenDepthThenTreeOrder()
    {
        host.Build("""
            children:
              raised: { art: square, position: [6, 0, 9], SpriteRenderer: { SortingOrder: 1 } }
              nearer: { art: square, position: [5, 0, -2.000001] }
              first: { art: square, position: [2, 0, -2], children: { child: { art: square, position: [1, 0] } } }
              second: { art: square, position: [4, 0, -2] }
              far: { art: square, position: [1, 0, 5] }
              away: { art: square, position: [7, 0] }
              off: { art: square, active: false }
              clear: { art: square, SpriteRenderer: { Color: "#ffffff00" } }
              flat: { art: square, scale: [0, 1] }
              masked: { art: square, layer: 3 }
            """);
        camera.LayerMask = 1;
        var list = new DrawList();

        list.Gather();

        // M31 is the item's x on the screen, 640 + 100 * x, which tells which node it came from.
        // The z of 5 comes first at 740, then the three at -2 in tree order, the child right after
        // its parent, then -2.000001 at 1140. The sorting order outweighs depth, so raised comes
        // last in spite of its z of 9. The square at x 7 would start at pixel 1290, past the right
        // edge.
        var places = list.Items.ToArray().Select(item => MathF.Round(item.ToScreen.M31));
        Assert.Equal([740, 840, 940, 1040, 1140, 1240], places);
    }

    [Theory]
    [InlineData("position: [50, 0]")]
    [InlineData("active: false")]
    [InlineData("layer: 3")]
    [InlineData("SpriteRenderer: { Enabled: false }")]
    [InlineData("SpriteRenderer: { Sprite: ~ }")]
    public void ABranchThatWasPassedOverIsSeenOnceSomethingInItShows(string hidden)
    {
        var branch = host.Build($"children: {{ twig/leaf: {{ art: square, {hidden} }} }}");
        var leaf = branch.Find("twig/leaf")!.Require<SpriteRenderer>();
        // The mask has a bit for each layer, so 1 lets only layer 0 through and the leaf on layer
        // 3 stays out.
        camera.LayerMask = 1;
        var list = new DrawList();
        // This first pass has to come before the change, since the test is about a list that has
        // already passed the branch over.
        list.Gather();
        Assert.Equal(0, list.Items.Length);

        // Undoes the one thing that hid the leaf. Moving it to the origin settles the first case,
        // which then falls through to the last branch, where ??= leaves its sprite as it was.
        leaf.Transform.Position = default;
        if (!leaf.Node.ActiveSelf)
            leaf.Node.SetActive(true);
        else if (leaf.Node.Layer != 0)
            leaf.Node.Layer = 0;
        else if (!leaf.Enabled)
            leaf.Enabled = true;
        else
            leaf.Sprite ??= Assets.Require<Sprite>("square");
        list.Gather();

        Assert.Equal(1, list.Items.Length);
    }

    [Theory]
    [InlineData(720)]
    [InlineData(300)]
    public void SpritesLandWhereTheirTransformsSayAtAnyWindowSize(int height)
    {
        host.Build("""
            children:
              upright: { art: flag, position: [2, 0] }
              mirrored: { art: flag, position: [-2, 0], scale: [-1, 1], rotation: 180 }
              tinted: { art: square, position: [0, 2], SpriteRenderer: { Color: "#ff000080" } }
            """);
        var picture = host.Snapshot(height);

        Assert.Equal([Red, Blue, Green], At(picture, new(2.5f, 0.5f), new(2.5f, -0.5f), new(1.9f, 0.5f)));
        // Mirroring puts the flag left of its origin and the half turn brings it back to the
        // right, upside down, so blue is now above red and x -2.1 is still background.
        Assert.Equal([Blue, Red, Green], At(picture, new(-1.5f, 0.5f), new(-1.5f, -0.5f), new(-2.1f, 0.5f)));
        // White tinted with red at alpha 0x80 covers about half of the green behind it, which
        // leaves red and green both near 128.
        Assert.True(At(picture, new Vector2(0, 2)) is [{ R: > 125 and < 131, G: > 125 and < 131, B: 0 }]);
    }

    [Fact]
    public void ALargePictureShowsNoJoinsBetweenItsTiles()
    {
        host.Build("{ art: wall, position: [0.123, 0.456], rotation: 17 }");

        Assert.DoesNotContain(host.Snapshot().Pixels, pixel => pixel.R < 253 || pixel.G > 1);
    }

    [Fact]
    public void MeshesBlendTheirColoursAndRepeatTheirTextures()
    {
        var mesh = new Mesh
        {
            Vertices = [new(0, 0, 0), new(4, 0, 0), new(4, 2, 0), new(0, 2, 0)],
            Uvs = [new(0.5f, 0), new(0.5f, 0), new(0.5f, 2), new(0.5f, 2)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        mesh.RecalculateBounds();
        var renderer = new Node().Add(new MeshFilter { Mesh = mesh }).Node.Add<MeshRenderer>();
        renderer.Material = new() { Texture = new(1, 4, [Red, Red, Blue, Blue]) };
        // Rows are listed from the top, so blue fills v 0 to 0.5. Each point lies in the middle of
        // a colour's two rows, where filtering blends like with like, and v 1.25 wraps round to
        // 0.25.
        Assert.Equal([Blue, Red, Blue], At(host.Snapshot(), new(1, 0.25f), new(1, 0.75f), new(1, 1.25f)));

        (renderer.Material, mesh.Colors) = (null, [Red, Blue, Blue, Red]);
        // A quarter of the way from red to blue gives 255 * 0.75 = 191 red and 255 * 0.25 = 64
        // blue.
        Assert.True(At(host.Snapshot(), new Vector2(1, 1)) is [{ R: > 185 and < 197, G: 0, B: > 58 and < 70 }]);
    }

    [Fact]
    public void ACanvasSlicesFillsFadesAndClips()
    {
        host.WriteData("Art/frame.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 60" data-slice="20 20 20 20">
              <path d="M0 0h60v60H0z" fill="#f00"/><path d="M20 20h20v20H20z" fill="#00f"/>
            </svg>
            """);
        host.Build("""
            Canvas:
            children:
              frame: { position: [-300, 0], RectTransform: { SizeDelta: [400, 200] }, Image: { Sprite: frame } }
              bar: { position: [0, 200], RectTransform: , Image: { Sprite: square, FillAmount: 0.25 } }
              faded: { CanvasGroup: { Alpha: 0 }, children: { sheet: { Image: } } }
              window:
                position: [300, 0]
                RectTransform: { SizeDelta: [100, 100] }
                Clipper:
                children: { wide: { RectTransform: { SizeDelta: [300, 50] }, Image: } }
            """);
        var picture = host.Snapshot();

        // The frame spans x -5 to -1 and y -1 to 1. Its borders stay 20 pixels wide, so 15 pixels
        // in is red and 50 across or 30 down is blue. Plain stretching would make them 133 and 67
        // pixels wide, and those two points red.
        Assert.Equal([Red, Blue, Red, Blue], At(picture, new(-4.85f, 0), new(-4.5f, 0), new(-3, 0.85f), new(-3, 0.7f)));
        // A quarter of the 100 pixel bar reaches from x -0.5 to -0.25.
        Assert.Equal([White, Green], At(picture, new(-0.3f, 2), new(-0.2f, 2)));
        // The window ends at x 3.5 and cuts off its child, which would reach 4.5.
        Assert.Equal([White, Green], At(picture, new(3.45f, 0), new(3.55f, 0)));
    }

    [Fact]
    public void ALongJourneyKeepsTheAtlasBoundedAndLeavesNoHoles()
    {
        host.Build("{ art: wall, scale: 4 }");
        using var screen = new SoftwareDevice(1280, 720);
        var device = new CountingDevice(screen);
        using var painter = new FramePainter(device);
        for (var frame = 0; frame <= 700; frame++)
        {
            // Out and back, so that tiles which were given up are needed again.
            camera.Transform.Position = new(70 - MathF.Abs(frame * 0.4f - 140), 0, 0);
            // Painting goes on in every frame, so tiles are still made and given up, but only each
            // hundredth frame is drawn and read back.
            device.IsDrawing = frame % 100 == 0;
            painter.Paint();
            if (device.IsDrawing)
                Assert.DoesNotContain(screen.ReadPixels().Pixels, pixel => pixel.G > 1);
        }

        // Created only ever grows, so the limit holds for the textures made over the whole journey
        // and not just for those alive at its end.
        Assert.InRange(device.Created, 1, 14);
    }

    [Fact]
    public void ARestingFrameAllocatesNothing()
    {
        host.Build("""
            children:
              flag: { art: flag }
              hud:
                Canvas:
                VerticalLayout:
                children: { words: { Label: { Text: "<link=a>Hello</link>" } }, sign: { Image: { Sprite: square } } }
              other: { Canvas: , ScrollView: { Content: page }, children: { page: { RectTransform: } } }
            """);
        using var screen = new SoftwareDevice(640, 360);
        // IsDrawing stays false here, so the software device draws nothing and its allocations do
        // not count.
        using var painter = new FramePainter(new CountingDevice(screen));
        Input.ReportMouseMove(new(100, 100));
        long Play(int frames)
        {
            // Counts this thread only, so what a background thread allocates is left out.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                host.Step();
                painter.Paint();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Rasterising in the background ends when it will, and after that nothing is left to do.
        host.StepUntilReally(() => Play(100) == 0, withinRealSeconds: 10);
    }

    /// <summary>
    /// The view box is centred, so the SVG's origin is the sprite's origin, and 100 of its units
    /// make one unit in the world.
    /// </summary>
    void Art(string name, string content) => host.WriteData(
        $"Art/{name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='-2000 -2000 4000 4000'>{content}</svg>");

    /// <summary>
    /// Reads the pixel under each world point, by its share of the view, so the same points serve a
    /// picture of any size. Shares grow upwards and rows downwards, hence 1 - Y: the point (2.5,
    /// 0.5) falls at about pixel (890, 310) of 1280 by 720. A point must lie inside the view.
    /// </summary>
    Color32[] At(Texture picture, params Vector2[] worldPoints) => Array.ConvertAll(worldPoints, point =>
    {
        var share = camera.WorldToViewport(new(point, 0));
        return picture[(int)(share.X * picture.Width), (int)((1 - share.Y) * picture.Height)];
    });

    /// <summary>Counts textures, and draws only when asked to.</summary>
    sealed class CountingDevice(IGraphicsDevice inner) : IGraphicsDevice
    {
        public int Created { get; private set; }
        public bool IsDrawing { get; set; }
        public SKSizeI Size => inner.Size;

        public IDeviceTexture CreateTexture(int width, int height)
        {
            Created++;
            return inner.CreateTexture(width, height);
        }

        public void Clear(Color color) => inner.Clear(color);

        public void Draw(
            IDeviceTexture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, SKRectI clip, bool blend)
        {
            if (IsDrawing)
                inner.Draw(texture, vertices, indices, clip, blend);
        }

        public Texture ReadPixels() => inner.ReadPixels();
    }
}
