/// <summary>The seat at the laptop, which plays while it is open and someone sits here.</summary>
public sealed class LaptopChair : Script
{
    AudioSource audioS = null!;
    BoxDoors laptop = null!;
    ParticleSystem particles = null!;

    /// <summary>
    /// Kept so that opening or closing the laptop later can take the seat into account.
    /// </summary>
    bool ischar;

    protected override void Start()
    {
        var chair = Node.Require<Chair>();
        chair.OnItemDroped += Chair_OnItemDroped;
        chair.OnItemRemoved += Chair_OnItemRemoved;
        laptop.OnDoorsOpen += Laptop_OnDoorsOpen;
        // Closing shares the handler for opening, because it reads isOpen itself instead of being
        // told.
        laptop.OnDoorsClose += Laptop_OnDoorsOpen;
    }

    void Chair_OnItemDroped(Dragable item) => Seat(true);

    void Chair_OnItemRemoved(Dragable item) => Seat(false);

    void Seat(bool taken)
    {
        ischar = taken;
        Laptop_OnDoorsOpen();
    }

    /// <summary>
    /// Works out the whole state from both conditions, so it makes no difference whether the sitter
    /// or the open lid comes first.
    /// </summary>
    void Laptop_OnDoorsOpen() => Effects.Switch(laptop.isOpen && ischar, particles, audioS);
}
