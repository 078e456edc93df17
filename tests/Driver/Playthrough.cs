/// <summary>
/// A child at the shipped house. Things are named by path ("apple", "kitchen/fridge/apple": each name lies anywhere
/// below the one before); of several alike, the one on the current floor nearest to the camera is meant.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    /// <summary>By then the lift has arrived and the family has its voices.</summary>
    const float SettlingTime = 2.1f;

    readonly List<string> sounds = [];

    Playthrough(TestHost host)
    {
        Host = host;
        AudioListener.Played += (_, clip) => sounds.Add(clip.Name);
    }

    public TestHost Host { get; }

    public Moving View => Moving.instance!;

    public Camera Camera => Camera.Main!;

    /// <summary>The names of the sounds that were started since the floor was entered, in order.</summary>
    public List<string> Sounds => sounds;

    /// <param name="x">Where the camera starts.</param>
    /// <param name="host">One that has been prepared, for instance with another shape of screen.</param>
    public static Playthrough EnterFloor(int floor, float x = 11, TestHost? host = null)
    {
        var house = Start(host);
        house.TapButton("play/button");
        house.Wait(seconds: 1);
        StateManager.Instance.SetState(new GameState(floor, Moving.ButtonXFor(x)), GameState.DebugName);
        house.Wait(SettlingTime);
        house.sounds.Clear();
        return house;
    }

    /// <summary>The world point for an x and a height above the current floor's centre line.</summary>
    public Vector2 At(float x, float y) => new(x, y - View.step * (Moving.TopFloor - View.currentFloor));

    public Node Find(string path)
    {
        IEnumerable<Node> found = [View.Transform.Root.Node];
        foreach (var name in path.Split('/'))
            found = found.SelectMany(node => node.GetAllInChildren<Transform>(includeInactive: true).Skip(1))
                .Select(transform => transform.Node)
                .Where(node => node.Name == name);
        return found
            .OrderBy(node => View.getFloorUnderPoint(node.Transform.Position) != View.currentFloor)
            .ThenBy(node => MathF.Abs(node.Transform.Position.X - Camera.Transform.Position.X))
            .FirstOrDefault() ?? throw new ArgumentException($"There is no '{path}' in the house.");
    }

    /// <summary>The first such component at or below a node.</summary>
    public T Get<T>(Thing thing) where T : class => thing.In(this).GetInChildren<T>(includeInactive: true)
        ?? throw new ArgumentException($"'{thing.In(this)}' has no {typeof(T).Name}.");

    public Dragable Item(Thing thing) => Get<Dragable>(thing);

    /// <summary>Stands a node that is written in the test itself on the current floor.</summary>
    public Node Put(string yaml, float x, float y = -2.6f)
    {
        var room = new Node("extra", View.Transform) { Tag = "Room" };
        room.Transform.Position = new(At(x, y), 0);
        var node = Host.Build(yaml, room.Transform);
        Host.Step();
        return node;
    }

    public void Wait(float seconds) => Host.Wait(seconds);

    public void Snapshot(string pngPath) => Host.Snapshot(pngPath);

    public void Dispose() => Host.Dispose();
}
