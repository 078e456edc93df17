/*
 * Remembers where its node has been and weaves those places into a mesh with two vertices to a
 * point. Points run from newest to oldest: each advance may add one at the head, drops expired
 * ones from the tail and rebuilds the mesh, which Draw then submits.
 */
namespace Tovoland.Platform;

/// <summary>Draws a ribbon along the way that its node has lately come. Widths are in world units.</summary>
public sealed class TrailRenderer : Renderer, IAnimated
{
    const float ShortestStep = 0.01f;

    readonly List<(Vector2 Place, float Time)> points = [];
    readonly Mesh mesh = new();

    /// <summary>The width at the node.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>The width at the tail.</summary>
    public float EndWidth { get; set; }

    /// <summary>How long a stretch of the trail lasts.</summary>
    public float Seconds { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    void IAnimated.Advance(float seconds)
    {
        var place = Transform.Position.XY;
        if (points is not [var head, ..] || Vector2.Distance(head.Place, place) >= ShortestStep)
            points.Insert(0, (place, Time.Now));
        // The last point stays however old it is, so that the next step can be measured from it.
        while (points.Count > 1 && Time.Now - points[^1].Time > Seconds)
            points.RemoveAt(points.Count - 1);
        if (points.Count > 1)
            Weave();
    }

    protected internal override void Draw(DrawList list)
    {
        // The vertices are already in world space, hence the identity.
        if (points.Count > 1)
            list.AddMesh(mesh, Material, Matrix3x2.Identity, Color * Tint);
    }

    protected override void OnEnable() => Animated.Add(this);

    protected override void OnDisable()
    {
        Animated.Remove(this);
        points.Clear();
    }

    void Weave()
    {
        var last = points.Count - 1;
        if (mesh.Vertices.Length != 2 * points.Count)
            Resize(last);
        for (var i = 0; i <= last; i++)
        {
            var along = points[Math.Max(i - 1, 0)].Place - points[Math.Min(i + 1, last)].Place;
            var width = Maths.Lerp(StartWidth, EndWidth, (float)i / last);
            // Half the width, at right angles to the path: along (2, 0) with width 0.1 gives (0,
            // 0.05). The floor avoids dividing by zero where the neighbours coincide.
            var aside = new Vector2(-along.Y, along.X) * width / 2 / MathF.Max(along.Length(), ShortestStep);
            mesh.Vertices[2 * i] = new(points[i].Place - aside, 0);
            mesh.Vertices[2 * i + 1] = new(points[i].Place + aside, 0);
        }

        mesh.RecalculateBounds();
    }

    void Resize(int segments)
    {
        int[] quad = [0, 1, 2, 2, 1, 3];
        mesh.Vertices = new Vector3[2 * (segments + 1)];
        mesh.Uvs = [.. mesh.Vertices.Select((_, i) => new Vector2((float)(i / 2) / segments, i % 2))];
        // Neighbouring quads share two vertices: two segments give 0 1 2 2 1 3, then 2 3 4 4 3 5.
        mesh.Triangles = [.. Enumerable.Range(0, segments).SelectMany(i => quad.Select(corner => 2 * i + corner))];
    }
}
