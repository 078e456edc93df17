/*
 * Checks where a new window is placed on a display, from rows of numbers that Numbers and Area
 * turn into arguments.
 */
namespace Tovoland.Platform.Tests;

public sealed class WindowAreaTests
{
    /// <summary>The room a display leaves, the frame's top, left, bottom and right, and where the window opens.</summary>
    [Theory]
    [InlineData("0 0 1024 768", "0 0 0 0", "0 96 1024 576")]
    [InlineData("0 0 1280 720", "0 0 0 0", "0 0 1280 720")]
    [InlineData("0 0 1680 720", "0 0 0 0", "200 0 1280 720")]
    [InlineData("0 0 1920 1080", "0 0 0 0", "0 0 1920 1080")]
    [InlineData("0 0 1024 742", "24 5 5 5", "5 95 1014 570")]
    [InlineData("0 0 1366 742", "24 5 5 5", "49 24 1267 713")]
    [InlineData("0 32 1366 736", "37 0 0 0", "62 69 1242 699")]
    [InlineData("1920 0 1280 1024", "30 2 2 2", "1922 167 1276 717")]
    [InlineData("0 0 300 200", "20 0 0 0", "-10 -10 320 240")]
    public void TheWindowOpensAsLargeAsItsFrameFitsAndInTheMiddle(string room, string frame, string expected)
    {
        // The window is the largest 16:9 area inside the frame, rounded down, but at least 320 by
        // 240. A room of 1024 by 742 with the frame 24 5 5 5 leaves 1014 by 713, so the height is
        // 570 and y is 24 + 143 / 2 = 95.
        var (top, left, bottom, right) = Numbers(frame) switch { var f => (f[0], f[1], f[2], f[3]) };
        Assert.Equal(Area(expected), WindowArea.Opening(Area(room), top, left, bottom, right));
    }

    static WindowArea Area(string numbers) => Numbers(numbers) switch { var n => new(n[0], n[1], n[2], n[3]) };

    static int[] Numbers(string text) => [.. text.Split(' ').Select(int.Parse)];
}
