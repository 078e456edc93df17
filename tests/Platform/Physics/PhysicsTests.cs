/*
 * Checks collider shapes and the queries on them: points, rays and circles. Each test builds nodes
 * from YAML and asks Physics straight away, without stepping a frame, so queries must see nodes as
 * they stand at that moment.
 */
namespace Tovoland.Platform.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// An L shape: a base 3 wide and 1 high, with a column from 2 to 3 rising to 3. The notch above
    /// the base is inside its bounds but outside the shape.
    /// </summary>
    const string Notched = "PolygonCollider: { Points: [[0, 0], [3, 0], [3, 3], [2, 3], [2, 1], [0, 1]] }";

    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The outer points are chosen to catch a rule left out. For example, an offset of 2 at a scale
    /// of -2 puts the second box between -5 and -3, and (1.5, 1.5) is inside the bounds of a circle
    /// of radius 2 but 2.12 from its centre.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: { Size: [4, 1] }, rotation: 90", 0.4f, 1.9f, 1.9f, 0.4f)]
    [InlineData("BoxCollider: { Size: [1, 1], Offset: [2, 0] }, scale: [-2, 1]", -4.9f, 0, 4, 0)]
    [InlineData("BoxCollider: { Size: [0.1, 2], LeastSize: [1, 1] }", 0.45f, 0.95f, 0.55f, 0)]
    [InlineData("CircleCollider: { Radius: 1 }, scale: 2", 0, 1.9f, 1.5f, 1.5f)]
    [InlineData(Notched, 2.5f, 2.5f, 1, 2)]
    public void AShapeFollowsItsNode(string shape, float insideX, float insideY, float outsideX, float outsideY)
    {
        var collider = host.Build($"{{ {shape} }}").Require<Collider>();

        Assert.Same(collider, Physics.PointTest(new(insideX, insideY)));
        Assert.True(collider.Bounds.Contains(new(insideX, insideY)));
        Assert.Null(Physics.PointTest(new(outsideX, outsideY)));
    }

    [Fact]
    public void ABoxWithoutASizeFitsTheDrawingAlsoInAClone()
    {
        var node = host.Build("{ position: [10, 0], BoxCollider: { LeastSize: [1, 1] } }");
        node.Drawing = new(new("tall", new(0, 0, 0.5f, 2), null), []);

        // The drawing spans 10 to 10.5. Widened to 1 about its centre, 10.25, it starts at 9.75,
        // while the height of 2 is already enough.
        Assert.Equal(new Rect(9.75f, 0, 1, 2), node.Clone().Require<Collider>().Bounds);
    }

    [Fact]
    public void ThePointTestFindsTheFrontOneOfThoseThatAreOn()
    {
        var pile = host.Build("""
            children:
              back: { z: 1, CircleCollider: {} }
              hud: { z: -5, layer: 10, CircleCollider: {} }
              front: { z: 0.999999, CircleCollider: {} }
              off: { z: -1, CircleCollider: { Enabled: false } }
              hidden: { z: -2, active: false, CircleCollider: {} }
            """);

        // The lowest Z is in front.
        Assert.Equal("hud", Physics.PointTest(default)?.Node.Name);
        // The mask leaves out layer 10. The disabled and the inactive collider would now be in
        // front if they counted, and a Z difference of 0.000001 must still decide.
        Assert.Equal("front", Physics.PointTest(default, ~(1 << 10))?.Node.Name);
        pile.Find("front")!.Transform.Position = new(3, 0, 0);
        Assert.Equal("back", Physics.PointTest(default, ~(1 << 10))?.Node.Name);
    }

    [Fact]
    public void ARayHitsNearestFirstWithinItsLength()
    {
        host.Build("""
            children:
              floor: { position: [0, -4], BoxCollider: { Size: [9, 1] } }
              cellar: { position: [0, -6], BoxCollider: { Size: [9, 1] } }
              ball: { position: [0, -2], CircleCollider: {} }
              lamp: { position: [0, 2], CircleCollider: {} }
              beside: { position: [1, -1], BoxCollider: { Size: [1, 1] } }
              around: { BoxCollider: { Size: [1, 1] } }
            """);
        List<RayHit> hits = [];

        // The direction is twice unit length, but 5 is the distance itself: the cellar's top, at
        // -5.5, is out of reach. A ray that starts inside a shape hits it at its origin.
        Physics.RaycastAll(default, new(0, -2), 5, hits);

        Assert.Equal(
            [("around", 0), ("ball", -1.5f), ("floor", -3.5f)],
            hits.Select(hit => (hit.Collider.Node.Name, hit.Point.Y)));
    }

    /// <summary>
    /// From (1, 2) both walls of the notch are 1 away. A circle wholly inside the shape counts as
    /// well, and from (-1, -1) the corner is 1.41 away.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0.9f, false)]
    [InlineData(1, 2, 1.1f, true)]
    [InlineData(2.5f, 0.5f, 0.1f, true)]
    [InlineData(-1, -1, 1.2f, false)]
    public void ACircleOverlapsWhatItReaches(float x, float y, float radius, bool overlaps)
    {
        host.Build(Notched);
        List<Collider> found = [];
        Physics.OverlapCircle(new(x, y), radius, found);
        Assert.Equal(overlaps, found.Count == 1);
    }

    [Theory]
    [InlineData("BoxCollider: {}")]
    [InlineData("PolygonCollider: { Points: [[0, 0], [0, 0]] }")]
    public void ACircleReachesAShapeOfNoSize(string shape)
    {
        host.Build($"{{ position: [1, 1], {shape} }}");
        List<Collider> found = [];
        Physics.OverlapCircle(new(1.5f, 1), 0.6f, found);
        Assert.Single(found);
        // The same list is passed again and must come back empty, so each query clears what the
        // last one found.
        Physics.OverlapCircle(new(1.5f, 1), 0.4f, found);
        Assert.Empty(found);
    }
}
