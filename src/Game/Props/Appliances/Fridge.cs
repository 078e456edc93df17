/// <summary>Remembers the food it starts with, and is full of it again when it is opened empty.</summary>
public sealed class Fridge : Script
{
    const int MostRemembered = 30;

    static readonly Vector3 OutOfSight = new(-100, 0, 0);

    ParticleSystem particles = null!;
    AudioClip? startClip;

    BoxDoors boxdoors = null!;
    (Node Copy, Box parentBox)[] list = [];

    /// <summary>
    /// Stores hidden clones, moved 100 units to the left, as templates for later refills. The limit
    /// of 30 counts across the shelves in their order, so the last shelves are the ones that go
    /// short.
    /// </summary>
    public void Setup() => list = [.. boxdoors.allboxes
        .SelectMany(shelf => shelf.list, (shelf, item) => (shelf, item))
        .Take(MostRemembered)
        .Select(stock => (Copy(stock.item.Node, OutOfSight, shown: false), stock.shelf))];

    public void Restart()
    {
        particles.Emission = true;
        Moving.PlaySound(startClip);
        CallLater(nameof(StopParticles), 1);
        foreach (var (remembered, shelf) in list.Where(stock => stock.Copy.IsAlive()))
        {
            // Clones the template, which itself stays hidden for the next refill. The opposite
            // shift cancels the first one: food at x = 2 is remembered at -98 and comes back at 2.
            var food = Copy(remembered, -OutOfSight, shown: true);
            // The item's holder, the shelf's list and the parent node must agree, so all three are
            // set together before the shelf is organised.
            food.Require<Dragable>().holder = shelf;
            shelf.list.Add(food.Transform);
            food.Transform.Parent = shelf.Transform;
        }

        foreach (var shelf in boxdoors.allboxes)
        {
            shelf.Organise();
            shelf.SetActive(true);
        }
    }

    public void StopParticles() => particles.Emission = false;

    protected override void Start()
    {
        boxdoors = Node.Require<BoxDoors>();
        boxdoors.OnDoorsOpen += Boxdoors_OnDoorsOpen;
        // What the shelves hold one second after the start is what gets remembered.
        CallLater(nameof(Setup), 1);
    }

    void Boxdoors_OnDoorsOpen()
    {
        // A single item left on any shelf is enough to prevent the refill.
        if (boxdoors.allboxes.All(shelf => shelf.list.Count == 0))
            Restart();
    }

    static Node Copy(Node item, Vector3 shift, bool shown)
    {
        var copy = item.Clone(item.Transform.Parent);
        copy.Transform.Position = item.Transform.Position + shift;
        copy.SetActive(shown);
        return copy;
    }
}
