namespace Quarn.Tween.timelines.serialization.eases;

/// <summary>Shoots out, swings and comes back to rest; see <see cref="Eases.punch"/>.</summary>
public sealed class ComplexEase_Punch : SerializedEaseV2.IComplexSerializedEase
{
    int _vibrato = 10;
    float _elasticity = 1;

    public string easeName => Name(_vibrato, _elasticity);
    public Ease ease => Eases.punch(_vibrato, _elasticity);

    internal static string Name(int vibrato, float elasticity) => Invariant($"Punch(v: {vibrato}, e: {elasticity})");
}
