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
        Easing.InQuad => t * t,
        Easing.InCubic => t * t * t,
        Easing.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Easing.OutQuad => 1 - Easing.InQuad.At(1 - t),
        Easing.OutCubic => 1 - Easing.InCubic.At(1 - t),
        Easing.OutBack => 1 - Easing.InBack.At(1 - t),
        Easing.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Easing.OutBounce => Bounce(t),
        Easing.InOutQuad or Easing.InOutCubic or Easing.InOutCirc when t > 0.5f => 1 - easing.At(1 - t),
        Easing.InOutQuad => Easing.InQuad.At(2 * t) / 2,
        Easing.InOutCubic => Easing.InCubic.At(2 * t) / 2,
        Easing.InOutCirc => (1 - MathF.Sqrt(1 - 4 * t * t)) / 2,
        _ => t,
    };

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
}
