/// <summary>
/// Checks how a camera picks its size and how a node follows the main camera, one step after each
/// is built.
/// </summary>
public sealed class CameraTests
{
    /// <summary>
    /// At 4:3 a size of 4.8 shows 6.4 units to each side and 7.2 shows 9.6.
    /// </summary>
    [Theory]
    [InlineData(320, 4.8f)]
    [InlineData(960, 7.2f)]
    public void ACameraGrowsOnlyWhenItsTargetWidthWouldBeCut(int targetWidth, float size)
    {
        using var host = new TestHost();
        Screen.Fit(4, 3);
        var camera = host.Build($"{{ Camera: {{}}, CameraSetup: {{ TARGET_WIDTH: {targetWidth} }} }}");
        host.Step();
        Assert.Equal(size, camera.Require<Camera>().Size, 0.001);
    }

    [Theory]
    [InlineData("X", 11, 6)]
    [InlineData("Y", 5, 22)]
    [InlineData("All", 11, 22)]
    public void AFollowerKeepsItsOffsetOnTheChosenAxes(string axes, float x, float y)
    {
        using var host = new TestHost();
        host.Build("{ tag: MainCamera, Camera: {}, position: [10, 20, -10] }");
        var follower = host.Build(
            $"{{ position: [5, 6, 7], CameraAlign: {{ m_OffsetX: 1, m_OffsetY: 2, m_AllignType: {axes} }} }}");
        host.Step();
        // On a chosen axis the offset is added to the camera's place, as in 10 + 1 = 11; the
        // others keep the follower's own value.
        Assert.Equal(new(x, y, 7), follower.Transform.Position);
    }
}
