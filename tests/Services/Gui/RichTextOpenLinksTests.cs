namespace Tovoland.Services.Tests;

public sealed class RichTextOpenLinksTests
{
    [Fact]
    public void OnlyWebLinksAreOpened()
    {
        using var host = new TestHost();
        var label = host.Build("""
            Canvas:
            Label: { Text: "<link=https://a.example/>web</link> and <link=file:///bin/sh>file</link>" }
            RichTextOpenLinks: { _text: . }
            """).Require<Label>();
        host.Step();
        foreach (var point in new[] { label.LinkCenter(0), label.LinkCenter(1), Vector2.One })
            host.Tap(point);
        Assert.Equal("https://a.example/", Assert.Single(host.OpenedLinks).ToString());
        Assert.Contains("file:", Assert.Single(host.Lines).Text);
    }
}
