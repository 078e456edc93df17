namespace Tovoland.Platform;

/// <summary>The arithmetic of motion that the standard library lacks.</summary>
public static class Maths
{
    /// <summary>Stands in for a smoothing time of nothing, which would make the spring infinitely stiff.</summary>
    const float ShortestSmoothing = 0.0001f;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Does not throw when the bounds cross: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, from 0 to 1; 0 when those are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The value wrapped into 0 (included) to the length (excluded).</summary>
    public static float Repeat(float value, float length)
    {
        var rest = value % length;
        var wrapped = rest < 0 ? rest + length : MathF.Abs(rest);
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(from - to + 180, 360);

    /// <summary>The smooth way between two values, given how much it changes per unit of t at either end.</summary>
    public static float Hermite(float from, float to, float leaving, float arriving, float t) =>
        LerpUnclamped(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);

    /// <summary>One step of a critically damped spring, which covers most of the way in the smoothing time.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, ShortestSmoothing);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = current - target;
        var push = (velocity + stiffness * offset) * delta;
        var nextOffset = (offset + push) * decay;
        var overshoots = Vector3.Dot(offset, nextOffset) < 0;
        velocity = overshoots ? Vector3.Zero : (velocity - stiffness * push) * decay;
        return overshoots ? target : target + nextOffset;
    }
}
