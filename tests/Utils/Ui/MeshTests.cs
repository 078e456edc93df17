/*
 * Checks the meshes generated for ribbons and filled polygons: vertex order, triangles, texture
 * coordinates, colours and when they are rebuilt. Both shapes take their points from child nodes,
 * which `Build` creates with their index as name, and leave the result in the `MeshFilter` on
 * their own node, where `MeshOf` reads it. Outside editing, a component reacts to the kinds of
 * change chosen by its `m_AutoRebuilding` setting; in editing mode changed settings show after a
 * step.
 */
namespace Tovoland.Utils.Tests;

public sealed class MeshTests : IDisposable
{
    /// <summary>
    /// A ribbon is drawn between the two middle points, x 0 to 10; the outer two only guide the
    /// curve. With 10 curve steps, row n therefore lies at x = n.
    /// </summary>
    static readonly Vector2[] Line = [new(-10, 0), new(0, 0), new(10, 0), new(20, 0)];
    static readonly Vector2[] Square = [new(0, 0), new(4, 0), new(4, 4), new(0, 4)];

    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARibbonIsRowsAcrossTheChosenStretch()
    {
        var mesh = MeshOf(
            Ribbon("m_WidthSubdivisions: 1, m_SegmentsFrom: 3, m_SegmentsTo: 7, m_DeformationLimit: 0.5"));

        // Rows 3 to 7 are five, with three vertices each for one subdivision: 15. Four gaps of two
        // quads with six indices each make 48.
        Assert.Equal((15, 48), (mesh.Vertices.Length, mesh.Triangles.Length));
        Assert.Equal([0, 1, 3, 1, 4, 3, 1, 2, 4, 2, 5, 4, 3], mesh.Triangles[..13]);
        AssertNear([new(3, -1), new(3, 0), new(3, 1)], mesh.Vertices[..3].Select(vertex => vertex.XY));
        AssertNear([new(7, -2), new(7, 0), new(7, 2)], mesh.Vertices[^3..].Select(vertex => vertex.XY));
    }

    /// <summary>
    /// U runs along the ribbon and V across it. Row 3 of 10 starts at 0.3. Locking the end counts U
    /// back from there: (0 - 1) * 2 + 0.5 = -1.5. Without wrapping, U starts at 0 on the first
    /// drawn row, and five of ten steps times 4 give 2. In the last case the flip comes before the
    /// axes are swapped.
    /// </summary>
    [Theory]
    [InlineData("m_SegmentsFrom: 3", 0.3f, 0, 1, 1)]
    [InlineData("m_UvLockEnd: true, m_UvScale: [2, 3], m_UvOffset: [0.5, 1]", -1.5f, 1, 0.5f, 4)]
    [InlineData("m_FlipX: true, m_FlipY: true", 1, 1, 0, 0)]
    [InlineData("m_WrapUvs: false, m_SegmentsFrom: 5, m_UvMul: 4", 0, 0, 2, 1)]
    [InlineData("m_WrapUvs: false, m_FlipY: true, m_RotateXY: true", 1, 0, 0, 1)]
    public void ATextureLiesAlongTheRibbon(string settings, float firstU, float firstV, float lastU, float lastV)
    {
        var uvs = MeshOf(Ribbon(settings)).Uvs;
        AssertNear([new(firstU, firstV), new(lastU, lastV)], [uvs[0], uvs[^1]]);
    }

    [Fact]
    public void ARibbonTakesANewColourAndFollowsItsPointsForNothingAtRest()
    {
        var ribbon = Ribbon(
            "m_AutoRebuilding: InputVertexPositionsUpdate, m_UseAlphaGradient: true, m_AlphaCurve: [[0, 0], [1, 1]]");
        var mesh = MeshOf(ribbon);

        ribbon.SetColor(new(1, 0, 0));
        // The alpha curve still applies to the new colour, from 0 at the first vertex to full at
        // the last. `mesh` was fetched before the change, so the same object must be updated.
        Assert.Equal((new Color32(255, 0, 0, 0), new Color32(255, 0, 0)), (mesh.Colors[0], mesh.Colors[^1]));

        ribbon.Transform.Children[2].LocalPosition = new(12, 0, 0);
        host.Step();
        // The third point ends the drawn stretch, so moving it to 12 moves the right edge of the
        // bounds.
        Assert.Equal(12, mesh.Bounds.XMax, 0.001f);

        // With nothing changed, a refresh may not allocate on this thread. The rebuilds above have
        // already run, so first-time costs lie outside the measurement.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        ribbon.Refresh();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// A curve needs four points and at least one step, and the first row must lie within 0 to 10.
    /// Otherwise the mesh is present but has no vertices.
    /// </summary>
    [Theory]
    [InlineData(3, "m_HermitePointsCount: 10")]
    [InlineData(4, "m_HermitePointsCount: 0")]
    [InlineData(4, "m_HermitePointsCount: 10, m_SegmentsFrom: 11")]
    [InlineData(4, "m_HermitePointsCount: 10, m_SegmentsFrom: -1")]
    public void ARibbonWithNothingToDrawIsEmpty(int points, string settings) =>
        Assert.Empty(MeshOf(Build<LineOnTransformsEx>(settings, Line[..points])).Vertices);

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void APolygonsFringeIsMitredAndFades(bool counterClockwise, float offset)
    {
        var mesh = MeshOf(Build<ColorPolygonEx>($"m_Color: '#ff0000', m_Width: 1, m_CCW: {counterClockwise}", Square));

        // Vertices come in three rings of four, and 8 starts the outermost part of the fringe.
        // Width 1 moves a corner by 1 on both axes, outward to (-1, -1) or inward to (1, 1)
        // depending on the winding setting.
        AssertNear([new(offset), new(4 - offset, offset)], mesh.Vertices[8..10].Select(vertex => vertex.XY));
        Assert.Equal([3, 0, 1, 1, 2, 3, 8, 4, 5, 8, 5, 9], mesh.Triangles[..12]);
        // The last quad joins corner 3 back to corner 0, closing the fringe.
        Assert.Equal([11, 7, 4, 11, 4, 8], mesh.Triangles[24..]);
        // `Single` also demands that a ring has one alpha throughout: two opaque rings, then a
        // transparent one.
        Assert.Equal([255, 255, 0], mesh.Colors.Chunk(4).Select(ring => (int)ring.Distinct().Single().A));
    }

    [Fact]
    public void WhileTheGameRunsAPolygonFollowsOnlyWhatItIsToldTo()
    {
        var polygon = Build<ColorPolygonEx>("m_AutoRebuilding: ColorUpdate", Square);
        polygon.Transform.Children[0].LocalPosition = new(-1, 0, 0);
        polygon.SetColors(Color.White, Color.Black);
        // Only colour updates are enabled, so the moved corner stays at zero while the new colour
        // arrives.
        Assert.Equal((Vector3.Zero, Color.White), (MeshOf(polygon).Vertices[0], (Color)MeshOf(polygon).Colors[0]));

        var filter = polygon.Node.Require<MeshFilter>();
        polygon.DestroyComponentNow();
        Assert.Null(filter.Mesh);
    }

    [Fact]
    public void WhileEditingMeshesFollowTheirSettings()
    {
        // Set before building, so the components start in editing mode.
        Engine.IsEditing = true;
        var ribbon = Ribbon("m_WrapUvs: false");
        var polygon = Build<ColorPolygonEx>(
            "m_UseGradient: true, m_From: '0', m_To: '1', m_Color: '#000000', m_ColorTo: '#ffffff'", Square);
        host.Step();
        // The gradient runs from child 0 to child 1, along x, so corners 1 and 2 on the right are
        // white.
        Assert.Equal([0, 255, 255, 0], MeshOf(polygon).Colors[..4].Select(color => (int)color.R));

        (ribbon.m_WidthSubdivisions, polygon.m_GemerateUvs) = (2, true);
        polygon.Node.Add<TransformPolygonRounderEx>().Round();
        host.Step();

        // Two subdivisions give four vertices in each of 11 rows.
        Assert.Equal(44, MeshOf(ribbon).Vertices.Length);
        // Rounding turns four points into eight and numbers them in order. In the UVs below, the
        // first and third match the square's first two corners, with a bulging new point between
        // them.
        Assert.Equal("01234567", string.Concat(polygon.Transform.Children.Select(child => child.Node.Name)));
        AssertNear([new(0, 0), new(1.7625f, -0.475f), new(4, 0)], MeshOf(polygon).Uvs[..3]);
    }

    static Mesh MeshOf(Component owner) => owner.Node.Require<MeshFilter>().Mesh!;

    /// <summary>
    /// The lengths must match as well; only the positions have a tolerance.
    /// </summary>
    static void AssertNear(Vector2[] expected, IEnumerable<Vector2> actual) =>
        Assert.Equal(expected, actual, (a, b) => Vector2.Distance(a, b) < 0.001f);

    LineOnTransformsEx Ribbon(string settings) =>
        Build<LineOnTransformsEx>($"m_HermitePointsCount: 10, m_Width: 2, {settings}", Line);

    T Build<T>(string settings, Vector2[] points) where T : class => host.Build($$"""
        {{typeof(T).Name}}: { {{settings}} }
        children: { {{string.Join(", ", points.Select((point, i) => $"{i}: {{ position: [{point.X}, {point.Y}] }}"))}} }
        """).Require<T>();
}
