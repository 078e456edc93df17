/// <summary>The button that is to play a recording back. So far it only marks its start in the log.</summary>
public sealed class Playcecorded : Script
{
    const int MarkerLength = 55;

    protected override void Start()
    {
        Terminal.Line(new('-', MarkerLength));
        Node.Require<GameButton>().OnRelease += _ => { };
    }
}
