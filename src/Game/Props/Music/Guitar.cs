/// <summary>Strums and sheds notes in a character's hand.</summary>
public sealed class Guitar() : HandInstrument(leftAngle: 70, rightAngle: -70)
{
    ParticleSystem particles = null!;

    protected override void Start()
    {
        // The base Start hooks up the parking events that lead to ShowParked.
        base.Start();
        ShowPlaying(false);
    }

    protected override void ShowPlaying(bool playing) => particles.Emission = playing;

    protected override void ShowParked(bool parked)
    {
        // Parking also wipes the notes already in the air. Play resumes the system, but whether
        // new notes appear still depends on the Emission set by ShowPlaying.
        if (parked)
            particles.Stop(withChildren: true, ParticleStop.StopEmittingAndClear);
        else
            particles.Play();
    }
}
