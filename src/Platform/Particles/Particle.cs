namespace Tovoland.Platform;

/// <summary>One particle in flight, in world space.</summary>
public record struct Particle(Sprite Sprite, Color Color, Vector2 Position, Vector2 Velocity, float Size, float Life)
{
    public float Age { get; set; }

    /// <summary>In degrees.</summary>
    public float Angle { get; set; }

    public float Spin { get; init; }
}
