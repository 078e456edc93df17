namespace Tovoland.Platform;

/// <summary>
/// A rectangle of a display in its points, y downwards: a window's inside, or the room that the display's panels leave.
/// </summary>
public readonly record struct WindowArea(int X, int Y, int Width, int Height)
{
    /// <summary>Smaller than this, a window no longer shows what is on the screen.</summary>
    public const int SmallestHeight = 240;

    public const int SmallestWidth = SmallestHeight * Screen.NarrowestWidth / Screen.Height;

    /// <summary>
    /// Where a window of the screen's usual shape opens: as large as it can be with its frame inside the room, and
    /// centred on it. The frame is what the window manager adds on each side, such as a title bar above.
    /// </summary>
    public static WindowArea Opening(WindowArea room, int top, int left, int bottom, int right)
    {
        var (freeWidth, freeHeight) = (room.Width - left - right, room.Height - top - bottom);
        var wider = (long)freeWidth * Screen.Height > (long)freeHeight * Screen.DefaultWidth;
        var (width, height) = wider
            ? (freeHeight * Screen.DefaultWidth / Screen.Height, freeHeight)
            : (freeWidth, freeWidth * Screen.Height / Screen.DefaultWidth);
        (width, height) = (Math.Max(SmallestWidth, width), Math.Max(SmallestHeight, height));
        return new(room.X + left + (freeWidth - width) / 2, room.Y + top + (freeHeight - height) / 2, width, height);
    }
}
