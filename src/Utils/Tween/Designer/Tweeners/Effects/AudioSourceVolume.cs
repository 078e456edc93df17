/*
 * Tweens an audio source's Volume directly, and keeps the editor colour of its base class.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Fades a sound.</summary>
public sealed class AudioSourceVolume : SerializedTweenerFloat<AudioSource>
{
    public override float get() => target.Volume;
    public override void set(float value) => target.Volume = value;
}
