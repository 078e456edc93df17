namespace Tovoland.Platform;

/// <summary>The curves behind <see cref="Easing"/>.</summary>
public static class EasingCurves
{
    const float Overshoot = 1.70158f;

    /// <summary>
    /// The share of the way covered after a share of the time: exactly 0 at the start and 1 at the end.
    /// </summary>
    public static float At(this Easing easing, float t) => t <= 0 ? 0 : t >= 1 ? 1 : easing switch
    {
        Easing.InQuad => QuadIn(t),
        Easing.InCubic => CubicIn(t),
        Easing.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Easing.OutQuad => QuadOut(t),
        Easing.OutCubic => CubicOut(t),
        Easing.OutBack => 1 - Easing.InBack.At(1 - t),
        Easing.OutExpo => ExpoOut(t),
        Easing.OutBounce => Bounce(t),
        Easing.InOutQuad => QuadInOut(t),
        Easing.InOutCubic => CubicInOut(t),
        Easing.InOutCirc => CircularInOut(t),
        _ => t,
    };

    // The curves that other eases share. Unlike At, none clamps its input.

    public static float QuadIn(float t) => t * t;

    public static float QuadOut(float t) => (2 - t) * t;

    public static float QuadInOut(float t) => t < 0.5f ? 2 * t * t : (4 - 2 * t) * t - 1;

    public static float CubicIn(float t) => t * t * t;

    public static float CubicOut(float t) => CubicIn(t - 1) + 1;

    public static float CubicInOut(float t) => t < 0.5f ? 4 * CubicIn(t) : 4 * CubicIn(t - 1) + 1;

    public static float CircularInOut(float t) =>
        0.5f * (t < 0.5f ? 1 - Root(1 - 4 * t * t) : Root(-(2 * t - 3) * (2 * t - 1)) + 1);

    public static float ExpoOut(float t) => t == 1 ? 1 : 1 - MathF.Pow(2, -10 * t);

    public static float SineIn(float t) => 1 - MathF.Sin(MathF.PI / 2 * (1 - t));

    public static float SineOut(float t) => MathF.Sin(MathF.PI / 2 * t);

    /// <summary>
    /// A fall and three hops, each half as long as the one before; the unit of time is the first fall.
    /// </summary>
    static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peakTime, halfHop) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfHop * halfHop + (time - peakTime) * (time - peakTime);
    }

    // Rounding can carry a share a hair past 1.
    static float Root(float x) => MathF.Sqrt(MathF.Max(0, x));
}
