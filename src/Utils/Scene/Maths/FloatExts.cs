/*
 * Remapping turns a value into its fraction of the source range and takes the same fraction of the
 * target range. A source range without width is answered by the chosen behaviour instead, as the
 * fraction would need a division by zero. The clamped form shares this path and holds the fraction
 * between 0 and 1.
 */
namespace Exts;

/// <summary>Clamping numbers and mapping them from one range to another.</summary>
public static class FloatExts
{
    /// <summary>What a remapping gives when its source range is a single number.</summary>
    public enum RemapEmptyRangeBehaviour
    {
        TakeStart,
        TakeEnd,
        ThrowException,
    }

    /// <summary>
    /// Sets a lower bound: 3 with a bound of 5 gives 5, while 7 stays 7.
    /// </summary>
    public static int AtLeast(this int number, int other) => Math.Max(number, other);

    public static float Clamp01(this float value) => Maths.Clamp01(value);

    /// <summary>Zero counts as positive.</summary>
    public static int Sign(this float value) => value < 0 ? -1 : 1;

    public static float Remap(
        this float value, float from1, float to1, float from2, float to2,
        RemapEmptyRangeBehaviour emptyRangeBehaviour = RemapEmptyRangeBehaviour.TakeEnd, bool clamp = false)
    {
        // An exact comparison: bounds that differ even slightly go on to the division and can
        // yield a very large fraction.
        if (from1 == to1)
            return RemapHandleEmptyRangeBehaviour(from1, to1, from2, to2, emptyRangeBehaviour);
        // From 0..10 to 100..200, 5 has the fraction 0.5 and gives 150; 15 gives 250, or 200 when
        // clamped. A descending source works too: 2 in 10..0 has the fraction 0.8.
        var fraction = (value - from1) / (to1 - from1);
        return Maths.LerpUnclamped(from2, to2, clamp ? fraction.Clamp01() : fraction);
    }

    public static float RemapClamped(
        this float value, float from1, float to1, float from2, float to2,
        RemapEmptyRangeBehaviour emptyRangeBehaviour = RemapEmptyRangeBehaviour.TakeEnd) =>
        value.Remap(from1, to1, from2, to2, emptyRangeBehaviour, clamp: true);

    /// <summary>
    /// The value being remapped plays no part here, and the source bounds serve only the
    /// exception's message.
    /// </summary>
    public static float RemapHandleEmptyRangeBehaviour(
        float from1, float to1, float from2, float to2, RemapEmptyRangeBehaviour behaviour) => behaviour switch
        {
            RemapEmptyRangeBehaviour.TakeStart => from2,
            RemapEmptyRangeBehaviour.TakeEnd => to2,
            RemapEmptyRangeBehaviour.ThrowException => throw new ArgumentException(
                Invariant($"Can't remap source range [{from1}..{to1}] to target range [{from2}..{to2}] ")
                + "because the source range is empty!"),
            _ => throw new ExhaustiveMatchException(behaviour),
        };
}
