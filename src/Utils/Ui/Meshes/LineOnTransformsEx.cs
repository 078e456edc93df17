/*
 * Samples a Hermite curve through the input points, lays a row of vertices across it at each drawn
 * step, and joins neighbouring rows with triangles. BuildData keeps the stages in order: counts
 * size the buffers, positions also measure the steps, and repeating texture coordinates read those
 * measures. While editing, RebuildEdited picks the stages by comparing hashes of the settings;
 * while the game runs, AutoRebuild reacts to moved points alone.
 */
namespace Tovoland.Services.Utils;

/// <summary>
/// A flat ribbon along a smooth curve from the second of its points to the last but one; the outer two only shape its
/// ends. With fewer than four points, or no stretch to draw, it is empty.
/// </summary>
public partial class LineOnTransformsEx : GraphicMeshObjectBase
{
    public bool m_UseInputTransformsList;
    public Transform[] m_InputTransforms = [];
    public float m_Tension;
    public float m_Bias;

    /// <summary>Steps of the curve from one point to the next.</summary>
    public int m_HermitePointsCount;

    public Color m_Color = Color.White;
    public bool m_UseAlphaGradient;

    /// <summary>From 0 at the first vertex to 1 at the last.</summary>
    public Curve m_AlphaCurve = new();

    /// <summary>From the middle to either edge. The ribbon narrows in bends.</summary>
    public float m_Width;

    /// <summary>The greatest share of the width that any row but the last may have.</summary>
    public float m_DeformationLimit = float.MaxValue;

    /// <summary>Only watched for edits: it does not shape the ribbon.</summary>
    public Curve m_WidthChange = new();

    /// <summary>Vertices in a row between the two edges.</summary>
    public int m_WidthSubdivisions;

    /// <summary>The stretch that is drawn, in steps of the curve.</summary>
    public int m_SegmentsFrom, m_SegmentsTo = 10000;

    readonly HashDifs m_VCountDifs = new(), m_VPosDifs = new(), m_ColorDifs = new();
    readonly HashDifs m_UvDifs = new(), m_MaterialDifs = new();
    Vector3[] m_ResultHermitePointsPositions = [];
    float[] m_HermiteLineLength = [];
    float m_AllLengthInv;
    /// <summary>
    /// m_TrianglesCount counts indices, six to a quad. An m_VertexCount of 0 marks the ribbon as
    /// empty.
    /// </summary>
    int m_AllHermitePointsCount, m_SegmentsCount, m_VertexCount, m_TrianglesCount;

    int RowLength => m_WidthSubdivisions + 2;

    public override Transform[]? GetInputTransforms() =>
        m_UseInputTransformsList ? m_InputTransforms : base.GetInputTransforms();

    public void SetColor(Color color)
    {
        m_Color = color;
        Refresh();
        // Asked for outright, since Refresh does not watch the colour while the game runs.
        BuildData(doColor: true);
    }

    protected override void AutoRebuild(AutoRebuildType type)
    {
        // Wrapped texture coordinates follow the lengths of the steps, which a moved point can
        // change; the others depend on step numbers alone. The points are not counted again here.
        if (type == AutoRebuildType.InputVertexPositionsUpdate && PrepareInputChangedPositions(false))
            BuildData(doV: true, doUv: m_WrapUvs);
    }

    protected override void RebuildEdited()
    {
        var recount = PrepareInputCount();
        var moved = PrepareInputChangedPositions(recount);
        recount |= m_VCountDifs.Push(m_HermitePointsCount, m_WidthSubdivisions, m_SegmentsFrom, m_SegmentsTo);
        moved |= recount;
        // The single bar evaluates both sides, so Push records the new sum even when points have
        // moved; otherwise the same edit would be reported again later.
        var reshape = moved | m_VPosDifs.Push(m_Tension, m_Bias, m_Width, m_WidthChange.Keys.Count);
        var uvChanged =
            m_UvDifs.Push(m_RotateXY, m_FlipX, m_FlipY, m_UvOffset, m_UvMul, m_UvScale, m_WrapUvs, m_UvLockEnd);
        BuildData(
            doCount: recount, doV: reshape, doUv: moved | uvChanged, doColor: recount | m_ColorDifs.Push(m_Color),
            doTriangles: reshape, doMaterial: m_MaterialDifs.Push(m_Material));
    }

    protected override void BuildData(
        bool doCount = false, bool doV = false, bool doUv = false,
        bool doColor = false, bool doTriangles = false, bool doMaterial = false)
    {
        if (doMaterial)
            SetMaterial(m_Material);
        if (doCount)
        {
            CalcCounts();
            Resize(ref m_Container.Vectors, m_VertexCount);
            Resize(ref m_Container.Normals, m_VertexCount);
            // For an empty ribbon this is what removes the old shape, because the return below
            // skips PassFullContainerToMesh.
            Mesh.Clear();
        }

        if (m_VertexCount == 0)
            return;
        if (doV)
        {
            BuildResultHermitePositions();
            BuildMeshVertices();
        }

        // Resize stands first so that it runs whatever the flag says; a buffer it has replaced is
        // blank and must be filled.
        if (Resize(ref m_Container.Colors, m_VertexCount) || doColor)
            BuildColors();
        if (Resize(ref m_Container.Uvs, m_VertexCount) || doUv)
            BuildUvs();
        if (Resize(ref m_Container.Triangles, m_TrianglesCount) || doTriangles)
            BuildTriangles();
        PassFullContainerToMesh();
    }

    protected virtual void BuildColors()
    {
        for (var v = 0; v < m_VertexCount; v++)
        {
            // The divisor is at least 1, as a ribbon that is not empty has one row of two vertices
            // or more.
            var alpha = m_UseAlphaGradient ? m_AlphaCurve.Evaluate(v / (m_VertexCount - 1f)) : m_Color.A;
            m_Container.Colors[v] = m_Color with { A = Maths.Clamp01(alpha) };
        }
    }

    void CalcCounts()
    {
        // With 5 points, 10 steps between them, m_SegmentsFrom at 5 and no subdivisions, the curve
        // has 20 steps; 15 are drawn, giving 16 rows, 32 vertices and 90 indices.
        m_AllHermitePointsCount = m_HermitePointsCount * (m_Input.Length - 3);
        m_SegmentsCount = Math.Min(m_SegmentsTo, m_AllHermitePointsCount) - m_SegmentsFrom;
        m_VertexCount = m_TrianglesCount = 0;
        var hasCurve = m_Input.Length >= 4 && m_HermitePointsCount >= 1;
        if (!hasCurve || m_WidthSubdivisions < 0 || m_SegmentsFrom < 0 || m_SegmentsCount < 0)
            return;
        // One more than the steps, to hold the end point. The last length stays 0, and
        // BuildUvsWithWrap reads it when the stretch reaches the end.
        m_ResultHermitePointsPositions = new Vector3[m_AllHermitePointsCount + 1];
        m_HermiteLineLength = new float[m_AllHermitePointsCount + 1];
        m_VertexCount = RowLength * (m_SegmentsCount + 1);
        m_TrianglesCount = m_SegmentsCount * (RowLength - 1) * 6;
    }

    void BuildResultHermitePositions()
    {
        var points = m_ResultHermitePointsPositions;
        for (var i = 0; i < m_AllHermitePointsCount; i++)
        {
            // With 10 steps to a segment, i = 13 gives segment 1, step 3 and a mu of 0.3.
            var (segment, step) = Math.DivRem(i, m_HermitePointsCount);
            var mu = 1f / m_HermitePointsCount * step;
            points[i] = Hermite.Hermite3D(m_Input, segment, mu, m_Tension, m_Bias) with { Z = 0 };
        }

        // The loop stops one step short of the end, so the last but one input point is put in
        // directly.
        points[^1] = m_Input[^2] with { Z = 0 };
        var length = 0f;
        for (var i = 0; i < m_AllHermitePointsCount; i++)
            length += m_HermiteLineLength[i] = Vector3.Distance(points[i], points[i + 1]);
        m_AllLengthInv = 1 / length;
    }

    void BuildMeshVertices()
    {
        // Looks one step back, so that a stretch starting inside the curve still bends its first
        // row; at step 0 both normals are the same.
        var before = NormalOfStep(Math.Max(m_SegmentsFrom - 1, 0));
        for (var row = 0; row < m_SegmentsCount; row++)
        {
            var after = NormalOfStep(m_SegmentsFrom + row);
            // The dot product of two unit normals is the cosine of the bend: at 60 degrees the row
            // gets half the width. A step of no length has no direction, so it counts as straight.
            var bend = before == Vector3.Zero || after == Vector3.Zero ? 1 : Vector3.Dot(before, after);
            SetRow(row, ((before + after) / 2).Normalized * (m_Width * MathF.Min(bend, m_DeformationLimit)));
            before = after;
        }

        // No later step is drawn, so the last row stands square to the final one, at full width.
        SetRow(m_SegmentsCount, before * m_Width);
    }

    void SetRow(int row, Vector3 toLeftEdge)
    {
        var middle = m_ResultHermitePointsPositions[m_SegmentsFrom + row];
        // Runs from the right edge to the left: a row of three gets the factors -1, 0 and 1.
        for (var j = 0; j < RowLength; j++)
            m_Container.Vectors[row * RowLength + j] = middle + toLeftEdge * (2f * j / (RowLength - 1) - 1);
    }

    /// <summary>To the left of the way; zero for a step of no length.</summary>
    Vector3 NormalOfStep(int step)
    {
        var along = m_ResultHermitePointsPositions[step + 1] - m_ResultHermitePointsPositions[step];
        return new Vector3(-along.Y, along.X, 0).Normalized;
    }

    void BuildTriangles()
    {
        for (var quad = 0; quad < m_TrianglesCount / 6; quad++)
        {
            var (row, column) = Math.DivRem(quad, RowLength - 1);
            // In rows of three, quad 3 is row 1, column 1: near is 4, far is 7, and the triangles
            // are 4, 5, 7 and 5, 8, 7. Both wind the same way, so they face the same side.
            var near = row * RowLength + column;
            var far = near + RowLength;
            ReadOnlySpan<int> corners = [near, near + 1, far, near + 1, far + 1, far];
            corners.CopyTo(m_Container.Triangles.AsSpan(quad * 6));
        }
    }
}
