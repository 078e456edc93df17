/// <summary>
/// Checks that a search for one component skips branches marked with another, though its starting
/// node bears the mark too. The inactive child is still found, while the one below the marked node
/// is not.
/// </summary>
public sealed class SceneNodeHelperTests
{
    [Fact]
    public void ASearchLeavesOutMarkedBranchesButNeverItsOwnStart()
    {
        using var host = new TestHost();
        var top = host.Build("""
            Point: {}
            SortOrder: {}
            children:
              hidden: { active: false, Point: {} }
              marked: { Point: {}, SortOrder: {}, children: { below: { Point: {} } } }
            """);

        var found = SceneNodeHelper.FindComponentsWithTreeException<Point, SortOrder>(top.Transform);
        Assert.Equal(["test", "test/hidden"], found.Select(point => SceneNodeHelper.GetSceneNodePath(point.Transform)));
    }
}
