namespace Tovoland.Services.Utils.Logging;

/// <summary>The level of a log line.</summary>
public enum LogT
{
    Debug,
    Info,
    Warning,
    Error,
    Exception,
}
