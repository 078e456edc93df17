/*
 * Maps each named ease to its function in Eases. SerializedEaseV2 calls this when it is not
 * complex and caches the result, so a changed name takes effect there only after invalidate.
 */
namespace Quarn.Tween.timelines.serialization.eases;

/// <summary>Finds the ease that a template has named.</summary>
public static class SimpleSerializedEase_
{
    /// <summary>
    /// A new member of the enum needs an arm here too: without one the code still compiles, and the
    /// ease throws when it is first resolved. An enum can also hold a number that has no name, such
    /// as 13, which falls to the last arm and gives "Unknown ease 13!". The default value 0 is
    /// Linear, so a SerializedEaseV2 that was never set resolves to the linear ease.
    /// </summary>
    public static Ease toEase(this SimpleSerializedEase simple) => simple switch
    {
        SimpleSerializedEase.Linear => Eases.linear,
        SimpleSerializedEase.QuadIn => Eases.quadIn,
        SimpleSerializedEase.QuadOut => Eases.quadOut,
        SimpleSerializedEase.QuadInOut => Eases.quadInOut,
        SimpleSerializedEase.CubicIn => Eases.cubicIn,
        SimpleSerializedEase.CubicOut => Eases.cubicOut,
        SimpleSerializedEase.CubicInOut => Eases.cubicInOut,
        SimpleSerializedEase.QuartIn => Eases.quartIn,
        SimpleSerializedEase.QuartOut => Eases.quartOut,
        SimpleSerializedEase.QuartInOut => Eases.quartInOut,
        SimpleSerializedEase.QuintIn => Eases.quintIn,
        SimpleSerializedEase.QuintOut => Eases.quintOut,
        SimpleSerializedEase.QuintInOut => Eases.quintInOut,
        SimpleSerializedEase.SineIn => Eases.sineIn,
        SimpleSerializedEase.SineOut => Eases.sineOut,
        SimpleSerializedEase.SineInOut => Eases.sineInOut,
        SimpleSerializedEase.CircularIn => Eases.circularIn,
        SimpleSerializedEase.CircularOut => Eases.circularOut,
        SimpleSerializedEase.CircularInOut => Eases.circularInOut,
        SimpleSerializedEase.ExpoIn => Eases.expoIn,
        SimpleSerializedEase.ExpoOut => Eases.expoOut,
        SimpleSerializedEase.ExpoInOut => Eases.expoInOut,
        SimpleSerializedEase.ElasticIn => Eases.elasticIn,
        SimpleSerializedEase.ElasticOut => Eases.elasticOut,
        SimpleSerializedEase.ElasticInOut => Eases.elasticInOut,
        SimpleSerializedEase.BackIn => Eases.backIn,
        SimpleSerializedEase.BackOut => Eases.backOut,
        SimpleSerializedEase.BackInOut => Eases.backInOut,
        SimpleSerializedEase.BounceIn => Eases.bounceIn,
        SimpleSerializedEase.BounceOut => Eases.bounceOut,
        SimpleSerializedEase.BounceInOut => Eases.bounceInOut,
        _ => throw new Exception($"Unknown ease {simple}!"),
    };
}
