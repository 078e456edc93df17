/// <summary>A thing in the house that is pressed and released. It sits on the node of its collider.</summary>
public interface IClickable
{
    void Press(TouchInfo ti);

    void ReleaseOutside(TouchInfo ti) { }

    void Release(TouchInfo ti) { }
}
