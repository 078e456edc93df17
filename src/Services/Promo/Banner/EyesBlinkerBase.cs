/// <summary>The rhythm of a banner's eyes: long open, briefly closed.</summary>
public abstract class EyesBlinkerBase : Script
{
    const float ShortestOpen = 1, LongestOpen = 6;
    const float ShortestClosed = 0.1f, LongestClosed = 0.25f;

    /// <summary>Seconds until the next change.</summary>
    float _time;

    /// <returns>Whether the eyes are open now.</returns>
    protected abstract bool Flip();

    protected override void FixedUpdate()
    {
        _time -= Time.FixedDelta;
        if (_time < 0)
            _time = Flip() ? Rng.Range(ShortestOpen, LongestOpen) : Rng.Range(ShortestClosed, LongestClosed);
    }
}
