/// <summary>
/// What the dishwasher and the washing machine share: a door, a wash that ends, and sparkles afterwards.
/// </summary>
public abstract class Washer : Script
{
    const float SparkleSeconds = 3;

    protected BoxDoors doors = null!;
    protected ParticleSystem particle = null!;

    ParticleSystem particleStars = null!;
    AudioClip? cleanSound;

    /// <summary>Set by the first wash.</summary>
    public bool isOn { get; protected set; }

    public abstract void StartWasher();

    public abstract void StopWasher();

    public void StopParticles() => particleStars.Emission = false;

    protected override void Start() => doors.OnDoorsOpen += Doors_OnDoorsOpen;

    protected abstract void Doors_OnDoorsOpen();

    protected void Sparkle()
    {
        particleStars.Emission = true;
        CallLater(nameof(StopParticles), SparkleSeconds);
        Moving.PlaySound(cleanSound);
    }
}
