/*
 * Writes to the terminal first and raises the matching static event second, so a handler that
 * throws cannot keep the line from the terminal. Custom keys travel through an event of their own,
 * ahead of the report they belong to. The handlers are shared by the whole program until the reset
 * callback clears them, after which listeners must subscribe again.
 */
namespace Tovoland.Services.Utils.Logging;

/// <summary>
/// The one way to log. Every line goes to the terminal, and every level above debug then raises its event, which is
/// how lines reach the crash reporter.
/// </summary>
public static class Log
{
    /// <summary>A named value that accompanies the reports after it.</summary>
    public readonly record struct CustomKey(string key, string value);

    public static event Action<string>? infoEvent;
    public static event Action<string>? warningEvent;
    public static event Action<string>? errorEvent;
    public static event Action<Exception>? exceptionEvent;
    public static event Action<CustomKey>? setCustomKeyEvent;

    /// <summary>
    /// Runs before the first use of the class, so the clearing is registered before any handler can
    /// be added.
    /// </summary>
    static Log() => Statics.OnReset(() =>
    {
        infoEvent = warningEvent = errorEvent = null;
        exceptionEvent = null;
        setCustomKeyEvent = null;
    });

    public static void Debug(object? message) => Terminal.Line(Invariant($"{message}"));

    public static void Debug(string message, SceneObject? context) => Terminal.Line(message, context);

    public static void Info(string message)
    {
        Terminal.Line(message);
        infoEvent?.Invoke(message);
    }

    public static void Warning(string message) => Warning(message, context: null);

    public static void Warning(string message, SceneObject? context)
    {
        Terminal.Warning(message, context);
        warningEvent?.Invoke(message);
    }

    public static void Error(string message) => Error(message, context: null);

    public static void Error(string message, SceneObject? context)
    {
        Terminal.Error(message, context);
        errorEvent?.Invoke(message);
    }

    public static void Error(string message, string customKey, string customValue)
    {
        // The key goes out first, so a listener already has it when the error arrives. The event
        // gets the bare message; only the terminal shows the pair, as in "Load failed.
        // Context=[level, 3]".
        SetCustomKey(customKey, customValue);
        Terminal.Error($"{message}. {Context(customKey, customValue)}");
        errorEvent?.Invoke(message);
    }

    public static void Exception(Exception exception)
    {
        Terminal.Exception(exception);
        exceptionEvent?.Invoke(exception);
    }

    public static void Exception(Exception exception, string customKey, string customValue)
    {
        SetCustomKey(customKey, customValue);
        // The wrapper exists only to show the pair in the terminal. Listeners get the exception
        // itself, with its own type and stack trace.
        Terminal.Exception(new Exception(Context(customKey, customValue), exception));
        exceptionEvent?.Invoke(exception);
    }

    public static void SetCustomKey(string key, string value) => setCustomKeyEvent?.Invoke(new(key, value));

    public static void LogT(string message, LogT logT)
    {
        // Each method name binds to its one-argument overload. An undefined level throws before
        // anything is written.
        Action<string> write = logT switch
        {
            Logging.LogT.Debug => Debug,
            Logging.LogT.Info => Info,
            Logging.LogT.Warning => Warning,
            Logging.LogT.Error => Error,
            Logging.LogT.Exception => static text => Exception(new Exception(text)),
            _ => throw new ExhaustiveMatchException(logT),
        };
        write(message);
    }

    static string Context(string key, string value) => $"Context=[{key}, {value}]";
}
