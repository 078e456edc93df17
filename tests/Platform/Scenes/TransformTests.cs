/*
 * Checks the poses of transforms that the test host builds from template text: taking a new
 * parent, spinning about a tilted axis, and following a parent. Poses are read back through
 * ToWorld, Position and Angles after a change.
 */
namespace Tovoland.Platform.Tests;

public sealed class TransformTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("{ position: [3, -2, 1] }")]
    [InlineData("{ position: [1, 1], rotation: 30, scale: 2 }")]
    [InlineData("{ position: [1, 1], scale: [2, 2, 0] }")]
    [InlineData("{ rotation: -70, scale: [-1.5, 1.5] }")]
    public void ANewParentLeavesTheWorldPoseAlone(string parent)
    {
        var thing = host.Build("{ position: [5, 6, -0.25], rotation: 20, scale: [0.5, 0.8] }").Transform;
        var corner = thing.ToWorld(new(1, 1, 0));
        thing.Parent = host.Build(parent).Transform;
        Assert.Equal(0, Vector2.Distance(corner.XY, thing.ToWorld(new(1, 1, 0)).XY), tolerance: 1e-4);
        // Under a parent whose world depth scale is zero no depth can be kept, so Z has to be 0
        // there instead of the old one.
        Assert.Equal(thing.Parent.WorldScale.Z == 0 ? 0 : corner.Z, thing.Position.Z, tolerance: 1e-4);
        Assert.Equal(20, thing.Angles.Z, tolerance: 1e-3);
    }

    [Fact]
    public void ATiltedDiscKeepsItsTiltWhileItSpins()
    {
        var disc = host.Build("rotation: [60, 0, 0]", new Node().Transform).Transform;
        for (var turn = 0; turn < 1000; turn++)
            disc.Angles += new Vector3(0, 0, -7);
        // A thousand turns of -7 make -7000 degrees, and twenty full turns (7200) bring that to
        // 200.
        Assert.Equal(new(60, 0, 200), disc.Angles);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(200));
        // The spin carries this point to (0, 1, 0), and the tilt of 60 degrees leaves cos 60 = 0.5
        // of its height.
        Assert.Equal(0.5f, disc.ToWorld(new(sin, cos, 0)).Y, tolerance: 1e-4);
    }

    [Fact]
    public void ChildrenFollowTheirParentAndKeepTinyDepths()
    {
        var parent = host.Build("{ rotation: 45, children: { child: { position: [0, 0, 0.000001] } } }").Transform;
        var child = parent.Find("child")!;
        Assert.Equal(0.000001f, child.Position.Z);
        parent.Position = new(2, 3, 0);
        Assert.Equal(new(2, 3, 0.000001f), child.Position);
        // A transform cannot hang under its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.Parent = child);
    }
}
