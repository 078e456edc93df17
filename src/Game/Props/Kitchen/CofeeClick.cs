/// <summary>The coffee machine's button.</summary>
public sealed class CofeeClick : Script, IClickable
{
    CoffeMashine jm = null!;

    public void Press(TouchInfo touch) => jm.TestTurnOn();
}
