/*
 * Passes the pointer events that its node receives to the matching entries of Triggers: the
 * handlers only name their kind, and Raise calls the actions.
 */
namespace Tovoland.Platform;

/// <summary>Offers the pointer events of its node to code that is not on it.</summary>
public sealed class EventTrigger : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit, IPointerClick
{
    /// <summary>Called in this order.</summary>
    public List<TriggerEvent> Triggers { get; } = [];

    public void OnPointerDown(PointerEvent pointer) => Raise(TriggerKind.PointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(TriggerKind.PointerUp, pointer);

    public void OnPointerEnter(PointerEvent pointer) => Raise(TriggerKind.PointerEnter, pointer);

    public void OnPointerExit(PointerEvent pointer) => Raise(TriggerKind.PointerExit, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(TriggerKind.PointerClick, pointer);

    void Raise(TriggerKind kind, PointerEvent pointer)
    {
        // FindAll puts the matches in a new list, so an action may add or remove triggers without
        // upsetting this loop.
        foreach (var trigger in Triggers.FindAll(trigger => trigger.Kind == kind))
            trigger.Action(pointer);
    }
}
