/*
 * Sorts its keys by time once, when built, and Evaluate relies on that order to find the pair
 * around a time and blend between them. Without keys the result is 0.
 */
namespace Tovoland.Platform;

/// <summary>
/// A smooth function through keys, level beyond the first and the last. An infinite slope makes a step.
/// </summary>
public sealed class Curve(params IEnumerable<CurveKey> keys) : IFromData<Curve>
{
    readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Linear(float fromTime, float from, float toTime, float to)
    {
        var slope = fromTime == toTime ? 0 : (to - from) / (toTime - fromTime);
        return new(new CurveKey(fromTime, from, slope, slope), new CurveKey(toTime, to, slope, slope));
    }

    public static Curve Read(DataNode data) => new(data.As<CurveKey[]>());

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        // Earlier keys are at or before the time and this one is after it, so the span in Between
        // is above zero.
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    static float Between(CurveKey from, CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Hermite wants change per unit of t, so slopes per unit of time are multiplied by the
        // span: slope 5 over 2 gives 10.
        return Maths.Hermite(from.Value, to.Value, span * from.OutTangent, span * to.InTangent, t);
    }
}
