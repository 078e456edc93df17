using System.Buffers;
using SkiaSharp;

namespace Tovoland.Media;

/// <summary>Finds out what a recording really covers, by painting it: its own bounds ignore clips and curves.</summary>
static class Ink
{
    /// <summary>Small things are measured to half a pixel; large ones on no more pixels than this.</summary>
    const int MostPixels = 400 * 400;

    const float FinestScale = 2;

    public static unsafe SKRect Bounds(SKPicture recording)
    {
        var rough = recording.CullRect;
        if (rough.Width <= 0 || rough.Height <= 0)
            return SKRect.Empty;
        var scale = MathF.Min(FinestScale, MathF.Sqrt(MostPixels / (rough.Width * rough.Height)));
        var area = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(rough), outwards: true);
        using var memory = MemoryPool<byte>.Shared.Rent(area.Width * area.Height);
        var alphas = memory.Memory.Span[..(area.Width * area.Height)];
        alphas.Clear();
        fixed (byte* address = alphas)
        {
            using var surface = SKSurface.Create(new(area.Width, area.Height, SKColorType.Alpha8), (nint)address);
            surface.Canvas.DrawPicture(recording, SKMatrix.CreateScaleTranslation(scale, scale, -area.Left, -area.Top));
        }
        return Bounds<byte>(alphas, area) is { } inked
            ? SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(inked)
            : SKRect.Empty;
    }

    /// <summary>The box around the pixels of an area that are not zero, if there are any.</summary>
    public static SKRectI? Bounds<T>(ReadOnlySpan<T> pixels, SKRectI area) where T : INumber<T>
    {
        SKRectI? inked = null;
        for (var y = area.Top; y < area.Bottom; y++, pixels = pixels[area.Width..])
        {
            var row = pixels[..area.Width];
            if (row.IndexOfAnyExcept(T.Zero) is not (>= 0 and var first))
                continue;
            var line = new SKRectI(area.Left + first, y, area.Left + row.LastIndexOfAnyExcept(T.Zero) + 1, y + 1);
            inked = SKRectI.Union(inked ?? line, line);
        }
        return inked;
    }
}
