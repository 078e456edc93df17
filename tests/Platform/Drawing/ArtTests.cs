using SkiaSharp;
using Svg.Skia;
using Tovoland.Media;

namespace Tovoland.Platform.Tests;

public sealed class ArtTests : IDisposable
{
    const string EveryFeature = """
        <defs>
          <linearGradient id="dusk" x2="0" y2="100%">
            <stop stop-color="#f00"/><stop offset="80%" stop-color="blue" stop-opacity=".5"/>
          </linearGradient>
          <radialGradient id="glow" href="#dusk" gradientUnits="userSpaceOnUse" cx="50" cy="-50" r="40"/>
          <circle id="dot" r="14"/>
          <clipPath id="two"><use href="#dot" x="-60" y="40"/><rect x="-60" y="40" width="40" height="30"/></clipPath>
        </defs>
        <rect x="-90" y="-90" width="70" height="60" rx="20" fill="url(#dusk)"/>
        <ellipse cx="50" cy="-50" rx="40" ry="30" fill="url(#glow)" transform="rotate(20 50 -50) skewX(10)"/>
        <g clip-path="url(#two)" fill="#080"><polygon points="-99,20 0,20 -50,99"/></g>
        <g opacity=".5" stroke="#008" stroke-width="10">
          <use href="#dot" fill="#fa0"/><use href="#dot" x="8" transform="scale(1.5 -1)"/>
        </g>
        <path d="M20 40h60v50H20zm15 15h30v20H35z" fill-rule="evenodd" fill-opacity=".6"/>
        <line x1="-90" x2="-30" stroke="#000" stroke-width="8" stroke-dasharray="9" stroke-linecap="butt"/>
        """;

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
    [InlineData("<text>Hi</text>", "<text>")]
    [InlineData("<circle r='5' style='fill:red'/>", "'style'")]
    [InlineData("<use href='#gone'/>", "'#gone'")]
    [InlineData("<circle r='5' fill='#12'/>", "not a colour")]
    [InlineData("<g><use id='loop' href='#loop'/></g>", "uses itself")]
    [InlineData("<g></svg>", "'g'")]
    public void WhatCannotBeDrawnIsAFaultWithFileAndLine(string content, string complaint)
    {
        var fault = Assert.Throws<InvalidDataException>(() => Draw(content));
        Assert.Contains("sample.svg(2)", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    [Theory]
    [InlineData("sample")]
    [InlineData("family/cat")]
    [InlineData("screens/panel")]
    public void DrawingsLookAsAGeneralSvgLibraryDrawsThem(string name)
    {
        Draw(EveryFeature);
        var path = DataFolder.Find($"Art/{name}.svg")!;
        var ours = SvgFile.Read(path);
        using var theirs = SKSvg.CreateFromFile(path);

        var expected = Paint(ours.ViewBox, canvas => canvas.DrawPicture(theirs.Picture, ours.ViewBox.Location));
        var differing = Paint(ours.ViewBox, ours.Whole.DrawOn).Zip(expected, (a, b) => Math.Abs(a - b) > 40);

        Assert.InRange(differing.Count(differs => differs), 0, expected.Length / 1000);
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

    static byte[] Paint(SKRect page, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap((int)page.Width, (int)page.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Translate(-page.Left, -page.Top);
        draw(canvas);
        return bitmap.Bytes;
    }

    static void AssertNear(Rect expected, Rect actual) =>
        Assert.True((expected.Min - actual.Min).Length() + (expected.Max - actual.Max).Length() < 1e-4f, $"{actual}");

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
