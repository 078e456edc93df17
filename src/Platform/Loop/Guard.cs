using System.Diagnostics;

namespace Tovoland.Platform;

/// <summary>
/// The boundary around a callback: an exception ends that one call and is logged, and the loop goes on. The first
/// exception of each type from each place also goes to the crash reports, so that one that comes back every frame is
/// reported once. A cause that has been said, such as a damaged file that another reader met first, is not said again.
/// </summary>
public static class Guard
{
    static readonly HashSet<string> reported = [];

    static Guard() => Statics.OnReset(() =>
    {
        lock (reported)
            reported.Clear();
    });

    public static void Run(Action callback) => Run(callback, static callback => callback());

    public static void Run<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Caught(exception, target as SceneObject);
        }
    }

    /// <summary>Deals with an exception that has ended a call of the loop, from whichever thread.</summary>
    public static void Caught(Exception exception, SceneObject? about = null)
    {
        // A cause that another has said, or that the host says as the end of the game, is not said again.
        if (!Causes.FirstToSay(exception))
            return;
        Terminal.Exception(exception, about);
        bool first;
        lock (reported)
            first = reported.Add(Place(exception));
        if (first)
            Outside.Reports.ReportNonFatal(exception);
    }

    /// <summary>
    /// The exception's type and the method of ours nearest to where it was thrown, since a method of the standard
    /// library, such as a dictionary's lookup, throws for many places of ours at once. Not the line: that may change
    /// once the method is compiled anew for speed.
    /// </summary>
    static string Place(Exception exception)
    {
        var method = new StackTrace(exception, fNeedFileInfo: false).GetFrames()
            .Select(frame => frame.GetMethod())
            .FirstOrDefault(method => method?.DeclaringType is { } type && OurLibraries.Holds(type.Assembly))
            ?? exception.TargetSite;
        return $"{exception.GetType().FullName} {method?.DeclaringType?.FullName}.{method}";
    }
}
