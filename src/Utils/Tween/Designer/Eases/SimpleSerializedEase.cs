/*
 * Numbers the eases by family in steps of ten, with In, Out and InOut in a row, so QuadIn is 10,
 * QuadOut 11 and QuadInOut 12.
 */
namespace Quarn.Tween.timelines.serialization.eases;

/// <summary>The named eases as templates choose them.</summary>
public enum SimpleSerializedEase : ushort
{
    Linear = 0,
    QuadIn = 10, QuadOut, QuadInOut,
    CubicIn = 20, CubicOut, CubicInOut,
    QuartIn = 30, QuartOut, QuartInOut,
    QuintIn = 40, QuintOut, QuintInOut,
    SineIn = 50, SineOut, SineInOut,
    CircularIn = 60, CircularOut, CircularInOut,
    ExpoIn = 70, ExpoOut, ExpoInOut,
    ElasticIn = 80, ElasticOut, ElasticInOut,
    BackIn = 90, BackOut, BackInOut,
    BounceIn = 100, BounceOut, BounceInOut,
}
