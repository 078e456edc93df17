/*
 * Wraps each message in a TerminalLine and hands it, on the caller's own thread, to whatever
 * delegate Output holds at that moment.
 */
namespace Tovoland.Platform;

/// <summary>The engine's console. Lines may be written from any thread.</summary>
public static class Terminal
{
    /// <summary>
    /// A reset discards any replacement sink and starts again with a new StandardStreams.
    /// </summary>
    static Terminal() => Statics.OnReset(() => Output = new StandardStreams().Write);

    /// <summary>Where the lines go.</summary>
    public static Action<TerminalLine> Output { get; set; } = new StandardStreams().Write;

    public static void Line(string text, SceneObject? about = null) => Write(Severity.Plain, text, about);

    public static void Warning(string text, SceneObject? about = null) => Write(Severity.Warning, text, about);

    public static void Error(string text, SceneObject? about = null) => Write(Severity.Error, text, about);

    /// <summary>
    /// Bypasses Write so that the line carries the exception object as well as its full text.
    /// </summary>
    public static void Exception(Exception exception, SceneObject? about = null) =>
        Output(new(Severity.Exception, exception.ToString(), about?.ToString(), exception));

    static void Write(Severity severity, string text, SceneObject? about) =>
        Output(new(severity, text, about?.ToString()));
}
