/// <summary>The kettle's steam and whistle, which a hot plate switches.</summary>
public sealed class TeaPot : Script
{
    ParticleSystem particles = null!;
    AudioSource audioS = null!;

    public void StartSteam()
    {
        Effects.Switch(true, particles, audioS);
        Tweens.Volume(Node, audioS, 1, 1);
    }

    public void StopSteam()
    {
        particles.Emission = false;
        // Ends a rise that StartSteam may still have under way, which would work against the fade.
        Tweens.Stop(Node, TweenKind.Volume);
        // Steam ends at once, but the source plays on through the fade and is stopped by StopSound
        // when the volume has reached 0.
        Tweens.Volume(Node, audioS, 0, new(2) { Delay = 0.1f, OnComplete = nameof(StopSound) });
    }

    public void StopSound() => audioS.Stop();

    /// <summary>
    /// Silent at first, so that the first whistle rises from nothing.
    /// </summary>
    protected override void Start() => audioS.Volume = 0;
}
