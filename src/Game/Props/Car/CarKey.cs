/// <summary>The ignition. The key slides home in it and, with the battery in, starts the engine.</summary>
public sealed class CarKey : Script
{
    /// <summary>The world x at which the key is all the way in.</summary>
    const float KeyHome = 1.33f;

    /// <summary>
    /// How long the source's own clip is held back after the starter sound begins.
    /// </summary>
    const float StarterSeconds = 1.26f;

    CarMoving carMoving = null!;
    AudioSource audioS = null!;
    AudioClip? startaudio, keysaudio;
    ParticleSystem particle = null!;
    ClipPlayer _animation = null!;
    AnimationClip? animation_clip;

    DropArea dropArea = null!;

    /// <summary>
    /// Looked up afresh at each use; without a parent or a sprite on it this is null, and switching
    /// it does nothing.
    /// </summary>
    SpriteRenderer? Highlight => Transform.Parent?.Node.Get<SpriteRenderer>();

    /// <summary>
    /// Called by name when the key's slide ends. The battery is checked only then, so one fitted
    /// while the key is still sliding counts.
    /// </summary>
    public void StartSound()
    {
        if (!carMoving.IsBatteryInCar())
            return;
        Terminal.Line("playy------");
        audioS.PlayOneShot(startaudio);
        audioS.PlayDelayed(StarterSeconds);
        particle.Emission = true;
        _animation.Play(animation_clip);
    }

    protected override void Start()
    {
        dropArea = Node.Require<DropArea>();
        dropArea.OnThisDroped += DropArea_OnThisDroped;
        dropArea.OnThisPickedUp += DropArea_OnThisPickedUp;
    }

    void DropArea_OnThisDroped()
    {
        Terminal.Line("move key");
        Moving.PlaySound(keysaudio);
        Highlight?.Enabled = false;
        // The tween moves the key's node, but StartSound belongs to this one, hence the separate
        // completion target. An area without an item starts nothing.
        if (dropArea.dragItem is { } key)
            Tweens.MoveX(key.Node, KeyHome, new(1) { OnComplete = nameof(StartSound), CompleteTarget = Node });
    }

    /// <summary>
    /// Shows the highlight again and shuts down the particles, sound and clip, whether or not the
    /// engine had started.
    /// </summary>
    void DropArea_OnThisPickedUp()
    {
        Highlight?.Enabled = true;
        Effects.Switch(false, particle, audioS);
        _animation.Stop(animation_clip);
    }
}
