/// <summary>Plays while someone sits on its stool, and louder with the lid open.</summary>
public sealed class Piano : Script
{
    AudioSource sourse = null!;
    ParticleSystem particles = null!;
    BoxDoors piano = null!;
    float volumeClosed = 0.2f;

    /// <summary>
    /// Remembers the seat, so that a lid moved later can work out the volume again.
    /// </summary>
    bool isChar;

    /// <summary>
    /// Only the volume changes, as the loop runs on from Start. An empty stool gives 0, a taken one
    /// 1 with the lid open and volumeClosed, 0.2 by default, with it shut.
    /// </summary>
    public void Play(bool value) => sourse.Volume = !value ? 0 : piano.isOpen ? 1 : volumeClosed;

    protected override void Start()
    {
        var chair = Node.Require<Chair>();
        // Hooked to the start of the drop, so the music is heard before the sitter has landed.
        chair.OnItemStartDroping += Box_OnItemDroped;
        chair.OnItemRemoved += Box_OnItemRemoved;
        piano.OnDoorsOpen += Piano_OnDoorsOpen;
        piano.OnDoorsClose += Piano_OnDoorsClose;
        sourse.Play();
        sourse.Volume = volumeClosed;
        particles.Emission = false;
    }

    void Box_OnItemDroped(Dragable item) => Seat(true);

    void Box_OnItemRemoved(Dragable item) => Seat(false);

    void Piano_OnDoorsOpen() => Play(isChar);

    void Piano_OnDoorsClose() => Play(isChar);

    void Seat(bool taken)
    {
        isChar = taken;
        Play(taken);
        particles.Emission = taken;
    }
}
