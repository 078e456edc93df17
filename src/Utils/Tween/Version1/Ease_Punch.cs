namespace Quarn.Tween.timelines.serialization.eases;

/// <summary>The punch ease as a component.</summary>
public sealed class Ease_Punch : ComplexSerializedEase
{
    int _vibrato = 10;
    float _elasticity = 1;

    public override string easeName => ComplexEase_Punch.Name(_vibrato, _elasticity);

    protected override Ease createEase() => Eases.punch(_vibrato, _elasticity);
}
