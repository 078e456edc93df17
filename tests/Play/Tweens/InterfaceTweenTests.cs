public sealed class InterfaceTweenTests : IDisposable
{
    readonly TestHost host = new();

    public InterfaceTweenTests() =>
        host.Build("{ name: Main Camera, position: [0, 0, -10], Camera: { Size: 3.6, Background: '#000000' } }");

    public void Dispose() => host.Dispose();

    [Fact]
    public void AStartedTweenEndsExactlyCallsBackAndRemovesItself()
    {
        var node = host.Build("position: [0, 2, 3]");
        List<Vector3> ends = [];
        TweenPositionX.Begin(node, 1, 1, 5, FactorTweener.Method.EaseIn, () => ends.Add(node.Transform.Position));
        host.Wait(0.5f);
        Assert.Equal(2.17f, node.Transform.Position.X, 0.01f);
        host.Wait(1);
        Assert.Equal([new(5, 2, 3)], ends);
        Assert.Null(node.Get<TweenPositionX>());
    }

    [Fact]
    public void PlacesFollowAnOvershootWhileColoursAndNumbersStop()
    {
        var node = host.Build("""
            Label:
            TweenPositionX: { to: 10, animationCurve: [[0, 1.5]] }
            TweenTextColor: { from: "#000000", to: "#808080", animationCurve: [[0, 1.5]] }
            TweenTextNumber: { to: 41.6, m_Postfix: " %", animationCurve: [[0, 1.5]] }
            """);
        host.Step();
        var label = node.Require<Label>();
        Assert.Equal((15, Color.Parse("#808080"), "42 %"), (node.Transform.Position.X, label.Color, label.Text));
        Assert.False(TweenTextColor.Begin(node, 0, Color.White).Enabled);
        Assert.Equal(Color.White, label.Color);
    }

    [Theory]
    [InlineData("Once", 1)]
    [InlineData("Loop", 0.3f)]
    [InlineData("PingPong", 0.7f)]
    public void ATweenPlaysInItsStyleAndAgainWhenItsNodeIsShownAgain(string style, float x)
    {
        var node = host.Build($"{{ TweenPositionX: {{ to: 1, style: {style} }}, ResetTween: {{}} }}");
        Time.Scale = 0;
        host.Wait(1.3f);
        Assert.Equal(x, node.Transform.Position.X, 0.01f);
        node.SetActive(false);
        node.SetActive(true);
        host.Wait(0.2f);
        Assert.Equal(style == "PingPong" ? 0.8f : 0.2f, node.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void ElementsSlideBetweenTheirPlaces()
    {
        var node = host.Build("""
            SlideUIElements:
              m_Tweens: [{}, { m_Component: corner, m_HiddenPosition: [-1, 1] }]
              m_UITweens: [{ m_Component: banner, m_HiddenPosition: [4, 5] }]
            children: { corner: { Align: {} }, banner: { MoveBanner: { updateX: false } } }
            """);
        var camera = Scenes.Find<Camera>()!;
        camera.Transform.Position = new(7, 2, -10);
        node.GetInChildren<Align>()!.hudCamera = camera;
        node.Require<SlideUIElements>().ShowElements(false);
        host.Wait(0.6f);
        Assert.Equal(camera.View.X - 1, node.Transform.Children[0].Position.X);
        Assert.Equal(new(4, 3, 0), node.Transform.Children[1].Position);
    }

    [Fact]
    public void ATrailIsDrawnAsWideAsItsTweenSaysAndRunsOut()
    {
        var node = host.Build("TrailRenderer: { Seconds: 1 }");
        TweenTrailWitdth.Begin(node, 0, 0, 2);
        TweenPositionX.Begin(node, 0.5f, -4, 4, FactorTweener.Method.Linear, null);
        host.Wait(0.6f);
        Assert.Equal([255, 255, 0], Brightness(new(3.5f, 0.8f), new(-3, 0), new(-3, 0.8f)));
        host.Wait(1);
        Assert.Equal([0], Brightness(new Vector2(3.5f, 0)));
    }

    [Fact]
    public void TheTextureOffsetIsSharedAndTheAlphaIsNot()
    {
        Material stripes = new() { Texture = new(4, 1, [Color.White, Color.White, Color.Black, Color.Black]) };
        var (upper, _) = (Square(stripes, y: 1.5f), Square(stripes, y: -1.5f));
        Vector2[] rightHalves = [new(0.5f, 1.5f), new(0.5f, -1.5f)];
        Assert.Equal([0, 0], Brightness(rightHalves));
        TweenUVOffset.Begin(upper, 0, targetOffset: 0.5f, startOffset: 0);
        TweenSpriteFill.Begin(upper, 0, 1, 0.2f, null);
        Assert.Equal([51, 255], Brightness(rightHalves));
    }

    Node Square(Material material, float y)
    {
        var node = host.Build($"{{ position: [0, {Invariant($"{y}")}], MeshFilter: {{}}, MeshRenderer: {{}} }}");
        Mesh mesh = new() { Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], Triangles = [0, 1, 2, 0, 2, 3] };
        mesh.Vertices = [.. mesh.Uvs.Select(corner => new Vector3(2 * corner - Vector2.One, 0))];
        mesh.RecalculateBounds();
        (node.Require<MeshFilter>().Mesh, node.Require<MeshRenderer>().Material) = (mesh, material);
        return node;
    }

    int[] Brightness(params Vector2[] places)
    {
        var picture = host.Snapshot();
        return [.. places.Select(place => picture[640 + (int)(place.X * 100), 360 - (int)(place.Y * 100)].R)];
    }
}
