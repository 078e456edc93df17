namespace Tovoland.Platform;

// How particles look as they age: they pop in, grow, sway and fade.
public sealed partial class ParticleSystem
{
    /// <summary>The share of its size at which a particle appears.</summary>
    const float FirstSize = 0.4f;

    /// <summary>The share of its life over which a particle grows to its whole size.</summary>
    const float PopInShare = 0.12f;

    const float SwaysPerSecond = 0.9f;

    internal override Extent Extent => particles.Count == 0 ? Extent.Nothing : base.Extent;

    protected internal override void Draw(DrawList list)
    {
        if (!Visible)
            return;
        foreach (var particle in particles)
        {
            var share = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, Growth, share) * Maths.Lerp(FirstSize, 1, share / PopInShare);
            var drawn = particle.Sprite.Bounds;
            var sway =
                Sway * MathF.Sin(MathF.Tau * SwaysPerSecond * particle.Age) * MathF.CopySign(1, particle.Velocity.X);
            var toWorld = Matrix3x2.CreateScale(size / MathF.Max(drawn.Width, drawn.Height))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            toWorld.Translation = particle.Position + new Vector2(sway, 0);
            var alpha = Fade > 0 ? Maths.Clamp01((1 - share) / Fade) : 1;
            list.AddSprite(particle.Sprite, toWorld, particle.Color with { A = particle.Color.A * alpha });
        }
    }
}
