/*
 * Supplies the curves that tweens put between elapsed time and value. The simple ones are single
 * formulas; InOut joins an in and an out curve at the middle, and punch builds a curve out of
 * segments. Results may leave the range 0 to 1, as those of the elastic and back curves do.
 * Lambdas that use other eases read those fields when they run, so they don't depend on the order
 * of declaration.
 */
using static System.MathF;

namespace Quarn.Tween.timelines;

/// <summary>Maps progress, 0 at the start and 1 at the end, to the fraction of the way that has been covered.</summary>
public delegate float Ease(float p);

/// <summary>The named eases, and the punch. None clamps its input.</summary>
public static class Eases
{
    public const float HALF_PI = PI / 2;

    /// <summary>
    /// Thirteen quarter turns end on a sine of 1, which makes elasticIn reach 1 and elasticOut
    /// start at -1 + 1 = 0.
    /// </summary>
    const float ElasticTurn = 13 * HALF_PI;

    public static readonly Ease linear = p => p;

    public static readonly Ease quadIn = EasingCurves.QuadIn;
    public static readonly Ease quadOut = EasingCurves.QuadOut;
    public static readonly Ease quadInOut = EasingCurves.QuadInOut;

    public static readonly Ease cubicIn = EasingCurves.CubicIn;
    public static readonly Ease cubicOut = EasingCurves.CubicOut;
    public static readonly Ease cubicInOut = EasingCurves.CubicInOut;

    public static readonly Ease quartIn = Fourth;
    public static readonly Ease quartOut = p => 1 - Fourth(p - 1);
    /// <summary>
    /// Both halves give 0.5 at the middle: 8 * 0.0625, and -8 * 0.0625 + 1. The even power loses
    /// the sign of p - 1, hence the -8, where quintInOut keeps 16.
    /// </summary>
    public static readonly Ease quartInOut = p => p < 0.5f ? 8 * Fourth(p) : -8 * Fourth(p - 1) + 1;

    public static readonly Ease quintIn = Fifth;
    public static readonly Ease quintOut = p => Fifth(p - 1) + 1;
    public static readonly Ease quintInOut = p => p < 0.5f ? 16 * Fifth(p) : 16 * Fifth(p - 1) + 1;

    public static readonly Ease sineIn = EasingCurves.SineIn;
    public static readonly Ease sineOut = EasingCurves.SineOut;
    public static readonly Ease sineInOut = p => 0.5f * (1 - Cos(p * PI));

    public static readonly Ease circularIn = p => 1 - Root(1 - p * p);
    public static readonly Ease circularOut = p => Root((2 - p) * p);
    public static readonly Ease circularInOut = EasingCurves.CircularInOut;

    /// <summary>
    /// The power alone would start at 2^-10, about 0.001, so 0 is returned as it is.
    /// </summary>
    public static readonly Ease expoIn = p => p == 0 ? p : Pow(2, 10 * (p - 1));
    public static readonly Ease expoOut = EasingCurves.ExpoOut;
    /// <summary>
    /// The formulas miss the ends by about 0.0005, so 0 and 1 are returned exactly.
    /// </summary>
    public static readonly Ease expoInOut = p => p switch
    {
        0 or 1 => p,
        < 0.5f => 0.5f * Pow(2, 20 * p - 10),
        _ => -0.5f * Pow(2, -20 * p + 10) + 1,
    };

    public static readonly Ease elasticIn = p => Sin(ElasticTurn * p) * Pow(2, 10 * (p - 1));
    public static readonly Ease elasticOut = p => Sin(-ElasticTurn * (p + 1)) * Pow(2, -10 * p) + 1;
    public static readonly Ease elasticInOut = p => InOut(p, elasticIn, elasticOut);

    /// <summary>
    /// The subtracted term vanishes at both ends and is 0.5 at the middle, which pulls the curve
    /// below 0 on the way.
    /// </summary>
    public static readonly Ease backIn = p => EasingCurves.CubicIn(p) - p * Sin(p * PI);
    public static readonly Ease backOut = p => 1 - backIn(1 - p);
    public static readonly Ease backInOut = p => InOut(p, backIn, backOut);

    public static readonly Ease bounceIn = p => 1 - Bounce(1 - p);
    public static readonly Ease bounceOut = Bounce;
    public static readonly Ease bounceInOut = p => InOut(p, bounceIn, bounceOut);

    /// <summary>Shoots to 1, then swings about 0 ever more slowly and weakly, and ends there.</summary>
    /// <param name="vibrato">The number of swings, at least two.</param>
    /// <param name="elasticity">From 0 to 1: how far the swings reach below 0.</param>
    public static Ease punch(int vibrato, float elasticity)
    {
        elasticity = Math.Clamp(elasticity, 0, 1);
        // At least two segments are needed: one out to 1 and one back to 0.
        var totIterations = Math.Max(vibrato, 2);
        var last = totIterations - 1;
        var tDurations = new float[totIterations];
        var tos = new float[totIterations];
        for (var i = 0; i <= last; i++)
        {
            var reach = 1 - (i - 1f) / totIterations;
            // The lengths grow evenly and add up to 1: four segments take 0.1, 0.2, 0.3 and 0.4.
            // With an elasticity of 0.5 their ends are 1, -0.5, 0.75 and 0.
            tDurations[i] = 2f * (i + 1) / (totIterations * (totIterations + 1f));
            tos[i] = i == 0 ? 1 : i == last ? 0 : i % 2 == 0 ? reach : -elasticity * reach;
        }

        return p =>
        {
            // Uses up p segment by segment. With four segments, 0.25 leaves 0.15 in the second,
            // which is 0.75 of its length. The last segment takes whatever is left, and the clamp
            // below holds the curve at its end.
            var i = 0;
            while (i < last && p > tDurations[i])
                p -= tDurations[i++];
            var from = i == 0 ? 0 : tos[i - 1];
            return from + (tos[i] - from) * Math.Clamp(quadOut(p / tDurations[i]), 0, 1);
        };
    }

    /// <summary>
    /// Each half runs its ease over the full range at half height: 0.25 gives half of easeIn(0.5),
    /// 0.75 gives 0.5 plus half of easeOut(0.5).
    /// </summary>
    static float InOut(float p, Ease easeIn, Ease easeOut) =>
        p < 0.5f ? 0.5f * easeIn(2 * p) : 0.5f * easeOut(2 * p - 1) + 0.5f;

    /// <summary>
    /// Four parabolas that meet at 1, where p is 4/11, 8/11 and 0.9. Between those points the curve
    /// dips to about 0.7, 0.91 and 0.973. The arms are tested in order, so each needs only its
    /// upper bound.
    /// </summary>
    static float Bounce(float p) => p switch
    {
        < 4 / 11f => 121 * p * p * 0.0625f,
        < 8 / 11f => 9.075f * p * p - 9.9f * p + 3.4f,
        < 0.9f => 12.066482f * p * p - 19.635458f * p + 8.898061f,
        _ => 10.8f * p * p - 20.52f * p + 10.72f,
    };

    // Rounding can carry a progress a hair past 1.
    static float Root(float x) => Sqrt(Max(0, x));

    static float Fourth(float x) => x * x * x * x;
    static float Fifth(float x) => x * x * x * x * x;
}
