/*
 * Reads non-public fields of the view and the back manager by reference, without reflection calls;
 * each Name must match the field exactly, or the call throws.
 */
using System.Runtime.CompilerServices;

/// <summary>What the game keeps to itself, and the inspector has to see.</summary>
static class Insides
{
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "dragObjects")]
    public static extern ref Dictionary<int, Collider> Dragged(this Moving view);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "clickObjects")]
    public static extern ref Dictionary<int, Collider> Pressed(this Moving view);

    /// <summary>
    /// An owner is the object that an entry's action is bound to, or null without an action.
    /// </summary>
    public static IEnumerable<object?> Owners(this BackManager back) =>
        Entries(back).Select(entry => ActionOf(entry)?.Target);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_Entities")]
    static extern ref List<BackEntity> Entries(BackManager back);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_Action")]
    static extern ref Action? ActionOf(BackEntity entry);
}
