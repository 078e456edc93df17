namespace Tovoland.Media;

/// <summary>
/// Scales an image down as its rows arrive, top row first, so that its full size is never held: each of its pixels
/// falls in one pixel of the smaller image, which is the mean of those that fall in it. The rows are premultiplied, so
/// that no colour bleeds from the transparent pixels.
/// </summary>
sealed class ShrinkingRows
{
    const int Channels = 4;

    readonly int fromHeight;
    readonly int width;
    readonly int[] columnOf;
    readonly int[] columnCounts;

    /// <summary>The sums of the row that is being gathered, by channel.</summary>
    readonly long[] sums;

    readonly Color32[] pixels;
    int row;
    int rowsGathered;

    public ShrinkingRows(int fromWidth, int fromHeight, int width, int height)
    {
        (this.fromHeight, this.width) = (fromHeight, width);
        columnOf = [.. Enumerable.Range(0, fromWidth).Select(x => (int)((long)x * width / fromWidth))];
        columnCounts = new int[width];
        foreach (var column in columnOf)
            columnCounts[column]++;
        sums = new long[width * Channels];
        pixels = new Color32[width * height];
    }

    public void Add(ReadOnlySpan<Color32> premultiplied, int y)
    {
        var to = (int)((long)y * (pixels.Length / width) / fromHeight);
        if (to != row)
        {
            Emit();
            row = to;
        }
        for (var x = 0; x < premultiplied.Length; x++)
        {
            var (pixel, sum) = (premultiplied[x], columnOf[x] * Channels);
            sums[sum] += pixel.R;
            sums[sum + 1] += pixel.G;
            sums[sum + 2] += pixel.B;
            sums[sum + 3] += pixel.A;
        }
        rowsGathered++;
    }

    /// <summary>The smaller image, with straight alpha, once every row has been added.</summary>
    public Texture Finish()
    {
        Emit();
        return new(width, pixels.Length / width, pixels);
    }

    void Emit()
    {
        if (rowsGathered == 0)
            return;
        for (var x = 0; x < width; x++)
        {
            var sum = x * Channels;
            var alpha = sums[sum + 3];
            var count = (long)columnCounts[x] * rowsGathered;
            pixels[row * width + x] = alpha == 0
                ? default
                : new(Straight(sums[sum], alpha), Straight(sums[sum + 1], alpha), Straight(sums[sum + 2], alpha),
                    (byte)((alpha + count / 2) / count));
        }
        Array.Clear(sums);
        rowsGathered = 0;
    }

    static byte Straight(long premultiplied, long alpha) =>
        (byte)Math.Min(byte.MaxValue, (premultiplied * byte.MaxValue + alpha / 2) / alpha);
}
