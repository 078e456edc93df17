/*
 * Checks how a particle system emits, moves and stops. Make builds a system from YAML and gives it
 * a sprite, then each test emits by rate or by number, lets time pass and looks at the particles
 * left.
 */
namespace Tovoland.Platform.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ItStreamsAtItsRateOnlyWhilePlayingWithEmissionOn()
    {
        var system = Make("ParticleSystem: { Rate: 10, Life: 5 }");
        host.Wait(1);
        Assert.Empty(system.Particles);

        // The first particle comes at once. The stream runs for 0.98 seconds at 10 a second, which
        // adds nine more.
        system.Emission = true;
        host.Step();
        Assert.Single(system.Particles);
        host.Wait(0.96f);
        system.Stop();
        host.Wait(1);
        Assert.Equal(10, system.Particles.Count);

        // Emit works on a stopped system too. Four seconds later the ten are past their Life of 5,
        // and the 30 are not.
        system.Emit(30);
        host.Wait(4);
        Assert.Equal(30, system.Particles.Count);
    }

    [Fact]
    public void ParticlesLeaveAlongTheNodeAndThenFlyOnByThemselves()
    {
        var system = Make("""
            position: [5, 0]
            rotation: 90
            ParticleSystem: { Speed: 2, Gravity: 4, Life: 2, StartSize: [1, 2], StartColor: ["#ff0000", "#0000ff"] }
            """);
        system.Emit(20);
        // Moving the node afterwards must not carry along particles that have already left.
        system.Transform.Position = new(50, 50, 0);
        host.Wait(1);

        Assert.All(system.Particles, particle =>
        {
            // In one second, Speed takes them from 5 to 3 along X, and Gravity drops them by 4 / 2
            // = 2. The tolerance allows for motion in steps.
            Assert.InRange(Vector2.Distance(new(3, -2), particle.Position), 0, 0.05f);
            Assert.InRange(particle.Size, 1, 2);
            // Each colour is a blend of red and blue, so the two shares add up to 1.
            Assert.Equal(1, particle.Color.R + particle.Color.B, 0.001f);
        });
        Assert.Equal(20, system.Particles.DistinctBy(particle => particle.Color).Count());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void StoppingReachesChildrenOnRequest(bool withChildren, int left)
    {
        var outer = Make("ParticleSystem: {}");
        var inner = Make("ParticleSystem: {}", outer.Transform);
        inner.Emit(3);

        outer.Stop(withChildren, ParticleStop.StopEmittingAndClear);

        // Left out of the stop, the inner system keeps its three particles and plays on.
        Assert.Equal((left, !withChildren), (inner.Particles.Count, inner.IsPlaying));
    }

    ParticleSystem Make(string yaml, Transform? parent = null)
    {
        var system = host.Build(yaml, parent).Require<ParticleSystem>();
        system.Sprites = [new("dot", new(-1, -1, 2, 2), null)];
        return system;
    }
}
