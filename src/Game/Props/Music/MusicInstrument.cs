/// <summary>An instrument whose loop always runs, and is heard while something is in its box.</summary>
public sealed class MusicInstrument : Script
{
    AudioSource sourse = null!;
    ClipPlayer? _animation;
    AnimationClip? animation_clip;

    public void Play(bool value) => sourse.Volume = value ? 1 : 0;

    protected override void Start()
    {
        var box = Node.Require<Box>();
        box.OnItemDroped += Box_OnItemDroped;
        box.OnItemRemoved += Box_OnItemRemoved;
        sourse.Play();
        _animation ??= Node.Get<ClipPlayer>();
    }

    void Box_OnItemDroped(Dragable item)
    {
        Play(true);
        _animation?.Play(animation_clip);
    }

    void Box_OnItemRemoved(Dragable item)
    {
        Play(false);
        _animation?.Stop(animation_clip);
    }
}
