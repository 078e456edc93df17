/*
 * Gives each type of value the two functions a Tween needs: one finds the value at an eased
 * fraction, the other the change between two values, which relative tweens yield. Eases such as
 * backIn leave the range 0 to 1, and the unclamped forms let the value follow them past its ends.
 */
namespace Quarn.Tween.timelines;

/// <summary>The interpolation and the difference of each type of value. No interpolation is clamped.</summary>
public static class TweenOps
{
    /// <summary>The arithmetic from which the operations of a further type can be made.</summary>
    public interface Numeric<A>
    {
        A add(A a, A b);
        /// <summary>
        /// The order matters: the diff of a tween passes the newer value first.
        /// </summary>
        A subtract(A a, A b);
        A multiply(A a, float by);
    }

    public static readonly Tween<float>.Ops float_ = new(Maths.LerpUnclamped, (a, b) => a - b);
    public static readonly Tween<Vector2>.Ops vector2 = new((from, to, t) => from + (to - from) * t, Vector2.Subtract);
    public static readonly Tween<Vector3>.Ops vector3 = new((from, to, t) => from + (to - from) * t, Vector3.Subtract);
    public static readonly Tween<Quaternion>.Ops quaternion = new(Quaternion.Lerp, (a, b) => a * Quaternion.Inverse(b));
    public static readonly Tween<Color>.Ops color = new(Color.LerpUnclamped, (a, b) => a - b);
    public static readonly Tween<int>.Ops intRounded = Whole(MathF.Round);
    public static readonly Tween<int>.Ops intFloored = Whole(MathF.Floor);
    public static readonly Tween<int>.Ops intCeiled = Whole(MathF.Ceiling);

    public static Tween<A> tween<A>(
        this Tween<A>.Ops ops, A start, A end, bool isRelative, Ease ease, float duration) =>
        new(start, end, isRelative, ease, ops, duration);

    public static Tween<A>.Ops fromNumeric<A>(Numeric<A> n) =>
        new((start, end, t) => n.add(start, n.multiply(n.subtract(end, start), t)), n.subtract);

    /// <summary>
    /// Rounds the position, not the change, so relative steps add up to the whole distance without
    /// drift. Halfway values show the difference: from 0 to 10 at 0.25 the position is 2.5, which
    /// gives 2 rounded (ties go to the even number), 2 floored and 3 ceiled.
    /// </summary>
    static Tween<int>.Ops Whole(Func<float, float> round) =>
        new((start, end, t) => (int)round(Maths.LerpUnclamped(start, end, t)), (a, b) => a - b);
}
