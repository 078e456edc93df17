/// <summary>Passes the event at the end of the chewing clip on to the <see cref="Mouth"/> above.</summary>
public sealed class MouthSprite : Script
{
    public void EatingFinishes()
    {
        Terminal.Line("eating>>");
        Node.GetInParents<Mouth>()!.EatingFinishes();
    }
}
