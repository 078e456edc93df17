/// <summary>Plays while someone sits on its stool, and louder with the lid open.</summary>
public sealed class Piano : Script
{
    AudioSource sourse = null!;
    ParticleSystem particles = null!;
    BoxDoors piano = null!;
    float volumeClosed = 0.2f;

    bool isChar;

    public void Play(bool value) => sourse.Volume = !value ? 0 : piano.isOpen ? 1 : volumeClosed;

    protected override void Start()
    {
        var chair = Node.Require<Chair>();
        chair.OnItemStartDroping += _ => Seat(true);
        chair.OnItemRemoved += _ => Seat(false);
        piano.OnDoorsOpen += () => Play(isChar);
        piano.OnDoorsClose += () => Play(isChar);
        sourse.Play();
        sourse.Volume = volumeClosed;
        particles.Emission = false;
    }

    void Seat(bool taken)
    {
        isChar = taken;
        Play(taken);
        particles.Emission = taken;
    }
}
