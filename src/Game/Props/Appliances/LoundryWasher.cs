/// <summary>
/// The washing machine: locks its door for a wash, cleans the towels and sparkles at the next opening.
/// </summary>
public sealed class LoundryWasher : Washer
{
    const float WashSeconds = 5.2f;

    ClipPlayer thisAnimation = null!;
    AnimationClip? animation_clip;
    AudioSource thisAudio = null!;
    Box box = null!;

    /// <summary>Whether the last wash had something in it.</summary>
    bool isWahedSmt;

    public override void StartWasher()
    {
        if (doors.isOpen)
            return;
        thisAnimation.Wrap = WrapMode.Loop;
        thisAnimation.Play(animation_clip);
        doors.active = false;
        isOn = true;
        CallLater(nameof(StopWasher), WashSeconds);
        Effects.Switch(true, particle, thisAudio);
        isWahedSmt |= box.list.Count > 0;
        foreach (var item in box.list)
            item.Node.Get<Towel>()?.Clean();
    }

    public override void StopWasher()
    {
        thisAnimation.Wrap = WrapMode.Once;
        doors.active = true;
        Effects.Switch(false, particle, thisAudio);
    }

    protected override void Doors_OnDoorsOpen()
    {
        if (isWahedSmt)
            Sparkle();
        isWahedSmt = false;
    }
}
