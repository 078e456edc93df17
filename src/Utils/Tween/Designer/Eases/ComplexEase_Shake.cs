/*
 * Builds a swinging ease in which one curve sets the size of the sine wave and the other, times
 * the progress and the multiplier, sets its angle.
 */
namespace Quarn.Tween.timelines.serialization.eases;

/// <summary>A sine wave whose speed and size follow two curves.</summary>
public sealed class ComplexEase_Shake : SerializedEaseV2.IComplexSerializedEase
{
    Curve _intensityOverTime = Curve.Linear(0, 0, 1, 1);
    Curve _amplitudeOverTime = Curve.Linear(0, 0, 1, 1);
    float _intensityMulti = 20;

    public string easeName => Invariant($"Shake(s: {_intensityMulti})");

    /// <summary>
    /// With the initial values, p = 0.5 gives 0.5 * sin(0.5 * 0.5 * 20), about -0.48.
    /// </summary>
    public Ease ease => p =>
        _amplitudeOverTime.Evaluate(p) * MathF.Sin(_intensityOverTime.Evaluate(p) * p * _intensityMulti);
}
