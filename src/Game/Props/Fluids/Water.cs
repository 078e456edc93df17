/// <summary>A tap whose stream grows down for as long as a vessel is held under it, or briefly at a touch.</summary>
public sealed class Water : WaterSource, IClickable
{
    const float VolumePerFrame = 10;
    const float TouchSeconds = 1.5f;

    /// <summary>The stream. It rests half a unit above where it runs.</summary>
    Node waterflow = null!;
    AudioSource? sound;
    Vector3 defpos;
    float returntimer;
    bool started;

    Vector3 Running => defpos with { Y = defpos.Y - 0.5f };

    public override float Filled() => VolumePerFrame;

    public void Press(TouchInfo touch)
    {
        StartFlow();
        returntimer = TouchSeconds;
    }

    public override void StartFlow()
    {
        if (!started)
        {
            Tweens.Stop(waterflow);
            waterflow.Transform.LocalScale = new(1, 0.1f, 1);
            waterflow.Transform.Position = defpos;
            sound?.Play();
        }

        started = true;
        returntimer = 0.1f;
        Tweens.Move(waterflow, Running, 0.5f);
        Tweens.Scale(waterflow, Vector3.One, 1);
    }

    public override void StopFlow()
    {
        started = false;
        sound?.Stop();
        Tweens.Stop(waterflow);
        waterflow.Transform.Position = Running;
        Tweens.Scale(waterflow, new Vector3(1, 0, 1), 0.5f);
    }

    protected override void Start() => defpos = waterflow.Transform.Position;

    protected override void Update()
    {
        if (Countdown.RunsOut(ref returntimer))
            StopFlow();
    }
}
