/// <summary>The washing machine's start button. It answers when the finger lifts.</summary>
public sealed class WasherButton : Script, IClickable
{
    LoundryWasher lw = null!;

    public void Press(TouchInfo touch) { }

    public void Release(TouchInfo touch)
    {
        Terminal.Line("Start>>");
        lw.StartWasher();
    }
}
