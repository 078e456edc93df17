/// <summary>The washing machine's start button. It clicks when pressed, and starts the wash when let go.</summary>
public sealed class WasherButton : Script, IClickable
{
    LoundryWasher lw = null!;
    AudioClip? click;

    public void Press(TouchInfo touch) => Moving.PlaySound(click);

    public void Release(TouchInfo touch)
    {
        Terminal.Line("Start>>");
        lw.StartWasher();
    }
}
