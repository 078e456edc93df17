/*
 * Checks how pictures get from files to pixels: drawings read from SVG or from their pressings,
 * and textures decoded whole or scaled down. The drawing tests write files through the host, ask
 * Assets for them by name and compare the result with a reference, often the same SVG under a name
 * without a pressing. The texture tests build image bytes by hand or with Skia and check that
 * IsWhole and Decode agree about them. The helpers lay out PNG, JPEG and BMP files byte by byte,
 * and their slices rely on the exact layout the other helpers write.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using SkiaSharp;
using Tovoland.Media;

namespace Tovoland.Platform.Tests;

public sealed class ArtTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the files written and the
    /// warnings collected here are not shared between cases.
    /// </summary>
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryShippedDrawingCanBeReadAndShowsSomething()
    {
        foreach (var name in DataFolder.Names("Art", ".svg"))
        {
            var drawing = Assets.Require<Drawing>(name);
            // Hidden parts do not count towards a drawing's bounds, so one whose parts are all
            // hidden is judged by the sprites of its parts instead.
            Assert.True(drawing.Bounds.Width > 0 || drawing.Parts.Any(part => part.Sprite.Bounds.Width > 0), name);
        }
    }

    [Theory]
    [InlineData("attic/room")]
    [InlineData("family/dad")]
    public void APressingLooksLikeItsSourceAndGivesWayOnceThatIsEdited(string name)
    {
        // Both are read before anything is written below, so they come from the shipped files and
        // not from the edited copy.
        var (pressed, svg) = (Assets.Require<Drawing>(name), File.ReadAllText(DataFolder.Find($"Art/{name}.svg")!));

        // No pressing goes by this name, so the same SVG has to be drawn from its source, which
        // gives the picture to compare with.
        host.WriteData("Art/unpressed.svg", svg);
        // The added group is empty and changes no pixel, yet the text now differs from the copy of
        // the source that the pressing holds.
        host.WriteData($"Art/{name}.svg", svg.Replace("</svg>", "<g id='added'/></svg>"));

        var source = Assets.Require<Drawing>("unpressed");
        Assert.Equal(source.Whole.Texture.Pixels, pressed.Whole.Texture.Pixels);
        Assert.Equal(source.Parts.Select(Measures), pressed.Parts.Select(Measures));
        // The pressing knows no part "added", so finding it proves that the edited source was
        // read.
        Assert.NotNull(Assets.Require<Drawing>(name).Part("added"));

        // Value tuples compare field by field even when boxed, so two parts are equal here when
        // these four measures are; their textures are compared through the whole drawing above.
        static object Measures(DrawingPart part) => (part.Id, part.Pivot, part.Hidden, part.Sprite.Bounds);
    }

    [Theory]
    [InlineData("a negative count of layers", "A length of -1 ")]
    [InlineData("a negative length of a recording", "A length of -5 ")]
    [InlineData("a recording longer than the file", "A length of 2147483647 ")]
    [InlineData("a recording that Skia refuses", "The picture is damaged.")]
    [InlineData("an end cut off", "beyond the end of the stream")]
    [InlineData("a flipped byte", "checksum")]
    [InlineData("no bytes at all", "checksum")]
    [InlineData("zeros of its own length", "checksum")]
    public void APressingThatCannotBeReadGivesWayToItsSourceWithAWarning(string damage, string complaint)
    {
        const string name = "screens/panel";
        var svg = File.ReadAllText(DataFolder.Find($"Art/{name}.svg")!);
        var pressing = ShippedPressing(name);

        // The source is written unchanged, so that the damage, and not an edit, is what makes the
        // pressing give way.
        host.WriteData($"Art/{name}.svg", svg);
        host.WriteData($".rendered/Art/{name}.pressed", Damaged(pressing, damage));
        // The same source under a name without a pressing is the reference for pixels and parts.
        host.WriteData("Art/unpressed.svg", svg);

        var (drawing, source) = (Assets.Require<Drawing>(name), Assets.Require<Drawing>("unpressed"));
        Assert.Equal(source.Whole.Texture.Pixels, drawing.Whole.Texture.Pixels);
        Assert.Equal(source.Parts.Select(part => part.Id), drawing.Parts.Select(part => part.Id));
        // Exactly one line is expected for the two drawings: the damaged pressing is reported, and
        // the one without a pressing is not.
        var warning = Assert.Single(host.Lines).ToString();
        Assert.StartsWith($"warning: {Path.Join(DataFolder.Overlay, ".rendered", "Art", "screens", "panel.pressed")} ", warning);
        Assert.Contains(complaint, warning);
    }

    [Theory]
    [InlineData("a negative count of layers", "A length of -1 ")]
    [InlineData("a negative length of a recording", "A length of -5 ")]
    [InlineData("a recording that Skia refuses", "The picture is damaged.")]
    [InlineData("a flipped byte", "checksum")]
    [InlineData("no bytes at all", "checksum")]
    [InlineData("zeros of its own length", "checksum")]
    public void APressingThatCannotBeReadWithoutItsSourceLeavesThePictureOutWithAWarning(string damage, string complaint)
    {
        // The pressing is that of another drawing, put under a name for which no SVG exists, so
        // there is nothing to fall back on.
        host.WriteData(".rendered/Art/screens/gone.pressed", Damaged(ShippedPressing("screens/buttons"), damage));
        // With a plain green background, a single pixel drawn by the missing picture would show in
        // the snapshot below.
        host.Build("{ tag: MainCamera, Camera: { Size: 3.6, Background: '#00ff00' } }");

        // The child asks for a part that the left-out picture cannot have; building it must still
        // succeed and give it an empty collider.
        var node = host.Build("{ art: screens/gone, BoxCollider: , children: { close: { part: close, BoxCollider: } } }");
        // The canvas takes the other way to a picture, through an Image, once for the whole and
        // once for a part named after the '#'.
        host.Build("""
            Canvas:
            children:
              sheet: { RectTransform: { SizeDelta: [400, 200] }, Image: { Sprite: screens/gone } }
              close: { position: [300, 0], Image: { Sprite: screens/gone#close } }
            """);

        Assert.Equal((default, []), (node.Drawing!.Bounds, node.Drawing.Parts));
        Assert.Equal(default, node.Require<BoxCollider>().Bounds);
        Assert.Equal(default, node.Find("close")!.Require<BoxCollider>().Bounds);
        // The texture of the left-out picture still exists and can be read, but it is wholly
        // transparent.
        Assert.All(node.Drawing.Whole.Texture.Pixels, pixel => Assert.Equal(0, pixel.A));
        Assert.All(host.Snapshot().Pixels, pixel => Assert.Equal(new Color32(0, 255, 0), pixel));
        // The node, its child and the two images all ask for the same picture, yet the warning
        // must come just once.
        var warning = Assert.Single(host.Lines).ToString();
        Assert.StartsWith(
            $"warning: {Path.Join(DataFolder.Overlay, ".rendered", "Art", "screens", "gone.pressed")} cannot be read, "
            + "and Art/screens/gone.svg is missing, so the picture is left out: ",
            warning);
        Assert.Contains(complaint, warning);
    }

    [Fact]
    public void AWholePressingIsTakenAsItIsWhereItsSourceIsMissing()
    {
        // The bytes are those of a sound pressing, so the lack of a source alone must cause
        // neither a warning nor an empty picture.
        host.WriteData(".rendered/Art/screens/gone.pressed", ShippedPressing("screens/buttons"));

        var (drawing, source) = (Assets.Require<Drawing>("screens/gone"), Assets.Require<Drawing>("screens/buttons"));

        Assert.Equal(source.Whole.Texture.Pixels, drawing.Whole.Texture.Pixels);
        Assert.Equal(source.Parts.Select(part => part.Id), drawing.Parts.Select(part => part.Id));
        // A part or a drawing that does not exist is answered with null here, and the empty list
        // of lines below shows that neither answer warns.
        Assert.Null(drawing.Part("gone"));
        Assert.Null(Assets.Load<Drawing>("screens/never"));
        Assert.Empty(host.Lines);
    }

    [Fact]
    public void APressingsChecksumIsTheStandardOneWhateverTheLength()
    {
        // These two are the known check values of CRC-32C, which is not the CRC-32 that PNG chunks
        // use and that Crc below computes.
        Assert.Equal(0xE3069283u, Checksum.Of("123456789"u8));
        Assert.Equal(0x46DD794Eu, Checksum.Of([.. Enumerable.Range(0, 32).Select(i => (byte)i)]));
        // Zeros must not sum to zero, or a file filled with zeros would match the four zero bytes
        // at its end that are read as its checksum.
        Assert.All(Enumerable.Range(1, 64), length => Assert.NotEqual(0u, Checksum.Of(new byte[length])));

        var bytes = "a pressing may be of any length"u8.ToArray();
        // The text has 31 bytes, so lengths 0 to 31 leave each possible remainder when bytes are
        // taken eight at a time.
        for (var length = 0; length <= bytes.Length; length++)
        {
            var byteByByte = 0u;
            // The second argument carries the sum so far, so feeding one byte at a time must end
            // at the same value as one call over the whole; with length 0 the loop is skipped and
            // the sum stays 0.
            foreach (var value in bytes[..length])
                byteByByte = Checksum.Of([value], byteByByte);
            Assert.Equal(byteByByte, Checksum.Of(bytes[..length]));
        }
    }

    [Fact]
    public void GroupsBecomePartsAboutTheirPivots()
    {
        // A hundred units of the SVG make one unit of the world, and y is turned to point up.
        // "25-75" has no separator on purpose: it is to be read as 25 and -75, which puts the
        // eye's pivot at (0.25, 0.75).
        var drawing = Draw("""
            <g id="body"><rect x="-20" y="-40" width="40" height="40" stroke="#000" stroke-width="20"/></g>
            <g id="arm" data-pivot="50 -50" display="none"><rect x="50" y="-50" width="500" height="25"/></g>
            <g id="eye" transform="translate(25-75)"><circle r="12.5"/></g>
            """);

        Assert.Equal(
            [("body", new(0, 0), false), ("arm", new(0.5f, 0.5f), true), ("eye", new Vector2(0.25f, 0.75f), false)],
            drawing.Parts.Select(part => (part.Id, part.Pivot, part.Hidden)));
        // The stroke of 20 adds 10 on each side, so x runs from -30 to 30 and y from -50 to 10,
        // which is 0.6 by 0.6 from (-0.3, -0.1) once y is turned up.
        AssertNear(new(-0.3f, -0.1f, 0.6f, 0.6f), drawing.Part("body")!.Sprite.Bounds);
        // The arm is 500 wide from x = 50, but the view box ends at 100, so 50 units or 0.5
        // remain. Its bounds are measured from its pivot and therefore start at x = 0.
        AssertNear(new(0, -0.25f, 0.5f, 0.25f), drawing.Part("arm")!.Sprite.Bounds);
        // The hidden arm is left out: body and eye together reach from (-0.3, -0.1) to (0.25 +
        // 0.125, 0.75 + 0.125), a size of 0.675 by 0.975.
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
        // Draw puts the content on the second line of the file, below the opening svg tag, hence
        // the 2.
        Assert.Contains("sample.svg(2)", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void ImagesSurviveEncodingAndBrokenOnesAreRefused()
    {
        // The view box is 200 by 200, yet the texture is just as large as the rectangle drawn, 30
        // by 20, which the size after decoding confirms.
        Draw("<rect width='30' height='20' fill='#f00' opacity='.5'/>");
        var png = Assets.Require<Texture>("sample").EncodePng();

        var copy = Texture.Decode(png)!;

        Assert.Equal((30, 20, (byte)255), (copy.Width, copy.Height, copy[29, 19].R));
        // Half of 255 is 127.5, which may be rounded either way.
        Assert.InRange(copy[0, 0].A, 127, 128);
        // Cut, empty and oversized input all give null instead of throwing. The last is a sound
        // PNG, but 5000 pixels are more than the 4096 a side may have.
        Assert.Null(Texture.Decode(png[..(png.Length / 2)]));
        Assert.Null(Texture.Decode([]));
        Assert.Null(Texture.Decode(new Texture(5000, 1, new Color32[5000]).EncodePng()));
    }

    /// <summary>
    /// The smaller of the two ratios sets the scale. For 3000 by 1000 in 1280 by 720 it is 1280 /
    /// 3000, so 1000 becomes 426.7 and is rounded to 427. For 4000 by 10 in 196 by 196 the height
    /// would be 0.49, and it is kept at 1 so that the image does not vanish.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 1280, 720, 1280, 720)]
    [InlineData(1000, 1000, 196, 196, 196, 196)]
    [InlineData(3000, 1000, 1280, 720, 1280, 427)]
    [InlineData(4000, 10, 196, 196, 196, 1)]
    [InlineData(1280, 720, 1280, 720, 1280, 720)]
    [InlineData(196, 196, 196, 196, 196, 196)]
    [InlineData(100, 150, 196, 196, 100, 150)]
    public void AnImageLargerThanItsUseIsHeldWithinItInItsShapeAndAnyOtherAsItIs(
        int width, int height, int useWidth, int useHeight, int heldWidth, int heldHeight)
    {
        // Opaque red on the left; on the right, red stripes between those of a green that is wholly transparent and
        // must not show where they are blended.
        var pixels = new Color32[width * height];
        // The widths are even, so i % 2 has the same value all the way down a column and the
        // stripes stand upright.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = i % width < width / 2 || i % 2 == 0 ? new(255, 0, 0, 255) : new(0, 255, 0, 0);
        var png = new Texture(width, height, pixels).EncodePng();

        var held = Texture.Decode(png, (useWidth, useHeight))!;

        Assert.Equal((heldWidth, heldHeight), (held.Width, held.Height));
        // An image already within its use must come through unchanged, pixel for pixel, and not be
        // resampled.
        if ((width, height) == (heldWidth, heldHeight))
            Assert.Equal(Texture.Decode(png)!.Pixels, held.Pixels);
        // Green stays at 0 only if each pixel is weighted by its alpha while blending; a plain
        // mean of the channels would bring the transparent green in.
        Assert.All(held.Pixels.Where(pixel => pixel.A > 0), pixel => Assert.Equal((255, 0), (pixel.R, pixel.G)));
        Assert.Equal(255, held[0, 0].A);
    }

    [Theory]
    [InlineData(SKColorType.Gray8, SKAlphaType.Opaque)]
    [InlineData(SKColorType.Rgb888x, SKAlphaType.Opaque)]
    [InlineData(SKColorType.Rgba8888, SKAlphaType.Unpremul)]
    [InlineData(SKColorType.Rgba16161616, SKAlphaType.Unpremul)]
    public void AnImageScaledAsItsRowsArriveIsTheMeanOfItsPixelsAndADamagedOneIsNone(
        SKColorType kind, SKAlphaType alpha)
    {
        // A fixed seed gives the same pixels on each run, so a failure can be repeated.
        var random = new Random(3);
        using var bitmap = new SKBitmap(new SKImageInfo(64, 48, kind, alpha));
        // Next is never negative, so its top bit is clear and the alpha of a random pixel stays
        // below 128. For the opaque kinds the alpha byte is forced to 255 instead.
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                bitmap.SetPixel(x, y, new((uint)random.Next() | (alpha == SKAlphaType.Opaque ? 0xff000000 : 0)));
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var png = encoded.ToArray();

        Assert.True(Texture.IsWhole(png));
        AssertHalved(png);
        // ToArray copies, so flipping a bit leaves png itself whole for the cut made from it
        // below.
        var flipped = png.ToArray();
        flipped[png.Length / 2] ^= 0x10;
        // Scaling works on rows as they arrive, so damage may show only after some rows are done;
        // the result must then be null and not the part finished so far.
        foreach (var damaged in new[] { png[..(png.Length / 2)], flipped })
            Assert.Equal((false, null), (Texture.IsWhole(damaged), Texture.Decode(damaged, (32, 24))));
    }

    [Theory]
    [InlineData("a palette, with an index past it", true)]
    [InlineData("a palette of four bits with transparent entries", true)]
    [InlineData("grey of one bit", true)]
    [InlineData("grey of two bits", true)]
    [InlineData("grey of four bits", true)]
    [InlineData("grey with alpha", true)]
    [InlineData("colour of sixteen bits with a transparent colour", true)]
    [InlineData("a second palette after the rows", false)]
    [InlineData("a palette of 300 colours after the rows", false)]
    [InlineData("a second header after the rows", false)]
    [InlineData("no end", true)]
    [InlineData("rows with more after them", true)]
    [InlineData("rows without their check", false)]
    [InlineData("rows with a wrong check", false)]
    [InlineData("rows whose chunk has a wrong checksum", false)]
    [InlineData("rows that ask for a dictionary", false)]
    [InlineData("a palette image without a palette", false)]
    [InlineData("a chunk that must be understood", true)]
    [InlineData("a chunk that may be passed over", true)]
    [InlineData("chunks after the rows whose types are no letters", false)]
    [InlineData("a chunk after the rows longer than any may be", false)]
    [InlineData("transparent entries after the rows", true)]
    [InlineData("transparent entries before the palette", true)]
    [InlineData("more transparent entries than colours", true)]
    [InlineData("a transparent colour of the wrong length", true)]
    [InlineData("a second palette after the rows of a colour image", true)]
    public void AnImageOfAnyKindScaledAsItsRowsArriveIsWhatTheCodecGivesAndAHostileOneIsNone(string name, bool whole)
    {
        // The names have to match those in HandMade's switch word for word, as its last arm
        // answers an unknown name with no bytes.
        var png = HandMade(name);

        Assert.Equal(whole, Texture.IsWhole(png));
        if (whole)
            AssertHalved(png);
        else
            Assert.Equal((null, null), (Texture.Decode(png), Texture.Decode(png, (2, 2))));
    }

    [Theory]
    [InlineData(256, 256)]
    [InlineData(37, 29)]
    [InlineData(3, 2)]
    public void AnImageStoredInPassesIsWhatTheCodecGivesAndScaledAsItsPassesArrive(int width, int height)
    {
        // The size seeds the random colours, so each case has its own picture and yet the same one
        // on each run.
        var random = new Random(width);
        var colours = new Color32[width * height];
        foreach (ref var colour in colours.AsSpan())
            colour = new((byte)random.Next(), (byte)random.Next(), (byte)random.Next(), (byte)random.Next());
        // The same colours are stored twice, so that the image in rows can be the reference for
        // the scaled image in passes.
        var (inPasses, inRows) = (Png(width, height, Colour, inPasses: true), Png(width, height, Colour));
        // A third of each side, but at least 1: 37 by 29 gives 12 by 9, and 3 by 2 gives 1 by 1
        // where 2 / 3 would be 0.
        var use = (Math.Max(1, width / 3), Math.Max(1, height / 3));

        Assert.True(Texture.IsWhole(inPasses));
        // The comparison is exact and includes pixels of low alpha, so the colours may not pass
        // through a form multiplied by alpha, which would round them.
        Assert.Equal(colours, Texture.Decode(inPasses)!.Pixels);
        Assert.Equal(Texture.Decode(inRows, use)!.Pixels, Texture.Decode(inPasses, use)!.Pixels);
        // Twenty bytes are the closing chunk (12), the checksum of the rows' chunk (4) and the
        // check that ends the compressed data (4), so the cut removes just what proves the image
        // complete.
        var cut = inPasses[..^20];
        Assert.Equal((false, null), (Texture.IsWhole(cut), Texture.Decode(cut, use)));

        Color32 Colour(int x, int y) => colours[y * width + x];
    }

    [Theory]
    [InlineData("rows")]
    [InlineData("passes")]
    [InlineData("JPEG")]
    [InlineData("BMP")]
    public void APictureOfTheLargestSizeIsCheckedAndScaledDownWithoutBeingHeldWhole(string stored)
    {
        // The top half of one colour and the bottom half of another, so that rows stored bottom first show.
        var (top, bottom) = (new Color32(200, 120, 40), new Color32(40, 160, 220));
        // The bytes are made before the measuring starts, so what the encoders allocate is not
        // counted.
        var bytes = stored switch
        {
            "JPEG" => Encoded(4096, 4096, SKEncodedImageFormat.Jpeg, 90, top, bottom),
            "BMP" => Bmp(4096, 4096, top, bottom),
            _ => Png(4096, 4096, (_, y) => y < 2048 ? top : bottom, inPasses: stored == "passes"),
        };

        // The counter covers managed memory allocated on this thread, including what was freed
        // since, so it shows the sum and not the peak. Work moved to another thread or into native
        // memory would not show in it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var (whole, held) = (Texture.IsWhole(bytes), Texture.Decode(bytes, (256, 256)));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Its pixels would take 64 MB; those held and the sums that make them take 1.25 MB, and reading the rows about
        // as much again. The bound leaves room for what the runtime itself allocates on the thread meanwhile.
        Assert.True(whole);
        Assert.Equal((256, 256), (held!.Width, held.Height));
        // The first 256 pixels are the top row and the last 256 the bottom one. Blue is 40 above
        // and 220 below, and red about the reverse, so swapped halves or swapped channels both
        // fail; the tolerance is for JPEG, which loses a little.
        Assert.All(held.Pixels[..256], pixel => Assert.Equal(top.B, pixel.B, tolerance: 2));
        Assert.All(held.Pixels[^256..], pixel => Assert.Equal(bottom.B, pixel.B, tolerance: 2));
        // The bound is 16 MB, a quarter of the 4096 * 4096 * 4 bytes of the whole picture.
        Assert.InRange(allocated, 0, 16 << 20);
    }

    /// <summary>
    /// The budget of 2,097,152 pixels is 2048 by 1024. One more column, 2049 by 1024, is refused,
    /// while 1920 by 1080 with 2,073,600 passes. A side of 4097 is refused even when the picture is
    /// one pixel high.
    /// </summary>
    [Theory]
    [InlineData(SKEncodedImageFormat.Webp, 100, 4096, 4096, "WEBP is decoded whole, so it may have at most 2097152")]
    [InlineData(SKEncodedImageFormat.Webp, 80, 2049, 1024, "WEBP is decoded whole")]
    [InlineData(SKEncodedImageFormat.Webp, 80, 1920, 1080, null)]
    [InlineData(SKEncodedImageFormat.Png, 100, 4097, 1, "no side may be longer than 4096 pixels")]
    [InlineData(SKEncodedImageFormat.Jpeg, 90, 1, 4097, "no side may be longer than 4096 pixels")]
    [InlineData(SKEncodedImageFormat.Jpeg, 0, 2049, 1024, "a JPEG in several scans is decoded whole")]
    [InlineData(SKEncodedImageFormat.Jpeg, 0, 1000, 1000, null)]
    public void APictureThatWouldBeHeldWholePastItsBudgetIsRefusedByItsHeader(
        SKEncodedImageFormat format, int quality, int width, int height, string? refusal)
    {
        // The encoder writes no progressive JPEG, which a quality of 0 here stands for.
        var bytes = quality == 0
            ? Progressive(width, height)
            : Encoded(width, height, format, quality, new(0, 128, 128), new(0, 128, 128));

        // No refusal expected means that TooLarge gives null; otherwise its text must start with
        // the given reason, and IsWhole and Decode have to agree with it.
        var whole = refusal is null;
        if (whole)
            Assert.Null(Texture.TooLarge(bytes));
        else
            Assert.StartsWith(refusal!, Texture.TooLarge(bytes));
        Assert.Equal(whole, Texture.IsWhole(bytes));
        Assert.Equal(whole, Texture.Decode(bytes, (256, 256)) is not null);
    }

    /// <summary>The image at half its size is the mean of each two by two of its pixels at full size.</summary>
    static void AssertHalved(byte[] png)
    {
        // The size is halved with whole numbers, so both sides have to be even for each pixel of
        // the half to cover exactly four.
        var full = Texture.Decode(png)!;
        var half = Texture.Decode(png, (full.Width / 2, full.Height / 2))!;
        for (var y = 0; y < half.Height; y++)
            for (var x = 0; x < half.Width; x++)
            {
                Color32[] four =
                    [full[x * 2, y * 2], full[x * 2 + 1, y * 2], full[x * 2, y * 2 + 1], full[x * 2 + 1, y * 2 + 1]];
                // Colours are compared after weighting by alpha, as a transparent pixel's colour
                // must not count. One opaque red pixel and three transparent ones give an alpha of
                // 63.75 and a weighted red of 63.75; a stored mean of red 255 with alpha 64 gives
                // 64, which is within both tolerances.
                var (mean, weight) = (half[x, y], four.Sum(pixel => pixel.A) / 4f);
                Assert.Equal(weight, mean.A, tolerance: 1);
                foreach (var channel in new Func<Color32, byte>[] { pixel => pixel.R, pixel => pixel.G, pixel => pixel.B })
                    Assert.Equal(
                        four.Average(pixel => channel(pixel) * pixel.A / 255f), channel(mean) * mean.A / 255f,
                        tolerance: 2);
            }
    }

    /// <summary>A PNG of four by four pixels, each sample given as stored; a kind 3 holds palette indices.</summary>
    static byte[] HandMade(string name)
    {
        // Three of the four two by two blocks hold one index each, so halving leaves their colours
        // as they are. The last block mixes 5 and 3; the palette below has four colours, so 5
        // points past its end.
        int[][] indices = [[0, 0, 1, 1], [0, 0, 1, 1], [2, 2, 5, 5], [2, 2, 3, 3]];
        byte[] palette = [255, 0, 0, 0, 255, 0, 0, 0, 255, 200, 100, 50];
        // This header and the rows below serve the arms that change something other than the
        // pixels; kind 3 needs a PLTE chunk, which those arms pass separately.
        var header = Header(depth: 8, kind: 3);
        // The compressed rows open with a header of two bytes and end with a check of four, which
        // the arms below cut off or alter. The one that asks for a dictionary writes 0x78, 0x20,
        // where the bit 0x20 announces the four bytes of a dictionary's number, and then goes on
        // after the old header.
        var rows = Rows(8, indices);
        // The closing chunk is 12 bytes long, with an empty body, so ^12 is where a chunk after
        // the rows goes in and ^13 is the last byte of the rows' checksum. The overlong chunk
        // replaces the closing chunk's length with 0x80000000, one more than the largest allowed,
        // and keeps its last 8 bytes. In the case of sixteen bits, the pairs 3, 232 and 7, 208 and
        // 11, 184 spell 1000, 2000 and 3000, so 3001 beside them must stay opaque.
        return name switch
        {
            "a palette, with an index past it" => Png(header, rows, ("PLTE", palette)),
            "a palette of four bits with transparent entries" =>
                Png(Header(4, 3), Rows(4, indices), ("PLTE", palette), ("tRNS", [0, 128, 255])),
            "grey of one bit" => Png(Header(1, 0), Rows(1, [[0, 1, 1, 0], [1, 0, 0, 1], [1, 1, 0, 0], [0, 0, 1, 1]])),
            "grey of two bits" => Png(Header(2, 0), Rows(2, [[0, 1, 2, 3], [3, 2, 1, 0], [1, 1, 3, 3], [0, 2, 0, 2]])),
            "grey of four bits" =>
                Png(Header(4, 0), Rows(4, [[0, 5, 10, 15], [15, 10, 5, 0], [1, 2, 3, 4], [14, 13, 12, 11]])),
            "grey with alpha" => Png(
                Header(8, 4),
                Rows(8, [[0, 255, 90, 30, 255, 0, 40, 128], [10, 20, 30, 40, 50, 60, 70, 80],
                    [200, 0, 200, 255, 100, 100, 0, 0], [7, 7, 77, 77, 177, 177, 255, 255]])),
            "colour of sixteen bits with a transparent colour" => Png(
                Header(16, 2),
                Rows(16, [[1000, 2000, 3000, 65535, 0, 0, 1000, 2000, 3000, 0, 65535, 0],
                    [1000, 2000, 3001, 1000, 2000, 3000, 40000, 30000, 20000, 1000, 2000, 3000],
                    [0, 0, 0, 65535, 65535, 65535, 1000, 2000, 3000, 1000, 2000, 3000],
                    [500, 600, 700, 1000, 2000, 3000, 1000, 2000, 3000, 9, 99, 999]]),
                ("tRNS", [3, 232, 7, 208, 11, 184])),
            "a second palette after the rows" => Png(header, rows, ("PLTE", palette)) is var png
                ? [.. png[..^12], .. Chunk("PLTE", palette), .. png[^12..]]
                : [],
            "a palette of 300 colours after the rows" => Png(header, rows, ("PLTE", palette)) is var png
                ? [.. png[..^12], .. Chunk("PLTE", new byte[900]), .. png[^12..]]
                : [],
            "a second header after the rows" => Png(header, rows, ("PLTE", palette)) is var png
                ? [.. png[..^12], .. Chunk("IHDR", header), .. png[^12..]]
                : [],
            "transparent entries after the rows" => Png(header, rows, ("PLTE", palette)) is var png
                ? [.. png[..^12], .. Chunk("tRNS", [0, 0, 0]), .. png[^12..]]
                : [],
            "a palette image without a palette" => Png(header, rows),
            "a chunk that must be understood" => Png(header, rows, ("PLTE", palette), ("CRIT", [1, 2, 3])),
            "a chunk that may be passed over" => Png(header, rows, ("PLTE", palette), ("skIP", [1, 2, 3])),
            "no end" => Png(header, rows, ("PLTE", palette))[..^12],
            "rows without their check" => Png(header, rows[..^4], ("PLTE", palette)),
            "rows that ask for a dictionary" => Png(header, [0x78, 0x20, 0, 0, 0, 1, .. rows[2..]], ("PLTE", palette)),
            "rows with a wrong check" => Png(header, [.. rows[..^1], (byte)(rows[^1] ^ 1)], ("PLTE", palette)),
            "rows whose chunk has a wrong checksum" => Png(header, rows, ("PLTE", palette)) is var png
                ? [.. png[..^13], (byte)(png[^13] ^ 1), .. png[^12..]]
                : [],
            "rows with more after them" => Png(header, Rows(8, [.. indices, .. indices]), ("PLTE", palette)),
            "chunks after the rows whose types are no letters" => Png(header, rows, ("PLTE", palette)) is var png
                ? [.. png[..^12], .. Chunk("PL~E", palette), .. Chunk("IE~D", [])]
                : [],
            "a chunk after the rows longer than any may be" => Png(header, rows, ("PLTE", palette)) is var png
                ? [.. png[..^12], 0x80, 0, 0, 0, .. png[^8..]]
                : [],
            "transparent entries before the palette" =>
                Png(header, rows, ("tRNS", [0, 128, 255]), ("PLTE", palette)),
            "more transparent entries than colours" => Png(header, rows, ("PLTE", palette), ("tRNS", [0, 0, 0, 0, 0])),
            "a transparent colour of the wrong length" =>
                Png(Header(8, 0), Rows(8, indices), ("tRNS", [0, 0, 0, 0])),
            "a second palette after the rows of a colour image" =>
                Png(Header(8, 2), Rows(8, [.. indices.Select(row => row.SelectMany(i => new[] { i, i, i }).ToArray())]),
                    ("PLTE", palette)) is var png
                ? [.. png[..^12], .. Chunk("PLTE", palette), .. png[^12..]]
                : [],
            _ => [],
        };

        // Width and height are four bytes each, highest first, and both are 4; the three zeros at
        // the end stand for the usual compression, the usual filters and no passes.
        static byte[] Header(byte depth, byte kind) => [0, 0, 0, 4, 0, 0, 0, 4, depth, kind, 0, 0, 0];

        // Each row opens with the filter that leaves it as it is.
        static byte[] Rows(int depth, int[][] samples)
        {
            using var packed = new MemoryStream();
            // The compressing stream writes its last bytes and its check when it is disposed, so
            // this inner block has to end before the packed bytes are taken; leaveOpen keeps the
            // memory stream usable until then.
            using (var deflating = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
                foreach (var row in samples)
                {
                    // The samples' bits are rounded up to whole bytes, plus one byte for the
                    // filter: four samples of one bit need 1 + 1 bytes, twelve of sixteen bits 24
                    // + 1.
                    var line = new byte[(row.Length * depth + 7) / 8 + 1];
                    // Samples narrower than a byte are packed from the highest bit down. At a
                    // depth of 4, sample 2 goes to byte 1 + 8 / 8 = 2, shifted by 4, and sample 3
                    // to the same byte without a shift, so they are joined with an or.
                    for (var i = 0; i < row.Length; i++)
                        if (depth == 16)
                            BinaryPrimitives.WriteUInt16BigEndian(line.AsSpan(1 + i * 2), (ushort)row[i]);
                        else
                            line[1 + i * depth / 8] |= (byte)(row[i] << (8 - depth - i * depth % 8));
                    deflating.Write(line);
                }
            return packed.ToArray();
        }
    }

    /// <summary>An image of one colour on its top half and another on its bottom half.</summary>
    static byte[] Encoded(
        int width, int height, SKEncodedImageFormat format, int quality, Color32 top, Color32 bottom)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new(top.R, top.G, top.B, top.A));
            using var paint = new SKPaint { Color = new(bottom.R, bottom.G, bottom.B, bottom.A) };
            // The bottom takes the odd row, so at a height of 1 the whole image has the bottom
            // colour.
            canvas.DrawRect(0, height / 2, width, height - height / 2, paint);
        }
        using var encoded = bitmap.Encode(format, quality);
        return encoded.ToArray();
    }

    /// <summary>
    /// A grey JPEG in the first of the scans of a progressive one, that of the mean of each block: each is the same
    /// grey, coded in one bit. The scans that would bring the detail are left out, as they may be.
    /// </summary>
    static byte[] Progressive(int width, int height)
    {
        // Blocks are eight by eight pixels and one cut by the edge counts in full: 2049 by 1024
        // gives 257 * 128 = 32,896 blocks, or 4,112 bytes at one bit each.
        var blocks = (width + 7) / 8 * ((height + 7) / 8);
        // The marker 0xc2 is what declares the JPEG progressive. The code table has a single code,
        // one bit long, for "no difference from the block before", so zero bytes are valid data
        // for the blocks, and the bits left in the last byte are padding.
        return
        [
            0xff, 0xd8, .. Segment(0xdb, [0, .. Enumerable.Repeat((byte)1, 64)]),
            .. Segment(0xc2, [8, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 1, 1, 0x11, 0]),
            .. Segment(0xc4, [0, 1, .. new byte[15], 0]), .. Segment(0xda, [1, 1, 0, 0, 0, 0]),
            .. new byte[(blocks + 7) / 8], 0xff, 0xd9,
        ];

        // The length, highest byte first, counts its own two bytes but not the marker: the table
        // of 65 bytes is given as 67.
        static byte[] Segment(byte marker, byte[] body) =>
            [0xff, marker, (byte)((body.Length + 2) >> 8), (byte)(body.Length + 2), .. body];
    }

    /// <summary>A bitmap of two colours, stored bottom row first as such files are, one byte of them a pixel.</summary>
    static byte[] Bmp(int width, int height, Color32 top, Color32 bottom)
    {
        // The file header, the picture's header and two palette entries of four bytes make 62,
        // which is also where the pixels begin.
        const int headers = 14 + 40 + 2 * 4;
        // Rows of a bitmap are padded to a multiple of four bytes, so a width of 5 takes 8.
        var rowBytes = (width + 3) / 4 * 4;
        using var file = new MemoryStream();
        using var writing = new BinaryWriter(file);
        writing.Write("BM"u8);
        // BinaryWriter writes an int as four bytes, lowest first, as the format wants. A positive
        // height is what tells a reader that the bottom row comes first.
        foreach (var field in new[] { headers + rowBytes * height, 0, headers, 40, width, height })
            writing.Write(field);
        // The casts matter: these two fields, the planes and the bits of a pixel, are two bytes
        // wide, and an int would shift the rest of the header.
        writing.Write((short)1);
        writing.Write((short)8);
        foreach (var field in new[] { 0, rowBytes * height, 2835, 2835, 2, 2 })
            writing.Write(field);
        // Palette entries are stored as blue, green, red and an unused zero.
        foreach (var colour in new[] { top, bottom })
            writing.Write([colour.B, colour.G, colour.R, 0]);
        // Counting y down writes the bottom row first; rows with y below half the height belong to
        // the top and take index 0. Padding bytes get the same index, which does no harm as they
        // are not shown.
        for (var y = height - 1; y >= 0; y--)
            writing.Write(Enumerable.Repeat((byte)(y < height / 2 ? 0 : 1), rowBytes).ToArray());
        writing.Flush();
        return file.ToArray();
    }

    /// <summary>
    /// A PNG of colour with alpha, stored in rows or in the seven passes of an interlaced image, whose rows take the
    /// filters that need no row above or one in turn.
    /// </summary>
    static byte[] Png(int width, int height, Func<int, int, Color32> colour, bool inPasses = false)
    {
        (int X, int Y, int StepX, int StepY)[] passes = inPasses
            ? [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)]
            : [(0, 0, 1, 1)];
        using var packed = new MemoryStream();
        using (var deflating = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            foreach (var (first, top, step, stepY) in passes)
            {
                // This holds the bytes of one row of the pass, at four a pixel: with a width of
                // 37, a start of 4 and a step of 8 there are (33 + 7) / 8 = 5 pixels, so 20 bytes.
                // It starts as zeros for each pass, since the filters take the row above a pass's
                // first row as zero.
                var above = new byte[Math.Max(0, (width - first + step - 1) / step * 4)];
                // A pass without a pixel in the row's width must write nothing, not even filter
                // bytes, which happens with the small 3 by 2 image.
                for (var y = top; y < height && above.Length > 0; y += stepY)
                {
                    var (line, filtered) = (new byte[above.Length], new byte[above.Length + 1]);
                    for (var x = first; x < width; x += step)
                        if (colour(x, y) is var (r, g, b, a))
                            new[] { r, g, b, a }.CopyTo(line, (x - first) / step * 4);
                    // The filter follows from the row's place in the image and not in the pass, so
                    // rows use 0 to 3 in turn; the reader finds the number in the first byte of
                    // each row.
                    var filter = filtered[0] = (byte)(y % 4);
                    for (var i = 0; i < line.Length; i++)
                    {
                        // Four bytes back is the same channel of the pixel to the left; the first
                        // pixel has none and counts it as 0.
                        var left = i >= 4 ? line[i - 4] : 0;
                        // Differences are taken from the unfiltered bytes and wrap at 256: 10 -
                        // 250 is -240, stored as 16, and the reader gets 16 + 250 = 266, which is
                        // 10 again.
                        filtered[i + 1] = (byte)(line[i] - filter switch
                        {
                            1 => left,
                            2 => above[i],
                            3 => (left + above[i]) / 2,
                            _ => 0,
                        });
                    }
                    deflating.Write(filtered);
                    // The next row of the pass filters against the plain bytes of this one, not
                    // the filtered ones.
                    above = line;
                }
            }
        // Width and height fill the first eight of the 13 bytes. Then come 8 bits a sample, kind 6
        // for colour with alpha, and at the end 1 when the image is stored in passes; the bytes
        // between stay 0.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = (8, 6, (byte)(inPasses ? 1 : 0));
        return Png(header, packed.ToArray());
    }

    /// <summary>
    /// Puts the signature, the header, the extra chunks in the order given, the rows in one chunk
    /// and the end together. The rows chunk being last but one is what the slices from the end in
    /// HandMade rely on.
    /// </summary>
    static byte[] Png(byte[] header, byte[] rows, params (string Type, byte[] Body)[] before) =>
    [
        137, 80, 78, 71, 13, 10, 26, 10, .. Chunk("IHDR", header),
        .. before.SelectMany(chunk => Chunk(chunk.Type, chunk.Body)), .. Chunk("IDAT", rows), .. Chunk("IEND", []),
    ];

    static byte[] Chunk(string type, byte[] body)
    {
        // The checksum covers the type and the body but not the length, while the length counts
        // the body alone, so an empty chunk has a length of 0 and takes 12 bytes.
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. body];
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, body.Length);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typed));
        return [.. length, .. typed, .. crc];
    }

    /// <summary>
    /// Works out the CRC-32 of PNG bit by bit, lowest bit first, starting from all ones and
    /// inverting the result. It does not use Checksum, whose sum is a different one and would make
    /// each chunk invalid.
    /// </summary>
    static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xedb88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }

    /// <summary>
    /// The distances between the two lower and the two upper corners are added and may come to just
    /// over 0.01, which is one unit of the SVG, to allow for edges rounded to whole pixels.
    /// </summary>
    static void AssertNear(Rect expected, Rect actual) =>
        Assert.True((expected.Min - actual.Min).Length() + (expected.Max - actual.Max).Length() < 0.011f, $"{actual}");

    /// <summary>
    /// Reads straight from the shipped folder, past whatever a test has written over it, and gives
    /// a new array each time, so Damaged may change it in place.
    /// </summary>
    static byte[] ShippedPressing(string name) =>
        File.ReadAllBytes(Path.Join(DataFolder.Shipped, ".rendered", "Art", $"{name}.pressed"));

    /// <summary>A pressing damaged in one way, and given a checksum again where the damage is to its structure.</summary>
    static byte[] Damaged(byte[] pressing, string damage)
    {
        // The last four bytes are the checksum. The slice is a copy, so changes to content do not
        // reach pressing.
        var content = pressing[..^sizeof(uint)];

        // The count follows the copy of the source, the view box, the slice and the flag of named groups; the first
        // recording follows the first layer's count, its id of fewer than 128 characters, pivot, flag and bounds.
        var count = sizeof(int) + BitConverter.ToInt32(content) + 2 * 16 + 1;
        // With a source of 1000 bytes, count is 4 + 1000 + 32 + 1 = 1037; with a first id of 4
        // characters, the recording's length then stands at 1037 + 4 + 1 + 4 + 8 + 1 + 16 = 1071.
        // A change to the layout of pressings has to be followed here.
        var recording = count + sizeof(int) + 1 + content[count + sizeof(int)] + 8 + 1 + 16;
        switch (damage)
        {
            case "a negative count of layers":
                BitConverter.TryWriteBytes(content.AsSpan(count), -1);
                break;
            case "a negative length of a recording":
                BitConverter.TryWriteBytes(content.AsSpan(recording), -5);
                break;
            case "a recording longer than the file":
                BitConverter.TryWriteBytes(content.AsSpan(recording), int.MaxValue);
                break;
            case "a recording that Skia refuses":
                // Only the first eight bytes after the length are cleared, so the length still
                // holds and the refusal comes from Skia.
                content.AsSpan(recording + sizeof(int), 8).Clear();
                break;
            case "an end cut off":
                // The cut falls within the bounds, before the recording's length, so reading them
                // runs out of bytes.
                content = content[..(recording - 4)];
                break;
            case "a flipped byte":
                // The old checksum is kept on purpose, so that the sum no longer fits; the same
                // goes for the zeros below.
                pressing[pressing.Length / 2] ^= 0x10;
                return pressing;
            case "zeros of its own length":
                return new byte[pressing.Length];
            default:
                // The case "no bytes at all" ends here, as does a name that matches no other case.
                return [];
        }
        // A fresh checksum lets the damaged content pass that check, so that the complaint comes
        // from the reading of the structure itself.
        return [.. content, .. BitConverter.GetBytes(Checksum.Of(content))];
    }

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
