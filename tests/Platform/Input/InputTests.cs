/*
 * Reports raw finger, mouse and window events and checks what Input, Screen and the camera make of
 * them. Events are queued until the host steps, and Frames steps it and notes the touches that
 * each frame shows.
 */
namespace Tovoland.Platform.Tests;

public sealed class InputTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AWholeStrokeWithinOneFrameIsDeliveredInOrder()
    {
        Input.ReportFinger(77, TouchPhase.Began, new(10, 0));
        Input.ReportFinger(77, TouchPhase.Ended, new(50, 0));
        // Began and Ended came from different places, so a Moved frame stands between them to
        // carry the finger from 10 to 50.
        Assert.Equal(["0 Began 10", "0 Moved 50", "0 Ended 50", ""], Frames(4));

        Input.ReportMouseButton(down: true, new(10, 0));
        Input.ReportMouseButton(down: false, new(10, 0));
        host.Step();
        Assert.True(Input.MouseWentDown && Input.MouseIsDown);
        host.Step();
        Assert.True(Input.MouseWentUp && !Input.MouseIsDown);
    }

    [Fact]
    public void FingersTakeTheLowestFreeIdAndAreCancelledWithTheFocus()
    {
        host.Press(new(1, 0), finger: 5);
        host.Press(new(2, 0), finger: 6);
        host.Release(new(1, 0), finger: 5);
        Input.ReportFinger(7, TouchPhase.Began, new(3, 0));
        // Finger 5 gave up id 0, so finger 7 gets it. Touches are listed by arrival and not by id.
        Assert.Equal(["1 Stationary 2, 0 Began 3"], Frames(1));
        Engine.SetFocus(false);
        Assert.Equal(["1 Canceled 2, 0 Canceled 3", ""], Frames(2));
    }

    [Theory]
    [InlineData(1920, 1080, 1280)]
    [InlineData(600, 900, 960)]
    [InlineData(4000, 500, 1680)]
    public void TheScreenFollowsTheWindowWithinItsLimits(int width, int height, int expected)
    {
        Screen.Fit(width, height);
        var camera = host.Build("{ position: [4, 1], Camera: { Size: 3.6 } }").Require<Camera>();
        // The height stays 720 and the width follows the window's shape within 960 to 1680: 600 by
        // 900 would give 480 and becomes 960.
        Assert.Equal(new(4 + expected / 200f, 4.6f), camera.ScreenToWorld(new(expected, 720)).XY);
    }

    List<string> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        host.Step();
        var touches = Input.Touches.ToArray();
        return string.Join(", ", touches.Select(touch => $"{touch.FingerId} {touch.Phase} {touch.Position.X}"));
    })];
}
