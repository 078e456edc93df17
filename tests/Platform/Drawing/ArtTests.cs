namespace Tovoland.Platform.Tests;

public sealed class ArtTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryShippedDrawingCanBeReadAndShowsSomething()
    {
        foreach (var name in DataFolder.Names("Art", ".svg"))
        {
            var drawing = Assets.Require<Drawing>(name);
            Assert.True(drawing.Bounds.Width > 0 || drawing.Parts.Any(part => part.Sprite.Bounds.Width > 0), name);
        }
    }

    [Theory]
    [InlineData("attic/room")]
    [InlineData("family/dad")]
    public void APressingLooksLikeItsSourceAndGivesWayOnceThatIsEdited(string name)
    {
        var (pressed, svg) = (Assets.Require<Drawing>(name), File.ReadAllText(DataFolder.Find($"Art/{name}.svg")!));

        host.WriteData("Art/unpressed.svg", svg);
        host.WriteData($"Art/{name}.svg", svg.Replace("</svg>", "<g id='added'/></svg>"));

        var source = Assets.Require<Drawing>("unpressed");
        Assert.Equal(source.Whole.Texture.Pixels, pressed.Whole.Texture.Pixels);
        Assert.Equal(source.Parts.Select(Measures), pressed.Parts.Select(Measures));
        Assert.NotNull(Assets.Require<Drawing>(name).Part("added"));

        static object Measures(DrawingPart part) => (part.Id, part.Pivot, part.Hidden, part.Sprite.Bounds);
    }

    [Fact]
    public void GroupsBecomePartsAboutTheirPivots()
    {
        var drawing = Draw("""
            <g id="body"><rect x="-20" y="-40" width="40" height="40" stroke="#000" stroke-width="20"/></g>
            <g id="arm" data-pivot="50 -50" display="none"><rect x="50" y="-50" width="500" height="25"/></g>
            <g id="eye" transform="translate(25-75)"><circle r="12.5"/></g>
            """);

        Assert.Equal(
            [("body", new(0, 0), false), ("arm", new(0.5f, 0.5f), true), ("eye", new Vector2(0.25f, 0.75f), false)],
            drawing.Parts.Select(part => (part.Id, part.Pivot, part.Hidden)));
        AssertNear(new(-0.3f, -0.1f, 0.6f, 0.6f), drawing.Part("body")!.Sprite.Bounds);
        AssertNear(new(0, -0.25f, 0.5f, 0.25f), drawing.Part("arm")!.Sprite.Bounds);
        AssertNear(new(-0.3f, -0.1f, 0.675f, 0.975f), drawing.Bounds);
    }

    [Theory]
    [InlineData("<use href='#gone'/>", "'#gone'")]
    [InlineData("<circle r='5' fill='url(#gone)'/>", "#gone")]
    [InlineData("<g id='arm' data-pivot='1 x'/>", "not a number")]
    [InlineData("<g></svg>", "'g'")]
    public void WhatIsBrokenIsAFaultWithFileAndLine(string content, string complaint)
    {
        var fault = Assert.Throws<InvalidDataException>(() => Draw(content));
        Assert.Contains("sample.svg(2)", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void ImagesSurviveEncodingAndBrokenOnesAreRefused()
    {
        Draw("<rect width='30' height='20' fill='#f00' opacity='.5'/>");
        var png = Assets.Require<Texture>("sample").EncodePng();

        var copy = Texture.Decode(png)!;

        Assert.Equal((30, 20, (byte)255), (copy.Width, copy.Height, copy[29, 19].R));
        Assert.InRange(copy[0, 0].A, 127, 128);
        Assert.Null(Texture.Decode(png[..(png.Length / 2)]));
        Assert.Null(Texture.Decode([]));
        Assert.Null(Texture.Decode(new Texture(5000, 1, new Color32[5000]).EncodePng()));
    }

    static void AssertNear(Rect expected, Rect actual) =>
        Assert.True((expected.Min - actual.Min).Length() + (expected.Max - actual.Max).Length() < 0.011f, $"{actual}");

    Drawing Draw(string content)
    {
        host.WriteData("Art/sample.svg", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200" width="200" height="200">
            {content}
            </svg>
            """);
        return Assets.Require<Drawing>("sample");
    }
}
