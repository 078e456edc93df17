/// <summary>A stain that is rubbed away, sparkles, and comes back after a while.</summary>
public sealed class Dirt : TrigerArea
{
    const float NearlyClean = 0.1f;
    const float SparkleSeconds = 4;

    public float alpha = 1;

    SpriteRenderer spr = null!;
    ParticleSystem particle = null!;
    AudioClip? cleanSound;

    /// <summary>The alpha that one frame of rubbing takes away.</summary>
    float cleanSpeed = 0.1f;

    float RefreshTime = 10;

    float timer;
    bool show;

    public CleanZones? manager { get; set; }

    public override void Activate(string id)
    {
        // Each call takes one step off. From 1 in steps of 0.1, about nine calls bring the stain
        // down to the limit, and the rest vanishes at once.
        SetAlpha(alpha - cleanSpeed);
        if (alpha > NearlyClean)
            return;
        SetAlpha(0);
        (Active, timer) = (false, RefreshTime);
        // The sparkles end after 4 s, well before the default 10 s until the stain returns.
        particle.Emission = true;
        CallLater(nameof(StopParticles), SparkleSeconds);
        Moving.PlaySound(cleanSound);
    }

    public void StopParticles() => particle.Emission = false;

    protected override void Start()
    {
        if (!Active)
            SetAlpha(0);
    }

    protected override void Update()
    {
        // Once the countdown has run out, show stays set over the following frames. The stain then
        // fades in by 1 per second and becomes active again only at full alpha.
        show |= Countdown.RunsOut(ref timer);
        if (!show)
            return;
        SetAlpha(MathF.Min(alpha + Time.Delta, 1));
        if (alpha >= 1)
            (show, Active) = (false, true);
    }

    /// <summary>
    /// The field and the sprite are written together, so alpha matches what is drawn.
    /// </summary>
    void SetAlpha(float value) => spr.Color = spr.Color with { A = alpha = value };
}
