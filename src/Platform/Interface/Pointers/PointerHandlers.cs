namespace Tovoland.Platform;

// An event goes to every live component that handles it on the nearest node, at or above the graphic that was hit,
// which has one. Entering and leaving are told to all the nodes on that way.

/// <summary>Told when a press begins on it.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>
/// Told when the press that began on it ends, wherever the pointer is, or turns into a drag of another.
/// </summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when a pointer comes over it. A finger does so just before it presses.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Told when a pointer leaves it. A finger does so just after it lifts.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told when it has been pressed and released.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told of a press on it, and of the drag that this may become.</summary>
public interface IDragHandler
{
    void OnPotentialDrag(PointerEvent pointer);

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Told when the wheel turns over it.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}

/// <summary>Told when a collider of its node has been pressed and released, whatever controls lie over it.</summary>
public interface IColliderClick
{
    void OnColliderClick();
}
