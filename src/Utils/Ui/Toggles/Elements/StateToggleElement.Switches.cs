namespace Tovoland.Services.Utils;

// Things that are on or off.
public static partial class StateToggleElement
{
    /// <summary>Whether a node is active.</summary>
    public sealed class ToggleSceneNode : SwitchElement<Node>
    {
        protected override bool Extract(Node target) => target.ActiveSelf;

        protected override void Apply(Node target, bool value) => target.SetActive(value);
    }

    /// <summary>Whether several nodes are active. They count as on while any is.</summary>
    public sealed class ToggleSceneNodes : SwitchElement<Node[]>
    {
        protected override bool Extract(Node[] target) => Array.Exists(target, static node => node.ActiveSelf);

        protected override void Apply(Node[] target, bool value)
        {
            foreach (var node in target)
                node.SetActive(value);
        }

        public override SceneObject? MaybeGetObjectTarget() => _target?.FirstOrDefault();
    }

    /// <summary>Whether a component is enabled.</summary>
    public sealed class ToggleComponent : SwitchElement<Component>
    {
        protected override bool Extract(Component target) => target.Enabled;

        protected override void Apply(Component target, bool value) => target.Enabled = value;
    }

    /// <summary>Whether a renderer draws.</summary>
    public sealed class ToggleRenderer : SwitchElement<Renderer>
    {
        protected override bool Extract(Renderer target) => target.Enabled;

        protected override void Apply(Renderer target, bool value) => target.Enabled = value;
    }

    /// <summary>Whether a particle system emits.</summary>
    public sealed class ToggleParticleEmission : SwitchElement<ParticleSystem>
    {
        protected override bool Extract(ParticleSystem target) => target.Emission;

        protected override void Apply(ParticleSystem target, bool value) => target.Emission = value;
    }

    /// <summary>Whether several particle systems emit. The first speaks for all.</summary>
    public sealed class ToggleParticlesEmissions : SwitchElement<ParticleSystem[]>
    {
        protected override bool Extract(ParticleSystem[] target) => target is [{ Emission: true }, ..];

        protected override void Apply(ParticleSystem[] target, bool value)
        {
            foreach (var system in target)
                system.Emission = value;
        }

        public override SceneObject? MaybeGetObjectTarget() => _target?.FirstOrDefault();
    }
}
