/// <summary>Swallows the fruit dropped into its hopper and pours its colour into the glass on the stand.</summary>
public sealed class JuiceMachine : Script
{
    const float FruitSeconds = 3;
    const float TapSeconds = 1;
    const float GlassUnitsPerSecond = 20;
    const float BottleUnitsPerSecond = 40;

    Box holder = null!;

    /// <summary>That of the last fruit; orange until there has been one.</summary>
    Color color = Color.Parse("#f9a45b");

    ParticleSystem particle = null!;
    AudioSource sourse = null!;
    Glass? glass;
    bool isBottle;
    float time;

    public void TurnOn() => Run(TapSeconds);

    protected override void Start()
    {
        sourse = Node.Require<AudioSource>();
        var box = Node.Require<Box>();
        box.destinationScale = new(0.5f, 0.5f, 1);
        box.OnItemDroped += box_OnItemDroped;
        particle = Node.GetInChildren<ParticleSystem>()!;
        particle.Emission = false;
        holder.OnItemDroped += holder_OnItemDroped;
        holder.OnItemRemoved += holder_OnItemRemoved;
        // A glass that stands here from the start is looked up directly, since the handler above
        // only hears of later drops.
        glass = holder.list.FirstOrDefault()?.Node.Get<Glass>();
    }

    protected override void Update()
    {
        if (time <= 0)
            return;
        var over = Countdown.RunsOut(ref time);
        // The rate is per second, so the frame rate does not change the total. A fruit's 3 seconds
        // give a glass about 60 units, or 0.6 of a volume of 100, and a bottle about 120.
        glass.IfAlive()?.pourFluid((isBottle ? BottleUnitsPerSecond : GlassUnitsPerSecond) * Time.Delta, color);
        // The test comes after the pouring, so that the frame in which the time runs out still
        // adds its share.
        if (!over)
            return;
        sourse.Stop();
        particle.Emission = false;
    }

    void holder_OnItemDroped(Dragable item)
    {
        glass = item.Node.Get<Glass>();
        isBottle = item.id == "bottle";
        Terminal.Line($"bottle{isBottle} {item.id}");
    }

    /// <summary>
    /// The machine runs on to the end of its time, but Update then has nothing to pour into.
    /// </summary>
    void holder_OnItemRemoved(Dragable item) => glass = null;

    void box_OnItemDroped(Dragable fruit)
    {
        // The fruit leaves its holder before it is destroyed, so that the holder's list does not
        // keep a dead item.
        fruit.holder?.Remove(fruit);
        // The colour has to be read while the fruit still exists; it is kept for later presses of
        // the button.
        color = fruit.color;
        particle.StartColor = color;
        fruit.Node.Destroy();
        particle.Emission = true;
        Run(FruitSeconds);
    }

    void Run(float seconds)
    {
        sourse.Play();
        // The time is set, not added: a second fruit dropped 2 seconds after the first leaves 3
        // seconds to run, not 4.
        time = seconds;
    }
}
