using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tovoland.Bench;

/// <summary>
/// Passes drawing on to a device, and keeps the last frame's triangles to count them or draw them again.
/// </summary>
sealed class Recorder(IGraphicsDevice device) : IGraphicsDevice
{
    readonly List<Vertex> allVertices = [];
    readonly List<int> allIndices = [];
    readonly List<Call> calls = [];
    Color background;

    public SKSizeI Size => device.Size;

    public int Calls => calls.Count;

    public int Quads => allIndices.Count / 6;

    /// <summary>The pixels that the triangles cover, and the clearing before them, to a pixel of the screen.</summary>
    public double Overdraw => 1 + calls.Sum(CoveredPixels) / (Size.Width * Size.Height);

    public IDeviceTexture CreateTexture(int width, int height) => device.CreateTexture(width, height);

    public Texture ReadPixels() => device.ReadPixels();

    public void Clear(Color color)
    {
        allVertices.Clear();
        allIndices.Clear();
        calls.Clear();
        device.Clear(background = color);
    }

    public void Draw(
        IDeviceTexture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, SKRectI clip, bool blend)
    {
        calls.Add(new(texture, Append(allVertices, vertices), Append(allIndices, indices), clip, blend));
        device.Draw(texture, vertices, indices, clip, blend);
    }

    public void Replay()
    {
        device.Clear(background);
        foreach (var call in calls)
            device.Draw(call.Texture, VerticesOf(call), IndicesOf(call), call.Clip, call.Blend);
    }

    static Range Append<T>(List<T> list, ReadOnlySpan<T> items)
    {
        list.AddRange(items);
        return (list.Count - items.Length)..list.Count;
    }

    Span<Vertex> VerticesOf(Call call) => CollectionsMarshal.AsSpan(allVertices)[call.Vertices];

    Span<int> IndicesOf(Call call) => CollectionsMarshal.AsSpan(allIndices)[call.Indices];

    double CoveredPixels(Call call) => IndicesOf(call).ToArray()
        .Select(index => VerticesOf(call)[index].Position)
        .Chunk(3)
        .Sum(triangle => AreaWithin(triangle, call.Clip));

    static double AreaWithin(IEnumerable<Vector2> corners, SKRectI clip)
    {
        corners = Cut(corners, point => point.X - clip.Left);
        corners = Cut(corners, point => clip.Right - point.X);
        corners = Cut(corners, point => point.Y - clip.Top);
        corners = Cut(corners, point => clip.Bottom - point.Y);
        return Math.Abs(Edges(corners).Sum(edge => (double)Vector2.Cross(edge.From, edge.To))) / 2;
    }

    /// <summary>The part of a convex outline on the inner side of a line, given the distance from that line.</summary>
    static IEnumerable<Vector2> Cut(IEnumerable<Vector2> corners, Func<Vector2, float> inside)
    {
        foreach (var (from, to) in Edges(corners))
        {
            if (inside(from) >= 0)
                yield return from;
            if (inside(from) >= 0 != inside(to) >= 0)
                yield return Vector2.Lerp(from, to, inside(from) / (inside(from) - inside(to)));
        }
    }

    static IEnumerable<(Vector2 From, Vector2 To)> Edges(IEnumerable<Vector2> corners)
    {
        Vector2[] all = [.. corners];
        return all.Select((corner, i) => (corner, all[(i + 1) % all.Length]));
    }

    /// <summary>One call to the device, with its share of the kept vertices and indices.</summary>
    readonly record struct Call(IDeviceTexture? Texture, Range Vertices, Range Indices, SKRectI Clip, bool Blend);
}
