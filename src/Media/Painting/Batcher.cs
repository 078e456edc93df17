/*
 * Collects quads and meshes in shared vertex and index lists, as long as texture, clip and
 * blending stay the same. Callers name that state with Use before they add shapes; a change of it
 * draws what has been gathered, which keeps the painting order. The last batch has no change after
 * it, so the caller must end with Flush.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Gathers triangles and hands them to the device in as few calls as their order allows.</summary>
sealed class Batcher(IGraphicsDevice device)
{
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    (IDeviceTexture? Texture, SKRectI Clip, bool Blend) state;

    public void Use(IDeviceTexture? texture, SKRectI clip, bool blend)
    {
        if (state == (texture, clip, blend))
            return;
        // The gathered triangles belong to the old state, so they must be drawn before it is
        // replaced.
        Flush();
        state = (texture, clip, blend);
    }

    public void AddQuad(Rect area, in Matrix3x2 toPixels, Rect uv, Color color)
    {
        var first = vertices.Count;
        foreach (var corner in QuadCorners)
            indices.Add(first + corner);
        color = Premultiplied(color);
        vertices.Add(new(Vector2.Transform(area.Min, toPixels), color, uv.Min));
        vertices.Add(new(Vector2.Transform(new(area.XMax, area.Y), toPixels), color, new(uv.XMax, uv.Y)));
        vertices.Add(new(Vector2.Transform(area.Max, toPixels), color, uv.Max));
        vertices.Add(new(Vector2.Transform(new(area.X, area.YMax), toPixels), color, new(uv.X, uv.YMax)));
    }

    public void AddMesh(Mesh mesh, in Matrix3x2 toPixels, Vector2 uvOffset, Color tint)
    {
        var count = mesh.Vertices.Length;
        // A mesh that is half rebuilt may still name corners that it no longer has.
        if (mesh.Triangles.Length % 3 != 0 || mesh.Triangles.AsSpan().ContainsAnyExceptInRange(0, count - 1))
            return;
        // Indices count from the mesh's own first corner, so they are shifted past the vertices
        // already gathered: with 8 there, index 2 becomes 10. This must come before the loop below
        // adds more.
        foreach (var index in mesh.Triangles)
            indices.Add(vertices.Count + index);
        for (var i = 0; i < count; i++)
        {
            var uv = uvOffset + (i < mesh.Uvs.Length ? mesh.Uvs[i] : default);
            var color = Premultiplied(i < mesh.Colors.Length ? tint * mesh.Colors[i] : tint);
            // V is turned over here, so 0.25 becomes 0.75, whereas AddQuad takes its coordinates
            // as they are.
            vertices.Add(new(Vector2.Transform(mesh.Vertices[i].AsVector2(), toPixels), color, new(uv.X, 1 - uv.Y)));
        }
    }

    public void Flush()
    {
        if (indices.Count > 0)
        {
            // The spans look straight into the lists, which may not grow or shrink until Draw
            // returns.
            var corners = CollectionsMarshal.AsSpan(vertices);
            device.Draw(state.Texture, corners, CollectionsMarshal.AsSpan(indices), state.Clip, state.Blend);
        }
        vertices.Clear();
        indices.Clear();
    }

    public static Color Premultiplied(Color color)
    {
        // Clamping comes first, since a product of tints may exceed one. Red 2 at alpha 0.5 thus
        // gives 0.5, not 1.
        var limited = Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return new(limited.X * limited.W, limited.Y * limited.W, limited.Z * limited.W, limited.W);
    }
}
