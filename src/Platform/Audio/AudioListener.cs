namespace Tovoland.Platform;

/// <summary>
/// The ear for positional sounds: it hears its own floor, more faintly towards the ends, and nothing of the next.
/// The one enabled last counts; without one, positional sounds are silent.
/// </summary>
public sealed class AudioListener : Component
{
    const float WidestPan = 0.6f;

    static readonly Vector2 FullWithin = new(4, 3.1f);
    static readonly Vector2 SilentBeyond = new(13, 3.6f);
    static readonly List<AudioListener> live = [];

    static AudioListener() => Statics.OnReset(() => (Volume, Played) = (1, null));

    /// <summary>Raised whenever a source is told to start a clip, whether or not it can be heard.</summary>
    public static event Action<AudioSource, AudioClip>? Played;

    /// <summary>The level of everything that sounds, 0 to 1.</summary>
    public static float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    internal static void Report(AudioSource source, AudioClip clip) => Played?.Invoke(source, clip);

    internal static float Nearness(Vector3 position)
    {
        var inside = (SilentBeyond - Vector2.Abs(Offset(position))) / (SilentBeyond - FullWithin);
        var level = Vector2.Clamp(inside, Vector2.Zero, Vector2.One);
        return level.X * level.X * level.Y;
    }

    /// <summary>The levels for the left and the right ear.</summary>
    internal static Vector2 Balance(Vector3 position)
    {
        var pan = Math.Clamp(Offset(position).X / SilentBeyond.X, -WidestPan, WidestPan);
        return Vector2.Min(new(1 - pan, 1 + pan), Vector2.One);
    }

    static Vector2 Offset(Vector3 position) =>
        live is [.., var ear] ? (position - ear.Transform.Position).XY : SilentBeyond with { X = 0 };
}
