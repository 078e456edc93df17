/*
 * Stops each system that the base class hands over, with StopEmitting as the initial way of
 * stopping.
 */
namespace Quarn.Tween.timelines.serialization.tween_callbacks;

/// <summary>Stops particle systems.</summary>
public sealed class ParticleSystemStop : ParticleSystemBase
{
    bool _withChildren;
    ParticleStop _stopBehavior = ParticleStop.StopEmitting;

    protected override void invoke(ParticleSystem system) => system.Stop(_withChildren, _stopBehavior);
}
