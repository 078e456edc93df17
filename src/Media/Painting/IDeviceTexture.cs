using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Premultiplied pixels in the memory of a graphics device.</summary>
public interface IDeviceTexture : IDisposable
{
    /// <param name="stride">Pixels from the start of one row to the start of the next.</param>
    void Upload(SKRectI area, ReadOnlySpan<Color32> pixels, int stride);
}
