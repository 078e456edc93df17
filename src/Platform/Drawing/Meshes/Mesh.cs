namespace Tovoland.Platform;

/// <summary>
/// Triangles, seen from both sides. Texture coordinates count from the bottom left, and repeat past 1.
/// </summary>
public sealed class Mesh
{
    public Vector3[] Vertices { get; set; } = [];

    /// <summary>Indices of vertices, three to a triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>One to a vertex; without them the mesh is white.</summary>
    public Color32[] Colors { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    /// <summary>
    /// As of the last <see cref="RecalculateBounds"/>. A mesh whose bounds are out of sight is not drawn.
    /// </summary>
    public Rect Bounds { get; private set; }

    public void Clear() => (Vertices, Triangles, Colors, Uvs, Bounds) = ([], [], [], [], default);

    public void RecalculateBounds()
    {
        Vector3 min = Vertices.FirstOrDefault(), max = min;
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
        Bounds = Rect.FromMinMax(min.XY, max.XY);
    }
}
