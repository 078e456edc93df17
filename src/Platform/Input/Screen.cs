namespace Tovoland.Platform;

/// <summary>
/// The screen as the logic sees it: always 720 high, as wide as the window's shape allows, origin bottom left.
/// </summary>
public static class Screen
{
    public const int Height = 720;
    public const int NarrowestWidth = Height * 4 / 3;
    public const int WidestWidth = Height * 21 / 9;
    public const int DefaultWidth = Height * 16 / 9;

    /// <summary>The value of <see cref="SleepTimeout"/> that leaves it to the system's own setting.</summary>
    public const int SystemSleepTimeout = -2;

    static Screen() => Statics.OnReset(() => (Width, SleepTimeout) = (DefaultWidth, SystemSleepTimeout));

    /// <summary>Any value but <see cref="SystemSleepTimeout"/> holds the screen saver off.</summary>
    public static int SleepTimeout { get; set; } = SystemSleepTimeout;

    public static int Width { get; private set; } = DefaultWidth;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Takes the shape of a window of so many pixels.</summary>
    public static void Fit(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth > 0 && pixelHeight > 0)
            Width = Math.Clamp((int)Math.Round((double)Height * pixelWidth / pixelHeight), NarrowestWidth, WidestWidth);
    }
}
