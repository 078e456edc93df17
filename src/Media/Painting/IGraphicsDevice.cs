using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Something that draws textured triangles. Its pixels count from the top left.</summary>
public interface IGraphicsDevice
{
    SKSizeI Size { get; }

    IDeviceTexture CreateTexture(int width, int height);

    void Clear(Color color);

    /// <param name="blend">False when everything drawn is opaque, which is quicker.</param>
    void Draw(
        IDeviceTexture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, SKRectI clip, bool blend);

    /// <summary>What has been drawn since the last clearing.</summary>
    Texture ReadPixels();
}
