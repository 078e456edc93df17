namespace Quarn.Tween.timelines.serialization.tween_callbacks;

/// <summary>A callback that acts on each of several particle systems in turn.</summary>
public abstract class ParticleSystemBase : CallbackBase
{
    ParticleSystem?[] _particleSystems = [null];

    public override bool isValid => _particleSystems.Length > 0 && _particleSystems.All(system => system.IsAlive());

    public override object? getTarget() => _particleSystems.FirstOrDefault();

    protected sealed override void invoke()
    {
        foreach (var system in _particleSystems)
            invoke(system.Required());
    }

    protected abstract void invoke(ParticleSystem system);
}
