namespace Tovoland.Platform;

/// <summary>How serious a console line is.</summary>
public enum Severity
{
    Plain,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the console, with the name of the node or component that it is about, if any.</summary>
public readonly record struct TerminalLine(Severity Severity, string Text, string? About, Exception? Exception = null)
{
    public override string ToString()
    {
        var text = About is null ? Text : $"{Text} [{About}]";
        return Severity switch
        {
            Severity.Plain => text,
            Severity.Warning => $"warning: {text}",
            _ => $"error: {text}",
        };
    }
}
