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

    static float SteeperAtTheEnd(float value) => 1 - (1 - value) * (1 - value);

    static float SteeperInTheMiddle(float value) =>
        MathF.CopySign(SteeperAtTheEnd(MathF.Abs(2 * value - 1)), 2 * value - 1) / 2 + 0.5f;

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

    float Steepen(float value) => method switch
    {
        Method.EaseIn => value * value,
        Method.EaseOut => SteeperAtTheEnd(value),
        Method.EaseInOut => SteeperInTheMiddle(value),
        _ => value,
    };
}
