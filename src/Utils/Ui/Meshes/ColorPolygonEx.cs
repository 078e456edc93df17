namespace Tovoland.Services.Utils;

/// <summary>
/// Fills the polygon of its points with a colour or a gradient, within a fringe that fades out. The vertices are three
/// rings: the fill, then the fringe's inner edge, then its outer one.
/// </summary>
public class ColorPolygonEx : GraphicMeshObjectBase
{
    /// <summary>The middle of a sprite, each of which has a texture to itself.</summary>
    static readonly Vector2 SpriteCenter = new(0.5f);

    public Color m_Color;

    /// <summary>Says that the points run counter-clockwise, so that the fringe comes to lie outside.</summary>
    public bool m_CCW;

    /// <summary>Of the fringe.</summary>
    public float m_Width;

    /// <summary>Makes texture coordinates from the positions.</summary>
    public bool m_GemerateUvs;

    public Vector2 m_UvOffset;
    public Vector2 m_UvScale = Vector2.One;
    public ColorPolygonGenUvType m_UvType;
    public bool m_UseGradient;
    public Color m_ColorTo;
    public Transform? m_From, m_To;

    /// <summary>The gradient's ends in this node's space. Only editing takes them from their nodes.</summary>
    public Vector3 m_FromVector, m_ToVector;

    /// <summary>Paints everything with the middle pixel of <see cref="m_Sprite"/>.</summary>
    public bool m_UseSpriteImitation;

    public Sprite? m_Sprite;

    readonly HashDifs m_VDifs = new(), m_ColorDifs = new(), m_UvDifs = new();
    readonly HashDifs m_MaterialDifs = new(), m_FromToDifs = new();

    int Corners => m_Input.Length;

    /// <summary>While the game runs, it only shows on a polygon that rebuilds its colours.</summary>
    public void SetColors(Color c0, Color c1)
    {
        (m_Color, m_ColorTo) = (c0, c1);
        Refresh();
    }

    public virtual Color32 GetColor(Vector3 position)
    {
        if (!m_UseGradient || !m_From.IsAlive() || !m_To.IsAlive())
            return m_Color;
        var along = Segments.PointDistanceToSegmentSqr(m_FromVector.XY, m_ToVector.XY, position.XY).t;
        return Color.Lerp(m_Color, m_ColorTo, along);
    }

    protected override void AutoRebuild(AutoRebuildType type)
    {
        if (type == AutoRebuildType.ColorUpdate && m_ColorDifs.PushHash(HashCode.Combine(m_Color, m_ColorTo)))
            BuildData(doColor: true);
        else if (type == AutoRebuildType.InputVertexPositionsUpdate && PrepareInputChangedPositions(false))
            BuildData(doV: true);
    }

    protected override void RebuildEdited()
    {
        var ends = (m_From.IfAlive()?.LocalPosition ?? default) + (m_To.IfAlive()?.LocalPosition ?? default);
        if (m_FromToDifs.Push(ends))
            (m_FromVector, m_ToVector) = (Locate(m_From), Locate(m_To));

        var recount = PrepareInputCount();
        var moved = PrepareInputChangedPositions(recount);
        var reshape = moved | m_VDifs.Push(m_CCW, m_Width);
        var uvChanged = m_UvDifs.Push(
            m_CCW, m_Width, m_GemerateUvs, m_UvOffset, m_UvScale, m_UvType, m_UseSpriteImitation, m_Sprite);
        BuildData(
            doV: reshape,
            doUv: moved || uvChanged || m_GemerateUvs || m_UseSpriteImitation,
            doColor: recount | m_ColorDifs.Push(m_Color, m_ColorTo, m_UseGradient, m_From, m_To, ends),
            doTriangles: reshape,
            doMaterial: m_MaterialDifs.Push(m_Material, m_UseSpriteImitation, m_Sprite));
    }

    protected override void BuildData(
        bool doCount = false, bool doV = false, bool doUv = false,
        bool doColor = false, bool doTriangles = false, bool doMaterial = false)
    {
        if (Resize(ref m_Container.Vectors, 3 * Corners) || doV)
            BuildVertices();
        if (doUv)
            BuildUvs();
        if (Resize(ref m_Container.Colors, 3 * Corners) || doColor)
            BuildColors();
        if (doTriangles)
            BuildTriangles();
        PassFullContainerToMesh();

        if (!doMaterial)
            return;
        if (m_UseSpriteImitation)
            (m_Material ??= new()).Texture = m_Sprite?.Texture;
        SetMaterial(m_Material);
    }

    Vector3 Locate(Transform? marker) => marker.IsAlive() ? Transform.ToLocal(marker.Position) : Vector3.Zero;

    void BuildVertices()
    {
        for (var i = 0; i < Corners; i++)
            SetCorner(m_Container.Vectors, i, m_Input[i], outer: m_Input[i] + FringeOffset(i));
    }

    /// <summary>The mitre at a corner; none where its two edges lie on one line.</summary>
    Vector3 FringeOffset(int corner)
    {
        var toNext = (m_Input[(corner + 1) % Corners] - m_Input[corner]).Normalized;
        var toPrev = (m_Input[(corner + Corners - 1) % Corners] - m_Input[corner]).Normalized;
        var turnsRight = Vectors.Cross(toNext.XY, toPrev.XY) < 0;
        var side = turnsRight == m_CCW ? 1 : -1;
        var halfAngleSine = MathF.Sqrt((1 - Vector2.Dot(toNext.XY, toPrev.XY)) / 2);
        return halfAngleSine > 0 ? ((toNext + toPrev) / 2).Normalized * (side * m_Width / halfAngleSine) : Vector3.Zero;
    }

    void BuildUvs()
    {
        Resize(ref m_Container.Uvs, 3 * Corners);
        if (m_UseSpriteImitation)
            Array.Fill(m_Container.Uvs, SpriteCenter);
        else if (m_GemerateUvs)
            for (var v = 0; v < m_Container.Uvs.Length; v++)
                m_Container.Uvs[v] = Flatten(m_Container.Vectors[v]) * m_UvScale + m_UvOffset;
    }

    Vector2 Flatten(Vector3 vertex) => m_UvType switch
    {
        ColorPolygonGenUvType.XZ => new(vertex.X, vertex.Z),
        ColorPolygonGenUvType.YZ => new(vertex.Y, vertex.Z),
        _ => vertex.XY,
    };

    void BuildColors()
    {
        for (var i = 0; i < Corners; i++)
        {
            var color = GetColor(m_Input[i]);
            SetCorner(m_Container.Colors, i, color, outer: color with { A = 0 });
        }
    }

    void SetCorner<T>(T[] buffer, int corner, T inner, T outer) =>
        (buffer[corner], buffer[Corners + corner], buffer[2 * Corners + corner]) = (inner, inner, outer);

    void BuildTriangles()
    {
        var fill = new PolygonTriangulator2D(m_Input).Triangulate(out var count);
        Resize(ref m_Container.Triangles, count + 6 * Corners);
        Array.Copy(fill, m_Container.Triangles, count);
        var (inner, outer) = (Corners, 2 * Corners);
        for (var i = 0; i < Corners; i++)
        {
            var next = (i + 1) % Corners;
            ReadOnlySpan<int> strip = [outer + i, inner + i, inner + next, outer + i, inner + next, outer + next];
            strip.CopyTo(m_Container.Triangles.AsSpan(count + 6 * i));
        }
    }
}
