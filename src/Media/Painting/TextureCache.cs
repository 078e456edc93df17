/*
 * Uploads a texture's pixels the first time it is asked for and hands out the same device copy
 * from then on. Get stamps the copy with the frame, and DropUnused measures its age from that
 * stamp.
 */
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>The device's copies of the bitmaps on show. One that has not been drawn for a while is let go.</summary>
sealed class TextureCache(IGraphicsDevice device) : IDisposable
{
    const int KeptFrames = 300;

    readonly Dictionary<Texture, (IDeviceTexture Copy, int LastUsed)> copies = [];

    public IDeviceTexture Get(Texture texture, int frame)
    {
        var copy = copies.TryGetValue(texture, out var known) ? known.Copy : Upload(texture);
        copies[texture] = (copy, frame);
        return copy;
    }

    public void DropUnused(int frame)
    {
        // A copy last used at frame 100 survives frame 400 and goes at 401. Dictionary allows
        // Remove during enumeration.
        foreach (var (texture, (copy, lastUsed)) in copies)
            if (frame - lastUsed > KeptFrames && copies.Remove(texture))
                copy.Dispose();
    }

    public void Dispose() => DropUnused(int.MaxValue);

    IDeviceTexture Upload(Texture texture)
    {
        var copy = device.CreateTexture(texture.Width, texture.Height);
        var pixels = Array.ConvertAll(texture.Pixels, pixel => (Color32)Batcher.Premultiplied(pixel));
        copy.Upload(SKRectI.Create(texture.Width, texture.Height), pixels, texture.Width);
        return copy;
    }
}
