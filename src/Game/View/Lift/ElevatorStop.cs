/// <summary>
/// The sliding doors ("durys") of one cabin. Shut, they take a tap and do nothing with it; open, they let it through.
/// </summary>
public sealed class ElevatorStop : Script, IClickable
{
    const float OpenX = 1.97f;
    const float OpenZ = -0.5f;
    const float OpeningTime = 1.5f;
    const float ClosingTime = 0.5f;

    public bool isOpen;
    Node doorL = null!;
    Node doorR = null!;
    Vector3 defPosition;
    Vector3 defPositionDL;
    Vector3 defPositionDR;

    public void Open() => Slide(open: true, new(-OpenX, 0, OpenZ), new(OpenX, 0, OpenZ), OpeningTime);

    public void Close() => Slide(open: false, defPositionDL, defPositionDR, ClosingTime);

    public void Press(TouchInfo ti) { }

    protected override void Awake()
    {
        doorL = Node.Find("liftas_durys_L")!;
        doorR = Node.Find("liftas_durys_R")!;
        defPosition = Transform.Position;
        defPositionDL = doorL.Transform.LocalPosition;
        defPositionDR = doorR.Transform.LocalPosition;
    }

    void Slide(bool open, Vector3 left, Vector3 right, float time)
    {
        if (isOpen == open)
            return;
        isOpen = open;
        Node.Require<Collider>().Enabled = !open;
        Tweens.Move(doorL, defPosition + left, time);
        Tweens.Move(doorR, defPosition + right, time);
    }
}
