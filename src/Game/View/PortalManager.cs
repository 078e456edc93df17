/// <summary>Sends an item to the place of its child "Destination", and the view after it.</summary>
public sealed class PortalManager : Script
{
    Vector3 destination;
    Node? arrow;

    public void sendObject(Node obj)
    {
        Show(false);
        Terminal.Line($"PortalManager>>>{destination}");
        obj.Require<Dragable>().NewPosition(destination);
        Scenes.Find<Moving>()?.GotoPoint(destination);
    }

    public void Show(bool value) => arrow?.SetActive(value);

    protected override void Start()
    {
        destination = Transform.Find("Destination")!.Position;
        arrow = Node.Find("arrow");
        Show(false);
    }
}
