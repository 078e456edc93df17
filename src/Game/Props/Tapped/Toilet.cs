/// <summary>Flushes when tapped, and toots when someone sits down on it.</summary>
public sealed class Toilet : Script, IClickable
{
    AudioSource sourse = null!;

    /// <summary>The toots (bezdalai).</summary>
    AudioClip[] BezdalaiSounds = [];

    ClipPlayer _animation = null!;

    public void Press(TouchInfo touch)
    {
        _animation.Play();
        sourse.Play();
    }

    protected override void Start()
    {
        _animation = Node.Require<ClipPlayer>();
        _animation.Wrap = WrapMode.Once;
        // Keeps the flush still until the first tap.
        _animation.Stop();
        var chair = Node.GetInChildren<Chair>()!;
        chair.OnItemDroped += Chair_OnItemDroped;
        chair.OnItemRemoved += Chair_OnItemRemoved;
    }

    void Chair_OnItemDroped(Dragable item)
    {
        // Things without a character make no sound, nor do characters whose sounds are disabled.
        if (item.charakter is { disableSounds: false })
            CallLater(nameof(PlaySound), 0.1f);
    }

    /// <summary>
    /// Someone who gets up within the 0.1 s wait is not heard.
    /// </summary>
    void Chair_OnItemRemoved(Dragable item) => CancelCalls(nameof(PlaySound));

    /// <summary>
    /// An index outside the array, as any is when there are no sounds, yields null here and not an
    /// exception.
    /// </summary>
    void PlaySound() => sourse.PlayOneShot(BezdalaiSounds.ElementAtOrDefault(Rng.Range(0, BezdalaiSounds.Length)));
}
