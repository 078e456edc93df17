/*
 * Paints with Skia into a surface in memory through the same interface as a graphics card.
 * Textures are bitmaps that Upload fills; Draw lays triangles over the surface, and ReadPixels
 * copies the result out. Surface and textures share the layout from Format, which lets their
 * memory be read and written as Color32.
 */
using SkiaSharp;
using Tovoland.Media;

namespace Tovoland.Testing;

/// <summary>A graphics device in plain memory, so that a frame can be looked at where there is no OpenGL.</summary>
public sealed class SoftwareDevice(int width, int height) : IGraphicsDevice, IDisposable
{
    readonly SKSurface surface = SKSurface.Create(Format(width, height));

    public SKSizeI Size => new(width, height);

    public IDeviceTexture CreateTexture(int width, int height) => new Bitmap(new(Format(width, height)));

    public void Clear(Color color) => surface.Canvas.Clear(new SKColorF(color.R, color.G, color.B));

    public void Draw(
        IDeviceTexture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, SKRectI clip, bool blend)
    {
        using var pixels = (texture as Bitmap)?.Pixels.PeekPixels();
        // Made anew for each draw, so it shows what Upload last wrote. Without a texture there is
        // no shader, and the white paint leaves the vertex colours as they are.
        using var image = pixels is null ? null : SKImage.FromPixels(pixels);
        using var shader = image?.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Color = SKColors.White, Shader = shader };
        var corners = vertices.ToArray();
        // Skia takes only 16-bit indices, so the corners are written out instead: 0, 1, 2, 2, 3, 0
        // gives six.
        corners = [.. indices.ToArray().Select(index => corners[index])];
        // Skia wants texture positions in pixels: a Uv of 0.5 on an image 256 wide becomes 128.
        var texels = new Vector2(image?.Width ?? 1, image?.Height ?? 1);
        using var triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(corners, corner => (SKPoint)corner.Position),
            Array.ConvertAll(corners, corner => (SKPoint)(corner.Uv * texels)),
            Array.ConvertAll(corners, corner => Straight(corner.Color)));
        surface.Canvas.Save();
        surface.Canvas.ClipRect(clip);
        surface.Canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        surface.Canvas.Restore();
    }

    public Texture ReadPixels()
    {
        using var pixels = surface.PeekPixels();
        return new(width, height, pixels.GetPixelSpan<Color32>().ToArray());
    }

    public void Dispose() => surface.Dispose();

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// Skia expects colours not yet multiplied by alpha, so this divides it out: red 0.25 at alpha
    /// 0.5 becomes red 0.5. Zero alpha gives clear instead of a division by zero.
    /// </summary>
    static SKColor Straight(Color color) =>
        color.A > 0 ? (SKColor)new SKColorF(color.R / color.A, color.G / color.A, color.B / color.A, color.A) : default;

    sealed record Bitmap(SKBitmap Pixels) : IDeviceTexture
    {
        public void Upload(SKRectI area, ReadOnlySpan<Color32> pixels, int stride)
        {
            using var map = Pixels.PeekPixels();
            var target = map.GetPixelSpan<Color32>();
            // Source rows lie stride apart, target rows a bitmap width. In a bitmap 8 wide, an
            // area at left 2, top 1 starts at index 10.
            for (var row = 0; row < area.Height; row++)
                pixels.Slice(row * stride, area.Width).CopyTo(target[((area.Top + row) * map.Width + area.Left)..]);
        }

        public void Dispose() => Pixels.Dispose();
    }
}
