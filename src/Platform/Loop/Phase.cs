namespace Tovoland.Platform;

/// <summary>The points of a frame at which routines and awaiting code resume, in their order.</summary>
public enum Phase
{
    TimeUpdate,
    FixedUpdate,
    Update,
    LateUpdate,
    EndOfFrame,
}
