namespace Quarn.Tween.timelines.serialization.eases;

/// <summary>An ease drawn as a curve, as a component.</summary>
public sealed class Ease_AnimationCurve : ComplexSerializedEase
{
    Curve _curve = Curve.Linear(0, 0, 1, 1);

    public override string easeName => "AnimationCurve";

    protected override Ease createEase() => _curve.Evaluate;
}
