using System.Runtime.CompilerServices;

namespace Tovoland.Platform;

/// <summary>
/// The causes of faults that have been said, so that each is said once. A cause is the first exception of a chain: a
/// damaged file is read once and gives the same fault to every reader, whatever each wraps it in.
/// </summary>
public static class Causes
{
    static readonly object Said = new();

    /// <summary>Weak, since a fault that comes back every frame is a new cause each time.</summary>
    static ConditionalWeakTable<Exception, object> said = [];

    static Causes() => Statics.OnReset(() => said = []);

    /// <summary>
    /// True for the first that meets the fault's cause, which then says it. False for every later one, and for the
    /// cause that the game ends with, since the host says that one.
    /// </summary>
    public static bool FirstToSay(Exception fault) =>
        !Engine.EndsWith(fault) && said.TryAdd(fault.GetBaseException(), Said);
}
