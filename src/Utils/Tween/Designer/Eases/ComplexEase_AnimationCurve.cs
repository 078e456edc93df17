namespace Quarn.Tween.timelines.serialization.eases;

/// <summary>An ease drawn as a curve.</summary>
public sealed class ComplexEase_AnimationCurve : SerializedEaseV2.IComplexSerializedEase
{
    Curve _curve = Curve.Linear(0, 0, 1, 1);

    public string easeName => "AnimationCurve";
    public Ease ease => _curve.Evaluate;
}
