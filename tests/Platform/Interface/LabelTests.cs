/*
 * Checks how marked-up text is split into spans, where its links are hit and how its size adapts
 * to its box. The tests that paint or measure share one label of 600 by 100 on a white background,
 * which spans x 340 to 940 on a 1280 wide screen.
 */
namespace Tovoland.Platform.Tests;

public sealed class LabelTests : IDisposable
{
    readonly TestHost host = new();
    readonly Label label;

    public LabelTests()
    {
        host.Build("{ tag: MainCamera, position: [3, 4], Camera: { Background: '#ffffff' } }");
        label = host.Build("""
            Canvas:
            children:
              words: { RectTransform: { SizeDelta: [600, 100] }, Label: { Alignment: TopLeft, LinkColor: "#ff0000" } }
            """).GetInChildren<Label>()!;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TagsNestAndWhatIsNoTagStaysText()
    {
        // Holds a lone <, a closing tag too many, which vanishes, and an unknown tag, which stays
        // as text.
        var order = new TextOrder("1 < 2 <b>a<size=50%>b</size></b></b><br><link=\"x y\">c</link><tv>", 20, null);

        Assert.Equal(
            [("1 < 2 ", false, 20, null), ("a", true, 20, null), ("b", true, 10, null), ("\n", false, 20, null),
                ("c", false, 20, "x y"), ("<tv>", false, 20f, null)],
            Markup.Read(order with { Rich = true })
                .Select(span => (span.Text, span.Bold, span.FontSize, span.Link?.Id)));
        // Without Rich the same text comes back whole, tags included.
        Assert.Equal(order.Text, Assert.Single(Markup.Read(order)).Text);
    }

    [Theory]
    [InlineData("<link=first>Ąžuolas</link> ir beržas", "Overlay", "TopLeft", 340, 480)]
    [InlineData("<link=first>Привет</link>, мир", "Camera", "Center", 520, 680)]
    [InlineData("<link=first>مرحبا</link> Tovo 12", "Camera", "BottomLeft", 840, 940)]
    public void ALinkIsHitExactlyWhereItIsPainted(string text, string mode, string alignment, int left, int right)
    {
        (label.Text, label.Alignment) = (text, Enum.Parse<Alignment>(alignment));
        label.Canvas!.Mode = Enum.Parse<CanvasMode>(mode);
        host.Step();
        var picture = host.Snapshot();
        // Finds the centres of the pixels that have exactly this colour, which leaves out the
        // blended edges of letters. Rows count from the top and screen points from the bottom, so
        // row 0 becomes y 719.5.
        List<Vector2> Inked(Color32 ink) =>
        [
            .. picture.Pixels.Index().Where(pixel => pixel.Item == ink)
                .Select(pixel => new Vector2(pixel.Index % picture.Width + 0.5f, 719.5f - pixel.Index / picture.Width)),
        ];
        var (link, plain) = (Inked(label.LinkColor), Inked(label.Color));

        Assert.Equal("first", Assert.Single(label.Links).Id);
        // Average throws on an empty list, so a link that was not painted fails here. The Arabic
        // line runs from right to left, so its link is expected at the right end in spite of
        // BottomLeft.
        Assert.InRange(link.Average(point => point.X), left, right);
        Assert.InRange(link.Count(point => label.LinkAt(point) == 0), 0.97 * link.Count, link.Count);
        Assert.Equal(-1, plain.Max(point => label.LinkAt(point, Camera.Main)));
        Assert.Equal(0, label.LinkAt(label.LinkCenter(0)));
    }

    [Fact]
    public void TextShrinksOnlyAsFarAsItMustAndMay()
    {
        (label.FontSize, label.MinFontSize, label.Text) = (60, 12, "Play");
        Assert.Equal(60, label.ShownFontSize);

        label.Text = "Nebeprisikiškiakopūsteliaudavome";
        // One word has no space to wrap at, so it has to shrink until it fits the width of 600.
        Assert.InRange(label.ShownFontSize, 25, 40);

        label.Text = string.Concat(Enumerable.Repeat("la ", 2000));
        Assert.Equal(12, label.ShownFontSize);
    }
}
