using System.Runtime.InteropServices;

namespace Tovoland.Platform;

/// <summary>
/// Throws out small sprites that fly on by themselves and fade, drawn at the node's depth. It streams while it plays
/// with its emission on; a burst needs neither.
/// </summary>
public sealed partial class ParticleSystem : Renderer, IAnimated
{
    const int MostParticles = 300;

    readonly List<Particle> particles = [];
    float owed = 1;
    bool hasBeenEnabled;

    /// <summary>
    /// Each particle takes one of them. Draw them about their middle, in white where they take a colour.
    /// </summary>
    public Sprite[] Sprites { get; set; } = [];

    public bool PlayOnEnable { get; set; } = true;

    public bool Emission { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    public bool Visible { get; set; } = true;

    public ParticleColor StartColor { get; set; } = Color.White;

    /// <summary>World units across.</summary>
    public FloatRange StartSize { get; set; } = 0.2f;

    /// <summary>The size at the end of a life, as a factor.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>In seconds.</summary>
    public FloatRange Life { get; set; } = 1;

    /// <summary>The last share of its life, over which a particle fades away.</summary>
    public float Fade { get; set; } = 0.4f;

    /// <summary>The box about the node in which particles appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>In degrees, turning with the node: 0 is right and 90 up.</summary>
    public FloatRange Direction { get; set; } = 90;

    public FloatRange Speed { get; set; } = 1;

    /// <summary>The pull downwards; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air takes speed away.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; set; }

    public FloatRange StartAngle { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    public bool IsPlaying { get; private set; }

    public IReadOnlyList<Particle> Particles => particles;

    public void Play(bool withChildren = true)
    {
        foreach (var system in Family(withChildren))
            system.IsPlaying = true;
    }

    public void Stop(bool withChildren = true, ParticleStop how = ParticleStop.StopEmitting)
    {
        foreach (var system in Family(withChildren))
            system.IsPlaying = false;
        if (how == ParticleStop.StopEmittingAndClear)
            Clear(withChildren);
    }

    public void Clear(bool withChildren = true)
    {
        foreach (var system in Family(withChildren))
            system.particles.Clear();
    }

    public void Emit(int count)
    {
        if (!IsLive || Sprites.Length == 0)
            return;
        for (var left = Math.Min(count, MostParticles - particles.Count); left > 0; left--)
        {
            particles.Add(NewParticle());
            Node.ForgetExtent();
        }
    }

    void IAnimated.Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * (Gravity * seconds)) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        if (particles.RemoveAll(static particle => particle.Age >= particle.Life) > 0)
            Node.ForgetExtent();
        Stream(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Animated.Add(this);
        IsPlaying |= PlayOnEnable && !hasBeenEnabled;
        hasBeenEnabled = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Animated.Remove(this);
        particles.Clear();
    }

    List<ParticleSystem> Family(bool withChildren) => withChildren ? Node.GetAllInChildren<ParticleSystem>() : [this];

    // A stream that is switched on owes its first particle at once, so that a touch shows within the frame.
    void Stream(float seconds)
    {
        if (!IsPlaying || !Emission || Rate <= 0)
        {
            owed = 1;
            return;
        }

        Emit((int)owed);
        owed = owed % 1 + Rate * seconds;
    }

    Particle NewParticle()
    {
        var toWorld = Transform.LocalToWorld2D;
        var place = Vector2.Transform(Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f), toWorld);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
        var velocity = Vector2.TransformNormal(new(cos, sin), toWorld).Normalized * Speed.Draw();
        var sprite = Sprites[Rng.Range(0, Sprites.Length)];
        return new(sprite, StartColor.Draw(Time.Now % 1), place, velocity, StartSize.Draw(), Life.Draw())
        {
            Angle = StartAngle.Draw(),
            Spin = Spin.Draw(),
        };
    }
}
