/// <summary>The juice machine's button: pours a little more of the last fruit.</summary>
public sealed class JuiceMashineClick : Script, IClickable
{
    JuiceMachine jm = null!;

    public void Press(TouchInfo touch) => jm.TurnOn();
}
