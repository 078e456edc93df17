/// <summary>
/// The lift ("liftas"): a cabin with doors on each floor, and one box that carries things between them.
/// </summary>
public sealed class LiftasManager : Script
{
    const float RideTime = 2;

    /// <summary>Where the box is, or is going.</summary>
    public int currentFloor = Moving.TopFloor;

    ElevatorStop[] kabins = [];
    Box box = null!;
    AudioSource? sourse;

    public void chageFloor(int floor)
    {
        if (floor == currentFloor)
            return;
        CloseCurrentCabin();
        currentFloor = floor;
        Tweens.Stop(box.Node);
        sourse?.Play();
        box.SetActive(false);
        Tweens.Move(box.Node, kabins[floor].Transform.Position, new(RideTime)
        {
            Ease = Easing.InOutQuad,
            OnUpdate = nameof(moveAll),
            UpdateTarget = Node,
            OnComplete = nameof(openCurrent),
            CompleteTarget = Node,
        });
    }

    public void CloseCurrentCabin() => kabins[currentFloor].Close();

    /// <summary>Opens doors that were closed for a ride which never began.</summary>
    public void OpenIfStanding()
    {
        if (box.isActive)
            kabins[currentFloor].Open();
    }

    protected override void Awake()
    {
        var cabins = Enumerable.Range(1, Moving.TopFloor + 1).Select(number => Node.Find($"Liftas {number}")!);
        kabins = [.. cabins.Select(cabin => cabin.Require<ElevatorStop>())];
        box = Node.Find("elevator_box")!.Require<Box>();
    }

    protected override void Start() => kabins[currentFloor].Open();

    void moveAll() => box.Move();

    void openCurrent()
    {
        kabins[currentFloor].Open();
        box.SetFloor(Node.GetInParents<Moving>(includeInactive: true)!.GetArea(box.Transform.Position));
        box.SetActive(true);
    }
}
