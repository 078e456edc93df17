using TovoAnalyzer;

namespace Tovoland.Services.Utils.MinMaxValues;

/// <summary>A range of numbers. Its bounds are taken as they come, in either order.</summary>
[GenDiffs, GenDeepCopy]
public struct MinMaxFloat(float min, float max)
{
    public float min = min;
    public float max = max;

    public readonly float Lerp(float t) => Maths.Lerp(min, max, t);

    public readonly float InverseLerp(float value) => Maths.InverseLerp(min, max, value);

    public readonly float Random() => Rng.Range(min, max);

    public readonly float Range() => max - min;

    public readonly float Clamp(float value) => Maths.Clamp(value, min, max);

    public readonly bool Contains(float value) => (value >= min) == (value <= max);

    public readonly MinMaxFloat DeepCopy() => this;

    public readonly IEnumerable<string> GetDiff(MinMaxFloat other) =>
        RecordForms.Diff(nameof(min), min, other.min).Concat(RecordForms.Diff(nameof(max), max, other.max));
}
