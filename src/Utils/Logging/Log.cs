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

    public static void Debug(object? message) => Console.WriteLine(Invariant($"{message}"));

    public static void Debug(string message, object? context) => Console.WriteLine(message);

    public static void Info(string message)
    {
        Console.WriteLine(message);
        infoEvent?.Invoke(message);
    }

    public static void Warning(string message) => Warning(message, context: null);

    public static void Warning(string message, object? context)
    {
        Console.Error.WriteLine(message);
        warningEvent?.Invoke(message);
    }

    public static void Error(string message) => Error(message, context: null);

    public static void Error(string message, object? context)
    {
        Console.Error.WriteLine(message);
        errorEvent?.Invoke(message);
    }

    public static void Error(string message, string customKey, string customValue)
    {
        SetCustomKey(customKey, customValue);
        Console.Error.WriteLine($"{message}. {Context(customKey, customValue)}");
        errorEvent?.Invoke(message);
    }

    public static void Exception(Exception exception)
    {
        Console.Error.WriteLine(exception);
        exceptionEvent?.Invoke(exception);
    }

    public static void Exception(Exception exception, string customKey, string customValue)
    {
        SetCustomKey(customKey, customValue);
        Console.Error.WriteLine(new Exception(Context(customKey, customValue), exception));
        exceptionEvent?.Invoke(exception);
    }

    public static void SetCustomKey(string key, string value) => setCustomKeyEvent?.Invoke(new(key, value));

    public static void LogT(string message, LogT logT)
    {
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
