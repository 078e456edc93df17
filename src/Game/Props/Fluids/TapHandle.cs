/// <summary>A part of a tap that is drawn apart from where it is touched, a handle or a spout: a touch on it turns the tap.</summary>
public sealed class TapHandle : Component, IClickable
{
    IClickable tap = null!;

    public void Press(TouchInfo ti) => tap.Press(ti);
}
