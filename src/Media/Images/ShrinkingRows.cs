namespace Tovoland.Media;

/// <summary>
/// Scales an image down as its rows arrive, so that its full size is never held: each of its pixels falls in one pixel
/// of the smaller image, which is the mean of those that fall in it. The rows are premultiplied, so that no colour
/// bleeds from the transparent pixels. Rows that come one after another, top first or bottom first, need the sums of
/// one row of the smaller image; rows that come in any order, as the passes of a PNG give them, need those of all.
/// </summary>
sealed class ShrinkingRows
{
    const int Channels = 4;

    readonly int fromHeight;
    readonly int width;
    readonly bool anyOrder;
    readonly int[] columnOf;
    readonly int[] columnCounts;
    readonly int[] rowCounts;

    /// <summary>
    /// The sums by channel, of the row that is being gathered or of every row. No pixel of the smaller image gathers
    /// more than the 4096 × 4096 pixels of the largest image, so that 255 of each fit in a sum.
    /// </summary>
    readonly uint[] sums;

    readonly Color32[] pixels;
    int row;
    bool gathered;

    public ShrinkingRows(int fromWidth, int fromHeight, int width, int height, bool anyOrder = false)
    {
        (this.fromHeight, this.width, this.anyOrder) = (fromHeight, width, anyOrder);
        columnOf = [.. Enumerable.Range(0, fromWidth).Select(x => (int)((long)x * width / fromWidth))];
        columnCounts = new int[width];
        foreach (var column in columnOf)
            columnCounts[column]++;
        rowCounts = new int[height];
        for (var y = 0; y < fromHeight; y++)
            rowCounts[RowOf(y)]++;
        sums = new uint[width * (anyOrder ? height : 1) * Channels];
        pixels = new Color32[width * height];
    }

    public void Add(ReadOnlySpan<Color32> premultiplied, int y, int first, int step)
    {
        var to = RowOf(y);
        if (!anyOrder && to != row)
        {
            Emit(row, 0);
            row = to;
        }
        var start = anyOrder ? to * width * Channels : 0;
        for (var i = 0; i < premultiplied.Length; i++)
        {
            var (pixel, sum) = (premultiplied[i], start + columnOf[first + i * step] * Channels);
            sums[sum] += pixel.R;
            sums[sum + 1] += pixel.G;
            sums[sum + 2] += pixel.B;
            sums[sum + 3] += pixel.A;
        }
        gathered = true;
    }

    /// <summary>The smaller image, with straight alpha, once every row has been added.</summary>
    public Texture Finish()
    {
        if (anyOrder)
            for (var y = 0; y < rowCounts.Length; y++)
                Emit(y, y * width * Channels);
        else
            Emit(row, 0);
        return new(width, rowCounts.Length, pixels);
    }

    int RowOf(int y) => (int)((long)y * rowCounts.Length / fromHeight);

    void Emit(int to, int start)
    {
        if (!gathered)
            return;
        for (var x = 0; x < width; x++)
        {
            var sum = start + x * Channels;
            long alpha = sums[sum + 3];
            var count = (long)columnCounts[x] * rowCounts[to];
            pixels[to * width + x] = alpha == 0
                ? default
                : new(Straight(sums[sum], alpha), Straight(sums[sum + 1], alpha), Straight(sums[sum + 2], alpha),
                    (byte)((alpha + count / 2) / count));
        }
        if (!anyOrder)
        {
            Array.Clear(sums);
            gathered = false;
        }
    }

    static byte Straight(long premultiplied, long alpha) =>
        (byte)Math.Min(byte.MaxValue, (premultiplied * byte.MaxValue + alpha / 2) / alpha);
}
