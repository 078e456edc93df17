namespace Tovoland.Platform;

/// <summary>What an <see cref="EventTrigger"/> does on one kind of event.</summary>
public sealed record TriggerEvent(TriggerKind Kind, Action<PointerEvent> Action);

/// <summary>The events that an <see cref="EventTrigger"/> passes on.</summary>
public enum TriggerKind
{
    PointerDown,
    PointerUp,
    PointerEnter,
    PointerExit,
    PointerClick,
}
