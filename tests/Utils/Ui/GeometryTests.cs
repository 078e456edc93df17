/*
 * Pins down the numeric conventions of the geometry helpers: curve interpolation, angle ranges,
 * segment and triangle tests, rounding, ear clipping and a camera follower. Apart from the
 * follower, which needs a host and a frame, the tests call the helpers directly on small
 * hand-checkable inputs. Many cases sit on a boundary, where a change of comparison or sign would
 * show first.
 */
namespace Tovoland.Utils.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// The curve runs from the second value to the third, so mu 0 gives 1 and mu 1 gives 3 whatever
    /// the tension and bias. Halfway with both at 0, the slopes are 1.5 and 3, giving 2 + 0.125 *
    /// 1.5 - 0.125 * 3 = 1.8125. Tension 1 flattens both slopes and leaves the plain mean, 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0.7f, 1)]
    [InlineData(1, 0.3f, 0.7f, 3)]
    [InlineData(0.5f, 0, 0, 1.8125f)]
    [InlineData(0.5f, 0, 1, 1.875f)]
    [InlineData(0.5f, 1, 0, 2)]
    public void TheCurveJoinsTheMiddleValues(float mu, float tension, float bias, float expected) =>
        Assert.Equal(expected, Hermite.Hermite0123(0, 1, 3, 7, mu, tension, bias), 0.0001f);

    [Fact]
    public void AnglesWrapAndTurnTheShortWay()
    {
        // Both 0 and 360 can come out: 720 wraps to 0, but 360 stays and -360 becomes 360. In the
        // half-turn form -180 is reported as 180.
        Assert.Equal([270, 0, 360, 360], new float[] { -90, 720, -360, 360 }.Select(Vectors.ValidateAngle));
        Assert.Equal([-90, 180], new float[] { 270, -180 }.Select(Vectors.ValidateAngle180));
        Assert.Equal((20f, -20f), (Vectors.GetAngleDifference(350, 10), Vectors.GetAngleDifference(10, 350)));
        // Rotating by 30 reads back as -30, so `Rotate` and `Angle` count in opposite directions.
        Assert.Equal(-30, Vectors.Angle(Vectors.Rotate(Vector2.UnitY, 30)), 0.001f);
        Assert.True(Vectors.IsCW([Vector2.One, Vector2.UnitX, Vector2.Zero]));
        Assert.False(Vectors.IsCW([Vector2.Zero, Vector2.UnitX, Vector2.One]));
    }

    [Fact]
    public void SegmentsIncludeTheirEnds()
    {
        Vector2 origin = new(0, 0), right = new(2, 0), up = new(0, 2), far = new(2, 2);
        // The third part is the position along the segment and is not clamped: x 3 on a segment of
        // length 2 gives 1.5, although the nearest point is the end itself.
        Assert.Equal((right, 2f, 1.5f), Segments.PointDistanceToSegmentSqr(origin, right, new(3, 1)));
        // A segment of zero length counts as a point, with position 0.
        Assert.Equal((origin, 2f, 0f), Segments.PointDistanceToSegment(origin, origin, up));
        Assert.Equal(Some.a(Vector2.One), Segments.SegmentToSegmentIntersection(origin, far, up, right));
        // Touching at a shared end counts as crossing, while the overlapping parallel segments on
        // the next line give none.
        Assert.Equal(Some.a(right), Segments.SegmentToSegmentIntersection(origin, right, right, far));
        Assert.True(Segments.SegmentToSegmentIntersection(origin, far, Vector2.One, far).isNone);
        Assert.True(Segments.SegmentToSegmentIntersection(origin, far / 4, up, right).isNone);
        // (1, 1) lies on the edge between `up` and `right`, and edges belong to the triangle.
        Assert.True(Segments.PointInTriangle(Vector2.One, origin, up, right));
        Assert.False(Segments.PointInTriangle(far, origin, up, right));
    }

    /// <summary>
    /// 0.0625 is exact in binary and so a true tie at three decimals; it goes to the even 0.062,
    /// not 0.063.
    /// </summary>
    [Fact]
    public void AStoredVectorIsRoundedToEven() =>
        Assert.Equal("float3(1.235, 0.062, 0.002)", new float3(new Vector3(1.23456f, 0.0625f, 0.0025f)).ToString());

    /// <summary>
    /// Fewer than three corners give no triangles. For the square, corner 0 is cut off first with
    /// its neighbours 3 and 1, and the remaining 1, 2, 3 follow.
    /// </summary>
    [Theory]
    [InlineData(2, new int[0])]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(4, new[] { 3, 0, 1, 1, 2, 3 })]
    public void EarsAreClippedInOrder(int corners, int[] expected)
    {
        Vector3[] square = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];
        Assert.Equal(expected, new PolygonTriangulator2D(square[..corners]).TriangulateCopy());
    }

    [Fact]
    public void ANotchStaysOpenWhereverThePolygonStartsAndWhicheverWayItRuns()
    {
        Vector3[] shape = [new(0, 0, 0), new(2, 0, 0), new(2, 1, 0), new(1, 1, 0), new(1, 2, 0), new(0, 2, 0)];
        // The first six turns try each corner as the start; the seventh reverses the order and the
        // rest rotate that.
        for (var turn = 0; turn < 2 * shape.Length; turn++)
        {
            shape = turn == shape.Length ? [.. Enumerable.Reverse(shape)] : [.. shape[1..], shape[0]];
            var areas = new PolygonTriangulator2D(shape).TriangulateCopy().Select(i => shape[i].XY).Chunk(3)
                .Select(ear => MathF.Abs(Segments.PointInTriangleSign(ear[0], ear[1], ear[2])) / 2).ToList();
            // Six corners make four triangles, and the L covers 3. A triangle laid across the
            // notch would raise the total, since absolute areas are summed.
            Assert.Equal((4, 3f), (areas.Count, areas.Sum()));
        }
    }

    [Fact]
    public void AFollowerKeepsToTheMiddleOfTheViewWithinItsLimits()
    {
        using var host = new TestHost();
        var follower = host.Build("""
            children:
              camera: { position: [8, 3], Camera: }
              follower: { z: 2, PhysicsCenterRect: { m_X: true, m_Y: true, m_MinMax: [-5, 5], m_Camera: ../camera } }
            """).Find("follower")!;
        host.Step();
        // The camera's x of 8 is cut to the limit 5, y 3 is within limits, and z keeps the
        // follower's own 2.
        Assert.Equal(new(5, 3, 2), follower.Transform.Position);
    }
}
