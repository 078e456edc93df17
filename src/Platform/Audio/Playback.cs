namespace Tovoland.Platform;

/// <summary>One playing of a clip, as the game's clock sees it.</summary>
sealed class Playback(AudioClip clip, float volume = 1)
{
    public AudioClip Clip => clip;

    public float Volume => volume;

    /// <summary>Seconds into the clip; negative while a delay runs.</summary>
    public double Position { get; set; }

    /// <summary>Whether it played to its end, as opposed to being stopped.</summary>
    public bool RanOut { get; private set; }

    public void Advance(float seconds, float pitch, bool loop)
    {
        Position = Position < 0 ? Math.Min(0, Position + seconds) : Position + seconds * pitch;
        if (loop && clip.Length > 0 && Position >= clip.Length)
            Position %= clip.Length;
        RanOut = Position >= clip.Length;
    }
}
