/*
 * Plays each system that the base class hands over, passing on the children flag.
 */
namespace Quarn.Tween.timelines.serialization.tween_callbacks;

/// <summary>Starts particle systems.</summary>
public sealed class ParticleSystemPlay : ParticleSystemBase
{
    bool _withChildren;

    protected override void invoke(ParticleSystem system) => system.Play(_withChildren);
}
