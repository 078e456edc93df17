/// <summary>Rattles in a character's hand.</summary>
public sealed class Shaker() : HandInstrument(leftAngle: -70, rightAngle: 250)
{
    ClipPlayer _animation = null!;
    AnimationClip? animation_clip;

    protected override void Drg_OnThisDroped()
    {
        // Only logs the target; the base method decides whether it is a hand and calls
        // ShowPlaying.
        Terminal.Line($">>>>----{drg.destinationObject}");
        base.Drg_OnThisDroped();
    }

    protected override void ShowPlaying(bool playing)
    {
        if (playing)
            _animation.Play(animation_clip);
        else
            _animation.Stop(animation_clip);
    }

    /// <summary>
    /// The sense is reversed: parked stops the clip and unparked starts it, just as the base class
    /// pauses and resumes the sound.
    /// </summary>
    protected override void ShowParked(bool parked) => ShowPlaying(!parked);
}
