namespace Tovoland.Platform;

// The eases, which shape the factor before the curve does.
public abstract partial class FactorTweener
{
    /// <summary>The eases. "BounceIn" bounces as it comes in to its end, "BounceOut" as it leaves its start.</summary>
    public enum Method
    {
        Linear,
        EaseIn,
        EaseOut,
        EaseInOut,
        BounceIn,
        BounceOut,
    }

    float Ease(float t) => steeperCurves ? Steepen(Gently(t)) : Gently(t);

    float Gently(float t) => method switch
    {
        Method.EaseIn => EasingCurves.SineIn(t),
        Method.EaseOut => EasingCurves.SineOut(t),
        Method.EaseInOut => t - MathF.Sin(MathF.Tau * t) / MathF.Tau,
        Method.BounceIn => Easing.OutBounce.At(t),
        Method.BounceOut => 1 - Easing.OutBounce.At(1 - t),
        _ => t,
    };

    // The steeper variants pass the eased value once more through the quadratic curve of the same kind.
    float Steepen(float value) => method switch
    {
        Method.EaseIn => EasingCurves.QuadIn(value),
        Method.EaseOut => EasingCurves.QuadOut(value),
        Method.EaseInOut => EasingCurves.QuadInOut(value),
        _ => value,
    };
}
