namespace Tovoland.Services.Utils;

/// <summary>
/// Cuts a polygon in the xy plane into triangles by clipping its ears. All triangulators share their working arrays,
/// so they are for the main thread, and a result holds only until the next.
/// </summary>
public class PolygonTriangulator2D(Vector3[] points)
{
    const int Capacity = 10000;

    static int[] m_Indices = new int[Capacity];

    /// <summary>The corners that remain, as indices of points. The methods below take places in this array.</summary>
    static int[] m_V = new int[Capacity];

    readonly Vector3[] m_Points = points;
    int m_Count;

    /// <summary>The triangles run the same way as the polygon. One that crosses itself may get too few.</summary>
    /// <param name="count">How many of the indices are valid.</param>
    public int[] Triangulate(out int count)
    {
        (count, m_Count) = (0, m_Points.Length);
        if (m_Indices.Length < 3 * m_Count)
            (m_Indices, m_V) = (new int[3 * m_Count], new int[3 * m_Count]);
        for (var i = 0; i < m_Count; i++)
            m_V[i] = i;

        while (m_Count > 3 && FirstEar() is { } ear)
        {
            Append(ref count, Prev(ear), ear, Next(ear));
            Prune(ear);
        }

        if (m_Count == 3)
            Append(ref count, 0, 1, 2);
        return m_Indices;
    }

    public virtual int[] TriangulateCopy() => Triangulate(out var count)[..count];

    static void Append(ref int count, params ReadOnlySpan<int> corners)
    {
        foreach (var corner in corners)
            m_Indices[count++] = m_V[corner];
    }

    int? FirstEar()
    {
        for (var v = 0; v < m_Count; v++)
            if (isConvex(v) && isEmpty(v))
                return v;
        return null;
    }

    /// <summary>The lowest corner is always convex, so it tells which way the polygon runs.</summary>
    bool isConvex(int v) => ts(v) == ts(lv());

    /// <summary>The lowest corner; of several, the first.</summary>
    int lv()
    {
        var lowest = 0;
        for (var v = 1; v < m_Count; v++)
            if (At(v).Y < At(lowest).Y)
                lowest = v;
        return lowest;
    }

    /// <summary>The turn at a corner: 1 to the left, otherwise -1.</summary>
    int ts(int v) => tv(Prev(v), v, Next(v)) > 0 ? 1 : -1;

    /// <summary>The turn of three corners: 1 to the left, -1 to the right and 0 on a line.</summary>
    int tv(int i, int j, int k) => MathF.Sign(Segments.PointInTriangleSign(At(i), At(j), At(k)));

    /// <summary>Whether no other corner lies within an ear, or on the edge that cutting it off would leave.</summary>
    bool isEmpty(int v)
    {
        var (a, b) = (Prev(v), Next(v));
        var turn = tv(v, a, b);
        for (var i = 0; i < m_Count; i++)
        {
            if (i == v || i == a || i == b)
                continue;
            var isWithin = tv(v, a, i) * turn > 0 && tv(a, b, i) * turn > 0 && tv(b, v, i) * turn > 0;
            var isOnNewEdge = tv(a, b, i) == 0 && Vector2.Dot(At(a) - At(i), At(b) - At(i)) < 0;
            if (isWithin || isOnNewEdge)
                return false;
        }

        return true;
    }

    void Prune(int v) => Array.Copy(m_V, v + 1, m_V, v, --m_Count - v);

    Vector2 At(int v) => m_Points[m_V[v]].XY;

    int Prev(int v) => (v + m_Count - 1) % m_Count;

    int Next(int v) => (v + 1) % m_Count;
}
