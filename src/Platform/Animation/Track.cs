namespace Tovoland.Platform;

/// <summary>The keys of one channel of the node at a path, in order of time. A sprite key holds an index.</summary>
/// <param name="Ease">Between each pair of keys. Without one the track runs smoothly through them all.</param>
sealed record Track(string Path, Channel Channel, Vector2[] Keys, Easing? Ease, Sprite[] Sprites)
{
    public bool Jumps => Channel is Channel.Active or Channel.Sprite;

    public float ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].X <= time)
            next++;
        if (next == 0 || next == Keys.Length || Jumps)
            return Keys[Math.Max(next - 1, 0)].Y;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var span = to.X - from.X;
        var t = (time - from.X) / span;
        return Ease is { } ease
            ? float.Lerp(from.Y, to.Y, ease.At(t))
            : Maths.Hermite(from.Y, to.Y, span * SlopeAt(next - 1), span * SlopeAt(next), t);
    }

    /// <summary>
    /// Level at the ends and where the track turns round, and never so steep that it overshoots a key.
    /// </summary>
    float SlopeAt(int key)
    {
        if (key == 0 || key == Keys.Length - 1)
            return 0;
        var (before, after) = (Keys[key] - Keys[key - 1], Keys[key + 1] - Keys[key]);
        var (arriving, leaving) = (before.Y / before.X, after.Y / after.X);
        return arriving * leaving > 0 ? 2 * arriving * leaving / (arriving + leaving) : 0;
    }
}
